/*
 * Builds the offer of a hint tool for diamonds or for an advert, and gives its parts to a
 * MissingHintPanel. The icon, name, description and price start blank, because one popup serves
 * whichever tool has run out.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The offer of a hint tool that the player picked but has none of.</summary>
public static class MissingHintLayout
{
    public static RectTransform Build()
    {
        var panel = new MissingHintPanel();
        // Both offer buttons carry the same name, a constant of MissingHintPanel, so code that
        // goes by the name treats them alike; only the fields tell them apart. Keep the constant
        // here rather than a literal, so that both sides agree.
        return Group(
                Dimmer().Clickable(showsState: false).Sounding(AudioManager.ButtonType.CloseButton).Hidden()
                    .As(out panel.Backgrund),
                Popup("Need a hint?", Tone.Advert,
                        Group(Shine(440), Icon(null, 240).As(out panel.Icon)).Height(300),
                        Heading().As(out panel.NameText),
                        Text().Tint(Theme.Muted).Height(110).As(out panel.DescriptionText),
                        Button(Tone.Go, Icon(Icons.Diamond, 76), ButtonText("", Tone.Go).Hug().As(out panel.DiamondtText))
                            .Named(MissingHintPanel.BuyButtonName).As(out panel.ButtonComponent),
                        Button("Free", Tone.Advert, Icons.Advert).Sounding(AudioManager.ButtonType.RewardVideoButton)
                            .Named(MissingHintPanel.BuyButtonName).As(out panel.RewardedButton))
                    .With(CloseButton().As(out panel.CloseButton)).Hidden().As(out panel.Content))
            .Named("Missing hint panel").Add(panel);
    }
}
