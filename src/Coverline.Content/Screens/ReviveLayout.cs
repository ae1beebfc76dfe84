/*
 * Builds the offer to revive for diamonds or for an advert, with a countdown ring, and wires it to
 * a ReviveView.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The offer to revive: a heart in a ring that runs out.</summary>
public static class ReviveLayout
{
    public static RectTransform Build()
    {
        var view = new ReviveView();
        // The ring is drawn twice: a dark one as the track and, over it, an accent one with a
        // clockwise fill, which the view can shrink through `remainingCircle`. The number follows
        // the heart so that it stays readable on top. The speaker draws nothing but sits in the
        // popup, so the heartbeat belongs to this screen.
        return ScreenOf(new ReviveViewModel(), view,
            Popup("Revive?", Tone.Danger,
                Icon(Skins.Ring, 400).Tint(Theme.Ink).With(
                    Picture(Skins.Ring).Tint(Theme.Accent).Filling(FillMode.Clockwise).As(out view.remainingCircle),
                    Icon(Icons.Heart, 250).At(Align.Center, 0, -10).Pulsing(0.08f),
                    Number("", 104).As(out view.remainingText)),
                Text("Get back up and finish the mission.").Tint(Theme.Muted),
                Button(Tone.Go, ButtonText("Revive", Tone.Go).Hug(), Amount(Icons.Diamond, "", 48).As(out view.requiredGoldText))
                    .Gap(24).Sounding(AudioManager.ButtonType.PurchaseButton).As(out view.reviveButton),
                Button("Free revive", Tone.Advert).As(out view.showAdButton),
                Button("No thanks").Sounding(AudioManager.ButtonType.CloseButton).As(out view.rejectButton),
                Speaker(Sounds.Heartbeat).As(out view.panelSound)));
    }
}
