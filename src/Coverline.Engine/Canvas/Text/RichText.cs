/*
 * Turns a string into a flat list of letters in one pass, with a pen that carries the current
 * font, colour and link. A recognised tag changes the pen and adds no letter, while other
 * characters take on the pen's state along with their glyph and advance. Escape breaks up tags
 * with a zero-width space that Read later drops. TextLayout then gives the letters their places.
 */
using System.Text;

namespace Coverline.Engine;

/// <summary>
/// Reads the tags <c>b</c>, <c>color=#RRGGBB</c> and <c>link="id"</c>. Anything else in angle brackets is text.
/// </summary>
internal static class RichText
{
    private const int ZeroWidthSpace = 0x200B;

    /// <summary>Makes a text show as it is written, whatever tags it holds.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u200B", StringComparison.Ordinal);

    /// <summary>Turns a text into letters that have their look and advance, but no place yet.</summary>
    public static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        var pen = new Letter { Font = style.Font };
        Stack<Color?>? outerColors = null;
        letters.Clear();
        while (!text.IsEmpty)
        {
            // Without a closing '>' or a known tag, the '<' falls through and becomes an ordinary
            // letter, as in "a < b".
            if (style.IsRich && text[0] == '<' && text.IndexOf('>') is var end and > 0
                && TryApply(text[1..end], style.Font, ref pen, ref outerColors))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping the space here makes an escaped "<b>" show as written: the space has
            // already kept the tag from matching.
            if (rune.Value is '\r' or ZeroWidthSpace)
                continue;

            pen.CodePoint = rune.Value == '\t' ? ' ' : (style.IsUppercase ? Rune.ToUpperInvariant(rune) : rune).Value;
            (pen.Glyph, pen.Advance) = pen.CodePoint == '\n' ? default : pen.Font.GlyphOf(pen.CodePoint);
            // Kerning goes into the previous letter's advance, since layout places each letter by
            // summing advances. Pairs across fonts or beside a blank get none. Letter is a struct,
            // so the changed copy is written back.
            if (letters is [.., var last] && last.Font == pen.Font && !last.IsBlank && !pen.IsBlank)
                letters[^1] = last with { Advance = last.Advance + pen.Font.Kerning(last.CodePoint, pen.CodePoint) };
            letters.Add(pen);
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, Font plain, ref Letter pen, ref Stack<Color?>? outerColors)
    {
        var equals = tag.IndexOf('=');
        // Splits at the first '=' only, so a link address may contain more of them.
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim("\"'");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                pen.Font = Font.Bold;
                return true;
            case "/b":
                // Bold does not nest: the first closing tag restores the style's own font.
                pen.Font = plain;
                return true;
            // An unreadable colour fails this guard and reaches the default case, so the tag shows
            // as text.
            case "color" when ReadColor(value) is { } color:
                (outerColors ??= []).Push(pen.Color);
                pen.Color = color;
                return true;
            case "/color":
                // Returns to the enclosing colour; a surplus closing tag leaves null, meaning no
                // colour of the letter's own.
                pen.Color = outerColors is { Count: > 0 } ? outerColors.Pop() : null;
                return true;
            case "link":
                pen.Link = value.ToString();
                return true;
            case "/link":
                pen.Link = null;
                return true;
            default:
                return false;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
