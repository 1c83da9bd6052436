/*
 * Registers the factories from which the runner's course and giraffe are made. A tile joins a mesh
 * with static bodies for the ground and both hedges, and the finish adds the gate and the End body
 * to such a tile. Visible shapes and bodies are sized from the same CourseModels measures. The
 * giraffe's mesh, rig and body all take their shape from one AnimalModel.
 */
using Pebblemarch.Prototype;

namespace Pebblemarch.Scenes;

/// <summary>The runner's templates: the course's tiles and the racing giraffe.</summary>
internal static class CourseTemplates
{
    private const float GiraffeMass = 1;

    public static void Register()
    {
        // Captured by the factory below, so the count lives on between tiles and each new straight
        // gets the next meadow in the cycle.
        int straights = 0;
        Catalog.AddTemplate(GameManager.StraightPrefab, () => Tile(CourseModels.Tile(straights++), GameManager.ROADTYPE.ROAD));
        Catalog.AddTemplate(GameManager.EndPrefab, Finish);
        Catalog.AddTemplate(GameManager.GiraffePrefab, Giraffe);
    }

    /// <summary>
    /// The ground body is 1 high with its centre at -0.5, which puts its top at y = 0, level with
    /// the grass.
    /// </summary>
    private static Node Tile(Lazy<Mesh> ground, GameManager.ROADTYPE type) =>
        new Node("Tile").Having(new Road { type = type }, MeshView.Of(ground, isStill: true)).With(
            Solid("Ground", new Vector3(2 * CourseModels.HedgeX + 10, 1, CourseModels.TileLength), new Vector3(0, -0.5f, 0)),
            Hedge(-1),
            Hedge(1));

    private static Node Finish()
    {
        Node tile = Tile(CourseModels.FinishTile, GameManager.ROADTYPE.END);
        var gate = new Node("Gate") { LocalPosition = new Vector3(0, 0, CourseModels.GateZ) };
        // The result of With is dropped, so this counts on With changing the tile itself.
        tile.With(gate.Having(MeshView.Of(CourseModels.Gate, isStill: true)));
        // Across the track at the chequered line: the first racer through switches it off.
        Node end = Solid("End", new Vector3(2 * CourseModels.TrackHalfWidth, 2, 0.4f), new Vector3(0, 1, 0));
        end.LocalPosition = new Vector3(0, 0, CourseModels.GateZ);
        return tile.With(end);
    }

    private static Node Hedge(int side)
    {
        Node hedge = Solid(side < 0 ? "Hedge Left" : "Hedge Right", new Vector3(1.1f, 1, CourseModels.TileLength), new Vector3(0, 0.5f, 0));
        hedge.LocalPosition = new Vector3(side * CourseModels.HedgeX, 0, 0);
        return hedge.Having(MeshView.Of(CourseModels.Hedges, isStill: true), new Prototype.Object { type = GameManager.OBJECTTYPE.WALL });
    }

    public static Node Solid(string name, Vector3 size, Vector3 center) =>
        new Node(name).Having(new Body { Motion = BodyMotion.Static, Size = size, Center = center });

    private static Node Giraffe()
    {
        AnimalModel model = AnimalModels.Get("Giraffe");
        var animator = new MotionPlayer().Add(Car.DeathAnimation, new Motion(1) { Loops = true });
        // The rig reads its flags and speed from this same animator, so both must end up on the
        // one giraffe node.
        var rig = new RacerRig(model, animator);
        Node body = new Node("Body").Having(new MeshView { MeshAt = level => model.Mesh(AnimalTemplates.DetailAt(level)), DetailLevels = 3, Rig = rig });
        return new Node("Giraffe") { Layer = Layer.AnimalModel }.With(body).Having(
            animator,
            rig,
            new Body { Size = new Vector3(0.8f, model.Height, 1.3f), Center = new Vector3(0, model.Height / 2, 0), Mass = GiraffeMass });
    }
}
