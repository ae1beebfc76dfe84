/*
 * Opens popups through the UIManager in a running level and checks the pause, the pointer, the
 * stacking and what the victory and rating screens record. Popups take time to open and close, so
 * the tests step or run the host between an action and its check. Asking Game.Screen for a screen
 * also builds it, which matters where a test needs the screen to be absent first.
 */
namespace Coverline.Tests;

public sealed class PopupRouterTests : PlayTest
{
    private static UIManager Router => UIManager.Instance;

    private RateUsView Rating => Game.Screen<RateUsViewModel>().View;

    [Fact]
    public void A_popup_pauses_the_game_and_keeps_the_pointer_until_it_has_closed()
    {
        Game.Launch(level: 2);
        var play = Game.Screen<StartMenuViewModel>().View.tapToPlayButton;
        var closings = 0;
        // Two rounds show that each closing calls its own callback once: a callback kept from the
        // first round would make the count 3 instead of 2.
        for (var opening = 1; opening <= 2; opening++)
        {
            Router.ShowRateUsPopup(() => closings++);
            Host.Step(3);
            Assert.False(ScriptedPointer.CanReach(Rating._closeButton) || ScriptedPointer.CanReach(play));
            Assert.Equal(0, Time.Scale);

            Host.ClickWhenReachable(Rating._closeButton);
            // The click only starts the closing; the popup still counts as active until the run
            // below has let it finish.
            Assert.True(Router.AnyPopupActive);
            Host.Run(0.3f);
            Assert.Equal((opening, 1f, true), (closings, Time.Scale, ScriptedPointer.CanReach(play)));
        }
    }

    [Fact]
    public void A_popup_replaces_the_last_without_a_gap_in_the_pause_but_the_shop_may_lie_on_top()
    {
        Game.Launch(level: 2);
        var pauses = new List<bool>();
        GameManager.Instance.Paused.Subscribe((_, paused) => pauses.Add(paused));
        Router.DailyRewardPopupOpen();
        Host.Run(0.3f);
        Router.ShowRateUsPopup();
        Host.Run(0.3f);
        Assert.False(Game.Screen<DailyRewardViewModel>().View.IsActive);

        Router.ShowShopOnTop();
        Host.Run(0.5f);
        Game.Screen<ShopViewModel>().Close();
        Host.Run(0.5f);
        Assert.True(Rating.IsActive);
        // No false follows the true, so neither the change of popup nor the closing of the shop
        // let the game run on in between.
        Assert.Equal([false, true], pauses);
    }

    [Fact]
    public void A_screen_is_not_built_until_it_is_asked_for()
    {
        Game.Launch(level: 2);
        // This must come before the first call of Game.Screen for this type, which would build the
        // screen.
        Assert.Null(Scene.Find<RateUsViewModel>(includeInactive: true));
        Assert.Same(Game.Screen<RateUsViewModel>(), Scene.Find<RateUsViewModel>());
    }

    [Theory]
    [InlineData(0, false, 1000)]
    [InlineData(2, false, 1100)]
    [InlineData(9, true, 1500)]
    public void A_victory_adds_up_its_bonuses_and_pays_its_energy_once(int bullets, bool explosion, int coins)
    {
        Game.Launch(level: 2);
        var (victory, resources) = (Game.Screen<VictoryViewModel>(), ResourcesManager.Instance);
        // The level's own energy reward is replaced by 2, so that 3 in stock must become exactly
        // 5; a second payment would make it 7.
        LevelManager.Instance.CurrentDefinition.Reward[Resources_Enum.Energy] = 2;
        resources.SetResource(Resources_Enum.Energy, 3);
        (Gun.gun.Clip, Router.isExplosionHappened, PlayerData.RatedUs) = (bullets, explosion, true);
        Game.Level.LevelSuccess();
        Game.Await(() => Game.Outcome is not null);

        Assert.Equal((coins, 5), (victory.Model.EarnedMoney.Value, resources.GetResource(Resources_Enum.Energy)));
        Assert.False(Router.isExplosionHappened);
        // The victory is still hidden 3.3 seconds after the outcome is known and is on show by
        // 3.7.
        Host.Run(3.3f);
        Assert.False(victory.View.IsActive);
        Host.Run(0.4f);
        Assert.True(victory.View.IsActive);
    }

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    public void Only_five_stars_and_a_completed_review_count_as_a_rating(int stars, bool isStoreMissing, bool isRated)
    {
        Game.Launch(level: 2);
        Sdk.ReviewManager.IsStoreMissing = isStoreMissing;
        Router.ShowRateUsPopup();
        Host.ClickWhenReachable(Rating._stars[stars - 1]);
        Assert.Equal(stars, Rating._stars.Count(star => star.Image.Alpha == 1));

        Host.Run(0.5f);
        // Fewer than five stars leave the popup open. Five close it even where the store is
        // missing, but then the player does not count as having rated.
        Assert.Equal((isRated, stars < 5), (PlayerData.RatedUs, Rating.IsActive));
        if (isStoreMissing)
            ExpectLog("PlayStoreNotFound");
    }

    [Fact]
    public void A_lower_second_rating_shows_only_its_own_stars()
    {
        Game.Launch(level: 2);
        Router.ShowRateUsPopup();
        Host.ClickWhenReachable(Rating._stars[3]);
        Host.ClickWhenReachable(Rating._stars[1]);

        // The first click lit four stars; the second must put out the third and fourth as well as
        // keep the first two.
        Assert.Equal([true, true, false, false, false], Rating._stars.Select(star => star.Image.Alpha == 1));
        Assert.True(Rating.IsActive && Rating._afterEvaluationText.Owner.ActiveSelf);
    }
}
