/*
 * Turns a grid of colours, indexed by row and then column, into the bytes of a PNG file. Encode
 * writes the signature, then the header, the compressed pixels and an empty end marker, each
 * framed by Chunk with its length and checksum.
 */
using System.IO.Compression;

namespace Quorvale.Scripts;

/// <summary>The plainest PNG there is: eight bits a channel with alpha, unfiltered.</summary>
internal static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte ColourWithAlpha = 6;
    private const byte Unfiltered = 0;
    private const uint ChecksumPolynomial = 0xEDB88320;

    public static byte[] Encode(Color[,] rows) =>
    [
        0x89, .. "PNG\r\n\x1A\n"u8,
        .. Chunk([.. "IHDR"u8, .. Header(width: rows.GetLength(1), height: rows.GetLength(0))]),
        .. Chunk([.. "IDAT"u8, .. Compressed(rows)]),
        .. Chunk([.. "IEND"u8]),
    ];

    private static byte[] Header(int width, int height) =>
        [.. BigEndian(width), .. BigEndian(height), BitsPerChannel, ColourWithAlpha, 0, 0, 0];

    private static byte[] Compressed(Color[,] rows)
    {
        using var packed = new MemoryStream();
        // The packer must be closed before ToArray, since closing it writes out the last
        // compressed bytes.
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (int y = 0; y < rows.GetLength(0); y++)
            {
                // The format wants a filter byte ahead of each row's pixels.
                packer.WriteByte(Unfiltered);
                for (int x = 0; x < rows.GetLength(1); x++)
                {
                    var (red, green, blue, alpha) = rows[y, x];
                    packer.Write([Utility.ToByte(red), Utility.ToByte(green), Utility.ToByte(blue), Utility.ToByte(alpha)]);
                }
            }
        }
        return packed.ToArray();
    }

    /// <summary>
    /// Name and data come in together because the checksum covers both, while the length counts the
    /// data alone: the header's 17 bytes give a length of 13.
    /// </summary>
    private static byte[] Chunk(byte[] nameAndData)
    {
        const int NameLength = 4;
        uint checksum = uint.MaxValue;
        foreach (byte next in nameAndData)
        {
            checksum ^= next;
            // Multiplying by the low bit applies the polynomial only when that bit is 1.
            for (int bit = 0; bit < 8; bit++) checksum = (checksum >> 1) ^ ((checksum & 1) * ChecksumPolynomial);
        }
        return [.. BigEndian(nameAndData.Length - NameLength), .. nameAndData, .. BigEndian((int)~checksum)];
    }

    private static byte[] BigEndian(int number) =>
        [(byte)(number >> 24), (byte)(number >> 16), (byte)(number >> 8), (byte)number];
}
