/*
 * Films a fight from a handler that runs on the host's steps, while the main path walks, shoots
 * and takes a fatal hit. The handler is added only after the launch, so the launch is not filmed.
 * Both share nothing but the running game.
 */
using System.CommandLine;
using static Managers.CameraManager;

namespace Coverline.Playtest;

/// <summary>Plays a level's first cover, dies at the next, and photographs every camera on the way.</summary>
public static class CamerasCommand
{
    private const float FilmInterval = 0.25f;

    public static Command Create()
    {
        var folder = Studio.CreateOutOption();
        var level = new Option<int>("--level") { Description = "The level's number.", DefaultValueFactory = _ => 2 };
        var file = new Option<FileInfo>("--file") { Description = "A level file to play in its place." };
        var command = new Command("cameras", "Photograph the cameras of one fight.") { folder, level, file };
        command.SetAction(given => Shoot(given.GetRequiredValue(folder), given.GetValue(level), given.GetValue(file)));
        return command;
    }

    private static void Shoot(string folder, int level, FileInfo? file)
    {
        using var host = new HeadlessHost();
        using var studio = new Studio(folder);
        var game = new GameDriver(host);
        var marksman = new Marksman(game);
        var (count, due, filmed) = (0, 0f, GameState.Main);
        void Photograph(string name) => studio.Photograph($"{++count:00} {name}");

        game.Launch(level, file is null ? null : File.ReadAllText(file.FullName));
        host.Stepped += () =>
        {
            var state = CameraManager.Instance.currentGameState;
            // A new state is given 0.25 s before its first picture, then one every 1.2 s: entered
            // at 10 s, it is taken at 10.25 and 11.45. BulletFollow1 is taken at once and then
            // every 0.25 s.
            if (state != filmed)
                (filmed, due) = (state, Time.Real + (state == GameState.BulletFollow1 ? 0 : FilmInterval));
            if (Time.Real < due || Time.Scale == 0)
                return;

            Photograph(state.ToString());
            due = Time.Real + (state == GameState.BulletFollow1 ? FilmInterval : 1.2f);
        };

        game.WalkToCover();
        marksman.ClearCover();
        host.Run(3);
        game.WalkToCover();
        // A hit for all the health that is left; the run after it lets the handler film what
        // follows.
        game.Player.OnHit(null, game.Player.Health);
        host.Run(2);
    }
}
