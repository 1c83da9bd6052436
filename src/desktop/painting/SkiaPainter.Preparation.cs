namespace Pebblemarch.Desktop;

public sealed partial class SkiaPainter
{
    private volatile bool isDisposed;

    /// <summary>Readies the fonts, all icons and the given sprites in the background, so that none is late at its first showing.</summary>
    public Task Prepare(IEnumerable<Sprite> expected)
    {
        string shapes = FontBook.ShapesOf(typesetter.InterfaceCulture);
        return BackgroundWork.Shared.Run(() =>
        {
            typesetter.Fonts.FaceFor('∞', shapes);
            foreach (Sprite sprite in shelf.AllIcons().Concat(expected).TakeWhile(_ => !isDisposed && !BackgroundWork.Shared.IsClosing))
                shelf.Of(sprite).PrepareForGood();

            // The choice of languages shows each in its own letters.
            foreach (string other in ((string[])["ko", "ja", "zh-cn", "zh-hk"]).TakeWhile(_ => !BackgroundWork.Shared.IsClosing))
                typesetter.Fonts.FaceFor('日', other);
        });
    }
}
