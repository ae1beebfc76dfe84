/*
 * Builds the screen that presents a tool after a victory. A case is filmed into a texture and
 * shown in the middle, and over it lie two alternative groups, one for a tool just won and one for
 * the next, still locked. NewTool and NextTool fill the same view, and both place their parts by
 * the shared lines, so the two states match in layout.
 */
using Coverline.Content.Hints;
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>
/// The screen after a victory: a tool floats over its case, which is open for a new one and locked for the next.
/// </summary>
public static class HintLayout
{
    private const float ToolSize = 330;
    /// <summary>
    /// This and the two lines below are heights measured from the middle of the screen, with up as
    /// positive.
    /// </summary>
    private const float ToolLine = 370;
    private const float HeadLine = 690;
    private const float NameLine = -270;

    public static RectTransform Build()
    {
        // Square, like the 760 view that shows it, so the case is not distorted.
        var film = new RenderTexture(512, 512);
        // The stage films into the texture that the camera view below displays, so both must be
        // given the same one.
        var view = new HintView { lootboxRenderArea = ToolCaseStage.Build(film) };
        // Neither group is hidden here, and they overlap, so the view has to choose between them
        // before the player sees the screen.
        return ScreenOf(new HintViewModel(), view,
            Group(
                CameraView(film).Size(760).At(Align.Center, 0, 70),
                NewTool(view).As(out view.hintPanel),
                NextTool(view).As(out view.lockedHintImage),
                Bar(Tone.Accent).Size(760, 72).At(Align.Center, 0, -450).As(out view.progressSlider)
                    .With(Number().Cover().As(out view.sliderPercentageCountText)),
                Column(
                        Button("Get one free", Tone.Advert, Icons.Advert).Sounding(AudioManager.ButtonType.RewardVideoButton)
                            .As(out view.rewardButton),
                        Button("", Tone.Go).Localized("Continue").As(out view.continueButton))
                    .Width(680).At(Align.Bottom, 0, Theme.BannerHeight + 24),
                Speaker(Clicks.Victory).As(out view.hintUnlockAudio),
                Speaker(Clicks.Reward).As(out view.oneMoreFreeAudio)),
            Backdrop());
    }

    /// <summary>
    /// The "+1" disc starts at scale zero and stays unseen until something grows it. The
    /// description lies 84 below the name, the same distance as for a locked tool.
    /// </summary>
    private static RectTransform NewTool(HintView view) => Group(
        Shine(820).At(Align.Center, 0, ToolLine),
        Ribbon("New hint!").Width(860).At(Align.Center, 0, HeadLine),
        Icon(null, ToolSize).At(Align.Center, 0, ToolLine).Pulsing().As(out view.hintIcon),
        Title().At(Align.Center, 0, NameLine).As(out view.hintName),
        Group(Number("+1", 72).Cover(new Insets(0, 0, 0, 10))).Named("Free hint").On(Skins.RoundButton(Tone.Go)).Size(170)
            .At(Align.Center, 230, ToolLine + 90).Scaled(0),
        Text().FontSize(36).Tint(Theme.Muted).Margins().At(Align.Center, 0, NameLine - 84).As(out view.hintDescription));

    /// <summary>
    /// The details are children of the icon, so their places are counted from ToolLine instead of
    /// the screen's middle. The ribbon is at 690 - 370 = 320 and the name at -270 - 370 = -640,
    /// which puts them on the same lines as in NewTool. Moving or hiding the icon takes them along.
    /// </summary>
    private static RectTransform NextTool(HintView view) => Icon(null, ToolSize).Tint(Theme.Line)
        .At(Align.Center, 0, ToolLine).With(NextToolDetails(view));

    /// <summary>Placed from the tool's icon, with which they come and go.</summary>
    private static RectTransform NextToolDetails(HintView view) => Group(
        Icon(Icons.Lock, 130).At(Align.BottomRight, 30, -10),
        Ribbon("Next hint", Tone.Advert).Width(860).At(Align.Center, 0, HeadLine - ToolLine),
        Title().Width(860).At(Align.Center, 0, NameLine - ToolLine).As(out view.lockedHintName),
        Text("Win levels to unlock it.").FontSize(36).Tint(Theme.Muted).Width(860).At(Align.Center, 0, NameLine - ToolLine - 84));
}
