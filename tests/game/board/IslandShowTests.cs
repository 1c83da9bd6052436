/*
 * Plays the island's timelines from start to end: the intro, reveals of new animals, the change of
 * island, the free view and the animal view. Tests bring the lobby to the point where a show
 * starts, usually by a merge, then drive it through OpenThePresent, the gauge or the view buttons,
 * and wait on the TimelineEvents flags. ClosePopups clears what a show leaves open, and TakesInput
 * then proves that the board and the island respond. Some tests also project meshes through the
 * camera to judge how large the animals look.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

/// <summary>The island's shows, played by pointer: each must end with the lobby taking input again.</summary>
public sealed class IslandShowTests : IDisposable
{
    private const string Buy = "[tObject1]Buttton Purchase Random";

    private readonly GameDriver game = new();

    public static TheoryData<int> IslandChanges => [5, 10, 20, 30, 38, 45];

    private static UILobbyMain Main => UILobbyMain.Current!;

    private static UILobbyTop Top => (UILobbyTop)GUIManager.Instance.GetUI(UIType.LobbyTop)!;

    private static UserManager User => UserManager.Instance;

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstRunsIntroRevealsTheFirstAnimalAndHandsTheLobbyOver()
    {
        game.StartInLobby();
        Assert.True(TimelineEvents.IsTimelinePlaying);
        OpenThePresent();
        game.WaitUntil(() => !TimelineEvents.IsTimelinePlaying);
        Assert.Equal([1], AnimalIds());
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());

        // The first-play tutorial takes the lobby over: it points to the purchase bar, and the island waits under its dim.
        game.WaitUntil(() => TutorialManager.Instance.IsTutorial);
        game.Tap(Buy);
        Assert.Equal(2, Main.slotController.mergeSlots.Count(slot => slot.slotComponent is not null));
    }

    [Fact]
    public void AMergeThatFindsANewKindRevealsItAndThenItsPopup()
    {
        game.Veteran(level: 20, newestAnimal: 6).WithBoard(6, 6).StartInLobby();
        game.Drag(Slot(2), Slot(1));
        OpenThePresent();
        game.WaitUntil(() => Popups.GetCurrentPopup(UIPopupType.OpenNewAnimal) is not null);
        // Merging 6 and 6 gives 7, one past the newest animal.
        Assert.Contains(7, AnimalIds());
        ClosePopups();
        TakesInput();
    }

    [Fact]
    public void EachOfTwoWaitingRevealsShowsItsOwnAnimal()
    {
        game.Veteran(level: 20, newestAnimal: 8).StartInLobby();
        int before = AnimalIds().Count;
        // Both reveals are requested before the first has played, so the second has to wait for
        // it.
        Main.StartNewAnimalTimeline(7);
        Main.StartNewAnimalTimeline(8);
        var shown = new List<int>();
        for (int reveal = 0; reveal < 2; reveal++)
        {
            OpenThePresent();
            game.WaitUntil(() => Popups.GetCurrentPopup(UIPopupType.OpenNewAnimal) is not null);
            // A revealed animal is added last under animalParent, so the last id tells which one
            // this reveal brought.
            shown.Add(AnimalIds()[^1]);
            ClosePopups();
        }
        Assert.Equal([7, 8], shown);
        Assert.Equal(before + 2, AnimalIds().Count);
        TakesInput();
    }

    [Theory, MemberData(nameof(IslandChanges))]
    public void ALevelThatOpensAnIslandChangesItOnceTheGaugeIsHeldFull(int level)
    {
        int island = PlayToTheGauge(level);
        // The level is reached, but the previous island stays until the gauge is full.
        Assert.Equal(island - 1, ShownIsland());

        // Released early, the gauge drains and waits; held long enough, it completes.
        Slider bar = Main.changeIslandTouchUI.slider;
        // One second fills a quarter, so the whole gauge takes four. Below, 3.8 s reaches about
        // 0.95 and is not enough; another 0.4 s follows at once and completes it before much has
        // drained.
        game.Hold(game.PointOf("Hold Area"), 1);
        Assert.Equal(0.25f, bar.Value, 0.02f);
        game.Wait(1);
        Assert.True(bar.Value <= 0 && game.Sees("Hold Area"));
        game.Hold(game.PointOf("Hold Area"), 3.8);
        Assert.True(game.Sees("Hold Area"));
        game.Hold(game.PointOf("Hold Area"), 0.4);
        game.WaitUntil(() => !TimelineEvents.IsTimelinePlaying);
        Assert.Equal(island, ShownIsland());
        ClosePopups();
        TakesInput();
    }

    [Fact]
    public void ThreeQuickTapsFillTheGaugeWithoutHolding()
    {
        PlayToTheGauge(level: 5);
        // The three taps hold for 0.9 s in total, which by itself would fill less than a quarter.
        // The gauge must therefore run on alone during the wait.
        for (int tap = 0; tap < 3; tap++) game.Hold(game.PointOf("Hold Area"), 0.3);
        game.Wait(4.5);
        Assert.False(game.Sees("Hold Area"));
        game.WaitUntil(() => !TimelineEvents.IsTimelinePlaying);
        Assert.Equal(2, ShownIsland());
    }

    [Fact]
    public void TheFreeViewOrbitsAndZoomsAndLeavesTheCameraAsItWas()
    {
        game.Veteran(level: 20, newestAnimal: 8).StartInLobby();
        Camera camera = Top.cam.cam;
        // Kept to check at the end that the view gives the camera back exactly.
        Vector3 rest = camera.Node.Position;
        game.Tap("Button View");
        game.WaitUntil(() => TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
        Assert.True(game.Sees("Button Leave View"));

        Vector2 middle = game.Device.ScreenSize / 2;
        int taps = 0;
        // Counts the taps that the background reports; in the free view there must be none.
        LobbyBackgroundCameraController.TapEvent += _ => taps++;
        game.Tap(middle);
        Assert.Equal(0, taps);
        game.Drag(middle, middle + new Vector2(200, 0));
        Assert.NotEqual(rest, camera.Node.Position);

        // The pitch stops at the zenith's side and at the horizon's, and the roll stays level.
        foreach ((float rise, float pitch) in new[] { (350f, 0f), (-350f, 50f) })
        {
            // Three long drags push well past the limit in each direction. The sideways part turns
            // the camera at the same time, when a roll could creep in.
            for (int drag = 0; drag < 3; drag++) game.Drag(middle - new Vector2(0, rise / 2), middle + new Vector2(60, rise / 2));
            Assert.Equal(pitch, camera.Node.LocalAngles.X, 0.01f);
            Assert.Equal(0, camera.Node.LocalAngles.Z, 0.01f);
        }
        float wide = camera.FieldOfView;
        game.Wheel(3);
        Assert.True(camera.FieldOfView < wide);
        // Turns far past the limit, to show that zooming in stops at 20 degrees.
        for (int turn = 0; turn < 20; turn++) game.Wheel(10);
        Assert.Equal(20, camera.FieldOfView, 0.001f);

        game.Tap("Button Leave View");
        game.WaitUntil(() => !TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
        Assert.Equal(rest, camera.Node.Position);
        TakesInput();
    }

    [Fact]
    public void TheAnimalViewFollowsAnAnimalAndTheBackKeyReturns()
    {
        game.Veteran(level: 20, newestAnimal: 8).StartInLobby();
        Camera camera = Top.cam.cam;
        Top.PlayAnimalViewMode(8);
        game.WaitUntil(() => TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
        // Gives the camera time to settle on the animal, which may be walking.
        game.Wait(3);
        Node animal = Main.animalParent.Find(Tables.Animals[8].Prefab)!;
        // Dividing by the screen size turns pixels into fractions, so the ranges below ask for the
        // middle of the screen at whatever resolution.
        Vector2 seen = new Vector2(camera.WorldToScreen(animal.Position).X, camera.WorldToScreen(animal.Position).Y) / game.Device.ScreenSize;
        Assert.InRange(seen.X, 0.3f, 0.7f);
        Assert.InRange(seen.Y, 0.2f, 0.8f);

        game.Back();
        game.WaitUntil(() => !TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
        TakesInput();
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(5, 10)]
    [InlineData(10, 14)]
    [InlineData(20, 19)]
    [InlineData(30, 23)]
    [InlineData(38, 27)]
    [InlineData(45, 30)]
    public void EveryAnimalIsLargeEnoughToSeeStandsOutWhenNewestAndKeepsToLand(int level, int newest)
    {
        game.Veteran(level, newest).StartInLobby().Wait(3);
        Camera camera = Top.cam.cam;
        // Measures each animal's height in pixels, keyed by id: the top of its body mesh, scaled
        // to the world, and its feet are both projected, and the difference is taken. ToDictionary
        // would throw if two animals shared an id.
        var heights = Main.animalParent.Children.ToDictionary(animal => animal.Get<AnimalAIComponent>()!.id, animal =>
        {
            Node body = animal.Children[0];
            Vector3 top = animal.Position + Vector3.UnitY * body.Get<MeshView>()!.MeshAt(0).Max.Y * body.WorldScale.Y;
            return camera.WorldToScreen(top).Y - camera.WorldToScreen(animal.Position).Y;
        });
        Assert.All(heights.Values, pixels => Assert.InRange(pixels, 14, 200));
        // The newest animal has a stricter lower bound, 40 pixels instead of 14.
        Assert.InRange(heights[newest], 40, 200);

        WalkableArea land = WalkableArea.All[^1];
        // Looks once a second for 40 seconds, since wandering may carry an animal off the land
        // only later. Only x and z count, so flyers are held to the same area.
        for (int second = 0; second < 40; second++)
        {
            game.Wait(1);
            Assert.All(Main.animalParent.Children, animal => Assert.True(land.Contains(new Vector2(animal.Position.X, animal.Position.Z)), animal.Name));
        }
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(6, 10)]
    [InlineData(11, 14)]
    [InlineData(21, 18)]
    [InlineData(31, 22)]
    [InlineData(39, 26)]
    [InlineData(45, 29)]
    public void ThePresentAndTheAnimalFromItFillTheCloseUpOnEveryIsland(int level, int newest)
    {
        // Two of the newest kind merge into the next, unknown one, which starts the reveal.
        game.Veteran(level, newest).WithBoard(newest, newest).StartInLobby();
        Camera camera = Top.cam.cam;
        game.Drag(Slot(2), Slot(1));
        OpenThePresent();
        game.Step(); // the tap
        (Vector2 low, Vector2 high) = OnScreen(camera, Main.animal3DBox.Node);
        // The present's share of the screen height, so the bounds do not depend on the resolution.
        Assert.InRange((high.Y - low.Y) / game.Device.ScreenSize.Y, 0.15f, 0.6f);

        game.WaitUntil(() => AnimalIds().Contains(newest + 1));
        // The animal is measured a second after it joins, not in the frame in which it appears.
        game.Wait(1);
        (low, high) = OnScreen(camera, Main.animalParent.Children[^1]);
        Assert.InRange((high.Y - low.Y) / game.Device.ScreenSize.Y, 0.12f, 0.6f);
    }

    [Fact]
    public void TheToonShaderReachesEveryBodyBelowTheNodeButNotItsOwn()
    {
        game.Veteran().StartInLobby();
        AnimalAIComponent animal = Main.animalParent.Children[0].Get<AnimalAIComponent>()!;
        MeshView body = animal.Node.Find("Body")!.Get<MeshView>()!;
        // Has the same mesh as the body but sits on the animal's own node, which ChangeShader must
        // pass over.
        var own = new MeshView { MeshAt = body.MeshAt };
        animal.Node.Add(own);

        animal.ChangeShader(animal.Node);
        Assert.Null(own.Shader);
        Assert.Same(animal.toonShader, body.Shader);
        Mesh modelled = body.MeshAt(0), shaded = body.Shaded(0);
        // Shading may bend the normals but must keep the triangles.
        Assert.Equal(modelled.Indices, shaded.Indices);
        // The shaded normals must point clearly further up on average. The modelled ones are
        // normalized first, so that their length does not distort the comparison.
        Assert.True(shaded.Vertices.Average(vertex => vertex.Normal.Y) > modelled.Vertices.Average(vertex => Vector3.Normalize(vertex.Normal).Y) + 0.1f);
        game.Step();
    }

    private static string Slot(int number) => $"[tObject{number}]Plane (Default)";

    /// <summary>Merges into the level, closes its popup, and waits for the gauge. Returns the level's island.</summary>
    private int PlayToTheGauge(int level)
    {
        // Starting the managers makes the level table readable; the game is killed again before
        // its state is laid out.
        game.StartManagers().Kill();
        int island = Tables.Levels[level - 1].Island;
        // Starts one point short of the level: for level 5 that is level 4 with the Exp of
        // Levels[3] minus 1. Merging 11 and 11 gives 12, which is already known, so no reveal
        // comes before the level's popup.
        game.Veteran(level: level - 1, newestAnimal: 12).Having(("exp", Tables.Levels[level - 2].Exp - 1)).WithBoard(11, 11).StartInLobby();
        game.Drag(Slot(2), Slot(1));
        game.WaitUntil(() => Popups.GetCurrentPopup(UIPopupType.LevelUp) is not null);
        ClosePopups();
        game.WaitUntil(() => game.Sees("Hold Area"));
        return island;
    }

    /// <summary>The screen rectangle of everything drawn below a node; it fails if any of it is off the screen.</summary>
    private (Vector2 Low, Vector2 High) OnScreen(Camera camera, Node node)
    {
        var corners = new List<Vector2>();
        // Hidden parts and nodes without a mesh are skipped, as they do not show on the screen.
        foreach (Node part in node.Subtree().Where(part => part.IsLive && part.Get<MeshView>() is not null))
        {
            Mesh mesh = part.Get<MeshView>()!.MeshAt(0);
            for (int corner = 0; corner < 8; corner++)
            {
                // The three bits of the corner number choose min or max for x, y and z: corner 5,
                // binary 101, is max x, min y, max z. All eight are needed because rotation and
                // perspective can make any of them the outermost.
                var point = new Vector3((corner & 1) == 0 ? mesh.Min.X : mesh.Max.X, (corner & 2) == 0 ? mesh.Min.Y : mesh.Max.Y, (corner & 4) == 0 ? mesh.Min.Z : mesh.Max.Z);
                Vector3 seen = camera.WorldToScreen(Vector3.Transform(point, part.WorldMatrix));
                corners.Add(new Vector2(seen.X, seen.Y));
            }
        }
        // Aggregate throws on an empty list, so a node with nothing drawn fails here too.
        Vector2 low = corners.Aggregate(Vector2.Min), high = corners.Aggregate(Vector2.Max);
        Assert.True(low.X >= 0 && low.Y >= 0 && high.X <= game.Device.ScreenSize.X && high.Y <= game.Device.ScreenSize.Y, $"{node.Name} spans {low} to {high}");
        return (low, high);
    }

    /// <summary>
    /// Islands count from 1; the result is 0 if none is active.
    /// </summary>
    private static int ShownIsland() => Main.worldObjectList.FindIndex(island => island.IsActive) + 1;

    /// <summary>
    /// Keeps the order of the children, which the reveal tests rely on, and drops children without
    /// an AI component.
    /// </summary>
    private static List<int> AnimalIds() =>
        [.. Main.animalParent.Children.Select(child => child.Get<AnimalAIComponent>()).OfType<AnimalAIComponent>().Select(ai => ai.id)];

    private void OpenThePresent()
    {
        game.WaitUntil(() => game.Sees("Open Present"));
        game.Tap("Open Present");
    }

    private void ClosePopups()
    {
        // A popup may still be about to open, and the loop would end at once if it counted none.
        game.Wait(1);
        while (Popups.GetCurrentEnablePopupCount() > 0)
        {
            game.WaitUntil(() => game.Sees("Button Cancel") || game.Sees("Button Okay"));
            // Cancel is preferred, so an offer is declined; Okay serves popups that have no
            // Cancel.
            game.Tap(game.TryFind("Button Cancel") ?? game.Find("Button Okay"));
            // Closing one popup can bring up the next, so the count is read again only after a
            // pause.
            game.Wait(1.5);
        }
    }

    /// <summary>The purchase bar buys again, and a tap on the island earns gold.</summary>
    private void TakesInput()
    {
        // A hold, a timeline or a video would each swallow the taps below.
        game.WaitUntil(() => !Main.IsTimelineHoldOnState() && !TimelineEvents.IsTimelinePlaying && !game.Ads.IsShowing);
        game.Wait(0.5);
        // Counted before the purchase, which must add exactly one piece, so the board needs a free
        // slot.
        int pieces = Main.slotController.mergeSlots.Count(slot => slot.slotComponent is not null);
        game.Tap(Buy);

        // The offer may be a video, whose animal comes when it has been watched.
        game.WaitUntil(() => Main.slotController.mergeSlots.Count(slot => slot.slotComponent is not null) == pieces + 1, 6);

        // Read after the purchase, whose price would otherwise hide the gold from the tap.
        BigInteger coin = User.Coin;
        game.Tap(new Vector2(game.Device.ScreenSize.X / 2, game.Device.ScreenSize.Y * 0.72f));
        Assert.True(User.Coin > coin, $"{User.Coin} after {coin}");
    }
}
