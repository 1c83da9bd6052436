namespace Pebblemarch.Engine;

/// <summary>The keys the game listens to.</summary>
public enum Key { Back, Q, W }

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind { Press, Move, Release, Wheel, KeyDown, KeyUp }

/// <summary>One thing the player did. Positions are screen pixels from the bottom-left corner; the mouse is finger 0.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, int Finger = 0, float WheelSteps = 0, Key Key = default)
{
    public static InputEvent Press(Vector2 at, int finger = 0) => new(InputKind.Press, at, finger);

    public static InputEvent Move(Vector2 to, int finger = 0) => new(InputKind.Move, to, finger);

    public static InputEvent Release(Vector2 at, int finger = 0) => new(InputKind.Release, at, finger);

    /// <summary>Positive steps turn the wheel away from the player: scroll up, zoom in.</summary>
    public static InputEvent Wheel(Vector2 at, float steps) => new(InputKind.Wheel, at, WheelSteps: steps);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, default, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, default, Key: key);
}
