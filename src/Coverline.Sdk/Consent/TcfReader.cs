/*
 * Decodes a Base64 segment bit by bit. Flag alone moves the position and the other reads build on
 * it, so calls must follow the segment's field order and cannot go back. Text that runs out, or
 * holds a character outside the alphabet, raises FormatException.
 */
namespace Coverline.Sdk;

/// <summary>
/// Takes the fields of a consent string's segment one after the other. A character holds six bits, highest first.
/// </summary>
internal sealed class TcfReader(string segment)
{
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";

    private int position;

    public bool Flag()
    {
        // Position 8, for example, gives character 1 and bit 2, whose mask is 32 >> 2 = 8.
        var (index, bit) = Math.DivRem(position++, 6);
        if (index >= segment.Length)
            throw new FormatException("The consent string ends too soon.");

        var sextet = Alphabet.IndexOf(segment[index]);
        return sextet >= 0 ? (sextet & (32 >> bit)) != 0 : throw new FormatException($"Character {index + 1} is not Base64.");
    }

    public long Long(int width)
    {
        var value = 0L;
        for (var i = 0; i < width; i++)
            value = value << 1 | (Flag() ? 1L : 0);

        return value;
    }

    public int Number(int width) => (int)Long(width);

    public string Letters() => $"{Letter()}{Letter()}";

    /// <summary>One bit for each id from 1.</summary>
    public int[] Ids(int highest) => [.. Enumerable.Range(1, highest).Where(_ => Flag())];

    public int[] Vendors()
    {
        var highest = Number(16);
        // A set flag announces a list of entries, a clear one a single bit for each id up to the
        // highest.
        return Flag() ? Ranges(highest) : Ids(highest);
    }

    private char Letter() =>
        Number(6) is < 26 and var index ? (char)('A' + index) : throw new FormatException("Expected a letter.");

    private int[] Ranges(int highest)
    {
        // Slot 0 stays unused so that ids index directly. Overlapping entries merge, and the
        // result is in rising order.
        var isListed = new bool[highest + 1];
        for (var entries = Number(12); entries > 0; entries--)
        {
            var (isRange, first) = (Flag(), Number(16));
            var last = isRange ? Number(16) : first;
            if (first < 1 || last < first || last > highest)
                throw new FormatException($"Vendors {first} to {last} are not within 1 to {highest}.");

            isListed.AsSpan(first..(last + 1)).Fill(true);
        }

        return [.. Enumerable.Range(1, highest).Where(id => isListed[id])];
    }
}
