using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Coverline.Engine;

/// <summary>
/// How JSON that the game keeps in its data folder is written: text as it is, with only the quote, the backslash and control
/// characters escaped, as JSON requires. The runtime's encoders also escape "+", "&lt;", non-ASCII letters and, as two
/// escapes each, every emoji, which can make a save six times the size of what it holds, and larger than it may be read.
/// </summary>
public static class StoredJson
{
    /// <summary>Escapes only what JSON requires.</summary>
    public static JavaScriptEncoder Encoder { get; } = new PlainEncoder();

    public static JsonSerializerOptions Options { get; } = new() { Encoder = Encoder };

    public static JsonWriterOptions WriterOptions(bool indented = false) => new() { Encoder = Encoder, Indented = indented };

    private sealed class PlainEncoder : JavaScriptEncoder
    {
        /// <summary>The bytes of UTF-8 text that JSON never takes as they are.</summary>
        private static readonly SearchValues<byte> Required =
            SearchValues.Create([.. Enumerable.Range(0, 0x20).Select(code => (byte)code), (byte)'"', (byte)'\\']);

        /// <summary>The longest escape, <c>\u001F</c>.</summary>
        public override int MaxOutputCharactersPerInputCharacter => 6;

        public override bool WillEncode(int unicodeScalar) => unicodeScalar is < 0x20 or '"' or '\\' or (>= 0xD800 and <= 0xDFFF);

        public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
        {
            var span = new ReadOnlySpan<char>(text, textLength);
            for (var index = 0; index < span.Length; index++)
            {
                var character = span[index];
                if (character < 0x20 || character is '"' or '\\')
                    return index;

                // A surrogate on its own cannot be written as UTF-8; the base encoding replaces it.
                if (char.IsSurrogate(character))
                {
                    if (!char.IsHighSurrogate(character) || index + 1 == span.Length || !char.IsLowSurrogate(span[index + 1]))
                        return index;
                    index++;
                }
            }

            return -1;
        }

        public override int FindFirstCharacterToEncodeUtf8(ReadOnlySpan<byte> utf8Text)
        {
            var index = utf8Text.IndexOfAny(Required);
            return Utf8.IsValid(index < 0 ? utf8Text : utf8Text[..index]) ? index : base.FindFirstCharacterToEncodeUtf8(utf8Text);
        }

        public override unsafe bool TryEncodeUnicodeScalar(
            int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
        {
            var escape = unicodeScalar switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\b' => "\\b",
                '\f' => "\\f",
                _ when WillEncode(unicodeScalar) => string.Create(CultureInfo.InvariantCulture, $"\\u{unicodeScalar:X4}"),
                _ => char.ConvertFromUtf32(unicodeScalar),
            };

            numberOfCharactersWritten = 0;
            if (escape.Length > bufferLength)
                return false;

            escape.CopyTo(new Span<char>(buffer, bufferLength));
            numberOfCharactersWritten = escape.Length;
            return true;
        }
    }
}
