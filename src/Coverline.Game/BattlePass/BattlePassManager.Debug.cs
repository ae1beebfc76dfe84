/*
 * Lets a debug run change the battle pass from the keyboard. OnUpdate calls ReadDebugKeys each
 * frame: a press gives or takes one star at once, and holding the key hands over to Repeat, whose
 * timers last between frames until release clears them.
 */
namespace Coverline.BattlePasses;

// The developers' keys: with Control held, the keypad adds and takes stars, and its slash starts the pass afresh.
public sealed partial class BattlePassManager
{
    private const float RepeatDelay = 0.3f;
    private const float RepeatInterval = 0.03f;

    private float testWaitTime;
    private float testTime;
    private float testAccTime;

    /// <summary>The stars of one repeat, which grow by one a second.</summary>
    private int testIncreaser => 1 + (int)testAccTime;

    public void AddMissionTest() => AddMissionRequirement(BattlePassMission.UpgradeCharacter);

    /// <summary>
    /// Bypasses the count and LastCompletedMissions, and throws if Missions has no BuyCharacter
    /// entry.
    /// </summary>
    public void CompleteMissionTest() => Complete(Missions[BattlePassMission.BuyCharacter]);

    private void ReadDebugKeys()
    {
        var control = Input.KeyHeld(Key.LeftControl);
        if (control && Input.KeyPressed(Key.KpDivide))
            StartAfresh();
        if ((control && Input.KeyPressed(Key.KpAdd)) || (Input.KeyHeld(Key.A) && Input.KeyPressed(Key.S)))
            GiveStars(1);
        if (control && Input.KeyPressed(Key.KpSubtract))
            GiveStars(-1);

        if (control && (Input.KeyHeld(Key.KpAdd) || Input.KeyHeld(Key.KpSubtract)))
            Repeat(sign: Input.KeyHeld(Key.KpAdd) ? 1 : -1);
        else
            testWaitTime = testTime = testAccTime = 0;
    }

    private void Repeat(int sign)
    {
        testWaitTime += Time.UnscaledDelta;
        if (testWaitTime <= RepeatDelay)
            return;

        testAccTime += Time.Delta;
        testTime += Time.UnscaledDelta;
        if (testTime < RepeatInterval)
            return;

        // The remainder is dropped, so a frame pays at most once; at 60 frames a second that is
        // every second frame.
        testTime = 0;
        // After 2.5 seconds of growth, a repeat moves 1 + 2 = 3 stars.
        GiveStars(sign * testIncreaser);
    }

    private void GiveStars(int count)
    {
        // The Stars setter stops at zero, so a negative count cannot leave a debt.
        AddStars(count);
        RefreshBattlePassPanel(focusOnRewardProgress: true);
    }

    private void StartAfresh()
    {
        foreach (var key in (string[])[StarsKey, FreeClaimsKey, PremiumClaimsKey])
            Preferences.Delete(key);
        // Level and CompletedCount are read from the preferences each time, so deleting the keys
        // resets them at once.
        foreach (var pass in Missions.Values)
            pass.ForgetProgress();
        RefreshBattlePassPanel(focusOnRewardProgress: true);
    }
}
