/*
 * Drives LevelUtility through real launches and checks the stored level, the analytics events and
 * the upper limit.
 */
using QuillfortGames.GameUtilities;
using FrameworkPlayerData = QuillfortGames.GameUtilities.PlayerData;

namespace Coverline.Tests.Startup;

public sealed class LevelEventTests : StartupTest
{
    [Fact]
    public void A_level_up_is_kept_and_announced_and_its_extra_parameters_go_with_that_one_alone()
    {
        LaunchAndAccept();
        AwaitGame();
        LevelUtility.LevelUpExtraParameters = new() { ["coins"] = 5 };
        // The level starts at 1, so the three calls reach 2, 3 and 4. The first sends the coins
        // along with level 2, the second sends no event, and the third's event carries the level
        // alone.
        LevelUtility.LevelUp();
        LevelUtility.LevelUp(sendEvent: false, autoSave: false);
        LevelUtility.LevelUp();
        Relaunch();
        AwaitGame();

        Assert.Equal(4UL, FrameworkPlayerData.Level);
        Assert.Equal((1, 1), (ParametersOf("level2_up").Count, ParametersOf("level4_up").Count));
        Assert.Equal(["{\"level\":2,\"coins\":5}", "{\"level\":4}"], ParametersOf("level_up").Select(line => line.GetRawText()));
        ExpectLog("Level is now 3");
    }

    [Fact]
    public void The_level_stops_at_the_largest_number()
    {
        LaunchAndAccept();
        AwaitGame();
        FrameworkPlayerData.Level = ulong.MaxValue - 1;
        // The first call reaches ulong.MaxValue; the second must stay there, where plain unchecked
        // addition would wrap to 0.
        LevelUtility.LevelUp(sendEvent: false);
        LevelUtility.LevelUp(sendEvent: false);

        Assert.Equal(ulong.MaxValue, FrameworkPlayerData.Level);
    }
}
