using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Managers;

/// <summary>The regeneration interval that holds up to and including a level.</summary>
public record struct LevelReloadPair(int level, int second);

/// <summary>
/// Energy pays for starting and retrying levels. It grows back by the wall clock, and may be infinite for a while.
/// </summary>
public sealed partial class EnergyManager : Kestrum.SingletonBehaviour<EnergyManager>
{
    /// <summary>Holds the time from which whole intervals are counted.</summary>
    public const string CountedSinceKey = "SavedDateTimeForEnergy";

    private const string InfiniteUntilKey = "InfinityEnergy";
    private const string WinStreakKey = "EnergyWinStreak";

    /// <summary>The longest that infinite energy runs, in whole hours: its seconds left are counted in a whole number.</summary>
    private static readonly TimeSpan LongestInfinite = TimeSpan.FromHours(int.MaxValue / 3600);

    public int SpendEnergyPerLevel = 1;
    public int SpendEnergyPerRetryLevel = 1;
    public int SpendEnergyPerReviveLevel = 2;
    public int MaxEnergy = 15;
    public int EnergyPriceAsDiamond = 5;
    public LevelReloadPair IncreaseEnergyByThisAmountInThisTime = new(level: 10, second: 60);
    public int ThenIncreaseEnergyInThisAmountOfTime = 180;

    public static event Action<Resources_Enum, int>? ResourcesGet;

    /// <summary>Whether infinite energy ran when that was last checked.</summary>
    public bool InfinityEnergy { get; private set; }

    /// <summary>The seconds until the next point.</summary>
    public int remainingTime { get; private set; }

    /// <summary>
    /// What the save holds in the time that points are counted from, for its format: the game writes one that has passed,
    /// and counts no point until a time ahead comes. One further ahead counts on from now.
    /// </summary>
    public static TextReading CountedSinceReading { get; } =
        StoredTime.ReadingAhead(TimeSpan.Zero, () => Time.Now, "now, from which the energy counts on");

    /// <summary>What the save holds in the end of infinite energy, for its format: grants add up, to the longest it runs.</summary>
    public static TextReading InfiniteUntilReading { get; } = StoredTime.ReadingAhead(
        LongestInfinite, () => Time.Now + LongestInfinite, "the longest that infinite energy runs from now");

    /// <summary>The method's name in words: "From Missing Energy Panel".</summary>
    public static string EditEnumAsString(EnergyFirebaseMethod method) =>
        string.Concat(method.ToString().Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).TrimStart();

    public int GetEnergyCount() => ResourcesManager.Instance.GetResource(Resources_Enum.Energy);

    /// <summary>The seconds that one point takes to grow back.</summary>
    public int GetSecondsLimit() => PlayerData.LastPlayedLevel <= IncreaseEnergyByThisAmountInThisTime.level
        ? IncreaseEnergyByThisAmountInThisTime.second
        : ThenIncreaseEnergyInThisAmountOfTime;

    /// <summary>False, with nothing spent, when there is too little.</summary>
    public bool SpendEnergy(int count)
    {
        if (InfinityEnergy)
            return true;
        if (GetEnergyCount() < count)
            return false;

        // Time spent at the cap does not count towards the next point.
        if (GetEnergyCount() == MaxEnergy)
            ResetRemainingTime();
        ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Energy, -Math.Abs(count));
        return true;
    }

    public void AddEnergy(int count, EnergyFirebaseMethod method)
    {
        SetEnergy((int)Math.Clamp((long)GetEnergyCount() + count, 0, MaxEnergy));
        ReportGain(method);
    }

    public void AddInfinityEnergyTime(double hours, EnergyFirebaseMethod method)
    {
        // At 0 the clock would grant a point in place of showing the infinite time.
        remainingTime = Math.Max(remainingTime, 1);
        var from = StoredTime.Read(InfiniteUntilKey) is { } end && end > Time.Now ? end : Time.Now;
        StoredTime.Write(InfiniteUntilKey, Min(from.AddHours(hours), Time.Now + LongestInfinite));
        RestartClock();
        ReportGain(method, $" ({(int)hours} hours)");
    }

    /// <summary>Zero or less when none runs.</summary>
    public int GetRemainingInfinityEnergyTimeSeconds() =>
        StoredTime.Read(InfiniteUntilKey) is { } end ? WholeSeconds(end - Time.Now) : 0;

    public void CheckInfinityEnergy() => InfinityEnergy = GetRemainingInfinityEnergyTimeSeconds() > 0;

    /// <summary>Grants the points that have grown since the last pass. The seconds left over count towards the next.</summary>
    public void UpdateEnergySystem()
    {
        var (now, interval) = (Time.Now, GetSecondsLimit());
        var elapsed = WholeSeconds(now - (StoredTime.Read(CountedSinceKey) ?? now));
        var (points, leftOver) = elapsed < 0 ? (0, elapsed) : Math.DivRem(elapsed, interval);

        StoredTime.Write(CountedSinceKey, now.AddSeconds(-leftOver));
        AddEnergy(points, EnergyFirebaseMethod.None);
        remainingTime = int.CreateSaturating((long)interval - leftOver);
        PointClockHand(remainingTime);
        RestartClock();
    }

    /// <summary>Grants one point, and starts the wait for the next.</summary>
    public void ResetRemainingTime()
    {
        StoredTime.Write(CountedSinceKey, Time.Now.AddSeconds(-GetSecondsLimit() - 1));
        UpdateEnergySystem();
    }

    /// <summary>Changes the player's diamonds: the store's energy offers pay with a negative value.</summary>
    public void ResourceGetEvent(int value) => ResourcesGet?.Invoke(Resources_Enum.Diamond, value);

    public void AddWinStreak() => Preferences.SetInt(WinStreakKey, Maths.AddSaturating(Preferences.GetInt(WinStreakKey), 1));

    public void ResetWinStreak() => Preferences.SetInt(WinStreakKey, 0);

    protected override void OnStart()
    {
        var isFirstRun = GetEnergyCount() == 0 && PlayerData.LastPlayedLevel < 1;
        if (isFirstRun || GetEnergyCount() > MaxEnergy)
            SetEnergy(MaxEnergy);
        CatchUp();
    }

    protected override void OnPause(bool paused) => CatchUp();

    private static DateTime Min(DateTime one, DateTime other) => one < other ? one : other;

    private static int WholeSeconds(TimeSpan span) => int.CreateSaturating(span.TotalSeconds);

    private static void SetEnergy(int count) => ResourcesManager.Instance.SetResource(Resources_Enum.Energy, count);

    private void CatchUp()
    {
        CheckInfinityEnergy();
        UpdateEnergySystem();
    }

    private void ReportGain(EnergyFirebaseMethod method, string detail = "")
    {
        if (method == EnergyFirebaseMethod.None)
            return;

        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom("Energy_Gain", new Dictionary<string, object>
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Energy_Given"] = EditEnumAsString(method) + detail,
            ["Total_Energy"] = GetEnergyCount(),
        });
    }
}
