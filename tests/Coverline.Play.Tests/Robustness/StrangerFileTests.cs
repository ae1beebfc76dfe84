/*
 * Plants a foreign object where the game expects a file or folder of its own, then checks that the
 * game launches promptly, plays, saves and logs what it did. Plant runs inside the restart's
 * callback and keeps its bait in a separate temporary folder, whose files must still hold the bait
 * text at the end. For a pipe it also starts LetGo, a background task that frees a blocked game
 * and records this in wasLetGo. The watchdog token ends that task, so it must be cancelled before
 * the test reads the flag.
 */
using System.Diagnostics;
using Coverline.Playtest;
using QuillfortGames.Localization;
using QuillfortGames.Localization.Helpers;

namespace Coverline.Tests.Robustness;

/// <summary>
/// Something other than a file of the game's own in the place of one of its files: a link, a hard link to a file outside the
/// folder, a pipe, or a huge sparse file.
/// </summary>
public sealed class StrangerFileTests : PlayTest
{
    /// <summary>
    /// Written to the files outside the data folder; a different text there at the end means that
    /// the game wrote through a link.
    /// </summary>
    private const string Bait = "whatever the link names";

    public enum Stranger { Link, HardLink, Pipe, Huge }

    /// <summary>
    /// Set on a pool thread by LetGo and read on the test's thread, hence volatile.
    /// </summary>
    private volatile bool wasLetGo;

    private string DataPath => Host.DataPath;

    /// <summary>Every file of the data folder that a headless game reads or writes; a huge file only where it reads.</summary>
    public static TheoryData<string, Stranger> Places => new()
    {
        { "preferences.json", Stranger.Link },
        { "preferences.json", Stranger.Pipe },
        { "preferences.json", Stranger.Huge },
        { "preferences.json.tmp", Stranger.Link },
        { "preferences.json.tmp", Stranger.Pipe },
        { "preferences.json.tmp", Stranger.HardLink },
        { "preferences.previous.json", Stranger.Link },
        { "preferences.previous.json", Stranger.Pipe },
        { "remote-config.json", Stranger.Link },
        { "remote-config.json", Stranger.Pipe },
        { "remote-config.json", Stranger.Huge },
        { "analytics.jsonl", Stranger.Link },
        { "analytics.jsonl", Stranger.Pipe },
        { "analytics.jsonl", Stranger.HardLink },
        { "Languages/en.txt", Stranger.Link },
        { "Languages/en.txt", Stranger.Pipe },
        { "Languages/en.txt", Stranger.Huge },
        { "Languages", Stranger.Link },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Is_never_followed_nor_waited_on_nor_read_whole_and_the_log_says_so(string place, Stranger stranger)
    {
        Profile.Rich.Save(Game, level: 2);
        Game.Launch();
        var outside = Directory.CreateTempSubdirectory("coverline-outside-").FullName;
        using var watchdog = new CancellationTokenSource();
        try
        {
            // This counter only grows, whatever the collector frees, so a huge file read whole
            // shows even if its buffer is gone by the check. The limit of 600 MiB lies below the
            // file's 1 GiB.
            var allocated = GC.GetTotalAllocatedBytes();
            var clock = Stopwatch.StartNew();
            Host.Restart(() => Plant(Path.Combine(DataPath, place), stranger, outside, watchdog.Token));
            Game.Launch();
            var launch = clock.Elapsed;
            Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, 600L << 20);

            // A level is played and the game restarted once more to show that saving still works:
            // the ledger after the second launch must equal the one taken before it.
            new Marksman(Game).PlayLevel();
            Game.ReturnToMap();
            var played = Ledger.Current;
            Host.Restart();
            Game.Launch();
            watchdog.Cancel();

            Assert.False(wasLetGo, "The game waited on the pipe until the test let it go.");
            Assert.InRange(launch.TotalSeconds, 0, 20);
            Assert.All(Directory.GetFiles(outside, "*", SearchOption.AllDirectories), bait => Assert.Equal(Bait, File.ReadAllText(bait)));
            Assert.Equal(played, Ledger.Current);
            // The fallback is empty, so "Shop" can only come from a language table that loaded in
            // spite of the stranger.
            Assert.Equal("Shop", Assert.IsType<DefaultLocalizeService>(Globetta.Instance.MainService).Get("Shop", ""));
            Assert.True(
                Host.ForgetLogged(entry => entry.Message.Contains(Path.GetFileName(place), StringComparison.Ordinal)
                    && (entry.Message.Contains("set aside", StringComparison.Ordinal) || entry.Message.Contains("not read", StringComparison.Ordinal)
                        || entry.Message.Contains("copied again", StringComparison.Ordinal))) > 0,
                $"Nothing logged says what became of {place}:\n{string.Join('\n', Host.Logged.TakeLast(10))}");
        }
        finally
        {
            // Remote values that cannot be read leave the service as unready as a broken file does.
            if (place == "remote-config.json")
                ExpectLog("Olvane-Firebase: Initialization failed");
            // An assertion that fails before the first cancel would leave LetGo running, so it is
            // cancelled here too; a second cancel does nothing.
            watchdog.Cancel();
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>Puts the stranger in place. A pipe is let go now and then, so that a game that waits on it fails, not hangs.</summary>
    private void Plant(string path, Stranger stranger, string outside, CancellationToken watchdog)
    {
        // Of the places listed only "Languages" is a folder, and it is paired with a link alone,
        // so this branch does not look at the stranger.
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
            var folder = Directory.CreateDirectory(Path.Combine(outside, "folder")).FullName;
            File.WriteAllText(Path.Combine(folder, "en.txt"), Bait);
            Directory.CreateSymbolicLink(path, folder);
            return;
        }

        // A link or a pipe cannot be made where a file already stands; deleting a file that is not
        // there does no harm.
        File.Delete(path);
        switch (stranger)
        {
            case Stranger.Link:
                var bait = Path.Combine(outside, "bait");
                File.WriteAllText(bait, Bait);
                File.CreateSymbolicLink(path, bait);
                break;
            case Stranger.HardLink:
                File.WriteAllText(Path.Combine(outside, "bait"), Bait);
                // A hard link shares its content with the bait, so a write in place through the
                // path would change the file outside. The ln program must be on the machine, as
                // mkfifo must be for the pipe.
                using (var ln = Process.Start("ln", [Path.Combine(outside, "bait"), path]))
                {
                    ln.WaitForExit();
                    Assert.Equal(0, ln.ExitCode);
                }

                break;
            case Stranger.Huge:
                // Only the length is set and nothing is written, so a file system with sparse
                // files gives up almost no space for the 1 GiB.
                using (var huge = new FileStream(path, FileMode.Create))
                    huge.SetLength(1L << 30);
                break;
            default:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                // The task is not awaited; it lives until the token is cancelled.
                _ = LetGo(path, watchdog);
                break;
        }
    }

    /// <summary>Opens the pipe's other end now and then, which ends a wait on either side of it.</summary>
    private Task LetGo(string pipe, CancellationToken watchdog) => Task.Run(async () =>
    {
        while (!watchdog.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(TimeSpan.FromSeconds(15), watchdog);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            // The flag goes up after the first 15 seconds, before the pipe is opened, so a pipe
            // case passes only if the test cancels the watchdog sooner.
            wasLetGo = true;
            // Opening for both reading and writing supplies whichever end the game waits for, and
            // closing at once gives a reader its end of file. The pipe may have been moved away by
            // then, and is left alone if so.
            if (File.Exists(pipe))
                await new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).DisposeAsync();
        }
    });
}
