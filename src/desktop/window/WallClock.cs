namespace Pebblemarch.Desktop;

/// <summary>The system's clock, which can be held at an earlier moment.</summary>
internal sealed class WallClock : TimeProvider
{
    public DateTimeOffset? HeldAt { get; set; }

    public override DateTimeOffset GetUtcNow() => HeldAt ?? base.GetUtcNow();
}
