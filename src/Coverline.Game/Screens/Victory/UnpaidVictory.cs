namespace Models;

/// <summary>
/// What a won level has earned and not yet paid: the coins of its screen and, until the screen has counted the win, its
/// battle-pass deeds, its step of the win streak and its missions. It is saved in the frame of the win, so a game that ends
/// before the player continues pays it at the next launch, and never twice.
/// </summary>
/// <param name="IsCounted">The victory screen has counted the win, and only the coins are left.</param>
/// <param name="IsQuick">The level was won within a minute of its start.</param>
public sealed record UnpaidVictory(int Coins, bool IsCounted, bool IsQuick, IReadOnlyList<BattlePassExperience> Deeds)
{
    private const string Key = "UnpaidVictory";

    /// <summary>Null when nothing is owed, or when what is stored cannot be read.</summary>
    public static UnpaidVictory? Stored => StoredNumbers.Read(Key) switch
    {
        [>= 0 and var coins, >= 0 and <= 1 and var counted, >= 0 and <= 1 and var quick, .. var deeds]
            when deeds.TrueForAll(deed => Enum.IsDefined((BattlePassExperience)deed)) =>
            new(coins, counted == 1, quick == 1, [.. deeds.Select(deed => (BattlePassExperience)deed)]),
        _ => null,
    };

    /// <summary>The coins, and everything that the screen will count for the level just won.</summary>
    public static UnpaidVictory OfLevelJustWon(int coins)
    {
        var isQuick = Time.Now - LevelManager.Instance.LevelStartTime < TimeSpan.FromMinutes(1);
        return new(coins, IsCounted: false, isQuick, VictoryModel.EndOfLevelDeeds());
    }

    /// <summary>The coins as the popup has added them up, which a blast after the win may have changed.</summary>
    public static void OweCoins(int coins) => (Stored is { } owed ? owed with { Coins = coins } : null)?.Save();

    /// <summary>The screen has counted the win, so only the coins are still owed.</summary>
    public static void MarkCounted() => (Stored is { } owed ? owed with { IsCounted = true } : null)?.Save();

    /// <summary>The coins have been paid.</summary>
    public static void Forget() => Preferences.Delete(Key);

    /// <summary>Pays whatever is still owed, and forgets it.</summary>
    public static void Settle()
    {
        var owed = Stored;
        Forget();
        if (owed is null)
            return;

        InventoryManager.Instance.AddCoin(owed.Coins);
        if (owed.IsCounted)
            return;

        // Once paid, the deeds are open again to the next level, which would otherwise find them claimed.
        var pass = BattlePassManager.Instance;
        owed.Deeds.ToList().ForEach(pass.AddExperience);
        pass.ResetExperienceValuesForCurrentLevel();
        WinStreakManager.Instance.CountVictory();
        CountMissions(owed.IsQuick);
    }

    public static void CountMissions(bool isQuick)
    {
        MissionManager.Instance.IncreaseMission(MissionType.CompleteLevels, 1);
        if (isQuick)
            MissionManager.Instance.IncreaseMission(MissionType.FinishLevelUnder1Minute, 1);
    }

    public void Save() =>
        StoredNumbers.Write(Key, [Coins, IsCounted ? 1 : 0, IsQuick ? 1 : 0, .. Deeds.Select(deed => (int)deed)]);
}
