/*
 * Turns a level's state into analytics events. ReportLevel sends the attribution event and then
 * calls SendFirebaseEvent, which picks the product event by state and adds a milestone on certain
 * levels. Both take the level's number from PlayerData.LastPlayedLevel, so a win must be reported
 * before that index moves on, as OnVictory does.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Managers;

public sealed partial class GameManager
{
    private const string Started = "START";
    private const string Restarted = "RESTART";
    private const string Failed = "FAIL";
    private const string Won = "COMPLETE";

    /// <summary>The real time at which the level started.</summary>
    public float Level_Start_Time { get; private set; }

    public float SecondsInLevel => Time.Real - Level_Start_Time;

    private static int LevelNumber => PlayerData.LastPlayedLevel + 1;

    /// <summary>
    /// Sends the product analytics of a level's state, with its milestone. A state that is no level's sends nothing.
    /// </summary>
    public void SendFirebaseEvent(string levelState, Dictionary<string, object>? param = null)
    {
        var analytics = Brenholt.Service<IFirebaseAnalyticsService>();
        switch (levelState)
        {
            case Started:
                analytics?.SendLevelStart($"{LevelNumber}", param);
                // Stamped even when the service is null, since SecondsInLevel also feeds the
                // parameters of a win or a defeat.
                Level_Start_Time = Time.Real;
                break;
            case Restarted:
                // The param argument is not used here. The time runs from the last START, because
                // the stamp moves only once the level has loaded again.
                analytics?.SendCustom(
                    "Level_Restart",
                    new Dictionary<string, object> { ["Level_Name"] = LevelNumber, ["Level_Completed_Time"] = SecondsInLevel });
                break;
            case Failed:
                analytics?.SendCustom("Level_Fail", param);
                break;
            case Won:
                analytics?.SendLevelEnd($"{LevelNumber}", success: true, param);
                break;
            default:
                return;
        }

        // With LastPlayedLevel at 19, a win sends MIL_Level_COMPLETE_20 after its own event.
        if (LevelNumber is 20 or 30 or 40 or 60 or 80 or 100)
            analytics?.SendCustom($"MIL_Level_{levelState}_{LevelNumber}");
    }

    /// <summary>Tells attribution first and product analytics second.</summary>
    private void ReportLevel(string levelState, Dictionary<string, object>? param = null)
    {
        var name = BrenholtUtility.GetLevelEventName(LevelNumber, levelState.ToLowerInvariant());
        Brenholt.Service<IAdjustAnalyticsService>()?.SendCustom(name);
        SendFirebaseEvent(levelState, param);
    }
}
