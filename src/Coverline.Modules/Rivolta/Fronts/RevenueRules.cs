namespace QuillfortGames.RivoltaModule;

/// <summary>The config lists that decide which events a paid impression of one format causes.</summary>
internal readonly record struct RevenueRules(
    List<int>? EcpmThresholds, List<int>? CumulativeRevenueThresholds, List<string>? CustomRevenueEvents,
    bool CountsImpressions = false);
