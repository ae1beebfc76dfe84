/*
 * Fills the debug panel of the consent module. Rows for the manager's own state are added in any
 * case, while those about the platform need a registered service. The consents themselves follow
 * once the manager is ready. Most values are passed as delegates that read the manager anew, but
 * the consent rows keep what they found when they were added.
 */
using QuillfortGames.Kestrum;
using static QuillfortGames.DataUsageConsent.DataUsageConsentManager;

namespace QuillfortGames.DataUsageConsent;

/// <summary>Shows what is known of consent, and lets a tester change the answer or open the platform's layers.</summary>
public sealed class DataUsageConsentDebugger
    : ModuleDebugger<DataUsageConsentDebugger, DataUsageConsentManager, DataUsageConsentConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Looks for the service just once, while the rows are built; one registered afterwards
        // gets no row here.
        if (DataUsageConsentManager.Service is { } service)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, Top + 5);

        AddRequiredView("UserAdTracking", () => UserAdTracking.ToString(), null, Top + 11);
        AddRequiredView("CurrentArea", () => CurrentArea.ToString(), null, Top + 12);
        AddRequiredView("GeoLocationFetchingFailed", () => GeoLocationFetchingFailed, null, Top + 14);
        AddRequiredView("IsConsentRequiredInThisLocationFromCmp", () => IsConsentRequiredInThisLocationFromCmp, null, Top + 15);
        AddRequiredView("ShouldCollectConsentFromCmp", () => ShouldCollectConsentFromCmp, null, Top + 16);
    }

    protected override void InitializeOptionalParameters()
    {
        // These go through SetUserConsent, the same call that the manager makes after the
        // platform's form closes.
        AddOptionalButton("SetUserConsentToYes", () => SetUserConsent(UserResponse.Yes));
        AddOptionalButton("SetUserConsentToNo", () => SetUserConsent(UserResponse.No));
        AddOptionalButton("SetUserConsentToUnknown", () => SetUserConsent(UserResponse.Unknown));
        AddOptionalView("GeoLocationDetectionMethod", () => ModuleConfig.GeoLocationDetectionMethod.ToString(), null, Top + 100);
        AddOptionalView("PreATTPopupEnabled", () => ModuleConfig.PreATTPopupEnabled, null, Top + 101);
        // Everything below depends on the platform. The buttons bind to the methods of this very
        // instance, so they would not follow a service that replaced it.
        if (DataUsageConsentManager.Service is not { } service)
            return;

        AddOptionalView("CountryCode", () => CountryCode ?? "", null, Top + 17);
        AddOptionalView("RegionCode", () => RegionCode ?? "", null, Top + 18);
        AddOptionalButton("LogTCFData", service.LogTCFData, Top + 300);
        AddOptionalButton("LogACData", service.LogACData, Top + 301);
        AddOptionalButton("ShowBasicConsentForm", service.ShowBasicConsentForm, Top + 302);
        AddOptionalButton("ShowAdvancedConsentForm", service.ShowAdvancedConsentForm, Top + 303);
        // AddConsents reads the maps a single time, so it has to wait for the manager. The result
        // is ignored: consents are listed after a failed start too, if there are any.
        Module.WhenReady(_ => AddConsents());
    }

    private void AddConsents()
    {
        // Without the template map the method ends here, and the TCF rows are left out as well.
        if (ConsentMap is not { } map)
            return;

        // The lambda captures the value of this pass, not the map, so a later change of consent
        // does not alter the row.
        foreach (var (index, (template, isGranted)) in map.Index())
            AddOptionalView(template, () => isGranted, null, Top + 300 + index);

        if (TcfMap is not { } tcf)
            return;

        AddIds("VendorConsents", tcf.VendorConsents, Top + 400);
        AddIds("VendorLegitimateInterests", tcf.VendorLegitimateInterests, Top + 401);
        AddIds("PurposeConsents", tcf.PurposeConsents, Top + 402);
        AddIds("PurposeLegitimateInterests", tcf.PurposeLegitimateInterests, Top + 403);
    }

    /// <summary>
    /// Joins the ids into one row: 1 and 7 become "1;7;", and an empty array gives an empty text.
    /// The text is built before the lambda, so it stays as it was.
    /// </summary>
    private void AddIds(string name, int[] ids, int sortPriority)
    {
        var text = string.Concat(ids.Select(id => $"{id};"));
        AddOptionalView(name, () => text, null, sortPriority);
    }
}
