/*
 * Drives the module's start as a chain of callbacks. Initialize keeps the result callback and
 * waits for the privacy policy, then for the consent service if one is registered. OnServiceReady
 * chooses between the platform's form, the stored answer and the default flow, which also serves
 * when the service is missing or has failed. The branches meet in FinishInitialization, which
 * reports through the kept callback and takes the outcome from the geolocation flag.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Coroutines;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Localization;
using QuillfortGames.PrivacyPolicyPopup;

namespace QuillfortGames.DataUsageConsent;

// The start, which ends in one of three ways: the platform's first layer, the default popup, or an answer already stored.
public sealed partial class DataUsageConsentManager
{
    /// <summary>
    /// Kept from Initialize because the result is reported much later, from whichever callback ends
    /// the flow.
    /// </summary>
    private Action<InitializationResult>? pendingResult;

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        pendingResult = setResult;
        Globetta.Instance.Initialize();
        if (!PrivacyPolicy.Instance.Ready)
            Logger.Warn(
                "PrivacyPolicy is required for DataUsageConsentManager. Will continue after PrivacyPolicy initialization");

        // The rest of the start hangs on this callback, whatever result the policy reports.
        PrivacyPolicy.Instance.WhenReady(_ => ContinueInitialization());
    }

    /// <summary>Where a system that asks about tracking would do so.</summary>
    private static void HandleRequestAtt(Action callback) => callback();

    private void ContinueInitialization()
    {
        Logger.InfoFormat("User Response: {0}", StoredAnswer);
        InitializeService();
    }

    private void InitializeService()
    {
        if (Service is null)
        {
            Logger.Warn("No service registered. Continuing with default consent flow...");
            DefaultConsentFlow();
            return;
        }

        Logger.Debug($"Initializing Service: {Service.GetType().Name}");
        // Subscribed before Initialize, so that an update raised during the service's own start is
        // not missed.
        Service.ConsentUpdated += ServiceOnConsentUpdated;
        Service.Initialize();
        Service.WhenReady(OnServiceReady);
    }

    private void OnServiceReady(InitializationResult result)
    {
        if (result == InitializationResult.FailedToInitialize)
        {
            // Makes both GetConsent overloads honour a stored refusal, so it is set before the
            // default flow can finish and callers begin to ask.
            hasServiceFailed = true;
            Logger.Warn("Service failed to initialize. Continuing with default consent flow...");
            ParseTcString();
            DefaultConsentFlow();
            return;
        }

        Logger.DebugFormat("Consent required from CMP: {0}", ShouldCollectConsentFromCmp);
        Logger.DebugFormat("Consent collected from CMP: {0}", IsConsentRequiredInThisLocationFromCmp);
        // The platform's demand comes first: a player with a stored answer is still shown the form
        // when the platform asks for it.
        if (ShouldCollectConsentFromCmp)
        {
            Logger.Debug("Consent required from CMP. Starting CMP Consent Flow...");
            CmpConsentFlow();
        }
        else if (StoredAnswer != UserResponse.Unknown)
        {
            FinishWithStoredAnswer();
        }
        else
        {
            Logger.Debug("Consent not required from CMP and UserConsent is unknown. Starting Default Consent Flow...");
            DefaultConsentFlow();
        }
    }

    private void CmpConsentFlow()
    {
        Logger.Debug("CMP Consent Flow started");
        Logger.Debug("Showing Basic Consent Form...");
        // Subscribed before the form is shown, so that even an immediate close is noticed.
        BasicConsentFormClosed += OnBasicConsentFormClosed;
        ShowBasicConsentForm();
    }

    private void OnBasicConsentFormClosed()
    {
        // The form can be opened again later, for instance from the debugger, and closing it then
        // must not finish the start a second time.
        BasicConsentFormClosed -= OnBasicConsentFormClosed;
        Logger.Debug("Basic Consent Form Closed");
        // True only for a map that has entries and grants none: two templates both false count as
        // refused, one true among them does not. A missing or empty map is not a refusal.
        var refusedAll = Service?.ConsentMap is { Count: > 0 } map && !map.ContainsValue(true);
        // A stored answer outlives the form unless everything was refused. So a stored Yes with
        // all templates false goes on to be set to No, while a stored No with one template granted
        // stays No.
        if (StoredAnswer != UserResponse.Unknown && !refusedAll)
        {
            Logger.Debug($"Before CMP, UserConsent is already given: {StoredAnswer}. Finishing initialization...");
            FinishInitialization();
            return;
        }

        SetUserConsent(AnswerOf(!refusedAll));
        Logger.Debug(IsATTRequired ? "Requesting ATT..." : "ATT is not required. Finishing initialization...");
        HandleRequestAtt(FinishInitialization);
    }

    private void DefaultConsentFlow()
    {
        Logger.Debug("Default Consent Flow started");
        // True also when there is no service at all. The timeout context must exist before the
        // routine starts, since the routine listens to it. The check then runs beside the steps
        // below, which do not wait for it.
        if (Service?.CurrentArea is null)
        {
            Logger.Debug("Current Area is not determined yet. Fetching GDPR status...");
            TimeoutManager.Instance.CreateContext(TimeoutContext, GeoLocationTimeout);
            FetchGeoLocation().Start();
        }

        if (StoredAnswer != UserResponse.Unknown)
        {
            FinishWithStoredAnswer();
            return;
        }

        Logger.Debug(IsATTRequired ? "Requesting ATT..." : "ATT is not required. Opening Default Popup...");
        HandleRequestAtt(() =>
        {
            if (IsATTRequired)
                Logger.Debug("Pre ATT Popup was not enabled. Opening Default Popup...");

            OpenDefaultPopup(FinishInitialization);
        });
    }

    private void OpenDefaultPopup(Action onDismissed)
    {
        Logger.Debug("Opening Default Popup...");
        // The popup is an engine object, while this flow may arrive on the thread of some
        // callback, so the work is queued for the main thread.
        EngineMainThreadDispatcher.Instance.Enqueue(() =>
        {
            var popup = Config.DefaultPopupPrefab.Clone();
            popup.Initialize();
            // Reports the end of the flow first and destroys the popup last. No answer is taken
            // from the popup here; dismissal alone moves the start on.
            popup.OnPromptDismissed = () =>
            {
                Logger.Info("Dismissed at prompt instantiated at OpenDefaultPopup");
                onDismissed();
                popup.Owner.Destroy();
            };
        });
    }

    private void FinishWithStoredAnswer()
    {
        Logger.Debug($"UserConsent is already given: {StoredAnswer}. Finishing initialization...");
        FinishInitialization();
    }

    /// <summary>Does not wait for a geolocation check that is still under way.</summary>
    private void FinishInitialization() =>
        pendingResult?.Invoke(
            GeoLocationFetchingFailed ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
}
