using System.Text.RegularExpressions;
using QuillfortGames.Kestrum;
using QuillfortGames.OlvaneModule;
using QuillfortGames.Utilities;

namespace QuillfortGames.WardexModule;

/// <summary>
/// Asks for an update when the game is older than the remote minimum. If the update is forced it never reports,
/// which keeps start-up at the loading screen.
/// </summary>
public sealed partial class Wardex : Module<Wardex, WardexConfig, WardexDebugger>
{
    [AddToLoggerConfig("Wardex")]
    public override ILog Logger { get; } = LogManager.GetLogger("Wardex");

    private static bool IsOutdated =>
        VersionOf(Config.minimumVersion) is { } minimum && VersionOf(Application.Version) is { } installed && minimum > installed;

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

    /// <summary>
    /// Two to four plain numbers joined by dots. A missing part counts lower than any number, so 1.2 is older than 1.2.0.
    /// A sign, a space or any other character makes the text no version, which asks for no update.
    /// </summary>
    private static Version? VersionOf(string? text) =>
        text is not null && VersionText().IsMatch(text) && Version.TryParse(text, out var version) ? version : null;

    [GeneratedRegex(@"\A[0-9]+(\.[0-9]+){1,3}\z")]
    private static partial Regex VersionText();
}
