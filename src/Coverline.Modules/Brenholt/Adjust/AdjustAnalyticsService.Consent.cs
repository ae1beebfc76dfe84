/*
 * Translates the player's consent answers into Adjust calls: one for measurement, one for Google
 * and one for each configured partner. Unknown answers are left out, so that silence is not
 * reported as a refusal.
 */
using QuillfortGames.DataUsageConsent;
using static QuillfortGames.DataUsageConsent.ConsentIds;
using AdjustSdk = Coverline.Sdk.Adjust;

namespace QuillfortGames.BrenholtModule.Services.Adjust;

public sealed partial class AdjustAnalyticsService
{
    /// <summary>
    /// Each option gets the same flag, as there is one answer per partner: a yes sends install,
    /// events and sessions all as 1.
    /// </summary>
    private static readonly string[] PartnerOptions = ["install", "events", "sessions"];

    private static string Flag(bool isSet) => isSet ? "1" : "0";

    /// <summary>Passes on every answer that the player has given; an unknown one is left unsaid.</summary>
    private void SetConsentSettings()
    {
        var measurement = DataUsageConsentManager.GetConsent(ADJUST_TEMPLATE_ID);
        if (measurement != UserResponse.Unknown)
        {
            AdjustSdk.TrackMeasurementConsent(measurement == UserResponse.Yes);
            Logger.Debug($"Track Measurement Consent: {measurement}");
        }

        ShareWithGoogle();
        foreach (var (partner, template) in Config.partnerSharingDictonary)
            ShareWithPartner(partner, template);
    }

    /// <summary>
    /// Sent even if both answers are unknown, because the area is reported in any case. A player in
    /// the EEA who has answered only the personalisation question, with no, yields eea=1 and
    /// ad_personalization=0, without ad_user_data.
    /// </summary>
    private void ShareWithGoogle()
    {
        var personalization = GoogleConsent(GOOGLE_AD_PERSONALIZATION_PURPOSE_IDS);
        var userData = GoogleConsent(GOOGLE_AD_USER_DATA_PURPOSE_IDS);
        var eea = DataUsageConsentManager.CurrentArea == Area.EuropeEconomicArea;

        var options = new Dictionary<string, string> { ["eea"] = Flag(eea) };
        if (personalization != UserResponse.Unknown)
            options["ad_personalization"] = Flag(personalization == UserResponse.Yes);
        if (userData != UserResponse.Unknown)
            options["ad_user_data"] = Flag(userData == UserResponse.Yes);

        AdjustSdk.TrackThirdPartySharing("google_dma", options);
        Logger.DebugFormat(
            "Third Party Sharing Settings has set for Google. Ad Personalization Consent = {0}; Ad User Data Consent = {1}; Is EEA User = {2}",
            personalization, userData, eea);
    }

    /// <summary>
    /// The template is the id under which the partner's consent is looked up. Without an answer no
    /// call is made for this partner.
    /// </summary>
    private void ShareWithPartner(string partner, string template)
    {
        var answer = DataUsageConsentManager.GetConsent(template);
        if (answer == UserResponse.Unknown)
            return;

        AdjustSdk.TrackThirdPartySharing(
            partner, PartnerOptions.ToDictionary(option => option, _ => Flag(answer == UserResponse.Yes)));
        Logger.Debug($"Third Party Sharing Settings has set for {partner} ({template}). Consent = {answer}");
    }
}
