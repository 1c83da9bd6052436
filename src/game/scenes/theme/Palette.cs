/*
 * Holds the shared colours that text styles, popups and badges read by name, so a change here
 * reaches each of those users.
 */
namespace Pebblemarch.Scenes;

/// <summary>The interface's colours, apart from those of the buttons: see <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5A3C28);
    public static readonly Color SoftInk = Color.Hex(0x94764F);
    public static readonly Color Gold = Color.Hex(0xFFCB3D);
    public static readonly Color Gem = Color.Hex(0xE56BD8);
    public static readonly Color Alert = Color.Hex(0xF0413C);
    public static readonly Color SeaFar = Color.Hex(0x7FD6EE);
    public static readonly Color SeaNear = Color.Hex(0x4FBFE0);
    public static readonly Color DeepSea = Color.Hex(0x2F6485);
    /// <summary>
    /// At 0.68 alpha, the popup backdrop lets about a third of the picture beneath show through.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x1E1A3C).WithAlpha(0.68f);
}
