/*
 * Leaves callbacks, a kept object and changed settings behind in one game, restarts the host, and
 * checks that only the stored preference survives.
 */
namespace Coverline.Tests.Hosting;

public sealed class FreshGameTests : EngineTest
{
    [Fact]
    public void Two_games_in_one_process_share_nothing_but_the_save()
    {
        var leaks = 0;
        var firstDraw = Rng.Value;
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();
        SceneLoader.Loaded += _ => leaks++;
        Routine.After(Wait.RealSeconds(1), () => leaks++);
        Tween.Call(1, () => leaks++);
        Time.Scale = 0.3f;
        Host.Step(3);
        // Posted after the last frame, so it is still waiting at the restart. The later run of 3
        // seconds outlasts both one-second timers.
        MainThread.Post(() => leaks++);
        Preferences.SetInt("Level", 5);

        Host.Restart();
        Assert.Equal((0, 1, firstDraw), (Time.Frame, Time.Scale, Rng.Value));
        Host.Launch(new GameDefinition { Scenes = [new("Empty", () => { })] });
        Host.Run(3);

        Assert.Equal((0, 0, false), (leaks, Scene.Roots.Length, kept.Exists()));
        Assert.Equal(5, Preferences.GetInt("Level"));
    }
}
