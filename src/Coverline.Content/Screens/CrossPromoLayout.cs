/*
 * Builds the popup that advertises other games in one large slot and two small ones. Build loads
 * the authored table, turns its entries into items for the view model and lays out the slots,
 * whose pictures are left blank for the view to fill. Table and Promotion describe the authored
 * data and convert it.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The three slots for the publisher's other games, gathered in one popup.</summary>
public static class CrossPromoLayout
{
    public static RectTransform Build()
    {
        var view = new CrossPromoView();
        var items = Assets.Require<Table>("Tuning/CrossPromo").ToItems();
        var screen = new CrossPromoViewModel();
        // The three slots draw on one and the same list, so a change made through one of them
        // shows in the others.
        screen.promoSmallWinItems = screen.promoLargeWinItems = screen.promoSmallMapItems = items;
        // The close button calls the view model directly instead of going through the view, which
        // is why the view model is kept in a local.
        return ScreenOf(screen, view,
            Popup("More games", Tone.Advert,
                    Text("From the makers of Coverline").Tint(Theme.Muted),
                    Slot(Tone.Premium, 340, out view.promoLargeWinImage, out view.promoLargeWinButton)
                        .As(out view.contentLargeWin)
                        .With(RoundButton(Icons.Close, Tone.Plain, 88).At(Align.TopRight, -16, -16)
                            .As(out view.promoLargeWinCloseButton)),
                    Row(
                        Slot(Tone.Plain, 180, out view.promoSmallWinImage, out view.promoSmallWinButton)
                            .As(out view.contentSmallWin),
                        Slot(Tone.Plain, 180, out view.promoSmallMapImage, out view.promoSmallMapButton)
                            .As(out view.contentSmallMap)))
                .With(CloseButton().OnClick(() => screen.Close())));
    }

    /// <summary>
    /// The glow and the height follow from the size: 340 gives a glow of 442 and a height of 408,
    /// 180 gives 234 and 216.
    /// </summary>
    private static RectTransform Slot(Tone tone, float size, out Image picture, out Button button) => Card(tone,
        Group(Shine(size * 1.3f), Icon(null, size).As(out picture)).Height(size * 1.2f),
        Button("Play free", Tone.Advert).As(out button));

    /// <summary>
    /// An empty table is refused while the screen is being built, so the view model never starts
    /// with an empty list.
    /// </summary>
    public sealed record Table(IReadOnlyList<Promotion> Promotions) : Authored
    {
        public List<CrossPromoItem?> ToItems() => Promotions.Count > 0
            ? [.. Promotions.Select(entry => entry.ToItem())]
            : throw Fault("there must be a promotion");
    }

    /// <summary>
    /// Icon is a name that is looked up among the kit's icons during conversion; the other values
    /// are carried over unchanged.
    /// </summary>
    public sealed record Promotion(string Name, string Url, string Icon, int Weight)
    {
        public CrossPromoItem ToItem() =>
            new() { promoName = Name, promoAndroidUrl = Url, promoImage = Icons.Named(Icon), oddRatio = Weight };
    }
}
