/*
 * Prepares two legal texts and displays either of them. In popup mode Initialize starts Download,
 * which requests both texts at once and writes each success into the config, while a timeout
 * context limits the whole wait. In browser mode there is nothing to fetch, so it reports success
 * immediately. Display later reads the same Config fields, so it shows whatever text they hold at
 * that moment.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Utilities;

namespace QuillfortGames.PrivacyPolicyPopup;

/// <summary>
/// Shows the privacy policy and the terms, in a popup or in the browser. For the popup it fetches their latest texts as it
/// starts, and falls back on those of its config.
/// </summary>
public sealed class PrivacyPolicy : Module<PrivacyPolicy, PrivacyPolicyConfig, PrivacyPolicyDebugger>
{
    private const string TimeoutContext = nameof(PrivacyPolicy);

    /// <summary>Only frees the connection of a request that was given up long before.</summary>
    private const float RequestLifetime = 60;

    /// <summary>
    /// Holds the latest popup only: a second Display replaces it, and CloseActivePopup then reaches
    /// just the new one.
    /// </summary>
    private static PrivacyPolicyView? activeView;

    private Routine? initRoutine;

    public static string PrivacyPolicyText => Config.privacyPolicyText;

    public static string TermsAndConditionsText => Config.termsAndConditionsText;

    /// <summary>
    /// The address converts to its plain string here, whether or not it was ever validated.
    /// </summary>
    public static string PrivacyPolicyURL => Config.privacyPolicyURL;

    public static string TermsAndConditionsURL => Config.termsAndConditionsURL;

    [AddToLoggerConfig("PrivacyPolicy")]
    public override ILog Logger { get; } = LogManager.GetLogger("PrivacyPolicy");

    public static void Inject() => Instance.Register();

    public static void DisplayPrivacyPolicy() => Display("Privacy Policy", PrivacyPolicyText, PrivacyPolicyURL);

    public static void DisplayTermsAndConditions() =>
        Display("Terms & Conditions", TermsAndConditionsText, TermsAndConditionsURL);

    public static void CloseActivePopup() => activeView.OrNull()?.Close();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Config.ShouldShowInGamePopupConfig)
        {
            // The context is created before the routine starts, because Download begins listening
            // on it by name.
            TimeoutManager.Instance.CreateContext(TimeoutContext, Config.fetchRequestTimeout);
            initRoutine = StartWork(Download(setResult));
            return;
        }

        Logger.Info("Using Offline mode");
        // Browser mode also fills empty texts, so the public text properties return a visible
        // warning instead of nothing.
        if (string.IsNullOrEmpty(PrivacyPolicyText))
            Config.privacyPolicyText =
                "WARNING: YOU ARE IN OFFLINE MODE AND\nNO PRIVACY POLICY TEXT FOUND IN CONFIG\nPLEASE ENTER PP TEXT";

        if (string.IsNullOrEmpty(TermsAndConditionsText))
            Config.termsAndConditionsText =
                "WARNING: YOU ARE IN OFFLINE MODE AND\nNO TERMS AND CONDITIONS TEXT FOUND IN CONFIG\nPLEASE ENTER TC TEXT";

        setResult(InitializationResult.Initialized);
    }

    private static void Display(string title, string text, string address)
    {
        if (!Config.ShouldShowInGamePopupConfig)
        {
            Application.OpenUrl(address);
            return;
        }

        var room = Screen.SafeArea.Size;
        // The wide prefab needs a width strictly above the height: a safe area of 1920 by 1080
        // takes it, while a square one takes the portrait prefab.
        activeView = (room.X > room.Y ? Config.wideScreenPrefab : Config.portraitPrefab).Clone();
        (activeView.Title, activeView.Text) = (title, text);
    }

    /// <summary>
    /// A blank address gives null instead of a task, which Download skips and Take reports as an
    /// invalid URL.
    /// </summary>
    private static Task<HttpResult>? Request(string address) =>
        string.IsNullOrWhiteSpace(address) ? null : Http.Get(address, RequestLifetime);

    private IEnumerator<Wait> Download(Action<InitializationResult> setResult)
    {
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, OnTimeout);
        // Both requests start before the first wait, so they overlap and the total wait is about
        // that of the slower one, not the sum.
        var (policy, terms) = (Request(Config.privacyPolicyTextFetchURL), Request(Config.termsAndConditionsTextFetchURL));
        if (policy is not null)
            yield return Wait.For(policy);

        // The wait above has ended by now, so reading Result doesn't block. This text is stored
        // before the terms are awaited, so it stays even if the timeout strikes during the second
        // wait.
        Take("Privacy Policy", policy?.Result, ref Config.privacyPolicyText);
        if (terms is not null)
            yield return Wait.For(terms);

        Take("Terms and conditions", terms?.Result, ref Config.termsAndConditionsText);
        // Listening ends before success is reported, so a late timeout can't call Fail on a module
        // that has already initialized.
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
        setResult(InitializationResult.Initialized);
    }

    /// <summary>
    /// Only a successful reply overwrites the text. A failed reply or a missing address leaves the
    /// config's own text in place, and initialization still succeeds.
    /// </summary>
    private void Take(string document, HttpResult? reply, ref string text)
    {
        if (reply is { Succeeded: true })
            text = reply.Text;
        else if (reply is not null)
            Logger.Error($"{document} couldn't be fetched");
        else if (string.IsNullOrEmpty(text))
            Logger.Error($"{document} URL is invalid");
        else
            Logger.Warn($"{document} URL is invalid, using default text");
    }

    private void OnTimeout()
    {
        // Stopping the routine first keeps Download from reporting Initialized after the failure
        // below.
        initRoutine?.Stop();
        Fail(FailureReason.Timeout);
    }
}
