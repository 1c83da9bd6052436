/*
 * Derives the whole look of the sea and sky from the colours of two images and the sun, which
 * other code changes. Nothing is stored: Dusk is read back from the sun's blue on every late
 * frame, and the rest is blended by it.
 */
namespace Pebblemarch.Scenes;

/// <summary>Works out the sea, the sky, the shade and the sun's height from the three colours that the lobby switches.</summary>
public sealed class Daylight(Image background, Image backgroundShadow, Light sun, Seascape sea) : Tracked<Daylight>
{
    public static readonly Color DayBackground = Color.Hex(0x7FD6EE), EveningBackground = Color.Hex(0xA67FC2);
    public static readonly Color DayBackgroundShadow = Color.Hex(0x4FBFE0), EveningBackgroundShadow = Color.Hex(0x30529F);
    /// <summary>
    /// Dusk divides by the difference of these two blues, so they must not be equal. A blue of 215
    /// between 255 and 174 gives 40/81, about 0.49.
    /// </summary>
    public static readonly Color DayLight = Color.White, EveningLight = Color.Hex(0xFFCDAE);

    /// <summary>
    /// Angles in degrees: a dusk of 0.5 gives 44 and 47.
    /// </summary>
    private static readonly Vector3 DaySun = new(53, 36, 0), EveningSun = new(35, 58, 0);
    private static readonly Color DayShade = new(0.68f, 0.70f, 0.84f), EveningShade = new(0.49f, 0.51f, 0.78f);

    /// <summary>0 by day and 1 in the evening.</summary>
    public float Dusk => Math.Clamp((DayLight.B - sun.Color.B) / (DayLight.B - EveningLight.B), 0, 1);

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        float dusk = Dusk;
        sun.Node.LocalAngles = Vector3.Lerp(DaySun, EveningSun, dusk);
        sun.Shade = Color.Lerp(DayShade, EveningShade, dusk);
        sea.Far = background.Color;
        sea.Near = backgroundShadow.Color;
        sea.Glint = Color.Lerp(Color.White, Color.Hex(0xFFD9B0), dusk);
        sea.Horizon = Color.Lerp(Color.Hex(0xE2F7FB), Color.Hex(0xFFB48E), dusk);
        sea.Zenith = Color.Lerp(Color.Hex(0x5DB4F2), Color.Hex(0x3D3F8F), dusk);
        sea.Stars = dusk;
    }
}
