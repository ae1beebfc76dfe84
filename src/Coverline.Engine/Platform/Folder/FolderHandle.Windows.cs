using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

internal abstract partial class FolderHandle
{
    /// <summary>
    /// Windows: the folder is held open without sharing its deletion, so that no one may delete or rename it while the game
    /// runs. Every file in it is opened relative to that handle, each step into a subfolder too, without sharing its deletion
    /// and without following a reparse point, and renamed and deleted through its own handle.
    /// </summary>
    internal sealed class OnWindows : FolderHandle
    {
        private const int Denied = 5;

        /// <summary>
        /// The errors that the game tells apart, by kind; any other is <see cref="Fault.Other"/>. Passing are those of a device
        /// not ready, a read or write fault, a bad sector, and of a network name or connection gone or timed out.
        /// </summary>
        [SharedAcrossGames]
        private static readonly Dictionary<int, Fault> Kinds = new (Fault Kind, int[] Errors)[]
        {
            (Fault.Passing, [21, 23, 25, 29, 30, 31, 54, 55, 59, 64, 121, 240, 995, 1117, 1167, 1231, 1232, 1236, 1237]),
            (Fault.Refused, [Denied, 1314]),
            (Fault.ReadOnly, [19]),
            (Fault.Full, [39, 112, 1295]),
            (Fault.NoLock, [1, 50, 120]),
            (Fault.Held, [32, 33]),
        }.SelectMany(kind => kind.Errors.Select(error => (error, kind.Kind))).ToDictionary();

        public static new Fault FaultOf(int result) =>
            (result & 0xFFFF0000) == 0x80070000 ? Kinds.GetValueOrDefault(result & 0xFFFF, Fault.Other) : Fault.Other;

        public OnWindows(string path)
            : base(path, OpenFolderAt(path))
        {
        }

        private OnWindows(string path, SafeFileHandle folder)
            : base(path, folder)
        {
        }

        public override bool IsGone => StatusOf(Folder) is { Kind: not Kind.Folder } or { Names: 0 };

        /// <summary>Windows lets no one move the held folder; a system beneath it that does is seen by its number at the path.</summary>
        public override bool IsAtPath
        {
            get
            {
                using var named = Kernel32.CreateFile(Path, 0, Kernel32.ShareAll, 0, Kernel32.OpenExisting, Kernel32.OpensFolders, 0);
                if (named.IsInvalid)
                    return Marshal.GetLastPInvokeError() is var error && IsMissing(error) ? false : throw Failure(Path, error);
                return StatusOf(named).IsSameFile(StatusOf(Folder));
            }
        }

        /// <summary>The lock's file, held without sharing, is the whole lock.</summary>
        public override bool TryLockItself() =>
            throw new IOException("Windows locks a file as it opens it, not a folder.", unchecked((int)0x80070032));

        public override void UnlockItself()
        {
        }

        public override bool TryLock(SafeFileHandle file) => true;

        public override Entry StatusOf(string name)
        {
            using var place = PlaceOf(name);
            if (place is null)
                return Entry.Absent;

            using var file = place.Open(Ntdll.ReadAttributes, Kernel32.ShareAll, Ntdll.Open, 0, out var status);
            if (!file.IsInvalid)
                return StatusOf(file);

            // Only nothing standing there is an answer; any other failure is no answer, and says its kind.
            return status is Ntdll.NameNotFound or Ntdll.PathNotFound or Ntdll.DeletePending
                ? Entry.Absent
                : throw Failure(PathOf(name), Ntdll.RtlNtStatusToDosError(status));
        }

        public override Entry StatusOf(SafeFileHandle file)
        {
            if (!Kernel32.GetFileInformationByHandle(file, out var information))
                return StatusInParts(file);

            return new Entry(
                KindOf(file, information.Attributes), information.Volume, ((ulong)information.IndexHigh << 32) | information.IndexLow,
                information.Names, ((long)information.SizeHigh << 32) | information.SizeLow, information.Modified);
        }

        /// <summary>
        /// The same, asked in parts that need no path of the file: a system beneath Windows that cannot name a file whose folder
        /// was moved from outside still tells these.
        /// </summary>
        /// <exception cref="IOException">The system tells none of them: its failure, of its kind.</exception>
        private Entry StatusInParts(SafeFileHandle file)
        {
            Span<byte> basic = stackalloc byte[40], standard = stackalloc byte[24], id = stackalloc byte[24];
            if (!Kernel32.TryGetInformation(file, Kernel32.BasicInformation, basic)
                || !Kernel32.TryGetInformation(file, Kernel32.StandardInformation, standard)
                || !Kernel32.TryGetInformation(file, Kernel32.IdInformation, id))
                throw Failure($"{Path}: a file open in it", Marshal.GetLastPInvokeError());

            return new Entry(
                KindOf(file, BitConverter.ToUInt32(basic[32..])), BitConverter.ToUInt64(id), BitConverter.ToUInt64(id[8..]),
                BitConverter.ToUInt32(standard[16..]), BitConverter.ToInt64(standard[8..]), BitConverter.ToInt64(basic[16..]));
        }

        /// <summary>A file of no type that the system knows is a device; a failure to tell its type is thrown.</summary>
        private Kind KindOf(SafeFileHandle file, uint attributes) =>
            ((FileAttributes)attributes).HasFlag(FileAttributes.ReparsePoint) ? Kind.Link
            : ((FileAttributes)attributes).HasFlag(FileAttributes.Directory) ? Kind.Folder
            : Kernel32.GetFileType(file) switch
            {
                Kernel32.Disk => Kind.File,
                Kernel32.Unknown when Marshal.GetLastPInvokeError() is var error and not 0 => throw Failure($"{Path}: a file open in it", error),
                _ => Kind.Device,
            };

        public override Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew)
        {
            using var place = PlaceOf(name);
            if (place is null)
                return isNew ? throw new IOException($"{PathOf(name)} cannot be made: its folder is gone.", unchecked((int)0x80070003)) : Opened.Nothing;

            var rights = access switch
            {
                FileAccess.Read => Kernel32.ReadRight,
                FileAccess.Write => Kernel32.WriteRight | Kernel32.DeleteRight,
                _ => Kernel32.ReadRight | Kernel32.WriteRight | Kernel32.DeleteRight,
            };
            var handle = place.Open(
                rights, (uint)share & (Kernel32.ShareRead | Kernel32.ShareWrite), isNew ? Ntdll.Create : Ntdll.Open, Ntdll.FileOnly, out var status);
            if (!handle.IsInvalid)
                return OpenedAs(handle, name);

            handle.Dispose();
            return status switch
            {
                Ntdll.NameNotFound or Ntdll.PathNotFound or Ntdll.NameTaken or Ntdll.DeletePending => Opened.Nothing,
                Ntdll.IsAFolder => new Opened(null, Kind.Folder, null),
                _ => throw Failure(PathOf(name), Ntdll.RtlNtStatusToDosError(status)),
            };
        }

        /// <summary>Through the handle of the file, held with the right to rename it, to a name relative to its new folder's handle.</summary>
        public override void Rename(string name, string newName, SafeFileHandle? opened = null)
        {
            using var own = opened is null ? OpenToChange(name) : null;
            using var to = PlaceOf(newName) ?? throw new IOException($"{PathOf(newName)} cannot be made: its folder is gone.", unchecked((int)0x80070003));

            if (Ntdll.RenameRelative(own ?? opened!, to.Folder, to.Leaf) is var status and not 0)
                throw Failure(PathOf(newName), Ntdll.RtlNtStatusToDosError(status));
        }

        /// <summary>
        /// Windows has no exchange of two names. ReplaceFileW, the nearest, is no such step: it takes paths, not names relative
        /// to the folder held, so it would write into whatever folder stands at the path by then; and it renames the replaced
        /// file to its backup before it moves the replacement in, so that a failure between the two leaves the save's place
        /// empty (ERROR_UNABLE_TO_MOVE_REPLACEMENT_2), and a file put there between is replaced all the same. Wine's is those
        /// two renames and nothing more. So the previous copy is made by a link here, and the save replaced by one rename.
        /// </summary>
        public override bool TryExchange(string name, string otherName) => CanExchange = false;

        public override bool RenameNew(string name, string newName, SafeFileHandle? opened = null)
        {
            using var own = opened is null ? OpenToChange(name) : null;
            using var to = PlaceOf(newName) ?? throw new IOException($"{PathOf(newName)} cannot be made: its folder is gone.", unchecked((int)0x80070003));
            return Ntdll.RenameRelative(own ?? opened!, to.Folder, to.Leaf, isReplacing: false) switch
            {
                0 => true,
                Ntdll.NameTaken => false,
                var status => throw Failure(PathOf(newName), Ntdll.RtlNtStatusToDosError(status)),
            };
        }

        public override bool TryLink(string name, string newName)
        {
            using var own = OpenToChange(name);
            using var to = PlaceOf(newName) ?? throw new IOException($"{PathOf(newName)} cannot be made: its folder is gone.", unchecked((int)0x80070003));
            var status = Ntdll.LinkRelative(own, to.Folder, to.Leaf);
            return status == 0 || (Ntdll.NoLinks.Contains(status) ? false : throw Failure(PathOf(newName), Ntdll.RtlNtStatusToDosError(status)));
        }

        /// <summary>
        /// Nothing: Windows flushes a folder's names only through a handle with the right to write the folder itself, which
        /// the folder held has not; NTFS writes each rename to its journal, which it keeps on the disk within seconds.
        /// </summary>
        public override void FlushNames(string name)
        {
        }

        public override void Delete(string name, bool isFolder = false)
        {
            using var place = PlaceOf(name);
            if (place is null)
                return;

            using var file = place.Open(Kernel32.DeleteRight, Kernel32.ShareAll, Ntdll.Open, Ntdll.ReparsePointItself, out var status);
            if (file.IsInvalid)
            {
                if (status is Ntdll.NameNotFound or Ntdll.PathNotFound or Ntdll.DeletePending)
                    return;
                throw Failure(PathOf(name), Ntdll.RtlNtStatusToDosError(status));
            }

            if (Ntdll.DeleteOpened(file) is var failed and not 0)
                throw Failure(PathOf(name), Ntdll.RtlNtStatusToDosError(failed));
        }

        public override void MakeSubfolder(string name)
        {
            using var place = PlaceOf(name) ?? throw new IOException($"{PathOf(name)} cannot be made: its folder is gone.", unchecked((int)0x80070003));
            using var made = place.Open(Ntdll.ListFolder, Kernel32.ShareAll, Ntdll.Create, Ntdll.FolderOnly, out var status);
            if (made.IsInvalid && (status != Ntdll.NameTaken || StatusOf(name).Kind != Kind.Folder))
                throw Failure(PathOf(name), Ntdll.RtlNtStatusToDosError(status));
        }

        /// <summary>Listed by the folder's own present path, read from its handle; each name is then looked at through the handle.</summary>
        public override IEnumerable<string> NamesIn(string folder)
        {
            using var place = folder.Length == 0 ? null : PlaceOf(folder + "/.");
            if (folder.Length != 0 && place is null)
                return [];

            var listed = Kernel32.FinalPathOf(place?.Folder ?? Folder) ?? (folder.Length == 0 ? Path : PathOf(folder));
            return Directory.EnumerateFileSystemEntries(listed).Select(System.IO.Path.GetFileName).OfType<string>().ToList();
        }

        /// <summary>Relative to the handle of the folder above, without following a reparse point at the last step.</summary>
        public override (Kind Kind, FolderHandle? Folder) AtPath(bool isMade)
        {
            using var above = Kernel32.CreateFile(
                System.IO.Path.GetDirectoryName(Path) ?? Path, Kernel32.ReadRight, Kernel32.ShareAll, 0, Kernel32.OpenExisting, Kernel32.OpensFolders, 0);
            if (above.IsInvalid)
                return Marshal.GetLastPInvokeError() is var error && IsMissing(error) ? (Kind.Absent, null) : throw Failure(Path, error);

            var folder = Ntdll.OpenRelative(
                above, System.IO.Path.GetFileName(Path), Kernel32.ReadRight, Kernel32.ShareRead | Kernel32.ShareWrite,
                isMade ? Ntdll.OpenOrCreate : Ntdll.Open, Ntdll.FolderOnly | Ntdll.ReparsePointItself, out var status);
            if (!folder.IsInvalid)
            {
                Kind kind;
                try
                {
                    kind = StatusOf(folder).Kind;
                }
                catch
                {
                    folder.Dispose();
                    throw;
                }

                if (kind == Kind.Folder)
                    return (kind, new OnWindows(Path, folder));
                folder.Dispose();
                return (kind, null);
            }

            folder.Dispose();
            return status switch
            {
                Ntdll.NotAFolder => (Kind.File, null),
                Ntdll.NameNotFound or Ntdll.PathNotFound or Ntdll.DeletePending => (Kind.Absent, null),
                _ => throw Failure(Path, Ntdll.RtlNtStatusToDosError(status)),
            };
        }

        /// <summary>Read and listed by anyone, written in by anyone, and deleted or renamed by no one while it is held.</summary>
        private static SafeFileHandle OpenFolderAt(string path)
        {
            var handle = Kernel32.CreateFile(
                path, Kernel32.ReadRight, Kernel32.ShareRead | Kernel32.ShareWrite, 0, Kernel32.OpenExisting, Kernel32.OpensFolders, 0);
            if (handle.IsInvalid)
                throw Failure(path, Marshal.GetLastPInvokeError());
            return handle;
        }

        /// <summary>A file or folder opened itself, never what a reparse point names, with the right to rename or delete it.</summary>
        private SafeFileHandle OpenToChange(string name)
        {
            using var place = PlaceOf(name) ?? throw new IOException($"{PathOf(name)} cannot be renamed: its folder is gone.", unchecked((int)0x80070003));
            var file = place.Open(Kernel32.DeleteRight, Kernel32.ShareAll, Ntdll.Open, Ntdll.ReparsePointItself, out var status);
            return file.IsInvalid ? throw Failure(PathOf(name), Ntdll.RtlNtStatusToDosError(status)) : file;
        }

        /// <summary>
        /// The folder that holds the name, reached from the held folder one step at a time without following a reparse point,
        /// and the name's last part; null where a folder on the way is missing.
        /// </summary>
        /// <exception cref="IOException">Something other than a folder of the game's own stands on the way.</exception>
        private Place? PlaceOf(string name)
        {
            var steps = name.Split('/');
            var place = new Place(null, Folder, steps[^1]);
            for (var step = 0; step < steps.Length - 1; step++)
            {
                if (steps[step] == ".")
                    continue;

                var next = place.OpenStep(steps[step], out var status);
                place.Dispose();
                if (next.IsInvalid)
                {
                    next.Dispose();
                    return status is Ntdll.NameNotFound or Ntdll.PathNotFound ? null
                        : throw new IOException(
                            $"{PathOf(string.Join('/', steps[..(step + 1)]))} is not a folder of the game's own.",
                            unchecked((int)0x80070000) | Ntdll.RtlNtStatusToDosError(status));
                }

                if (StatusOfStep(next) != Kind.Folder)
                {
                    next.Dispose();
                    throw new IOException($"{PathOf(string.Join('/', steps[..(step + 1)]))} is not a folder of the game's own.");
                }

                place = new Place(next, next, steps[^1]);
            }

            return place;
        }

        /// <summary>The kind of a step opened on the way to a name, which is closed where it cannot be told.</summary>
        private Kind StatusOfStep(SafeFileHandle step)
        {
            try
            {
                return StatusOf(step).Kind;
            }
            catch
            {
                step.Dispose();
                throw;
            }
        }

        /// <summary>Nothing stands at the path, or a folder on the way to it is missing.</summary>
        private static bool IsMissing(int error) => error is 2 or 3;

        /// <summary>The runtime's own exceptions, with the numbers in them that <see cref="FaultOf"/> tells their kind by.</summary>
        private static Exception Failure(string path, int error) => error == Denied
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", unchecked((int)0x80070000) | error);

        /// <summary>A folder to work in, closed after unless it is the held one, and a name in it.</summary>
        private sealed class Place(SafeFileHandle? owned, SafeFileHandle folder, string leaf) : IDisposable
        {
            public SafeFileHandle Folder => folder;

            public string Leaf => leaf;

            public SafeFileHandle Open(uint access, uint share, uint disposition, uint options, out uint status) =>
                Ntdll.OpenRelative(folder, leaf, access, share, disposition, options | Ntdll.ReparsePointItself, out status);

            public SafeFileHandle OpenStep(string name, out uint status) => Ntdll.OpenRelative(
                folder, name, Ntdll.ListFolder | Ntdll.ReadAttributes, Kernel32.ShareAll, Ntdll.Open,
                Ntdll.FolderOnly | Ntdll.ReparsePointItself, out status);

            public void Dispose() => owned?.Dispose();
        }
    }
}
