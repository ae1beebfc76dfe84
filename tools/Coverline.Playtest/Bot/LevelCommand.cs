/*
 * Plays one level with the marksman and reports whether it was won without a fault. Run builds the
 * host, the optional studio and the game, then Play goes from stage to stage, and Fight handles
 * each cover. Without a folder there is no studio and Photograph does nothing, yet the walking,
 * looking and shooting stay the same. Faults come from the host's log once play has ended or
 * stalled.
 */
using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>A designer's check of one level: the marksman plays it, and each stage of it is photographed.</summary>
public sealed class LevelCommand(GameDriver game, Studio? studio, string prefix)
{
    /// <summary>
    /// No skill is passed, so the marksman falls back to Skill.Perfect and a loss points to the
    /// level, not to clumsy play.
    /// </summary>
    private readonly Marksman marksman = new(game);

    public static Command Create()
    {
        var number = new Argument<int>("number") { Description = "The number that the level's file starts with." };
        var way = new Option<bool>("--way-b") { Description = "Take way B at a fork." };
        var folder = Studio.CreateOutOption();
        folder.Required = false;
        var command = new Command("level", "Play one level, and with --out photograph it.") { number, way, folder };
        command.SetAction(given => Run(given.GetValue(number), given.GetValue(way), given.GetValue(folder)));
        return command;
    }

    private static int Run(int number, bool takesWayB, string? folder)
    {
        using var host = new HeadlessHost();
        using var studio = folder is null ? null : new Studio(folder);
        var game = new GameDriver(host);
        try
        {
            game.LaunchFile(number);
            new LevelCommand(game, studio, $"level{number:00}").Play(takesWayB);
        }
        catch (ContentException fault)
        {
            Complain(fault.Message);
            return 1;
        }
        catch (TimeoutException) when (game.LoadCount == 0 && host.Logged.Any(entry => entry.IsFault))
        {
            // The level was refused, and the log says why.
        }
        catch (TimeoutException stall)
        {
            // A stall does not end the method: the picture shows where play stuck, and the log and
            // outcome are still reported below.
            Complain(stall.Message);
            studio?.Photograph($"level{number:00}-stalled");
        }

        // A fault logged again and again is printed once.
        var faults = host.Logged.Where(entry => entry.IsFault).Select(entry => entry.Message).Distinct().ToList();
        faults.ForEach(Complain);
        Console.WriteLine(game.Outcome is { } outcome
            ? $"Level {number} {(outcome.success ? "won" : "lost")}: {string.Join(' ', outcome.firebaseParams)}"
            : $"Level {number} did not end.");
        // Winning is not enough: one logged fault makes the exit code 1 as well.
        return game.Outcome is { success: true } && faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Loaded files name themselves; this shortens what else names the copy beside the program.</summary>
    private static void Complain(string fault) =>
        Console.Error.WriteLine(fault.Replace(Application.ContentPath, "content", StringComparison.Ordinal));

    private void Play(bool takesWayB)
    {
        Photograph("0-start");
        // A fork uses up a stage number like a cover does. Cover, fork, cover gives 1-b-cover,
        // 2-b-fork and 3-b-cover.
        for (var stage = 1; game.Outcome is null; stage++)
        {
            game.SetOff();
            // Long enough to catch the player in mid-walk, before WalkToCover runs the walk to its
            // end.
            game.Host.Run(1.5f);
            Photograph($"{stage}-a-walk");
            game.WalkToCover();
            if (game.IsAtFork)
            {
                game.Host.Run(1);
                Photograph($"{stage}-b-fork");
                game.ChooseWay(takesWayB);
            }
            else if (game.Outcome is null)
            {
                // The walk can also end with the level itself, and then there is nobody left to
                // fight.
                Fight(stage);
            }
        }

        Photograph("end");
    }

    private void Fight(int stage)
    {
        game.Host.Run(0.5f);
        Photograph($"{stage}-b-cover");
        if (studio is not null)
            Console.WriteLine($"{prefix} cover {stage}: {studio.Renderer.World.Count}");

        // All are photographed before the first shot, as the player finds them.
        foreach (var (index, enemy) in EnemyManager.Instance.enemyList.Index().ToList())
            Inspect(Spotter.HeadOf(enemy), $"{stage}-c-scope{index + 1}");
        if (new Spotter(game).ClosedLock is { } padlock)
            Inspect(padlock, $"{stage}-c-lock");
        // TakeShot also returns true when it gives up on a target that has gone or hidden, so the
        // picture may show no hit.
        if (marksman.TakeShot())
            Photograph($"{stage}-d-shot");

        marksman.ClearCover();
        // The next stage must not begin while the player is still at this cover, so either the
        // walk or the level's end is awaited.
        game.Await(() => game.Outcome is not null || game.Player.playerState == PlayerState.Walk);
    }

    /// <summary>Looks at a target through the scope, and complains if the scenery is in the way.</summary>
    private void Inspect(Collider target, string stage)
    {
        // The centre is passed as a function, so that the aim can follow a target that moves.
        marksman.LookAt(() => target.Bounds.Center);
        Photograph(stage);
        // A hidden target is only mentioned; it does not change the exit code.
        if (!Sight.IsClear(CameraManager.Instance.MainCamera.Transform.Position, target.Bounds.Center))
            Console.WriteLine($"{prefix}-{stage}: the scenery hides the target at {target.Bounds.Center:0.0}");
    }

    private void Photograph(string stage) => studio?.Photograph($"{prefix}-{stage}");
}
