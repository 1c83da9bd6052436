namespace Pebblemarch.Desktop;

/// <summary>Puts notifications on the desktop and takes them back. It never fails: what cannot show is left out.</summary>
public interface IDesktopNotifier : IDisposable
{
    Task Show(string title, string text);

    /// <summary>Takes back the notifications that are still on the screen or in the desktop's list.</summary>
    Task CloseShown();
}
