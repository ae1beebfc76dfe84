using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Coverline.Engine;

/// <summary>
/// The beat that every copy that can write its folder keeps in <c>running.lock</c>, whatever its file system grants: it
/// names the copy that runs, its host, its machine and its process, and that copy writes it anew as its checks go on. A
/// copy that finds another's beat going on is refused; one whose beat has stopped (its process gone on this very machine,
/// or the file unchanged for some seconds) is taken over. Before every write the running copy reads the beat there, so
/// that a copy held still while another took over finds out before it writes again.
/// </summary>
/// <remarks>
/// Whether a beat goes on is told by watching the file change, on this copy's own steady clock, never by comparing the time
/// written in it with this copy's, nor by the wall clock: the copies' clocks may differ, or jump. It is read no larger than
/// a beat may be: whatever else stands there is a stopped beat.
/// </remarks>
public sealed partial class HeldFolder
{
    /// <summary>How long a beat may stand unchanged before its copy is taken for stopped, well beyond any stall of a busy machine.</summary>
    private const int StoppedSeconds = 10;

    /// <summary>How often a beat alone is written at most; the host checks every half second.</summary>
    private const int BeatMilliseconds = 400;

    /// <summary>How often a copy that finds another's beat at its start looks at it again.</summary>
    private const int WatchMilliseconds = 100;

    /// <summary>More than a beat ever holds; anything larger is no beat.</summary>
    private const int LargestBeat = 4096;

    private const string BeatHeading = "Coverline copy";

    private readonly string copyMark = RandomNumberGenerator.GetHexString(32, lowercase: true);
    private readonly List<string> claimNotes = [];
    private TimeProvider clock = TimeProvider.System;
    private bool isNoLocksSaid;

    /// <summary>Another copy's beat, as first seen unchanged, and when by the steady clock: the probe's watch.</summary>
    private (byte[] Bytes, long Since)? watched;

    /// <summary>What the claim of the folder found, for the log: that its file system grants no locks, and a beat taken over.</summary>
    public IReadOnlyList<string> ClaimNotes => claimNotes;

    /// <summary>This copy's place: its host's name and, where the system has them, the processes that it can see.</summary>
    [SharedAcrossGames]
    internal static readonly string Host = HostOf();

    /// <summary>What tells this very machine from another of the same name, where the system gives it.</summary>
    internal static string? MachineId => Machine.Id;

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

    /// <summary>A beat read from the lock's file: whose it is, and on which machine, where it says.</summary>
    private sealed record Beat(string Host, string? Machine, int Process, string Copy);

    private string NoLocksNote(string noLocks) => $"The file system of the data folder {Path} grants no locks ({noLocks}), so this copy keeps other copies out by a beat in {PathOf(LockName)} that it writes every half second.";

    /// <summary>What the player is told while the claim watches another copy's beat.</summary>
    private string WaitingLine => $"Another copy of the game may still be running on {Path}; waiting up to {StoppedSeconds} seconds to see whether it is.";

    /// <summary>
    /// Takes the folder where no beat of another copy's goes on in it: none there, one whose process is gone on this very
    /// machine, or one unchanged for some seconds, which the player is told that the game waits for; then writes this copy's.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy's beat goes on.</exception>
    private void ClaimBeat(Action<string>? waiting)
    {
        if (folderLock is BeatOnly beatOnly)
        {
            claimNotes.Add(NoLocksNote(beatOnly.NoLocks));
            isNoLocksSaid = true;
        }

        var seen = WatchAtClaim(waiting);
        if (seen.Is == Answer.Yes)
            throw Refusal();

        // The claim is the game's own call: its write and its read back are tried again as any other of the folder's.
        try
        {
            PassingFault.Retried(folderLock!.Beat);
        }
        catch (Exception refused) when (RefusesWrites(refused))
        {
            Unlocked = refused.Message;
            (folderLock as BeatOnly)?.Refused();
            return;
        }

        // Two copies that started together each wrote their beat, and the one read back is the one that holds the folder.
        if (PassingFault.Retried(() => BeatIn(this)).Beat is { } back && back.Copy != copyMark)
            throw Refusal();
        if (seen.Stopped is { } stopped)
        {
            var whose = seen.Beat is { } beat ? $"process {beat.Process} on {beat.Host}" : "no copy that can be named";
            claimNotes.Add($"The beat in {PathOf(LockName)} had stopped ({stopped}), so this copy took the data folder over from {whose}.");
        }
    }

    /// <summary>The probe at the claim, looked again until it answers: a failure that passes is tried as often as any other.</summary>
    /// <exception cref="IOException">The beat could not be read, each time.</exception>
    private Seen WatchAtClaim(Action<string>? waiting)
    {
        var (failures, isTold) = (0, false);
        while (true)
        {
            var seen = Probe(this, isOurPlace: false);
            if (seen.Is != Answer.NotYet)
                return seen;

            if (seen.Failure is { } failure)
            {
                if (++failures >= PassingFault.Attempts)
                    throw failure;
            }
            else if (!isTold)
            {
                isTold = true;
                waiting?.Invoke(WaitingLine);
            }

            Thread.Sleep(TimeSpan.FromMilliseconds(WatchMilliseconds));
        }
    }

    /// <summary>
    /// The beat's part of the probe. None there, an empty lock, or this copy's own: no other copy. At this copy's own place,
    /// another copy's beat took it over, and anything else there is this copy's beat damaged. Elsewhere a beat whose process
    /// is gone on this very machine has stopped for good, and any other is watched: a change goes on, and one unchanged for
    /// the bound on the steady clock has stopped.
    /// </summary>
    private Seen Watch(HeldFolder there, byte[]? bytes, Beat? beat, bool isOurPlace)
    {
        if (bytes is null || bytes.Length == 0 || beat?.Copy == copyMark || isOurPlace)
        {
            watched = null;
            return new(beat is not null && beat.Copy != copyMark ? Answer.Yes : Answer.No, beat);
        }

        if (beat is not null && IsGoneHere(beat))
        {
            watched = null;
            return new(Answer.No, beat, $"its process {beat.Process} on this host is gone");
        }

        if (watched is not { } seen || !seen.Bytes.AsSpan().SequenceEqual(bytes))
        {
            var isChanged = watched is not null;
            watched = isChanged ? null : (bytes, clock.GetTimestamp());
            return new(isChanged ? Answer.Yes : Answer.NotYet, beat);
        }

        // Kept as seen, so that a folder put back and judged so is then taken with its beat still stopped.
        return clock.GetElapsedTime(seen.Since) < TimeSpan.FromSeconds(StoppedSeconds)
            ? new(Answer.NotYet, beat)
            : new(Answer.No, beat, $"{there.PathOf(LockName)} has not changed for {StoppedSeconds} s");
    }

    /// <summary>This copy's next beat, numbered.</summary>
    private byte[] BeatOf(long count)
    {
        var machine = MachineId is { } id ? $"machine {id}\n" : "";
        return Encoding.UTF8.GetBytes(string.Create(
            CultureInfo.InvariantCulture,
            $"{BeatHeading}\nhost {Host}\nprocess {Environment.ProcessId}\ncopy {copyMark}\n{machine}beat {count} {clock.GetUtcNow():O}\n"));
    }

    /// <summary>Replaces the lock's file whole with the beat, through a file of this copy's own renamed into place.</summary>
    /// <exception cref="IOException">It cannot be written now.</exception>
    private void WriteBeat(byte[] bytes) =>
        WriteWhole(LockName, bytes, new Writing($"{LockName}.{copyMark}", FileShare.Read, ClearsFolder: true)).Dispose();

    /// <summary>
    /// The beat in the lock's file there. On Windows, where it is the file that this copy holds unshared, no other open may
    /// read it, so it is read through this copy's handle; elsewhere by its name, as any other copy reads it: a file system may
    /// open the lock's file so that its handle only writes.
    /// </summary>
    /// <exception cref="IOException">It cannot be read just now.</exception>
    private (byte[]? Bytes, Beat? Beat) BeatIn(HeldFolder there)
    {
        if (OperatingSystem.IsWindows() && there == this && folderLock is { } held && held.Holds(StatusOf(LockName)) && held.ReadHeld() is { } bytes)
            return (bytes, ParseBeat(bytes));
        return there.LookAtBeat();
    }

    /// <summary>
    /// The bytes of the lock's file and the beat that they hold: null bytes where none stands there, or nothing that a copy
    /// ever writes (anything larger than a beat, or that may not be read); and no beat where the bytes hold none, as a beat
    /// damaged, or one read half written, which the next look tells.
    /// </summary>
    /// <exception cref="IOException">It cannot be read just now.</exception>
    private (byte[]? Bytes, Beat? Beat) LookAtBeat()
    {
        try
        {
            return Read(LockName, LargestBeat) is { } bytes ? (bytes, ParseBeat(bytes)) : (null, null);
        }
        catch (Exception exception) when (exception is DamagedFileException or UnauthorizedAccessException)
        {
            return (null, null);
        }
    }

    private static Beat? ParseBeat(byte[] bytes)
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
                ? new Beat(host, Field("machine"), process, copy)
                : null;
    }

    /// <summary>
    /// Whether the beat's copy ran on this very machine, and its process is gone: by the machine's number beside its name,
    /// since two machines may share a name and the numbers of their processes. A beat that names no machine, or a machine
    /// whose number cannot be read here, can only stop.
    /// </summary>
    private static bool IsGoneHere(Beat beat) => MachineId is { } machine && beat.Machine == machine && beat.Host == Host && !IsRunning(beat.Process);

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
