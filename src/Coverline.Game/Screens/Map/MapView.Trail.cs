/*
 * Draws one page of the level trail and then walks the player on to the next level. ShowTrail
 * derives the page from playedLevel, sets pins, dots, rings and loot-box marks, and starts
 * AdvanceToNextLevel. That routine lights the dots leading to the next pin one by one, puts the
 * ring on it and finally brings back the shop and continue buttons. The running routine is kept in
 * advance, so that a new ShowTrail can replace it.
 */
using QuillfortGames.VibrationModule;

namespace Views;

// The trail of numbered pins, and the advance along it to the next level.
public sealed partial class MapView
{
    private const float AdvanceDelay = 0.5f;
    private const float WalkSeconds = 1;
    private const float RingSeconds = 0.25f;
    private const float RingPulseSeconds = 0.5f;
    private const float RingPulseScale = 1.2f;
    private const float PopSeconds = 0.2f;

    public ScrollView mapScrollRect;

    /// <summary>The pins of one page of the trail.</summary>
    public List<PinTrail> trailPoints = [];

    /// <summary>Stands for the last level of the page before.</summary>
    public PinTrail loopBackPinTrail;

    /// <summary>
    /// The zero-based index of the next level, from which the page follows. With 10 pins and a
    /// value of 23, PinIndex is 3, minLevel is 20 and the pins read 21 to 30. It has to be up to
    /// date before ShowTrail.
    /// </summary>
    private int playedLevel;
    private Routine? advance;

    public float Scroll { get => mapScrollRect.VerticalPosition; set => mapScrollRect.VerticalPosition = value; }

    /// <summary>The place of the next level on its page.</summary>
    private int PinIndex => playedLevel % trailPoints.Count;

    /// <summary>The index of the page's first level.</summary>
    private int minLevel => playedLevel - PinIndex;

    private void ShowTrail()
    {
        foreach (var (index, pin) in trailPoints.Index())
        {
            HideRing(pin);
            ShowPin(pin, minLevel + index + 1, isPassed: index < PinIndex);
        }

        Scroll = trailPoints[PinIndex].scroll;
        // The first page has no page before it, so this pin and its dots are shown only from the
        // second page on.
        loopBackPinTrail.pinView.SetActive(minLevel > 0);
        loopBackPinTrail.highlight.SetActive(false);
        loopBackPinTrail.indicators.ForEach(dot => dot.SetActive(minLevel > 0));
        if (minLevel > 0)
            ShowPin(loopBackPinTrail, minLevel, isPassed: true);
        // Asks for the ring of the pin just before the next level, which for the first pin of a
        // page is the loop-back pin. On the first page this starts at playedLevel 2.
        if (minLevel > 0 || playedLevel > 1)
            ShowRing(PinIndex > 0 ? trailPoints[PinIndex - 1] : loopBackPinTrail, animated: false);

        MarkLootBoxes();
        // Two routines at once would both light the dots and pop the buttons.
        advance?.Stop();
        advance = StartRoutine(AdvanceToNextLevel());
    }

    private void MarkLootBoxes()
    {
        var boxes = LootBoxManager.Instance;
        // Boxes are looked up by the one-based number that the pin displays, hence the added 1.
        foreach (var (index, pin) in trailPoints.Index())
            pin.pinView.SetLootBoxLevel(boxes.HasLootBox(minLevel + index + 1), collected: index < PinIndex);
        loopBackPinTrail.pinView.SetLootBoxLevel(minLevel > 0 && boxes.HasLootBox(minLevel), collected: minLevel < playedLevel);
    }

    private static void ShowPin(PinTrail pin, int number, bool isPassed)
    {
        pin.pinView.PinText = $"{number}";
        pin.pinView.State = isPassed;
        pin.indicators.ForEach(dot => dot.State = isPassed);
    }

    private static void ShowRing(PinTrail pin, bool animated)
    {
        var ring = pin.highlight.Transform;
        ring.SetActive(true);
        // A ring that is already tweening is set to full size without starting a second growth or
        // pulse.
        if (!animated || Tween.IsTweening(ring))
        {
            ring.LocalScale = Vector3.One;
            return;
        }

        // The endless pulse between 1 and 1.2 starts only once the ring has grown, and the haptic
        // marks that moment.
        ring.TweenScale(1, RingSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            ring.TweenScale(RingPulseScale, RingPulseSeconds).Eased(Ease.InOutSine).Looped(yoyo: true);
            VibrationManager.Haptic(VibrationType.Rigid);
        });
    }

    private static void HideRing(PinTrail pin)
    {
        // The endless pulse of the last visit would otherwise outlive the ring.
        var ring = pin.highlight.Transform;
        Tween.KillAll(ring);
        ring.TweenScale(0, RingSeconds).Eased(Ease.InBack).RealTime().OnComplete(() => ring.SetActive(false));
    }

    private static void Pop(Button button)
    {
        button.SetActive(true);
        button.Transform.LocalScale = Vector3.Zero;
        // If the tween is killed halfway, the button still ends at full size instead of staying
        // tiny.
        button.Transform.TweenScale(1, PopSeconds).Eased(Ease.OutBack).RealTime()
            .OnKill(() => button.Transform.LocalScale = Vector3.One);
    }

    private IEnumerator<Wait> AdvanceToNextLevel()
    {
        // Both buttons stay away until the walk is over; the two Pop calls at the end bring them
        // back.
        continueButton.SetActive(false);
        shopButton.SetActive(false);
        // The half second outlasts the 0.25 seconds in which HideRing shrinks the page's rings, so
        // the ring on the next pin can grow afresh later.
        yield return Wait.RealSeconds(AdvanceDelay);

        var pin = trailPoints[PinIndex];
        // ShowTrail hides only the rings of the page's own pins, so the loop-back ring is hidden
        // here when the walk starts from it.
        if (minLevel > 0 && PinIndex == 0)
            HideRing(loopBackPinTrail);
        foreach (var dot in pin.indicators)
        {
            dot.State = true;
            VibrationManager.Haptic(VibrationType.Soft);
            // The dots share one second: five of them wait 0.2 each. A pin without dots skips the
            // loop, and with it the division.
            yield return Wait.RealSeconds(WalkSeconds / pin.indicators.Count);
        }

        ShowRing(pin, animated: true);
        Pop(shopButton);
        Pop(continueButton);
    }

    /// <param name="scroll">The map's position that shows the pin.</param>
    /// <param name="highlight">The ring around it.</param>
    /// <param name="indicators">The dots that lead to it.</param>
    public readonly record struct PinTrail(
        float scroll, SceneObject highlight, LevelPinView pinView, List<OnOffIndicator> indicators);
}
