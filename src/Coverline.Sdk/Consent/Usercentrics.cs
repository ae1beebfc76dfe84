namespace Coverline.Sdk;

/// <summary>
/// The consent platform: it asks once, keeps the decision in the preferences, and puts it into an IAB TCF v2 string.
/// </summary>
public sealed partial class Usercentrics : Component
{
    private const string GrantedKey = "Consent.Granted";
    private const string TcStringKey = "Consent.TcString";

    /// <summary>The highest that the format holds, so as not to pose as a registered platform.</summary>
    private const int CmpId = 4095;
    private const int TcfPolicyVersion = 4;

    /// <summary>Version 2 of the additional-consent string, with no provider agreed to or disclosed.</summary>
    private const string NoAdditionalConsent = "2~~dv.";

    private ConsentSettings settings = new();

    public event Action<ConsentUpdate>? ConsentUpdated;

    public event Action<ConsentMediation>? ConsentMediated;

    public static Usercentrics Instance => field ??= Create();

    public static ServiceConditions Conditions => field ??= new();

    /// <summary>Of the TCF data alone, which without a delay is handed over inside the call.</summary>
    public static ServiceConditions TcfConditions => field ??= new();

    public string? SettingsID { get; set; }

    public string? RulesetID { get; set; }

    public UsercentricsOptions Options { get; set; } = new();

    /// <summary>Null when the settings name none.</summary>
    public ConsentVariant? ActiveVariant => settings.Variant;

    private static bool HasDecided => Preferences.Has(GrantedKey);

    private static string? TcString => HasDecided ? Preferences.GetString(TcStringKey) : null;

    private List<ServiceConsent> Consents =>
        [.. settings.Categories.SelectMany(
            category => category.Services.Select(id => new ServiceConsent(id, IsGranted(category))))];

    /// <exception cref="InvalidOperationException">There are no settings of that id.</exception>
    public void Initialize(Action<ConsentStatus> onReady, Action<string> onError)
    {
        settings = Assets.Load<ConsentSettings>($"Config/{SettingsID}")
            ?? throw new InvalidOperationException($"There are no consent settings with the id '{SettingsID}'.");

        var patience = Options.TimeoutMillis / 1000f;
        Routine.After(Wait.RealSeconds(Math.Min(Conditions.Delay, patience)), () =>
        {
            var shouldCollect = settings.Ruleset is { BannerRequiredAtLocation: true } && !HasDecided;
            if (Conditions.Fails || Conditions.Delay > patience)
                onError("The consent platform did not start.");
            else
                onReady(new ConsentStatus(shouldCollect, settings.Location, settings.Ruleset, Consents));
        });
    }

    public void GetTCFData(Action<TcfData> answer)
    {
        if (TcfConditions.Fails)
            return;

        if (TcfConditions.Delay > 0)
            TcfConditions.Answer(() => answer(new TcfData(TcString)));
        else
            answer(new TcfData(TcString));
    }

    public AdditionalConsentData? GetAdditionalConsentData() =>
        ActiveVariant == ConsentVariant.TCF ? new(NoAdditionalConsent) : null;

    /// <summary>Version 1, notice given, whether the player has opted out, no agreement covering it.</summary>
    public UspData? GetUSPData() =>
        ActiveVariant == ConsentVariant.CCPA ? new($"1Y{(settings.Categories.All(IsGranted) ? 'N' : 'Y')}N") : null;

    private static Usercentrics Create()
    {
        var host = new SceneObject("Consent platform");
        host.KeepAcrossScenes();
        return host.Add<Usercentrics>();
    }

    private static bool IsGranted(ConsentCategory category) => Preferences.GetString(GrantedKey).Split(',').Contains(category.Id);

    private void Decide(ConsentCategory[] granted)
    {
        Preferences.SetString(GrantedKey, string.Join(',', granted.Select(category => category.Id)));
        Preferences.SetString(TcStringKey, Describe(granted).Encode());
        Preferences.Flush();

        var (additional, usPrivacy) = (GetAdditionalConsentData()?.AcString, GetUSPData()?.UspString);
        ConsentUpdated?.Invoke(new ConsentUpdate(Application.Identifier, TcString, additional, usPrivacy, Consents));
        if (Options.ConsentMediation)
            ConsentMediated?.Invoke(new ConsentMediation(Consents));
    }

    private TcfString Describe(ConsentCategory[] granted)
    {
        int[] purposes = [.. granted.SelectMany(category => category.Purposes).Distinct().Order()];
        return new TcfString
        {
            // The day alone, as the framework asks: the exact moment could identify the player.
            Created = Time.UtcNow.Date,
            LastUpdated = Time.UtcNow.Date,
            CmpId = CmpId,
            CmpVersion = 1,
            VendorListVersion = 1,
            PolicyVersion = TcfPolicyVersion,
            PurposeConsents = purposes,
            VendorConsents = purposes.Length > 0 ? settings.Vendors : [],
        };
    }
}
