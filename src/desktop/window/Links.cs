namespace Pebblemarch.Desktop;

/// <summary>Decides what the browser is given for one of the game's links.</summary>
public static class Links
{
    /// <summary>A web address or a shipped page; null for anything else, which the system might run instead of show.</summary>
    public static Uri? Resolve(string address, BuildSettings settings, AssetFolder assets)
    {
        if (address.StartsWith("market://", StringComparison.Ordinal))
            address = settings.StorePage;
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? web))
            return web.Scheme is "http" or "https" or "mailto" ? web : null;

        string page = Path.GetFullPath(address, assets.Root);
        return page.EndsWith(".html", StringComparison.Ordinal) && File.Exists(page) ? new Uri(page) : null;
    }
}
