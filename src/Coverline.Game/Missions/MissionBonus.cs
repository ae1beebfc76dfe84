namespace Coverline.Missions;

/// <summary>The extra reward for a whole task or streak: some of one hint tool, or of one resource.</summary>
public readonly record struct MissionBonus(MissionRewardType Category, HintType Hint, Resources_Enum Resource, int Count)
{
    public static MissionBonus Of(HintType hint, int count) =>
        new(MissionRewardType.Hint, hint, Resources_Enum.FighterBagde, count);

    public static MissionBonus Of(Resources_Enum resource, int count) =>
        new(MissionRewardType.Resource, HintType.None, resource, count);

    /// <summary>Half the time an unlocked hint tool, if there is one; else gold or diamonds.</summary>
    public static MissionBonus Draw(Amounts hints, Amounts gold, Amounts diamonds)
    {
        var tools = Enum.GetValues<HintType>().Where(IsUnlocked).ToList();
        return Rng.Range(0, 2) == 0 && tools.Count > 0 ? Of(Rng.Pick(tools), hints.Draw()) : DrawCurrency(gold, diamonds);
    }

    public static MissionBonus DrawCurrency(Amounts gold, Amounts diamonds) =>
        Rng.Range(0, 2) == 0 ? Of(Resources_Enum.Gold, gold.Draw()) : Of(Resources_Enum.Diamond, diamonds.Draw());

    /// <summary>Whether the player can own this tool yet.</summary>
    public static bool IsUnlocked(HintType hint) =>
        HintManager.Instance.Hints.GetValueOrDefault(hint)?.UnlockLevelIndex <= PlayerData.LastPlayedLevel
        && hint is not (HintType.NoHint or HintType.None);

    /// <summary>What the save holds in a bonus, for its format: one that <see cref="Read"/> reads, as the game writes it.</summary>
    public static TextReading Reading { get; } = StoredNumbers.ReadingOf(
        "0 and a hint tool, or 1 and a resource, then a count, joined by \"-\"", numbers => Parse(numbers) is not null);

    /// <summary>Null when it is missing or unreadable.</summary>
    public static MissionBonus? Read(string key) => Parse(StoredNumbers.Read(key));

    public void Write(string key) =>
        StoredNumbers.Write(key, [(int)Category, Category == MissionRewardType.Hint ? (int)Hint : (int)Resource, Count]);

    private static MissionBonus? Parse(List<int> numbers) => numbers switch
    {
        [0, var type, var count] when Enum.IsDefined((HintType)type) => Of((HintType)type, count),
        [1, var type, var count] when Enum.IsDefined((Resources_Enum)type) => Of((Resources_Enum)type, count),
        _ => null,
    };
}

/// <summary>The amounts from <paramref name="Least"/> to <paramref name="Most"/> in even steps.</summary>
public readonly record struct Amounts(int Least, int Most, int Step = 1)
{
    public int Draw() => Step * Rng.Range(Least / Step, Most / Step + 1);
}
