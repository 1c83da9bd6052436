/*
 * Turns the live part of the node tree into a sorted list of graphics. Paint and Raycast both
 * start with Gather, which clears the shared lists, has Walk refill them and sorts them by key.
 * Paint then reads the list forwards, and Raycast reads it from the end so that hits come front
 * first. Neither may be called while the other is going through the list.
 */
using System.Runtime.InteropServices;

namespace Pebblemarch.Engine;

/// <summary>Flattens the interface into the order it is drawn in, for painting and for finding what is under the pointer.</summary>
internal sealed class DrawList
{
    private readonly List<Item> items = [];
    private readonly List<long> keys = [];
    private readonly List<Node> scratchHits = [];

    private readonly record struct Item(Graphic Graphic, Context Context);

    private record struct Context(Canvas? Canvas, float Alpha, Box? Clip, bool TakesPointer);

    public void Paint(IPainter painter)
    {
        Gather(World.Current.Root, null);
        var screen = new Box(default, Viewport.ScreenSize);
        Viewport.CoveredHeight = CoveredHeight();
        bool worldDrawn = false;
        foreach ((Graphic graphic, Context context) in items)
        {
            if (!worldDrawn && context.Canvas!.SortLayer > SortLayer.Background)
            {
                painter.DrawWorld();
                worldDrawn = true;
            }
            var placement = new Placement(graphic.Node.Rect, graphic.Node.ToScreen, context.Alpha, context.Clip);
            if (!placement.Box.Transformed(placement.ToScreen).Intersect(context.Clip ?? screen).IsEmpty) graphic.Paint(painter, placement);
        }
        if (!worldDrawn) painter.DrawWorld();
    }

    public void Raycast(Node? under, Vector2 point, List<Node> hits)
    {
        Gather(under ?? World.Current.Root, point);
        hits.Clear();
        for (int i = items.Count - 1; i >= 0; i--) hits.Add(items[i].Graphic.Node);
    }

    public Node? HitAt(Vector2 point)
    {
        Raycast(null, point, scratchHits);
        return scratchHits.Count > 0 ? scratchHits[0] : null;
    }

    private float CoveredHeight()
    {
        float height = 0;
        foreach ((Graphic graphic, Context context) in items)
        {
            // Only opaque, unclipped images above the background layer count. The tallest wins,
            // with no adding up: 300 and 500 give 500.
            if (graphic is Image image && context is { Alpha: >= 1, Clip: null, Canvas.SortLayer: > SortLayer.Background })
                height = MathF.Max(height, image.CoveredHeight());
        }
        return height;
    }

    /// <summary>Lists the visible graphics, or given a point those that take the pointer there, back to front.</summary>
    private void Gather(Node root, Vector2? point)
    {
        items.Clear();
        keys.Clear();
        if (root.IsLive) Walk(root, new Context(null, 1, null, true), point);
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
    }

    /// <summary>
    /// The context is a struct passed by value, so a node's changes reach its children but not its
    /// siblings. The components are all read before the graphic is listed, so a group or mask also
    /// acts on the graphic of its own node, whichever was added first.
    /// </summary>
    private void Walk(Node node, Context context, Vector2? point)
    {
        Graphic? graphic = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsRunning: false }: break;
                case Graphic own: graphic = own; break;
                case Canvas canvas: context.Canvas = canvas; break;
                case Stack stack: stack.Rebuild(); break;
                case Mask: context.Clip = context.Clip?.Intersect(node.ScreenRect) ?? node.ScreenRect; break;
                case Group group:
                    context.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    context.TakesPointer &= group.TakesPointer;
                    break;
            }
        }
        // Painting skips a subtree faded to nothing, but a pointer search goes on through it, so
        // something invisible can still be hit.
        if (point is null ? context.Alpha <= 0 : !context.TakesPointer) return;

        if (graphic is not null && context.Canvas is { } owner && (point is { } at ? IsHit(graphic, context, at) : graphic.Alpha > 0))
        {
            // Layer outweighs order, and order outweighs tree position, while orders stay within
            // the range of a short. Order -1 becomes 32766 and order 0 becomes 32767, so -1 is
            // drawn first. The item count makes each key unique, so the unstable sort still keeps
            // tree order.
            keys.Add(((long)owner.SortLayer << 56) + ((long)(owner.Order + short.MaxValue) << 24) + items.Count);
            items.Add(new Item(graphic, context));
        }
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsLive) Walk(node.Children[i], context, point);
    }

    /// <summary>
    /// Having no clip counts as being inside it, and a node scaled to nothing is never hit.
    /// </summary>
    private static bool IsHit(Graphic graphic, in Context context, Vector2 point) =>
        graphic.TakesPointer && context.Clip?.Contains(point) != false
        && graphic.Node.TryFromScreen(point, out Vector2 local) && graphic.Node.Rect.Contains(local);
}
