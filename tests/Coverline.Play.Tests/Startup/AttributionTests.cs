/*
 * Sends ad revenues and one eCPM event to the attribution service after a normal start, and checks
 * that bad input is logged and leaves no ad_revenue event, while good input is recorded under a
 * normalised source name.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Adjust;

namespace Coverline.Tests.Startup;

public sealed class AttributionTests : StartupTest
{
    private static IAdjustAnalyticsService Attribution => Brenholt.Service<IAdjustAnalyticsService>()!;

    [Fact]
    public void A_revenue_without_amount_or_known_source_is_refused_and_the_others_are_recorded_by_source()
    {
        LaunchAndAccept();
        AwaitGame();
        (double Revenue, string Source, string? Error)[] sends =
        [
            (0, "AppLovin", "Revenue value is invalid."), (-1, "nowhere", "Revenue value is invalid."),
            (0.2, "nowhere", "source is invalid!"), (0.3, "Admost-MAX", null), (0.4, "IRONSOURCE", null),
        ];
        // The case of -1 from "nowhere" is wrong in both ways but reports the amount, which shows
        // that the amount is checked before the source.
        foreach (var (revenue, source, error) in sends)
        {
            Attribution.SendAdRevenue(revenue, "network", "unit", "placement", source, "USD");
            if (error is not null)
                ExpectLog(error);
        }

        Attribution.SendECPMEvent("", 10, "USD");
        ExpectLog("eventName is invalid!");
        var recorded = ParametersOf("ad_revenue")
            .Select(line => (line.GetProperty("source").GetString(), line.GetProperty("revenue").GetDouble()));
        // "Admost-MAX" is recorded as admost_sdk, and "IRONSOURCE" is recognised in spite of its
        // capitals.
        Assert.Equal([("admost_sdk", 0.3), ("ironsource_sdk", 0.4)], recorded);
    }
}
