/*
 * Lists start-up hooks as delegates, grouped by the moment at which they are due. Reading a list
 * runs none of them; it only builds the list, and the caller invokes the entries. The split
 * between the lists matters for modules that depend on registrations made earlier, as Olvane does
 * on its services.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.BrenholtModule.Services.Admost;
using QuillfortGames.BrenholtModule.Services.Engine;
using QuillfortGames.BrenholtModule.Services.Facebook;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.BrenholtModule.Services.GameAnalytics;
using QuillfortGames.Bridges;
using QuillfortGames.CofferlyModule;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.KnapseyModule;
using QuillfortGames.Localization;
using QuillfortGames.Localization.Models;
using QuillfortGames.OlvaneModule;
using QuillfortGames.OlvaneModule.Services.Admost;
using QuillfortGames.OlvaneModule.Services.Firebase;
using QuillfortGames.PrivacyPolicyPopup;
using QuillfortGames.RivoltaModule;
using QuillfortGames.RivoltaModule.Services.Applovin;
using QuillfortGames.TindraModule;
using QuillfortGames.TindraModule.Samples.LiveOpsDefaultNotifications;
using QuillfortGames.VibrationModule;
using QuillfortGames.WardexModule;

namespace QuillfortGames;

/// <summary>The load hooks of every manager, module, service and bridge, for the game's <see cref="GameDefinition"/>.</summary>
public static class ModuleHooks
{
    /// <summary>Those that keep files in the data folder, each handed the folder that the host holds.</summary>
    public static IReadOnlyList<Action<HeldFolder>> Storage => [CofferlyUtils.Open, LocalizationUtility.Open];

    /// <summary>
    /// The two remote-config services enter themselves in Olvane.Services here, ahead of Olvane's
    /// own hook in the later list. The order of their rows is also the order in which Olvane starts
    /// them, since that collection keeps insertion order.
    /// </summary>
    public static IReadOnlyList<Action> BeforeFirstScene =>
    [
        GlobalEventsManager.Inject,
        InternetConnectionManager.Inject,
        Globetta.InjectDefault,
        ItemDatabase.Inject,
        Knapsey.Inject,
        Vibrator.Inject,
        PrivacyPolicy.Inject,
        UsercentricsDataUsageConsentService.Inject,
        Wardex.Inject,
        Tindra.Inject,
        SampleNotifications.Inject,
        FirebaseAnalyticsService.Inject,
        AdjustAnalyticsService.Inject,
        AdmostAnalyticsService.Inject,
        NullEngineAnalyticsService.Inject,
        NullGameAnalyticsService.Inject,
        NullFacebookAnalyticsService.Inject,
        Brenholt.Inject,
        FirebaseRemoteConfigService.Inject,
        AdmostRemoteConfigService.Inject,
        Rivolta.Inject,
        ApplovinMediationService.Inject,
    ];

    /// <summary>
    /// Olvane fails with NoService if it starts while no service is registered, so its hook must
    /// not move ahead of theirs. The bridges may follow it, because the remote-config services wait
    /// for their bridge before they report success.
    /// </summary>
    public static IReadOnlyList<Action> AfterFirstScene =>
    [
        PauseStateManager.Inject,
        DataUsageConsentManager.Inject,
        Olvane.Inject,
        QFAdmostBridge.Inject,
        QFFirebaseBridge.Init,
        QFEngineBridge.Init,
    ];
}
