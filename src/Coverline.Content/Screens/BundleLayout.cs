/*
 * Builds the bundle popup: a carousel of pages, a row of dots and a close button. Build gives the
 * view model the templates for a page and a dot, and gives the view the empty roots they go into.
 * BundlePage lays out one page and ties its changing parts to a BundleItemElement.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ShopParts;

namespace Coverline.Content.Screens;

/// <summary>The bundles, one to a page.</summary>
public static class BundleLayout
{
    /// <summary>
    /// Shared by the carousel and the page, so that a page fills the carousel from top to bottom.
    /// </summary>
    private const float PageHeight = 1020;

    public static RectTransform Build()
    {
        var view = new BundleView();
        // Part finds the element that BundlePage adds as its last step; without that Add there
        // would be nothing to hand over.
        var viewModel = new BundleViewModel
        {
            _bundleGroupElementPrefab = BundlePage().AsTemplate().Part<BundleItemElement>(),
            pageIndicatorElementPrefab = PageDot(),
        };
        var popup = Popup("Bundles", Tone.Premium,
                Carousel(out view.ScrollSnap, out view.ElementsRoot, inset: 0, step: Theme.PopupWidth).Height(PageHeight),
                Row().Height(28).As(out view.IndicotorRoot))
            .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view.CloseButton))
            .As(out view.popupContentRoot);
        (view.PreviousButton, view.NextButton) = (view.ScrollSnap.PreviousButton!, view.ScrollSnap.NextButton!);
        // The arrows belong to the carousel and exist once the popup above has been built, so they
        // are moved up to the corners only now.
        view.PreviousButton.RectTransform.At(Align.TopLeft, 0, -60).PivotAt(Align.Center);
        view.NextButton.RectTransform.At(Align.TopRight, 0, -60).PivotAt(Align.Center);
        return ScreenOf(viewModel, view, popup);
    }

    /// <summary>Nothing is sold for money, and the page's button says so.</summary>
    private static RectTransform BundlePage()
    {
        // The "OWNED" row starts hidden and is as high as a button, so swapping it with the button
        // leaves the page's height unchanged. A page is 96 narrower than the carousel's step,
        // which keeps neighbours apart.
        var page = new BundleItemElement();
        return Column(
                Group(Shine(330), Icon(null, 220).As(out page.thumbnail)).Height(250),
                Number("", 56).Capitals().Height(72).As(out page.nameBundle),
                Pair(out page._weaponIcon, out page.bow_text, out page._armorIcon, out page.armor_text),
                Extras(out page.coinAmount, out page.noAdsObj),
                Button("Not on sale", Tone.Plain, Icons.Lock)
                    .Sounding(AudioManager.ButtonType.LockButton).As(out page.bundleButton),
                Row(Icon(Icons.Done, 84), Number("OWNED", 52).Tint(Tone.Go.Shades.Light).Hug())
                    .Height(Theme.ButtonHeight).Hidden().As(out page.equipShow))
            .Named("Bundle").Size(Theme.PopupWidth - 96, PageHeight).Aligned(Align.Center).Add(page);
    }
}
