/*
 * Builds the hint tools as one group and wires their widgets into three objects: the router, the
 * wheel's controller and the tutorial. Build creates the controller and tutorial first, because
 * the helper methods write into their fields or read them. The parts share one point on the
 * screen, Slot, and the order in which they are listed decides which lies over which. A click on
 * the hint button hides that button and shows the wheel, which starts hidden.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Tutorials.Prompts;

namespace Coverline.Content.Screens;

/// <summary>
/// The hint button at the lower left, the wheel that opens in its place, and the tutorial that points them out.
/// </summary>
public static class HintToolsLayout
{
    /// <summary>With its gap, an item is as high as one notch of the mouse wheel scrolls.</summary>
    private const float Cell = 120, Gap = 40;
    /// <summary>
    /// Three items with two gaps take 3 × 120 + 2 × 40 = 440 of this height, which leaves room for
    /// the arrows above and below. Check that sum again if Cell, Gap or the height changes.
    /// </summary>
    private const float WheelWidth = 184, WheelHeight = 540;
    /// <summary>
    /// How much wider the apply button is than the wheel. The button is 184 + 150 = 334 wide and
    /// starts 8 inside the wheel's left edge, so its "Use" end sticks out by 158 on the right.
    /// </summary>
    private const float UseWidth = 150;
    /// <summary>
    /// The middle of the wheel, measured from the screen's lower left corner. Adding half the
    /// wheel's size puts its left edge at TopBarLayout.Edge and its lower edge 48 above the banner.
    /// </summary>
    private static readonly Vector2 Slot = new(TopBarLayout.Edge + WheelWidth / 2, Theme.BannerHeight + 48 + WheelHeight / 2);

    public static RectTransform Build(UIManager router)
    {
        // The controller is attached to its panel in Wheel, and the tutorial to the outer group at
        // the end of this method.
        var (wheel, tutorial) = (new HintSelectorController { magnetPower = 12 }, new HintToolTutorial());
        // The missing-hint panel gets a canvas of its own, one step below the Panels order, and so
        // is not a child of the group returned here.
        Canvas.Create("Missing hint", CanvasOrder.Panels - 1)
            .RectTransform.With(MissingHintLayout.Build().As(out wheel.MissingHintPanel));
        // The shade comes first so that it lies behind the tools. Within the spot, the wheel must
        // stay after the two round buttons to cover them, and the lessons stay last to point at
        // whatever is below.
        return Group(
                Shade().As(out tutorial.BackgroundBlocker),
                Spot(
                        OpenButton(wheel).As(out router.HintOpenSelector).As(out wheel.OpenHintButton)
                            .As(out tutorial.HintToolOpenButton),
                        LastUsed(wheel).As(out router.ActivatedButton),
                        Wheel(wheel).As(out router.HintSelector),
                        Refusal().As(out wheel.Warning_Unavailable),
                        Lessons(tutorial).As(out tutorial.HintTutorialsParent))
                    .At(Align.BottomLeft, Slot.X, Slot.Y).As(out router.HintsButton))
            .Named("Hint tools").Add(tutorial);
    }

    /// <summary>
    /// The name and picture are fixed here, but the fields that hold this button are filled by
    /// Build after the method returns.
    /// </summary>
    private static RectTransform OpenButton(HintSelectorController wheel) =>
        Group(Icon(Icons.Hints, 104), Number("HINTS", Theme.SmallSize).Size(160, 44).At(Align.Bottom, 0, -26))
            .Named("Hint button").On(HudSkins.Disc(Theme.Diamond)).Size(164).Clickable()
            .Sounding(AudioManager.ButtonType.OpenButton)
            .OnClick(() =>
            {
                // The field is read when the click comes, not when the handler is made; at that
                // earlier moment OpenHintButton is still unset.
                wheel.OpenHintButton.SetActive(false);
                // Wheel attaches the controller to a panel that is built hidden, and this call
                // shows it.
                wheel.SetActive(true);
            });

    /// <summary>Under the button; the open wheel covers it.</summary>
    private static RectTransform LastUsed(HintSelectorController wheel) => Group(Icon(null, 72).As(out wheel.ActivatedHintButton))
        .Named("Last used").On(HudSkins.Disc(Theme.Go)).Size(112).At(Align.Center, 0, -184).Hidden();

    /// <summary>
    /// Fills the controller's sounds, item template, scroll view and apply picture, then attaches
    /// the controller to the panel it returns.
    /// </summary>
    private static RectTransform Wheel(HintSelectorController wheel)
    {
        (wheel.SelectHintAudio, wheel.WarningHintAudio) =
            (Sound(Clicks.Reward), Sound(Clicks.ByType[AudioManager.ButtonType.LockButton]));
        // The content is just one cell in size, and the grid inside fills it. The item is kept as
        // the controller's template.
        var content =
            Group(Grid(Cell, Cell, Item().As(out wheel.HintItemPrefab)).Gap(Gap).Fill().As(out wheel.layoutGroup)).Size(Cell);
        // Set before the tree below is built, since the Add call at its end reads this field.
        wheel.scroll = new ScrollView { Content = content, Coasts = false, KeepsInBounds = false };
        // The apply button comes before the viewport so that the items are drawn over it. The
        // object names are taken from the controller's constants, so a name changed there changes
        // here too.
        return Group(
                Group(
                        Picture(Skins.Button(Tone.Go)),
                        Picture(Skins.Card(Tone.Go)).Width(WheelWidth - 16).At(Align.Left, 0),
                        ButtonText("Use", Tone.Go).Size(UseWidth, 80).At(Align.Right, -6, 6))
                    .Named(HintSelectorController.ApplyButtonName).Size(WheelWidth + UseWidth, 164).At(Align.Left, 8)
                    .Clickable(showsState: false).Silent()
                    .With(Picture(Skins.Frame).Size(WheelWidth - 8, 172).At(Align.Left, -4).PivotAt(Align.Center)
                    .As(out wheel.ApplyIcon)),
                Group(content).Named("Viewport").Clipped().Cover(new Insets(0, 36)),
                Icon(Icons.Up, 48).At(Align.Top, 0, 8),
                Icon(Icons.Down, 48).At(Align.Bottom, 0, -8))
            .Named(HintSelectorController.SelectorName).On(Skins.Panel).Size(WheelWidth, WheelHeight).Hidden()
            .Clickable(showsState: false).Silent().Add(wheel.scroll).Add(wheel);
    }

    /// <summary>
    /// Starts hidden and without a picture. The count hangs slightly over the lower right corner.
    /// </summary>
    private static RectTransform Item() =>
        Icon(null, Cell).Named("Item").Hidden().With(Number("0", 44).Right().Size(110, 52).At(Align.BottomRight, 14, -12));

    private static RectTransform Refusal()
    {
        // Its left edge lines up with the wheel's, and it stands 64 above the wheel's top: 270 +
        // 64 = 334 above the middle of Slot.
        var banner = Tag("You can't use that right now", Tone.Danger).Pad(new Insets(32, 16))
            .At(Align.Left, -WheelWidth / 2, WheelHeight / 2 + 64);
        // A width scaled to 0 makes the banner invisible although it is active, so it shows only
        // once its X scale is raised.
        banner.LocalScale = new Vector3(0, 1, 1);
        return banner;
    }

    /// <summary>
    /// Both lessons start hidden. The second has no text of its own, so SelectHintText must be
    /// filled before it is shown. The offset of half the wheel's width lines the advice up with the
    /// wheel's left edge.
    /// </summary>
    private static RectTransform Lessons(HintToolTutorial tutorial) => Spot(
        Spot(Halo(210), Hand(40, -20),
            Advice(Icons.Hints, "Can't find them? Click here for a hint.", 700).At(Align.BottomLeft, -WheelWidth / 2, 150))
            .Hidden().As(out tutorial.ClickToHintTool),
        Spot(Hand(40, -40),
            Advice(Mouse, "", 760).At(Align.BottomLeft, -WheelWidth / 2, WheelHeight / 2 + 32).As(out tutorial.SelectHintText))
            .Hidden().As(out tutorial.ClickToSelectHint));

    /// <summary>On an object of its own, since the wheel closes as a tool is used.</summary>
    private static AudioSource Sound(AudioClip clip) =>
        new SceneObject($"Hint wheel {clip.Name}").Add(new AudioSource { Clip = clip, PlayOnAwake = false, Volume = 0.6f });
}
