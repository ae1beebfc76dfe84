/*
 * Checks which callbacks a request for a rewarded advert sets off when the advert is watched,
 * closed early or not loaded. Request records them in calls, in order, and the tests compare the
 * joined text.
 */
using Coverline.Sdk;
using QuillfortGames.RivoltaModule;

namespace Coverline.Tests.Flow;

public sealed class AdvertGatewayTests : FlowTest
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(true, "success, by advert")]
    [InlineData(false, "failure")]
    public void A_rewarded_advert_pays_only_when_it_is_watched_to_the_end(bool watches, string expected)
    {
        Launch();
        Until(() => Rivolta.RewardedVideo.IsLoaded);

        Request();
        Until(() => FullScreenCard.Current.Exists());
        // Left alone, the advert runs to its end; closing it early must bring failure only.
        if (!watches)
            Host.ClickWhenReachable(FullScreenCard.Current!.CloseButton!);
        Until(() => calls.Count > 0);

        Assert.Equal(expected, string.Join(", ", calls));
    }

    [Theory]
    [InlineData(false, "failure")]
    [InlineData(true, "success, by card")]
    public void With_no_advert_loaded_only_a_skip_card_pays(bool usesCard, string expected)
    {
        // Set before the launch, so that no advert has loaded by the time of the request.
        foreach (var unit in AdSupply.Units.Values)
            unit.Delay = 1000;
        Launch();

        Request(usesCard);

        // Nothing is awaited here: the callbacks must have come within the request itself.
        Assert.Equal(expected, string.Join(", ", calls));
    }

    private void Request(bool usesCard = false) => Manager.ShowRewardedVideo(
        () => calls.Add("success"),
        () => calls.Add("failure"),
        "Test",
        isSkipPanelShown: usesCard,
        isSkipRewardUsed: usesCard,
        byCard => calls.Add(byCard ? "by card" : "by advert"));
}
