/*
 * Holds one level at a time: LoadLevel refuses while CurrentLevel is set, and only the callback of
 * a finished unload clears it. The event methods take their extra parameters, leaving null behind,
 * then report to attribution and to analytics, passing over a service that is absent; only
 * analytics gets the extras. Timing runs apart from loading, so the game calls StartLevelTimer and
 * StopLevelTimer itself, while OnPause collects finished pauses in the shared LevelTimeStat.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Utilities;

namespace QuillfortGames.GameUtilities;

/// <summary>
/// For games that play one level at a time: holds that level, sends the standard level events and times play without its pauses.
/// Each set of extra parameters goes with the next event of its kind only.
/// </summary>
public static class LevelUtility
{
    private static bool timingInitialized;
    /// <summary>
    /// Start of the pause in progress, or null while there is none.
    /// </summary>
    private static DateTime? pauseStart;

    /// <summary>The level that is loaded or loading.</summary>
    public static LevelBase? CurrentLevel { get; private set; }

    public static Dictionary<string, object>? LevelUpExtraParameters { get; set; }

    public static Dictionary<string, object>? LevelStartExtraParameters { get; set; }

    public static Dictionary<string, object>? LevelCompleteExtraParameters { get; set; }

    public static Dictionary<string, object>? LevelFailExtraParameters { get; set; }

    public static LevelTimeStat LevelTimeStat { get => field ??= new(); set; }

    public static GameConfig Config => GameConfig.Current;

    private static ILog Logger => LogManager.GetLogger("LevelUtility");

    private static IFirebaseAnalyticsService? Analytics => Brenholt.Service<IFirebaseAnalyticsService>();

    public static void LoadLevel(LevelBase levelBase, Action? onLoaded = null, Action? onLoading = null)
    {
        if (CurrentLevel is not null)
        {
            Logger.Error("Current Level is not unloaded!");
            return;
        }

        // Set before Load, because the root of a prefab level finds its level through CurrentLevel
        // when it is created.
        CurrentLevel = levelBase;
        levelBase.Load(onLoaded, onLoading);
    }

    public static void UnloadCurrentLevel(Action? onUnloaded = null, Action? onUnloading = null)
    {
        if (CurrentLevel is null)
            Logger.Error("CurrentLevel is already null");
        else
            CurrentLevel.Unload(Done, onUnloading);

        void Done()
        {
            // Cleared before the callback, so that onUnloaded can load the next level at once;
            // otherwise LoadLevel would refuse it.
            CurrentLevel = null;
            onUnloaded?.Invoke();
        }
    }

    public static void LevelUp(bool sendEvent = true, bool autoSave = true)
    {
        (var extra, LevelUpExtraParameters) = (LevelUpExtraParameters, null);
        // Saturates, so a level at the top of the ulong range stays there instead of wrapping to
        // 0.
        var level = PlayerData.Level = Maths.AddSaturating(PlayerData.Level, 1);
        Logger.InfoFormat("Level is now {0}", level);
        if (autoSave)
            PlayerDataManager.Save();

        if (!sendEvent)
            return;

        SendToAttribution(level, "up");
        Analytics?.SendLevelUp((long)level, extra);
    }

    public static void SendLevelStartEvents(ulong level)
    {
        (var extra, LevelStartExtraParameters) = (LevelStartExtraParameters, null);
        SendToAttribution(level, "start");
        Analytics?.SendLevelStart($"level{level}", extra);
    }

    public static void SendLevelCompleteEvents(ulong level)
    {
        (var extra, LevelCompleteExtraParameters) = (LevelCompleteExtraParameters, null);
        SendToAttribution(level, "complete");
        Analytics?.SendLevelEnd($"level{level}", success: true, extra);
    }

    public static void SendLevelFailEvents(ulong level)
    {
        (var extra, LevelFailExtraParameters) = (LevelFailExtraParameters, null);
        SendToAttribution(level, "fail");
        Analytics?.SendLevelEnd($"level{level}", success: false, extra);
    }

    public static void InitializeTimer()
    {
        // The subscription is made once; a second one would record each pause twice and shorten
        // the duration.
        if (timingInitialized)
            return;

        (LevelTimeStat, timingInitialized) = (new LevelTimeStat(), true);
        PauseStateManager.Paused.Subscribe(OnPause);
    }

    public static void StartLevelTimer()
    {
        InitializeTimer();
        LevelTimeStat.StartTime = Time.UtcNow;
        Logger.InfoFormat("Timer has started at {0:G}.", Time.UtcNow);
    }

    /// <summary>The seconds played since the timer was started.</summary>
    public static double StopLevelTimer()
    {
        if (!timingInitialized)
        {
            Logger.Error("Timer has not been started.");
            return 0;
        }

        LevelTimeStat.EndTime = Time.UtcNow;
        // Started at 10:00:00 and stopped at 10:01:00 with one pause of 15 seconds, this gives 45.
        var duration = LevelTimeStat.Duration;
        Logger.InfoFormat("Timer has stopped at {0:G}. Duration: {1}", Time.UtcNow, duration);
        // A fresh stat drops the start time and the pauses, so a second stop without a start
        // returns 0.
        LevelTimeStat = new LevelTimeStat();
        return duration;
    }

    private static void SendToAttribution(ulong level, string kind) =>
        Brenholt.Service<IAdjustAnalyticsService>()?.SendCustom(BrenholtUtility.GetLevelEventName(level, kind));

    /// <summary>
    /// Each call swaps in the new pause start and takes out the old one. Only a resume with a known
    /// beginning, during a timed level, adds an interval; a call flagged init merely records
    /// whether a pause is under way.
    /// </summary>
    private static void OnPause(bool init, bool paused)
    {
        (var began, pauseStart) = (pauseStart, paused ? Time.UtcNow : null);
        if (init || paused || began is null || LevelTimeStat.StartTime is not { } levelStart)
            return;

        // A pause that began before this level did counts only from the level's start.
        var start = began > levelStart ? began.Value : levelStart;
        // Paused at 10:00:05, level started at 10:00:10, resumed at 10:00:30: 20 seconds are
        // added, not 25.
        LevelTimeStat.PauseIntervals.Add((start, Time.UtcNow));
        Logger.InfoFormat("Level had been paused for {0} seconds.", (Time.UtcNow - start).TotalSeconds);
    }
}
