using System.Reflection;

namespace Coverline.Engine;

/// <summary>
/// Names a content file in a fault as whoever edits it knows it. A build of the source tree copies <c>content</c> beside
/// the program, and the next build overwrites that copy, so a fault names the source tree's file while the copy still
/// agrees with it. A shipped game has no source tree, and names its own file.
/// </summary>
public static class ContentSource
{
    /// <summary>Where the build found the content, or null in a build that did not say.</summary>
    public static string? Folder => typeof(ContentSource).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(attribute => attribute.Key == "ContentSource")?.Value;

    /// <param name="file">A file of the content that the program reads.</param>
    /// <param name="copies">The build's copy of the content; the one beside the program unless given.</param>
    public static string NameOf(string file, string? copies = null)
    {
        if (Folder is not { } folder || Within(copies ?? Application.DefaultContentPath, file) is not { } relative)
            return file;

        var original = Path.Combine(folder, relative);
        return Agree(file, original) ? Within(Environment.CurrentDirectory, original) ?? original : file;
    }

    /// <summary>As the build itself tells a copy that is up to date: by its size and the time it was last written.</summary>
    private static bool Agree(string copy, string original)
    {
        var (ours, theirs) = (new FileInfo(copy), new FileInfo(original));
        return ours.Exists && theirs.Exists && ours.Length == theirs.Length && ours.LastWriteTimeUtc == theirs.LastWriteTimeUtc;
    }

    /// <summary>The path from a folder to a file under it, or null when it lies elsewhere.</summary>
    private static string? Within(string folder, string file)
    {
        var relative = Path.GetRelativePath(Path.GetFullPath(folder), Path.GetFullPath(file));
        var outside = relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return outside || Path.IsPathRooted(relative) ? null : relative;
    }
}
