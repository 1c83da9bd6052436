using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>Fetches content bundles from a server into the bundle cache, keeps the loaded ones by name and hands out their assets.</summary>
/// <remarks>A server holds, below each base address, "Android/Android": a bundle whose asset "AssetBundleManifest" lists the
/// others, and "Android/" followed by each bundle's name. Nothing in the game sets the addresses or starts it. Failures are
/// retried a few times, ever more slowly, and then reported: a failure never passes for "nothing to download".</remarks>
public sealed partial class AssetBundleDownLoader : TMonoSingleton<AssetBundleDownLoader>
{
    private const string Folder = "Android/";

    private Dictionary<string, ContentBundle> m_bundleStorage = [];
    private BundleManifest? m_assetBundleManifest;
    private ContentBundle? m_serverBundle;
    private string m_fontAssetVariant = "";

    public string DownloadURL = "";
    public string m_url = "";
    public string m_firsturl = "";
    public string m_secondurl = "";

    /// <summary>Tries after the first, each after twice the wait of the one before.</summary>
    public int retryLimit = 4;

    /// <summary>In game seconds.</summary>
    public float firstRetryDelay = 1;

    public float manifestTimeOut = 10;

    /// <summary>How long <see cref="getDownloadSize"/> waits for the server's answer.</summary>
    public static readonly TimeSpan SizeAnswerWait = TimeSpan.FromSeconds(3);

    private static BundleCache? Cache => Runtime.Host.Services.Find<BundleCache>();

    public void SetURL(string url, string url2)
    {
        DownloadURL = url;
        m_url = m_firsturl = url + Folder;
        m_secondurl = url2 + Folder;
    }

    /// <summary>The font bundle's variant; the English build shares the Chinese font's letters.</summary>
    public void SetFontAssetVariant(string var) => m_fontAssetVariant = var == "en" ? "cn" : var;

    public T? GetAsset<T>(string bundleName, string assetName) where T : class =>
        m_bundleStorage.GetValueOrDefault(bundleName)?.ReadAsset<T>(assetName);

    /// <summary>Forgets one bundle and lets go of its data; its loaded assets stay.</summary>
    public void UnloadBundle(string bundleName)
    {
        if (m_bundleStorage.Remove(bundleName, out ContentBundle? bundle)) bundle.Release(withReadAssets: false);
    }

    public void UnloadAllBundles()
    {
        foreach (ContentBundle bundle in m_bundleStorage.Values) bundle.Release(withReadAssets: false);
        m_bundleStorage.Clear();
    }

    /// <summary>Drops the manifest's bundle with all it loaded, and forgets the other bundles without unloading them.</summary>
    public void ClearLoadedBundles()
    {
        m_serverBundle?.Release(withReadAssets: true);
        m_serverBundle = null;
        m_bundleStorage = [];
    }

    /// <summary>The bundle's content hash; before any check, "localversion_" and the game's version.</summary>
    public string GetBundleVersion(string bundleName) => m_assetBundleManifest is { } manifest
        ? manifest.HashOf(bundleName) ?? ""
        : string.Format(CultureInfo.InvariantCulture, "localversion_{0}", Runtime.Host.Device.Version);

    // Every build reads the bundles built for Android: a bundle is a plain zip file, the same on any machine.
    public static string GetPlatformName() => GetPlatformForAssetBundles(PlatformKind.Android)!;

    public static string? GetPlatformForAssetBundles(PlatformKind platform) => platform switch
    {
        PlatformKind.MacOS => "OSX",
        PlatformKind.Windows => "Windows",
        PlatformKind.IPhone => "iOS",
        PlatformKind.Android => "Android",
        PlatformKind.WebGL => "WebGL",
        _ => null,
    };

    /// <summary>The manifest's bundles, with the fonts of one variant only.</summary>
    public List<string> getAllAssetBundles() =>
        [.. (m_assetBundleManifest?.Names() ?? []).Where(name => !name.Contains("font_", StringComparison.Ordinal)), "font_" + m_fontAssetVariant];

    /// <summary>The size in kilobytes of what lies at the address, by a HEAD request; -1 when the server does not say.</summary>
    /// <returns>False when the request failed or had no answer within <see cref="SizeAnswerWait"/>.</returns>
    public static bool getDownloadSize(string url, out float size)
    {
        size = 0;
        using var request = WebRequest.Head(url);
        // The one wait in the game: the size is answered in the same call, so the caller is held a few seconds at most.
#pragma warning disable RS0030
        bool answered = request.Completion.Wait(SizeAnswerWait);
#pragma warning restore RS0030
        if (!answered || !request.Succeeded) return false;
        size = request.ContentLength is { } length ? length / 1024 : -1;
        return true;
    }

    protected override void Initialize()
    {
        m_bundleStorage = [];
        m_assetBundleManifest = null;
    }

    private string AddressOf(string bundleName) =>
        BundleNames.IsSafe(bundleName) && Uri.TryCreate(m_url, UriKind.Absolute, out Uri? root) && new Uri(root, bundleName) is var address
            && root.IsBaseOf(address) ? address.AbsoluteUri : throw new InvalidDataException($"\"{bundleName}\" is no bundle of {m_url}.");

    private float RetryDelay(int attempt) => firstRetryDelay * MathF.Pow(2, attempt);
}
