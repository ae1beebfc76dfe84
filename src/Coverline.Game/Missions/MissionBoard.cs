using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Coverline.Missions;

/// <summary>
/// What the daily and the weekly task share: three missions out of a pool, their progress and claims, a bonus and an end.
/// The preferences hold the truth, and an expired task is replaced when it is next looked at.
/// </summary>
/// <param name="drawNext">Replaces the task, through <see cref="Draw"/>.</param>
public sealed class MissionBoard(MissionCategory category, Func<List<Mission>> pool, Action drawNext)
{
    /// <summary>The missions that a task draws, of a pool that holds at least as many that pay a resource.</summary>
    public const int MissionCount = 3;

    private readonly string prefix = $"{category}Task";
    private List<int> missionIndices = [];
    private List<int> missionCompletes = [];
    private List<int> claimedMissions = [];

    public MissionCategory Category => category;

    /// <summary>The reward for completing all three.</summary>
    public MissionBonus Bonus { get; private set; }

    public bool IsBonusClaimed
    {
        get => Preferences.GetBool(BonusClaimedKey);
        set => Preferences.SetBool(BonusClaimedKey, value);
    }

    /// <summary>Set by the progress that completes the last mission.</summary>
    public bool WasCompleted
    {
        get => Preferences.GetBool(CompletedKey);
        private set => Preferences.SetBool(CompletedKey, value);
    }

    private string AvailableKey => $"{prefix}Available";
    private string IndicesKey => $"{prefix}_MissionIndices";
    private string ProgressKey => $"{prefix}_MissionCompletes";
    private string ClaimsKey => $"{prefix}_ClaimedMissions";
    private string BonusKey => $"{prefix}_{category}BonusReward";
    private string BonusClaimedKey => $"{prefix}_is{category}BonusClaimed";
    private string CompletedKey => $"{prefix}_is{category}MissionsCompleted";
    private string AllReportedKey => $"{category}Finished_Firebase";

    /// <summary>Kept, since the clock on the screen reads it every second.</summary>
    private string EndKey => field ??= $"{prefix}_EndTime";

    private IEnumerable<int> Slots => Enumerable.Range(0, missionIndices.Count);

    /// <summary>
    /// What the save holds in a task's missions, for its format: as many as a task draws, each of the pool of
    /// <paramref name="poolSize"/>, none twice, as a draw leaves them.
    /// </summary>
    public static TextReading MissionsReading(Func<int> poolSize) => StoredNumbers.ReadingOf(
        $"{MissionCount} different missions of the task's pool, joined by \"-\"", indices => AreMissions(indices, poolSize()));

    /// <summary>What the save holds in a task's progress, for its format: a count a mission, which may pass its target.</summary>
    public static TextReading ProgressReading { get; } =
        StoredNumbers.ReadingOf($"{MissionCount} counts joined by \"-\"", IsOneAMission);

    /// <summary>What the save holds in a task's claims, for its format: a switch a mission.</summary>
    public static TextReading ClaimsReading { get; } =
        StoredNumbers.ReadingOf($"{MissionCount} switches, 0 or 1, joined by \"-\"", AreClaims);

    /// <summary>
    /// What the save holds in a task's end, for its format: one no further ahead than the task runs, so that no task lasts
    /// longer than its days; one that has passed is a task to draw again. One further ahead, as a clock set right after it
    /// ran fast leaves it, ends where a draw now would end it, and the task stays.
    /// </summary>
    public static TextReading EndReading(MissionCategory category) => StoredTime.ReadingAhead(
        TimeSpan.FromDays(DaysOf(category)),
        () => EndOfDrawNow(category),
        $"where the {(category == MissionCategory.Daily ? "day" : "week")}'s task drawn now would end");

    /// <summary>Loads the stored task, or draws a new one when there is none, it is unreadable or its end has passed.</summary>
    public void RefreshTask()
    {
        if (!LoadCurrentTask() || !(StoredTime.Read(EndKey) >= Time.Now))
            drawNext();
    }

    /// <summary>Tells whether a whole task was stored. If not, the task in memory is left empty.</summary>
    public bool LoadCurrentTask()
    {
        (missionIndices, missionCompletes, claimedMissions) =
            (StoredNumbers.Read(IndicesKey), StoredNumbers.Read(ProgressKey), StoredNumbers.Read(ClaimsKey));
        var bonus = MissionBonus.Read(BonusKey);
        var isWhole = Preferences.Has(AvailableKey) && bonus is not null && missionIndices.Count > 0
            && missionCompletes.Count == missionIndices.Count && claimedMissions.Count == missionIndices.Count
            && missionIndices.TrueForAll(index => index < pool().Count);
        if (isWhole)
            Bonus = bonus!.Value;
        else
            missionIndices.Clear();
        return isWhole;
    }

    /// <summary>Stores a fresh task that ends at the midnight its days ahead.</summary>
    public void Draw(Func<MissionBonus> drawBonus)
    {
        missionIndices = DrawMissions();
        (missionCompletes, claimedMissions) = ([.. Slots.Select(_ => 0)], [.. Slots.Select(_ => 0)]);
        Bonus = drawBonus();

        StoredTime.Write(EndKey, EndOfDrawNow(category));
        StoredNumbers.Write(IndicesKey, missionIndices);
        StoredNumbers.Write(ProgressKey, missionCompletes);
        StoredNumbers.Write(ClaimsKey, claimedMissions);
        Bonus.Write(BonusKey);
        Preferences.SetInt(AvailableKey, 1);
        IsBonusClaimed = WasCompleted = false;
        foreach (var key in Slots.Select(ReportedKey).Append(AllReportedKey))
            Preferences.SetBool(key, false);
    }

    /// <summary>Looks at the task in memory.</summary>
    public bool AreAllMissionsCompleted() => Slots.All(IsCompleted);

    /// <summary>Tells whether this progress completed the task.</summary>
    public bool IncreaseMission(MissionType type, int amount)
    {
        RefreshTask();
        foreach (var slot in SlotsOf(type))
            missionCompletes[slot] = (int)Math.Clamp((long)missionCompletes[slot] + amount, 0, int.MaxValue);
        StoredNumbers.Write(ProgressKey, missionCompletes);

        if (WasCompleted || missionIndices.Count == 0 || !AreAllMissionsCompleted())
            return false;
        return WasCompleted = true;
    }

    public OrderedDictionary<Mission, int> GetMissionDataWithMissionCompletedCounts() =>
        ByMission(slot => missionCompletes[slot]);

    /// <summary>Each stored mission's type and progress, read without loading or replacing the task.</summary>
    public IEnumerable<(MissionType Type, int Count)> StoredProgress()
    {
        var (indices, counts) = (StoredNumbers.Read(IndicesKey), StoredNumbers.Read(ProgressKey));
        return indices.Zip(counts).Where(slot => slot.First < pool().Count)
            .Select(slot => (pool()[slot.First].mission, slot.Second));
    }

    public OrderedDictionary<Mission, int> GetMissionDataWithClaimedDatas() => ByMission(slot => claimedMissions[slot]);

    /// <summary>Marks the completed missions of that type as claimed, and tells whether one was still open.</summary>
    public bool SaveMissionClaim(MissionType type)
    {
        RefreshTask();
        var open = SlotsOf(type).Where(IsClaimable).ToList();
        open.ForEach(slot => claimedMissions[slot] = 1);
        StoredNumbers.Write(ClaimsKey, claimedMissions);
        return open.Count > 0;
    }

    public bool IsAnyMissionCompletedButNotClaimed()
    {
        RefreshTask();
        return Slots.Any(IsClaimable);
    }

    public TimeSpan GetRemainingTime() => StoredTime.Read(EndKey) - Time.Now ?? TimeSpan.FromHours(24);

    public string GetRemainingTimeText()
    {
        var left = GetRemainingTime();
        var (hours, minutes) = ($"{left.Hours:00}{Texts.Of("h(hour)")}", $"{left.Minutes:00}{Texts.Of("m(minute)")}");
        if (left.Days > 0)
            return $"{left.Days}{Texts.Of("d(day)")} {hours} {minutes}";

        var rest = $"{minutes} {left.Seconds:00}{Texts.Of("s(second)")}";
        return left.Hours > 0 ? $"{hours} {rest}" : rest;
    }

    /// <summary>Reports the completions of the task in memory that have not been reported yet.</summary>
    public void CheckFirebaseEvents()
    {
        if (missionIndices.Count > 0 && AreAllMissionsCompleted())
            ReportOnce(AllReportedKey, $"{category}_Finished", $"All_{category}_Completed");
        foreach (var slot in Slots.Where(IsCompleted))
            ReportOnce(
                ReportedKey(slot), $"{category}_Complete", $"{MissionAt(slot).mission} ({MissionAt(slot).MissionCompleteCount})");
    }

    /// <summary>For testers: lets that much time pass for this task alone, and shows the outcome.</summary>
    public void AddTime(TimeSpan span)
    {
        RefreshTask();
        StoredTime.Write(EndKey, Time.Now + GetRemainingTime() - span);
        RefreshTask();

        var screen = UIModule.Instance.Get<MissionViewModel>();
        screen.Model.SelectTab(category, immediately: true);
        screen.SetDailyClock();
        screen.SetWeeklyClock();
    }

    /// <summary>A task's days, to the midnight so many days ahead of its draw.</summary>
    private static int DaysOf(MissionCategory task) => task switch
    {
        MissionCategory.Daily => 1,
        MissionCategory.Weekly => 7,
        _ => throw new ArgumentOutOfRangeException(nameof(task), task, "Only the daily and the weekly task have an end."),
    };

    private static DateTime EndOfDrawNow(MissionCategory task) => Time.Now.Date.AddDays(DaysOf(task));

    private static bool AreMissions(List<int> indices, int poolSize) =>
        IsOneAMission(indices) && indices.TrueForAll(index => index < poolSize) && indices.Distinct().Count() == MissionCount;

    private static bool AreClaims(List<int> claims) => IsOneAMission(claims) && claims.TrueForAll(claim => claim <= 1);

    private static bool IsOneAMission(List<int> numbers) => numbers.Count == MissionCount;

    private static void ReportOnce(string key, string parameter, string value)
    {
        if (Preferences.GetBool(key))
            return;

        Preferences.SetBool(key, true);
        Brenholt.Service<IFirebaseAnalyticsService>()
            ?.SendCustom("Mission_Complete", new Dictionary<string, object> { [parameter] = value });
    }

    /// <summary>A mission that pays a hint tool is not offered before the tool is.</summary>
    private List<int> DrawMissions()
    {
        var candidates = Enumerable.Range(0, pool().Count).ToList();
        List<int> drawn = [];
        while (drawn.Count < MissionCount && candidates.Count > 0)
        {
            var index = Rng.Pick(candidates);
            candidates.Remove(index);
            if (pool()[index].MissionRewardType == MissionRewardType.Resource
                || MissionBonus.IsUnlocked(pool()[index].HintReward))
                drawn.Add(index);
        }

        return drawn;
    }

    private OrderedDictionary<Mission, int> ByMission(Func<int, int> valueAt)
    {
        RefreshTask();
        return new(Slots.DistinctBy(MissionAt).Select(slot => KeyValuePair.Create(MissionAt(slot), valueAt(slot))));
    }

    private string ReportedKey(int slot) => $"{prefix}_Firebase{slot}";

    private Mission MissionAt(int slot) => pool()[missionIndices[slot]];

    private IEnumerable<int> SlotsOf(MissionType type) => Slots.Where(slot => MissionAt(slot).mission == type);

    private bool IsCompleted(int slot) => missionCompletes[slot] >= MissionAt(slot).MissionCompleteCount;

    private bool IsClaimable(int slot) => IsCompleted(slot) && claimedMissions[slot] == 0;
}
