using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.Bridges;
using QuillfortGames.Kestrum;
using QuillfortGames.Localization;
using QuillfortGames.Utilities;
using static QuillfortGames.Kestrum.InitializationResult;

namespace QuillfortGames.GameUtilities;

/// <summary>
/// Brings the modules up behind the loading screen while the game scene loads, and lets that scene in once each has reported.
/// This file counts the steps; the order of the modules is in the other.
/// </summary>
public sealed partial class GameInitializeManager : AsyncSingletonBehaviour<GameInitializeManager>
{
    private const float StartDelay = 0.25f;
    private const float TickInterval = 0.1f;

    /// <summary>The steps that have not reported yet.</summary>
    private readonly List<string> modules = [];

    /// <summary>The overall record, whose result collects the codes of the failures.</summary>
    private ModuleInitializationData gameInitializationEventData = new("GameInitialization", "", 0);
    private SceneLoad? sceneLoad;
    private int totalSteps;

    public event Action? InitializationStarted;

    /// <summary>From 0 to 1.</summary>
    public event Action<float>? InitializationProgressChanged;

    public event Action? StartedWaitingForCustomProcesses;

    public event Action? InitializationFinished;

    /// <summary>The steps completed.</summary>
    public static int InitializationProgress { get; private set; }

    public static float SceneLoadingProgress { get; private set; }

    private static GameConfig Config => GameConfig.Current;

    private Action<InitializationResult>? SetResult { get; set; }

    private bool IsEverythingReady =>
        SceneLoadingProgress >= SceneLoad.ReadyProgress && MathF.Ceiling(
            SceneLoadingProgress + InitializationProgress) >= totalSteps;

    /// <summary>Calls back with: whether this launch is the first of this version, whether an update, and from what.</summary>
    public static void WhenFirstSessionDecided(Action<bool, bool, string?>? callback) => PlayerDataManager.Instance.WhenReady(_ =>
        callback?.Invoke(
            PlayerData.FirstSession || PlayerData.IsGameUpdated, PlayerData.IsGameUpdated, PlayerData.PreviousVersion));

    public void OnInitializationCompleted(ModuleType type, InitializationResult result, double duration, bool essential = true)
    {
        OnInitializationCompleted(type.ToString(), result, duration, essential);
        if (result != Initialized)
            gameInitializationEventData.Result += $"{(int)type}|";
    }

    public void OnInitializationCompleted(string moduleName, InitializationResult result, double duration, bool essential = true)
    {
        SendInitializationAnalytics(moduleName, result, duration);
        if (essential && modules.Remove(moduleName))
            IncrementProgress();
    }

    /// <summary>Reports one of the config's custom processes.</summary>
    public void OnCustomProcessInitializationCompleted(string moduleName, InitializationResult result, double duration)
    {
        OnInitializationCompleted(moduleName, result, duration);
        if (result != Initialized)
            gameInitializationEventData.Result += $"C{Config.CustomProcesses.IndexOf(moduleName)}|";
    }

    /// <summary>Sends the record of the localisation module, which is no step of the chain.</summary>
    public void CheckGlobetta() =>
        SendInitializationAnalytics(nameof(ModuleType.Globetta), Globetta.Instance.IsReady ? Initialized : FailedToInitialize, 0);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        // The host paces frames by this cap alone; it has no vertical sync to switch off.
        Time.FrameCap = Screen.RefreshRate;
        Routine.After(Wait.RealSeconds(StartDelay), Initialize);
    }

    protected override void OnQuit()
    {
        PlayerData.FirstSession = false;
        base.OnQuit();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        SetResult = setResult;
        Guarded.Call(InitializationStarted);
        modules.AddRange([.. Config.CustomProcesses, .. Steps.Select(step => step.ToString())]);
        totalSteps = modules.Count + 1;
        StartRoutine(LoadingSceneRoutine());
        StartPlayerData();
    }

    private static double SecondsSince(DateTime start) => (Time.UtcNow - start).TotalSeconds;

    private IEnumerator<Wait> LoadingSceneRoutine()
    {
        var start = Time.UtcNow;
        sceneLoad = SceneLoader.Load(Config.sceneId);
        sceneLoad.AllowActivation = false;
        while (!sceneLoad.IsDone)
        {
            SceneLoadingProgress = sceneLoad.Progress;
            ReportProgress();
            if (!IsReady && IsEverythingReady)
                Finish(SecondsSince(start));

            yield return Wait.RealSeconds(TickInterval);
        }

        SceneLoader.ActiveIndex = sceneLoad.Index;
    }

    private void Finish(double duration)
    {
        Guarded.Call(InitializationFinished);
        LoadGame();
        gameInitializationEventData.Duration = duration;
        if (gameInitializationEventData.Result.Length == 0)
            gameInitializationEventData.Result = nameof(Initialized);

        SendInitializationAnalytics(gameInitializationEventData);
    }

    private void LoadGame()
    {
        sceneLoad?.AllowActivation = true;
        SetResult?.Invoke(Initialized);
    }

    private void IncrementProgress()
    {
        InitializationProgress++;
        ReportProgress();
    }

    private void ReportProgress() =>
        Guarded.Call(InitializationProgressChanged, (SceneLoadingProgress + InitializationProgress) / totalSteps);

    private void SendInitializationAnalytics(string moduleName, InitializationResult result, double duration) =>
        SendInitializationAnalytics(new ModuleInitializationData(moduleName, result.ToString(), duration));

    private void SendInitializationAnalytics(ModuleInitializationData record)
    {
        this.InfoFormat("{0} initialized in {1} seconds: {2}", record.Name, record.Duration, record.Result);
        if (!Config.SendGameInitializationAnalytics)
            return;

        QFFirebaseBridge.Instance.WhenInitialized(() =>
            Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom(record.EventName, record.Parameters));
    }
}
