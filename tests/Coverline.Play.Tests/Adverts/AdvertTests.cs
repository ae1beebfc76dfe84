/*
 * Plays adverts through a full game start and checks loading, retries, showing, rewards, caps
 * between interstitials, the purchase that removes adverts, and the analytics events sent for
 * revenue. Most tests call Start, which waits until the game and the advert module are ready, and
 * then show an advert and let host time pass. Callbacks add to outcome, simulated ad units decide
 * whether an advert fills or displays, and ParametersOf gives the events recorded. Clock advances
 * skip the waiting between interstitials, while Host.Run plays time through.
 */
using Coverline.Sdk;
using Coverline.Tests.Startup;
using QuillfortGames.Kestrum;
using QuillfortGames.KnapseyModule;
using QuillfortGames.RivoltaModule;

namespace Coverline.Tests.Adverts;

/// <summary>Adverts through the real start-up chain, the adapter and the house cards.</summary>
public sealed class AdvertTests : StartupTest
{
    /// <summary>
    /// The callbacks append to it, so a second call would show as "paidpaid" and fail the
    /// comparison.
    /// </summary>
    private string outcome = "";

    /// <summary>
    /// True for any full-screen advert, so an earlier one must be gone before the answer says
    /// anything about a new one.
    /// </summary>
    private static bool IsAdvertUp => FullScreenCard.Current.Exists();

    [Fact]
    public void Remote_values_name_the_testers_and_can_switch_adverts_off()
    {
        AdvertisingId.Value = "tester";
        SetRemoteValues("""{ "adsTestDevices": ["someone", "tester"] }""");
        Start();
        Assert.True(Rivolta.IsTesterDevice);

        SetRemoteValues("""{ "adsEnabled": false }""");
        Relaunch();
        Until(() => IsInGame && Rivolta.Instance.State.Value.IsFinal);
        // Gives a load that was wrongly started time to finish before IsLoaded is checked.
        Host.Run(5);
        Assert.Equal((FailureReason.Disabled, false), (Rivolta.Instance.FailureReason, Rivolta.RewardedVideo.IsLoaded));
        ExpectLog("reason: Disabled");
    }

    [Fact]
    public void A_watched_video_pays_once_in_a_paused_game_and_its_revenue_is_recorded()
    {
        Start();
        Time.Scale = 0;
        ShowVideo();
        // The reward must not come before the video has run its course, so nothing is paid after
        // 2.5 seconds. The next five see it paid and the following video loaded, all with game
        // time stopped.
        Host.Run(2.5f);
        Assert.Equal("", outcome);

        Host.Run(5);
        Assert.Equal(("paid", true), (outcome, Rivolta.RewardedVideo.IsLoaded));
        Assert.Equal(0.015, Assert.Single(ParametersOf("ad_impression")).GetProperty("value").GetDouble());
        Assert.Equal("applovin_max_sdk", Assert.Single(ParametersOf("ad_revenue")).GetProperty("source").GetString());
        Assert.Single(ParametersOf("ad_revenue_total"));
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("unfilled")]
    [InlineData("not displayed")]
    public void A_video_that_is_not_watched_fails_once(string mishap)
    {
        AdSupply.Units["rewarded"].Fills = mishap != "unfilled";
        AdSupply.Units["rewarded"].Displays = mishap != "not displayed";
        Start();

        ShowVideo();
        Host.Run(1);
        // Only this mishap puts a card on screen that can be closed; the other two end in a
        // display failure that is logged.
        if (mishap == "closed early")
            Host.Click(FullScreenCard.Current!.CloseButton!);
        else
            ExpectLog("FailedToDisplay");
        Host.Run(5);

        Assert.Equal("failed", outcome);
        Host.ForgetLogged(entry => entry.Message.Contains("Rivolta-Applovin"));
    }

    [Fact]
    public void Failed_loads_are_retried_after_doubling_delays_until_one_fills()
    {
        AdSupply.Units["rewarded"] = new AdSupply { Fills = false };
        var failures = new List<float>();
        // Subscribed before Start, so the first failure is counted too.
        Rivolta.RewardedVideo.FailedToLoad += () => failures.Add(Time.Real);
        Start();

        Until(() => failures.Count == 8, timeout: 300);
        // Eight failures have seven gaps between them. The delay doubles from 2 seconds to 64 and
        // then stays there, 190 seconds in all, well within the timeout of 300.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Maths.RoundToInt(b - a)));

        AdSupply.Units["rewarded"].Fills = true;
        // One second more than the longest delay, so the next retry falls within it.
        Host.Run(65);
        Assert.Equal((true, 0), (Rivolta.RewardedVideo.IsLoaded, Rivolta.RewardedVideo.RetryAttempt));
        ExpectLog("Rivolta-Applovin");
    }

    [Fact]
    public void A_video_that_failed_to_load_offline_loads_when_the_network_returns()
    {
        Start();
        Application.IsReachable = false;
        Host.Run(3);
        // The video loaded before the connection was lost still plays and pays. Its replacement
        // cannot load, and the attempt count stays at 0 through the 70 seconds offline.
        ShowVideo();
        Host.Run(70);
        Assert.Equal(("paid", false, 0), (outcome, Rivolta.RewardedVideo.IsLoaded, Rivolta.RewardedVideo.RetryAttempt));

        GoOnline();
        Assert.True(Rivolta.RewardedVideo.IsLoaded);
        ExpectLog("Rivolta-Applovin");
    }

    [Fact]
    public void Interstitials_keep_their_caps_across_a_restart_and_give_the_banner_back()
    {
        Start();
        Rivolta.Banner.Show();
        // Nothing has been shown yet, but the first cap already holds the interstitial back from
        // the start of the game.
        Assert.False(InterstitialAppears());

        Host.Clock.Advance(TimeSpan.FromSeconds(Rivolta.Config.FirstInterstitialShowCap));
        Assert.True(InterstitialAppears());
        Assert.False(Rivolta.Banner.IsShowing);
        Host.Run(3);
        Assert.True(Rivolta.Banner.IsShowing);

        Relaunch();
        // Waits for the load, so that the refusal on the next line comes from the cap and not from
        // a missing advert.
        Until(() => Rivolta.Interstitial.IsLoaded);
        Assert.False(InterstitialAppears());
        Host.Clock.Advance(TimeSpan.FromSeconds(Rivolta.Config.InterstitialShowCap));
        Assert.True(InterstitialAppears());
    }

    [Fact]
    public void The_thirtieth_interstitial_or_video_marks_its_milestone_once_and_a_banner_after_it_does_not_repeat_it()
    {
        Start();
        (Rivolta.InterstitialImpressionCount, Rivolta.RewardedImpressionCount) = (20, 9);
        // 20 and 9 make 29, so this video is the thirtieth impression.
        ShowVideo();
        Host.Run(4);
        var (milestones, impressions) = (ParametersOf("adimpsx30").Count, ParametersOf("ad_impression").Count);
        Assert.Equal(("paid", 30), (outcome, Rivolta.InterstitialImpressionCount + Rivolta.RewardedImpressionCount));
        Assert.Equal(2, milestones); // one to each service

        // The banner adds an impression event, but the sum of interstitials and videos is still
        // 30. A milestone tied to the sum alone would be sent again here.
        Rivolta.Banner.Show();
        Host.Run(2);
        Assert.Equal(impressions + 1, ParametersOf("ad_impression").Count);
        Assert.Equal(milestones, ParametersOf("adimpsx30").Count);
    }

    [Fact]
    public void Impressions_counted_at_the_largest_number_stay_there_and_mark_no_milestone()
    {
        Start();
        (Rivolta.InterstitialImpressionCount, Rivolta.RewardedImpressionCount) = (int.MaxValue, int.MaxValue);
        // One more would overflow either count, and so would their sum, yet both must stay
        // positive and off the milestone.
        ShowVideo();
        Host.Run(4);

        Assert.Equal(("paid", int.MaxValue), (outcome, Rivolta.RewardedImpressionCount));
        Assert.Empty(ParametersOf("adimpsx30"));
    }

    [Fact]
    public void A_watched_video_holds_interstitials_back_for_a_while()
    {
        Start();
        // Takes the first interstitial's cap out of play, so that the refusal after the video can
        // only come from the video's own cap.
        Host.Clock.Advance(TimeSpan.FromHours(1));
        ShowVideo();
        Host.Run(4);
        Assert.Equal("paid", outcome);
        Assert.False(InterstitialAppears());

        Host.Clock.Advance(TimeSpan.FromSeconds(Rivolta.Config.RewardedVideoInterstitialCap));
        Assert.True(InterstitialAppears());
    }

    [Fact]
    public void The_no_ads_item_removes_all_but_rewarded_videos()
    {
        Start();
        Host.Clock.Advance(TimeSpan.FromHours(1));
        Rivolta.Banner.Show();
        Assert.True(MaxSdk.Banner["banner"]?.IsOnScreen);

        Knapsey.AddItem(Rivolta.Config.NoAdsItem!, 1);
        // Asks for the banner again once the item is owned. The one on screen must be gone and no
        // new one made.
        Rivolta.Banner.Show();
        Assert.Null(MaxSdk.Banner["banner"]);
        Assert.False(InterstitialAppears());

        ShowVideo();
        Host.Run(4);
        Assert.Equal("paid", outcome);
    }

    [Fact]
    public void The_wrapper_stands_richer_interstitials_in_for_videos_but_not_for_ever()
    {
        // Far above what the video earns, so the wrapper has a reason to prefer the interstitial.
        // Even so, one of the three requests must go to a video.
        AdSupply.Units["interstitial"].Revenue = 0.5;
        Start();
        for (var request = 0; request < 3; request++)
        {
            // An hour between requests keeps the interstitial caps from deciding which format is
            // shown.
            Host.Clock.Advance(TimeSpan.FromHours(1));
            RivoltaFullscreenAdWrapper.ShowFullscreenAd(() => outcome += "+", () => outcome += "-");
            Host.Run(5);
        }

        Assert.Equal(("+++", 2, 1), (outcome, Rivolta.InterstitialImpressionCount, Rivolta.RewardedImpressionCount));
        Assert.Equal(2, ParametersOf("ad_format_repurpose").Count);

        // Each is recorded by both services: 0.50 and 1.00 dollars in all, and an eCPM of 500 twice.
        string[] milestones = ["cumulativeRevenueGreaterThan50", "cumulativeRevenueGreaterThan100", "Cpmgreaterthan500", "Cpmgreaterthan1000"];
        Assert.Equal([2, 2, 4, 0], milestones.Select(name => ParametersOf(name).Count));
    }

    [Fact]
    public void A_paid_impression_sends_each_milestone_once_and_a_repeat_is_reported_but_still_counted()
    {
        Start();
        var ad = new AdDTO { Id = "unit", Format = "INTER", Source = "House", MediationSource = "AppLovin" };
        var paid = new AdRevenueDTO { Revenue = 0.06 };
        void Pay() => RivoltaUtility.ProcessAndSendRevenueData(ad, paid, [10, 100, 50], [5, 10], []);

        // Sixty dollars for a thousand reach the thresholds of 50 and 10; two impressions pass 5 cents and then 10.
        Pay();
        Pay();
        // The second payment repeats the first at the same moment and is reported as a duplicate.
        // This third one has no id and makes an error that is logged, yet its impression and
        // milestones are still sent.
        ad.Id = null!;
        Pay();

        string[] names = ["Cpmgreaterthan100", "Cpmgreaterthan50", "Cpmgreaterthan10", "cumulativeRevenueGreaterThan5",
            "cumulativeRevenueGreaterThan10", "ad_impression"];
        // The thresholds of 50 and 10 are reached by all three payments and sent to two services,
        // which makes 6 each. The cumulative ones go out once to each service, although the total
        // goes on to 18 cents.
        Assert.Equal([0, 6, 6, 2, 2, 3], names.Select(name => ParametersOf(name).Count));
        var error = Assert.Single(ParametersOf("ad_error_data"));
        Assert.Equal(("RevenueDuplicate", "00:00:00.0000000|0.06"),
            (error.GetProperty("ad_error_type").GetString(), error.GetProperty("ad_error_reason").GetString()));
        ExpectLog("Value cannot be null");
    }

    [Fact]
    public void The_test_panel_offers_only_what_a_front_can_do_now()
    {
        Start();
        var panel = new RivoltaTest();
        // Gives each public Button field a button of its own, before the panel joins a scene
        // object and begins to use them.
        foreach (var field in typeof(RivoltaTest).GetFields().Where(field => field.FieldType == typeof(Button)))
            field.SetValue(panel, RectTransform.Create(field.Name).Owner.Add(new Button()));
        new SceneObject("Test panel").Add(panel);
        Host.Run(0.1f);
        // The banner is already loaded after Start, so it can be shown but not loaded again.
        Assert.Equal((false, true), (panel.LoadBannerButton.Interactable, panel.ShowBannerButton.Interactable));

        panel.ShowBannerButton.Clicked.Invoke();
        Host.Run(0.5f);
        Assert.Equal((false, true), (panel.ShowBannerButton.Interactable, panel.HideBannerButton.Interactable));

        panel.DestroyBannerButton.Clicked.Invoke();
        Host.Run(0.1f);
        Assert.Equal((true, false), (panel.LoadBannerButton.Interactable, panel.HideBannerButton.Interactable));
    }

    /// <summary>
    /// Remote values and ad units that should affect the first launch must be set before this call.
    /// It ends with a game in play, adverts ready and no banner showing, which the banner tests
    /// rely on.
    /// </summary>
    private void Start()
    {
        LaunchAndAccept();
        Until(() => IsInGame && Rivolta.Instance.Ready);
        Host.Run(1);
        Assert.False(Rivolta.Banner.IsShowing);
    }

    private void ShowVideo() => Rivolta.RewardedVideo.Show(() => outcome += "paid", () => outcome += "failed", "test");

    /// <summary>
    /// Really shows the interstitial if it may, and leaves it on screen after half a second. A test
    /// that goes on to another advert has to let this one close first.
    /// </summary>
    private bool InterstitialAppears()
    {
        Rivolta.Interstitial.Show("test");
        Host.Run(0.5f);
        return IsAdvertUp;
    }
}
