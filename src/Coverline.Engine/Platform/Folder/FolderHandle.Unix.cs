using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

namespace Coverline.Engine;

internal abstract partial class FolderHandle
{
    /// <summary>Linux and macOS: every call takes the folder's descriptor, and each step into a subfolder is one of its own.</summary>
    private sealed class OnUnix : FolderHandle
    {
        private const OpenFlags StepFlags = OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_NOFOLLOW | OpenFlags.O_CLOEXEC;

        /// <summary>Follows no link at the name's end, waits for no pipe, takes no terminal and is not inherited.</summary>
        private const OpenFlags FileFlags = OpenFlags.O_NOFOLLOW | OpenFlags.O_NONBLOCK | OpenFlags.O_NOCTTY | OpenFlags.O_CLOEXEC;

        public OnUnix(string path)
            : base(path, OpenFolderAt(path))
        {
        }

        private OnUnix(string path, SafeFileHandle folder)
            : base(path, folder)
        {
        }

        /// <summary>The errors that the game tells apart, by kind; any other is <see cref="Fault.Other"/>.</summary>
        [SharedAcrossGames]
        private static readonly Dictionary<Errno, Fault> Kinds = new (Fault Kind, Errno[] Errors)[]
        {
            (Fault.Passing, [
                Errno.EIO, Errno.EINTR, Errno.EAGAIN, Errno.ETIMEDOUT, Errno.ESTALE, Errno.ENOTCONN, Errno.ECONNRESET,
                Errno.ECONNABORTED, Errno.EHOSTDOWN, Errno.EHOSTUNREACH, Errno.ENETDOWN, Errno.ENETUNREACH, Errno.ENETRESET,
                Errno.ENOLINK, Errno.ECOMM, Errno.EREMOTEIO]),
            (Fault.Refused, [Errno.EACCES, Errno.EPERM]),
            (Fault.ReadOnly, [Errno.EROFS]),
            (Fault.Full, [Errno.ENOSPC, Errno.EDQUOT]),
            (Fault.NoLock, [Errno.ENOLCK, Errno.EOPNOTSUPP, Errno.ENOSYS]),
            (Fault.Held, [Errno.ETXTBSY]),
        }.SelectMany(kind => kind.Errors.Select(error => (error, kind.Kind))).DistinctBy(pair => pair.error).ToDictionary();

        public static new Fault FaultOf(int result) =>
            NativeConvert.TryToErrno(result, out var error) ? Kinds.GetValueOrDefault(error, Fault.Other) : Fault.Other;

        private int Descriptor => (int)Folder.DangerousGetHandle();

        public override bool IsGone => StatusOf(Folder).Names == 0;

        /// <summary>Nothing at the path, or no folder on the way to it, is no folder held there; any other failure is thrown.</summary>
        public override bool IsAtPath
        {
            get
            {
                if (Syscall.stat(Path, out var named) != 0)
                    return LastError() is var error && IsMissing(error) ? false : throw Failure(Path, error);
                return StatusOf(Folder) is var held && (named.st_dev, named.st_ino) == (held.Device, held.Inode);
            }
        }

        public override bool TryLockItself() => TryLock(Folder);

        public override void UnlockItself() => Libc.FLock(Folder, Libc.Unlock);

        public override bool TryLock(SafeFileHandle file)
        {
            if (Libc.FLock(file, Libc.LockExclusive | Libc.LockNoWait) == 0)
                return true;

            var error = LastError();
            return error is Errno.EWOULDBLOCK or Errno.EAGAIN ? false : throw Failure(Path, error);
        }

        public override Entry StatusOf(string name)
        {
            using var place = PlaceOf(name);
            if (place is null)
                return Entry.Absent;
            if (Syscall.fstatat(place.Folder, place.Leaf, out var status, AtFlags.AT_SYMLINK_NOFOLLOW) == 0)
                return EntryOf(status);

            // Only nothing standing there is an answer; any other failure is no answer, and says its kind.
            var error = LastError();
            return error == Errno.ENOENT ? Entry.Absent : throw Failure(PathOf(name), error);
        }

        public override Entry StatusOf(SafeFileHandle file) =>
            Syscall.fstat((int)file.DangerousGetHandle(), out var status) == 0 ? EntryOf(status)
            : throw Failure($"{Path}: a file open in it", LastError());

        public override Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew)
        {
            using var place = PlaceOf(name);
            if (place is null)
                return isNew ? throw new IOException($"{PathOf(name)} cannot be made: its folder is gone.", 2) : Opened.Nothing;

            var flags = FileFlags | access switch
            {
                FileAccess.Read => OpenFlags.O_RDONLY,
                FileAccess.Write => OpenFlags.O_WRONLY,
                _ => OpenFlags.O_RDWR,
            };
            var descriptor = isNew
                ? Syscall.openat(place.Folder, place.Leaf, flags | OpenFlags.O_CREAT | OpenFlags.O_EXCL, FilePermissions.DEFFILEMODE)
                : Syscall.openat(place.Folder, place.Leaf, flags);
            if (descriptor >= 0)
                return OpenedAs(new SafeFileHandle(descriptor, ownsHandle: true), name);

            var error = LastError();
            return error switch
            {
                Errno.ENOENT or Errno.EEXIST => Opened.Nothing,
                Errno.ELOOP or Errno.EMLINK => new Opened(null, Kind.Link, null),
                Errno.EISDIR => new Opened(null, Kind.Folder, null),
                // A socket opens for no one, nor a pipe for writing while no one reads it: neither is waited for.
                Errno.ENXIO or Errno.EOPNOTSUPP => new Opened(null, StatusOf(name).Kind is var there and (Kind.Pipe or Kind.Device) ? there : Kind.Socket, null),
                _ => throw Failure(PathOf(name), error),
            };
        }

        public override void Rename(string name, string newName, SafeFileHandle? opened = null)
        {
            using var from = PlaceOf(name) ?? throw new IOException($"{PathOf(name)} cannot be renamed: its folder is gone.", 2);
            using var to = PlaceOf(newName) ?? throw new IOException($"{PathOf(newName)} cannot be made: its folder is gone.", 2);
            if (Syscall.renameat(from.Folder, from.Leaf, to.Folder, to.Leaf) != 0)
                throw Failure(PathOf(newName), LastError());
        }

        /// <summary>Whether <see cref="RenameNew"/> may still ask for a rename that keeps what stands at the new name.</summary>
        private bool canRenameNew = true;

        /// <summary>Linux's exchange, or macOS's swap; a C library without it, or a file system that refuses it, cannot.</summary>
        public override bool TryExchange(string name, string otherName)
        {
            if (!CanExchange)
                return false;

            using var from = PlaceOf(name) ?? throw new IOException($"{PathOf(name)} cannot be renamed: its folder is gone.", 2);
            using var to = PlaceOf(otherName) ?? throw new IOException($"{PathOf(otherName)} cannot be renamed: its folder is gone.", 2);
            if (RenameWith(from, to, OperatingSystem.IsMacOS() ? Libc.RenameSwap : Libc.RenameExchange) is not { } error)
                return CanExchange = false;
            return error == 0 ? true : throw Failure(PathOf(otherName), error);
        }

        /// <summary>
        /// The system's rename that keeps what stands at the new name; where it has none, a link at the new name, which keeps
        /// it just the same, and the old name taken away; and where the file system keeps one name a file, a plain rename,
        /// the only one that it has.
        /// </summary>
        public override bool RenameNew(string name, string newName, SafeFileHandle? opened = null)
        {
            using var from = PlaceOf(name) ?? throw new IOException($"{PathOf(name)} cannot be renamed: its folder is gone.", 2);
            using var to = PlaceOf(newName) ?? throw new IOException($"{PathOf(newName)} cannot be made: its folder is gone.", 2);
            if (canRenameNew)
            {
                switch (RenameWith(from, to, OperatingSystem.IsMacOS() ? Libc.RenameExclusive : Libc.RenameNoReplace))
                {
                    case 0:
                        return true;
                    case Errno.EEXIST:
                        return false;
                    case { } error:
                        throw Failure(PathOf(newName), error);
                    case null:
                        canRenameNew = false;
                        break;
                }
            }

            if (Libc.LinkAt(from.Folder, from.Leaf, to.Folder, to.Leaf, 0) == 0)
            {
                Delete(name);
                return true;
            }

            var failure = LastError();
            if (failure == Errno.EEXIST)
                return false;
            if (!KeepsOneName(failure))
                throw Failure(PathOf(newName), failure);
            if (Syscall.renameat(from.Folder, from.Leaf, to.Folder, to.Leaf) != 0)
                throw Failure(PathOf(newName), LastError());
            return true;
        }

        public override bool TryLink(string name, string newName)
        {
            using var from = PlaceOf(name) ?? throw new IOException($"{PathOf(name)} cannot be linked: its folder is gone.", 2);
            using var to = PlaceOf(newName) ?? throw new IOException($"{PathOf(newName)} cannot be made: its folder is gone.", 2);
            if (Libc.LinkAt(from.Folder, from.Leaf, to.Folder, to.Leaf, 0) == 0)
                return true;

            var error = LastError();
            return KeepsOneName(error) ? false : throw Failure(PathOf(newName), error);
        }

        /// <summary>
        /// The folder's own descriptor flushed, so that a rename into it is on the disk when this returns. A file system that
        /// flushes no folder, or cannot be written, says so, and has nothing to flush.
        /// </summary>
        public override void FlushNames(string name)
        {
            using var place = PlaceOf(name);
            if (place is not null && Syscall.fsync(place.Folder) != 0 && LastError() is var error
                && error is not (Errno.EINVAL or Errno.EROFS or Errno.EOPNOTSUPP or Errno.ENOSYS))
                throw Failure(PathOf(name), error);
        }

        /// <summary>A rename with flags: 0 where it was made, the error where it failed, and null where no rename with flags is here.</summary>
        private static Errno? RenameWith(Place from, Place to, uint flags)
        {
            try
            {
                if ((OperatingSystem.IsMacOS()
                    ? Libc.RenameAtX(from.Folder, from.Leaf, to.Folder, to.Leaf, flags)
                    : Libc.RenameAt2(from.Folder, from.Leaf, to.Folder, to.Leaf, flags)) == 0)
                    return 0;
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }

            var error = LastError();
            return error is Errno.EINVAL or Errno.ENOSYS or Errno.EOPNOTSUPP ? null : error;
        }

        /// <summary>The errors of a file system that keeps one name a file, such as FAT's.</summary>
        private static bool KeepsOneName(Errno error) => error is Errno.EPERM or Errno.EOPNOTSUPP or Errno.ENOSYS;

        public override void Delete(string name, bool isFolder = false)
        {
            using var place = PlaceOf(name);
            if (place is not null && Syscall.unlinkat(place.Folder, place.Leaf, isFolder ? AtFlags.AT_REMOVEDIR : 0) != 0
                && LastError() is var error and not Errno.ENOENT)
                throw Failure(PathOf(name), error);
        }

        public override void MakeSubfolder(string name)
        {
            using var place = PlaceOf(name) ?? throw new IOException($"{PathOf(name)} cannot be made: its folder is gone.", 2);
            if (Syscall.mkdirat(place.Folder, place.Leaf, FilePermissions.ACCESSPERMS) != 0 && LastError() is var error
                && (error != Errno.EEXIST || StatusOf(name).Kind != Kind.Folder))
                throw Failure(PathOf(name), error);
        }

        /// <summary>
        /// Read from Linux's own name for the open folder, wherever it stands now; elsewhere from its path, which only says
        /// which names to look at, each then looked at through the handle.
        /// </summary>
        public override IEnumerable<string> NamesIn(string folder)
        {
            using var place = folder.Length == 0 ? new Place(null, Descriptor, ".") : PlaceOf(folder + "/.");
            if (place is null)
                return [];

            var listed = Directory.Exists("/proc/self/fd") ? $"/proc/self/fd/{place.Folder}" : PathOf(folder);
            return Directory.EnumerateFileSystemEntries(listed).Select(System.IO.Path.GetFileName).OfType<string>().ToList();
        }

        /// <summary>
        /// Through the handle of the folder above, so that what is made is the folder looked at; the path up to it may run
        /// through a link, as where the folder above was moved to another disk and linked back, but the last step never does.
        /// </summary>
        public override (Kind Kind, FolderHandle? Folder) AtPath(bool isMade)
        {
            var above = Syscall.open(System.IO.Path.GetDirectoryName(Path) ?? "/", OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_CLOEXEC);
            if (above < 0)
                return IsMissing(LastError()) ? (Kind.Absent, null) : throw Failure(Path, LastError());

            using var aboveHandle = new SafeFileHandle(above, ownsHandle: true);
            var leaf = System.IO.Path.GetFileName(Path);
            if (isMade && Syscall.mkdirat(above, leaf, FilePermissions.ACCESSPERMS) != 0 && LastError() is var error and not Errno.EEXIST)
                throw Failure(Path, error);
            if (Syscall.fstatat(above, leaf, out var status, AtFlags.AT_SYMLINK_NOFOLLOW) != 0)
                return IsMissing(LastError()) ? (Kind.Absent, null) : throw Failure(Path, LastError());

            var kind = KindOf(status.st_mode);
            if (kind != Kind.Folder)
                return (kind, null);

            // Gone or replaced by something else since the look: the next look sees what stands there now.
            var opened = Syscall.openat(above, leaf, StepFlags);
            if (opened < 0)
                return LastError() is var failed && (IsMissing(failed) || failed == Errno.ELOOP) ? (Kind.Absent, null) : throw Failure(Path, failed);
            return (Kind.Folder, new OnUnix(Path, new SafeFileHandle(opened, ownsHandle: true)));
        }

        /// <summary>Nothing stands at the name, or a folder on the way to it is missing or no folder.</summary>
        private static bool IsMissing(Errno error) => error is Errno.ENOENT or Errno.ENOTDIR;

        private static SafeFileHandle OpenFolderAt(string path)
        {
            var descriptor = Syscall.open(path, OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_CLOEXEC);
            if (descriptor < 0)
                throw Failure(path, LastError());
            return new SafeFileHandle(descriptor, ownsHandle: true);
        }

        /// <summary>
        /// The folder that holds the name, reached from the held folder one step at a time without following a link, and the
        /// name's last part; null where a folder on the way is missing.
        /// </summary>
        /// <exception cref="IOException">Something other than a folder stands on the way.</exception>
        private Place? PlaceOf(string name)
        {
            var steps = name.Split('/');
            var place = new Place(null, Descriptor, steps[^1]);
            for (var step = 0; step < steps.Length - 1; step++)
            {
                var next = Syscall.openat(place.Folder, steps[step], StepFlags);
                var error = next < 0 ? LastError() : 0;
                place.Dispose();
                if (next < 0)
                {
                    return error == Errno.ENOENT ? null
                        : throw new IOException($"{PathOf(string.Join('/', steps[..(step + 1)]))} is not a folder of the game's own.", (int)NativeConvert.FromErrno(error));
                }

                place = new Place(new SafeFileHandle(next, ownsHandle: true), next, steps[^1]);
            }

            return place;
        }

        private static Entry EntryOf(Stat status) => new(
            KindOf(status.st_mode), status.st_dev, status.st_ino, (long)status.st_nlink, status.st_size,
            (status.st_mtime * 1_000_000_000) + status.st_mtime_nsec);

        private static Kind KindOf(FilePermissions mode) => (mode & FilePermissions.S_IFMT) switch
        {
            FilePermissions.S_IFREG => Kind.File,
            FilePermissions.S_IFDIR => Kind.Folder,
            FilePermissions.S_IFLNK => Kind.Link,
            FilePermissions.S_IFIFO => Kind.Pipe,
            FilePermissions.S_IFSOCK => Kind.Socket,
            _ => Kind.Device,
        };

        private static Errno LastError() => Stdlib.GetLastError();

        /// <summary>The runtime's own exceptions, with the system's numbers in them that <see cref="FaultOf"/> tells their kind by.</summary>
        private static Exception Failure(string path, Errno error)
        {
            var number = NativeConvert.FromErrno(error);
            return error is Errno.EACCES or Errno.EPERM
                ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : new IOException($"{path}: {Stdlib.strerror(error)}", number);
        }

        /// <summary>A folder to work in, closed after unless it is the held one, and a name in it.</summary>
        private sealed class Place(SafeFileHandle? owned, int folder, string leaf) : IDisposable
        {
            public int Folder => folder;

            public string Leaf => leaf;

            public void Dispose() => owned?.Dispose();
        }
    }
}
