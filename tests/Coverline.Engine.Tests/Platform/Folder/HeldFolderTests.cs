using Mono.Unix.Native;

namespace Coverline.Tests.Platform;

public sealed class HeldFolderTests : EngineTest
{
    /// <summary>How long a race between the game and someone changing its folder may take to be met, on a machine however busy.</summary>
    private static readonly TimeSpan RaceTime = TimeSpan.FromMinutes(2);

    private HeldFolder Held => Host.Folder;

    private string Folder => Held.Path;

    /// <summary>Every place that a replace, a rotation and an append touch, with a symbolic link or a hard one.</summary>
    public static TheoryData<string, bool> Places()
    {
        var places = new TheoryData<string, bool>();
        foreach (var place in new[] { "store", "store.tmp", "store.previous", "events", "events.previous" })
        {
            places.Add(place, false);
            places.Add(place, true);
        }

        return places;
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_link_in_any_place_that_a_write_touches_is_set_aside_and_what_it_names_is_kept(string place, bool isHard)
    {
        var (store, events) = (Path.Combine(Folder, "store"), Path.Combine(Folder, "events"));
        File.WriteAllText(store, "old store");
        File.WriteAllText(events, "old events");
        var bait = Path.GetTempFileName();
        File.WriteAllText(bait, "bait");
        File.Delete(Path.Combine(Folder, place));
        if (isHard)
            Link(bait, Path.Combine(Folder, place));
        else
            File.CreateSymbolicLink(Path.Combine(Folder, place), bait);
        try
        {
            Held.Replace("store", "new store"u8, "store.previous");
            Held.Move("events", "events.previous");
            Held.Append("events", "new events"u8);

            Assert.Equal("bait", File.ReadAllText(bait));
            Assert.Equal(("new store", "new events"), (File.ReadAllText(store), File.ReadAllText(events)));
            Assert.All([store, events], file => Assert.True(File.ResolveLinkTarget(file, returnFinalTarget: false) is null && Names(file) == 1));
            var aside = Path.Combine(Folder, place + ".set-aside-1");
            Assert.Equal("bait", File.ReadAllText(aside));
            Assert.Equal(isHard ? null : bait, File.ResolveLinkTarget(aside, returnFinalTarget: false)?.FullName);
            var what = isHard ? "a hard link" : "a link";
            ExpectLog($"{place} was {what}, not the game's own, and was set aside as {place}.set-aside-1.");
        }
        finally
        {
            File.Delete(bait);
        }
    }

    /// <summary>
    /// Other values in a guarded save say who wrote them only where another copy holds the folder; with none, they were written
    /// outside the game (an editor, a sync, a restore, or a copy that has since quit), and are never written over either.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guarded_save_is_replaced_only_while_it_is_what_this_copy_last_read_or_wrote_or_none(bool isAnotherCopyThere)
    {
        var save = Path.Combine(Folder, "save");
        Held.GuardProgress("save");
        Held.Replace("save", "read none"u8);
        Held.Replace("save", "wrote one"u8);
        File.Delete(save);
        Held.Replace("save", "found none"u8);
        File.WriteAllText(save + ".other", "other values");
        File.Move(save + ".other", save, overwrite: true);
        using var other = isAnotherCopyThere ? HeldFolder.Claim(Folder) : null;

        Assert.Throws<IOException>(() => Held.Replace("save", "stale"u8));
        Assert.Equal(["save"], Directory.GetFiles(Folder, "save*").Select(Path.GetFileName));
        Assert.Equal("other values", File.ReadAllText(save));
        Assert.Equal(isAnotherCopyThere ? FolderLoss.Taken : FolderLoss.ChangedOutside, Held.LostAs);
        Assert.Contains(isAnotherCopyThere ? "was written by another copy of the game" : "was changed outside the game", Held.Lost);
        Assert.Throws<IOException>(() => Held.Append("events", "{}"u8));
        ExpectLog(isAnotherCopyThere
            ? "save was written by another copy of the game since this one last read or saved it, and that copy holds the data folder now"
            : "save was changed outside the game since this copy last read or saved it, and no other copy holds the data folder");
    }

    /// <summary>
    /// A save put in place while the game runs, where none stood as it was guarded, as a backup restored: it was written
    /// outside the game, and stays.
    /// </summary>
    [Fact]
    public void A_save_put_where_none_stood_as_it_was_guarded_is_never_written_over()
    {
        var save = Path.Combine(Folder, "save");
        Held.GuardProgress("save");
        File.WriteAllText(save, "restored");

        Assert.Throws<IOException>(() => Held.Replace("save", "fresh"u8));
        Assert.Equal("restored", File.ReadAllText(save));
        Assert.Equal(FolderLoss.ChangedOutside, Held.LostAs);
        ExpectLog("save was changed outside the game");
    }

    /// <summary>
    /// What the save's own values go through with no other copy about: touched, written back by a tool that syncs folders,
    /// restored by a rename from a copy, laid out anew by an editor, or given another number by a file system that numbers
    /// files anew. None is a change; other values are, and were made outside the game. The folder compares what the save's
    /// reader makes of the bytes, here their letters without the spaces between them.
    /// </summary>
    [Theory]
    [InlineData("touched", false)]
    [InlineData("written back", false)]
    [InlineData("restored by a rename", false)]
    [InlineData("laid out anew", false)]
    [InlineData("other values", true)]
    public void The_save_is_checked_by_its_values_where_its_file_changed(string mishap, bool isChanged)
    {
        var save = Path.Combine(Folder, "save");
        Held.GuardProgress("save", bytes => [.. bytes.Where(letter => letter is not ((byte)' ' or (byte)'\r' or (byte)'\n'))]);
        Held.Replace("save", "own values"u8);
        switch (mishap)
        {
            case "touched":
                File.SetLastWriteTimeUtc(save, DateTime.UtcNow.AddMinutes(1));
                break;
            case "written back":
                File.WriteAllText(save, "own values");
                break;
            case "restored by a rename":
                File.Copy(save, save + ".backup");
                File.Move(save + ".backup", save, overwrite: true);
                break;
            case "laid out anew":
                File.WriteAllText(save + ".new", "own\r\n   values\n");
                File.Move(save + ".new", save, overwrite: true);
                break;
            default:
                File.WriteAllText(save, "own value");
                break;
        }

        var written = Record.Exception(() => Held.Replace("save", "next"u8));

        Assert.Equal(isChanged, written is IOException);
        Assert.Equal(isChanged ? "own value" : "next", File.ReadAllText(save));
        Assert.Equal(isChanged ? FolderLoss.ChangedOutside : (FolderLoss?)null, Held.Lost is null ? null : Held.LostAs);
        if (isChanged)
            ExpectLog("save was changed outside the game");
    }

    /// <summary>
    /// The save could not be read as it was guarded, for a failure that passed. Changed before the game has read it, it cannot be
    /// told from another writer's: the save fails as the disk's failure, and nothing is lost. Once the game has read it, the
    /// guard holds what was read, so the same values written back are this copy's, and it saves on. The one rule holds for a
    /// folder deleted and put back with the save in it too: not yet told, it is waited on, and never taken for another's.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_save_that_could_not_be_read_as_it_was_guarded_is_guarded_from_the_games_first_good_read(bool isReadByTheGame, bool isPutBack)
    {
        var save = Path.Combine(Folder, "save");
        File.WriteAllText(save, "own");
        Held.Reaching = (moment, name) =>
        {
            if (moment == FolderHandle.Moment.Opening && name == "save")
                throw PassingFault.Unreadable($"{name}: Input/output error");
        };
        try
        {
            Held.GuardProgress("save");
        }
        finally
        {
            Held.Reaching = null;
        }

        if (isReadByTheGame)
            Assert.Equal("own", Held.ReadText("save", 100));
        if (isPutBack)
            Directory.Delete(Folder, recursive: true);
        Directory.CreateDirectory(Folder);
        File.WriteAllText(save + ".back", "own");
        File.SetLastWriteTimeUtc(save + ".back", DateTime.UtcNow.AddMinutes(1));
        File.Move(save + ".back", save, overwrite: true);

        var written = Record.Exception(() => Held.Replace("save", "next"u8));

        Assert.Null(Held.Lost);
        Assert.Equal(isReadByTheGame ? "next" : "own", File.ReadAllText(save));
        Assert.Equal(isPutBack && isReadByTheGame ? 1 : 0, Held.Remakes);
        if (!isReadByTheGame)
            Assert.True(written is IOException && (isPutBack || (PassingFault.Is(written) && written.Message.Contains("cannot be checked until it can be read"))), $"{written}");
        else
            Assert.Null(written);
    }

    /// <summary>
    /// The save cannot be read for a moment as it is checked before the next save, as a failing disk or a network share fails
    /// a read: it is read again, and neither taken for another copy's save nor for damage. While it lasts, the save fails with
    /// its reason and is written once the disk reads again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void A_save_that_cannot_be_read_for_a_moment_as_it_is_checked_is_no_other_copys(int failures)
    {
        var save = Path.Combine(Folder, "save");
        Held.GuardProgress("save");
        Held.Replace("save", "own"u8);
        // Written back with the same bytes: the save is then checked by its bytes, which must be read.
        File.WriteAllText(save, "own");
        var failed = 0;
        Held.Reaching = (moment, name) =>
        {
            if (moment == FolderHandle.Moment.Opening && name == "save" && failed < failures)
                throw PassingFault.Unreadable($"{name}: Input/output error #{++failed}");
        };
        try
        {
            var written = Record.Exception(() => Held.Replace("save", "next"u8));

            Assert.Null(Held.Lost);
            Assert.Equal(failures == 1 ? null : "own", failures == 1 ? written?.Message : File.ReadAllText(save));
            if (failures != 1)
            {
                Assert.True(written is IOException && PassingFault.Is(written), $"{written}");
                Assert.Equal(PassingFault.Attempts, failed);
                Held.Reaching = null;
                Held.Replace("save", "next"u8);
            }

            Assert.Equal("next", File.ReadAllText(save));
        }
        finally
        {
            Held.Reaching = null;
        }
    }

    /// <summary>
    /// Linux's numbers, each of its kind: 30 is a read-only file system here (a read fault on Windows), 39 a folder not empty
    /// (a full disk on Windows), 13 a refusal of rights (invalid data on Windows), and a lock refused by the file system no
    /// passing failure.
    /// </summary>
    [Theory]
    [InlineData(5, Fault.Passing)]
    [InlineData(4, Fault.Passing)]
    [InlineData(110, Fault.Passing)]
    [InlineData(116, Fault.Passing)]
    [InlineData(107, Fault.Passing)]
    [InlineData(37, Fault.NoLock)]
    [InlineData(95, Fault.NoLock)]
    [InlineData(38, Fault.NoLock)]
    [InlineData(40, Fault.Other)]
    [InlineData(20, Fault.Other)]
    [InlineData(28, Fault.Full)]
    [InlineData(122, Fault.Full)]
    [InlineData(30, Fault.ReadOnly)]
    [InlineData(13, Fault.Refused)]
    [InlineData(39, Fault.Other)]
    [InlineData(2, Fault.Other)]
    public void Each_failure_is_of_its_kind_by_this_systems_numbers(int error, Fault kind)
    {
        Assert.Equal(kind, Faults.Of(new IOException("failed", error)));
        Assert.Equal(kind == Fault.Passing, PassingFault.Is(new IOException("failed", error)));
        Assert.Equal(Fault.Other, Faults.Of(new DamagedFileException("damaged")));
        Assert.False(PassingFault.Is(new DamagedFileException("damaged")));
    }

    /// <summary>
    /// Windows's numbers, as the runtime and the folder's handle give them, with the facility of the system's own errors above
    /// them: the same numbers as Linux's above are of other kinds here, and a number without that facility is none of them.
    /// </summary>
    [Theory]
    [InlineData(0x8007001E, Fault.Passing)]
    [InlineData(0x80070015, Fault.Passing)]
    [InlineData(0x80070040, Fault.Passing)]
    [InlineData(0x80070027, Fault.Full)]
    [InlineData(0x80070070, Fault.Full)]
    [InlineData(0x8007050F, Fault.Full)]
    [InlineData(0x80070013, Fault.ReadOnly)]
    [InlineData(0x80070005, Fault.Refused)]
    [InlineData(0x80070020, Fault.Held)]
    [InlineData(0x80070021, Fault.Held)]
    [InlineData(0x80070032, Fault.NoLock)]
    [InlineData(0x80070001, Fault.NoLock)]
    [InlineData(0x80070078, Fault.NoLock)]
    [InlineData(0x8007000D, Fault.Other)]
    [InlineData(0x80070002, Fault.Other)]
    [InlineData(0x1E, Fault.Other)]
    [InlineData(0x70, Fault.Other)]
    [InlineData(0x80131620, Fault.Other)]
    public void Each_failure_on_Windows_is_of_its_kind_by_Windows_numbers(uint result, Fault kind) =>
        Assert.Equal(kind, FolderHandle.OnWindows.FaultOf(unchecked((int)result)));

    /// <summary>
    /// A backup that links what it keeps gives the save another name outside the folder just as it is renamed into place, and
    /// takes it away again: the replace that finds its file so tries again, and must find the save as it left it, not as
    /// another copy's.
    /// </summary>
    [Fact]
    public void A_save_given_another_name_as_it_is_replaced_is_still_this_copys_own_at_the_next_try()
    {
        var save = Path.Combine(Folder, "save");
        var outside = Path.Combine(Directory.CreateTempSubdirectory().FullName, "save");
        Held.GuardProgress("save");
        Held.Replace("save", "first"u8);
        var met = new List<FolderHandle.Moment>();
        Held.Reaching = (moment, name) =>
        {
            if (moment == FolderHandle.Moment.Renamed && met.Count == 0)
            {
                met.Add(moment);
                Assert.Equal(0, Syscall.link(save, outside));
            }
            else if (moment == FolderHandle.Moment.Opening && name == "save.tmp" && met.Count == 1)
            {
                met.Add(moment);
                Assert.Equal(0, Syscall.unlink(outside));
            }
        };
        try
        {
            Held.Replace("save", "second"u8);

            Assert.Equal([FolderHandle.Moment.Renamed, FolderHandle.Moment.Opening], met);
            Assert.Null(Held.Lost);
            Assert.Equal("second", File.ReadAllText(save));
        }
        finally
        {
            Held.Reaching = null;
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    /// <summary>No copy leaves a link or a folder at a save's place, so either is dealt with as anywhere else, not as a copy's save.</summary>
    [Fact]
    public void A_link_or_a_folder_at_a_guarded_save_is_no_other_copys_save()
    {
        var save = Path.Combine(Folder, "save");
        var bait = Path.GetTempFileName();
        File.WriteAllText(bait, "bait");
        Held.GuardProgress("save");
        try
        {
            Held.Replace("save", "written"u8);
            File.Delete(save);
            File.CreateSymbolicLink(save, bait);
            Held.Replace("save", "past a link"u8);
            File.Delete(save);
            Directory.CreateDirectory(save);
            Assert.Throws<IOException>(() => Held.Replace("save", "at a folder"u8));
            Directory.Delete(save);
            Held.Replace("save", "once it is gone"u8);

            Assert.Null(Held.Lost);
            Assert.Equal(("once it is gone", "bait"), (File.ReadAllText(save), File.ReadAllText(bait)));
            ExpectLog("save was a link, not the game's own, and was set aside as save.set-aside-1");
        }
        finally
        {
            File.Delete(bait);
        }
    }

    /// <summary>The folder held is moved away, and another made at its path, as the player or another copy may do meanwhile.</summary>
    [Fact]
    public void A_folder_moved_away_goes_on_receiving_the_writes_and_the_one_at_its_path_is_left_alone()
    {
        var moved = Folder + ".moved";
        using var folder = HeldFolder.Claim(Directory.CreateTempSubdirectory().FullName);
        try
        {
            folder.GuardProgress("save");
            folder.Replace("save", "first"u8, "save.previous");
            Directory.Move(folder.Path, moved);
            Directory.CreateDirectory(folder.Path);
            File.WriteAllText(Path.Combine(folder.Path, "save"), "another profile's");

            folder.Replace("save", "second"u8, "save.previous");
            folder.MakeFolder("Languages");
            folder.Replace("Languages/en.txt", "texts"u8);

            Assert.Null(folder.CheckHolding());
            Assert.Equal(["save"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
            Assert.Equal("another profile's", File.ReadAllText(Path.Combine(folder.Path, "save")));
            Assert.Equal(("second", "first"), (File.ReadAllText(Path.Combine(moved, "save")), File.ReadAllText(Path.Combine(moved, "save.previous"))));
            Assert.Equal("texts", File.ReadAllText(Path.Combine(moved, "Languages", "en.txt")));
            ExpectLog("was moved, or its path now names another folder; this copy goes on saving in the folder that it opened");
        }
        finally
        {
            Directory.Delete(moved, recursive: true);
            Directory.Delete(folder.Path, recursive: true);
        }
    }

    /// <summary>
    /// The folder held is deleted, and at its path stands: nothing, where a new one is made; an empty folder made again; the
    /// folder above moved to another disk, which copies this copy's last save, and linked back; an older backup of the
    /// player's copied back, which no copy holds, so it was changed outside the game; a file; a folder that another copy holds; or a new folder whose lock alone another copy holds, as one that looks at that
    /// name alone does. The first three are claimed and saved in, and the log is begun again there; of the others, each is
    /// said for what it is, and never written in.
    /// </summary>
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("an empty folder", null)]
    [InlineData("the folder moved and linked back", null)]
    [InlineData("an older backup copied back", FolderLoss.ChangedOutside)]
    [InlineData("a file", FolderLoss.Blocked)]
    [InlineData("another copy's folder", FolderLoss.Taken)]
    [InlineData("a folder whose lock another copy holds", FolderLoss.Taken)]
    public void A_folder_deleted_is_claimed_again_only_where_what_stands_at_its_path_is_no_one_elses(string there, FolderLoss? loss)
    {
        var above = Directory.CreateTempSubdirectory().FullName;
        var moved = Directory.CreateTempSubdirectory().FullName;
        using var folder = HeldFolder.Claim(Path.Combine(above, "data"));
        HeldFolder? other = null;
        FileStream? otherLock = null;
        try
        {
            folder.GuardProgress("save");
            folder.Replace("save", "own"u8);
            if (there == "the folder moved and linked back")
            {
                CopyFolder(above, moved);
                Directory.Delete(above, recursive: true);
                Directory.CreateSymbolicLink(above, moved);
            }
            else
            {
                Directory.Delete(folder.Path, recursive: true);
            }

            if (there is "an empty folder" or "an older backup copied back" or "another copy's folder" or "a folder whose lock another copy holds")
                Directory.CreateDirectory(folder.Path);
            if (there == "an older backup copied back")
                File.WriteAllText(Path.Combine(folder.Path, "save"), "an older save");
            if (there == "a file")
                File.WriteAllText(folder.Path, "x");
            if (there == "another copy's folder")
                other = HeldFolder.Claim(folder.Path);
            if (there == "a folder whose lock another copy holds")
                otherLock = new FileStream(Path.Combine(folder.Path, HeldFolder.LockName), FileMode.Create, FileAccess.ReadWrite, FileShare.None);

            var written = Record.Exception(() => folder.Replace("save", "after"u8));

            Assert.Equal(loss is not null, written is IOException);
            Assert.Equal(loss, folder.Lost is null ? null : folder.LostAs);
            Assert.Equal(loss is null ? 1 : 0, folder.Remakes);
            var save = Path.Combine(folder.Path, "save");
            Assert.Equal(
                there switch { "an older backup copied back" => "an older save", "a file" or "another copy's folder" or "a folder whose lock another copy holds" => null, _ => "after" },
                File.Exists(save) ? File.ReadAllText(save) : null);
            ExpectLog(there switch
            {
                "an older backup copied back" => "the folder at its path now holds a save that this copy never read nor saved, and no other copy holds it",
                "a file" => "and a file stands at its path now, so this copy writes nothing more there",
                "another copy's folder" or "a folder whose lock another copy holds" => "Another copy of the game now holds the data folder",
                _ => "was made and claimed again",
            });
        }
        finally
        {
            other?.Dispose();
            otherLock?.Dispose();
            if (File.Exists(above))
                File.Delete(above);
            else if (Directory.Exists(above) && File.ResolveLinkTarget(above, returnFinalTarget: false) is not null)
                Directory.Delete(above);
            else if (Directory.Exists(above))
                Directory.Delete(above, recursive: true);
            Directory.Delete(moved, recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, entry));
            if (Directory.Exists(entry))
                Directory.CreateDirectory(target);
            else if (Path.GetFileName(entry) == HeldFolder.LockName)
                File.WriteAllText(target, ""); // as a copy from disk to disk leaves it: empty, and locked by no one
            else
                File.Copy(entry, target);
        }
    }

    /// <summary>
    /// The working copies' folder, or the lock, replaced by a link to a place outside: nothing is made or written out there,
    /// whether the link stood there before the folder was made or came after.
    /// </summary>
    [Fact]
    public void Nothing_is_made_through_a_link_at_a_subfolder_or_at_the_lock()
    {
        var outside = Directory.CreateTempSubdirectory().FullName;
        var data = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.CreateSymbolicLink(Path.Combine(data, HeldFolder.LockName), Path.Combine(outside, "made"));
            using var folder = HeldFolder.Claim(data);
            folder.MakeFolder("Languages");
            Directory.Delete(Path.Combine(data, "Languages"));
            Directory.CreateSymbolicLink(Path.Combine(data, "Languages"), outside);

            Assert.Throws<IOException>(() => folder.Replace("Languages/en.txt", "texts"u8));
            Assert.Throws<IOException>(() => folder.Read("Languages/en.txt", 100));
            folder.MakeFolder("Languages");
            folder.Replace("Languages/en.txt", "texts"u8);

            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.Contains("running.lock was a link, not the game's own, and was set aside", folder.LockSetAside);
            Assert.Equal("texts", File.ReadAllText(Path.Combine(data, "Languages", "en.txt")));
            ExpectLog("Languages was a link, not the game's own, and was set aside as Languages.set-aside-1");
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Someone keeps renaming a link to a place outside into the lock's place while the copy looks after its lock: nothing is
    /// made out there, and the copy never takes its own lock for another copy's.
    /// </summary>
    [Fact]
    public void A_link_swapped_in_for_the_lock_again_and_again_makes_nothing_outside_and_loses_no_folder()
    {
        var outside = Directory.CreateTempSubdirectory().FullName;
        var data = Directory.CreateTempSubdirectory().FullName;
        var (isDone, swaps, met) = (false, 0, 0);
        var swapper = new Thread(() =>
        {
            var next = Path.Combine(data, "next");
            while (!Volatile.Read(ref isDone))
            {
                Syscall.symlink(Path.Combine(outside, "made"), next);
                if (Syscall.rename(next, Path.Combine(data, HeldFolder.LockName)) == 0)
                    Interlocked.Increment(ref swaps);
            }
        });
        try
        {
            using var folder = HeldFolder.Claim(data);
            swapper.Start();
            // A busy machine may run the swapper seldom: the race goes on until it was met often enough, however long that takes.
            var (clock, setAside) = (System.Diagnostics.Stopwatch.StartNew(), 0);
            while ((met < 20 || setAside == 0) && clock.Elapsed < RaceTime)
            {
                var before = Volatile.Read(ref swaps);
                Assert.Null(folder.CheckHolding());
                met += Volatile.Read(ref swaps) > before ? 1 : 0;
                setAside += Host.ForgetLogged(entry => entry.Message.Contains("running.lock was a link"));
            }

            Volatile.Write(ref isDone, true);
            swapper.Join();
            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.True(met > 0, "No link was swapped in while the copy looked after its lock.");
            Assert.True(setAside > 0, "No link was moved aside.");
            Host.ForgetLogged(entry => entry.Message.Contains("running.lock"));
        }
        finally
        {
            Volatile.Write(ref isDone, true);
            if (swapper.IsAlive)
                swapper.Join();
            Directory.Delete(outside, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Of_the_files_set_aside_under_one_name_the_newest_ten_are_kept()
    {
        for (var launch = 1; launch <= 12; launch++)
        {
            File.WriteAllText(Path.Combine(Folder, "save"), $"damaged {launch}");
            Assert.EndsWith($"save.unreadable-{launch}", Held.MoveAside("save", "unreadable"));
        }

        File.WriteAllText(Path.Combine(Folder, "other"), "damaged");
        Held.MoveAside("other", "unreadable");

        var kept = Directory.GetFiles(Folder, "*.unreadable-*").Select(Path.GetFileName).Order();
        Assert.Equal([.. Enumerable.Range(3, 10).Select(number => $"save.unreadable-{number}").Append("other.unreadable-1").Order()], kept);
        Assert.Equal("damaged 12", File.ReadAllText(Path.Combine(Folder, "save.unreadable-12")));
    }

    /// <summary>
    /// A copy written aside, as the save kept as it was read before a mend, takes a number of its own after the newest of its
    /// mark, whatever another mark holds, and the newest ten are kept: no copy takes another's place. A link at the next
    /// number is neither followed nor replaced, and nothing is left under the copy's temporary name.
    /// </summary>
    [Fact]
    public void A_copy_written_aside_takes_a_number_of_its_own_and_the_newest_ten_are_kept()
    {
        var bait = Path.GetTempFileName();
        File.WriteAllText(bait, "bait");
        try
        {
            for (var launch = 1; launch <= 12; launch++)
            {
                File.WriteAllText(Path.Combine(Folder, "save"), $"damaged {launch}");
                Held.MoveAside("save", "unreadable");
                if (launch == 7)
                    File.CreateSymbolicLink(Path.Combine(Folder, "save.unmended-7"), bait);
                var kept = Held.WriteAside("save", "unmended", System.Text.Encoding.UTF8.GetBytes($"read {launch}"));
                Assert.EndsWith($"save.unmended-{(launch < 7 ? launch : launch + 1)}", kept);
            }

            string[] Kept(string mark) => [.. Directory.GetFileSystemEntries(Folder, $"save.{mark}*").Select(Path.GetFileName).Order()!];
            Assert.Equal([.. Enumerable.Range(4, 10).Select(number => $"save.unmended-{number}").Order()], Kept("unmended"));
            Assert.Equal([.. Enumerable.Range(3, 10).Select(number => $"save.unreadable-{number}").Order()], Kept("unreadable"));
            Assert.Equal(bait, File.ResolveLinkTarget(Path.Combine(Folder, "save.unmended-7"), returnFinalTarget: false)?.FullName);
            Assert.Equal(("bait", "read 6", "read 7", "read 12"), (File.ReadAllText(bait), Read("save.unmended-6"), Read("save.unmended-8"), Read("save.unmended-13")));
            Assert.Equal(1, Names(Path.Combine(Folder, "save.unmended-13")));
        }
        finally
        {
            File.Delete(bait);
        }

        string Read(string name) => File.ReadAllText(Path.Combine(Folder, name));
    }

    private static void Link(string file, string name) => Assert.Equal(0, Syscall.link(file, name));

    /// <summary>
    /// Something put at the place in the very moment between two of the game's calls there: a look at what stands there says
    /// only what stood there a moment ago, so what the game opens or renames is found out once it has done so. Each case wins
    /// its race at once, and each is lost with one of the checks taken out: another name of a file outside, swapped in as the
    /// file is opened and taken back before it is looked at, has one name by then, but is not the file that stood there.
    /// </summary>
    [Theory]
    [InlineData("append", "store", "Opening", "hard", "Opened")]
    [InlineData("append", "store", "Opening", "soft", null)]
    [InlineData("replace", "store.tmp", "Opening", "hard", null)]
    [InlineData("replace", "store.tmp", "Renaming", "soft", null)]
    [InlineData("replace", "store.tmp", "Renaming", "hard", null)]
    [InlineData("read", "store", "Opening", "soft", null)]
    public void What_was_opened_is_checked_not_the_name_before_it_so_nothing_goes_through_a_link_swapped_in(
        string operation, string place, string moment, string link, string? takenBackAt)
    {
        var outside = Directory.CreateTempSubdirectory().FullName;
        var bait = Path.Combine(outside, "bait");
        File.WriteAllText(bait, "bait");
        File.WriteAllText(Path.Combine(Folder, "store"), "own");
        var met = new List<string>();
        Held.Reaching = (reached, name) =>
        {
            if (name != place || met.Count == (takenBackAt is null ? 1 : 2))
                return;
            if (met.Count == 0 && reached.ToString() == moment)
                met.Add(SwapIn(Path.Combine(Folder, place), link == "soft" ? bait : null, link == "hard" ? bait : null));
            else if (met.Count == 1 && reached.ToString() == takenBackAt)
                met.Add(SwapIn(Path.Combine(Folder, place), null, null));
        };
        try
        {
            var read = Record.Exception(() => Act(operation));

            Held.Reaching = null;
            Assert.Equal(takenBackAt is null ? 1 : 2, met.Count);
            Assert.Equal("bait", File.ReadAllText(bait));
            Assert.Equal(operation == "read", read is DamagedFileException);
            if (operation != "read")
                Assert.Null(read);
        }
        finally
        {
            Held.Reaching = null;
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>Renames into the place, in one step, a link to the file, another name of it, or a new file of the game's own.</summary>
    private static string SwapIn(string place, string? soft, string? hard)
    {
        var next = place + ".swap";
        if (soft is not null)
            File.CreateSymbolicLink(next, soft);
        else if (hard is not null)
            Link(hard, next);
        else
            File.WriteAllText(next, "own");
        File.Move(next, place, overwrite: true);
        return place;
    }

    private void Act(string operation)
    {
        var store = Path.Combine(Held.Path, "store");
        switch (operation)
        {
            case "append":
                Held.Append("store", "line\n"u8);
                Assert.EndsWith("line\n", File.ReadAllText(store));
                break;
            case "replace":
                // What is kept under the store's name is the file written, whatever was renamed into the temporary's place.
                Held.Replace("store", "new store"u8);
                Assert.Equal("new store", File.ReadAllText(store));
                break;
            default:
                Assert.NotEqual("bait", Held.ReadText("store", 100));
                break;
        }

        Assert.Null(File.ResolveLinkTarget(store, returnFinalTarget: false));
        Assert.Equal(1, Names(store));
    }

    private static long Names(string path) => Syscall.lstat(path, out var status) == 0 ? (long)status.st_nlink : 0;

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(101, 100, false)]
    [InlineData(200_000, 200_000, true)]
    [InlineData(200_001, 200_000, false)]
    public void A_read_takes_a_file_up_to_its_bound_and_no_further(int size, int largestSize, bool fits)
    {
        File.WriteAllBytes(Path.Combine(Folder, "file"), new byte[size]);

        if (fits)
            Assert.Equal(size, Held.Read("file", largestSize)!.Length);
        else
            Assert.Contains("holds more than", Assert.Throws<DamagedFileException>(() => Held.Read("file", largestSize)).Message);
    }

    [Fact]
    public void The_bound_holds_for_what_is_read_not_for_the_length_that_a_file_claims() =>
        Assert.Throws<DamagedFileException>(() => HeldFolder.ReadFile("/proc/self/status", largestSize: 10));

    [Fact]
    public void Nothing_there_reads_as_null_and_a_folder_or_a_pipe_is_refused_unopened()
    {
        var (folder, pipe) = (Path.Combine(Folder, "folder"), Path.Combine(Folder, "pipe"));
        Directory.CreateDirectory(folder);
        Assert.Equal(0, Syscall.mkfifo(pipe, FilePermissions.DEFFILEMODE));

        Assert.Null(Held.Read("absent", 10));
        Assert.Contains("is a folder", Assert.Throws<DamagedFileException>(() => Held.Read("folder", 10)).Message);
        Assert.Contains("is a pipe", Assert.Throws<DamagedFileException>(() => Held.Read("pipe", 10)).Message);
    }

    [Fact]
    public void An_append_that_a_full_disk_takes_in_part_is_cut_off_and_the_next_starts_a_line_of_its_own()
    {
        using var disk = new SmallDisk { Room = 16 };
        HeldFolder.AppendWhole(disk, "old line\n"u8);

        Assert.Throws<IOException>(() => HeldFolder.AppendWhole(disk, "new line\n"u8.ToArray()));
        Assert.Equal("old line\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));

        disk.Room = 100;
        HeldFolder.AppendWhole(disk, "new line\n"u8);
        Assert.Equal("old line\nnew line\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));
    }

    /// <summary>Takes what fits in its room and refuses the rest, as a full disk does.</summary>
    private sealed class SmallDisk : MemoryStream
    {
        public int Room { get; set; }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var taken = (int)Math.Clamp(Room - Length, 0, buffer.Length);
            base.Write(buffer[..taken].ToArray(), 0, taken);
            if (taken < buffer.Length)
                throw new IOException("No space left on device");
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    }
}
