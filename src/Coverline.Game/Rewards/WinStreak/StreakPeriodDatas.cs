namespace Coverline.Rewards;

/// <summary>
/// One period of the win streak: the wins that it asks for, the wait after opening its case, and what the case pays.
/// </summary>
public sealed class StreakPeriodDatas
{
    public int StreakCount;
    public int WaitTimeSeconds;

    /// <summary>Each entry is one hint, so a type may appear several times.</summary>
    public List<HintType> HintBoosterRewards = [];

    public List<Resources_Enum> ResourceRewards = [];
}
