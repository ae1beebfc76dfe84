using Mono.Unix.Native;
using Kind = Coverline.Engine.FolderHandle.Kind;

namespace Coverline.Tests.Platform;

/// <summary>The folder's handle and its calls into the system, which look, open, rename, delete and make relative to it alone.</summary>
public sealed class FolderHandleTests : IDisposable
{
    private readonly string above = Directory.CreateTempSubdirectory().FullName;

    private string Path => System.IO.Path.Combine(above, "data");

    public void Dispose() => Directory.Delete(above, recursive: true);

    /// <summary>Each thing is told for what it is itself, and a link or a pipe is never opened through.</summary>
    [Fact]
    public void What_stands_at_a_name_is_told_for_itself_and_nothing_is_opened_through_a_link_or_a_pipe()
    {
        Directory.CreateDirectory(System.IO.Path.Combine(Path, "folder"));
        File.WriteAllText(System.IO.Path.Combine(Path, "file"), "bytes");
        File.CreateSymbolicLink(System.IO.Path.Combine(Path, "link"), System.IO.Path.Combine(Path, "file"));
        Assert.Equal(0, Syscall.mkfifo(System.IO.Path.Combine(Path, "pipe"), FilePermissions.DEFFILEMODE));
        using var folder = FolderHandle.Open(Path);

        string[] names = ["file", "folder", "link", "pipe", "absent", "absent/file"];
        Assert.Equal([Kind.File, Kind.Folder, Kind.Link, Kind.Pipe, Kind.Absent, Kind.Absent], names.Select(name => folder.StatusOf(name).Kind));
        var link = folder.OpenEntry("link", FileAccess.Read, FileShare.Read, isNew: false);
        Assert.Equal((null, Kind.Link), (link.Handle, link.Kind));
        var pipe = folder.OpenEntry("pipe", FileAccess.Write, FileShare.Read, isNew: false);
        Assert.Equal((null, Kind.Pipe), (pipe.Handle, pipe.Kind));
        var made = folder.OpenEntry("file", FileAccess.Write, FileShare.Read, isNew: true);
        Assert.Null(made.Handle);
    }

    /// <summary>The folder renamed away from its path: every call still lands in it, and nothing is made at the path.</summary>
    [Fact]
    public void Every_call_lands_in_the_folder_held_wherever_it_was_moved()
    {
        Directory.CreateDirectory(Path);
        using var folder = FolderHandle.Open(Path);
        var moved = Path + ".moved";
        Directory.Move(Path, moved);

        using (var written = folder.OpenEntry("new", FileAccess.Write, FileShare.Read, isNew: true).Handle!)
            RandomAccess.Write(written, "made"u8, 0);
        folder.MakeSubfolder("sub");
        folder.Rename("new", "sub/renamed");
        File.WriteAllText(System.IO.Path.Combine(moved, "gone"), "");
        folder.Delete("gone");

        Assert.False(folder.IsAtPath || folder.IsGone);
        Assert.Equal(["sub"], folder.NamesIn(""));
        Assert.Equal("made", File.ReadAllText(System.IO.Path.Combine(moved, "sub", "renamed")));
        Assert.False(Directory.Exists(Path));
    }

    /// <summary>
    /// What stands at the path of a folder deleted: nothing, where the folder above is missing too; a folder made there again,
    /// opened; a link to a folder, which is never followed; a file.
    /// </summary>
    [Fact]
    public void What_stands_at_the_path_is_made_and_opened_without_following_a_link()
    {
        Directory.CreateDirectory(Path);
        using var folder = FolderHandle.Open(Path);
        Directory.Delete(Path);
        Assert.True(folder.IsGone);

        var (made, opened) = folder.AtPath(isMade: true);
        using (opened)
        {
            Assert.Equal(Kind.Folder, made);
            opened!.MakeSubfolder("inside");
            Assert.True(Directory.Exists(System.IO.Path.Combine(Path, "inside")));
        }

        Directory.Delete(Path, recursive: true);
        var outside = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateSymbolicLink(Path, outside);
        Assert.Equal((Kind.Link, null), folder.AtPath(isMade: true));
        File.Delete(Path);
        File.WriteAllText(Path, "x");
        Assert.Equal((Kind.File, null), folder.AtPath(isMade: true));
        Assert.Empty(Directory.GetFileSystemEntries(outside));
        Assert.Equal([Path], Directory.GetFileSystemEntries(above));
        Directory.Delete(outside);
    }
}
