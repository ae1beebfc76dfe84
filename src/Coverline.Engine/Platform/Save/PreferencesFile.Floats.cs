using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coverline.Engine;

internal sealed partial class PreferencesFile
{
    /// <summary>
    /// A float in its shortest text. The runtime writes 1e20 as 1E+20 and 1e5 as 100000, so a save that holds such numbers
    /// would be written back larger than it was read, and past the bound. The named values NaN, Infinity and -Infinity are
    /// written as text.
    /// </summary>
    private sealed class ShortestFloat : JsonConverter<float>
    {
        /// <summary>A save is read value by value, never through this.</summary>
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (float.IsNaN(value))
                writer.WriteStringValue("NaN");
            else if (float.IsInfinity(value))
                writer.WriteStringValue(value > 0 ? "Infinity" : "-Infinity");
            else
                writer.WriteRawValue(Shortest(value), skipInputValidation: true);
        }

        /// <summary>
        /// The fewest digits that read back as the value, with the point and the exponent where they take the least room:
        /// no text of the same number is shorter.
        /// </summary>
        public static string Shortest(float value)
        {
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            var sign = text.StartsWith('-') ? "-" : "";
            var (digits, exponent) = Digits(text.TrimStart('-'));
            if (digits.Length == 0)
                return sign + "0";

            // Each way of writing the digits: all before the point, and with the point or an exponent moved.
            var forms = Enumerable.Range(1, digits.Length).Select(split =>
            {
                var mantissa = split == digits.Length ? digits : $"{digits[..split]}.{digits[split..]}";
                var rest = exponent - split;
                return rest == 0 ? mantissa : $"{mantissa}e{rest}";
            });
            var plain = exponent <= 0 ? $"0.{new string('0', -exponent)}{digits}"
                : exponent >= digits.Length ? digits + new string('0', exponent - digits.Length)
                : $"{digits[..exponent]}.{digits[exponent..]}";
            // The plain form first, so that where it is as short, a reader sees 0.5 rather than 5e-1.
            return sign + forms.Prepend(plain).MinBy(form => form.Length);
        }

        /// <summary>The significant digits of an unsigned number's text, and the power of ten that they are a fraction of.</summary>
        private static (string Digits, int Exponent) Digits(string text)
        {
            var at = text.IndexOf('E');
            var exponent = at < 0 ? 0 : int.Parse(text[(at + 1)..], CultureInfo.InvariantCulture);
            var mantissa = at < 0 ? text : text[..at];
            var point = mantissa.IndexOf('.');
            var whole = point < 0 ? mantissa : mantissa.Remove(point, 1);
            exponent += point < 0 ? mantissa.Length : point;

            var digits = whole.TrimStart('0');
            exponent -= whole.Length - digits.Length;
            return (digits.TrimEnd('0'), exponent);
        }
    }
}
