/*
 * Turns one paid impression into analytics events. ProcessAndSendRevenueData runs the steps in
 * order: duplicate check, eCPM thresholds, plain ad revenue, lifetime total, custom events and, if
 * asked, impression-count milestones. The duplicate check compares with the last impression of the
 * same unit, held in memory, while the lifetime total and the counts are read from Rivolta's
 * stored properties. The milestone step reads those counts without raising them, so a caller must
 * raise them first for the current impression to be included.
 */
using System.Globalization;
using QuillfortGames.BrenholtModule;
using static Coverline.Sdk.FirebaseAnalytics;

namespace QuillfortGames.RivoltaModule;

public static partial class RivoltaUtility
{
    /// <summary>
    /// Keyed by AdDTO.Id and held in memory only, so the first impression of a unit in each run has
    /// nothing to be compared with.
    /// </summary>
    private static Dictionary<string, RevenueDataContainer> LastRevenueByUnit => field ??= [];

    /// <summary>All that follows from one paid impression.</summary>
    /// <param name="countsImpressions">
    /// Whether the impression is one of those that the impression-count milestones count; others would repeat a milestone.
    /// </param>
    public static void ProcessAndSendRevenueData(
        AdDTO adDTO, AdRevenueDTO adRevenueDTO, List<int>? ecpmThresholds, List<int>? cumulativeRevenueThresholds,
        List<string>? customRevenueEvents, bool countsImpressions = false)
    {
        var revenue = adRevenueDTO.Revenue;
        ReportIfDuplicate(adDTO, revenue);
        // Null lists act as empty ones, so a format without thresholds still sends its ad revenue
        // and adds to the lifetime total.
        SendEcpmEvents(adRevenueDTO, ecpmThresholds ?? []);
        SendAdRevenue(adDTO, revenue);
        AddToLifetimeRevenue(revenue, cumulativeRevenueThresholds ?? []);
        foreach (var name in customRevenueEvents ?? [])
        {
            // This overload puts platform, source, unit and format in front of the values given
            // here.
            Send(name, adDTO,
                (ParameterValue, revenue), (ParameterCurrency, Currency), ("ad_tag", adDTO.Tag),
                ("ad_network_placement", adDTO.NetworkPlacement));
        }

        if (countsImpressions)
            SendImpressionCountEvents();
    }

    /// <summary>
    /// Reaching the threshold exactly is enough. The threshold is tested before the switch, so the
    /// refusal is logged only for an impression that would otherwise have been sent.
    /// </summary>
    public static void CheckAndSendEcpmAdjustEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        if (adRevenueDTO.EcpmInDollar < ecpmEventThreshold
            || !IsOn(Config.SendEcpmEventsToAdjust, "Sending ECPM events to Adjust is disabled."))
            return;

        Adjust?.SendECPMEvent(eventName, adRevenueDTO.Revenue, Currency);
        Logger.Debug($"Sent ECPM Event to Adjust: {eventName}; {adRevenueDTO.Revenue}");
    }

    public static void CheckAndSendEcpmFirebaseEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        if (adRevenueDTO.EcpmInDollar < ecpmEventThreshold
            || !IsOn(Config.SendEcpmEventsToFirebase, "Sending ECPM events to Firebase is disabled."))
            return;

        var (revenue, ecpm) = (adRevenueDTO.Revenue, adRevenueDTO.Ecpm);
        // The cast cuts any fraction off the eCPM before it goes out as text, so 12.9 is sent as
        // "12".
        Send(eventName, (ParameterCurrency, Currency), (ParameterValue, revenue), ("ecpm", $"{(long)ecpm}"),
            ("ecpm_cumulative", revenue));
        Logger.Debug($"Sent ECPM Event to Firebase: {eventName}; {revenue} USD; ecpm = {ecpm}");
    }

    /// <summary>A duplicate is only reported; its revenue still counts, and nothing here may stop it from being sent.</summary>
    private static void ReportIfDuplicate(AdDTO ad, double revenue)
    {
        try
        {
            var latest = new RevenueDataContainer(ad.Format, ad.Source, revenue, Time.UtcNow);
            // Copying the new time into the old record takes time out of the comparison: equal
            // format, source and revenue make a duplicate, however long ago the last one came.
            if (LastRevenueByUnit.TryGetValue(ad.Id, out var last) && last with { TimeStamp = latest.TimeStamp } == latest)
            {
                // The reason holds the gap since the last impression, a bar and the revenue; a gap
                // of five seconds begins it with 00:00:05.0000000.
                SendAdErrorData(ad, new AdErrorDTO
                {
                    OpType = AdOpError.RevenueDuplicate,
                    Reason = $"{Elapsed(latest.TimeStamp - last.TimeStamp)}|{revenue}",
                });
            }

            // Stored for a duplicate too, so a third equal impression is measured from the second
            // and not from the first.
            LastRevenueByUnit[ad.Id] = latest;
        }
        catch (Exception exception)
        {
            Logger.Error(exception.Message);
        }
    }

    /// <summary>Always with the seven digits of the fraction, and the days only when there are any.</summary>
    private static string Elapsed(TimeSpan span) => (span < TimeSpan.Zero ? "-" : "")
        + span.ToString(span.Days != 0 ? @"d\.hh\:mm\:ss\.fffffff" : @"hh\:mm\:ss\.fffffff", CultureInfo.InvariantCulture);

    private static void SendEcpmEvents(AdRevenueDTO impression, List<int> thresholds)
    {
        var ecpm = impression.EcpmInDollar;
        Logger.Debug($"Revenue in dollars: {impression.Revenue}");
        // Only the eCPM events are dropped here, and the limit itself is already too high. The
        // caller goes on to send the revenue and add it to the lifetime total.
        if (ecpm >= Config.MaxEcpmThreshold)
        {
            Logger.Warn(
                $"ecpmInDollar ({ecpm}) is higher than maxEcpmThreshold ({Config.MaxEcpmThreshold}). Not sending this event.");
            return;
        }

        // Descending order makes the first match the highest one, which the early return below
        // relies on. With thresholds 100, 500 and 1000, an eCPM of 600 sends the event for 500 and
        // then the one for 100, or only the one for 500 when CumulativeEcpmEvents is off.
        foreach (var threshold in thresholds.OrderDescending())
        {
            Logger.Debug($"ecpmInDollar: {ecpm} < ecpmEventThreshold: {threshold} = {ecpm < threshold}");
            if (ecpm < threshold)
            {
                Logger.Debug("skipping this threshold...");
                continue;
            }

            var name = BrenholtUtility.GetECPMEventName(threshold);
            CheckAndSendEcpmAdjustEvent(impression, threshold, name);
            CheckAndSendEcpmFirebaseEvent(impression, threshold, name);
            if (!Config.CumulativeEcpmEvents)
                return;
        }
    }

    /// <summary>
    /// The two switches are independent. Adjust is given the advert's tag, Firebase its format and
    /// network placement.
    /// </summary>
    private static void SendAdRevenue(AdDTO ad, double revenue)
    {
        if (IsOn(Config.SendAdRevenueEventsToAdjust, "Sending ad revenue events to Adjust is disabled."))
        {
            Adjust?.SendAdRevenue(revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource, Currency);
            Logger.Debug($"Sent ad revenue event to Adjust: {revenue}; {ad.Source}; {ad.Id}; {ad.Tag}; {ad.MediationSource}");
        }

        if (IsOn(Config.SendAdRevenueEventsToFirebase, "Sending ad revenue events to Firebase is disabled."))
        {
            var extra = new Dictionary<string, object> { ["ad_network_placement"] = ad.NetworkPlacement };
            Firebase?.SendAdImpression(revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource, Currency, extra);
            Logger.Debug(
                $"Sent ad revenue event to Firebase: {revenue}; {ad.Source}; {ad.Id}; {ad.Format}; {ad.MediationSource}");
        }
    }

    private static void AddToLifetimeRevenue(double revenue, List<int> thresholdsInCents)
    {
        var previous = Rivolta.CumulativeRevenue;
        var total = Rivolta.CumulativeRevenue = previous + revenue;
        Logger.Debug($"Cumulative Revenue in dollars is now: {total}");
        foreach (var cents in thresholdsInCents)
        {
            // Dividing by 100.0 keeps the half dollar of 50 cents, which a division of whole
            // numbers would turn into 0.
            var dollars = cents / 100.0;
            // True only for the impression that carries the total over the mark. Going from 0.49
            // to 0.51 crosses 50 cents; the next impression starts from 0.51, so the same mark is
            // not sent again. One large impression may cross several marks.
            var crossed = total >= dollars && dollars > previous;
            Logger.Debug($"newCumulativeRevenue: {total} >= thresholdInDollars: {dollars} "
                + $"> previousCumulativeRevenue: {previous} = {crossed}");
            if (crossed)
                SendLifetimeMilestone(cents, total);
        }
    }

    /// <summary>
    /// Sends the lifetime total, not the revenue of the impression that crossed the mark. Adjust
    /// gets two events, one with the value and one that only counts.
    /// </summary>
    private static void SendLifetimeMilestone(int cents, double total)
    {
        Logger.Debug($"Sending the cumulative revenue events after passing threshold: {cents} cents");
        var name = BrenholtUtility.GetCumulativeRevenueEventName(cents);
        if (IsOn(Config.SendCumulativeRevenueEventsToFirebase, "Sending Cumulative Revenue Events to Firebase is disabled."))
        {
            Send(name, (ParameterCurrency, Currency), (ParameterValue, total));
            Logger.Debug($"Sent Cumulative Revenue Event to Firebase: {name}; {total} USD;");
        }

        if (IsOn(Config.SendCumulativeRevenueEventsToAdjust, "Sending Cumulative Revenue Events to Adjust is disabled."))
        {
            Adjust?.SendECPMEvent(name, total, Currency);
            Adjust?.SendCustom(BrenholtUtility.GetCumulativeRevenueCountEventName(cents));
            Logger.Debug($"Sent Cumulative Revenue Event to Adjust: {name}; {total}");
        }
    }

    private static void SendImpressionCountEvents()
    {
        var count = Maths.AddSaturating(Rivolta.InterstitialImpressionCount, Rivolta.RewardedImpressionCount);
        // The sum must equal a threshold, so 29 interstitials and 1 rewarded video send the event
        // for 30, and the next impression, at 31, does not repeat it. A null list sends nothing.
        if (Config.AdImpressionCountEventThresholds?.Contains(count) != true)
            return;

        var name = BrenholtUtility.GetAdImpressionCountEventName(count);
        Firebase?.SendCustom(name);
        Adjust?.SendCustom(name);
    }

    /// <summary>Holds values, not the records: an advert that reuses its record must not be its own duplicate.</summary>
    private readonly record struct RevenueDataContainer(string Format, string Source, double Revenue, DateTime TimeStamp);
}
