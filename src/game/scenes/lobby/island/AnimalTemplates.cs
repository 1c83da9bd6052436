/*
 * Turns an animal's prefab name into a catalogue template that builds the whole animal. Register
 * stores a factory, and Build runs when that factory is called, so the lookups in Tables.Animals
 * happen then and not at registration. Build joins the table row, the animal's model and the name
 * lists above it into one node tree: a mesh body under a root that carries movement, animation,
 * behaviour and, for some animals, a voice and a special action. The lists and the switch match
 * prefab names exactly, so a renamed prefab quietly loses its role.
 */
namespace Pebblemarch.Scenes;

/// <summary>The island's animals: who follows whom, who does what to its neighbours, and who has a voice.</summary>
internal static class AnimalTemplates
{
    /// <summary>Friends that tag along with their merge animal.</summary>
    private static readonly string[] Followers = ["Hamster", "Swan", "Dog", "Seal", "Goat", "RedPanda", "Meerkat", "Llama", "Mammoth"];

    private static readonly string[] Callers = ["Duck", "Penguin", "Sheep", "Cow", "Elephant", "Peacock", "Unicorn"];
    private static readonly string[] Greeters = ["Chick", "Frog", "Cat", "Pig", "Monkey", "Panda", "Giraffe", "Koala", "Axolotl"];
    private static readonly string[] Howlers = ["Wolf", "Crocodile", "Lion", "Tiger", "Brontosaurus", "Boar", "Triceratops"];

    public static void Register(string prefab) => Catalog.AddTemplate($"3D/{prefab}", () => Build(prefab));

    private static Node Build(string prefab)
    {
        AnimalModel model = AnimalModels.Get(prefab);
        // First throws when no row has this prefab, so the table must hold the animal before its
        // template is built.
        int id = Tables.Animals.Values.First(animal => animal.Prefab == prefab).ID;
        // The animal that names this one as its friend lends its ID; without such a row the animal
        // keeps its own. If animal 3 has FriendID 103, building 103 gives 3, and building 3 gives
        // 3 as long as no row names 3 as a friend.
        int ladderId = Tables.Animals.Values.FirstOrDefault(animal => animal.FriendID == id)?.ID ?? id;
        var ai = new AnimalAIComponent
        {
            id = id,
            isFlying = model.Flies,
            isFollower = Followers.Contains(prefab),
            leaderId = ladderId,
            runChange = 65,
            minimumHeight = 1.1f,
            maximumHeight = 1.9f,
            changeOffsetSpeed = 0.35f,
            minimumIdleDuration = 1.5f,
            maximumIdleDuration = 5,
            toonShader = ToonShader.Instance,
        };

        var animator = new MotionPlayer();
        var controller = new AnimalAnimationController { animator = animator };
        if (VoiceOf(prefab) is { } voice) controller.audioClips.Add(new(AnimationType.SpecialAction, Catalog.Load<AudioClip>($"Sounds/{voice}")));

        var walker = new Walker();
        var rig = new AnimalRig(model, animator, walker);
        Node body = new Node("Body").Having(new MeshView { MeshAt = level => model.Mesh(DetailAt(level)), DetailLevels = 3, Rig = rig });
        Node root = new Node(prefab) { Layer = Layer.AnimalModel }.With(body).Having(walker, new HitBall(), animator, controller, rig);
        if (ActionOf(prefab) is { } action) root.Add(action);
        return root.Having(ai, new AnimalFit(ai, model, ladderId));
    }

    /// <summary>
    /// Level 2 and whatever falls outside 0 and 1 become Distant. Build asks for three detail
    /// levels, so a new level needs a change in both places.
    /// </summary>
    internal static AnimalDetail DetailAt(int level) =>
        level switch { 0 => AnimalDetail.CloseUp, 1 => AnimalDetail.Medium, _ => AnimalDetail.Distant };

    /// <summary>
    /// The lists are tried in this order, so a name in two of them would get the first action. A
    /// name in none gets null, and Build then adds no action, as with the Followers.
    /// </summary>
    private static AnimalSpecialAction? ActionOf(string prefab) =>
        Callers.Contains(prefab) ? new AssembleSpecialAction { chance = 20, cooltime = 45, duration = 2 }
        : Greeters.Contains(prefab) ? new FaceEachOtherSpecialAction { chance = 30, cooltime = 30, duration = 2 }
        : Howlers.Contains(prefab) ? new HowlSpecialAction { chance = 25, cooltime = 40, duration = 2 }
        : null;

    private static string? VoiceOf(string prefab) => prefab switch
    {
        "Chick" => "chirp",
        "Mouse" => "squeak",
        "Frog" => "croak",
        "Duck" => "quack",
        "Cat" => "meow",
        "Owl" => "hoot",
        "Pig" or "Boar" => "oink",
        "Sheep" or "Goat" => "bleat",
        "Wolf" => "howl",
        "Cow" => "moo",
        "Lion" or "Tiger" or "Dragon" => "roar",
        "Elephant" or "Mammoth" => "trumpet",
        _ => null,
    };
}
