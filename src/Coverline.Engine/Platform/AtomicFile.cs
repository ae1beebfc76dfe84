namespace Coverline.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <param name="previousPath">Where the replaced content is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (previousPath is not null && File.Exists(path))
            File.Move(path, previousPath, overwrite: true);
        File.Move(temporary, path, overwrite: true);
    }
}
