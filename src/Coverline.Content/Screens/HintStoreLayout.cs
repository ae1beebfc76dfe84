/*
 * Builds the hint store's widget tree and hands the view its parts through the `As(out ...)`
 * calls. Build makes one offer card as a template, then puts a title and an empty grid on a page
 * and pairs the view with a new view model. Offer ties a card's widgets to a HintStoreButton
 * component, and Price makes its two purchase buttons. Names, prices and counts start blank or at
 * "0" and are not set here.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The hint store: the six tools on one page, two abreast.</summary>
public static class HintStoreLayout
{
    public static RectTransform Build()
    {
        var view = new HintStoreView();
        // The card goes to the view as a template and is not placed on the page; the grid starts
        // with no cards and a height of 0.
        Offer().AsTemplate().As(out view.HintStoreButton);
        return ScreenOf(new HintStoreViewModel(), view,
            Page(Title("Hint tools"), Grid(506, 476).Height(0).As(out view.ButtonsParent).As(out view.LayoutGroup)),
            Backdrop());
    }

    private static RectTransform Offer()
    {
        // The component comes first because the `out` arguments below write into its fields, and
        // the closing Add attaches it to the finished card. The lock plate is the last child and
        // takes the same strip at the foot as the price row, so a new child added after it would
        // lie over it.
        var offer = new HintStoreButton();
        return Group(
                Icon(Skins.Glow, 300).Tint(Theme.Diamond.WithAlpha(0.35f)).At(Align.Top, 0, 44),
                Column(
                        Icon(null, 136).As(out offer.Icon),
                        Number("", 44).Capitals().As(out offer.Name),
                        Caption().Height(84).As(out offer.Description))
                    .Gap(2).Pad(new Insets(20, 24, 20, 0)).At(Align.Top),
                Group(Number("0", 40).Cover(6).As(out offer.CountText)).Named("Owned").On(Skins.Plate).Size(96, 68)
                    .At(Align.TopRight, -16, -16),
                Row(
                        Price(Tone.Accent, Icons.Money, out offer.CoinText).As(out offer.BuyButtonGold),
                        Price(Tone.Advert, Icons.Diamond, out offer.DiamondtText).As(out offer.BuyButtonDiamond))
                    .Gap(8).Margins(16).At(Align.Bottom, 0, 22),
                Group(Row(Icon(Icons.Lock, 84), Number("", 46).Capitals().As(out offer.LockText)).Hug().At(Align.Center))
                    .Named("Lock").On(Skins.Well).Margins(12).Height(132).At(Align.Bottom, 0, 16).Catching())
            .Named("Hint offer").On(Skins.Card()).Add(offer);
    }

    /// <summary>
    /// The blank price label goes back through the `out` parameter while the button itself is
    /// returned, so that the caller can store both.
    /// </summary>
    private static RectTransform Price(Tone tone, Sprite currency, out Label price) =>
        Button(tone, Icon(currency, 64), ButtonText("", tone).FontSize(40).Hug().As(out price))
            .Gap(6).Pad(new Insets(8, 4, 8, Skins.Lip + 2)).Height(Theme.SmallButtonSize)
            .Sounding(AudioManager.ButtonType.PurchaseButton);
}
