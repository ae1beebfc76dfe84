namespace Coverline.Sdk;

/// <summary>Puts together what a <see cref="TcfReader"/> takes apart.</summary>
internal sealed class TcfWriter
{
    /// <summary>Whole bytes and whole characters both, so that any Base64 decoder takes the result.</summary>
    private const int Alignment = 24;

    private readonly List<bool> bits = [];

    public TcfWriter Flag(bool isSet)
    {
        bits.Add(isSet);
        return this;
    }

    public TcfWriter Number(long value, int width)
    {
        for (var bit = width - 1; bit >= 0; bit--)
            Flag((value >> bit & 1) != 0);

        return this;
    }

    public TcfWriter Letters(string pair) => Number(pair[0] - 'A', 6).Number(pair[1] - 'A', 6);

    public TcfWriter Ids(int[] ids, int highest)
    {
        bits.AddRange(Enumerable.Range(1, highest).Select(id => Array.IndexOf(ids, id) >= 0));
        return this;
    }

    /// <summary>As a list of single ids or as one bit each, whichever is shorter.</summary>
    public TcfWriter Vendors(int[] ids)
    {
        var highest = ids.DefaultIfEmpty().Max();
        var asList = 12 + 17 * ids.Length < highest;
        Number(highest, 16).Flag(asList);
        return asList ? ids.Aggregate(
            Number(ids.Length, 12), (writer, id) => writer.Flag(false).Number(id, 16)) : Ids(ids, highest);
    }

    public override string ToString()
    {
        var padding = Enumerable.Repeat(false, (Alignment - bits.Count % Alignment) % Alignment);
        var sextets = bits.Concat(padding).Chunk(6).Select(six => six.Aggregate(0, (value, bit) => value * 2 + (bit ? 1 : 0)));
        return string.Concat(sextets.Select(sextet => TcfReader.Alphabet[sextet]));
    }
}
