using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Pebblemarch.Tests;

/// <summary>A content server on the loopback: a manifest bundle at "Android/Android" and one zip file per bundle beside it.</summary>
public sealed class BundleServer : IDisposable
{
    private readonly LoopbackServer server;

    public BundleServer() => server = new LoopbackServer((_, path) => Answer(path));

    public string Address => server.Address;

    /// <summary>The files served, by path below "Android/"; the manifest is made from them unless set.</summary>
    public Dictionary<string, byte[]> Bundles { get; } = [];

    /// <summary>Overrides the manifest's hashes, by bundle name.</summary>
    public Dictionary<string, string> Hashes { get; } = [];

    public string? Manifest { get; set; }

    public bool IsDown { get; set; }

    /// <summary>Whether requests are read and never answered.</summary>
    public bool IsHanging { get; set; }

    public IEnumerable<string> Requests => server.Requests;

    public static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach ((string name, string text) in entries)
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return file.ToArray();
    }

    public void Dispose() => server.Dispose();

    private LoopbackServer.Reply? Answer(string path)
    {
        if (IsHanging) return null;
        if (IsDown) return new(503, []);
        if (path.StartsWith("/Android/Android?p=", StringComparison.Ordinal))
        {
            string manifest = Manifest ?? JsonSerializer.Serialize(Bundles.Select(pair =>
                new { name = pair.Key, hash = Hashes.GetValueOrDefault(pair.Key) ?? BundleNames.HashOf(pair.Value) }));
            return LoopbackServer.Ok(Zip((BundleManifest.AssetName, manifest)));
        }
        return path.StartsWith("/Android/", StringComparison.Ordinal) && Bundles.TryGetValue(path["/Android/".Length..], out byte[]? bundle)
            ? LoopbackServer.Ok(bundle)
            : new(404, []);
    }
}
