using System.Text.Json;
using Coverline.Sdk;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Utilities;

namespace QuillfortGames.DataUsageConsent;

/// <summary>The consent module's platform: starts the Usercentrics SDK, shows its layers and follows its decisions.</summary>
public sealed class UsercentricsDataUsageConsentService :
    Service<UsercentricsDataUsageConsentService, DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>,
    IDataUsageConsentService<UsercentricsDataUsageConsentServiceConfig>
{
    private const float TcfPollInterval = 0.167f;
    private const float TcfTimeout = 10;

    public event Action? BasicConsentFormClosed;

    public event Action? AdvancedConsentFormClosed;

    public event Action? ConsentUpdated;

    [AddToLoggerConfig("DUCM - Usercentrics")]
    public override ILog Logger { get; } = LogManager.GetLogger("DUCM - Usercentrics");

    public UsercentricsDataUsageConsentServiceConfig? ServiceConfig =>
        field ??= QFUtility.LoadConfig<UsercentricsDataUsageConsentServiceConfig>();

    public bool IsConsentRequiredInThisLocation { get; private set; }

    public bool ShouldCollectConsent { get; private set; }

    public Area? CurrentArea { get; private set; }

    public Dictionary<string, bool>? ConsentMap { get; private set; } = [];

    public string? TCString { get; private set; }

    public string? ACString { get; private set; }

    public string? USPString { get; private set; }

    public string? CountryCode { get; private set; }

    public string? RegionCode { get; private set; }

    private static Usercentrics Sdk => Usercentrics.Instance;

    public static void Inject() => Instance.RegisterToModule();

    public void ShowBasicConsentForm()
    {
        Logger.Debug("Showing first layer...");
        Sdk.ShowFirstLayer(() =>
        {
            Logger.Debug("First layer closed.");
            BasicConsentFormClosed?.Invoke();
        });
    }

    public void ShowAdvancedConsentForm()
    {
        Logger.Debug("Showing second layer...");
        var android = ServiceConfig?.Options.Android ?? new();
        Sdk.ShowSecondLayer(
            new BannerSettings(android.DisableSystemBackButton, android.StatusBarColor, ShowCloseButton: true), () =>
        {
            Logger.Debug("Second layer closed.");
            AdvancedConsentFormClosed?.Invoke();
        });
    }

    public void LogTCFData() => Sdk.GetTCFData(data => LogData("TCF Data:", data));

    public void LogACData() => LogData("AC Data:", Sdk.GetAdditionalConsentData());

    public void LogUSPData() => LogData("USP Data:", Sdk.GetUSPData());

    protected override void RegisterToModule() => DataUsageConsentManager.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (!InternetConnectionManager.IsReachable)
            Fail(FailureReason.NoInternet);
        else if (ServiceConfig is not { } config)
            Fail(FailureReason.InvalidConfig);
        else if (Application.Platform == RuntimePlatform.Editor)
            Fail(FailureReason.InEditor);
        else
            InitializeInternal(config, setResult);
    }

    private static string Json(object data) => JsonSerializer.Serialize(data, DataUsageConsentManager.Indented);

    private void InitializeInternal(UsercentricsDataUsageConsentServiceConfig config, Action<InitializationResult> setResult)
    {
        try
        {
            Sdk.Owner.Name = "Usercentrics";
            (Sdk.RulesetID, Sdk.SettingsID, Sdk.Options) = (config.RulesetID, config.SettingsID, config.Options);
            Sdk.Initialize(status => StartWork(OnSdkReady(status, setResult)), OnSdkError);
        }
        catch (Exception error)
        {
            error.Log("Error occurred while initializing Usercentrics");
            Fail(FailureReason.ThirdParty);
        }
    }

    private void OnSdkError(string message)
    {
        Logger.Error(message);
        Fail(FailureReason.ThirdParty);
    }

    private IEnumerator<Wait> OnSdkReady(ConsentStatus status, Action<InitializationResult> setResult)
    {
        if (status is not { Location: { } location, Ruleset: { } ruleset })
        {
            OnSdkError("The ready status has no location or no ruleset.");
            yield break;
        }

        TcfData? tcf = null;
        Sdk.GetTCFData(data => tcf = data);
        for (var deadline = Time.Real + TcfTimeout; tcf is null && Time.Real < deadline;)
            yield return Wait.RealSeconds(TcfPollInterval);

        if (tcf is null)
        {
            Fail(FailureReason.Timeout);
            yield break;
        }

        // Taken only now, so that a start that fails leaves every answer as it was.
        TakeRules(status.ShouldCollectConsent, location, ruleset);
        (TCString, ACString, USPString) = (tcf.TcString, Sdk.GetAdditionalConsentData()?.AcString, Sdk.GetUSPData()?.UspString);
        if (!ShouldCollectConsent && IsConsentRequiredInThisLocation)
            ApplyConsents(status.Consents);

        Sdk.ConsentUpdated += OnConsentUpdated;
        Sdk.ConsentMediated += OnConsentMediation;
        setResult(InitializationResult.Initialized);
    }

    private void TakeRules(bool shouldCollect, ConsentLocation location, ConsentRuleset ruleset)
    {
        (ShouldCollectConsent, IsConsentRequiredInThisLocation) = (shouldCollect, ruleset.BannerRequiredAtLocation);
        (CountryCode, RegionCode) = location;
        Logger.DebugFormat("Consent required: {0}", ShouldCollectConsent);
        Logger.DebugFormat("Consent required in this location: {0}", IsConsentRequiredInThisLocation);
        Logger.Debug($"Country code: {CountryCode}");
        Logger.Debug($"Region code: {RegionCode}");

        CurrentArea = Sdk.ActiveVariant switch
        {
            null => null,
            ConsentVariant.CCPA => Area.California,
            ConsentVariant.TCF => Area.EuropeEconomicArea,
            _ => Area.Safe,
        };
        if (CurrentArea is null)
            Logger.Warn("CMP Data is null");

        Logger.Debug($"Current area: {CurrentArea?.ToString() ?? "Unknown"}");
    }

    private void OnConsentUpdated(ConsentUpdate update)
    {
        (TCString, ACString, USPString) = (update.TcString, update.AcString, update.UspString);
        Logger.Debug($"Controller ID: {update.ControllerId}");
        Logger.Debug($"TC String: {TCString ?? "null"}");
        Logger.Debug($"AC String: {ACString ?? "null"}");
        Logger.Debug($"USP String: {USPString ?? "null"}");
        ApplyConsents(update.Consents);
    }

    private void OnConsentMediation(ConsentMediation mediation)
    {
        if (mediation.Applied is not null)
            Logger.Debug($"Consent mediation event: {Json(mediation)}");
    }

    /// <summary>A template that is named twice is granted only if it is granted both times.</summary>
    private void ApplyConsents(IReadOnlyList<ServiceConsent>? consents)
    {
        ConsentMap = (consents ?? []).GroupBy(consent => consent.TemplateId)
            .ToDictionary(same => same.Key, same => same.All(consent => consent.Status));
        ConsentUpdated?.Invoke();
        if (Logger.IsDebugEnabled)
            LogConsents(consents);
    }

    private void LogConsents(IReadOnlyList<ServiceConsent>? consents)
    {
        if (consents is null or [])
        {
            Logger.Debug(consents is null ? "Consents are null" : "Consents are empty");
            return;
        }

        Logger.DebugFormat("Consents ({0}):", consents.Count);
        foreach (var consent in consents)
            Logger.Debug(Json(consent));
    }

    private void LogData(string heading, object? data)
    {
        if (data is null)
            return;

        Logger.Debug(heading);
        Logger.Debug(Json(data));
    }
}
