/*
 * Checks timing and callbacks around simulated adverts, the facade without a service, and the
 * pause made by the social SDK. The tests drive Host by hand and record callbacks in order.
 */
using Coverline.Sdk;
using QuillfortGames.RivoltaModule;
using QuillfortGames.RivoltaModule.Services.Dummy;

namespace Coverline.Tests.Adverts;

public sealed class SimulatedAdTests : EngineTest
{
    [Fact]
    public void A_simulated_video_loads_once_on_real_time_and_closes_within_its_show()
    {
        var events = new List<string>();
        var service = DummyMediationService.Instance;
        service.ServiceConfig.GiveRewardAfterRewardedVideo = false;
        service.RewardedVideo.Loaded += () => events.Add("loaded");
        service.RewardedVideo.Closed += watched => events.Add($"closed {watched}");
        // With game time stopped, the load and the show can finish only on real time.
        Time.Scale = 0;

        service.RewardedVideo.Load();
        // The second request must not raise a second "loaded".
        service.RewardedVideo.Load();
        Host.Run(4);
        service.RewardedVideo.Show();

        Assert.Equal(["loaded", "closed False"], events);
        Assert.False(service.RewardedVideo.IsLoaded);
    }

    [Fact]
    public void A_rewarded_show_without_a_service_fails_at_once()
    {
        var outcome = "";
        Rivolta.RewardedVideo.Show(() => outcome += "paid", () => outcome += "failed");
        Assert.Equal("failed", outcome);
    }

    [Fact]
    public void The_game_gets_its_own_time_scale_back_from_the_social_sdk()
    {
        Spawn<facebokInit>();
        Host.Step();
        Time.Scale = 0.3f;

        FB.SetGameShown(false);
        // The repeated pause finds the scale already at 0. Had it been remembered again, the
        // resume would give back 0 in place of 0.3.
        FB.SetGameShown(false);
        Assert.Equal(0, Time.Scale);
        FB.SetGameShown(true);
        Assert.Equal((0.3f, 1), (Time.Scale, FB.Activations));
    }
}
