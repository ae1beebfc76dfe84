namespace Coverline.Desktop;

/// <summary>
/// Windows' icon file: a directory of images, each a bottom-up bitmap with its alpha and a mask of the clear pixels, or a
/// PNG, which Windows reads at 256 pixels and above.
/// </summary>
internal static class IconFile
{
    private const int DirectorySize = 6;
    private const int EntrySize = 16;
    private const int BitmapHeaderSize = 40;
    private const short BitsPerPixel = 32;

    /// <param name="Pixels">Rows of red, green, blue and straight alpha, top first.</param>
    /// <param name="Png">The same picture as a PNG, kept in place of the bitmap.</param>
    public sealed record Image(int Side, byte[] Pixels, byte[]? Png = null)
    {
        /// <summary>What the file keeps of the image.</summary>
        public byte[] Data => Png ?? Bitmap(Side, Pixels);
    }

    public static byte[] Write(IReadOnlyList<Image> images)
    {
        var data = images.Select(image => image.Data).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteDirectory(writer, images.Count);
        var offset = DirectorySize + EntrySize * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            WriteEntry(writer, images[i].Side, data[i].Length);
            writer.Write(offset);
            offset += data[i].Length;
        }

        foreach (var image in data)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    private static void WriteDirectory(BinaryWriter writer, int count)
    {
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)count);
    }

    /// <summary>An entry but for its offset; a side of 256 is written as 0.</summary>
    private static void WriteEntry(BinaryWriter writer, int side, int size)
    {
        writer.Write((byte)(side % 256));
        writer.Write((byte)(side % 256));
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write(BitsPerPixel);
        writer.Write(size);
    }

    /// <summary>A bitmap's header, its pixels in blue, green, red and alpha from the bottom row up, then a mask of one bit a pixel.</summary>
    private static byte[] Bitmap(int side, byte[] pixels)
    {
        var maskRow = (side + 31) / 32 * 4;
        using var image = new MemoryStream();
        using var writer = new BinaryWriter(image);
        writer.Write(BitmapHeaderSize);
        writer.Write(side);
        writer.Write(side * 2); // the colours and the mask, one above the other
        writer.Write((short)1);
        writer.Write(BitsPerPixel);
        writer.Write(0);
        writer.Write(side * side * 4 + maskRow * side);
        writer.Write(new byte[16]);
        for (var row = side - 1; row >= 0; row--)
        {
            for (var column = 0; column < side; column++)
            {
                var at = (row * side + column) * 4;
                writer.Write([pixels[at + 2], pixels[at + 1], pixels[at], pixels[at + 3]]);
            }
        }

        for (var row = side - 1; row >= 0; row--)
            writer.Write(MaskRow(pixels, row, side, maskRow));
        writer.Flush();
        return image.ToArray();
    }

    /// <summary>A set bit for each clear pixel, for the programs that draw an icon without its alpha.</summary>
    private static byte[] MaskRow(byte[] pixels, int row, int side, int length)
    {
        var mask = new byte[length];
        for (var column = 0; column < side; column++)
        {
            if (pixels[(row * side + column) * 4 + 3] == 0)
                mask[column / 8] |= (byte)(0x80 >> column % 8);
        }

        return mask;
    }
}
