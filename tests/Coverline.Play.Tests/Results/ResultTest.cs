/*
 * Gives the tests of the result screens a level with a single stop of cover and the ways to end
 * it. Launch starts the game on that layout and has to come first; Win and Lose then walk to the
 * cover, end the level by a direct call and return once the result has come. The counts are read
 * from the running game at the moment of asking.
 */
using Coverline.Tests.Menu;

namespace Coverline.Tests.Results;

/// <summary>A test of what follows a level. The level itself is ended by decree.</summary>
public abstract class ResultTest : MenuTest
{
    private const string Range = """
        name: Forest1
        texts: { location: Range, area: Range, mission: Practise. }
        place: { location: forest, flats: [{ at: [0, 20], size: [60, 90], height: 0, paving: dirt }] }
        rewards: { gold: 300, diamond: 2, energy: 1 }
        path:
          - at: [0, -5]
          - { at: [0, 0], cover: { enemies: [{ at: [0, 35] }] } }
        """;

    protected static WinStreakManager Streak => WinStreakManager.Instance;

    protected static (int Money, int Diamonds) Purse => (Count(Resources_Enum.Gold), Count(Resources_Enum.Diamond));

    /// <summary>
    /// A copy, so that the counts a test has noted stay as they were when the manager's own list
    /// changes.
    /// </summary>
    protected static Dictionary<HintType, int> Hints => new(HintCountManager.Instance.HintsList);

    /// <summary>
    /// Tools whose count stayed the same are left out, and a loss shows as a negative number. A
    /// tool that is missing from the earlier counts throws.
    /// </summary>
    protected static Dictionary<HintType, int> GainedSince(Dictionary<HintType, int> before) =>
        Hints.Where(held => held.Value != before[held.Key]).ToDictionary(held => held.Key, held => held.Value - before[held.Key]);

    protected void Launch(int level) => Game.Launch(level, Range);

    protected void Win()
    {
        Game.WalkToCover();
        Game.Level.LevelSuccess();
        Game.AwaitResult();
    }

    protected void Lose()
    {
        Game.WalkToCover();
        Game.Level.LevelFail(FailReasons.AllyKill);
        Game.AwaitResult();
    }
}
