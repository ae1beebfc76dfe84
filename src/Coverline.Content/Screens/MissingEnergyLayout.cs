/*
 * Builds the offer of energy for diamonds or for an advert, and wires it to a MissingEnergyPanel.
 * The panel is made first, each `As(out ...)` stores a part in one of its fields as the tree
 * grows, and `Add(panel)` comes last, when those fields are filled.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The offer of the energy that a start lacks.</summary>
public static class MissingEnergyLayout
{
    public static RectTransform Build()
    {
        var panel = new MissingEnergyPanel();
        // Dimmer and popup are siblings, each hidden on its own, so showing the offer means
        // showing both. The popup also starts at scale 0 and stays unseen until it is scaled up.
        return Group(
                Dimmer().Clickable(showsState: false).As(out panel.Background).Hidden(),
                Popup("Out of energy", Tone.Accent,
                        Group(
                            Shine(440),
                            Icon(Icons.Energy, 260).As(out panel.EnergyIcon),
                            Row(Number("+", 88), Number("", 88).As(out panel.EnergyCountText))
                                .Gap(0).Hug().At(Align.Center, 150, -90))
                            .Height(340),
                        Text("Energy grows back over time. Get what you need now and keep going.").Tint(Theme.Muted),
                        Button(Tone.Plain, Icon(Icons.Diamond, 76), ButtonText("", Tone.Plain).Hug().As(out panel.DiamondtText))
                            .As(out panel.ButtonComponent),
                        Button("Free", Tone.Advert, Icons.Advert).Sounding(AudioManager.ButtonType.RewardVideoButton)
                            .As(out panel.RewardedButton))
                    .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out panel.CloseButton))
                    .Scaled(0).As(out panel.Content).Hidden())
            .Named(nameof(MissingEnergyPanel)).Add(panel);
    }
}
