/*
 * Builds a name by joining a configured tag to a number, and finds a name's row to learn its token
 * or conversion data. A built name finds its row only if the table spells it the same, so tags,
 * formatters and table must change together. Null, empty and unknown names have no row and count
 * as non-conversion events of value 0.
 */
using System.Globalization;
using QuillfortGames.BrenholtModule.Models;
using QuillfortGames.BrenholtModule.Services.Adjust;

namespace QuillfortGames.BrenholtModule;

/// <summary>Builds logical event names, and looks them up in the event table.</summary>
public static class BrenholtUtility
{
    /// <summary>
    /// While the module has no config, each read makes a default one: default tags, and an empty
    /// table in which lookups miss.
    /// </summary>
    private static BrenholtConfig Config => Brenholt.Config ?? new BrenholtConfig();

    /// <summary>The name under which a service sends an event. One that has no row goes out as it is.</summary>
    public static string? GetToken<T>(string? eventName) where T : IAnalyticsService
    {
        if (string.IsNullOrEmpty(eventName))
            return null;
        // The type must be exactly IAdjustAnalyticsService; a class that implements it gets the
        // general token. A row whose token is null yields null, not the event name.
        if (Row(eventName) is { } row)
            return typeof(T) == typeof(IAdjustAnalyticsService) ? row.adjustToken : row.token;

        Brenholt.Instance.Logger.Warn($"Event {eventName} not found in Brenholt.Config.events. Returning {eventName}.");
        return eventName;
    }

    /// <summary>
    /// With the default tag and formatter, 7 and "start" give "level7_start"; the formatter "000"
    /// would give "level007_start".
    /// </summary>
    public static string GetLevelEventName<TLevel>(TLevel level, string eventType) where TLevel : IBinaryInteger<TLevel> =>
        $"{Numbered(Config.DefaultLevelEventTag, level, Config.DefaultLevelEventFormatter)}_{eventType}";

    public static string GetECPMEventName(int ecpm) =>
        Numbered(Config.DefaultECPMEventTag, ecpm, Config.DefaultECPMEventFormatter);

    public static string GetCumulativeRevenueEventName(int revenueInCents) =>
        Numbered(Config.DefaultCumulativeRevenueEventTag, revenueInCents, Config.DefaultCumulativeRevenueEventFormatter);

    public static string GetCumulativeRevenueCountEventName(int revenueInCents) =>
        Numbered(
            Config.DefaultCumulativeRevenueCountEventTag, revenueInCents, Config.DefaultCumulativeRevenueCountEventFormatter);

    public static string GetAdImpressionCountEventName(int impressionCountThreshold) =>
        Numbered(Config.DefaultAdImpressionEventTag, impressionCountThreshold, format: "");

    public static bool IsConversionEvent(string? eventName) => Row(eventName)?.isConversionEvent ?? false;

    public static int ConversionValue(string? eventName) => Row(eventName)?.conversionValue ?? 0;

    /// <summary>
    /// The value is filled in even when the result is false: a non-conversion row with value 3
    /// gives 3 and false.
    /// </summary>
    public static bool TryGetConversionValue(string? eventName, out int conversionValue)
    {
        conversionValue = ConversionValue(eventName);
        return IsConversionEvent(eventName);
    }

    private static AnalyticsEvent? Row(string? eventName) =>
        string.IsNullOrEmpty(eventName) ? null : Config.events.GetValueOrDefault(eventName);

    /// <summary>
    /// An empty format gives plain digits, and the invariant culture keeps names the same whatever
    /// the device's language.
    /// </summary>
    private static string Numbered(string tag, IFormattable number, string format) =>
        tag + number.ToString(format, CultureInfo.InvariantCulture);
}
