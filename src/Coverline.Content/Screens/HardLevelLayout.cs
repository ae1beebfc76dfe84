/*
 * Builds the popup that warns of a hard level and offers two ways on: upgrade the weapon or play
 * anyway. Its texts are fixed, so the view receives nothing but the two buttons.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The warning before a hard level.</summary>
public static class HardLevelLayout
{
    public static RectTransform Build()
    {
        var view = new HardLevelView();
        // The flames stand 200 to either side and come before the skull, which therefore lies over
        // them. The upgrade arrow moves inside a group of fixed size, so its animation does not
        // push the caption beside it.
        return ScreenOf(new HardLevelViewModel(), view,
            Popup("Hard level", Tone.Danger,
                Group(
                        Shine(480, Theme.Danger.WithAlpha(0.8f)),
                        Icon(Icons.Flame, 150).At(Align.Center, -200, -40),
                        Icon(Icons.Flame, 150).At(Align.Center, 200, -40),
                        Icon(Icons.Skull, 250))
                    .Height(340),
                Heading("Tough enemies ahead"),
                Text("A stronger rifle will even the odds.").Tint(Theme.Muted),
                Button(Tone.Go,
                        Group(Icon(Icons.Upgrade, 76).At(Align.Center, 0, -8).Add(new UpgradePopupArrowIconAnimation())).Size(76),
                        ButtonText("Upgrade", Tone.Go).Hug())
                    .As(out view.upgradeButton),
                Button("Play anyway").As(out view.anywayButton)));
    }
}
