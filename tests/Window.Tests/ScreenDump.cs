using System.Buffers.Binary;

namespace Quorvale.Tests;

/// <summary>The pixels of the virtual screen, in the X window dump format in which its server keeps them.</summary>
public sealed class ScreenDump(byte[] dump)
{
    private const int HeaderSizeField = 0, BytesPerLineField = 12, ColorCountField = 19;
    private const int BytesPerColor = 12, BytesPerPixel = 4;

    /// <summary>As 0xRRGGBB.</summary>
    public int this[int x, int y] => 0xFFFFFF & BinaryPrimitives.ReadInt32LittleEndian(
        dump.AsSpan(Field(HeaderSizeField) + Field(ColorCountField) * BytesPerColor + y * Field(BytesPerLineField) + x * BytesPerPixel));

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
}
