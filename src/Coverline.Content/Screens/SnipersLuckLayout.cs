/*
 * Builds the lucky draw: five prize slots in a ring, a start button, and a window for the prize
 * won that stays hidden at first. Build gives the view its sounds, then Ring and Won fill its
 * fields. Slot collects a highlight, an icon and a count into three of the view's collections, so
 * the same position in each belongs to the same slot.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The lucky draw: a ring of prizes around a wheel, and the window of the prize that is won.</summary>
public static class SnipersLuckLayout
{
    /// <summary>A sixth would be energy, of which a prize is far more than the player can hold.</summary>
    private const int SlotCount = 5;
    /// <summary>
    /// From the ring's middle to the middle of a slot. The two discs are 740 and 708 across, which
    /// leaves a coloured rim of 16 around the inner one.
    /// </summary>
    private const float RingRadius = 340;

    public static RectTransform Build()
    {
        var view = new SnipersLuckView
        {
            shakeSound = Clicks.ByType[AudioManager.ButtonType.ScrollButton],
            wonSound = Clicks.Reward,
        };
        return ScreenOf(new SnipersLuckViewModel(), view,
            Group(
                Group(
                        Ribbon("Sniper's luck", Tone.Premium).Width(Screen.Width).At(Align.Top).As(out view.headerBG),
                        Ring(view),
                        Button("Start", Tone.Go).Width(560).At(Align.Bottom).PivotAt(Align.Center).Pulsing()
                            .As(out view.startButton))
                    .Size(Screen.Width, 1440).As(out view.panel),
                Won(view)),
            Dimmer().Tint(Theme.Backdrop.WithAlpha(0.96f)));
    }

    /// <summary>
    /// The slots come from a lazy sequence, and Slot also writes to the view, so going through it
    /// twice would collect each slot's parts twice.
    /// </summary>
    private static RectTransform Ring(SnipersLuckView view) => Group(
            Shine(1300, Theme.Premium.WithAlpha(0.5f)),
            Icon(Sprite.Circle, 2 * RingRadius + 60).Tint(Theme.Premium),
            Icon(Sprite.Circle, 2 * RingRadius + 28).Tint(Theme.Panel),
            Icon(Skins.Glow, 560).Tint(Theme.Premium),
            Icon(Icons.Luck, 260))
        .At(Align.Center, 0, -30).With(Enumerable.Range(0, SlotCount).Select(slot => Slot(view, MathF.Tau * slot / SlotCount)));

    /// <summary>
    /// With the sine for x and the cosine for y, the angle runs clockwise from the top: slot 0
    /// stands at (0, 340) and slot 1, at 72 degrees, at about (323, 105).
    /// </summary>
    private static RectTransform Slot(SnipersLuckView view, float angle) => Group(
            Picture(Skins.Card(Tone.Accent)).With(Picture(Skins.Frame).Cover(new Insets(-6, -6, -6, 1))).Into(view.highLighters),
            Icon(null, 150).At(Align.Top, 0, -20).Into(view.icons),
            Number("", 52).At(Align.Bottom, 0, 24).Into(view.rewardCounts))
        .On(Skins.Card()).Size(250, 260).At(Align.Center, RingRadius * MathF.Sin(angle), RingRadius * MathF.Cos(angle));

    /// <summary>
    /// The dimmer itself is wonPanel, so showing or hiding it takes the popup along.
    /// </summary>
    private static RectTransform Won(SnipersLuckView view) => Dimmer().Hidden().As(out view.wonPanel).With(
        Popup("You won", Tone.Accent,
                Group(Shine(520), Icon(null, 280).As(out view.wonPanelIcon)).Height(380),
                Number("", 96).As(out view.wonPanelCount),
                Group(
                    Button("Collect", Tone.Go).Sounding(AudioManager.ButtonType.CollectButton).As(out view.wonPanelCollectButton))
                    .Height(Theme.ButtonHeight))
            .Width(760).As(out view.wonPanelContainer));
}
