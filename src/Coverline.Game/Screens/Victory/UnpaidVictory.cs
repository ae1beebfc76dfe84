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

    private const string Wanted = "coins, then switches (0 or 1) for a win that its screen has counted and for a quick one, then"
        + " the deeds that the game knows, joined by \"-\"";

    /// <summary>
    /// What the save holds under the key, for its format: a record that <see cref="Stored"/> reads, or else what can be paid of
    /// it without paying anything twice (<see cref="Mend"/>).
    /// </summary>
    public static TextReading Reading { get; } = StoredNumbers.ReadingOf(Wanted, numbers => Of(numbers) is not null) with
    {
        Mends = Mend,
    };

    /// <summary>Null when nothing is owed, or when what is stored cannot be read.</summary>
    public static UnpaidVictory? Stored => Of(StoredNumbers.Read(Key));

    private int[] Numbers => [Coins, IsCounted ? 1 : 0, IsQuick ? 1 : 0, .. Deeds.Select(deed => (int)deed)];

    /// <summary>The record as the save holds it.</summary>
    private string Text => string.Join('-', Numbers);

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

    public void Save() => StoredNumbers.Write(Key, Numbers);

    private static UnpaidVictory? Of(List<int> numbers) => numbers switch
    {
        [>= 0 and var coins, >= 0 and <= 1 and var counted, >= 0 and <= 1 and var quick, .. var deeds]
            when deeds.TrueForAll(IsDeed) =>
            new(coins, counted == 1, quick == 1, [.. deeds.Select(deed => (BattlePassExperience)deed)]),
        _ => null,
    };

    private static bool IsDeed(int deed) => Enum.IsDefined((BattlePassExperience)deed);

    /// <summary>
    /// What can be paid of a record that the game cannot read as it stands, as a later version or a damaged disk may leave
    /// it: its coins wherever they are a count; the win's count (its step of the win streak, its missions and the deeds that
    /// the game knows) only where the record says that the screen has not counted it yet, since a win is never counted twice;
    /// the mission of a quick win only where the record says that it was. Null where not even the coins can be read.
    /// </summary>
    private static Mending? Mend(string text)
    {
        var pieces = StoredNumbers.PiecesOf(text);
        if (pieces[0] is not { } coins || coins < 0)
            return null;

        var (counted, quick, deeds) = (pieces.ElementAtOrDefault(1), pieces.ElementAtOrDefault(2), pieces.Skip(3).ToList());
        if (counted is not 0)
        {
            var why = counted is 1
                ? ", all that a win owes once its screen has counted it; the rest, which the game cannot read, was owed no more"
                : $": {(pieces.Count == 1 ? "it does not say" : Piece(counted) + " does not tell")} whether the screen counted"
                + " the win, so the win's count (its step of the win streak, its missions and its deeds) is not paid, since it"
                + " may have been paid already";
            return Paid(new(coins, IsCounted: true, IsQuick: false, []), $"only its {coins} coins are paid{why}.");
        }

        var known = deeds.OfType<int>().Where(IsDeed).Select(deed => (BattlePassExperience)deed).ToList();
        var owed = new UnpaidVictory(coins, IsCounted: false, quick == 1, known);
        List<string> unpaid = [];
        if (quick is not (0 or 1))
        {
            unpaid.Add("the mission of a win within a minute is not paid, since "
                + (pieces.Count > 2 ? Piece(quick) + " does not tell" : "it does not say") + " whether the win was quick");
        }

        if (deeds.OfType<int>().Where(deed => !IsDeed(deed)).ToList() is [_, ..] unknown)
        {
            unpaid.Add(unknown.Count == 1 ? $"the deed {unknown[0]}, which the game does not know, is not paid"
                : $"the deeds {Listed(unknown)}, which the game does not know, are not paid");
        }

        if (deeds.Count(deed => deed is null) is > 0 and var unnumbered)
            unpaid.Add(unnumbered == 1 ? "a deed that is no number is not paid" : $"{unnumbered} deeds that are no number are not paid");
        return Paid(owed, $"its {coins} coins are paid, with the win's count: its step of the win streak, its missions"
            + (owed.IsQuick ? ", the quick one among them," : "") + $" and {Counted(known.Count)}; {string.Join("; ", unpaid)}.");
    }

    private static Mending Paid(UnpaidVictory owed, string done) => new(owed.Text, $"it is read as \"{Clipped(owed.Text)}\": {done}");

    private static string Counted(int deeds) => deeds switch { 0 => "no deeds", 1 => "its one deed", _ => $"its {deeds} deeds" };

    private static string Piece(int? piece) => piece is { } number ? $"{number}, which is no switch (0 or 1)," : "a piece that is no number";

    /// <summary>The first three, and how many more, so that a line of the log stays short whatever the record holds.</summary>
    private static string Listed(List<int> numbers) => numbers.Count switch
    {
        <= 3 => string.Join(", ", numbers[..^1]) + $" and {numbers[^1]}",
        _ => string.Join(", ", numbers[..3]) + $" and {numbers.Count - 3} more",
    };

    private static string Clipped(string text) => text.Length > 40 ? text[..40] + "…" : text;
}
