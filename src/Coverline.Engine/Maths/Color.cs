/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Arithmetic such as
 * Shade and the product leaves parts unclamped, so they may pass 1 until ToByte limits them for
 * Packed and ToString. Reading runs the other way, from TryParse through Hex to FromBytes.
 */
using System.Globalization;

namespace Coverline.Engine;

/// <summary>An sRGB colour with straight alpha, each part in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The bytes R, G, B, A in memory order.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first because the parser would take fewer digits; the hex style
        // then refuses signs, spaces and a 0x prefix.
        if (text is not (['#', ..] and { Length: 7 or 9 })
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Nine characters carry alpha in the low byte: "#11223380" gives the colour 0x112233 and
        // alpha 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        // Alpha is mixed separately from the colour, not used as a weight, so fading to Clear also
        // darkens.
        var mix = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above it, with the alpha kept.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half before the cast rounds to nearest, so 0.5 gives 128 and a colour made from
    /// bytes returns the same bytes.
    /// </summary>
    private static uint ToByte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
