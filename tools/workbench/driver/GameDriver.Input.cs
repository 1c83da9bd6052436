namespace Pebblemarch.Workbench;

// Points are screen pixels from the bottom-left corner; a target is a visible object's name, or the end of its path.
public sealed partial class GameDriver
{
    private const int DragFrames = 4;

    /// <summary>The live interface nodes that have a size, lie in the window and are not faded out.</summary>
    public static IEnumerable<Node> VisibleNodes() => Stage.AllNodes().Where(IsVisible);

    /// <summary>Of several that match, one that the pointer can reach comes first.</summary>
    public Node? TryFind(string target) => Stage.AllNodes()
        .Where(node => node.IsLive && target.EndsWith(node.Name, StringComparison.Ordinal))
        .Where(node => $"/{node.Path}".EndsWith($"/{target}", StringComparison.Ordinal) && IsVisible(node))
        .OrderByDescending(IsReachable)
        .FirstOrDefault();

    public Node Find(string target) => TryFind(target) ?? throw new DriverException($"Nothing named \"{target}\" is visible.");

    public bool Sees(string target) => TryFind(target) is not null;

    /// <summary>Every text on the screen.</summary>
    public List<string> Texts() => [.. VisibleNodes().Select(node => node.Get<Label>()?.Text ?? "").Where(text => text.Length > 0)];

    public Vector2 PointOf(string target) => Find(target).ScreenRect.Center;

    public void Press(Vector2 point) => Send(InputEvent.Press(point));

    public void Move(Vector2 point) => Send(InputEvent.Move(point));

    public void Release(Vector2 point) => Send(InputEvent.Release(point));

    public void Tap(string target) => Tap(PointOf(target));

    public void Tap(Node node) => Tap(node.ScreenRect.Center);

    public void Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Presses and releases in one frame, as a quick hand or a touchpad does.</summary>
    public void Click(Vector2 point)
    {
        Runtime.Input.Enqueue(InputEvent.Press(point));
        Send(InputEvent.Release(point));
    }

    public void Hold(Vector2 point, double seconds)
    {
        Press(point);
        Wait(seconds);
        Release(point);
    }

    public void Drag(string from, string to) => Drag(PointOf(from), PointOf(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int i = 1; i <= DragFrames; i++) Move(Vector2.Lerp(from, to, (float)i / DragFrames));
        Release(to);
    }

    /// <summary>Turns the wheel where the pointer is, or in the middle of the window if it has not been anywhere.</summary>
    public void Wheel(float steps) =>
        Send(InputEvent.Wheel(Runtime.Input.PointerPosition is { X: >= 0 } at ? at : Device.ScreenSize / 2, steps));

    public void Back()
    {
        Send(InputEvent.KeyDown(Key.Back));
        Send(InputEvent.KeyUp(Key.Back));
    }

    /// <summary>Whether a press on the middle of the node lands on it, or on something inside it.</summary>
    public static bool IsReachable(Node node)
    {
        for (Node? hit = Canvas.HitAt(node.ScreenRect.Center); hit is not null; hit = hit.Parent)
            if (hit == node) return true;
        return false;
    }

    private static bool IsVisible(Node node)
    {
        if (!node.IsLive || node.ScreenRect.Intersect(new Box(default, Viewport.ScreenSize)).IsEmpty) return false;
        for (Node? above = node; above is not null; above = above.Parent)
            if (above.Get<Group>() is { Alpha: <= 0 }) return false;
        return node.GetInParents<Canvas>() is not null;
    }

    private void Send(InputEvent input)
    {
        Runtime.Input.Enqueue(input);
        do Step();
        while (IsRunning && !Runtime.Input.IsIdle && !Runtime.IsInBackground);
    }
}
