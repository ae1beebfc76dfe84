/*
 * Checks how labels break, shrink and mark up their text, and how links in it are found by
 * position. LabelOf makes a label of a given size, and PointOn turns the index of a laid-out
 * letter into a screen point, so tests can aim at words without knowing the font's measures.
 * Indices count the letters shown, with recognised tags left out.
 */
namespace Coverline.Tests.Interface;

public sealed class TextTests : CanvasTest
{
    /// <summary>
    /// The order of remedies shows in the cases: wrapping at spaces costs no size, a long word is
    /// first made smaller, and it is split only if that fails. In the last row tags vanish, but a
    /// lone &lt; and an unclosed &lt;i&gt; stay as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 100, "one two three", false, false)]
    [InlineData("one two three", 200, 200, "one two|three", false, false)]
    [InlineData("one\n\ntwo", 1000, 200, "one|two", false, false)]
    [InlineData("Unbreakable", 200, 200, "Unbreakable", true, false)]
    [InlineData("Unbreakable", 100, 200, "Unbreak|able", true, false)]
    [InlineData("one two three four five six", 100, 40, "one two|three|four five|six", true, true)]
    [InlineData("<b>İz</b><color=#FF0000>m</color>ir <3 <i>", 1000, 100, "İzmir <3 <i>", false, false)]
    public void Text_wraps_at_words_then_shrinks_and_only_then_breaks(
        string text, float width, float height, string lines, bool shrinks, bool overflows)
    {
        var layout = LabelOf(text, width, height).Layout;
        // Rebuilds the lines by grouping letters that share a baseline. Blank lines are dropped,
        // so two line breaks in a row show as a single bar.
        var shown = layout.Letters.ToArray()
            .GroupBy(letter => letter.Origin.Y, letter => char.ConvertFromUtf32(letter.CodePoint))
            .Select(line => string.Concat(line).Trim())
            .Where(line => line.Length > 0);

        Assert.Equal((lines, shrinks, overflows), (string.Join('|', shown), layout.FontSize < 40, layout.Overflows));
    }

    [Fact]
    public void Glyphs_are_kerned_and_still_found_after_a_garbage_collection()
    {
        Assert.True(Font.Bold.Kerning('A', 'V') < 0);
        // A compacting collection moves or frees managed memory, so font data that was not kept
        // alive and in place would fail the lookups below. Glyph 0 is the one for missing
        // characters.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Assert.All("ŞğЖΩ€", letter => Assert.NotEqual(0, Font.Bold.GlyphOf(letter).Index));
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only_in_a_scaled_label()
    {
        var label = LabelOf("Read <link=\"privacy\">the policy</link>\nand <link=terms>the terms</link>", 600, 200);
        label.Transform.LocalScale = new Vector3(1.5f);

        Assert.Equal([null, "privacy", "terms"], new[] { 0, 6, 22 }.Select(index => label.LinkAt(PointOn(label, index))));
    }

    [Fact]
    public void Markdown_opens_its_links_and_shows_tags_in_its_text_as_they_are()
    {
        var view = Box("Markdown", new Rect(0, 0, 900, 0)).Owner.Add(new MarkdownView { Source = "old" });
        // Replaces the source before a frame has run; two labels, the heading and the list item,
        // show that nothing of the old text remains.
        view.Source = "# Terms\n\n- [Read](https://example.com/terms) `<color=red>`";
        Host.Step();

        var labels = view.GetAllInChildren<Label>();
        Assert.Equal(2, labels.Count);
        Assert.Equal("•  Read <color=red>".Length, labels[1].Layout.Letters.Length);
        // Letter 10 falls in the code span and opens nothing, while letter 4 is in the word Read,
        // after the bullet and two spaces.
        Host.Click(PointOn(labels[1], 10));
        Host.Click(PointOn(labels[1], 4));
        Assert.Equal([new Uri("https://example.com/terms")], Host.OpenedUrls);
    }

    private static Vector2 PointOn(Label label, int letter) =>
        Vector2.Transform(label.Layout.BoxOf(label.Layout.Letters[letter]).Center, label.RectTransform.LocalToScreen);

    private Label LabelOf(string text, float width, float height) =>
        RectTransform.Create("Text", Root).Pin(Align.Center, default, new Vector2(width, height))
            .Owner.Add(new Label { Text = text });
}
