namespace Coverline.Rewards;

/// <summary>How far one stage of loot has come.</summary>
/// <param name="Won">The levels won towards it.</param>
/// <param name="Span">The levels that it takes.</param>
public readonly record struct LootStage(int Index, int Won, int Span)
{
    public float Fill => (float)Won / Span;

    /// <summary>In whole per cent.</summary>
    public int Ratio => (int)(Fill * 100);
}

// The schedule. Each stage begins at the level at which the one before it ended, be that early or late.
public sealed partial class WeaponLootPanel
{
    private const string StageKey = "WeaponLootMission";
    private const string BalanceKey = "WeaponLootBalance";
    private const string HintIndexKey = "HintLootRandomIndex";

    /// <summary>The level indices at which the first stages are full, in rising order.</summary>
    public List<int> GiveRewardOnThisLevels = [];

    public int GiveRewardEveryLevelModAfterListCompleted = 5;
    public int HintRewardCount = 3;

    private static WeaponUpgradeManager Armoury => WeaponUpgradeManager.Instance;

    /// <summary>The offset by which loot has shifted the levels at which snipers unlock.</summary>
    public int GetLevelDown() => Preferences.GetInt(BalanceKey);

    public int GetLootLevel() => PlayerData.LastPlayedLevel - GetLevelDown();

    /// <summary>The levels that the current stage takes.</summary>
    public int GetMapUpper() => GetProcessData(GetMissionLevel()).Span;

    /// <summary>The level at which the current stage is full.</summary>
    public int GetUnlockLevelName() => Threshold(GetMissionLevel());

    /// <summary>Sets the progress back by a whole stage.</summary>
    public void LevelDown()
    {
        var span = GetMapUpper();
        Preferences.SetInt(BalanceKey, Maths.AddSaturating(GetLevelDown(), span));
    }

    /// <summary>The stage in progress. One that was played past its end is given up first.</summary>
    public LootStage CurrentStage()
    {
        if (GetProcessData(GetMissionLevel()).Ratio > Full)
            Unlock_NewWeapon();
        return GetProcessData(GetMissionLevel());
    }

    /// <summary>Stage 0 gives the second sniper, and so on; the stages after the last sniper give hints.</summary>
    private static bool GivesWeapon(int stage) => stage < Armoury.Snipers.Count - 1;

    /// <summary>The current stage, once those up to the best sniper that the player owns are skipped.</summary>
    private int GetMissionLevel()
    {
        var bestOwned = Enumerable.Range(0, Armoury.Snipers.Count).LastOrDefault(Armoury.isBought);
        while (Preferences.GetInt(StageKey) is var stage && stage < bestOwned)
            EndStage(stage);
        return Preferences.GetInt(StageKey);
    }

    private int Threshold(int stage)
    {
        var listed = GiveRewardOnThisLevels;
        return stage < listed.Count
            ? listed.ElementAtOrDefault(stage)
            : int.CreateSaturating(
                listed.LastOrDefault() + (stage - listed.Count + 1L) * GiveRewardEveryLevelModAfterListCompleted);
    }

    private LootStage GetProcessData(int stage)
    {
        var (lower, upper) = (Threshold(stage - 1), Threshold(stage));
        if (stage >= GiveRewardOnThisLevels.Count && GetLootLevel() < lower)
            Preferences.SetInt(BalanceKey, PlayerData.LastPlayedLevel - lower);
        return new LootStage(stage, GetLootLevel() - lower, upper - lower);
    }

    private void IncreaseMissionLevel() => EndStage(GetMissionLevel());

    private void EndStage(int stage)
    {
        var next = Maths.AddSaturating(stage, 1);
        Preferences.SetInt(StageKey, next);
        Preferences.SetInt(BalanceKey, PlayerData.LastPlayedLevel - Threshold(stage));
        if (!GivesWeapon(next))
            Preferences.SetInt(HintIndexKey, Rng.Range(0, HintManager.Instance.Hints.Count));
    }
}
