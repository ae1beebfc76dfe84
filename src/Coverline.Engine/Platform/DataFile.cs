using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>
/// The way to every file in the data folder. The game reads only a regular file there, and no more of it than its kind may
/// hold; it writes only a regular file of its own. A link, pipe, device or socket that stands in such a file's place is never
/// followed: a read refuses it, and a write first moves it aside as <c>&lt;name&gt;.set-aside-N</c> and logs so. A write moves
/// aside a file with a hard link elsewhere too. Nothing is written in a data folder that another copy of the game holds now.
/// </summary>
public static partial class DataFile
{
    /// <summary>The file's bytes, or null when nothing stands there.</summary>
    /// <exception cref="IOException">Something other than a regular file stands there, or it holds more than
    /// <paramref name="largestSize"/> bytes.</exception>
    public static byte[]? Read(string path, int largestSize)
    {
        var opened = OpenExisting(path, FileAccess.Read, FileShare.ReadWrite);
        if (opened.Kind != Kind.File)
        {
            opened.Handle?.Dispose();
            return opened.Kind == Kind.Absent
                ? null
                : throw new IOException($"{path} is {Describe(opened.Kind)}, not a file, and was not read.");
        }

        // Some files, such as those of /proc, claim no length, so the bound holds for what is read, not for what is claimed.
        using var stream = new FileStream(opened.Handle!, FileAccess.Read, bufferSize: 1);
        using var bytes = new MemoryStream();
        var buffer = new byte[Math.Min(largestSize + 1, 1 << 16)];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > largestSize)
                throw new IOException($"{path} holds more than the {largestSize} bytes that it may, and was not read.");
            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    /// <summary>As <see cref="Read"/>, as text in UTF-8 or in the encoding that its byte-order mark names.</summary>
    public static string? ReadText(string path, int largestSize)
    {
        if (Read(path, largestSize) is not { } bytes)
            return null;

        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    /// <summary>True when a regular file, not a link to one, stands there.</summary>
    public static bool IsOwnFile(string path) => KindOf(path) == Kind.File;

    /// <summary>Replaces the file so that a crash at any moment leaves either the old content or the new, whole.</summary>
    /// <param name="previousPath">Where the replaced content is kept, if anywhere.</param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        EnsureHeld(path);
        var temporary = path + ".tmp";
        for (var attempt = 0; attempt < OpenAttempts; attempt++)
        {
            using var stream = OpenOwn(temporary, FileShare.None, isNew: true, Log.Warning);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
            if (!IsStillOwn(temporary, stream.SafeFileHandle))
                continue;

            // Windows renames no file that is open; elsewhere it stays open, for what was renamed to be known as the one written.
            if (OperatingSystem.IsWindows())
                stream.Dispose();
            EnsureAsLeft(path);
            LogSetAside(MakeWay(path));
            if (previousPath is not null && KindOf(path) == Kind.File)
            {
                LogSetAside(MakeWay(previousPath));
                File.Move(path, previousPath, overwrite: true);
            }

            File.Move(temporary, path, overwrite: true);
            RememberWritten(path, stream.SafeFileHandle);
            if (IsStillOwn(path, stream.SafeFileHandle))
                return;
        }

        throw new IOException($"{temporary} was replaced again and again as it was written, and {path} was not replaced.");
    }

    /// <summary>Adds to the end of the file, which is made if absent, whole or not at all.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        EnsureHeld(path);
        // Unbuffered, and not in the append mode, which forbids cutting the file back to where the bytes began.
        using var stream = OpenOwn(path, FileShare.Read, isNew: false, Log.Warning);
        AppendWhole(stream, bytes);
    }

    /// <summary>
    /// Writes at the end of the stream, whole or not at all: what a full disk took of the bytes before it refused the rest is
    /// cut off again, so that a line half written never runs into the next one.
    /// </summary>
    /// <exception cref="IOException">The bytes could not all be written.</exception>
    public static void AppendWhole(Stream stream, ReadOnlySpan<byte> bytes)
    {
        var length = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(bytes);
            stream.Flush();
        }
        catch (IOException)
        {
            try
            {
                stream.SetLength(length);
            }
            catch (IOException)
            {
                // The first refusal is the one to report.
            }

            throw;
        }
    }

    /// <summary>Renames a regular file, moving aside whatever else stands in either place.</summary>
    public static void Move(string path, string newPath)
    {
        EnsureHeld(newPath);
        LogSetAside(MakeWay(path));
        LogSetAside(MakeWay(newPath));
        if (KindOf(path) == Kind.File)
            File.Move(path, newPath, overwrite: true);
    }

    /// <summary>Makes a folder of the game's own there; whatever else stands in its place, a link to a folder too, is moved aside.</summary>
    public static void MakeFolder(string path)
    {
        EnsureHeld(path);
        if (KindOf(path) is not (Kind.Absent or Kind.Folder))
            LogSetAside(SetAside(path));
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Clears the place for a regular file: a link, pipe, device or socket there is moved aside, and so is a file with another
    /// name elsewhere. A folder is left, for the write to fail on. Says what was moved, or null if nothing was.
    /// </summary>
    /// <exception cref="IOException">The thing cannot be moved.</exception>
    public static string? MakeWay(string path) => KindOf(path) switch
    {
        Kind.Absent or Kind.Folder => null,
        Kind.File when !HasOtherNames(path) => null,
        _ => SetAside(path),
    };

    /// <summary>Renames whatever stands there to the first free <c>&lt;path&gt;.&lt;mark&gt;-N</c>, and gives that name.</summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public static string MoveAside(string path, string mark)
    {
        EnsureHeld(path);
        return MoveAsideUnchecked(path, mark);
    }

    private static string MoveAsideUnchecked(string path, string mark)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.{mark}-{number}")
            .First(name => KindOf(name) == Kind.Absent);

        // A rename moves the entry itself, never what a link names.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    private static string SetAside(string path)
    {
        var kind = KindOf(path);
        var what = kind == Kind.File && HasOtherNames(path) ? "a hard link" : Describe(kind);
        var aside = MoveAsideUnchecked(path, "set-aside");
        return $"{path} was {what}, not the game's own, and was set aside as {Path.GetFileName(aside)}.";
    }

    private static void LogSetAside(string? line)
    {
        if (line is not null)
            Log.Warning(line);
    }

    private static string Describe(Kind kind) => kind switch
    {
        Kind.Link => "a link",
        Kind.Pipe => "a pipe",
        Kind.Device => "a device",
        Kind.Socket => "a socket",
        Kind.Folder => "a folder",
        _ => "a file",
    };

    private static Kind KindOf(string path) => OperatingSystem.IsWindows() ? KindByAttributes(path) : KindByStatus(path);

    private static Kind KindByAttributes(string path)
    {
        FileAttributes attributes;
        try
        {
            attributes = File.GetAttributes(path);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return Kind.Absent;
        }

        return attributes.HasFlag(FileAttributes.ReparsePoint) ? Kind.Link
            : attributes.HasFlag(FileAttributes.Directory) ? Kind.Folder
            : attributes.HasFlag(FileAttributes.Device) ? Kind.Device
            : Kind.File;
    }

    /// <summary>The entry's own type, found without opening it: opening a pipe waits for its other end.</summary>
    private static Kind KindByStatus(string path) => Native.LStat(path, out var status) == 0 ? KindOfMode(status.Mode) : Kind.Absent;

    private static Kind KindOfMode(int mode) =>
        (mode & 0xF000) switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            0xA000 => Kind.Link,
            0x1000 => Kind.Pipe,
            0xC000 => Kind.Socket,
            _ => Kind.Device,
        };

    private enum Kind { Absent, File, Folder, Link, Pipe, Device, Socket }
}
