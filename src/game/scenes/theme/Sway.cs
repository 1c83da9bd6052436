namespace Pebblemarch.Scenes;

/// <summary>A small endless movement that keeps a picture alive. It owns what it moves: the node's scale, turn or pivot.</summary>
public sealed class Sway(Action<Node, float> pose) : Component
{
    private float seconds;

    public static Sway Spin(float degreesPerSecond) => new((node, t) => node.LocalAngles = new Vector3(0, 0, -t * degreesPerSecond % 360));

    public static Sway Pulse(float amount = 0.1f, float period = 1.1f) => new((node, t) => node.SetScale(1 + amount * Swing(t, period)));

    public static Sway Rock(float degrees = 4, float period = 2.2f) =>
        new((node, t) => node.LocalAngles = new Vector3(0, 0, degrees * Swing(t, period)));

    /// <summary>Floats up and down by a share of the node's height.</summary>
    public static Sway Bob(float share = 0.03f, float period = 1.8f) =>
        new((node, t) => node.Pivot = new Vector2(0.5f, 0.5f + share * Swing(t, period)));

    protected override void OnAnimate() => pose(Node, seconds += GameTime.Delta);

    private static float Swing(float seconds, float period) => MathF.Sin(seconds * MathF.Tau / period);
}
