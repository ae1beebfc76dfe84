/*
 * Checks how the waiting window breaks its sentence into lines, and that work which never waits
 * passes through it without a window being made.
 */
using Coverline.Desktop;

namespace Coverline.Tests.Hosting;

/// <summary>The window that stands while the game's start waits.</summary>
public sealed class WaitingWindowTests
{
    /// <summary>Ten pixels a character, in a window of 100 for the words.</summary>
    [Theory]
    [InlineData("Another copy runs here.", "Another|copy runs|here.")]
    [InlineData("a /very/long/path/of/the/folder ends", "a|/very/long|/path/of/t|he/folder|ends")]
    [InlineData("  spaces   between  ", "spaces|between")]
    [InlineData("", "")]
    public void The_sentence_is_broken_between_words_and_within_one_too_long(string sentence, string expected)
    {
        // The 29 characters of the long path exceed the ten that fit, so they are cut into pieces
        // of 10, 10 and 9.
        var lines = WaitingWindow.Lines(sentence, 100, text => text.Length * 10);

        Assert.Equal(expected, string.Join('|', lines));
        // The lower bound of 1 also means that an empty sentence must give no lines at all, not
        // one empty line.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 10));
    }

    [Fact]
    public void A_start_that_never_waits_opens_no_window_and_gives_its_result_or_its_fault()
    {
        using var waiting = new WaitingWindow(null);

        Assert.Equal(7, waiting.While(() => 7));
        Assert.Throws<IOException>(() => waiting.While<int>(() => throw new IOException("taken")));
        // Still null after both a result and an exception, so neither way out of While created a
        // window.
        Assert.Null(waiting.Hand());
    }
}
