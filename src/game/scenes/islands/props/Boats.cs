/*
 * Draws a jetty and a small boat for use as props. Jetty is itself a drawing method, while Boat
 * takes its options first and returns the method that draws with them, so its random bobbing is
 * rolled when the prop is drawn.
 */
namespace Pebblemarch.Scenes;

internal static class Boats
{
    public static void Jetty(Facets f)
    {
        for (int plank = 0; plank < 6; plank++)
            f.Block(new(0, 0.2f, 0.4f - plank * 0.2f), new(0.62f, 0.05f, 0.17f), f.Vary(Paints.Plank, 0.1f));
        for (int post = 0; post < 4; post++)
        {
            // The remainder picks left or right and the comparison picks near or far, which gives
            // the four corners.
            var foot = new Vector3(post % 2 == 0 ? -0.3f : 0.3f, -0.05f, post < 2 ? 0.2f : -0.6f);
            f.Rod(foot, foot with { Y = 0.38f }, 0.055f, Paints.Bark, sides: 5);
        }
    }

    public static Prop Boat(Color hull, bool sail) => f =>
    {
        Facets boat = f.Moving(SceneryMotions.Bob(0.02f, f.Roll(0, 6)));
        // The squeeze in x turns round rings into a long hull. It ends before the seat and mast,
        // which keep their true widths: the inner ring is about 0.5 wide here, so the 0.48 seat
        // fits.
        using (boat.Under(Matrix4x4.CreateScale(0.48f, 1, 1)))
        {
            Vector3[] gunwale = boat.Ring(8, 0.62f, 0.22f, turn: 0), inner = boat.Ring(8, 0.52f, 0.22f, turn: 0);
            Vector3[] floor = boat.Ring(8, 0.42f, 0.07f, turn: 0);
            // The bands form one chain: up the outside, in across the gunwale and down to the
            // floor, which the last face closes.
            boat.Band(boat.Ring(8, 0.42f, -0.06f, turn: 0), gunwale, hull);
            boat.Band(gunwale, inner, Paints.Cream);
            boat.Band(inner, floor, Paints.Plank);
            boat.Face(Paints.Bark, floor);
        }

        boat.Block(new(0, 0.16f, 0), new(0.48f, 0.03f, 0.14f), Paints.Plank);
        if (!sail)
            return;
        boat.Rod(new(0, 0.1f, -0.1f), new(0, 1.2f, -0.1f), 0.025f, Paints.Bark);
        using Facets.Scope _ = boat.Glowing(0.3f);
        boat.Sheet(Paints.Cream, new(0, 0.34f, -0.07f), new(0, 1.16f, -0.07f), new(0.1f, 0.34f, 0.55f));
        boat.Sheet(hull.Lighter(0.2f), new(0, 0.34f, -0.14f), new(0, 1.02f, -0.14f), new(0, 0.3f, -0.55f));
    };
}
