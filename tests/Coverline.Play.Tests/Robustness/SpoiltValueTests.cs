/*
 * Grows a profile over 8000 frames, then for each harm restores it with all its keys spoilt and
 * tours the game, which must report no faults.
 */
using Coverline.Playtest;

namespace Coverline.Tests.Robustness;

public sealed class SpoiltValueTests
{
    [Fact]
    public void The_game_can_be_played_with_every_saved_value_spoilt_at_once()
    {
        using var run = new MonkeyRun(seed: 1);
        var save = run.GrowProfile(frames: 8000);
        Assert.All(SavedGame.Harms, harm =>
        {
            var faults = run.Tour(() => save.RestoreWith(harm, save.Keys));
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });
    }
}
