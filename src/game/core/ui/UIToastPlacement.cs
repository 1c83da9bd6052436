namespace Pebblemarch.Core;

/// <summary>
/// Keeps a toast line off what the player reads: every button in sight and, in front of a dim, every text as well. The line stays
/// at its own height while that is clear, else moves to the nearest clear one, and moves again as popups come and go.
/// </summary>
public sealed class UIToastPlacement : Component
{
    // Apart in interface units, the heights tried.
    private const float Step = 6;

    private readonly List<Box> readable = [];
    private Vector2 home;

    protected override void OnWake() => home = Node.AnchoredPosition;

    protected override void OnLateFrame()
    {
        if (Node.IsLive && Node.Get<Group>() is not { Alpha: <= 0 }) Place();
    }

    private void Place()
    {
        Node.Get<Stack>()?.Rebuild();
        Node column = Node.Parent!;
        float scale = column.Rect.Size.Y > 0 ? column.ScreenRect.Size.Y / column.Rect.Size.Y : 0;
        if (scale <= 0) return;
        FindReadable(Node.GetInParents<Canvas>());

        // The line's rectangle on the screen at its full size, as it pops in, were it at a height.
        Vector2 centre = Node.ScreenRect.Center, size = Node.Rect.Size * scale;
        bool IsClear(float y)
        {
            Box line = Box.Around(centre + new Vector2(0, (y - Node.AnchoredPosition.Y) * scale), size);
            return line.Min.Y >= 0 && line.Max.Y <= Viewport.ScreenSize.Y && readable.TrueForAll(box => line.Intersect(box).IsEmpty);
        }

        float target = home.Y;
        int steps = (int)(Viewport.ScreenSize.Y / scale / Step);
        for (int i = 1; i <= steps && !IsClear(target); i++)
        {
            if (IsClear(home.Y - i * Step)) target = home.Y - i * Step;
            else if (IsClear(home.Y + i * Step)) target = home.Y + i * Step;
        }
        Node.AnchoredPosition = new Vector2(home.X, IsClear(target) ? target : home.Y);
    }

    /// <summary>What the player reads, in pixels: behind the frontmost dim nothing counts.</summary>
    private void FindReadable(Canvas? own)
    {
        readable.Clear();
        List<Node> all = Stage.AllNodes();
        var screen = new Box(default, Viewport.ScreenSize);
        long front = long.MinValue;
        foreach (Node node in all)
        {
            if (node.Get<Image>() is { TakesPointer: true, IsRunning: true } && InSight(node, own) && node.ScreenRect.Contains(screen))
                front = Math.Max(front, KeyOf(node.GetInParents<Canvas>()!));
        }
        bool dimmed = front > long.MinValue;
        foreach (Node node in all)
        {
            bool reads = node.Get<Button>() is not null || (dimmed && node.Get<Label>() is { Text.Length: > 0, IsRunning: true });
            if (reads && InSight(node, own) && KeyOf(node.GetInParents<Canvas>()!) >= front) readable.Add(node.ScreenRect);
        }
    }

    private static bool InSight(Node node, Canvas? own)
    {
        if (!node.IsLive || node.GetInParents<Canvas>() is not { } canvas || canvas == own || node.ScreenRect.Size.X <= 0) return false;
        for (Node? above = node; above is not null; above = above.Parent)
            if (above.Get<Canvas>() == own || above.Get<Group>() is { Alpha: <= 0 }) return false;
        return true;
    }

    private static long KeyOf(Canvas canvas) => ((long)canvas.SortLayer << 32) + canvas.Order;
}
