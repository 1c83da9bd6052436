namespace Pebblemarch.Workbench;

/// <summary>A clock that moves only when told to, either way. Its zone is not UTC, so that mixing the two shows.</summary>
public sealed class SteppedClock(DateTime localNow) : TimeProvider
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Island", TimeSpan.FromHours(3), "Island", "Island");

    public DateTime LocalNow { get; set; } = localNow;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(LocalNow.Ticks - Zone.BaseUtcOffset.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan time) => LocalNow += time;
}
