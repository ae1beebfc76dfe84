using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Coverline.Engine;

/// <summary>
/// The beat that keeps other copies out where the folder's file system grants no locks, as a network share without a lock
/// service: <c>running.lock</c> names the copy that runs, its host and its process, and that copy writes it anew at each
/// half-second check. A copy that finds another's beat going on is refused; one whose beat has stopped (its process gone on
/// this host, or the file unchanged for some seconds) is taken over. Before every write the running copy reads the beat
/// there, so that a copy held still while another took over finds out before it writes again.
/// </summary>
/// <remarks>
/// Whether a beat goes on is told by watching the file change, on this copy's own steady clock, never by comparing the time
/// written in it with this copy's: the copies' clocks may differ, or jump. The beat is written whole under a name of this
/// copy's own and renamed into place, so that it is read whole or not at all, and it is read no larger than a beat may be:
/// whatever else stands there is a stopped beat.
/// </remarks>
public sealed partial class HeldFolder
{
    /// <summary>How long a beat may stand unchanged before its copy is taken for stopped, well beyond any stall of a busy machine.</summary>
    private const int StoppedSeconds = 10;

    /// <summary>How often the beat is written at most; the host checks every half second.</summary>
    private const int BeatMilliseconds = 400;

    /// <summary>How often a copy that finds another's beat at its start looks at it again.</summary>
    private const int WatchMilliseconds = 100;

    /// <summary>More than a beat ever holds; anything larger is no beat.</summary>
    private const int LargestBeat = 4096;

    private const string BeatHeading = "Coverline copy";

    private readonly string copyMark = RandomNumberGenerator.GetHexString(32, lowercase: true);
    private readonly List<string> claimNotes = [];
    private TimeProvider clock = TimeProvider.System;

    /// <summary>What the system said as the lock was refused, where the folder's file system grants no locks; null where it does.</summary>
    private string? noLocks;
    private bool isNoLocksSaid;

    /// <summary>Whether the lock's file was made by the open that claimed it last.</summary>
    private bool isLockNew;
    private long beats;
    private long beatAt;
    private FolderHandle? beatIn;
    private bool isBeatFailing;

    /// <summary>Another copy's beat in a folder put back at the path, as first seen unchanged, and when.</summary>
    private (byte[] Bytes, long Since)? watched;

    /// <summary>What the claim of the folder found, for the log: that its file system grants no locks, and a beat taken over.</summary>
    public IReadOnlyList<string> ClaimNotes => claimNotes;

    /// <summary>This copy's place: its host's name and, where the system has them, the processes that it can see.</summary>
    [SharedAcrossGames]
    internal static readonly string Host = HostOf();

    private static string HostOf()
    {
        string? space = null;
        try
        {
            // Two containers may share a host's name, but never their processes' numbers.
            space = OperatingSystem.IsLinux() ? new FileInfo("/proc/self/ns/pid").LinkTarget : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without it, the host's name alone tells whose processes the beat names.
        }

        return space is null ? Environment.MachineName : $"{Environment.MachineName} {space}";
    }

    /// <summary>A beat read from the lock's file: whose it is.</summary>
    private sealed record Beat(string Host, int Process, string Copy);

    private string NoLocksNote => $"The file system of the data folder {Path} grants no locks ({noLocks}), so this copy keeps other copies out by a beat in {PathOf(LockName)} that it writes every half second.";

    /// <summary>Remembers that the file system refused a lock, as it grants none.</summary>
    private void GrantsNoLocks(Exception refusal) => noLocks ??= refusal.Message;

    /// <summary>
    /// Takes the folder where no beat goes on in it: none there, one whose process is gone on this host, or one unchanged for
    /// some seconds. The lock's file was made by this claim where <paramref name="isMadeNew"/>.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy's beat goes on.</exception>
    private void ClaimBeat(bool isMadeNew)
    {
        claimNotes.Add(NoLocksNote);
        isNoLocksSaid = true;
        var (bytes, beat) = LookAtBeat();
        string? stopped = null;
        if (bytes is null || (isMadeNew && bytes.Length == 0))
        {
            // Nothing to take over.
        }
        else if (beat is not null && IsGoneHere(beat))
        {
            stopped = $"its process {beat.Process} on this host is gone";
        }
        else
        {
            // A copy that quits meanwhile takes its beat with it.
            stopped = $"{PathOf(LockName)} has not changed for {StoppedSeconds} s";
            for (var since = clock.GetTimestamp(); stopped is not null && clock.GetElapsedTime(since) < TimeSpan.FromSeconds(StoppedSeconds);)
            {
                Thread.Sleep(TimeSpan.FromMilliseconds(WatchMilliseconds));
                var now = LookAtBeat().Bytes;
                if (now is null)
                    stopped = null;
                else if (!now.AsSpan().SequenceEqual(bytes))
                    throw Refusal();
            }
        }

        try
        {
            WriteBeat();
        }
        catch (Exception refused) when (RefusesWrites(refused))
        {
            Unlocked = refused.Message;
            return;
        }

        // Two copies that started together each wrote their beat, and the one read back is the one that holds the folder.
        if (LookAtBeat().Beat?.Copy != copyMark)
            throw Refusal();
        if (stopped is not null)
        {
            var whose = beat is null ? "no copy that can be named" : $"process {beat.Process} on {beat.Host}";
            claimNotes.Add($"The beat in {PathOf(LockName)} had stopped ({stopped}), so this copy took the data folder over from {whose}.");
        }
    }

    /// <summary>
    /// Where the file system grants no locks, the beat in the lock's file must be this copy's: it is renewed, and made again
    /// where it is gone or damaged; another copy's there took the folder over while this one was held still.
    /// </summary>
    private void KeepBeat()
    {
        (byte[]? Bytes, Beat? Beat) there;
        try
        {
            there = LookAtBeat();
        }
        catch (IOException exception) when (PassingFault.Is(exception))
        {
            // A failure that passes says nothing of who holds the folder: the next check looks again.
            return;
        }

        // A folder put back at the path is claimed only where the beat in it had stopped, and that beat is then taken over.
        var isPutBack = beats > 0 && beatIn != handle;
        if (there.Beat is { } beat && beat.Copy != copyMark && !isPutBack)
        {
            Lose(FolderLoss.Taken, $"Another copy of the game, process {beat.Process} on {beat.Host}, took over the data folder {Path} while this copy's beat in {PathOf(LockName)} had stopped, so this copy writes nothing more there.");
            return;
        }

        if (there.Beat is null && beats > 0 && beatIn == handle)
            Log.Warning($"The lock {PathOf(LockName)} was gone or replaced while the game ran, and was made and claimed again.");
        if (there.Beat?.Copy != copyMark || clock.GetElapsedTime(beatAt) >= TimeSpan.FromMilliseconds(BeatMilliseconds))
            RenewBeat();
    }

    /// <summary>A beat that cannot be written now is written at a later check; only another copy's beat there loses the folder.</summary>
    private void RenewBeat()
    {
        try
        {
            WriteBeat();
            isBeatFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isBeatFailing && Unlocked is null)
                Log.Warning($"The beat in {PathOf(LockName)} cannot be written now, and is tried again at each check; a copy started meanwhile may take the folder over once it has stood still for {StoppedSeconds} s: {exception.Message}");
            isBeatFailing = true;
        }
    }

    /// <summary>Where the locks were refused while the game ran, as in a folder made again on another file system, the beat begins.</summary>
    private void BeginBeat()
    {
        claim?.Dispose();
        claim = null;
        if (!isNoLocksSaid)
            Log.Warning(NoLocksNote);
        isNoLocksSaid = true;
        RenewBeat();
    }

    /// <summary>Replaces the lock's file whole with this copy's next beat, through a file of this copy's own renamed into place.</summary>
    /// <exception cref="IOException">It cannot be written now.</exception>
    private void WriteBeat()
    {
        var bytes = Encoding.UTF8.GetBytes(string.Create(
            CultureInfo.InvariantCulture,
            $"{BeatHeading}\nhost {Host}\nprocess {Environment.ProcessId}\ncopy {copyMark}\nbeat {beats + 1} {clock.GetUtcNow():O}\n"));
        var temporary = $"{LockName}.{copyMark}";
        for (var attempt = 0; attempt < OpenAttempts; attempt++)
        {
            LogSetAside(MakeWayForFile(LockName));
            using var stream = OpenOwn(temporary, FileShare.Read, isNew: true, Log.Warning);
            stream.Write(bytes);
            if (!IsStillOwn(temporary, stream.SafeFileHandle))
                continue;

            try
            {
                Rename(temporary, LockName, stream.SafeFileHandle);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                stream.Dispose();
                DeleteQuietly(temporary);
                throw;
            }

            (beats, beatAt, beatIn) = (beats + 1, clock.GetTimestamp(), handle);
            return;
        }

        throw new IOException($"{PathOf(temporary)} was replaced again and again as it was written, and the beat in {PathOf(LockName)} was not renewed.");
    }

    /// <summary>A copy that quits leaves no beat behind, so that the next one need not wait for it to stop.</summary>
    private void EndBeat()
    {
        if (noLocks is null || lost is not null || beats == 0)
            return;

        try
        {
            if (LookAtBeat().Beat?.Copy == copyMark)
                Delete(LockName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A beat left behind stops, and is taken over all the same.
        }
    }

    /// <summary>
    /// Whether another copy's beat goes on in the folder put back at the path, looked at over this copy's checks: a beat seen
    /// to change goes on, and one unchanged for some seconds, or whose process is gone on this host, has stopped.
    /// </summary>
    /// <exception cref="IOException">The beat there has not yet been seen either going on or stopped: the next check looks again.</exception>
    private bool IsBeatingIn(HeldFolder there)
    {
        var (bytes, beat) = there.LookAtBeat();
        if (bytes is null || beat?.Copy == copyMark || (beat is not null && IsGoneHere(beat)))
        {
            // None there, or this copy's own, as in its folder moved to another disk and linked back, or one stopped for good.
            watched = null;
            return false;
        }

        var untold = PassingFault.Unreadable($"{there.PathOf(LockName)} holds another copy's beat, not yet seen either going on or stopped.");
        if (watched is not { } seen || !seen.Bytes.AsSpan().SequenceEqual(bytes))
        {
            var isChanged = watched is not null;
            watched = (bytes, clock.GetTimestamp());
            return isChanged ? true : throw untold;
        }

        return clock.GetElapsedTime(seen.Since) < TimeSpan.FromSeconds(StoppedSeconds) ? throw untold : false;
    }

    /// <summary>
    /// The bytes of the lock's file and the beat that they hold: null bytes where none stands there, and no beat where what
    /// stands there is none that can be read, which is a stopped beat: an empty lock, a damaged one, or anything too large.
    /// </summary>
    /// <exception cref="IOException">It cannot be read just now.</exception>
    private (byte[]? Bytes, Beat? Beat) LookAtBeat()
    {
        try
        {
            return Read(LockName, LargestBeat) is { } bytes ? (bytes, BeatOf(bytes)) : (null, null);
        }
        catch (Exception exception) when (exception is DamagedFileException or UnauthorizedAccessException)
        {
            return ([], null);
        }
    }

    private static Beat? BeatOf(byte[] bytes)
    {
        string[] lines;
        try
        {
            lines = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes).Split('\n');
        }
        catch (DecoderFallbackException)
        {
            return null;
        }

        string? Field(string key) => lines.FirstOrDefault(line => line.StartsWith(key + " ", StringComparison.Ordinal))?[(key.Length + 1)..];
        return lines[0] == BeatHeading && Field("host") is { Length: > 0 } host && Field("beat") is not null
            && int.TryParse(Field("process"), NumberStyles.None, CultureInfo.InvariantCulture, out var process)
            && Field("copy") is { Length: 32 } copy
                ? new Beat(host, process, copy)
                : null;
    }

    /// <summary>Whether the beat's copy ran on this host, and its process is gone. Another host's beat can only stop.</summary>
    private static bool IsGoneHere(Beat beat) => beat.Host == Host && !IsRunning(beat.Process);

    private static bool IsRunning(int process)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                using var running = System.Diagnostics.Process.GetProcessById(process);
                return true;
            }
            catch (ArgumentException)
            {
                return false;
            }
        }

        // Refused is still there; and a process killed and not yet reaped by its parent runs no more.
        if (Libc.Kill(process, 0) != 0 && System.Runtime.InteropServices.Marshal.GetLastPInvokeError() == Libc.NoSuchProcess)
            return false;
        try
        {
            var status = File.ReadAllText($"/proc/{process}/stat");
            return status[(status.LastIndexOf(')') + 1)..].TrimStart() is not ['Z' or 'X', ..];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
