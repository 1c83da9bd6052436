/*
 * Holds the download's coroutines, which wait by yielding to the game loop. CheckNewVersion has to
 * succeed first, because it stores the manifest from which Download takes the names and hashes. It
 * also leaves m_url at the address that answered, and Download builds the bundle addresses from
 * that. Both retry with growing waits and report through callbacks; the bundles Download keeps in
 * m_bundleStorage are then read by LoadAsyncAsset.
 */
namespace Pebblemarch.Core;

public sealed partial class AssetBundleDownLoader
{
    /// <summary>Fetches the server's manifest and reports whether the cache lacks any of its bundles.</summary>
    /// <param name="failed">Told why, once every try at both addresses has failed.</param>
    public IEnumerator<Wait> CheckNewVersion(Action<bool> result, Action<string>? failed = null)
    {
        // With retryLimit 4 there are up to five tries, attempts 0 to 4.
        for (int attempt = 0; ; attempt++)
        {
            string? error = null;
            // The random number varies the address, so that a cache on the way is unlikely to
            // answer with an old manifest.
            using (var request = WebRequest.Get($"{m_url}{GetPlatformName()}?p={Chance.Integer(1, 100_000_000)}"))
            {
                // Counts down in game time. Setting the error also ends the loop, and the request
                // is disposed before any retry.
                for (float timeLeft = manifestTimeOut; !request.IsDone && error is null; timeLeft -= GameTime.Delta)
                {
                    if (timeLeft < 0) error = "no answer in time";
                    else yield return Wait.Frame;
                }
                // After a timeout the error is already set, so the unfinished request's data is
                // not touched.
                error ??= request.Error ?? TakeManifest(request.Data!);
            }
            if (error is null)
            {
                result(m_assetBundleManifest!.Names().Any(name => !IsCached(name)));
                yield break;
            }

            // Tries alternate between the two addresses. The switch comes before the limit check,
            // so it happens after the last failure too.
            m_url = m_url == m_firsturl ? m_secondurl : m_firsturl;
            if (attempt >= retryLimit)
            {
                Fail(failed, $"The bundle manifest cannot be fetched: {error}");
                yield break;
            }
            // With a firstRetryDelay of 1 the waits are 1, 2, 4 and 8 seconds.
            yield return Wait.Seconds(RetryDelay(attempt));
        }
    }

    /// <summary>Loads every bundle of the manifest, from the cache or else from the server, which also fills the cache.</summary>
    /// <remarks>After a failed bundle, everything loaded is let go and the download starts again from the first.</remarks>
    public IEnumerator<Wait> Download(Action<AssetBundleDownLoadProgressInfo> progress, Action<string>? failed = null)
    {
        if (m_assetBundleManifest is not { } manifest)
        {
            Fail(failed, "No bundle manifest has been fetched.");
            yield break;
        }

        for (int attempt = 0; ; attempt++)
        {
            string? error = null;
            string[] names = manifest.Names();
            // Counted afresh on each attempt: bundles that an earlier attempt cached are no longer
            // in the total and load from the cache.
            int total = names.Count(name => !IsCached(name)), current = 0;
            foreach (string name in names)
            {
                // Bundles that are already loaded are skipped without a progress report.
                if (m_bundleStorage.ContainsKey(name)) continue;
                string address = AddressOf(name), hash = manifest.HashOf(name)!;
                byte[]? data = Cache?.Read(address, hash);
                bool isNewVersion = data is null;
                progress(new(current, total, 0, isNewVersion));
                if (isNewVersion)
                {
                    using var request = WebRequest.Get(address);
                    while (!request.IsDone)
                    {
                        progress(new(current, total, request.Progress, isNewVersion));
                        yield return Wait.Frame;
                    }
                    data = request.Data;
                    // A request error takes precedence, and the hash is compared only when there
                    // is none.
                    error = request.Error ?? (BundleNames.HashOf(data) != hash ? $"\"{name}\" does not match its hash" : null);
                }

                ContentBundle? bundle = null;
                error ??= Open(name, data!, out bundle);
                if (error is not null) break;
                // Stored only after the hash matched and the bundle opened, so a damaged download
                // does not enter the cache.
                if (isNewVersion)
                {
                    Cache?.Store(address, hash, data!);
                    current++;
                }
                m_bundleStorage[name] = bundle!;
                progress(new(current, total, 1, isNewVersion));
            }
            if (error is null) yield break;

            yield return Wait.Frame;
            UnloadAllBundles();
            if (attempt >= retryLimit)
            {
                Fail(failed, $"The bundles cannot be downloaded: {error}");
                yield break;
            }
            yield return Wait.Seconds(RetryDelay(attempt));
        }
    }

    /// <summary>Loads an asset of a loaded bundle, so that <see cref="GetAsset{T}"/> has it at hand.</summary>
    public IEnumerator<Wait> LoadAsyncAsset(string bundleName, string assetName, Action<float>? progress = null)
    {
        if (!m_bundleStorage.TryGetValue(bundleName, out ContentBundle? bundle)) yield break;
        // A bundle is unpacked into memory as it loads, so what is left of loading an asset takes no time at all.
        bundle.ReadAsset<byte[]>(assetName);
        progress?.Invoke(1);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Without a cache service every bundle counts as missing. The manifest must be set before this
    /// is called.
    /// </summary>
    private bool IsCached(string name) => Cache?.Holds(AddressOf(name), m_assetBundleManifest!.HashOf(name)!) ?? false;

    /// <summary>
    /// Returns null on success, otherwise the reason. Both fields are set only after parsing
    /// succeeds, so a bad answer leaves the earlier manifest in place.
    /// </summary>
    private string? TakeManifest(byte[] data)
    {
        string? error = Open(GetPlatformName(), data, out ContentBundle? bundle);
        if (error is not null) return error;
        try
        {
            m_assetBundleManifest = BundleManifest.Parse(bundle!.ReadAsset<string>(BundleManifest.AssetName) ?? "");
            m_serverBundle = bundle;
            return null;
        }
        catch (InvalidDataException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>
    /// Turns InvalidDataException into a message for the retry loops; other exceptions pass
    /// through. The bundle is null whenever a message is returned.
    /// </summary>
    private static string? Open(string name, byte[] data, out ContentBundle? bundle)
    {
        bundle = null;
        try
        {
            bundle = ContentBundle.Load(name, data);
            return null;
        }
        catch (InvalidDataException failure)
        {
            return failure.Message;
        }
    }

    private static void Fail(Action<string>? failed, string why)
    {
        Log.Warning(why);
        failed?.Invoke(why);
    }
}
