/*
 * Builds the store page as one scrolling column under the top bar, with a banner, a carousel that
 * starts hidden and the no-ads panel. The deals and energy offers are not in the column yet: Build
 * only prepares templates for their sections and buttons and gives them to the view, along with
 * the column as LayoutGroup. ProductPage stands apart from Build and turns one bundle's data into
 * a page for the carousel.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The store's tab: one scrolling column of the no-ads panel, the daily deals and the energy offers.</summary>
public static class StoreLayout
{
    /// <summary>
    /// Serves both as the banner's height and as the column's top padding. The banner is placed at
    /// the top by hand, so the padding is what keeps the other panels from sliding under it.
    /// </summary>
    private const float HeadingHeight = 380;
    /// <summary>
    /// A row of three needs 3 × 318 + 2 × 20 = 994 units with the grid's gaps; a wider cell may
    /// push the third to a new row.
    /// </summary>
    private const float CellWidth = 318;
    private const float DealHeight = 364;
    private const float EnergyHeight = 490;

    public static RectTransform Build()
    {
        var view = new Store_View
        {
            StoreBoxPrefab = Section("", Icons.Gift, DealHeight, "One of each").AsTemplate().Part<StoreBox>(),
            EnergyBoxPrefab = Section("Infinite energy", Icons.Energy, EnergyHeight, "").AsTemplate().Part<StoreBox>(),
            StoreEnergyButtonPrefab = EnergyOffer().AsTemplate().Part<EnergyStoreButton>(),
        };
        // Set afterwards, because it belongs to the section template that the initializer has just
        // made. The energy template is given no such button, as its offers have a template of
        // their own.
        view.StoreBoxPrefab.SingleButtonPrefab = Deal().AsTemplate().Part<StoreButton>();

        // The pager stops 44 units above the panel's foot, which leaves 28 for the dots and 16 of
        // space over them.
        var column = Column(
                Banner().At(Align.Top),
                Group(Pages().Cover(new Insets(0, 0, 0, 44)).As(out view.Carousel),
                    Row().Height(28).At(Align.Bottom).As(out RectTransform dots))
                    .Height(400).Hidden().As(out view.TopPanel),
                NoAdverts().As(out view.NoAdsPanel))
            .Gap(32).Pad(new Insets(32, HeadingHeight, 32, 0)).Height(Screen.Size.Y).As(out view.LayoutGroup);
        // The dots are made after the pager in the expression above, so they can only be joined to
        // it here.
        view.Carousel.Pagination = dots;
        return ScreenOf(new StoreViewModel(), view,
            Group(Scroll(column).Cover(new Insets(0, Theme.TopBarHeight, 0, 0))), Backdrop());
    }

    /// <summary>A page of the carousel: a product's name, its saving and its resources.</summary>
    public static RectTransform ProductPage(StoreBundleData bundle) => Card(Tone.Premium,
            Row(Number(bundle.GetLocalizedName ?? "", 52).Capitals().Left(), Tag($"SAVE {bundle.SavePercentage}%")),
            Row(bundle.Product.rewards.Select(reward => reward.item).OfType<ResourceItem>()
                .Select(item => Reward(Icons.Of(item.ResourceType), $"{item.RewardValue}").FillWidth())))
        .Size(1040, 356).Add(new StoreBundleBox { data = bundle });

    /// <summary>
    /// The store icon comes after the chest and the bag, so it lies over their inner edges: before
    /// they are turned, those are 170 - 80 = 90 units from the middle, and the store icon reaches
    /// 100.
    /// </summary>
    private static RectTransform Banner() => Group(
            Shine(420).At(Align.Center, 0, 20),
            Icon(Icons.DiamondChest, 160).At(Align.Top, -170, -72).Turned(8),
            Icon(Icons.GoldBag, 160).At(Align.Top, 170, -72).Turned(-8),
            Icon(Icons.Store, 200).At(Align.Top, 0, -24),
            Ribbon("Store").Width(620).At(Align.Bottom, 0, 16))
        .Height(HeadingHeight);

    /// <summary>
    /// The product is read from the StoreManager while the page is built, so the manager must exist
    /// by then.
    /// </summary>
    private static RectTransform NoAdverts() => ListRow(
            Icon(Icons.NoAds, 130),
            Column(Number("NO ADS", 52).Left(), Text("Comes with the larger bundles.").Left()).Gap(0))
        .On(Skins.Card(Tone.Premium)).Height(190).Add(new StoreBundleBox { data = StoreManager.Instance.NoAdsProduct });

    /// <summary>
    /// The height allows for one row of cells: 24 of padding, 80 of heading and 48 for the
    /// remaining space make up the 152. Deals thus get 516 units and energy offers 642, and a
    /// second row would need more. The note at the right of the heading starts hidden.
    /// </summary>
    private static RectTransform Section(string title, Sprite icon, float cellHeight, string note)
    {
        var box = new StoreBox();
        return Panel(
                Row(
                        Icon(icon, 76),
                        Number(title, 52).Capitals().Left().As(out box.Name),
                        Row(Caption(note).OneLine().As(out box.TimerText)).Hug().Hidden())
                    .Height(80).Pad(new Insets(12, 0)),
                Grid(CellWidth, cellHeight).Gap(20).As(out box.ButtonsParent))
            .Pad(new Insets(24, 24, 24, 0)).Height(cellHeight + 152).Add(box);
    }

    /// <summary>
    /// The whole card is the button; the "Get" strip only looks like one. The strip and the price
    /// have the same place and height, so a deal should show one of them at a time.
    /// </summary>
    private static RectTransform Deal()
    {
        var deal = new StoreButton();
        return Group(
                Icon(Skins.Glow, 260).Tint(Theme.Accent.WithAlpha(0.35f)).At(Align.Top, 0, 30),
                Icon(null, 150).At(Align.Top, 0, -24).As(out deal.Icon),
                Number("", 36).Height(48).Margins(10).At(Align.Top, 0, -180).As(out deal.Name),
                Row(Icon(Icons.Advert, 64).As(out deal.AddIcon), ButtonText("Get", Tone.Advert).Hug())
                    .On(Skins.Button(Tone.Advert)).Pad(new Insets(0, 0, 0, Skins.Lip)).Height(108).Margins(16)
                    .At(Align.Bottom, 0, 20).As(out deal.GetIcon),
                Number("", 44).Tint(Tone.Go.Shades.Light).Height(108).At(Align.Bottom, 0, 20).As(out deal.PriceText),
                Icon(Icons.Done, 84).At(Align.TopRight, -12, -12).As(out deal.CheckIcon))
            .Named("Deal").On(Skins.Card()).Clickable().Sounding(AudioManager.ButtonType.RewardVideoButton)
            .As(out deal.ButtonComponent).Add(deal);
    }

    /// <summary>
    /// The buy button is read twice, once as the button and once as its label, so claimText is the
    /// writing on buyButton. The advert and diamond icons stand in one row before the cost, and
    /// both are there until the offer is set up.
    /// </summary>
    private static RectTransform EnergyOffer()
    {
        var offer = new EnergyStoreButton();
        return Card(
                Group(Icon(Skins.Glow, 240).Tint(Theme.Accent.WithAlpha(0.35f)), Icon(Icons.Energy, 140),
                    Icon(Icons.Infinity, 84).At(Align.Center, 62, -36)).Height(150),
                Number("", 44).Height(56).As(out offer.durationText),
                Row(
                    Icon(Icons.Advert, 56).As(out offer.rewardedObject),
                    Icon(Icons.Diamond, 56).As(out offer.diamondObject),
                    Number("", 40).Hug().As(out offer.costText)).Gap(8).Height(56),
                Caption().Height(52).As(out offer.costTypeText),
                Button("", Tone.Go).Height(Theme.SmallButtonSize).Silent().As(out offer.buyButton).As(out offer.claimText),
                Tag("BEST VALUE", Tone.Danger).At(Align.Top, 0, 22).As(out offer.bestValueIcon))
            .Gap(0).Pad(new Insets(16, 24, 16, 20)).Add(offer);
    }
}
