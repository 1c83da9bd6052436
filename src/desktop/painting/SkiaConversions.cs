using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>From the engine's values to Skia's. The engine's y points up and Skia's down, so y changes its sign.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    public static SKRect ToSkia(this Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    public static SKMatrix ToSkia(this Matrix3x2 toScreen, float screenHeight) =>
        new(toScreen.M11, -toScreen.M21, toScreen.M31, -toScreen.M12, toScreen.M22, screenHeight - toScreen.M32, 0, 0, 1);

    /// <summary>The share of a line's spare width that lies to its left.</summary>
    public static float Share(this TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
