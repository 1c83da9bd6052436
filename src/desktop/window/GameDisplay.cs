using Pebblemarch.Scenes;

namespace Pebblemarch.Desktop;

/// <summary>Draws the running game into a window.</summary>
public sealed class GameDisplay : IDisposable
{
    public GameDisplay(GameWindow window, Typesetter typesetter, AssetFolder assets)
    {
        Surface = new GlSurface(window.FindFunction);
        Painter = new SkiaPainter(Surface, typesetter, assets);
    }

    public GlSurface Surface { get; }

    public SkiaPainter Painter { get; }

    /// <summary>The culture of the language that the player has chosen.</summary>
    public static string InterfaceCulture() => LogicDataManager.HasInstance ? LogicDataManager.Instance.StringBagStorage.CultureName : "en-us";

    /// <summary>Starts readying every icon and portrait in the background.</summary>
    public Task PreparePictures() => Painter.Prepare(AnimalModels.Names.Select(name => Portraits.Of(name)));

    public void Draw(Vector2 size)
    {
        Painter.BeginFrame((int)size.X, (int)size.Y);
        Runtime.Draw(Painter);
        Painter.EndFrame();
    }

    public void Dispose()
    {
        Painter.Dispose();
        Surface.Dispose();
    }
}
