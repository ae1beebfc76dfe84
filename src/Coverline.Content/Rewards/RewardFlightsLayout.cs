/*
 * Builds the three rigs that show rewards in flight: the showcase, the coins and the shines. Each
 * method creates its component, lets the layout write the finished parts into its fields through
 * As(out ...), and attaches it to the tree it returns. RewardsSetup places all three on the
 * rewards canvas.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Rewards;

/// <summary>What shows a reward on its way to the player, over whichever screen paid it.</summary>
public static class RewardFlightsLayout
{
    public static RectTransform Showcase()
    {
        // Must exist before the tree, whose As calls write into its fields. The speakers are
        // siblings of the dimmer, not children of it.
        var animator = new MapRewardAnimator();
        return Group(
            Dimmer().Lifted(CanvasOrder.Counters - 1).Add(animator).With(
                Picture(Skins.Glow).Tint(Theme.Accent.WithAlpha(0.45f)).Size(900),
                Shine(1000),
                Ribbon("Reward").Width(720).At(Align.Center, 0, 400),
                Icon(null, 300).As(out animator.Icon),
                Number("", 110).At(Align.Center, 0, -260).As(out animator.CountText)),
            Speaker(Clicks.Reward).As(out animator.RewardBoxSound),
            Speaker(Clicks.Coin).As(out animator.CoinSound));
    }

    public static RectTransform Coins(TopBarView topBar)
    {
        // Both targets are the top bar's money button, so the bar must be built first.
        var coins = new CoinManager
        {
            coinImage = Icons.Gold,
            targetCoin = topBar.moneyIndicatorShopButton.Transform,
            targetCoinHouse = topBar.moneyIndicatorShopButton.Transform,
            maxCoins = 20,
            minAnimDuration = 0.6f,
            maxAnimDuration = 1.2f,
            easeType = Ease.InBack,
            spread = 140,
        };
        return Group(Icon(Icons.Gold, 88).Hidden().As(out coins.animatedCoinPrefab), Space(0).As(out coins.CollectCoinHouse))
            .Named("Coins").Add(coins);
    }

    public static RectTransform Shines()
    {
        var effects = new UIEffects();
        return Group(Icon(Skins.Rays).Hidden().As(out effects.ShinePrefab)).Named("Shines").Add(effects);
    }
}
