namespace Pebblemarch.Engine;

/// <summary>All that the game takes from outside. The desktop gives it the real things; a test gives it ones it controls.</summary>
public sealed class Host
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required IDevice Device { get; init; }
    public required ISaveFile SaveFile { get; init; }
    public required Action<LogEntry> Log { get; init; }
    public AssetFolder Assets { get; init; } = AssetFolder.Shipped;
    public BuildSettings Settings { get; init; } = new();

    /// <summary>Without one, text is measured by estimate.</summary>
    public ITextMeter? TextMeter { get; init; }

    /// <summary>Whether the developer's overlays are placed in the lobby.</summary>
    public bool IsDeveloper { get; init; }

    public ServiceSet Services { get; init; } = new();
}
