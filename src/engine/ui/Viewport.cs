namespace Pebblemarch.Engine;

/// <summary>How the interface sits on the screen: a centred column, y up, with its origin in the middle.</summary>
public static class Viewport
{
    public static Vector2 ReferenceSize => new(750, 1334);

    /// <summary>The screen's size in pixels.</summary>
    public static Vector2 ScreenSize { get; private set; }

    /// <summary>Pixels to an interface unit.</summary>
    public static float Scale { get; private set; }

    public static Matrix3x2 InterfaceToScreen { get; private set; }

    /// <summary>While the world is drawn: how many rows of pixels, from the bottom, an opaque panel will hide.</summary>
    public static float CoveredHeight { get; internal set; }

    public static Vector2 ToScreen(Vector2 interfacePoint) => interfacePoint * Scale + ScreenSize / 2;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - ScreenSize / 2) / Scale;

    internal static float ScaleToFit(Vector2 size) => MathF.Min(ScreenSize.X / size.X, ScreenSize.Y / size.Y);

    internal static void Refresh()
    {
        Vector2 size = Vector2.Max(Runtime.Host.Device.ScreenSize, Vector2.One);
        if (size == ScreenSize) return;
        ScreenSize = size;
        Scale = ScaleToFit(ReferenceSize);
        InterfaceToScreen = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(size / 2);
        foreach (Canvas canvas in Canvas.All) canvas.Fit();
    }
}
