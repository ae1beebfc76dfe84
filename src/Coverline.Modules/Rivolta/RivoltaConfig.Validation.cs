/*
 * Checks the no-ads item and the threshold lists, giving a verdict, a message and its severity.
 * The list checks turn thresholds into event names with the same BrenholtUtility methods that the
 * revenue code uses for sending, and ValidateEvents looks those names up in Brenholt's config.
 */
using QuillfortGames.BrenholtModule;

namespace QuillfortGames.RivoltaModule;

public sealed partial class RivoltaConfig
{
    public static bool ValidateNoAds(string? item, out string errorMessage, out MessageType messageType)
    {
        (errorMessage, messageType) = item is null ? ("NoAds Item is null.", MessageType.Error) : ("", MessageType.None);
        return item is not null;
    }

    public static bool ValidateEcpmEvents(List<int>? list, out string errorMessage, out MessageType messageType) =>
        ValidateEvents(list, BrenholtUtility.GetECPMEventName, "eCPM", out errorMessage, out messageType);

    public static bool ValidateCumulativeRevenueEvents(List<int>? list, out string errorMessage, out MessageType messageType)
    {
        // The single & runs both checks even if the first fails, so both messages are filled in.
        // With && the second message and the severity could stay unassigned, which would not
        // compile.
        var valid = ValidateEvents(
            list, BrenholtUtility.GetCumulativeRevenueEventName, "Cumulative Revenue", out var first, out _)
            & ValidateEvents(list, BrenholtUtility.GetCumulativeRevenueCountEventName, "Cumulative Revenue Count", out var second,
                out messageType);
        errorMessage = $"{first}\n\n{second}";
        return valid;
    }

    public static bool ValidateAdImpressionCountEventThresholds(
        List<int>? list, out string errorMessage, out MessageType messageType) =>
        ValidateEvents(
            list, BrenholtUtility.GetAdImpressionCountEventName, "Ad Impression Count", out errorMessage, out messageType);

    /// <summary>Checks that each threshold's event has a row in the analytics module's table.</summary>
    private static bool ValidateEvents(
        List<int>? list, Func<int, string> eventGetter, string eventName, out string errorMessage, out MessageType messageType)
    {
        // Null for a null list, which the first case below catches. If only the event for 100 has
        // a row, the list 100, 500 leaves the name for 500.
        var missing = list?.Select(eventGetter).Where(name => !Brenholt.Config.events.ContainsKey(name)).ToList();
        (errorMessage, messageType) = (list, missing) switch
        {
            (null or [], _) =>
                ($"The list is empty. Thus, {eventName} events will not be sent for this ad type.", MessageType.Warning),
            (_, [_, ..]) => ("These events are missing in Brenholt.Events:\n" + string.Join('\n', missing), MessageType.Error),
            _ => ("", MessageType.None),
        };
        // A warning fails as well, so an empty list returns false.
        return messageType == MessageType.None;
    }
}
