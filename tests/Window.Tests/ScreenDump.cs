using System.Buffers.Binary;

namespace Quorvale.Tests;

/// <summary>The pixels of the virtual screen, in the X window dump format in which its server keeps them.</summary>
public sealed class ScreenDump(byte[] dump)
{
    private const int HeaderSizeField = 0, WidthField = 4, HeightField = 5, BytesPerLineField = 12, ColorCountField = 19;
    private const int BytesPerColor = 12, BytesPerPixel = 4;

    /// <summary>As 0xRRGGBB; black beyond the edges, where a window may be while the window manager moves it.</summary>
    public int this[int x, int y] => (uint)x < Field(WidthField) && (uint)y < Field(HeightField) ? PixelAt(x, y) : 0;

    private int PixelAt(int x, int y) => 0xFFFFFF & BinaryPrimitives.ReadInt32LittleEndian(
        dump.AsSpan(Field(HeaderSizeField) + Field(ColorCountField) * BytesPerColor
            + y * Field(BytesPerLineField) + x * BytesPerPixel));

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
}
