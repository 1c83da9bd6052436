/*
 * Holds one palette for the plants, rocks, trees and waters, so a change here recolours the props
 * that draw on it. Those props often vary an entry with calls such as Lighter, Darker or Vary
 * rather than use it flat. Some entries are also compared by equality, so they steer choices as
 * well as colour.
 */
namespace Pebblemarch.Scenes;

/// <summary>The colours that the islands' props share.</summary>
internal static class Paints
{
    public static readonly Color Bark = Color.Hex(0x9A6540);
    public static readonly Color Plank = Color.Hex(0xD39C5F);
    public static readonly Color DarkWood = Color.Hex(0x6E4630);
    public static readonly Color Leaf = Color.Hex(0x63BE4E);
    public static readonly Color Lime = Color.Hex(0x8BD04C);
    public static readonly Color Needle = Color.Hex(0x3BA266);
    public static readonly Color Blossom = Color.Hex(0xFFAFC8);
    public static readonly Color Stone = Color.Hex(0xB4B3BE);
    public static readonly Color Basalt = Color.Hex(0x6B5F70);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Red = Color.Hex(0xEC5B4F);
    public static readonly Color Orange = Color.Hex(0xFA9A35);
    /// <summary>
    /// Plants.Flower tests petals against this value and gives a match an orange centre.
    /// </summary>
    public static readonly Color Yellow = Color.Hex(0xFFD84A);
    public static readonly Color Violet = Color.Hex(0xB48CF5);
    public static readonly Color Blue = Color.Hex(0x4C9BE0);
    public static readonly Color Straw = Color.Hex(0xF0C75A);
    public static readonly Color Snow = Color.Hex(0xF2F8FF);
    public static readonly Color Ice = Color.Hex(0xA4E1F7);
    public static readonly Color Water = Color.Hex(0x5CCBEA);
    /// <summary>
    /// Waters.Streaks tests for exactly this value; a lightened lava would miss its yellow glints.
    /// </summary>
    public static readonly Color Lava = Color.Hex(0xFF6A26);
    public static readonly Color Lamplight = Color.Hex(0xFFD873);
}
