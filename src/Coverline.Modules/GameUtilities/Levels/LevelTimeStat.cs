namespace QuillfortGames.GameUtilities;

/// <summary>When a level was played, in UTC.</summary>
public sealed class LevelTimeStat
{
    public DateTime? StartTime { get; set; }

    public DateTime? EndTime { get; set; }

    public List<(DateTime Start, DateTime End)> PauseIntervals { get; } = [];

    /// <summary>Seconds without the pauses; 0 until both ends are known.</summary>
    public double Duration =>
        (EndTime - StartTime)?.TotalSeconds - PauseIntervals.Sum(pause => (pause.End - pause.Start).TotalSeconds) ?? 0;
}
