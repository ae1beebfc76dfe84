/*
 * Builds the choice between paying with a skip card and watching the advert, and hands its parts
 * to a RewardedSkipPanel.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The choice between a skip card and the advert that it stands in for.</summary>
public static class RewardedSkipLayout
{
    public static RectTransform Build()
    {
        var panel = new RewardedSkipPanel();
        // Background and content are hidden separately, so the panel has to show and hide them as
        // a pair. The dimmer is given no click here, which leaves the cross and the two buttons as
        // the controls. The heading starts blank and is reached through `InfoText`.
        return Group(
                Dimmer().Hidden().As(out panel.Background),
                Popup("Skip the advert?", Tone.Premium,
                        Group(Shine(440, Theme.Premium), Icon(Icons.SkipCard, 250)).Height(300),
                        Heading().As(out panel.InfoText),
                        Text("A card pays the reward at once.").Tint(Theme.Muted).Height(110),
                        Button("Use a card", Tone.Go, Icons.SkipCard).Sounding(AudioManager.ButtonType.PurchaseButton)
                            .As(out panel.SkipAdButton),
                        Button("Watch advert", Tone.Advert, Icons.Advert).Sounding(AudioManager.ButtonType.RewardVideoButton)
                            .As(out panel.RewardedButton))
                    .With(CloseButton().As(out panel.CloseButton)).Hidden().As(out panel.Content))
            .Named("Skip card panel").Add(panel);
    }
}
