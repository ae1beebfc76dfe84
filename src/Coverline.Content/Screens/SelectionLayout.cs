/*
 * Builds the choice at a fork: a ribbon near the top and a card in each lower corner, with a
 * timer, a name and two rows of odds. Build creates the view first, and the helpers hand their
 * parts back through out parameters straight into its fields. Both cards come from the same
 * helpers and differ in their corner, the sign of their offset and their arrow.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The two ways at a fork, as cards low on the screen so that the fork itself stays in view.</summary>
public static class SelectionLayout
{
    /// <summary>
    /// Each card hangs from its own corner, so widening this by 10 brings the two 20 units closer
    /// together.
    /// </summary>
    private const float CardWidth = 492;
    private const float CardHeight = 540;

    public static RectTransform Build()
    {
        var view = new SelectionView();
        return ScreenOf(new SelectionViewModel(), view,
            Group(
                Ribbon("").Localized("ChooseYourPath").Width(1000).At(Align.Top, 0, -340),
                Way(Align.BottomLeft, Theme.Margin,
                    Timer(Icons.Back, out view.circleAImage, out view.arrowAImage),
                    Name(out view.selectionAText),
                    Odds(Icons.Enemy, "Enemies", out view.enemyAImage, out view.enemyAText),
                    Odds(Icons.Warning, "Danger", out view.dangerAImage, out view.dangerAText)).As(out view.selectionAButton),
                Way(Align.BottomRight, -Theme.Margin,
                    Timer(Icons.Next, out view.circleBImage, out view.arrowBImage),
                    Name(out view.selectionBText),
                    Odds(Icons.Enemy, "Enemies", out view.enemyBImage, out view.enemyBText),
                    Odds(Icons.Warning, "Danger", out view.dangerBImage, out view.dangerBText)).As(out view.selectionBButton)),
            backdrop: Group());
    }

    /// <summary>The card is centred in a place of its own, to which it returns after shaking.</summary>
    private static RectTransform Way(Align corner, float x, params IEnumerable<RectTransform> children) =>
        Group(Card(children).Gap(12).Size(CardWidth, CardHeight).Clickable())
            .Size(CardWidth, CardHeight).At(corner, x, Theme.BannerHeight + Theme.Margin);

    /// <summary>
    /// The disc under the ring is 16 units wider than it, which leaves a dark rim of 8 all round.
    /// Only the ring and the pointer are handed out, as the disc does not change.
    /// </summary>
    private static RectTransform Timer(Sprite arrow, out Image ring, out Image pointer) => Group(
            Icon(Sprite.Circle, 176).Tint(Theme.Ink),
            Icon(HudSkins.Timer, 160).Filling(FillMode.Clockwise).As(out ring),
            Icon(arrow, 88).As(out pointer))
        .Size(176);

    private static RectTransform Name(out Label name) => Heading().FontSize(44).Height(112).As(out name);

    /// <summary>
    /// The label is localized from the key, while the amount starts empty and is handed out for the
    /// view to fill.
    /// </summary>
    private static RectTransform Odds(Sprite icon, string key, out Image image, out Label amount) =>
        Row(Icon(icon, 56).As(out image),
                Text().Localized(key).Left().OneLine(),
                Number("", 36).Tint(Theme.Accent).Right().Width(130).As(out amount))
            .On(Skins.Well).Pad(new Insets(20, 10)).Gap(12);
}
