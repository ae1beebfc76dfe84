/*
 * Makes a sitting for each numbered level file, and tours that level in a game of its own: the
 * walk, the fork if it meets one, the cover and the scope.
 */
using Coverline.Content.Levels;

namespace Coverline.Playtest.Shots;

/// <summary>Each level on the way to its first cover, from that cover, and through the scope.</summary>
internal static class LevelShots
{
    public static IEnumerable<Sitting> All =>
        Numbers.Select(number => new Sitting($"level-{number:00}", shoot => Tour(shoot, number)));

    /// <summary>
    /// OfType drops a null number, and Order sorts by value, so 10 comes after 9.
    /// </summary>
    private static IEnumerable<int> Numbers =>
        Directory.GetFiles(Path.Combine(Application.DefaultContentPath, "levels"), "*.yaml")
        .Select(LevelCatalog.NumberOf).OfType<int>().Order();

    private static void Tour(Shoot shoot, int number)
    {
        var game = shoot.Game;
        game.LaunchFile(number);
        game.SetOff();
        shoot.Take("walk", after: 1);

        game.WalkToCover();
        if (game.IsAtFork)
        {
            shoot.Take("fork", after: 2);
            // The first walk stopped at the fork, so a second is needed to reach the cover.
            game.ChooseWay(takesB: false);
            shoot.Host.Run(1);
            game.WalkToCover();
        }

        shoot.Take("cover", after: 2);
        new Marksman(game).RaiseScope();
        shoot.Take("scope");
    }
}
