/*
 * Checks that a level can trade places with another in the manager's list, after which the order
 * numbers run from 1 again.
 */
namespace Coverline.Game.Tests.Levels;

public sealed class LevelListTests : EngineTest
{
    /// <summary>
    /// Target 3 swaps a with c and resets the request to -1. Target 4 lies past the end, so the
    /// list and the request both stay as they were.
    /// </summary>
    [Theory]
    [InlineData(3, "cba", -1)]
    [InlineData(4, "abc", 4)]
    [InlineData(-1, "abc", -1)]
    public void Reordering_swaps_two_levels_only_within_the_list(int target, string expected, int targetAfterwards)
    {
        List<LevelList> levels = [.. "abc".Select((name, index) => new LevelList { asset = $"{name}", order = index + 1 })];
        // ReOrder is given no list, so the manager has to be in this static field before the call.
        LevelManager.editorInstance = Template.Create("Levels").Add<LevelManager>(manager => manager.levelList = levels);
        var first = levels[0];
        first.reorder = target;

        first.ReOrder();

        Assert.Equal(expected, string.Concat(levels.Select(level => level.asset)));
        Assert.Equal([1, 2, 3], levels.Select(level => level.order));
        Assert.Equal(targetAfterwards, first.reorder);
    }
}
