namespace Pebblemarch.Engine;

/// <summary>Reacts to the pointer on its node's graphic, or on any below it that has no handler of its own.</summary>
public abstract class PointerHandler : Component
{
    public bool IsHovered { get; internal set; }

    /// <summary>Whether a press that began here is still held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Whether this handler takes over a press that starts to move, from itself or from a handler below it.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual bool TakesWheel => false;

    /// <summary>False while it is disabled, paused or inside a group that is not interactive.</summary>
    internal bool IsListening
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
                if (node.Get<Group>() is { IsInteractive: false }) return false;
            return IsRunning && !Node.IsFrozen;
        }
    }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    protected internal virtual void OnRelease(Vector2 point) { }

    /// <summary>Follows a release over the handler that was pressed.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Each frame of a drag, with the pixels moved since the last.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 moved) { }

    protected internal virtual void OnWheel(float steps) { }
}
