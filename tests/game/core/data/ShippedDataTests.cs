/*
 * Cross-checks the shipped tables, string bags, templates and source code against one another.
 * Each test gets its own running lobby, because the tables, the stage and the slot controller are
 * read from the live game. Tests that look at texts or pictures first call BuildEveryLook, which
 * puts popups and pieces on the stage, and then walk the nodes. String bags are read straight from
 * their files, so all languages can be compared whatever the game is set to.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Pebblemarch.Scenes;

namespace Pebblemarch.Tests;

/// <summary>Everything that the shipped tables, texts and code name must exist, in every language.</summary>
public sealed partial class ShippedDataTests : IDisposable
{
    /// <summary>
    /// These codes are the endings of the StringBag file names that Bag reads.
    /// </summary>
    private static readonly string[] Languages = ["en", "ko", "ja", "sc", "tc"];

    private readonly GameDriver game = new GameDriver().Veteran(level: 12, newestAnimal: 12).StartInLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFiveLanguagesHaveTheSameKeysAndPlaceholders()
    {
        Dictionary<string, Dictionary<string, string>> bags = Languages.ToDictionary(code => code, Bag);
        Dictionary<string, string> english = bags["en"];
        Assert.All(Languages, code =>
        {
            // Sorting makes the order in the files irrelevant, while a missing key and a surplus
            // key both fail.
            Assert.Equal(english.Keys.Order(), bags[code].Keys.Order());
            Assert.All(bags[code], text =>
            {
                Assert.False(string.IsNullOrWhiteSpace(text.Value), $"{code}: {text.Key} is empty.");
                // A translation may reorder its placeholders but must use each as often as the
                // English text does: "{0} of {1}" agrees with "{1}: {0}", but not with "{0}".
                Assert.True(Placeholders(english[text.Key]) == Placeholders(text.Value), $"{code}: {text.Key} has other placeholders.");
            });
        });
    }

    [Fact]
    public void EveryKeyThatTheTablesTheLooksAndTheCodeNameIsInTheStrings()
    {
        // Each key travels with the place that names it, so a failure tells where to look.
        var named = new List<(string Key, string Where)>();
        named.AddRange(Tables.Animals.Values.Select(animal => (animal.Name, $"animal {animal.ID}")));
        named.AddRange(LogicDataManager.Instance.PassiveDataStorage.PassiveDataList.Select(row => (row.Description, "a passive")));
        named.AddRange(Tables.SelectBoxes.Values.Select(box => (box.message, $"select box {box.ID}")));

        // Must come before the stage is walked, as the keys of a popup's labels are found only on
        // built nodes.
        BuildEveryLook();
        named.AddRange(Stage.AllNodes().SelectMany(node => node.Components.OfType<TextLocalizationComponent>())
            .SelectMany(label => label.m_keys.Select(key => (key, label.Node.Path))));

        // Literals of the code that are shaped like the table's keys.
        Dictionary<string, string> english = Bag("en");
        // Only literals whose family occurs in the table are checked; without this filter, any
        // dotted or underscored string in the code would count as a missing text.
        HashSet<string> families = [.. english.Keys.Select(Family)];
        foreach (string file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories))
            named.AddRange(KeyLiteral().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)
                .Where(literal => families.Contains(Family(literal))).Select(key => (key, file)));

        // Collects all the missing keys before failing, and lists a key once for each place that
        // uses it.
        Assert.Empty(named.Where(name => !english.ContainsKey(name.Key)).Select(name => $"{name.Key} ({name.Where})").Distinct());
    }

    [Fact]
    public void EveryAnimalHasItsModelPictureBoardPieceAndIslandBody()
    {
        var prefabs = Tables.Animals.Values.Select(animal => animal.Prefab).ToList();
        // Animals may share a prefab, hence Distinct. The comparison runs both ways, so a model
        // that no animal uses fails as well.
        Assert.Equal(prefabs.Distinct().Order(), AnimalModels.Names.Order());
        Assert.All(prefabs, prefab =>
        {
            Assert.NotNull(Catalog.Load<Sprite>($"Sprites/{prefab}"));
            Assert.NotNull(Catalog.Load<Template>($"2D_{prefab}"));
            // A body is needed to reach its sound list; it is destroyed at once so that the bodies
            // do not pile up in the lobby.
            Node body = Catalog.Load<Template>($"3D/{prefab}")!.Instantiate();
            Assert.All(body.Get<AnimalAnimationController>()!.audioClips, sound => Assert.NotNull(sound.clip));
            body.DestroyNow();
        });
    }

    [Fact]
    public void EverySceneClipTransitionPopupAndPictureExists()
    {
        Assert.All(Catalog.Load<SceneDataListObject>("LogicData/Scene/SceneDataList")!.scenes,
            scene => Assert.NotNull(Catalog.Load<Scene>($"Scenes/{scene.sceneName}")));
        // Types ending in "Start", and Count, are left out: no clip is asked of them. Any other
        // new type needs a clip of the same name.
        Assert.All(Enum.GetValues<AudioClipType>().Where(type => !type.ToString().EndsWith("Start", StringComparison.Ordinal))
            .Where(type => type != AudioClipType.Count), type => Assert.NotNull(Catalog.Load<AudioClip>(type.ToString())));
        Assert.All(Enum.GetValues<SceneTransitionAnimationType>(),
            type => Assert.NotNull(Catalog.Load<Template>($"SceneTransition/UISceneTransition_{type}")));

        List<Node> popups = BuildEveryLook();
        // Starts from the classes, so a concrete popup class that no popup kind leads to is caught
        // too. A new subclass needs a kind and a template.
        Assert.All(PopupClasses(), type => Assert.Contains(popups, popup => popup.Get<UIPopupBase>()?.GetType() == type));

        // Pictures come from the static icon properties and from the nodes on the stage, which
        // includes the popups and pieces just built.
        IEnumerable<IconSprite> icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null)).OfType<IconSprite>()
            .Concat(Stage.AllNodes().SelectMany(node => node.Components).SelectMany(SpritesOf).OfType<IconSprite>());
        Assert.All(icons.Select(icon => icon.Path).Distinct(), path => Assert.NotNull(AssetFolder.Shipped.Read(path)));
    }

    [Fact]
    public void TheTablesLinkUp()
    {
        GlobalValueData global = Tables.Global;
        // Animals that merge must have the ids 1, 2, 3 and so on without a gap, so the highest
        // animal level can be checked against their count.
        var ladder = Tables.Animals.Values.Where(animal => animal.IsMergeAnimal == 1).Select(animal => animal.ID).ToList();
        Assert.Equal(Enumerable.Range(1, ladder.Count), ladder.Order());
        Assert.InRange(global.MaxAnimalLevel, 1, ladder.Count);
        // A friend id of 0 means no friend; any other id must lead to an animal outside the merge
        // ladder.
        Assert.All(Tables.Animals.Values.Where(animal => animal.FriendID != 0),
            animal => Assert.NotEqual(1, Tables.Animals[animal.FriendID].IsMergeAnimal));
        Assert.All(Tables.SelectBoxes.Values, box =>
        {
            Assert.NotEqual(1, Tables.Animals[box.animal1].IsMergeAnimal);
            Assert.NotEqual(1, Tables.Animals[box.animal2].IsMergeAnimal);
            Assert.InRange(box.MinAnimal, 1, (int)global.MaxAnimalLevel);
        });

        // The island change plays from one island to the next, and the board only grows.
        Assert.Equal((int)global.MaxUserLevel, Tables.Levels.Count);
        Assert.Equal(1, Tables.Levels[0].Island);
        // Pairs each level with the next one, so the last level appears only as a second member.
        Assert.All(Tables.Levels.Zip(Tables.Levels.Skip(1)), pair =>
        {
            // An island number may stay or rise by one; going from 2 to 4 or back to 1 fails.
            Assert.InRange(pair.Second.Island - pair.First.Island, 0, 1);
            // The upper limit keeps enough of the lobby's slots free for those that the ad adds to
            // the board.
            Assert.InRange(pair.Second.MergeBoard, pair.First.MergeBoard, UILobbyMain.Current!.slotController.mergeSlots.Count - (int)global.ADMergeSlotBoardCount);
        });
        // With a start at 1 and steps of at most one, this means that every island with a world
        // scale is used by some level.
        Assert.Equal(ConstValues.worldScale.Length, Tables.Levels[^1].Island);

        var store = LogicDataManager.Instance.StoreDataStorage.StoreDataTypeDict;
        Assert.Single(store[ProductStoreType.VIP]);
        Assert.Equal([ProductStoreType.VIP, ProductStoreType.Normal], store.Keys.Order());
    }

    /// <summary>
    /// Fails on a key that is listed twice, since the dictionary takes each key once.
    /// </summary>
    private static Dictionary<string, string> Bag(string code)
    {
        PList bag = new(Path.Combine(AssetFolder.Shipped.Root, "LogicData", $"StringBag_{code}.xml"));
        return bag.Keys.ToDictionary(key => key, bag.GetText);
    }

    private static string Placeholders(string text) => string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order());

    // The first word with the mark after it: "tutorial." names texts, while "tutorial_" names, say, an analytics event.
    private static string Family(string key) => key.IndexOfAny(['.', '_']) is > 0 and var end ? key[..(end + 1)] : key;

    private static IEnumerable<Type> PopupClasses() => typeof(UIPopupBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIPopupBase)) && !type.IsAbstract);

    /// <summary>
    /// Looks into single sprites and sprite collections; a null or other value adds nothing.
    /// Private fields of a base class are not returned here. An image's shown sprite is a property,
    /// so it is added separately.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Component component) => component.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
        .Select(field => field.GetValue(component))
        .SelectMany(value => value switch { Sprite sprite => [sprite], IEnumerable<Sprite> many => many, _ => [] })
        .Concat(component is Image { Sprite: { } shown } ? [shown] : []);

    /// <summary>Builds every popup that can be shown, and every board piece and box, into the lobby.</summary>
    private static List<Node> BuildEveryLook()
    {
        List<Node> built = [];
        // A kind without a template is passed over here, whereas the three pieces below must
        // exist.
        foreach (UIPopupType kind in Enum.GetValues<UIPopupType>())
            if (Catalog.Load<Template>($"UI/{UIPopupManager.NameOf(kind)}") is { } popup)
                built.Add(popup.Instantiate());
        foreach (string piece in (string[])["2D_GoldBox", "2D_AnimalBox", "2D_SelectBox"])
            built.Add(Catalog.Load<Template>(piece)!.Instantiate());
        return built;
    }

    /// <summary>
    /// Matches a pair of braces with no brace inside, such as "{0}".
    /// </summary>
    [GeneratedRegex("\\{[^{}]*\\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Takes a quoted literal that starts in lower case and has at least one dot or underscore
    /// followed by letters or digits: "message.vip" matches, "vip" and "Message.vip" do not. The
    /// group leaves out the quotes.
    /// </summary>
    [GeneratedRegex("\"([a-z][A-Za-z0-9]*(?:[._][A-Za-z0-9]+)+)\"")]
    private static partial Regex KeyLiteral();
}
