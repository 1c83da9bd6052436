/*
 * Builds the runner's node tree in code and wires its parts together. Build makes the game and
 * interface managers, the half-scale racers' frame with the camera in it, the course of fences and
 * crates, the sea and sun, and the HUD. Obstacles notes each Prototype.Object it makes in a list,
 * and the callback given to the HUD walks that same list, so a reset reaches what stands on the
 * course.
 */
using Pebblemarch.Prototype;

namespace Pebblemarch.Scenes;

/// <summary>The runner: four giraffes on a meadow track over the sea.</summary>
internal static class RunnerScene
{
    // The racers' frame is at half the course's scale, so that the three rivals, 70 apart in it, all stand on the course.
    private const float RacerFrameScale = 0.5f;

    /// <summary>The chequered line, in the racers' frame.</summary>
    public const float FinishLine = (5 * CourseModels.TileLength + CourseModels.GateZ) / RacerFrameScale;

    /// <summary>
    /// Each pair is z first, then x, in the course's unscaled units. Measured from a shared origin,
    /// the fence at z 22 stands at 44 in the racers' half-scale frame.
    /// </summary>
    private static readonly (float Z, float X)[] Fences = [(22, -2.2f), (48, 2.3f), (57, -1.9f), (84, 0.4f), (92, 2.5f), (116, -2.6f), (124, 2.2f), (128, -2.2f)];
    private static readonly (float Z, float X)[] Crates = [(14, 1.2f), (28, -0.5f), (44, -2.4f), (62, 1.0f), (78, -1.4f), (97, -1.6f), (110, 2.0f), (134, 0.6f)];

    public static Node[] Build()
    {
        var game = new GameManager { MoveSpeed = 6, CrashVector = new Vector3(2.5f, 5.5f, 4), AnimationSpeed = 1.3f, AnimationCrashSpeed = 2.2f };
        var ui = new UIManager();
        Node racers = new("Racers") { LocalScale = new Vector3(RacerFrameScale) };
        // As a child of the scaled frame the camera moves with it, and its offset is halved in the
        // world: 12 up becomes 6.
        racers.With(new Node("Main Camera") { LocalPosition = new Vector3(2.12f, 12, -9), LocalAngles = new Vector3(38, -6, 0) }
            .Having(new Camera { FieldOfView = 70, Near = 0.3f, Far = 400 }));
        game.carTrans = racers;

        List<Prototype.Object> obstacles = [];
        Node course = Obstacles(obstacles);
        Node hud = RunnerHud.Build(ui, game, () =>
        {
            ui.ResetGame();
            foreach (Prototype.Object obstacle in obstacles) obstacle.ResetObejct();
        });
        return
        [
            SceneBasics.InterfaceCamera(),
            Daylight(),
            course,
            racers,
            SceneBasics.InterfaceRoot(hud),
            new Node("UIManager").Having(ui),
            new Node("GameManager").Having(game),
        ];
    }

    private static Node Daylight()
    {
        Seascape sea = Sea.Build();
        sea.Node.LocalPosition = new Vector3(0, -1.1f, 75);
        (sea.Near, sea.Far, sea.Glint) = (Scenes.Daylight.DayBackgroundShadow, Scenes.Daylight.DayBackground, Color.White);
        (sea.Horizon, sea.Zenith) = (Color.Hex(0xE2F7FB), Color.Hex(0x5DB4F2));
        var sun = new Node("Sun") { LocalAngles = new Vector3(50, 30, 0) };
        return new Node("World").With(sea.Node, sun.Having(new Light { Color = Scenes.Daylight.DayLight, Shadows = ShadowKind.Soft }));
    }

    private static Node Obstacles(List<Prototype.Object> placed)
    {
        ParticleEmitter splinters = Splinters.Emitter();
        Node course = new Node("Obstacles").With(splinters.Node);
        foreach ((float z, float x) in Fences)
            course.With(Obstacle("Fence", CourseModels.Fence, new Vector3(2.6f, 0.85f, 0.3f), x, z, GameManager.OBJECTTYPE.WALL, placed));
        // One emitter serves the crates. It hangs on the course because a crate is disabled just
        // when its splinters must fly. Splinters lifts it 0.35, half the crate's 0.7, so change
        // the two together.
        foreach ((float z, float x) in Crates)
            course.With(Obstacle("Crate", CourseModels.Crate, new Vector3(0.7f), x, z, GameManager.OBJECTTYPE.BOX, placed).Having(new Splinters(splinters)));
        return course;
    }

    private static Node Obstacle(string name, Lazy<Mesh> mesh, Vector3 size, float x, float z, GameManager.OBJECTTYPE type, List<Prototype.Object> placed)
    {
        // Half the height lifts the box's centre so that its base rests at the node's origin:
        // 0.425 for a fence 0.85 high.
        Node node = CourseTemplates.Solid(name, size, new Vector3(0, size.Y / 2, 0));
        node.LocalPosition = new Vector3(x, 0, z);
        var obstacle = new Prototype.Object();
        node.Having(MeshView.Of(mesh), obstacle);
        obstacle.SetObject(type);
        placed.Add(obstacle);
        return node;
    }
}
