/*
 * Tests loading and unloading through LevelUtility, for scene and prefab levels alike, and the
 * level timer's handling of pauses. Host.Run and the host's clock move time by hand, so the
 * expected seconds are exact.
 */
using QuillfortGames.GameUtilities;
using QuillfortGames.Kestrum.Managers;

namespace Coverline.Tests.GameUtilities;

public sealed class LevelUtilityTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_level_at_a_time_is_loaded_and_unloaded(bool isScene)
    {
        // "Level" is the second scene, which is why the scene level below uses index 1. The prefab
        // level ignores this list and uses its own template.
        Host.Launch(new GameDefinition { Scenes = [new("Menu", () => { }), new("Level", () => Spawn<LevelBehaviourBase>())] });
        LevelBase level = isScene
            ? new SceneLevelBase { _sceneIndex = 1 }
            : new PrefabLevelBase { _levelPrefab = Template.Create("Level").Add<LevelBehaviourBase>() };
        List<string> calls = [];

        LevelUtility.LoadLevel(level, () => calls.Add("loaded"), () => calls.Add("loading"));
        Host.Run(1);
        // The first level is still current, so this call only logs. Its callback must not run,
        // which the missing "twice" in the final list proves.
        LevelUtility.LoadLevel(level, () => calls.Add("twice"));
        ExpectLog("Current Level is not unloaded!");
        Assert.Single(Scene.FindAll<LevelBehaviourBase>());

        LevelUtility.UnloadCurrentLevel(() => calls.Add("unloaded"), () => calls.Add("unloading"));
        Host.Run(1);
        LevelUtility.UnloadCurrentLevel();
        ExpectLog("CurrentLevel is already null");
        Assert.Empty(Scene.FindAll<LevelBehaviourBase>());
        Assert.Equal(["loading", "loaded", "unloading", "unloaded"], calls);
    }

    [Fact]
    public void A_pause_counts_against_a_level_only_from_that_levels_start()
    {
        // The timer spans 10 + 5 + 10 = 25 seconds, of which 5 were paused, leaving 20. Pausing
        // just before the stop adds no time.
        LevelUtility.StartLevelTimer();
        Pass(10, paused: false);
        Pass(5, paused: true);
        Pass(10, paused: false);
        PauseStateManager.Paused.Value = true;
        Assert.Equal(20, LevelUtility.StopLevelTimer());

        Pass(100, paused: true);
        // The pause began 100 seconds before this start, but only its 3 seconds after the start
        // are taken off: 3 + 7 - 3 = 7.
        LevelUtility.StartLevelTimer();
        Pass(3, paused: true);
        Pass(7, paused: false);
        Assert.Equal(7, LevelUtility.StopLevelTimer());
    }

    /// <summary>
    /// Sets the pause state before moving the clock, so the whole span counts as paused or as
    /// played.
    /// </summary>
    private void Pass(int seconds, bool paused)
    {
        PauseStateManager.Paused.Value = paused;
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }
}
