/*
 * Builds the settings popup, and offers its sound and vibration lines as public methods for use
 * elsewhere. Build takes the in-game panel and the map from the router, fills a SettingsView with
 * the controls and wraps them in a popup over a dimmer that also closes it. A line is an icon, a
 * name and a control, and for most lines that control is the two-state switch made by Slide.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The settings popup, which in a level is also the pause menu.</summary>
public static class SettingsLayout
{
    /// <summary>
    /// How far each resting point lies from the switch's middle. The knob is 88 wide and the switch
    /// 168, so at rest the knob reaches 44 + 44 = 88 from the middle, 4 units past the end at 84.
    /// </summary>
    private const float KnobTravel = 44;

    public static RectTransform Build()
    {
        var router = UIManager.Instance;
        // Both router fields must be filled already. TopBarLayout sets InGamePanel and the
        // registry sets _mapView, both before this screen can be asked for.
        var view = new SettingsView { inGamePanel = router.InGamePanel.Owner, mapView = router._mapView.Owner };
        return ScreenOf(new SettingsViewModel(), view,
            Group(
                Popup("Settings",
                        SoundLine(out view.audioToggle),
                        Line(Icons.Music, "Music", Slide(out view.musicToggle)).Hidden(),
                        VibrationLine(out view.vibrationToggle),
                        Line(Icons.Speed, "Unlimited frame rate", Slide(out view.unlimitedFPSToggle)),
                        Line(Icons.Zoom, "Zoom slider controls", Switch(isOn: true).As(out view.yeniFPSMekanigi)),
                        Row(Button("Restart", Tone.Accent, Icons.Retry).With(Amount(Icons.Energy, "1"))
                            .As(out view.restartButton)),
                        Row(
                            Group(Button("Map", Tone.Plain, Icons.Home).As(out view.mainMenuButton)).Height(Theme.ButtonHeight),
                            Button("Shop", Tone.Plain, Icons.Cart).As(out view.shopButton)),
                        Button("Continue", Tone.Go).Sounding(AudioManager.ButtonType.CloseButton).As(out view.bottomCloseButton))
                    .As(out view.content)),
            Dimmer().Clickable(showsState: false).As(out view.backgroundCloseButton));
    }

    /// <summary>
    /// The mark is set on the finished toggle, and is what tells it from the other toggles of the
    /// same type.
    /// </summary>
    public static RectTransform SoundLine(out ModernToggleElement toggle) =>
        Line(Icons.Sound, "Sound", Slide(out toggle).Set<ModernToggleElement>(made => made.isSoundToggle = true));

    public static RectTransform VibrationLine(out ModernToggleElement toggle) =>
        Line(Icons.Vibration, "Vibration", Slide(out toggle).Set<ModernToggleElement>(made => made.isVibrationToggle = true));

    private static RectTransform Line(Sprite icon, string name, RectTransform control) =>
        ListRow(Icon(icon, 80), Text(name).Bold().OneLine().Left(), control);

    private static RectTransform Slide(out ModernToggleElement toggle)
    {
        // Created before the tree, because the out arguments below write into its fields, and
        // added to the group last, once those are set.
        toggle = new ModernToggleElement();
        return Group(
                Group().As(out toggle.offIcon),
                Picture(Skins.Capsule(Tone.Go)).Cover(8).As(out toggle.onIcon),
                Space(0).At(Align.Center, -KnobTravel).As(out toggle.closed),
                Space(0).At(Align.Center, KnobTravel).As(out toggle.opened),
                Group(Picture(Skins.Knob).Tint(Theme.Muted).As(out toggle.offKnob), Picture(Skins.Knob).As(out toggle.onKnob))
                    .Size(88).As(out toggle.knob))
            .Named("Switch").On(Sprite.Rounded(38)).Tint(Theme.Ink).Size(168, 76).Catching().Add(new ButtonAudio()).Add(toggle);
    }
}
