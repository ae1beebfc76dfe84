namespace Utilities;

/// <summary>A countdown on the wall clock that stands still while any number of blockers hold it.</summary>
public sealed class Countdown(double duration)
{
    private DateTime start = Time.UtcNow;
    private TimeSpan remaining = TimeSpan.FromSeconds(duration);
    private int blockerCount;

    /// <summary>Goes on falling below zero once the time has run out.</summary>
    public double RemainingSeconds => Remaining.TotalSeconds;

    public bool Finished => RemainingSeconds < 0;

    private TimeSpan Remaining => blockerCount > 0 ? remaining : remaining - (Time.UtcNow - start);

    /// <summary>Adds a blocker or removes one. A surplus release does nothing.</summary>
    public void SetBlockState(bool state)
    {
        (remaining, start) = (Remaining, Time.UtcNow);
        blockerCount = Math.Max(0, blockerCount + (state ? 1 : -1));
    }
}
