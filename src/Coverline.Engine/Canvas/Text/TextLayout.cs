using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>A text broken into lines and placed in a box. It is worked out again only when text, style or box change.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private (string? Text, TextStyle Style, Rect Box) laidOut;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size in use, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The width of the longest line and the height of all.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when even the smallest size allowed spills from the box.</summary>
    public bool Overflows { get; private set; }

    public void Set(string text, TextStyle style, Rect box)
    {
        if (laidOut == (text, style, box))
            return;
        if (laidOut.Text != text || laidOut.Style != style)
            RichText.Read(text, style, letters);

        laidOut = (text, style, box);
        var smallest = style.Size * style.MinScale;
        FontSize = style.Size;
        while (!TryFit(style, box.Size, mayBreakWords: FontSize <= smallest) && FontSize > smallest)
            FontSize = Math.Max(smallest, MathF.Floor(FontSize * ShrinkStep));
        Place(style, box);
    }

    /// <summary>The id of the link at a point of the box's space.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var letter in Letters)
        {
            if (letter.Link is not null && BoxOf(letter).Contains(point))
                return letter.Link;
        }

        return null;
    }

    public Rect BoxOf(in Letter letter) => new(
        letter.Origin.X,
        letter.Origin.Y - (letter.Font.LineHeight - letter.Font.Ascent) * FontSize,
        letter.Advance * FontSize,
        letter.Font.LineHeight * FontSize);

    private bool TryFit(TextStyle style, Vector2 room, bool mayBreakWords)
    {
        lines.Clear();
        var limit = style.Wraps ? (room.X + Slack) / FontSize : float.MaxValue;
        var (start, widest) = (0, 0f);
        do
        {
            var line = TakeLine(ref start, limit, mayBreakWords);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
        }
        while (start < letters.Count);

        // The air above the first line and below the last may leave the box.
        Size = new Vector2(widest, lines.Count * style.Font.LineHeight) * FontSize;
        var air = (style.Font.LineHeight - 1) * FontSize;
        Overflows = letters.Count > 0 && (Size.X > room.X + Slack || Size.Y - air > room.Y + Slack);
        return !Overflows;
    }

    /// <summary>Takes as many words as the limit, in font sizes, has room for, and moves the start on to the next line.</summary>
    private Line TakeLine(ref int start, float limit, bool mayBreakWords)
    {
        var line = new Line(start, start, 0);
        var (wholeWords, pen) = (line, 0f);
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            pen += letter.Advance;
            if (letter.CodePoint == '\n')
            {
                start = i + 1;
                return line;
            }

            if (letter.IsBlank)
            {
                (wholeWords, start) = (line, i + 1);
                continue;
            }

            if (pen > limit && !wholeWords.IsEmpty)
                return wholeWords;
            if (pen > limit && mayBreakWords && !line.IsEmpty)
            {
                start = i;
                return line;
            }

            line = line with { End = i + 1, Width = pen };
        }

        start = letters.Count;
        return line;
    }

    private void Place(TextStyle style, Rect box)
    {
        var baseline = box.Y + (box.Height - Size.Y) * style.Align.Point.Y + Size.Y - style.Font.Ascent * FontSize;
        for (var row = 0; row < lines.Count; row++)
        {
            var x = box.X + (box.Width - lines[row].Width * FontSize) * style.Align.Point.X;
            var end = row + 1 < lines.Count ? lines[row + 1].Start : letters.Count;
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[lines[row].Start..end])
            {
                letter.Origin = new Vector2(x, baseline);
                x += letter.Advance * FontSize;
            }

            baseline -= style.Font.LineHeight * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width)
    {
        public bool IsEmpty => End == Start;
    }
}

/// <summary>One character of a laid-out text. Its origin is on the baseline, and its advance is in font sizes.</summary>
public record struct Letter(int CodePoint, Font Font, ushort Glyph, float Advance, Vector2 Origin, Color? Color, string? Link)
{
    public readonly bool IsBlank => CodePoint is ' ' or '\n';
}
