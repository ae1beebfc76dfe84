using QuillfortGames.BrenholtModule.Extensions;
using QuillfortGames.BrenholtModule.Models;
using QuillfortGames.Kestrum;

namespace QuillfortGames.BrenholtModule;

/// <summary>The event table, and the words from which numbered event names are built. A formatter is a number format.</summary>
public sealed class BrenholtConfig : ModuleConfig
{
    public Dictionary<string, AnalyticsEvent?> events = [];
    public string DefaultECPMEventTag = "ecpmGreaterThan";
    public string DefaultECPMEventFormatter = "";
    public string DefaultCumulativeRevenueEventTag = "cumulativeRevenueGreaterThan";
    public string DefaultCumulativeRevenueEventFormatter = "";
    public string DefaultCumulativeRevenueCountEventTag = "cumulativeRevenueCountGreaterThan";
    public string DefaultCumulativeRevenueCountEventFormatter = "";
    public string DefaultLevelEventTag = "level";
    public string DefaultLevelEventFormatter = "";
    public string DefaultAdImpressionEventTag = "adimpsx";

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    /// <summary>Adds a row, named alike for every service, for each name of these patterns that has none yet.</summary>
    public IReadOnlyList<string> PlainEvents
    {
        set
        {
            foreach (var name in value.SelectMany(NamePattern.Expand))
                events.TryAdd(name, new AnalyticsEvent(token: name, adjustToken: name));
        }
    }

    /// <summary>Checks a table for empty and badly typed rows, and tells whether it has none.</summary>
    public static bool ValidateEvents(
        IReadOnlyDictionary<string, AnalyticsEvent?>? eventList, out string errorMessage, out MessageType messageType)
    {
        (errorMessage, messageType) = ("", MessageType.None);
        if (eventList is null)
            return true;

        foreach (var (key, row) in eventList)
            UtilityExtensions.ValidateEvent(key, row, ref errorMessage, ref messageType);
        return messageType == MessageType.None;
    }
}

public enum MessageType { None, Info, Warning, Error }
