/*
 * Builds the prompt that waits for the first tap, with shortcuts to the shop and to the daily
 * reward, the latter hidden at first. The play area is one large button and comes first in the
 * group, so the shortcuts lie over it and take their own taps. The prompt is also handed to the
 * router as TapToPlay.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The prompt under the waiting player. A tap anywhere but on the shop sets off.</summary>
public static class StartMenuLayout
{
    /// <summary>
    /// The prompt and both shortcuts stand at this height, 120 units above the banner.
    /// </summary>
    private const float Line = Theme.BannerHeight + 120;

    public static RectTransform Build(UIManager router)
    {
        var view = new StartMenuView();
        return ScreenOf(new StartMenuViewModel(), view,
            Group(
                Group(Prompt().As(out router.TapToPlay)).Named("Play area").Cover(new Insets(0, 300, 0, 0))
                    .Clickable(showsState: false).As(out view.tapToPlayButton),
                Shortcut(Icons.Cart, "Shop", Align.BottomRight).As(out view.shopButton),
                Shortcut(Icons.Calendar, "DailyReward", Align.BottomLeft).As(out view.dailyRewardButton).Hidden()),
            backdrop: Picture(Skins.Fade).Tint(Theme.Ink.WithAlpha(0.7f))
                .Height(700).At(Align.Bottom).PivotAt(Align.Center).Turned(180));
    }

    private static RectTransform Prompt() => Row(Icon(Icons.Play, 76), ButtonText("", Tone.Go).Localized("TapToPlay").Hug())
        .On(Skins.Button(Tone.Go)).Pad(new Insets(0, 0, 0, Skins.Lip)).Size(580, 156)
        .At(Align.Bottom, 0, Line).PivotAt(Align.Center).Pulsing();

    /// <summary>
    /// Offsets count to the right, so a button in the right corner needs a negative margin to move
    /// inwards.
    /// </summary>
    private static RectTransform Shortcut(Sprite icon, string key, Align corner) => IconButton(icon, Tone.Plain, 156)
        .At(corner, corner == Align.BottomLeft ? Theme.Margin : -Theme.Margin, Line)
        .Sounding(AudioManager.ButtonType.OpenButton)
        .With(Number("", 34).Localized(key).Capitals().At(Align.Bottom, 0, -48));
}
