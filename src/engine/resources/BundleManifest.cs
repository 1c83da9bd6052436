using System.Text.Json;

namespace Pebblemarch.Engine;

/// <summary>The list of a server's bundles, each with the SHA-256 of its file, kept in a bundle as the JSON asset "AssetBundleManifest".</summary>
/// <remarks>Its form: [{"name": "logicdata", "hash": "…"}, …].</remarks>
public sealed class BundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    private readonly List<(string Name, string Hash)> bundles;

    private BundleManifest(List<(string, string)> bundles) => this.bundles = bundles;

    /// <exception cref="InvalidDataException">It is not such a list, or a name could reach outside its address or the cache.</exception>
    public static BundleManifest Parse(string json)
    {
        List<(string, string)> bundles = [];
        try
        {
            foreach (Entry entry in JsonSerializer.Deserialize<List<Entry>>(json) ?? [])
            {
                if (entry.name is not { } name || !BundleNames.IsSafe(name))
                    throw new InvalidDataException($"The manifest names the unsafe bundle \"{entry.name}\".");
                if (entry.hash is not { } hash || !BundleNames.IsHash(hash))
                    throw new InvalidDataException($"The manifest gives \"{name}\" no content hash.");
                bundles.Add((name, hash));
            }
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException("The manifest is not a list of bundles.", failure);
        }
        return new BundleManifest(bundles);
    }

    public string[] Names() => [.. bundles.Select(bundle => bundle.Name)];

    /// <summary>The bundle's content hash, or null for a bundle it does not list.</summary>
    public string? HashOf(string name) => bundles.Find(bundle => bundle.Name == name).Hash;

    private sealed record Entry(string? name, string? hash);
}
