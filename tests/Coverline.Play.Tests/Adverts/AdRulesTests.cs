/*
 * Tests the checks that compare advert thresholds with the events in the analytics table. Check
 * calls one of them and packs its result, message and message type into a tuple, so that a single
 * assertion covers all three.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.RivoltaModule;

namespace Coverline.Tests.Adverts;

/// <summary>The checks of the advert rules against the analytics table.</summary>
public sealed class AdRulesTests : EngineTest
{
    private const string Empty = "The list is empty. Thus, {0} events will not be sent for this ad type.";

    [Fact]
    public void Each_threshold_needs_its_event_in_the_analytics_table()
    {
        Assert.Equal((true, "", MessageType.None), Check(RivoltaConfig.ValidateEcpmEvents, [100, 500]));
        // 100 has its event and is not named; 7 and 8 are listed in the order given.
        Assert.Equal(
            (false, "These events are missing in Brenholt.Events:\nCpmgreaterthan7\nCpmgreaterthan8", MessageType.Error),
            Check(RivoltaConfig.ValidateEcpmEvents, [100, 7, 8]));
        Assert.Equal(
            (false, "These events are missing in Brenholt.Events:\nadimpsx40", MessageType.Error),
            Check(RivoltaConfig.ValidateAdImpressionCountEventThresholds, [30, 40]));
    }

    [Fact]
    public void The_cumulative_revenue_check_joins_both_of_its_findings()
    {
        var both = string.Format(Empty, "Cumulative Revenue") + "\n\n" + string.Format(Empty, "Cumulative Revenue Count");
        // An empty list is only a warning but still returns false. The revenue and count findings
        // are joined by a blank line.
        Assert.Equal((false, both, MessageType.Warning), Check(RivoltaConfig.ValidateCumulativeRevenueEvents, []));

        const string Missing = "These events are missing in Brenholt.Events:\n";
        Assert.Equal(
            (false, $"{Missing}cumulativeRevenueGreaterThan7\n\n{Missing}cumulativeRevenueCountGreaterThan7", MessageType.Error),
            Check(RivoltaConfig.ValidateCumulativeRevenueEvents, [5, 7]));
        Assert.False(RivoltaConfig.ValidateNoAds(null, out var message, out var type));
        Assert.Equal(("NoAds Item is null.", MessageType.Error), (message, type));
    }

    /// <summary>
    /// Needed because the standard Func types cannot carry out parameters.
    /// </summary>
    private delegate bool Validator(List<int>? list, out string errorMessage, out MessageType messageType);

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the call has filled message and type
    /// before they are read.
    /// </summary>
    private static (bool, string, MessageType) Check(Validator validate, List<int> list) =>
        (validate(list, out var message, out var type), message, type);
}
