/*
 * Parses markdown with Markdig, flattens it to leaf blocks and makes one Label for each block that
 * yields text. Inline formatting becomes the tags that RichText reads, so a link travels inside
 * the label's string, and a click asks the label which link lies under the pointer. Setting Source
 * after creation rebuilds the rows; the font size and colours are read while building, so changing
 * them alone leaves existing rows as they are.
 */
using System.Diagnostics.CodeAnalysis;
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace Coverline.Engine;

/// <summary>
/// Shows a markdown text as a column of labels, as high as it needs. A click on a link opens it in the browser.
/// </summary>
public sealed class MarkdownView : Component, IPointerClickHandler
{
    /// <summary>
    /// Indexed by heading level less one; deeper levels share the last entry, so level 5 gives
    /// Min(5, 3) - 1 = 2 and a scale of 1.1.
    /// </summary>
    private static readonly float[] HeadingScales = [1.4f, 1.2f, 1.1f];

    [AllowNull]
    public string Source
    {
        get;
        set
        {
            field = value ?? "";
            // Before creation the text is only stored, and OnCreate builds the rows from it.
            if (IsCreated)
                Rebuild();
        }
    } = "";

    public float FontSize { get; set; } = 36;

    public Color Color { get; set; } = Color.White;

    public Color LinkColor { get; set; } = Color.Hex(0x3D9BFF);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Target?.Get<Label>()?.LinkAt(pointer.Position) is { } address)
            Application.OpenUrl(address);
    }

    protected override void OnCreate()
    {
        var column = Owner.GetOrAdd<ColumnLayout>();
        (column.Spacing, column.FitsHeight) = (FontSize * 0.6f, true);
        Rebuild();
    }

    private void Rebuild()
    {
        // Walks a copy, because destroying children may change the list. Every child goes, whoever
        // added it.
        foreach (var old in Transform.Children.ToArray())
            old.Owner.DestroyNow();
        foreach (var block in Markdown.Parse(Source).Descendants<LeafBlock>())
            AddBlock(block);
    }

    private void AddBlock(LeafBlock block)
    {
        // Code blocks keep raw lines rather than inlines. A block with neither, such as a
        // horizontal rule, gives empty text and no row.
        var text = block is CodeBlock ? RichText.Escape(block.Lines.ToString()) : Describe(block.Inline);
        if (text.Length == 0)
            return;

        var rect = RectTransform.Create("Paragraph", Transform);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.UnitY, Vector2.One);
        var heading = block as HeadingBlock;
        // Label ignores the pointer by default, so links need CatchesPointer. MinScale 1 makes
        // long text grow the row instead of shrinking.
        rect.Owner.Add(new Label
        {
            Text = Bullet(block) + text,
            Font = heading is null ? Font.Default : Font.Bold,
            FontSize = FontSize * (heading is null ? 1 : HeadingScales[Math.Min(heading.Level, HeadingScales.Length) - 1]),
            Color = Color,
            Align = Align.TopLeft,
            MinScale = 1,
            FitsHeight = true,
            CatchesPointer = true,
        });
    }

    /// <summary>
    /// Only an item's first block gets the marker; its later paragraphs get none.
    /// </summary>
    private static string Bullet(LeafBlock block) => block.Parent switch
    {
        ListItemBlock item when item[0] == block => item.Parent is ListBlock { IsOrdered: true } ? $"{item.Order}.  " : "•  ",
        _ => "",
    };

    /// <summary>
    /// Images fail the link pattern and fall through to the container case, which shows their
    /// alternative text.
    /// </summary>
    private string Describe(Inline? inline) => inline switch
    {
        LiteralInline literal => RichText.Escape(literal.Content.ToString()),
        CodeInline code => RichText.Escape(code.Content),
        HtmlEntityInline entity => RichText.Escape(entity.Transcoded.ToString()),
        LineBreakInline lineBreak => lineBreak.IsHard ? "\n" : " ",
        AutolinkInline link => Link(link.Url, RichText.Escape(link.Url)),
        LinkInline { IsImage: false, Url: { } address } link => Link(address, DescribeAll(link)),
        EmphasisInline emphasis => $"<b>{DescribeAll(emphasis)}</b>",
        ContainerInline container => DescribeAll(container),
        _ => "",
    };

    private string DescribeAll(ContainerInline container) => string.Concat(container.Select(Describe));

    /// <summary>
    /// RichText ends a tag at the first '&gt;', so one inside the address must be encoded: "a&gt;b"
    /// becomes "a%3Eb".
    /// </summary>
    private string Link(string address, string text) =>
        $"<link={address.Replace(">", "%3E", StringComparison.Ordinal)}><color={LinkColor}>{text}</color></link>";
}
