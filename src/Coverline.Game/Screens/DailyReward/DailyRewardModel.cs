namespace Models;

/// <summary>Decides which day of the seven-day cycle it is.</summary>
public sealed class DailyRewardModel
{
    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }
}
