using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

public abstract partial class HeldFolder
{
    /// <summary>
    /// Windows: the folder is held open without sharing its deletion, so that no one may delete or rename it, nor the folders
    /// around it, while the game runs. Every file in it is opened without sharing its deletion either and without following a
    /// reparse point, and renamed through its own handle.
    /// </summary>
    private sealed class OnWindows : HeldFolder
    {
        private const int NoSuchFile = 2;
        private const int NoSuchPath = 3;
        private const int Denied = 5;
        private const int FileExists = 80;

        public OnWindows(string path)
            : base(path, OpenFolderAt(path))
        {
        }

        protected override bool IsGone => !Kernel32.GetFileInformationByHandle(Folder, out var held) || held.Names == 0;

        /// <summary>Windows lets no one move the held folder; a system beneath it that does is seen by its number at the path.</summary>
        protected override bool IsAtPath
        {
            get
            {
                using var named = Kernel32.CreateFile(Path, 0, Kernel32.ShareAll, 0, Kernel32.OpenExisting, Kernel32.OpensFolders, 0);
                return !named.IsInvalid && StatusOf(named).IsSameFile(StatusOf(Folder));
            }
        }

        /// <summary>The lock's file, held without sharing, is the whole lock.</summary>
        protected override bool TryLockItself() => throw new IOException("Windows locks a file as it opens it, not a folder.");

        protected override void UnlockItself()
        {
        }

        protected override bool TryLock(SafeFileHandle file) => true;

        protected override Entry StatusOf(string name)
        {
            using var file = Kernel32.CreateFile(
                PathOf(name), 0, Kernel32.ShareAll, 0, Kernel32.OpenExisting, Kernel32.OpensFoldersAndLinks, 0);
            return file.IsInvalid ? Entry.Absent : StatusOf(file);
        }

        protected override Entry StatusOf(SafeFileHandle file)
        {
            if (!Kernel32.GetFileInformationByHandle(file, out var information))
                return new Entry(Kind.Device);

            var attributes = (FileAttributes)information.Attributes;
            var kind = attributes.HasFlag(FileAttributes.ReparsePoint) ? Kind.Link
                : attributes.HasFlag(FileAttributes.Directory) ? Kind.Folder
                : Kernel32.GetFileType(file) != Kernel32.Disk ? Kind.Device
                : Kind.File;
            return new Entry(
                kind, information.Volume, ((ulong)information.IndexHigh << 32) | information.IndexLow, information.Names,
                ((long)information.SizeHigh << 32) | information.SizeLow, information.Modified);
        }

        protected override Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew)
        {
            var rights = access switch
            {
                FileAccess.Read => Kernel32.ReadRight,
                FileAccess.Write => Kernel32.WriteRight | Kernel32.DeleteRight,
                _ => Kernel32.ReadRight | Kernel32.WriteRight | Kernel32.DeleteRight,
            };
            var handle = Kernel32.CreateFile(
                PathOf(name), rights, (uint)share & (Kernel32.ShareRead | Kernel32.ShareWrite), 0,
                isNew ? Kernel32.CreateNew : Kernel32.OpenExisting, Kernel32.OpensFoldersAndLinks, 0);
            if (!handle.IsInvalid)
            {
                var entry = StatusOf(handle);
                return new Opened(handle, entry.Kind, entry);
            }

            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error switch
            {
                NoSuchFile or NoSuchPath or FileExists => Opened.Nothing,
                Denied when StatusOf(name).Kind is Kind.Folder => new Opened(null, Kind.Folder, null),
                _ => throw Failure(PathOf(name), error),
            };
        }

        /// <summary>Through the handle of the file, held with the right to rename it, to the new name in the same folder.</summary>
        protected override void Rename(string name, string newName, SafeFileHandle? opened = null)
        {
            using var own = opened is null
                ? Kernel32.CreateFile(PathOf(name), Kernel32.DeleteRight, Kernel32.ShareAll, 0, Kernel32.OpenExisting, Kernel32.OpensFoldersAndLinks, 0)
                : null;
            var file = own ?? opened!;
            if (file.IsInvalid)
                throw Failure(PathOf(name), Marshal.GetLastPInvokeError());

            // FILE_RENAME_INFO: whether to replace, the folder that the name is relative to, the name's length and the name.
            var target = Encoding.Unicode.GetBytes(PathOf(newName));
            var information = new byte[20 + target.Length + 2];
            information[0] = 1;
            BitConverter.TryWriteBytes(information.AsSpan(16), target.Length);
            target.CopyTo(information, 20);
            if (!Kernel32.SetFileInformationByHandle(file, Kernel32.RenameInformation, information, (uint)information.Length))
                throw Failure(PathOf(newName), Marshal.GetLastPInvokeError());
        }

        protected override void Delete(string name, bool isFolder = false)
        {
            if (isFolder)
                Directory.Delete(PathOf(name));
            else
                File.Delete(PathOf(name));
        }

        protected override void MakeSubfolder(string name) => Directory.CreateDirectory(PathOf(name));

        protected override IEnumerable<string> NamesIn(string folder) =>
            Directory.EnumerateFileSystemEntries(folder.Length == 0 ? Path : PathOf(folder))
                .Select(System.IO.Path.GetFileName).OfType<string>().ToList();

        /// <summary>Read and listed by anyone, written in by anyone, and deleted or renamed by no one while it is held.</summary>
        protected override SafeFileHandle OpenFolder(string path) => OpenFolderAt(path);

        private static SafeFileHandle OpenFolderAt(string path)
        {
            var handle = Kernel32.CreateFile(
                path, Kernel32.ReadRight, Kernel32.ShareRead | Kernel32.ShareWrite, 0, Kernel32.OpenExisting, Kernel32.OpensFolders, 0);
            if (handle.IsInvalid)
                throw Failure(path, Marshal.GetLastPInvokeError());
            return handle;
        }

        /// <summary>The runtime's own exceptions, with the numbers in them that the callers tell a full disk by.</summary>
        private static Exception Failure(string path, int error) => error == Denied
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", unchecked((int)0x80070000) | error);
    }
}
