/*
 * Draws a grid of coloured tiles offscreen, lets it stand still for many frames, then changes one
 * tile and compares a pixel at each tile's place with the colour it should have. Three rounds each
 * change a different tile, and earlier changes stay in force, so later rounds check them again.
 * Place and ColorOf lay out and colour the tiles, and Pixel turns a colour into the bytes that a
 * capture holds.
 */
using Pebblemarch.Desktop;
using Pebblemarch.Scenes;
using SkiaSharp;

namespace Pebblemarch.Tests;

/// <summary>The painter keeps what holds still as pictures; what changes must show at once, and the rest as it was.</summary>
public sealed class InterfaceLayerTests
{
    private const int Columns = 6, Rows = 4, Side = 100;
    private static readonly Vector2 ScreenSize = new(375, 667);

    [LinuxFact]
    public void AChangeAmongStillTilesShowsAtOnce()
    {
        using var screen = new OffscreenDisplay(ScreenSize);
        using var game = new GameDriver { TextMeter = screen.TextMeter, Device = new FakeDevice { ScreenSize = ScreenSize } }.StartManagers();
        Node board = Ui.Screen("Tiles", 0, SortLayer.Overlay);
        Node[] tiles = [.. Enumerable.Range(0, Columns * Rows).Select(i => Ui.Picture($"Tile{i}", null).Sized(Side).At(Place(i).X, Place(i).Y).Tinted(ColorOf(i)))];
        Stage.Add(board.With(tiles));

        (string Change, Action<Node> Make)[] changes =
        [
            ("recoloured", tile => tile.Get<Image>()!.Color = new Color(0.9f, 0.1f, 0.6f)),
            ("moved away", tile => tile.AnchoredPosition = new Vector2(-2000, 0)),
            ("hidden", tile => tile.SetActive(false)),
        ];
        int[] changed = [9, 0, 23];
        // The round after the last change changes nothing: it checks that the result still holds
        // after another 130 still frames.
        for (int round = 0; round <= changes.Length; round++)
        {
            // Long enough for the tiles to be kept as a picture. The game stands still, or it would move on to its first scene.
            for (int frame = 0; frame < 130; frame++)
                screen.DrawFrame();

            if (round < changes.Length)
                changes[round].Make(tiles[changed[round]]);
            game.Step();
            using SKBitmap shown = screen.Capture();
            for (int i = 0; i < tiles.Length; i++)
            {
                // Layout units are half a pixel here and their y points up, while a bitmap's
                // points down. Tile 0 lies at (-275, -165), so its centre is pixel (50, 416).
                Vector2 pixel = ScreenSize / 2 + new Vector2(Place(i).X, -Place(i).Y) * 0.5f;
                // A tile that is hidden or far off must leave the background, which is read from a
                // corner that no tile reaches.
                SKColor expected = !tiles[i].IsActive || tiles[i].AnchoredPosition.X < -1000 ? shown.GetPixel(2, 2)
                    : Pixel(tiles[i].Get<Image>()!.Color);
                Assert.True(expected == shown.GetPixel((int)pixel.X, (int)pixel.Y),
                    $"Tile {i} after tile {changed[Math.Min(round, changes.Length - 1)]} was {changes[Math.Min(round, changes.Length - 1)].Change}");
            }
        }
    }

    private static Vector2 Place(int i) => new((i % Columns - (Columns - 1) / 2f) * Side * 1.1f, (i / Columns - (Rows - 1) / 2f) * Side * 1.1f);

    private static SKColor Pixel(Color color) =>
        new((byte)(color.R * 255 + 0.5f), (byte)(color.G * 255 + 0.5f), (byte)(color.B * 255 + 0.5f));

    /// <summary>
    /// Red rises by about 9 of 255 from one tile to the next, so no two tiles share a colour.
    /// </summary>
    private static Color ColorOf(int i) => new(0.1f + i * 0.035f, 0.8f - i * 0.03f, i % 2 == 0 ? 0.2f : 0.7f);
}
