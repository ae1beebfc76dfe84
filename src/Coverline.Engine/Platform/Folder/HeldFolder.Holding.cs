using System.Collections.Concurrent;
using Kind = Coverline.Engine.FolderHandle.Kind;

namespace Coverline.Engine;

/// <summary>
/// Whether this copy of the game still holds its data folder. A claimed folder is locked itself, where its file system can
/// lock a folder, and so is <c>running.lock</c> in it, for copies that look at that name alone; it is checked before every
/// write there, and every half second by the host. Once another copy holds the folder, nothing more is written there, and
/// <see cref="Lost"/> says why.
/// </summary>
/// <remarks>
/// A lock can be lost without this copy noticing in time: its lock deleted from outside, or its folder deleted and made
/// again by another copy, while the game was held still. So the progress itself is guarded too: a guarded file is replaced
/// only while what stands there is what this copy last read or wrote, the same file or the same values, or nothing; other
/// values were saved by another copy or changed outside the game, and this copy has lost the folder.
/// </remarks>
public sealed partial class HeldFolder
{
    public const string LockName = "running.lock";

    /// <summary>More than any guarded file may hold; one larger is other bytes than this copy wrote.</summary>
    private const int LargestGuarded = 64 << 20;

    private readonly Lock gate = new();
    /// <summary>
    /// What this copy left at each guarded place. Changed under the gate; read without it by the writer, which may write for
    /// the log while another thread's check holds the gate and waits on the log.
    /// </summary>
    private readonly ConcurrentDictionary<string, Left> progress = [];
    private bool isClaimed;
    private bool isChecking;
    private bool wasMoved;

    /// <summary>Whether this is only a look into another folder through a handle that another owns, which stays open after it.</summary>
    private bool isLookedInto;
    private volatile string? lost;
    private volatile int remakes;

    /// <summary>Why this copy may write nothing more in its data folder, as the log said it, or null while it may.</summary>
    public string? Lost => lost;

    /// <summary>How this copy lost its data folder, once <see cref="Lost"/> says that it has.</summary>
    public FolderLoss LostAs { get; private set; }

    /// <summary>What stood in the lock's place and was moved aside as the folder was claimed, if anything, for the log.</summary>
    public string? LockSetAside { get; private set; }

    /// <summary>Why the folder is not locked: it refuses writes, and has no lock to open for reading.</summary>
    public string? Unlocked { get; private set; }

    /// <summary>
    /// How often the folder was deleted and a new one adopted at its path; counted as each takes the place of the one before,
    /// before the log says so.
    /// A file kept open across a change of this count, such as the log, is in the folder deleted, and is begun again. A count
    /// rather than an event: what the check raises under its lock could wait on a lock of the listener's, which may itself
    /// be waiting on this check.
    /// </summary>
    public int Remakes => remakes;

    /// <summary>
    /// Opens the folder at the path, made first if absent, and locks it for this copy alone until it is disposed or the
    /// process ends, however it ends.
    /// </summary>
    /// <param name="waiting">Told once, in a sentence for the player, before the claim watches another copy's beat for up to
    /// ten seconds to see whether that copy still runs.</param>
    /// <exception cref="FolderTakenException">Another copy holds it.</exception>
    /// <exception cref="IOException">It cannot be made, opened or locked.</exception>
    public static HeldFolder Claim(string path, Action<string>? waiting = null) => Claimed(Open(path), waiting);

    /// <summary>Null while this copy holds the folder; else why it may write nothing more there. Asked before every write.</summary>
    public string? CheckHolding()
    {
        lock (gate)
        {
            if (lost is not null || isChecking)
                return lost;

            isChecking = true;
            try
            {
                KeepFolder();
                // A folder deleted and not yet made again has no lock's place to keep: the judgement of its path goes first.
                if (lost is null && isClaimed && !IsHeldGone())
                    KeepLockFile();
            }
            finally
            {
                isChecking = false;
            }

            return lost;
        }
    }

    /// <summary>
    /// Writes go on into the folder held wherever it is moved. Where it was deleted, what stands at the path is judged, and
    /// the folder there adopted where it is this copy's to claim; anything else there is said for what it is, and nothing
    /// more is written.
    /// </summary>
    private void KeepFolder()
    {
        if (!IsHeldGone())
        {
            if (!wasMoved && !IsHeldAtPath())
            {
                wasMoved = true;
                Log.Warning($"The data folder {Path} was moved, or its path now names another folder; this copy goes on saving in the folder that it opened.");
            }

            return;
        }

        switch (JudgeAtPath())
        {
            case Verdict.Claim claimed:
                Adopt(claimed.There);
                break;
            case Verdict.Lose loss:
                Lose(loss.Loss, loss.Line);
                break;
        }
    }

    /// <summary>
    /// What this copy is to do about what stands at the path of its folder deleted, made first where nothing stands there:
    /// claim a folder there that no copy holds and that holds none of the progress guarded, or only what this copy last read
    /// or wrote, as a folder moved to another disk and linked back does; wait while nothing stands there, or it cannot be
    /// looked at just now; else lose the folder, for what stands there.
    /// </summary>
    private Verdict JudgeAtPath()
    {
        FolderHandle? there = null;
        // Nothing there, as where the folder above is missing in the midst of a move: the next check looks again.
        Verdict verdict = new Verdict.Wait();
        try
        {
            (var kind, there) = handle.AtPath(isMade: true);
            if (there is not null)
                verdict = WhoseIs(there);
            else if (kind != Kind.Absent)
                verdict = new Verdict.Lose(FolderLoss.Blocked, $"The data folder {Path} was deleted while the game ran, and {Describe(kind)} stands at its path now, so this copy writes nothing more there.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!PassingFault.Is(exception))
                verdict = new Verdict.Lose(FolderLoss.Unmade, $"The data folder {Path} was deleted while the game ran, and cannot be made and claimed again, so this copy writes nothing more there: {exception.Message}");
        }
        finally
        {
            // The folder opened goes with a verdict to claim it, and is closed with any other.
            if (verdict is not Verdict.Claim)
                there?.Dispose();
        }

        return verdict;
    }

    /// <summary>
    /// What to do about the folder that stands at the path now: lose it where another copy is seen there, or where it holds
    /// progress that is not as this copy left it, which was then changed outside the game, as a backup copied back is; wait
    /// where either cannot be told yet; else claim it.
    /// </summary>
    /// <exception cref="IOException">It cannot be read just now.</exception>
    private Verdict WhoseIs(FolderHandle there)
    {
        // Looked in as this copy looks in its own, through the handle that the judgement holds.
        using var beside = LookInto(there);
        var seen = Probe(beside, isOurPlace: false);
        if (seen.Failure is { } failure)
            throw failure;
        if (seen.Is != Answer.No)
            return seen.Is == Answer.Yes ? new Verdict.Lose(FolderLoss.Taken, TakenLine) : new Verdict.Wait();

        foreach (var (name, kept) in progress)
        {
            var left = kept;
            switch (AsLeftIn(beside, name, ref left))
            {
                case Answer.NotYet:
                    return new Verdict.Wait();
                case Answer.No:
                    return new Verdict.Lose(FolderLoss.ChangedOutside, $"The data folder {Path} was deleted while the game ran, and the folder at its path now holds a {name} "
                        + "that this copy never read nor saved, and no other copy holds it, so this copy writes nothing more there and leaves it as it is: "
                        + "the game must be started again to play from it.");
            }
        }

        return new Verdict.Claim(there);
    }

    /// <summary>A look into another folder, as this copy looks into its own, through a handle that stays open after the look.</summary>
    private static HeldFolder LookInto(FolderHandle there) => new(there) { isLookedInto = true };

    /// <summary>
    /// Takes the folder judged this copy's for the one held, in this one place: from here on it is this copy's, every call
    /// works in it, and it is closed with this copy's folder. The folder held before, deleted, is closed now.
    /// </summary>
    private void Adopt(FolderHandle there)
    {
        var before = handle;
        there.Reaching = reaching;
        handle = there;
        remakes++;
        // A call that another thread began in the folder before holds it open until it returns (see Through), and the system
        // closes it then: so no call reaches whatever the system gives its number to next.
        before.Dispose();
        wasMoved = false;
        if (isClaimed && folderLock?.LockAgain() == false)
        {
            Lose(FolderLoss.Taken, TakenLine);
            return;
        }

        Log.Warning($"The data folder {Path} was gone or replaced while the game ran, and was made and claimed again.");
    }

    /// <summary>
    /// Makes the call through the folder held now, which it holds open until it returns. Another thread may adopt a folder
    /// made again in the meantime and close the one before: a call that finds its folder so closed goes to the one that took
    /// its place.
    /// </summary>
    /// <exception cref="IOException">This copy's folder is closed.</exception>
    private T Through<T>(Func<FolderHandle, T> call)
    {
        while (true)
        {
            var held = handle;
            var isHeld = false;
            try
            {
                held.Folder.DangerousAddRef(ref isHeld);
            }
            catch (ObjectDisposedException)
            {
                if (held != handle)
                    continue;
                throw new IOException($"The data folder {Path} is closed.");
            }

            try
            {
                return call(held);
            }
            finally
            {
                held.Folder.DangerousRelease();
            }
        }
    }

    private void Through(Action<FolderHandle> call) => Through(held =>
    {
        call(held);
        return true;
    });

    /// <summary>What to do about what stands at the path of the folder deleted.</summary>
    private abstract record Verdict
    {
        private Verdict()
        {
        }

        /// <summary>The folder there is this copy's: the verdict holds its handle until it is adopted.</summary>
        public sealed record Claim(FolderHandle There) : Verdict;

        /// <summary>Nothing stands there yet, or it cannot be looked at just now: the next check looks again.</summary>
        public sealed record Wait : Verdict;

        /// <summary>What stands there is not this copy's: said in the log so, and nothing more is written.</summary>
        public sealed record Lose(FolderLoss Loss, string Line) : Verdict;
    }

    /// <summary>Says why in the log while it may still write there, and then lets go of the folder's locks for good.</summary>
    private void Lose(FolderLoss loss, string line)
    {
        Log.Warning(line);
        (lost, LostAs) = (line, loss);
        folderLock?.Release();
    }

    /// <exception cref="IOException">Another copy of the game holds the folder now.</exception>
    private void EnsureHeld(string name)
    {
        if (CheckHolding() is { } reason)
            throw new IOException($"{PathOf(name)} was not written: {reason}");
    }
}

/// <summary>How a copy of the game came to write nothing more in its data folder.</summary>
public enum FolderLoss
{
    /// <summary>Another copy holds it, or has saved there since.</summary>
    Taken,

    /// <summary>It was deleted, and something that is no folder, such as a file, stands at its path.</summary>
    Blocked,

    /// <summary>It was deleted, and cannot be made again.</summary>
    Unmade,

    /// <summary>A save in it was changed outside the game, by an editor, a sync, a restore or a copy that has since quit.</summary>
    ChangedOutside,
}

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class FolderTakenException(string message) : IOException(message);
