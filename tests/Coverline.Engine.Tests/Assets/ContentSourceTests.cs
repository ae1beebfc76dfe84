/*
 * Checks when ContentSource.NameOf gives a built content file the name of its source: the file
 * must lie in the build folder and still match the source at the same relative path. The test
 * needs the source tree on disk, and works on a temporary copy.
 */
namespace Coverline.Tests.Authoring;

public sealed class ContentSourceTests
{
    [Fact]
    public void A_file_is_named_by_the_source_trees_own_while_the_builds_copy_still_agrees_with_it()
    {
        var source = Path.Combine(ContentSource.Folder!, "levels", "01-first-light.yaml");
        var copies = Directory.CreateTempSubdirectory("content-").FullName;
        try
        {
            var copy = Path.Combine(copies, "levels", "01-first-light.yaml");
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
            File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(source));
            Assert.Equal(source, Path.GetFullPath(ContentSource.NameOf(copy, copies)));

            // A copy that has been changed since, or one that a later build has not yet brought up to date.
            File.AppendAllText(copy, "\n");
            Assert.Equal(copy, ContentSource.NameOf(copy, copies));
            File.WriteAllBytes(copy, File.ReadAllBytes(source));
            // The bytes are equal again and only the write time differs, so equal content alone is
            // not a match.
            File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(source).AddSeconds(1));
            Assert.Equal(copy, ContentSource.NameOf(copy, copies));

            // This path begins with the build folder's text without lying inside it, which a plain
            // prefix test would get wrong.
            var elsewhere = Path.Combine(copies + "-other", "levels", "01-first-light.yaml");
            Assert.Equal(elsewhere, ContentSource.NameOf(elsewhere, copies));
        }
        finally
        {
            Directory.Delete(copies, recursive: true);
        }
    }
}
