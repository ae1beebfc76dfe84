namespace Coverline.Rewards;

/// <summary>The states of the win-streak case: collecting wins, ready to open, waiting, ready to claim.</summary>
public enum WinStreakBoxMethod
{
    Streak,
    Open,
    Time,
    Claim,
}

/// <summary>Counts the run of won levels that earns a case of hint tools.</summary>
public sealed class WinStreakManager : Kestrum.SingletonBehaviour<WinStreakManager>
{
    public int FirstOpenTheBoxAtThisLevel = 3;
    public List<StreakPeriodDatas> StreakPeriods = [];

    /// <summary>Whether the player has come far enough for the streak to run.</summary>
    public bool IsLive => default; // TODO

    /// <summary>The record of a period. The last one repeats for ever.</summary>
    public StreakPeriodDatas GetPeriod(int index) => StreakPeriods[Math.Min(index, StreakPeriods.Count - 1)];

    public void GetWinStreakData(out int streakCount, out int streakPeriod) => (streakCount, streakPeriod) = (0, 0); // TODO

    /// <summary>Counts a win when the streak is live, and returns the count either way.</summary>
    public int IncreaseWinStreakCount() => default; // TODO

    public void ResetWinStreakCount() { } // TODO

    public void UpdateWinStreakBox() { } // TODO
}
