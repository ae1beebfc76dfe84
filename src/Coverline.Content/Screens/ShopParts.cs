using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>What the shop, the bundles and the offers have in common.</summary>
internal static class ShopParts
{
    /// <summary>The end of a bow's ammunition bar.</summary>
    public const float MostAmmo = 12;

    /// <summary>A pager between its previous and next buttons, kept so far from either side.</summary>
    public static RectTransform Carousel(out Pager pager, out Transform pages, float inset, float step = 0)
    {
        var carousel = Group(
            Pages().Cover(new Insets(inset, 0)).As(out pager),
            Turner(Icons.Back, Align.Left).As(out Button previous),
            Turner(Icons.Next, Align.Right).As(out Button next));
        (pager.PreviousButton, pager.NextButton, pager.PageStep, pages) = (previous, next, step, pager.Content);
        return carousel;
    }

    public static PageIndicatorElement PageDot() => Icon(Sprite.Circle, 20).Named("Dot").Tint(Theme.Line)
        .With(Icon(Sprite.Circle, 28).Tint(Theme.Accent).As(out SceneObject lit))
        .Add(new PageIndicatorElement { indicator = lit }).AsTemplate().Part<PageIndicatorElement>();

    /// <summary>One of an item's figures: its name, a bar, and what it adds to the default.</summary>
    public static RectTransform Figure(Sprite icon, string name, float max, out Label gain, out Slider bar) => Row(
            Icon(icon, 56),
            Number(name, 34).Capitals().Hug(),
            Bar(Tone.Accent, 0, max).Height(36).As(out bar),
            Number("", 40).Tint(Tone.Go.Shades.Light).Width(64).As(out gain))
        .On(Skins.Plate).Pad(new Insets(24, 8));

    /// <summary>The bow and the armour of a bundle, side by side.</summary>
    public static RectTransform Pair(out Image bow, out Label bowName, out Image armour, out Label armourName) =>
        Row(Piece(out bow, out bowName), Piece(out armour, out armourName));

    /// <summary>The coins of a bundle, and its promise of no more adverts.</summary>
    public static RectTransform Extras(out Label coins, out SceneObject noAdverts) => Row(
        Row(Icon(Icons.GoldPile, 84), Number("", 40).Tint(Tone.Accent.Shades.Light).Hug().As(out coins)).Gap(8).Hug(),
        Row(Icon(Icons.NoAds, 76), Number("NO ADS", 40).Hug()).Gap(8).Hug().As(out noAdverts)).Gap(32).Height(112).On(Skins.Well);

    private static RectTransform Piece(out Image picture, out Label name) => Card(
        Icon(Skins.Glow, 300).Tint(Theme.Diamond.WithAlpha(0.3f)).At(Align.Center, 0, 24),
        Icon(null, 270).As(out picture),
        Number("", 34).Height(48).As(out name)).Gap(0).Pad(new Insets(8, 16, 8, 24));

    private static RectTransform Turner(Sprite icon, Align side) =>
        RoundButton(icon).At(side, side == Align.Left ? -28 : 28).PivotAt(Align.Center).Silent();
}
