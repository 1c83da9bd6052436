using System.IO.Compression;
using System.Text;

namespace Pebblemarch.Engine;

/// <summary>Downloaded content: a zip file whose entries are assets, read by name. Nothing is ever unpacked to disk.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, byte[]> contents;
    private readonly Dictionary<(string, Type), object> loaded = [];

    private AssetBundle(string name, Dictionary<string, byte[]> contents) => (Name, this.contents) = (name, contents);

    public string Name { get; }

    public bool IsUnloaded { get; private set; }

    /// <exception cref="InvalidDataException">The data is not a zip file, or an entry's name could reach outside the bundle.</exception>
    public static AssetBundle Load(string name, byte[] data)
    {
        using var zip = new ZipArchive(new MemoryStream(data), ZipArchiveMode.Read);
        Dictionary<string, byte[]> contents = [];
        foreach (ZipArchiveEntry entry in zip.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            if (!BundleNames.IsSafe(entry.FullName)) throw new InvalidDataException($"The bundle \"{name}\" holds the unsafe name \"{entry.FullName}\".");
            using var body = new MemoryStream();
            using (Stream stream = entry.Open()) stream.CopyTo(body);
            contents[entry.FullName] = body.ToArray();
        }
        return new AssetBundle(name, contents);
    }

    /// <summary>The asset of that entry name, or of that name without its extension, as bytes or text; null when there is none.</summary>
    public T? LoadAsset<T>(string assetName) where T : class
    {
        if (loaded.TryGetValue((assetName, typeof(T)), out object? asset)) return (T)asset;
        if (IsUnloaded || Find(assetName) is not { } bytes) return null;
        object? made = typeof(T) == typeof(string) ? Encoding.UTF8.GetString(bytes) : typeof(T) == typeof(byte[]) ? bytes : null;
        if (made is not null) loaded[(assetName, typeof(T))] = made;
        return made as T;
    }

    public bool Contains(string assetName) => Find(assetName) is not null;

    /// <summary>Lets go of the bundle's data. Assets already loaded stay with whoever holds them, unless all are let go too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        IsUnloaded = true;
        contents.Clear();
        if (unloadAllLoadedObjects) loaded.Clear();
    }

    private byte[]? Find(string assetName) => contents.GetValueOrDefault(assetName)
        ?? contents.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Key) == assetName && Path.GetDirectoryName(entry.Key) == "").Value;
}
