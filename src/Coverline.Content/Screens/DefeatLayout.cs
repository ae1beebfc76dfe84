/*
 * Builds the defeat screen with two alternative panels, one for trying again and one for saving a
 * win streak. Build reads the energy prices from the tuning table and passes them to the panels,
 * which print them on their buttons through ForEnergy and bind the rest to the view. Both panels
 * stand in the same place above the banner, so the view has to show one at a time.
 */
using Coverline.Content.Economy;
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The defeat screen: a dusk landscape, and under it the streak at stake or the ways to try again.</summary>
public static class DefeatLayout
{
    /// <summary>
    /// Shared by both panels, so the buttons keep their width when one panel gives way to the
    /// other.
    /// </summary>
    private const float ActionWidth = 800;

    public static RectTransform Build()
    {
        // The pictures are set first because the backdrop below starts from view.onlyNature; the
        // one with the sniper is kept in the view for a later swap.
        var view = new DefeatView { onlyNature = ResultArt.Dusk, sadPlayer = ResultArt.DuskWithSniper };
        // The prices become fixed text during the build, so a later change to the tuning does not
        // reach buttons already made.
        var energy = Assets.Require<EnergyTuning>(EnergyTuning.Path);
        return ScreenOf(new DefeatViewModel(), view,
            Group(
                    Ribbon("Mission failed", Tone.Danger).Width(960).At(Align.Top, 0, -220),
                    RetryPanel(view, energy.RetryCost).As(out view.retryParent),
                    StreakPanel(view, energy.ReviveCost).As(out view.reviveParent))
                .Add(new AudioSource { Clip = Clicks.Defeat }),
            backdrop: Picture(view.onlyNature).Catching().As(out view.background));
    }

    /// <summary>
    /// The heart is two icons of equal size, one exactly over the other: a dull one beneath, and
    /// one that fills from the bottom and is handed to the view. Resize them together or the
    /// filling will no longer match the outline.
    /// </summary>
    private static RectTransform RetryPanel(DefeatView view, int cost) => Column(
            Icon(Icons.Heart, 170).Tint(Theme.Line)
                .With(Icon(Icons.Heart, 170).Filling(FillMode.FromBottom).As(out view.heartIndicator)),
            Plate(
                    Amount(Icons.WeaponPart).As(out view.weaponPartInfo),
                    Amount(Icons.Badge).As(out view.fighterBadgeInfo),
                    Amount(Icons.Plaster).As(out view.plasterInfo))
                .As(out view.findings),
            ForEnergy("Retry", cost).As(out view.retryButton),
            Button("Retry with +3 bullets", Tone.Advert, Icons.Advert).Sounding(AudioManager.ButtonType.RewardVideoButton)
                .As(out view.continueAdButton),
            Button("Skip level", Tone.Advert, Icons.Advert).Sounding(AudioManager.ButtonType.RewardVideoButton)
                .As(out view.skipButton),
            Row(
                Button("Map", Tone.Plain, Icons.Map).As(out view.backToMapButton),
                Button("Shop", Tone.Plain, Icons.Cart).As(out view.shopButton)).Gap(24))
        .Gap(24).Width(ActionWidth).At(Align.Bottom, 0, Theme.BannerHeight + 40);

    /// <summary>
    /// The streak box sits in an outer group of the same height, 300, which holds its place in the
    /// column, so moving, scaling or hiding the box does not shift the text and buttons below. The
    /// two speakers are separate so that their sounds can overlap or follow each other.
    /// </summary>
    private static RectTransform StreakPanel(DefeatView view, int cost) => Column(
            Group(Group(
                        Shine(420),
                        Icon(Icons.Case, 230).At(Align.Center, 0, 24),
                        Bar(Tone.Accent).Tint(Theme.Raised).Width(420).At(Align.Center, 0, -120)
                            .As(out view.winStreakProgressSlider)
                            .With(Number("", 38).Cover().As(out view.winStreakProgressText)))
                    .Size(420, 300).As(out view.winStreakBox))
                .Height(300),
            Heading().FontSize(48).Outlined().As(out view.defeatInformation),
            ForEnergy("Keep my streak", cost).As(out view.reviveButton),
            Button("Lose it", Tone.Danger).As(out view.loseItButton),
            Speaker(Sounds.Can).As(out view.loseWinStreakAudio),
            Speaker(Clicks.Defeat).As(out view.loseWinStreakAudio2))
        .Gap(24).Width(ActionWidth).At(Align.Bottom, 0, Theme.BannerHeight + 40);

    /// <summary>
    /// The label, a space and the price are separate parts of one button, so the price keeps its
    /// energy icon beside it. The caption also names the object: "Retry" gives "Retry button".
    /// </summary>
    private static RectTransform ForEnergy(string text, int cost) =>
        Button(Tone.Go, ButtonText(text, Tone.Go).FontSize(56).Hug(), Space(8), Amount(Icons.Energy, $"{cost}", 48).Gap(0))
            .Named($"{text} button").Height(156);
}
