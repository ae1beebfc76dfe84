/*
 * Plays weighted random moves against the headless host in spells. Romp is the way in: it picks a
 * move, lets it act, then advances the game by a step and a random pause. Moves aimed at a control
 * leave the choice to the hand, which also notes it in the trail, while the others write their own
 * note before acting. The hand and the moves draw on the same random sequence, so an added or
 * reordered draw changes all that follows for a seed.
 */
using Coverline.Sdk;

namespace Coverline.Playtest;

/// <summary>Does to the game whatever a restless player, a cat and a wrong clock could do.</summary>
public sealed class Monkey
{
    private const int Frenzy = 4;

    private static readonly float[] FrameRates = [4, 20, 48, 48, 48, 60, 240];
    private static readonly float[] PausesInSeconds = [0, 0, 0.05f, 0.1f, 0.3f, 0.6f, 0.6f, 1, 2];
    /// <summary>
    /// Negative entries turn the clock back, by as much as nine days.
    /// </summary>
    private static readonly float[] JumpsInHours = [0.02f, 0.5f, 5, 13, 25, 24 * 8, 24 * 40, -0.02f, -3, -25, -24 * 9];

    private readonly HeadlessHost host;
    private readonly RandomSequence chance;
    private readonly Trail trail;
    private readonly Hand hand;
    private readonly Action[] moves;

    public Monkey(HeadlessHost host, RandomSequence chance, Trail trail)
    {
        (this.host, this.chance, this.trail, hand) = (host, chance, trail, new Hand(host, chance, trail));
        (int Weight, Action Move)[] table =
        [
            (50, () => hand.Click()),
            (12, ClickRepeatedly),
            (4, HoldControl),
            (4, DragControl),
            (8, ClickAnywhere),
            (6, DragAnywhere),
            (2, TurnWheel),
            (3, TapKey),
            (2, ToggleFocus),
            (2, Minimise),
            (2, JumpClock),
            (1, ChangeFrameRate),
            (1, ChangeAdvertSupply),
        ];
        // Each move is repeated as often as its weight, so an even pick follows the weights: 50 of
        // the 97 entries are plain clicks. The weights need not add up to 100.
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    /// <summary>
    /// Drawn anew at each read, so DragAnywhere gets two separate ends from it.
    /// </summary>
    private Vector2 AnyPoint => new(chance.Range(0, Screen.Size.X), chance.Range(0, Screen.Size.Y));

    /// <summary>Makes a spell of moves, often the next before the game has answered the last, and at times in a frenzy.</summary>
    public void Romp()
    {
        var haste = chance.Chance(0.3f) ? Frenzy : 1;
        for (var left = chance.Range(3, 60) * haste; left > 0; left--)
        {
            chance.Pick(moves)();
            host.Step();
            // A frenzy makes four times the moves and divides each pause by sixteen, so 0.6 s
            // becomes 0.0375 s.
            host.Run(chance.Pick(PausesInSeconds) / (haste * haste));
        }
    }

    private void ClickRepeatedly()
    {
        if (hand.Choose("hammer") is not { } point)
            return;

        // The point is chosen once, so if a click changes the screen, the rest land on whatever
        // lies there now.
        for (var clicks = chance.Range(2, 5); clicks > 0; clicks--)
        {
            host.Click(point);
            host.Step(chance.Range(0, 8));
        }
    }

    private void HoldControl()
    {
        if (hand.Choose("hold") is { } point)
            host.Drag(point, point, chance.Range(0.2f, 2));
    }

    private void DragControl()
    {
        if (hand.Choose("drag") is { } point)
            host.Drag(point, AnyPoint, chance.Range(0, 0.6f));
    }

    private void ClickAnywhere() => host.Click(Noted("click at", AnyPoint));

    private void DragAnywhere() => host.Drag(Noted("drag from", AnyPoint), AnyPoint, chance.Range(0, 1f));

    private void TurnWheel() => host.TurnWheel(Noted("wheel", chance.Range(-5, 6)));

    private void TapKey() => host.TapKey(Noted("key", chance.Chance(0.3f) ? Key.Escape : chance.Pick(Enum.GetValues<Key>())));

    private void ToggleFocus() => host.Loop.SetFocused(Noted("focus", !Application.IsFocused));

    /// <summary>No frame runs meanwhile, as in the window.</summary>
    private void Minimise()
    {
        trail.Note("minimise");
        host.Loop.SetFocused(false);
        host.Loop.SetPaused(true);
        // The clock jumps between pause and resume, so the game finds the time changed on its
        // return.
        JumpClock();
        host.Loop.SetFocused(true);
        host.Loop.SetPaused(false);
    }

    private void JumpClock() => host.Clock.Advance(Noted("clock", TimeSpan.FromHours(chance.Pick(JumpsInHours))));

    private void ChangeFrameRate() => host.FrameRate = Noted("frame rate", chance.Pick(FrameRates));

    private void ChangeAdvertSupply()
    {
        // The two are drawn apart, so adverts may fill and yet not display, in 0.8 × 0.2 = 16% of
        // draws.
        var (fills, displays) = Noted("adverts fill, display", (chance.Chance(0.8f), chance.Chance(0.8f)));
        foreach (var unit in AdSupply.Units.Values)
            (unit.Fills, unit.Displays) = (fills, displays);
    }

    private T Noted<T>(string move, T detail)
    {
        trail.Note($"{move} {detail}");
        return detail;
    }
}
