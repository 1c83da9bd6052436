/*
 * Dragging sets the offset directly and keeps a smoothed velocity; once the press ends, the late
 * frame carries that velocity on, slows it and pulls any overshoot back. The wheel only adds
 * velocity.
 */
namespace Pebblemarch.Engine;

/// <summary>Scrolls tall content, which hangs from its node's top edge, by drag and wheel, with momentum and soft ends.</summary>
public sealed class ScrollView(Node content) : PointerHandler
{
    private const float Friction = 5;
    private const float UnitsPerWheelStep = 140;
    private const float SpringBack = 14;

    private float velocity;

    public Node Content { get; } = content;

    /// <summary>How far the content is scrolled up, in interface units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, Content.Rect.Size.Y - Node.Rect.Size.Y);

    protected internal override bool TakesDrags => true;
    protected internal override bool TakesWheel => true;

    /// <summary>
    /// Signed distance beyond the ends: with a maximum of 300, an offset of 320 gives 20 and one of
    /// -15 gives -15.
    /// </summary>
    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    protected internal override void OnPress(Vector2 point) => velocity = 0;

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        float step = moved.Y / Viewport.Scale * (Overshoot == 0 ? 1 : 0.35f);
        Offset += step;
        // Blends in 40% of the newest speed to even out jitter; the floor on the time prevents
        // division by zero.
        velocity = float.Lerp(velocity, step / MathF.Max(GameTime.UnscaledDelta, 0.001f), 0.4f);
    }

    /// <summary>
    /// Velocity decays at the rate Friction, so multiplying by it makes one step travel about 140
    /// units in all.
    /// </summary>
    protected internal override void OnWheel(float steps) => velocity -= steps * UnitsPerWheelStep * Friction;

    protected override void OnDisabled() => velocity = 0;

    protected override void OnLateFrame()
    {
        if (IsPressed) return;
        float seconds = GameTime.UnscaledDelta;
        // The exponential makes the pull back largely independent of the frame rate.
        Offset += velocity * seconds - Overshoot * (1 - MathF.Exp(-SpringBack * seconds));
        velocity *= MathF.Exp(-(MathF.Abs(Overshoot) < 0.5f ? Friction : Friction * 8) * seconds);
    }
}
