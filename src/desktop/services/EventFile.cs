/*
 * Appends one line per event to a log in the data folder, whichever service reports it. The
 * reporting methods only compose the text and name the service; Write stamps the time, then moves
 * a full file aside and appends. A failed write goes no further than a warning, so callers carry
 * on either way.
 */
using System.Globalization;

namespace Pebblemarch.Desktop;

/// <summary>
/// Both analytics services and the attribution service, as lines in a file of the data folder. When the file passes its size, it
/// becomes the one older copy and a new file starts, so the two together stay under twice that size.
/// </summary>
public sealed class EventFile(string folder, TimeProvider clock, long maxBytes = EventFile.DefaultMaxBytes)
    : IAnalytics, IProgressAnalytics, IAttribution
{
    public const long DefaultMaxBytes = 256 * 1024;

    /// <summary>
    /// Spans the size check, the move and the append, so that two threads cannot both move the file
    /// and lose the older copy.
    /// </summary>
    private readonly Lock writing = new();
    private bool hasWarned;

    public string Path { get; } = System.IO.Path.Combine(folder, "events.log");
    public string OlderPath => System.IO.Path.ChangeExtension(Path, ".old.log");

    public Task<Prerequisites> CheckPrerequisites() => Task.Run(() => Prerequisites.Present);

    public void MakeReady() => Write("analytics", "ready");

    public void Record(string name, string itemId, long level) => Write("analytics", $"{name} item={itemId} level={level}");

    public void Initialize() => Write("progress", "started");

    public void ProgressionCompleted(string name) => Write("progress", $"completed {name}");

    public void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType, string receipt, string signature) =>
        Write("progress", $"business {cents} {currency} {itemType} {itemId} cart={cartType} signature={signature}");

    public void AdView(string name) => Write("attribution", $"ad view {name}");

    public void Purchase(string currency, double price, string name, string receipt, string signature) =>
        Write("attribution", string.Create(CultureInfo.InvariantCulture, $"purchase {price} {currency} {name} signature={signature}"));

    private void Write(string service, string text)
    {
        // Line endings inside the text become spaces, which keeps one event on one line.
        string line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-ddTHH:mm:ssZ} {service} {text.ReplaceLineEndings(" ")}\n");
        lock (writing)
        {
            try
            {
                // At the default limit of 262144, a file of 262100 and a line of 60 would make
                // 262160, so the file moves first; a sum equal to the limit still fits.
                if (File.Exists(Path) && new FileInfo(Path).Length + line.Length > maxBytes) File.Move(Path, OlderPath, overwrite: true);
                File.AppendAllText(Path, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The flag is not cleared again, so a lasting failure warns once, not at every
                // event.
                if (!hasWarned) Log.Warning($"Events cannot be written to {Path}: {failure.Message}");
                hasWarned = true;
            }
        }
    }
}
