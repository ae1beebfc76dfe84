using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Tests.Platform;

/// <summary>
/// A data folder on a file system that grants no locks, as a network share without a lock service: the beat in
/// <c>running.lock</c> keeps one writer there.
/// </summary>
public sealed class BeatTests : EngineTest
{
    private readonly string above = Directory.CreateTempSubdirectory().FullName;

    private string Data => Path.Combine(above, "data");

    private string Lock => Path.Combine(Data, HeldFolder.LockName);

    public override void Dispose()
    {
        if (Directory.Exists(above))
            Directory.Delete(above, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// A second copy is refused while the first beats. Once the first is held still past its beat, a new copy takes the
    /// folder over, and the first finds that out before its next write, and writes nothing more there.
    /// </summary>
    [Fact]
    public void A_second_copy_is_refused_while_the_first_beats_and_takes_over_once_the_beat_has_stopped()
    {
        using var first = Claim(TimeProvider.System);
        Assert.Contains(first.ClaimNotes, note => note.Contains("grants no locks (No locks available)"));
        Assert.StartsWith($"Coverline copy\nhost {HeldFolder.Host}\nprocess {Environment.ProcessId}\n", File.ReadAllText(Lock));

        using (Beating(first))
            Assert.Throws<FolderTakenException>(() => Claim(TimeProvider.System).Dispose());
        Assert.Null(first.Lost);

        using var taker = Claim(new FastClock());
        Assert.Contains(taker.ClaimNotes, note => note.Contains($"running.lock has not changed for 10 s), so this copy took the data folder over from process {Environment.ProcessId}"));
        taker.Replace("save", "the taker's"u8);

        Assert.Throws<IOException>(() => first.Replace("save", "held still"u8));
        Assert.Equal(FolderLoss.Taken, first.LostAs);
        Assert.Equal("the taker's", File.ReadAllText(Path.Combine(Data, "save")));
        ExpectLog("took over the data folder");

        taker.Dispose();
        Assert.False(File.Exists(Lock), "The copy that quit left its beat behind.");
    }

    /// <summary>
    /// Where locks are granted, the lock keeps other copies out, and the copy beats in the very file that it locks, for a
    /// copy that cannot lock to see: renewed every few seconds, well within the bound after which such a copy takes a beat
    /// that stands still for stopped. A copy that quits leaves that file empty, for the next to take at once.
    /// </summary>
    [Fact]
    public void Where_locks_are_granted_the_beat_is_written_into_the_locked_file()
    {
        var folder = HeldFolder.Claim(Data);
        Assert.Null(folder.CheckHolding());

        Assert.Empty(folder.ClaimNotes);
        Assert.StartsWith($"Coverline copy\nhost {HeldFolder.Host}\nprocess {Environment.ProcessId}\n", ReadUnlocked());
        using (Beating(folder))
            Assert.True(IsRenewedTo(3, TimeSpan.FromSeconds(9)), $"The beat was not renewed twice within 9 s: {ReadUnlocked()}");
        Assert.Throws<FolderTakenException>(() => HeldFolder.Claim(Data).Dispose());
        folder.Dispose();
        Assert.Equal(0, new FileInfo(Lock).Length);
        using var next = HeldFolder.Claim(Data, waiting: line => Assert.Fail($"The next copy waited: {line}"));
        Assert.Empty(next.ClaimNotes);
    }

    /// <summary>
    /// One passing failure of the disk or the network as the claim takes its lock is tried again, and never taken for a file
    /// system that grants no locks, nor for a folder that cannot be locked itself: the copy holds the system's locks, and a
    /// copy whose locks work is refused beside it, even once the lock's file is gone.
    /// </summary>
    [Theory]
    [InlineData("the folder itself")]
    [InlineData("the lock's file")]
    public void A_failure_that_passes_as_the_claim_locks_is_tried_again_and_never_taken_for_no_locks(string where)
    {
        var (isFailed, tries) = (false, 0);
        using var folder = HeldFolder.Claim(
            new Locks(Opened(), (real, file) =>
            {
                tries++;
                if (!isFailed && (file is null) == (where == "the folder itself"))
                {
                    isFailed = true;
                    throw new IOException("Input/output error", 5);
                }

                return file is null ? real.TryLockItself() : real.TryLock(file);
            }),
            TimeProvider.System);

        Assert.True(isFailed && tries > 2, "The lock did not fail once and was not tried again.");
        Assert.DoesNotContain(folder.ClaimNotes, note => note.Contains("grants no locks"));
        Assert.Throws<FolderTakenException>(() => HeldFolder.Claim(Data).Dispose());
        File.Delete(Lock);
        Assert.Throws<FolderTakenException>(() => HeldFolder.Claim(Data).Dispose());
        Assert.Null(folder.CheckHolding());
        ExpectLog("running.lock was gone or replaced while the game ran, and was made and claimed again");
    }

    /// <summary>
    /// A copy whose file system grants no locks and one whose locks work, in one folder: whichever came first, the other sees
    /// its beat go on and is refused; and where locks are granted on each machine but reach no other, as locks that always
    /// succeed, the beat keeps one writer all the same.
    /// </summary>
    [Theory]
    [InlineData("a locking copy", "a copy that cannot lock")]
    [InlineData("a copy that cannot lock", "a locking copy")]
    [InlineData("a copy whose locks always succeed", "a copy whose locks always succeed")]
    public void Every_copy_sees_every_other_whatever_its_file_system_grants(string first, string second)
    {
        using var running = ClaimAs(first);
        using (Beating(running))
            Assert.Throws<FolderTakenException>(() => ClaimAs(second).Dispose());
        Assert.Null(running.CheckHolding());
        running.Replace("save", "the first's"u8);
        Assert.Equal("the first's", File.ReadAllText(Path.Combine(Data, "save")));
    }

    /// <summary>
    /// Two copies that cannot lock start together, and each writes its beat: the one whose beat the other's replaces before
    /// it reads its own back holds nothing, and leaves the other's beat as it stands.
    /// </summary>
    [Fact]
    public void A_claim_whose_beat_another_copy_replaces_before_it_is_read_back_is_refused()
    {
        var other = $"Coverline copy\nhost elsewhere\nprocess 7\ncopy {new string('a', 32)}\nbeat 1 2001-01-01T00:00:00Z\n";
        var folder = new BeatReplaced(Opened(), () => Renew(other));

        Assert.Throws<FolderTakenException>(() => HeldFolder.Claim(folder, TimeProvider.System).Dispose());

        Assert.Equal(other, File.ReadAllText(Lock));
    }

    /// <summary>
    /// The claim cannot read the beat for a moment, each try of the read failing as a share that stops answering fails it: that
    /// is no beat seen, nor a reason to give up. It looks again, and is refused beside another copy whose beat goes on, and
    /// takes the folder where none is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_beat_that_cannot_be_read_for_a_moment_at_the_claim_is_looked_at_again(bool isAnotherBeating)
    {
        using var other = isAnotherBeating ? Claim(TimeProvider.System) : null;
        using (other is null ? null : Beating(other))
        {
            var folder = new BeatUnreadable(Opened(), PassingFault.Attempts);
            var claim = Record.Exception(() => HeldFolder.Claim(folder, TimeProvider.System).Dispose());

            Assert.Equal(0, folder.FailuresLeft);
            Assert.True(isAnotherBeating ? claim is FolderTakenException : claim is null, $"{claim}");
        }
    }

    /// <summary>
    /// Where the folder itself cannot be locked, the lock's file that the first copy holds refuses a second at once, however
    /// long the first's beat stands still: the beat is never all that keeps it out.
    /// </summary>
    [Fact]
    public void Where_the_folder_itself_cannot_be_locked_the_lock_file_alone_refuses_a_second_copy_at_once()
    {
        Func<FolderHandle, SafeFileHandle?, bool> fileOnly = (real, file) => file is null ? throw new IOException("Operation not supported", 95) : real.TryLock(file);
        using var first = HeldFolder.Claim(new Locks(Opened(), fileOnly), TimeProvider.System);

        Assert.Throws<FolderTakenException>(() => HeldFolder.Claim(
            new Locks(Opened(), fileOnly), new FastClock(), line => Assert.Fail($"The second copy waited: {line}")).Dispose());
        Assert.Null(first.CheckHolding());
    }

    private HeldFolder ClaimAs(string copy) => copy switch
    {
        "a locking copy" => HeldFolder.Claim(Data),
        "a copy that cannot lock" => Claim(TimeProvider.System),
        _ => HeldFolder.Claim(new Locks(Opened(), (_, _) => true), TimeProvider.System),
    };

    /// <summary>
    /// The claim times its watch of a beat by its steady clock alone: a wall clock that leaps forward by an hour at each look,
    /// as a clock set by hand or by the network may, takes nothing for stopped, and a beat that changes after a second is
    /// another copy's, which refuses the claim. The player is told once what the claim waits for.
    /// </summary>
    [Fact]
    public void The_watch_of_a_beat_is_timed_by_the_steady_clock_never_by_the_wall_clock()
    {
        Directory.CreateDirectory(Data);
        var beat = $"Coverline copy\nhost elsewhere\nprocess 7\ncopy {new string('a', 32)}\nbeat 1 2001-01-01T00:00:00Z\n";
        File.WriteAllText(Lock, beat);
        // Renewed whole, as a copy without locks renews its beat: a look in between never finds the lock empty.
        using var beating = new Timer(_ => Renew(beat.Replace("beat 1", "beat 2", StringComparison.Ordinal)), null, 1000, Timeout.Infinite);
        var told = new List<string>();

        Assert.Throws<FolderTakenException>(() => HeldFolder.Claim(new NoLocks(Opened()), new LeapingWallClock(), told.Add).Dispose());
        Assert.Equal([$"Another copy of the game may still be running on {Data}; waiting up to 10 seconds to see whether it is."], told);
    }

    private void Renew(string beat)
    {
        File.WriteAllText(Lock + ".new", beat);
        File.Move(Lock + ".new", Lock, overwrite: true);
    }

    /// <summary>
    /// What a stopped beat leaves in the lock's place: another host's beat, which stops only by standing still, and so does
    /// one of a process gone on another machine of this host's name, or in a container on this very machine, whose processes
    /// are numbered apart from this copy's, or on a machine that it does not name, which may be another; one of a process gone
    /// on this very machine, taken at once; bytes that hold no beat, which might be one read half written, and so are watched;
    /// or what no copy writes, an empty lock or one too large, taken at once. Each is taken over, and never a crash; a beat
    /// damaged while the copy runs is made again.
    /// </summary>
    [Theory]
    [InlineData("another host's beat", "has not changed for 10 s), so this copy took the data folder over from process 7 on elsewhere")]
    [InlineData("a beat of a process gone", "had stopped (its process {0} on this host is gone)")]
    [InlineData("a beat of a process gone on another machine of this name", "has not changed for 10 s), so this copy took the data folder over from process {0} on")]
    [InlineData("a beat of a process gone in a container on this machine", "has not changed for 10 s), so this copy took the data folder over from process {0} on")]
    [InlineData("a beat of a process gone that names no machine", "has not changed for 10 s), so this copy took the data folder over from process {0} on")]
    [InlineData("an empty lock", null)]
    [InlineData("garbage", "has not changed for 10 s), so this copy took the data folder over from no copy that can be named")]
    [InlineData("a lock too large", null)]
    public void A_stopped_beat_is_taken_over(string there, string? note)
    {
        var gone = GoneProcess();
        Directory.CreateDirectory(Data);
        File.WriteAllText(Lock, there switch
        {
            "another host's beat" => $"Coverline copy\nhost elsewhere\nprocess 7\ncopy {new string('a', 32)}\nbeat 3 2001-01-01T00:00:00Z\n",
            "a beat of a process gone" => $"Coverline copy\nhost {HeldFolder.Host}\nprocess {gone}\ncopy {new string('b', 32)}\nmachine {HeldFolder.MachineId}\nbeat 9 2001-01-01T00:00:00Z\n",
            "a beat of a process gone on another machine of this name" => $"Coverline copy\nhost {HeldFolder.Host}\nprocess {gone}\ncopy {new string('b', 32)}\nmachine {new string('0', 32)}\nbeat 9 2001-01-01T00:00:00Z\n",
            "a beat of a process gone in a container on this machine" => $"Coverline copy\nhost {Environment.MachineName} pid:[1]\nprocess {gone}\ncopy {new string('b', 32)}\nmachine {HeldFolder.MachineId}\nbeat 9 2001-01-01T00:00:00Z\n",
            "a beat of a process gone that names no machine" => $"Coverline copy\nhost {HeldFolder.Host}\nprocess {gone}\ncopy {new string('b', 32)}\nbeat 9 2001-01-01T00:00:00Z\n",
            "garbage" => "\uFFFD\0not a beat",
            "a lock too large" => new string('x', 1 << 20),
            _ => "",
        });

        using var folder = Claim(new FastClock());

        if (note is null)
            Assert.DoesNotContain(folder.ClaimNotes, line => line.Contains("had stopped"));
        else
            Assert.Contains(folder.ClaimNotes, line => line.Contains(string.Format(null, note, gone)));
        folder.Replace("save", "mine"u8);
        File.WriteAllText(Lock, "damaged");
        Assert.Null(folder.CheckHolding());
        Assert.StartsWith($"Coverline copy\nhost {HeldFolder.Host}\nprocess {Environment.ProcessId}\n", File.ReadAllText(Lock));
        ExpectLog("running.lock was gone or replaced while the game ran, and was made and claimed again");
    }

    /// <summary>
    /// The folder deleted, and another copy's folder put back at its path: held while that copy's beat goes on there, and
    /// claimed once it has stopped, whereupon the other copy finds its beat taken over and writes nothing more.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_put_back_with_another_copys_beat_is_held_while_the_beat_goes_on(bool isBeating)
    {
        using var folder = Claim(new FastClock());
        Assert.Null(folder.CheckHolding());
        Directory.Delete(Data, recursive: true);
        using var other = Claim(TimeProvider.System);

        using (isBeating ? Beating(other) : null)
        {
            var clock = Stopwatch.StartNew();
            while (folder.CheckHolding() is null && !File.Exists(Path.Combine(Data, "mine")) && clock.Elapsed < TimeSpan.FromMinutes(1))
            {
                Thread.Sleep(20);
                if (!isBeating)
                    Record.Exception(() => folder.Replace("mine", "mine"u8));
            }
        }

        Assert.Equal(isBeating ? FolderLoss.Taken : (FolderLoss?)null, folder.Lost is null ? null : folder.LostAs);
        Assert.Equal(!isBeating, File.Exists(Path.Combine(Data, "mine")));
        Assert.Equal(isBeating ? null : FolderLoss.Taken, other.CheckHolding() is null ? (FolderLoss?)null : other.LostAs);
        ExpectLog(isBeating ? "Another copy of the game now holds the data folder" : "was made and claimed again");
        if (!isBeating)
            ExpectLog("took over the data folder");
    }

    private HeldFolder Claim(TimeProvider clock) => HeldFolder.Claim(new NoLocks(Opened()), clock);

    /// <summary>
    /// The lock's file, read as a program that takes no lock reads it; the runtime's own reads ask for a lock that the copy's
    /// refuses.
    /// </summary>
    private string ReadUnlocked()
    {
        using var reading = Process.Start(new ProcessStartInfo("cat", [Lock]) { RedirectStandardOutput = true })!;
        return reading.StandardOutput.ReadToEnd();
    }

    /// <summary>Whether the number of the beat in the lock's file reaches the one given within the time given.</summary>
    private bool IsRenewedTo(long number, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            var beat = Regex.Match(ReadUnlocked(), "^beat ([0-9]+) ", RegexOptions.Multiline);
            if (beat.Success && long.Parse(beat.Groups[1].Value, CultureInfo.InvariantCulture) >= number)
                return true;
            Thread.Sleep(100);
        }
        while (clock.Elapsed < within);
        return false;
    }

    private FolderHandle Opened() => FolderHandle.Open(Directory.CreateDirectory(Data).FullName);

    /// <summary>Looks after the copy's folder as its host does, until disposed: the copy beats meanwhile, and not after.</summary>
    private static Looking Beating(HeldFolder folder) => new(folder);

    private sealed class Looking : IDisposable
    {
        private readonly Thread looking;
        private volatile bool isDone;

        public Looking(HeldFolder folder)
        {
            looking = new Thread(() =>
            {
                while (!isDone)
                {
                    folder.CheckHolding();
                    Thread.Sleep(50);
                }
            });
            looking.Start();
        }

        public void Dispose()
        {
            isDone = true;
            looking.Join();
        }
    }

    /// <summary>The number of a process that has ended.</summary>
    private static int GoneProcess()
    {
        using var ended = Process.Start("true");
        ended.WaitForExit();
        return ended.Id;
    }

    /// <summary>A steady clock that runs twenty times faster than the machine's, so that a beat stops within half a second.</summary>
    private sealed class FastClock : TimeProvider
    {
        public override long GetTimestamp() => base.GetTimestamp() * 20;
    }

    /// <summary>A steady clock that runs as the machine's, beside a wall clock that leaps an hour forward at each look.</summary>
    private sealed class LeapingWallClock : TimeProvider
    {
        private int looks;

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + TimeSpan.FromHours(Interlocked.Increment(ref looks));
    }

    /// <summary>A folder on a file system that grants no locks: every lock asked for fails with ENOLCK, as the system says it.</summary>
    private sealed class NoLocks(FolderHandle folder) : Locks(folder, NoLock);

    private static bool NoLock(FolderHandle folder, SafeFileHandle? file) => throw new IOException("No locks available", 37);

    /// <summary>As <see cref="NoLocks"/>, where another copy's beat replaces this copy's first one in place before it is read.</summary>
    private sealed class BeatReplaced(FolderHandle folder, Action replace) : Locks(folder, NoLock)
    {
        private bool isInPlace, isReplaced;

        public override void Rename(string name, string newName, SafeFileHandle? opened = null)
        {
            base.Rename(name, newName, opened);
            isInPlace |= newName == HeldFolder.LockName;
        }

        public override Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew)
        {
            if (isInPlace && !isReplaced && name == HeldFolder.LockName)
            {
                isReplaced = true;
                replace();
            }

            return base.OpenEntry(name, access, share, isNew);
        }
    }

    /// <summary>
    /// As <see cref="NoLocks"/>, where the first reads of the beat fail with EIO; the opens that try the lock's file answer.
    /// </summary>
    private sealed class BeatUnreadable(FolderHandle folder, int failures) : Locks(folder, NoLock)
    {
        public int FailuresLeft { get; private set; } = failures;

        public override Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew)
        {
            if (name == HeldFolder.LockName && (access, share) == (FileAccess.Read, FileShare.ReadWrite) && FailuresLeft > 0)
            {
                FailuresLeft--;
                throw new IOException("Input/output error", 5);
            }

            return base.OpenEntry(name, access, share, isNew);
        }
    }

    /// <summary>
    /// A folder whose locks are granted as the test says: by the folder's own (the folder itself where no file is given), by
    /// a failure, or always, as a share whose locks reach no other machine.
    /// </summary>
    private class Locks(FolderHandle folder, Func<FolderHandle, SafeFileHandle?, bool> tryLock) : HandleWithin(folder)
    {
        private bool isLockedItself;

        public override bool TryLock(SafeFileHandle file) => tryLock(Within, file);

        public override bool TryLockItself() => isLockedItself = tryLock(Within, null);

        public override void UnlockItself()
        {
            if (isLockedItself)
                Within.UnlockItself();
            isLockedItself = false;
        }

        public override (Kind Kind, FolderHandle? Folder) AtPath(bool isMade)
        {
            var (kind, there) = Within.AtPath(isMade);
            return (kind, there is null ? null : new Locks(there, tryLock));
        }
    }
}
