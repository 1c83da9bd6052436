using Pebblemarch.Desktop;
using SkiaSharp;

namespace Pebblemarch.Workbench;

/// <summary>Draws the running game as its window would, with no display. One at a time, on one thread.</summary>
public sealed class OffscreenDisplay(Vector2 size) : IDisposable
{
    private GameWindow? window;
    private GameDisplay? display;

    public Vector2 Size => size;

    /// <summary>Give this to the driver, so that the game measures text as it will be drawn.</summary>
    public Typesetter TextMeter { get; } = new(GameDisplay.InterfaceCulture);

    /// <summary>Opened at first need, so that a run that draws nothing needs no OpenGL.</summary>
    public GameDisplay Display => display ??= new GameDisplay(window = new GameWindow(size, isOffscreen: true), TextMeter, AssetFolder.Shipped);

    /// <summary>Draws a frame the way the window does, and waits until it is finished.</summary>
    public void DrawFrame()
    {
        Display.Painter.IsExact = false;
        Display.Draw(size);
        Display.Surface.Finish();
    }

    /// <summary>The current frame with every picture in place. The caller disposes it.</summary>
    public SKBitmap Capture()
    {
        Display.Painter.IsExact = true;
        Display.Draw(size);
        return Display.Surface.ReadPixels();
    }

    public void SaveScreenshot(string path)
    {
        using SKBitmap frame = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        frame.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        display?.Dispose();
        window?.Dispose();
    }
}
