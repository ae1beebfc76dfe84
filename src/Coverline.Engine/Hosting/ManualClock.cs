namespace Coverline.Engine;

/// <summary>A wall clock that moves only when told to. Its local time is UTC, so that runs agree across machines.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>Starts on a Wednesday at noon, well away from any daily or weekly boundary.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
