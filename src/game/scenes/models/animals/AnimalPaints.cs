/*
 * Names packed 24-bit constants with red in the highest of the three bytes and no alpha, so
 * Orange, 0xFF9630, is red 255, green 150 and blue 48.
 */
namespace Pebblemarch.Scenes;

/// <summary>The colours that many species share, as 0xRRGGBB.</summary>
internal static class AnimalPaints
{
    public const uint White = 0xFFFDF8;
    public const uint Cream = 0xFFF0D4;
    public const uint Ivory = 0xFFF4DC;
    public const uint Soot = 0x3D3742;
    public const uint Cocoa = 0x5E3F2E;
    public const uint Pink = 0xFFA9B8;
    public const uint Blush = 0xFF97A0;
    public const uint Rose = 0xF2708A;
    public const uint Orange = 0xFF9630;
    public const uint Gold = 0xFFCB3D;
    public const uint Pupil = 0x2A1C1C;
    public const uint Iris = 0x5E3A2C;
    public const uint Lips = 0x5A3530;
}
