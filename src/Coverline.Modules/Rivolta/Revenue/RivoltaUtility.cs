/*
 * Shapes advert records into named events and holds the helpers that the revenue code shares.
 * Events about an advert go through the private Send, which puts platform, source, unit and format
 * first, and then through the internal Send, which hands Firebase an ordered dictionary. Both
 * analytics services are asked for anew at each use.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.Utilities;
using static Coverline.Sdk.FirebaseAnalytics;

namespace QuillfortGames.RivoltaModule;

/// <summary>Turns adverts' records into analytics. A service that is not registered is skipped.</summary>
public static partial class RivoltaUtility
{
    private const string Currency = "USD";

    private static RivoltaConfig Config => Rivolta.Config;

    private static ILog Logger => Rivolta.Journal;

    private static IFirebaseAnalyticsService? Firebase => Brenholt.Service<IFirebaseAnalyticsService>();

    private static IAdjustAnalyticsService? Adjust => Brenholt.Service<IAdjustAnalyticsService>();

    public static void SendAdData(AdDTO adDTO)
    {
        // The format becomes part of the name, so "Banner" gives "banner_loaded". Invariant
        // lowering keeps the name the same in every device language.
        Send($"{adDTO.Format.ToLowerInvariant()}_loaded", adDTO,
            ("ad_tag", adDTO.Tag), ("ad_loading_duration", adDTO.LoadingDuration),
            ("ad_waterfall_latency", adDTO.WaterfallLatency));
        Logger.Info("Sending ad data events to Firebase...");
    }

    public static void SendAdErrorData(AdDTO adDTO, AdErrorDTO adErrorDTO) => Send("ad_error_data", adDTO,
        ("ad_tag", adDTO.Tag), ("ad_error_type", adErrorDTO.OpType.ToString()), ("ad_error_reason", adErrorDTO.Reason ?? ""));

    public static void SendAdAction(AdAction adAction, AdDTO adDTO) =>
        Send($"ad_{adAction.ToString().ToLowerInvariant()}", adDTO, ("ad_tag", adDTO.Tag));

    internal static void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var ordered = new OrderedDictionary<string, object>();
        // Assigning by key lets a repeated key replace the earlier value, where Add would throw.
        foreach (var (key, value) in parameters)
            ordered[key] = value;
        Firebase?.SendCustom(name, ordered);
    }

    private static void Send(string name, AdDTO ad, params ReadOnlySpan<(string Key, object Value)> more) => Send(name,
        [(ParameterAdPlatform, ad.MediationSource), (ParameterAdSource, ad.Source), (ParameterAdUnitName, ad.Id),
            (ParameterAdFormat, ad.Format), .. more]);

    /// <summary>
    /// Hands the setting back unchanged, so that a condition can test it and log the refusal in one
    /// step.
    /// </summary>
    private static bool IsOn(bool setting, string refusal)
    {
        if (!setting)
            Logger.Info(refusal);
        return setting;
    }
}
