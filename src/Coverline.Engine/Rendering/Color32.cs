/*
 * Converts float colours to bytes and back by implicit casts, clamping channels to 0 to 1.
 */
namespace Coverline.Engine;

/// <summary>A colour in four bytes, as vertices and textures store it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 color) =>
        new(ToUnit(color.R), ToUnit(color.G), ToUnit(color.B), ToUnit(color.A));

    /// <summary>
    /// Adding 0.5 makes the truncating cast round: 0.5 gives 128, not 127.
    /// </summary>
    internal static byte ToByte(float unit) => (byte)(Math.Clamp(unit, 0, 1) * byte.MaxValue + 0.5f);

    /// <summary>
    /// Integer division would give 0 for every value below 255.
    /// </summary>
    internal static float ToUnit(byte value) => value / (float)byte.MaxValue;
}
