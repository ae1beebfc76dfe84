namespace Coverline.Engine;

public sealed partial class HeldFolder
{
    /// <summary>
    /// How this copy keeps other copies out of its folder, chosen once at the claim by what the folder's file system grants
    /// (<see cref="Fault.NoLock"/> alone says that it grants no lock), and owning its state from then on. Either kind beats in
    /// <c>running.lock</c>, so that every copy sees every other, whatever its own file system grants: a copy that cannot lock
    /// sees a locking one by its beat, and a locking one sees it by its beat too.
    /// </summary>
    /// <remarks>
    /// The steps, the same for each kind: the claim takes the system's locks where granted, refused where another holds them;
    /// then it watches the beat there (<see cref="Probe"/>) and is refused where it goes on; then it writes its own beat and
    /// reads it back. Each check looks again (<see cref="Keep"/>), renews the beat, and loses the folder where another copy is
    /// seen. At the end, the beat is taken away, so that the next copy need not wait for it to stop.
    /// </remarks>
    private abstract class FolderLock(HeldFolder folder, bool isLockedItself)
    {
        private long beatAt;
        private bool isBeatFailing;

        protected HeldFolder Folder => folder;

        /// <summary>Whether this copy holds the system's lock on the folder itself, which no one can delete or replace.</summary>
        public bool IsLockedItself { get; private set; } = isLockedItself;

        /// <summary>How many beats this copy has written, and in which folder the last one.</summary>
        public long Beats { get; private set; }

        private FolderHandle? beatIn;

        /// <summary>Whether a beat of this copy's stands in that folder, so that another copy's beat there took it over.</summary>
        public bool IsBeatingIn(FolderHandle there) => Beats > 0 && beatIn == there;

        /// <summary>Whether this copy may write its beat: not where the folder refuses writes, and its lock is only read.</summary>
        public abstract bool CanBeat { get; }

        /// <summary>Whether anything keeps other copies out: a lock, or a beat.</summary>
        public bool IsClaimed => IsLockedItself || CanBeat;

        /// <summary>Whether the file that stands at the lock's place is this copy's own locked one, whose lock need not be tried.</summary>
        public virtual bool Holds(FolderHandle.Entry there) => false;

        /// <summary>The bytes of the lock's file that this copy holds, read through its own handle; null where it holds none.</summary>
        public virtual byte[]? ReadHeld() => null;

        /// <summary>How often the beat is renewed: a copy that cannot lock must see it change well within the bound.</summary>
        protected abstract TimeSpan BeatEvery { get; }

        /// <summary>Writes the beat in the lock's place, whole, in this kind's own way.</summary>
        /// <exception cref="IOException">It cannot be written now.</exception>
        protected abstract void Write(byte[] beat);

        /// <summary>Writes this copy's next beat.</summary>
        /// <exception cref="IOException">It cannot be written now.</exception>
        public void Beat()
        {
            Write(folder.BeatOf(Beats + 1));
            (Beats, beatAt, beatIn) = (Beats + 1, folder.clock.GetTimestamp(), folder.handle);
        }

        /// <summary>
        /// The half-second check: another copy seen here loses the folder; not yet told waits for the next check; else the lock's
        /// place is kept, and the beat renewed where it is due or is not this copy's.
        /// </summary>
        public void Keep()
        {
            var seen = folder.Probe(folder, IsBeatingIn(folder.handle));
            if (seen.Is == Answer.Yes)
            {
                folder.Lose(FolderLoss.Taken, seen.Beat is { } beat
                    ? $"Another copy of the game, process {beat.Process} on {beat.Host}, took over the data folder {folder.Path} while this copy's beat in {folder.PathOf(LockName)} had stopped, so this copy writes nothing more there."
                    : folder.TakenLine);
                return;
            }

            if (seen.Is == Answer.No && KeepPlace(seen) && CanBeat
                && (seen.Beat?.Copy != folder.copyMark || folder.clock.GetElapsedTime(beatAt) >= BeatEvery))
                Renew();
        }

        /// <summary>Keeps the lock's place as this kind holds it; false where the folder is no longer held by this kind.</summary>
        protected abstract bool KeepPlace(Seen seen);

        /// <summary>A beat that cannot be written now is written at a later check; only another copy seen there loses the folder.</summary>
        protected void Renew()
        {
            try
            {
                Beat();
                isBeatFailing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!isBeatFailing && folder.Unlocked is null)
                    Log.Warning($"The beat in {folder.PathOf(LockName)} cannot be written now, and is tried again at each check; a copy started meanwhile may take the folder over once it has stood still for {StoppedSeconds} s: {exception.Message}");
                isBeatFailing = true;
            }
        }

        /// <summary>Locks the folder made again at the path itself, where it can; false where another copy holds it.</summary>
        public virtual bool LockAgain()
        {
            try
            {
                IsLockedItself = folder.LockItself();
                return true;
            }
            catch (FolderTakenException)
            {
                return IsLockedItself = false;
            }
            catch (IOException)
            {
                // A failure that passes: the lock's file and the beat keep other copies out, and are seen to at the next check.
                IsLockedItself = false;
                return true;
            }
        }

        /// <summary>Lets go of the locks for good, as this copy writes nothing more there.</summary>
        public virtual void Release()
        {
            if (IsLockedItself)
                folder.UnlockItself();
            IsLockedItself = false;
        }

        /// <summary>At the end, while this copy still holds the folder, its beat is taken away, and every lock let go.</summary>
        public abstract void End();
    }

    /// <summary>
    /// The system's lock is granted: the folder itself is locked where its file system can lock a folder, and so is
    /// <c>running.lock</c>, for copies that look at that name alone. The beat is written into that same locked file, in its
    /// place: a rename into the place would leave the lock on a file that no name reaches any more. A write from the start of
    /// the file and a cut to its length may be read half done, which a reader takes for a change, and a change is all that a
    /// beat says. It is renewed less often than a beat alone, as the lock keeps out every copy whose locks reach this one.
    /// </summary>
    private sealed class SystemLock(HeldFolder folder, bool isLockedItself, FileStream? claim) : FolderLock(folder, isLockedItself)
    {
        private bool isClaimFailing;

        public override bool CanBeat => claim?.CanWrite == true;

        protected override TimeSpan BeatEvery => TimeSpan.FromSeconds(2);

        public override bool Holds(FolderHandle.Entry there) => claim is not null && there.IsSameFile(Folder.StatusOf(claim.SafeFileHandle));

        /// <summary>The beat in the file that this copy holds, read through its own handle: Windows lets no other open read it.</summary>
        public override byte[]? ReadHeld()
        {
            if (claim is not { CanRead: true } file || file.Length > LargestBeat)
                return null;

            var bytes = new byte[file.Length];
            var read = RandomAccess.Read(file.SafeFileHandle, bytes, 0);
            return bytes[..read];
        }

        protected override void Write(byte[] beat)
        {
            var file = claim ?? throw new IOException($"{Folder.PathOf(LockName)} is not held.");
            file.Position = 0;
            file.Write(beat);
            file.SetLength(beat.Length);
        }

        /// <summary>
        /// Keeps the lock's file in its place: one gone or replaced is made and claimed again. Where the folder itself is locked,
        /// a file that cannot be made now is made at a later check; where it is not, too, as another copy that claimed it
        /// meanwhile is seen by its lock before this copy's next write.
        /// </summary>
        protected override bool KeepPlace(Seen seen)
        {
            try
            {
                if (claim is not null && Holds(Folder.StatusOf(LockName)))
                    return true;

                LogSetAside(Folder.MakeWayForFile(LockName));
                var (taken, noLocks) = Folder.LockFile(isNew: null, FileAccess.ReadWrite);
                if (noLocks is not null)
                {
                    // The folder made again on a file system that grants no locks: the beat alone keeps other copies out there.
                    taken.Dispose();
                    claim?.Dispose();
                    claim = null;
                    Folder.folderLock = new BeatOnly(Folder, noLocks, IsLockedItself);
                    Folder.folderLock.Keep();
                    return false;
                }

                var wasHeld = claim is not null;
                claim?.Dispose();
                claim = taken;
                isClaimFailing = false;
                if (wasHeld)
                    Log.Warning($"The lock {Folder.PathOf(LockName)} was gone or replaced while the game ran, and was made and claimed again.");
                Renew();
                return false;
            }
            catch (FolderTakenException)
            {
                Folder.Lose(FolderLoss.Taken, Folder.TakenLine);
                return false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A failure of the disk or the network that passes says nothing of who holds the folder, and a lock that cannot be
                // claimed again says only that: another copy that claims it is seen by its lock or its beat at a later check.
                if (!isClaimFailing && claim is not null && !PassingFault.Is(exception))
                    Log.Warning($"The lock {Folder.PathOf(LockName)} was gone or replaced while the game ran, and cannot be claimed again now; it is tried again at each check: {exception.Message}");
                isClaimFailing = !PassingFault.Is(exception) || isClaimFailing;
                return false;
            }
        }

        public override bool LockAgain()
        {
            claim?.Dispose();
            claim = null;
            return base.LockAgain();
        }

        public override void Release()
        {
            claim?.Dispose();
            claim = null;
            base.Release();
        }

        /// <summary>The locked file stays, empty, for copies that look at the lock alone.</summary>
        public override void End()
        {
            try
            {
                if (Beats > 0 && claim is { CanWrite: true } && Holds(Folder.StatusOf(LockName)))
                    claim.SetLength(0);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A beat left behind stops, and is taken over all the same.
            }

            Release();
        }
    }

    /// <summary>
    /// The file system grants no lock, as a network share without a lock service: the beat alone keeps other copies out. It is
    /// written whole under a name of this copy's own and renamed into place, so that it is read whole or not at all.
    /// </summary>
    private sealed class BeatOnly(HeldFolder folder, string noLocks, bool isLockedItself) : FolderLock(folder, isLockedItself)
    {
        private bool isRefused;

        /// <summary>What the system said as it refused the lock.</summary>
        public string NoLocks => noLocks;

        public override bool CanBeat => !isRefused;

        protected override TimeSpan BeatEvery => TimeSpan.FromMilliseconds(BeatMilliseconds);

        /// <summary>Where the folder refuses writes, nothing can be saved either, and no beat is written.</summary>
        public void Refused() => isRefused = true;

        protected override void Write(byte[] beat) => Folder.WriteBeat(beat);

        /// <summary>Where the lock's file was gone or damaged under this copy's beat, it is made again.</summary>
        protected override bool KeepPlace(Seen seen)
        {
            if (!Folder.isNoLocksSaid)
                Log.Warning(Folder.NoLocksNote(noLocks));
            Folder.isNoLocksSaid = true;
            if (seen.Beat is null && IsBeatingIn(Folder.handle))
                Log.Warning($"The lock {Folder.PathOf(LockName)} was gone or replaced while the game ran, and was made and claimed again.");
            return true;
        }

        /// <summary>A copy that quits leaves no beat behind, so that the next one need not wait for it to stop.</summary>
        public override void End()
        {
            try
            {
                if (Beats > 0 && Folder.lost is null && Folder.LookAtBeat().Beat?.Copy == Folder.copyMark)
                    Folder.Delete(LockName);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A beat left behind stops, and is taken over all the same.
            }

            Release();
        }
    }
}
