using QuillfortGames.BrenholtModule;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.KnapseyModule;
using QuillfortGames.OlvaneModule;
using QuillfortGames.PrivacyPolicyPopup;
using QuillfortGames.RivoltaModule;
using QuillfortGames.TindraModule;
using QuillfortGames.Utilities;
using QuillfortGames.VibrationModule;
using QuillfortGames.WardexModule;

namespace QuillfortGames.GameUtilities;

// The order of the modules. Each starts on the first result of the one before, good or bad, so the game also starts offline.
public sealed partial class GameInitializeManager
{
    private static readonly ModuleType[] Steps =
    [
        ModuleType.PlayerDataManager, ModuleType.Olvane, ModuleType.PrivacyPolicy, ModuleType.Tindra, ModuleType.Knapsey,
        ModuleType.Wardex, ModuleType.DataUsageConsentManager, ModuleType.Brenholt, ModuleType.Rivolta, ModuleType.Vibrator,
    ];

    /// <summary>Whether this device is on the config's list of testers.</summary>
    public static bool IsAdTestUser { get; private set; }

    private void StartPlayerData()
    {
        var start = Time.UtcNow;
        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(result =>
        {
            OnInitializationCompleted(ModuleType.PlayerDataManager, result, SecondsSince(start));
            Start(Knapsey.Instance, ModuleType.Knapsey);
            Start(PrivacyPolicy.Instance, ModuleType.PrivacyPolicy, AfterPrivacyPolicy);
        });
    }

    private void AfterPrivacyPolicy() =>
        Start(DataUsageConsentManager.Instance, ModuleType.DataUsageConsentManager, AfterConsent);

    private void AfterConsent()
    {
        Olvane.RegisterConfig(Config);
        Start(Olvane.Instance, ModuleType.Olvane, AfterRemoteConfiguration);
    }

    private void AfterRemoteConfiguration()
    {
        CheckAdIdAndOpenDebugMenu();
        if (!Config.IsRivoltaInitializationEssential && modules.Remove(nameof(ModuleType.Rivolta)))
            IncrementProgress();

        Start(Vibrator.Instance, ModuleType.Vibrator);
        Start(Wardex.Instance, ModuleType.Wardex, AfterUpdateCheck);
    }

    private void AfterUpdateCheck()
    {
        if (!Config.IsInternetRequiredForTindra || InternetConnectionManager.IsReachable)
            Start(Tindra.Instance, ModuleType.Tindra);
        else
            OnInitializationCompleted(ModuleType.Tindra, InitializationResult.FailedToInitialize, duration: 0);

        Start(Brenholt.Instance, ModuleType.Brenholt, AfterAnalytics);
    }

    private void AfterAnalytics()
    {
        Start(Rivolta.Instance, ModuleType.Rivolta, essential: Config.IsRivoltaInitializationEssential);
        if (Config.CustomProcesses.Count == 0)
            return;

        Guarded.Call(StartedWaitingForCustomProcesses);
        var lines = Config.CustomProcesses.Select(name => $"\n{name}-{(modules.Contains(name) ? "Waiting" : "Completed")}");
        Log.Warning($"Custom Process Status:{string.Concat(lines)}");
    }

    private void Start<T>(T module, ModuleType type, Action? then = null, bool essential = true)
        where T : LifeCycle<T>, new()
    {
        module.Initialize();
        module.WhenReady(result =>
        {
            OnInitializationCompleted(type, result, module.InitializationDuration, essential);
            then?.Invoke();
        });
    }

    private void CheckAdIdAndOpenDebugMenu()
    {
        if (Config is { OpenDebugMenuOnTestDevices: true, TestDeviceIds.Count: > 0 })
            AdIdUtility.FetchAndDo(OpenDebugMenuForTester);
    }

    private void OpenDebugMenuForTester(string id)
    {
        if (string.IsNullOrEmpty(id))
        {
            this.Debug("Ad ID is invalid.");
        }
        else if (!Config.TestDeviceIds.Contains(id))
        {
            this.Debug("Ad Id isn't in the testers list.");
        }
        else
        {
            this.Debug("Ad Id is in the testers list. Opening mediation debug panel.");
            DebugPanel.Initialize();
            IsAdTestUser = true;
        }
    }
}
