using System.IO.Compression;
using System.Text;

namespace Pebblemarch.Engine;

/// <summary>Downloaded content: a zip file whose entries are assets, read by name. Nothing is ever unpacked to disk.</summary>
public sealed class ContentBundle
{
    private readonly Dictionary<string, byte[]> contents;
    private readonly Dictionary<(string, Type), object> loaded = [];

    private ContentBundle(string name, Dictionary<string, byte[]> contents) => (Name, this.contents) = (name, contents);

    public string Name { get; }

    public bool IsReleased { get; private set; }

    /// <exception cref="InvalidDataException">The data is not a zip file, or an entry's name could reach outside the bundle.</exception>
    public static ContentBundle Load(string name, byte[] data)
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
        return new ContentBundle(name, contents);
    }

    /// <summary>The asset of that entry name, or of that name without its extension, as bytes or text; null when there is none.</summary>
    public T? ReadAsset<T>(string assetName) where T : class
    {
        if (loaded.TryGetValue((assetName, typeof(T)), out object? asset)) return (T)asset;
        if (IsReleased || Find(assetName) is not { } bytes) return null;
        object? made = typeof(T) == typeof(string) ? Encoding.UTF8.GetString(bytes) : typeof(T) == typeof(byte[]) ? bytes : null;
        if (made is not null) loaded[(assetName, typeof(T))] = made;
        return made as T;
    }

    public bool Contains(string assetName) => Find(assetName) is not null;

    /// <summary>Lets go of the bundle's data. Assets already read stay with whoever holds them, unless those are let go too.</summary>
    public void Release(bool withReadAssets)
    {
        IsReleased = true;
        contents.Clear();
        if (withReadAssets) loaded.Clear();
    }

    private byte[]? Find(string assetName) => contents.GetValueOrDefault(assetName)
        ?? contents.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Key) == assetName && Path.GetDirectoryName(entry.Key) == "").Value;
}
