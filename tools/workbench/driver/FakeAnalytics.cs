namespace Pebblemarch.Workbench;

/// <summary>Both analytics services and the attribution service, writing down what they are sent, one line an event.</summary>
public sealed class FakeAnalytics : IAnalytics, IProgressAnalytics, IAttribution
{
    public Prerequisites Prerequisites { get; set; } = Prerequisites.Present;

    /// <summary>Such as "event ad_custom_reward workbench 3", "progression Level2" or "adview RV_Slot".</summary>
    public List<string> Lines { get; } = [];

    public bool IsReady { get; private set; }

    public Task<Prerequisites> CheckPrerequisites() => Task.FromResult(Prerequisites);

    public void MakeReady() => IsReady = true;

    public void Record(string name, string itemId, long level) => Write($"event {name} {itemId} {level}");

    public void Initialize() => Write("initialize");

    public void ProgressionCompleted(string name) => Write($"progression {name}");

    public void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType, string receipt, string signature) =>
        Report($"business {currency} {cents} {itemType} {itemId} {cartType} {signature}");

    public void AdView(string name) => Write($"adview {name}");

    public void Purchase(string currency, double price, string name, string receipt, string signature) =>
        Report(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"purchase {currency} {price} {name} {signature}"));

    /// <summary>Where the reports of purchases are written down, beside the save's commits and the store's answers.</summary>
    public Journal? Journal { get; set; }

    /// <summary>The lines that start with this word, without it.</summary>
    public List<string> Of(string kind) => [.. Lines.Where(line => line.StartsWith(kind + " ", StringComparison.Ordinal)).Select(line => line[(kind.Length + 1)..])];

    // After a kill, no report leaves.
    private void Report(string line)
    {
        if (Journal?.Write(line) != false) Write(line);
    }

    private void Write(string line)
    {
        lock (Lines) Lines.Add(line);
    }
}
