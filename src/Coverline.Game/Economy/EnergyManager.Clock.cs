/*
 * Counts down to the next energy point and draws the result. RestartClock starts the SetClockData
 * routine, which repeats Tick until that returns false. Each Tick first refreshes InfinityEnergy,
 * then settles on full, due or still counting, and all three outcomes are drawn through ShowClock.
 */
namespace Managers;

// The clock on the top bar, which also grants each point while the game runs.
public sealed partial class EnergyManager
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const float DegreesPerSecond = 6;

    private Routine? clock;

    private TopBarView? topBar => field ??= UIModule.Instance.Get<TopBarViewModel>()?.View;

    /// <summary>Ticks once a real second until the energy is full, or a point is due.</summary>
    public IEnumerator<Wait> SetClockData(float delay)
    {
        yield return Wait.RealSeconds(delay);
        while (Tick())
            yield return Wait.RealSeconds(1);
    }

    private void RestartClock()
    {
        // Two routines at once would each lower remainingTime, and the countdown would run at
        // double speed.
        clock?.Stop();
        clock = StartRoutine(SetClockData(0));
    }

    /// <summary>Tells whether another tick follows.</summary>
    private bool Tick()
    {
        var infiniteSeconds = GetRemainingInfinityEnergyTimeSeconds();
        InfinityEnergy = infiniteSeconds > 0;
        topBar?.EnergyCountTextObject.SetActive(!InfinityEnergy);
        topBar?.EnergyInfinityIconObject.SetActive(InfinityEnergy);

        if (GetEnergyCount() >= MaxEnergy && !InfinityEnergy)
        {
            ShowClock(0, "", "", "MAX");
            return false;
        }

        if (remainingTime <= 0)
        {
            ShowCountdown(0);
            ResetRemainingTime();
            return false;
        }

        // The decrement belongs to the second branch, so remainingTime stands still while infinite
        // energy is shown.
        ShowCountdown(InfinityEnergy ? infiniteSeconds : remainingTime--);
        return true;
    }

    private void ShowCountdown(int seconds)
    {
        // Adding one counts the unit under way: 125 seconds read 3 m, while 59 read 59 s.
        var (number, unit) = seconds switch
        {
            >= Hour when InfinityEnergy => (seconds / Hour + 1, "h"),
            >= Minute => (seconds / Minute + 1, "m"),
            _ => (seconds, "s"),
        };
        ShowClock(seconds, $"{number}", unit, "");
    }

    private void ShowClock(int seconds, string number, string unit, string fullText)
    {
        PointClockHand(seconds);
        topBar?.clockText.Text = number;
        topBar?.clockSecondOrMinuteText.Text = unit;
        topBar?.clockMaxText.Text = fullText;
    }

    /// <summary>
    /// For 125 seconds the remainder is 5, which turns the hand to 30 degrees.
    /// </summary>
    private void PointClockHand(int seconds) =>
        topBar?.clockSecondHand.LocalEulerAngles = new Vector3(0, 0, seconds % Minute * DegreesPerSecond);
}
