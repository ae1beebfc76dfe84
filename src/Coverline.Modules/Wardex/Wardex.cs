using QuillfortGames.Kestrum;
using QuillfortGames.OlvaneModule;
using QuillfortGames.Utilities;

namespace QuillfortGames.WardexModule;

/// <summary>
/// Asks for an update when the game is older than the remote minimum. If the update is forced it never reports,
/// which keeps start-up at the loading screen.
/// </summary>
public sealed class Wardex : Module<Wardex, WardexConfig, WardexDebugger>
{
    [AddToLoggerConfig("Wardex")]
    public override ILog Logger { get; } = LogManager.GetLogger("Wardex");

    private static bool IsOutdated =>
        Version.TryParse(Config.minimumVersion, out var minimum)
        && Version.TryParse(Application.Version, out var installed)
        && minimum > installed;

    public static void Inject()
    {
        Olvane.RegisterConfig(Config);
        Instance.Register();
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Olvane.BeforeStarting(nameof(Wardex), Logger, () => Check(setResult));

    private static void Check(Action<InitializationResult> setResult)
    {
        if (!IsOutdated)
        {
            setResult(InitializationResult.Initialized);
            return;
        }

        Config.wardexPopupPrefab.Clone();
        if (!Config.forceUpdate)
            UpdateRequiredPopup.Closed += OnSkipped;

        void OnSkipped()
        {
            UpdateRequiredPopup.Closed -= OnSkipped;
            setResult(InitializationResult.Initialized);
        }
    }
}
