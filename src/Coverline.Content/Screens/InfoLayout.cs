/*
 * Builds the level briefing, its enlarged picture and the template for a hint choice, and hands
 * the view the parts that change. Build stacks the sheet and its head in a block above the banner,
 * then lays the hidden enlarged picture over them. Sheet places its movable widgets through From,
 * so their positions are counted from the sheet's lower edge.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The level briefing: a title and a text, over a sheet that its model shortens when there is no picture.</summary>
public static class InfoLayout
{
    private const float Width = 1020;
    private const float InnerWidth = 940;
    /// <summary>
    /// Also places the head, which starts 2 below the sheet's top so that no seam shows between
    /// them.
    /// </summary>
    private const float SheetHeight = 1311;
    private const float PictureHeight = 580;

    public static RectTransform Build()
    {
        var view = new InfoView();
        HintChoice().AsTemplate().As(out view.hintPrefab);
        // The enlarged picture is as wide as the screen and square. The two mattes fill the rest,
        // each taking half of height minus width, and together they form the close button, which
        // spans the whole screen.
        return ScreenOf(new InfoViewModel(), view, Group(
            Group(Sheet(view), Head(view)).Size(Width, SheetHeight).At(Align.Bottom, 0, Theme.BannerHeight + 48),
            Icon(null, Screen.Width).As(out view.expandedImage).Hidden().With(
                Group(Matte(Align.Top), Matte(Align.Bottom)).Size(Screen.Width, Screen.Height)
                    .Clickable(showsState: false).As(out view.closeImageButton),
                Icon(Icons.Close, 72).At(Align.TopRight, -32, -32))));
    }

    /// <summary>Covers the briefing above or below the enlarged picture.</summary>
    private static RectTransform Matte(Align side) => Box(Theme.Ink).Height((Screen.Height - Screen.Width) / 2f).At(side);

    private static RectTransform Head(InfoView view) => Column(
            Group(Title().Outlined(Tone.Advert.Shades.Deep).Cover(8).As(out view.headerText))
                .On(Skins.Header(Tone.Advert)).Height(140),
            Box(Theme.Panel).Height(176).With(Text().Cover(new Insets(40, 20, 40, 4)).As(out view.infoText)))
        .Gap(0).At(Align.Bottom, 0, SheetHeight - 2);

    /// <summary>
    /// The panel is filled from the top, so a smaller fill cuts it off at the bottom. The rounded
    /// strip comes first and is hidden behind a full sheet, but can form the lower edge of a
    /// shortened one. The square picture is 940 high in a window of 580, so 180 is clipped above
    /// and below. The hint grid holds two rows, 2 × 188 + 8 = 384, of six choices, 6 × 150 + 5 × 8
    /// = 940.
    /// </summary>
    private static RectTransform Sheet(InfoView view) => Group(
        From(0, 700, Picture(Sprite.Rounded(32)).Tint(Theme.Panel).Size(Width, 64).As(out view.bottomLine)),
        Box(Theme.Panel).Filling(FillMode.FromTop).As(out view.infoPanelImage),
        Group(
                Icon(null, InnerWidth).As(out view.infoImage).With(
                    Group(Icon(Icons.Zoom, 88).At(Align.BottomRight, -20, 20)).Height(PictureHeight)
                        .Clickable(showsState: false).As(out view.expandImageButton)))
            .Size(InnerWidth, PictureHeight).At(Align.Top, 0, -16).Clipped(),
        From(-516, 1100, Box(Theme.Accent).Size(8, 56).As(out view.verticalSeperator)),
        From(0, 95, Heading().Localized("ChooseHint").FontSize(44).Left().OneLine().Size(450, 64).As(out view.hintsHeader)),
        From(0, 89, Grid(150, 188).Gap(8).Aligned(Align.Center).Size(InnerWidth + 4, 384).As(out view.hintsParent)),
        From(0, 385, Divider().Width(InnerWidth).As(out view.lineSeperatorBottom)),
        From(0, 208, Button("", Tone.Go).Localized("Continue").Width(560).As(out view.closeButton)));

    /// <summary>The point, from the middle of the sheet's lower edge, from which the model measures a widget's place.</summary>
    private static RectTransform From(float x, float y, RectTransform widget) => Group(widget).Size(0).At(Align.Bottom, x, y);

    private static RectTransform HintChoice()
    {
        // Only the tick is handed to the component by field; the picture and caption get neither a
        // field nor a name here.
        var choice = new HintButton();
        return Group(
                Icon(null, 92).At(Align.Top, 0, -12),
                Caption().Tint(Theme.Text).Height(70).At(Align.Bottom, 0, 12).Margins(2),
                Icon(Icons.Done, 56).At(Align.TopRight, 6, 6).As(out choice.buttonConfirmImage))
            .Named("Hint choice").On(Skins.Card()).Clickable().Add(choice);
    }
}
