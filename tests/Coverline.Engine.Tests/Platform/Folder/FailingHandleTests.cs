using System.Diagnostics;
using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Tests.Platform;

/// <summary>
/// The handle reports the system's failures, each with its number, and the folder decides what they mean: through a handle
/// that fails the calls that it is told to, as a failing disk or a network share fails them, and counts them.
/// </summary>
public sealed class FailingHandleTests : IDisposable
{
    private const int InputOutputError = 5;
    private const int ValueTooLarge = 75;

    private readonly string path = Directory.CreateTempSubdirectory().FullName;
    private readonly Failing handle;
    private readonly HeldFolder held;
    private readonly List<string> logged = [];

    public FailingHandleTests()
    {
        handle = new Failing(FolderHandle.Open(path));
        held = HeldFolder.Open(handle);
        Log.Written += Note;
    }

    public enum Call { Read, GuardedSave, Append, Move, MakeFolder, DeleteFolder, MoveAside }

    public static TheoryData<Call, bool> Calls()
    {
        var calls = new TheoryData<Call, bool>();
        foreach (var call in Enum.GetValues<Call>())
        {
            calls.Add(call, true);
            calls.Add(call, false);
        }

        return calls;
    }

    public void Dispose()
    {
        Log.Written -= Note;
        held.Dispose();
        Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// The look at a file just opened fails: the read and the save fail with that failure, of its kind, and the save is neither
    /// set aside as something other than a file, nor taken for another copy's or for one changed outside. Once the disk
    /// answers again, the game saves on.
    /// </summary>
    [Theory]
    [InlineData(InputOutputError, Fault.Passing)]
    [InlineData(ValueTooLarge, Fault.Other)]
    public void A_failed_look_at_an_open_file_is_a_failure_of_its_kind_never_a_device_nor_another_copys(int error, Fault kind)
    {
        var save = Path.Combine(path, "save");
        File.WriteAllText(save, "own");
        held.GuardProgress("save");
        handle.Fails = (call, _) => call == "fstat";
        handle.Number = error;

        var read = Record.Exception(() => held.Read("save", 100));
        var written = Record.Exception(() => held.Replace("save", "next"u8, "save.previous"));

        foreach (var failure in (Exception?[])[read, written])
        {
            Assert.True(failure is IOException and not DamagedFileException, $"{failure}");
            Assert.Equal(kind, Faults.Of(failure));
        }

        Assert.Equal(kind == Fault.Passing ? 2 * PassingFault.Attempts : 2, handle.Failures);
        Assert.Null(held.Lost);
        Assert.Equal("own", File.ReadAllText(save));
        Assert.DoesNotContain(logged, line => line.Contains("a device", StringComparison.Ordinal));

        handle.Fails = null;
        held.Replace("save", "next"u8, "save.previous");
        Assert.Equal(("next", (string?)null), (File.ReadAllText(save), held.Lost));
    }

    /// <summary>
    /// The system's own handle: a failed look at an open file, or at a name for any reason but that nothing stands there,
    /// is thrown with the system's number, where it once was a device, or nothing.
    /// </summary>
    [Fact]
    public void The_systems_handle_throws_a_failed_look_with_its_number_and_answers_only_for_nothing_there()
    {
        using var folder = FolderHandle.Open(path);
        using var closed = new SafeFileHandle(-1, ownsHandle: false);

        var open = Assert.ThrowsAny<IOException>(() => folder.StatusOf(closed));
        var named = Assert.ThrowsAny<IOException>(() => folder.StatusOf(new string('n', 300)));

        Assert.Equal([Fault.Other, Fault.Other], new[] { open, named }.Select(Faults.Of));
        Assert.Equal(Kind.Absent, folder.StatusOf("absent").Kind);
    }

    /// <summary>
    /// The look at the save just written, through its own handle, fails once as a failing disk fails it, whether nothing
    /// stood at the save's place, or the save is exchanged, or replaced by one rename: the save is in place, known by its
    /// values, and the next saves find it as this copy left it, rather than changed outside the game.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_failed_look_at_the_save_just_written_is_no_change_from_outside(bool standsThere, bool canExchange)
    {
        var save = Path.Combine(path, "save");
        if (standsThere)
            File.WriteAllText(save, "own");
        held.GuardProgress("save");
        held.CanExchange = canExchange;

        // The look through the handle of the file written, which comes just after the look at the save's place.
        var last = ("", "");
        handle.Fails = (call, name) =>
        {
            var fails = call == "fstat" && last == ("look", "save") && handle.Failures == 0;
            last = (call, name);
            return fails;
        };
        held.Replace("save", "first"u8, "save.previous");
        Assert.Equal(1, handle.Failures);

        handle.Fails = null;
        held.Replace("save", "second"u8, "save.previous");
        held.Replace("save", "third"u8, "save.previous");
        Assert.Equal(("third", "second", (string?)null), (File.ReadAllText(save), File.ReadAllText(save + ".previous"), held.Lost));
        Assert.DoesNotContain(logged, line => line.Contains("changed outside", StringComparison.Ordinal));
    }

    /// <summary>
    /// A copy written aside meets a rename that fails for a moment, and then a file that another put at its number in that
    /// very instant: it is written whole once, under the next number, and what the other put there is left as it is.
    /// </summary>
    [Fact]
    public void A_copy_written_aside_is_written_once_whole_and_never_over_what_came_to_stand_at_its_number()
    {
        var other = Path.Combine(path, "save.unmended-1");
        var renames = 0;
        handle.Fails = (call, name) =>
        {
            if ((call, name) != ("rename", "save.unmended.tmp"))
                return false;
            if (++renames == 2)
                File.WriteAllText(other, "another's");
            return renames == 1;
        };

        var kept = held.WriteAside("save", "unmended", "as read"u8);

        Assert.Equal((1, 3), (handle.Failures, renames));
        Assert.Equal(Path.Combine(path, "save.unmended-2"), kept);
        Assert.Equal(("another's", "as read"), (File.ReadAllText(other), File.ReadAllText(kept)));
        Assert.Equal(["save.unmended-1", "save.unmended-2"], Directory.GetFiles(path).Select(Path.GetFileName).Order());
    }

    /// <summary>The looks at the folder held fail: it is taken neither for a folder deleted nor for one moved, and nothing is said.</summary>
    [Fact]
    public void A_failed_look_at_the_folder_held_is_neither_a_folder_deleted_nor_one_moved()
    {
        handle.Fails = (call, _) => call is "gone" or "at path";

        Assert.Null(held.CheckHolding());

        Assert.True(handle.Failures >= 2, $"{handle.Failures}");
        Assert.DoesNotContain(logged, line => line.Contains(path, StringComparison.Ordinal));
        handle.Fails = null;
        File.WriteAllText(Path.Combine(path, "still"), "");
        held.Replace("still", "written"u8);
        Assert.Equal("written", File.ReadAllText(Path.Combine(path, "still")));
    }

    /// <summary>
    /// Every read of the lock's file fails for a second and a half, as a share that stops answering for a while: the checks
    /// meanwhile take that for no other copy, whether the file system grants locks or not, and the copy keeps its folder and
    /// saves on after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reads_of_the_lock_that_fail_for_a_while_are_never_taken_for_another_copy(bool grantsNoLocks)
    {
        var failing = new Failing(FolderHandle.Open(path)) { GrantsNoLocks = grantsNoLocks };
        using var claimed = HeldFolder.Claim(failing, TimeProvider.System);
        // Timed from the first read that fails, so that a machine held up before it still meets the whole while.
        Stopwatch? since = null;
        failing.Fails = (call, name) =>
            (call, name) == ("open", HeldFolder.LockName) && (since ??= Stopwatch.StartNew()).Elapsed < TimeSpan.FromSeconds(1.5);

        var bound = Stopwatch.StartNew();
        while (since is not { Elapsed.TotalSeconds: >= 2.5 })
        {
            Assert.True(bound.Elapsed < TimeSpan.FromMinutes(1), "No read of the lock was made within a minute.");
            Assert.Null(claimed.CheckHolding());
            Thread.Sleep(50);
        }

        claimed.Replace("save", "saved on"u8);
        Assert.Equal("saved on", File.ReadAllText(Path.Combine(path, "save")));
        Assert.DoesNotContain(logged, line => line.Contains("Another copy", StringComparison.Ordinal));
    }

    /// <summary>
    /// A copy whose beat another copy has replaced, as one that took the folder over while this one was held still, cannot
    /// read the beat for a moment: it writes nothing over the other's meanwhile, and loses the folder once it reads it.
    /// </summary>
    [Fact]
    public void A_beat_taken_over_that_cannot_be_read_for_a_moment_is_never_written_over()
    {
        var failing = new Failing(FolderHandle.Open(path)) { GrantsNoLocks = true };
        using var claimed = HeldFolder.Claim(failing, TimeProvider.System);
        var other = $"Coverline copy\nhost elsewhere\nprocess 7\ncopy {new string('a', 32)}\nbeat 1 2001-01-01T00:00:00Z\n";
        File.WriteAllText(Path.Combine(path, "other beat"), other);
        File.Move(Path.Combine(path, "other beat"), Path.Combine(path, HeldFolder.LockName), overwrite: true);

        failing.Fails = (call, name) => (call, name) == ("open", HeldFolder.LockName);
        Assert.Null(claimed.CheckHolding());
        failing.Fails = null;

        Assert.Equal(other, File.ReadAllText(Path.Combine(path, HeldFolder.LockName)));
        Assert.NotNull(claimed.CheckHolding());
        Assert.Equal(FolderLoss.Taken, claimed.LostAs);
    }

    /// <summary>
    /// The first beat cannot be written for a failure that passes: that is no folder that refuses writes, to be played in with
    /// no beat, nor a folder that cannot be used. The write is tried again, and the claim holds the folder with its beat.
    /// </summary>
    [Fact]
    public void A_first_beat_that_fails_for_a_moment_is_written_again_and_the_folder_held()
    {
        var failing = new Failing(FolderHandle.Open(path)) { GrantsNoLocks = true };
        failing.Fails = (call, name) => call == "rename" && name.StartsWith(HeldFolder.LockName + ".", StringComparison.Ordinal) && failing.Failures == 0;

        using var claimed = HeldFolder.Claim(failing, TimeProvider.System);

        Assert.Equal(1, failing.Failures);
        Assert.Null(claimed.Unlocked);
        Assert.StartsWith($"Coverline copy\nhost {HeldFolder.Host}\nprocess {Environment.ProcessId}\n", File.ReadAllText(Path.Combine(path, HeldFolder.LockName)));
        Assert.Null(claimed.CheckHolding());
    }

    /// <summary>
    /// A failure that passes is tried again at the call that the game makes, and only there: one that lasts costs that many
    /// tries in all, however deep in the call it lies (the check of a guarded save reads the save within the save), and one
    /// that passes at once costs one failure and the call goes through.
    /// </summary>
    [Theory]
    [MemberData(nameof(Calls))]
    public void A_passing_failure_is_tried_again_at_the_games_call_alone(Call call, bool lasts)
    {
        File.WriteAllText(Path.Combine(path, "events"), "first\n");
        File.WriteAllText(Path.Combine(path, "save"), "own");
        Directory.CreateDirectory(Path.Combine(path, "folder", "inside"));
        held.GuardProgress("save");
        held.Replace("save", "own"u8);
        // Written back with the same bytes: the save is then checked by its bytes, which must be read.
        File.WriteAllText(Path.Combine(path, "save"), "own");

        var failing = call switch
        {
            Call.Read or Call.GuardedSave => ("open", "save"),
            Call.Append => ("open", "events"),
            Call.Move or Call.MoveAside => ("rename", "events"),
            Call.MakeFolder => ("mkdir", "made"),
            _ => ("delete", "folder/inside"),
        };
        handle.Fails = (made, name) => (made, name) == failing && (lasts || handle.Failures == 0);
        Action act = call switch
        {
            Call.Read => () => held.Read("save", 100),
            Call.GuardedSave => () => held.Replace("save", "next"u8),
            Call.Append => () => held.Append("events", "second\n"u8),
            Call.Move => () => held.Move("events", "events.previous"),
            Call.MakeFolder => () => held.MakeFolder("made"),
            Call.DeleteFolder => () => held.DeleteFolder("folder"),
            _ => () => held.MoveAside("events", "aside"),
        };

        var failure = Record.Exception(act);

        Assert.Equal(lasts ? PassingFault.Attempts : 1, handle.Failures);
        Assert.Equal(lasts, failure is IOException && PassingFault.Is(failure));
        if (!lasts)
            Assert.Null(failure);
        Assert.Null(held.Lost);
    }

    private void Note(LogEntry entry) => logged.Add(entry.Message);

    /// <summary>A folder's handle that fails the calls that it is told to with the system's number, and counts the failures.</summary>
    private sealed class Failing(FolderHandle folder) : HandleWithin(folder)
    {
        /// <summary>Whether the call at the name fails.</summary>
        public Func<string, string, bool>? Fails { get; set; }

        public int Number { get; set; } = InputOutputError;

        public int Failures { get; private set; }

        /// <summary>Whether every lock asked for fails with ENOLCK, as on a file system that grants none.</summary>
        public bool GrantsNoLocks { get; init; }

        public override bool TryLock(SafeFileHandle file) => GrantsNoLocks ? throw NoLocks() : Within.TryLock(file);

        public override bool TryLockItself() => GrantsNoLocks ? throw NoLocks() : Within.TryLockItself();

        public override bool IsGone => Made("gone", "", () => Within.IsGone);

        public override bool IsAtPath => Made("at path", "", () => Within.IsAtPath);

        public override Entry StatusOf(string name) => Made("look", name, () => Within.StatusOf(name));

        public override Entry StatusOf(SafeFileHandle file) => Made("fstat", "", () => Within.StatusOf(file));

        /// <summary>Opened by the system's handle, and what was opened looked at through this one, as the system's own does.</summary>
        public override Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew)
        {
            var opened = Made("open", name, () => Within.OpenEntry(name, access, share, isNew));
            if (opened.Handle is not { } file)
                return opened;

            try
            {
                var entry = StatusOf(file);
                return opened with { Kind = entry.Kind, Entry = entry };
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }

        public override void Rename(string name, string newName, SafeFileHandle? opened = null) =>
            Made("rename", name, () => Within.Rename(name, newName, opened));

        public override bool TryExchange(string name, string otherName) => Made("rename", name, () => Within.TryExchange(name, otherName));

        public override bool RenameNew(string name, string newName, SafeFileHandle? opened = null) =>
            Made("rename", name, () => Within.RenameNew(name, newName, opened));

        public override bool TryLink(string name, string newName) => Made("link", name, () => Within.TryLink(name, newName));

        public override void FlushNames(string name) => Made("flush", name, () => Within.FlushNames(name));

        public override void Delete(string name, bool isFolder = false) => Made("delete", name, () => Within.Delete(name, isFolder));

        public override void MakeSubfolder(string name) => Made("mkdir", name, () => Within.MakeSubfolder(name));

        private static IOException NoLocks() => new("No locks available", 37);

        private T Made<T>(string call, string name, Func<T> made)
        {
            if (Fails?.Invoke(call, name) == true)
            {
                Failures++;
                throw new IOException($"{PathOf(name)}: failed", Number);
            }

            return made();
        }

        private void Made(string call, string name, Action made) => Made(call, name, () =>
        {
            made();
            return true;
        });
    }
}
