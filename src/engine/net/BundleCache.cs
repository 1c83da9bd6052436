namespace Pebblemarch.Engine;

/// <summary>Downloaded bundles in a folder, one version of each address: the one whose content hash was last stored.</summary>
/// <remarks>A file is named by the address's hash and the content's hash, so no name from a server becomes a path.</remarks>
public sealed class BundleCache(string root)
{
    public string Root { get; } = root;

    public bool Holds(string address, string hash) => BundleNames.IsHash(hash) && File.Exists(FileOf(address, hash));

    /// <summary>The cached file, or null when it is missing or no longer matches its hash, in which case it is dropped.</summary>
    public byte[]? Read(string address, string hash)
    {
        if (!Holds(address, hash)) return null;
        string file = FileOf(address, hash);
        try
        {
            byte[] data = File.ReadAllBytes(file);
            if (BundleNames.HashOf(data) == hash) return data;
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cached bundle {file} cannot be read: {failure.Message}");
        }
        return null;
    }

    /// <summary>Keeps the data as the address's one version, if it matches the hash.</summary>
    /// <returns>False when it does not match, or cannot be written.</returns>
    public bool Store(string address, string hash, byte[] data)
    {
        if (!BundleNames.IsHash(hash) || BundleNames.HashOf(data) != hash) return false;
        try
        {
            Directory.CreateDirectory(Root);
            string file = FileOf(address, hash), partial = file + ".partial";
            File.WriteAllBytes(partial, data);
            foreach (string older in Directory.EnumerateFiles(Root, KeyOf(address) + ".*.bundle"))
                File.Delete(older);
            File.Move(partial, file, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle of {address} cannot be cached: {failure.Message}");
            return false;
        }
    }

    private string FileOf(string address, string hash) => Path.Combine(Root, $"{KeyOf(address)}.{hash}.bundle");

    private static string KeyOf(string address) => BundleNames.HashOf(System.Text.Encoding.UTF8.GetBytes(address))[..32];
}
