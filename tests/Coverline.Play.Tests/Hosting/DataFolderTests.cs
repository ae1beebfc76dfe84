using Coverline.Desktop;

namespace Coverline.Tests.Hosting;

/// <summary>One copy of the game per data folder, whatever stands at the lock's place or becomes of it while the game runs.</summary>
public sealed class DataFolderTests : PlayTest
{
    public enum Mishap { LockDeleted, LockReplaced, LockUnreadable, FolderAtLock, FolderDeleted, FolderSwapped }

    /// <summary>The test's own, not the host's, so that it is deleted only once no copy looks after it.</summary>
    private string Folder { get; } = Directory.CreateTempSubdirectory("coverline-").FullName;

    private string LockFile => Path.Combine(Folder, "running.lock");

    private string SaveFile => Path.Combine(Folder, "preferences.json");

    /// <summary>Let go of after the game, which saves as it quits.</summary>
    private List<DataFolder> Claimed { get; } = [];

    public override void Dispose()
    {
        base.Dispose();
        Claimed.ForEach(folder => folder.Dispose());
        Delete(Folder);
        Delete(Folder + ".old");
    }

    [Fact]
    public void A_folder_at_the_lock_is_set_aside_and_the_lock_keeps_a_second_copy_out()
    {
        Directory.CreateDirectory(Path.Combine(LockFile, "inside"));
        using (var first = new DataFolder(Folder))
        {
            Assert.Null(first.Unlocked);
            Assert.Contains("running.lock was a folder, not the game's own, and was set aside as running.lock.set-aside-1", first.SetAside);
            Assert.True(Directory.Exists(Path.Combine(LockFile + ".set-aside-1", "inside")));
            AssertRefused();
        }

        Assert.Null(Record.Exception(() => new DataFolder(Folder).Dispose()));
    }

    [Theory]
    [InlineData(Mishap.LockDeleted)]
    [InlineData(Mishap.LockReplaced)]
    [InlineData(Mishap.FolderAtLock)]
    [InlineData(Mishap.FolderDeleted)]
    public void A_lock_lost_while_the_game_runs_is_claimed_again_within_a_second(Mishap mishap)
    {
        Claim();
        Befall(mishap);
        Thread.Sleep(1200);

        AssertRefused();
        Assert.True(File.Exists(LockFile));
        ExpectLog("was gone or replaced while the game ran, and was made and claimed again");
    }

    /// <summary>The first copy may be held still meanwhile, as a debugger or Ctrl+Z does, and look at the lock only later.</summary>
    [Theory]
    [InlineData(Mishap.LockDeleted)]
    [InlineData(Mishap.LockReplaced)]
    public void A_second_copy_is_refused_whatever_becomes_of_the_lock_before_the_first_copy_looks(Mishap mishap)
    {
        Claim();
        Befall(mishap);

        AssertRefused();
    }

    [FactWhereModesBind]
    public void A_second_copy_is_refused_when_the_lock_is_made_unreadable_before_the_first_copy_looks()
    {
        Claim();
        Befall(Mishap.LockUnreadable);

        AssertRefused();
    }

    [Fact]
    public void A_lock_deleted_just_before_a_save_is_claimed_again_before_the_save_is_written()
    {
        var first = Claim();
        File.Delete(LockFile);
        first.Folder.Replace("preferences.json", "{}"u8);

        AssertRefused();
    }

    [Theory]
    [InlineData(Mishap.LockDeleted)]
    [InlineData(Mishap.FolderDeleted)]
    public void A_folder_that_another_copy_took_gets_nothing_more_from_this_one_and_the_player_is_told(Mishap mishap)
    {
        var first = ClaimAndPlay();
        var notice = Scene.Find<SaveNotice>()!;
        Befall(mishap);
        Directory.CreateDirectory(Folder);
        using var other = new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        File.WriteAllText(SaveFile, "the other copy's save");
        var before = Contents();

        Preferences.SetInt("Spent", 1);
        Preferences.FlushAndWait();
        Host.Run(1);

        Assert.Throws<IOException>(() => first.Folder.Append("analytics.jsonl", "{}\n"u8));
        Assert.Equal(before, Contents());
        Assert.Equal(notice.failurePanel, notice.Shown);
        Assert.Equal("Another copy of the game now uses its data folder. Close this one and play on there.", notice.Reason);
        Assert.False(notice.retryLine!.ActiveSelf);
        ExpectLog("Progress cannot be saved");
        ExpectLog("so this copy writes nothing more");
    }

    /// <summary>
    /// The folder's path comes to name another folder, whose save this copy never saw: another profile put in its place while
    /// this copy's folder was moved away, which goes on taking its saves, or a copy that made the folder again, saved there and
    /// quit while this one was held still, which is told as changed outside the game, since no copy holds it now.
    /// </summary>
    [Theory]
    [InlineData(Mishap.FolderSwapped)]
    [InlineData(Mishap.FolderDeleted)]
    public void A_save_that_another_copy_wrote_since_this_one_last_saved_is_never_written_over(Mishap mishap)
    {
        ClaimAndPlay();
        var notice = Scene.Find<SaveNotice>()!;
        Preferences.SetInt("Spent", 1);
        Preferences.FlushAndWait();
        Befall(mishap);
        Directory.CreateDirectory(Folder);
        File.WriteAllText(SaveFile, "the other copy's save");
        File.WriteAllText(Path.Combine(Folder, "preferences.previous.json"), "the other copy's previous save");
        var before = Contents();

        Preferences.SetInt("Spent", 2);
        Preferences.FlushAndWait();
        Host.Run(1);

        Assert.Equal(before, Contents());
        if (mishap == Mishap.FolderSwapped)
        {
            Assert.Contains("\"Spent\": 2", File.ReadAllText(Path.Combine(Folder + ".old", "preferences.json")));
            Assert.DoesNotContain("Another copy", notice.Reason);
            ExpectLog("this copy goes on saving in the folder that it opened");
            return;
        }

        Assert.Equal("Your save was changed outside the game. Start the game again to play from it.", notice.Reason);
        ExpectLog("Progress cannot be saved");
        ExpectLog("the folder at its path now holds a preferences.json that this copy never read nor saved, and no other copy holds it");
    }

    /// <summary>A folder at the save's place is the player's mishap, not another copy's save: told as such, and saved past once gone.</summary>
    [Fact]
    public void A_folder_at_the_save_of_a_held_folder_is_told_as_a_folder_and_the_game_saves_again_once_it_is_gone()
    {
        var first = ClaimAndPlay();
        var notice = Scene.Find<SaveNotice>()!;
        File.Delete(SaveFile);
        Directory.CreateDirectory(SaveFile);

        Preferences.SetInt("Spent", 1);
        Preferences.FlushAndWait();
        Host.Run(1);
        Assert.Equal("Another file or folder stands where your save belongs.", notice.Reason);

        Directory.Delete(SaveFile);
        Preferences.SetInt("Spent", 2);
        Preferences.FlushAndWait();
        Assert.Contains("\"Spent\": 2", File.ReadAllText(SaveFile));
        Assert.Null(first.Folder.Lost);
        ExpectLog("Progress cannot be saved");
    }

    /// <summary>
    /// The folder deleted before the log's first line, which is the first to find it so; or while a line of another thread is
    /// on its way to the console, the file not yet begun, and the folder's own check finds it then. Either way the log is
    /// begun in the folder made again, and says so there; the second once left the check and that line each waiting on the
    /// other's lock, and the first set its own line about the folder aside as the previous log.
    /// </summary>
    [Theory]
    [InlineData("before the log's first line")]
    [InlineData("while a line is on its way")]
    public void The_log_is_begun_in_a_folder_made_again_with_the_line_that_says_so(string when)
    {
        // Closed only where nothing waits on their locks: a test that finds the two waiting on each other fails, not hangs.
        var folder = HeldFolder.Claim(Folder);
        var log = new LogFile(folder);
        var console = Console.Out;
        var onTheWay = new HeldLine("on its way");
        var isStuck = false;
        Log.Written += log.Write;
        try
        {
            if (when == "before the log's first line")
            {
                Directory.Delete(Folder, recursive: true);
                log.Write(new LogEntry(LogSeverity.Info, "on its way"));
            }
            else
            {
                Console.SetOut(onTheWay);
                var writer = new Thread(() => log.Write(new LogEntry(LogSeverity.Info, "on its way"))) { IsBackground = true };
                writer.Start();
                Assert.True(onTheWay.Reached.Wait(TimeSpan.FromSeconds(30)), "The line never reached the console.");
                Directory.Delete(Folder, recursive: true);
                var check = new Thread(() => folder.CheckHolding()) { IsBackground = true };
                check.Start();
                // The check waits for the line, whose lock it needs to say what it found.
                for (var tries = 0; tries < 3000 && !check.ThreadState.HasFlag(ThreadState.WaitSleepJoin); tries++)
                    Thread.Sleep(10);
                onTheWay.Go.Set();
                isStuck = !(writer.Join(TimeSpan.FromSeconds(30)) && check.Join(TimeSpan.FromSeconds(30)));
                Assert.False(isStuck, "The line and the check wait on each other.");
            }

            log.Write(new LogEntry(LogSeverity.Info, "after"));
        }
        finally
        {
            Log.Written -= log.Write;
            Console.SetOut(console);
            if (!isStuck)
            {
                log.Dispose();
                folder.Dispose();
                onTheWay.Dispose();
            }
        }

        var written = File.ReadAllText(Path.Combine(Folder, "coverline.log"));
        Assert.Contains("was gone or replaced while the game ran, and was made and claimed again", written);
        Assert.Contains("on its way", written);
        Assert.Contains("after", written);
        Assert.False(File.Exists(Path.Combine(Folder, "coverline.previous.log")));
        ExpectLog("was made and claimed again");
    }

    /// <summary>A console that holds the line with the words given until it is let go.</summary>
    private sealed class HeldLine(string words) : StringWriter
    {
        public ManualResetEventSlim Reached { get; } = new();

        public ManualResetEventSlim Go { get; } = new();

        public override void WriteLine(string? value)
        {
            if (value?.Contains(words, StringComparison.Ordinal) == true)
            {
                Reached.Set();
                Go.Wait();
            }

            base.WriteLine(value);
        }

        protected override void Dispose(bool disposing)
        {
            Reached.Dispose();
            Go.Dispose();
            base.Dispose(disposing);
        }
    }

    private void Befall(Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.LockDeleted:
                File.Delete(LockFile);
                break;
            case Mishap.LockReplaced:
                File.Move(LockFile, LockFile + ".old");
                File.WriteAllText(LockFile, "");
                break;
            case Mishap.FolderAtLock:
                File.Delete(LockFile);
                Directory.CreateDirectory(LockFile);
                break;
            case Mishap.LockUnreadable when !OperatingSystem.IsWindows():
                File.SetUnixFileMode(LockFile, UnixFileMode.None);
                break;
            case Mishap.FolderDeleted:
                Delete(Folder);
                break;
            case Mishap.FolderSwapped:
                Directory.Move(Folder, Folder + ".old");
                break;
        }
    }

    /// <summary>
    /// Deletes the folder, which the game may write in meanwhile: its check makes the lock, or the folder, again between the
    /// deletion of the last file and that of the folder, so the delete is tried again while the folder stands, for a minute.
    /// </summary>
    private static void Delete(string folder)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Directory.Exists(folder))
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) when (clock.Elapsed < TimeSpan.FromMinutes(1))
            {
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>Every entry of the folder, with its size and the time of its last change.</summary>
    private string Contents() => string.Join('\n', Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories).Order()
        .Select(entry => new FileInfo(entry)).Select(entry => $"{entry.FullName} {(entry.Exists ? entry.Length : -1)} {entry.LastWriteTimeUtc:O}"));

    private DataFolder Claim()
    {
        var folder = new DataFolder(Folder);
        Claimed.Add(folder);
        return folder;
    }

    /// <summary>The game played on the folder that this copy claimed, as the window's host hands it over, and saved once.</summary>
    private DataFolder ClaimAndPlay()
    {
        var first = Claim();
        Host.Settings = Host.Settings with { Folder = first.Folder };
        Host.Restart();
        Game.Launch();
        Preferences.FlushAndWait();
        return first;
    }

    private void AssertRefused() => Assert.Equal(
        $"Another copy of the game is already running on {Folder}.",
        Assert.Throws<AnotherCopyException>(() => new DataFolder(Folder).Dispose()).Message);
}
