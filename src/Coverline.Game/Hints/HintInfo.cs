namespace Coverline.Hints;

/// <summary>The settings of one hint tool.</summary>
public sealed class HintInfo
{
    public string Name = "";
    public string Description = "";
    public Sprite Icon;

    /// <summary>The first level index at which the tool is offered.</summary>
    public int UnlockLevelIndex;

    /// <summary>Seconds of real time from the tool's use to its effect.</summary>
    public float WaitTimeToActivate;

    /// <summary>The tool is in effect on the current level.</summary>
    public bool IsActive;

    public int InitialCount = 1;
    public int BuyCoinCount;
    public int BuyDiamondCount;

    public bool IsUnlocked => PlayerData.LastPlayedLevel >= UnlockLevelIndex;
}
