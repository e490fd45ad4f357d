using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The nuns' quilts. No two neighbours are sewn from the same scraps.</summary>
public static class Patchwork
{
    private static readonly Color Sky = Color.Hex(0x86B8EC), Sunny = Color.Hex(0xF7CB55);

    private static readonly Color[][] Scraps =
    [
        [Red, Linen, Blue, Sunny],
        [Teal, Sunny, Rose, Linen],
        [Blue, Sky, Linen, Terracotta],
        [Rose, Wine, Linen, Leaf],
        [Sunny, Leaf, Linen, Red],
        [Royal, Rose, Sky, Linen],
    ];

    /// <summary>The left half of a plump quilt's cross-section, high enough to hold a sleeper.</summary>
    private static readonly (float X, float Y)[] Half = [(-0.56f, -0.06f), (-0.52f, 0.3f), (-0.27f, 0.44f)];

    public static Color Scrap(int quilt, int piece) => Scraps[quilt % Scraps.Length][piece % 4];

    /// <summary>A quilt that runs from its origin towards -z, in so many rows of patches.</summary>
    public static Model Quilt(int index, float length, int rows, Color hem)
    {
        (float X, float Y)[] section =
            [.. Half, (0, 0.47f), .. Half.AsEnumerable().Reverse().Select(point => (-point.X, point.Y))];
        var quilt = new Model()
            .Extrude(section, 0.2f, At(0, -0.08f), Linen).Stretched(1.03f, 1.05f)
            .Extrude(section, 0.05f, At(0, -length), hem);
        float step = (length - 0.18f) / rows;
        for (int row = 0; row < rows; row++)
        {
            float near = -0.18f - row * step, far = near - step;
            foreach (var (column, (left, right)) in section.Zip(section.Skip(1)).Index())
                quilt.Face([At(left.X, near, left.Y), At(right.X, near, right.Y), At(right.X, far, right.Y),
                    At(left.X, far, left.Y)], At(left.X + right.X, 0, 0.5f), Scrap(index, column + row * 2 + row / 2));
        }
        return quilt;
    }

    /// <summary>Quilts folded and stacked.</summary>
    public static Model Pile(int count, int index) => new Model().Repeat(count, new(0, 0.15f, 0), (pile, layer) => pile
        .Block(new(0.66f, 0.14f, 0.56f), default, Scrap(index + layer / 4, layer)).Turned(yaw: (layer % 3 - 1) * 6));

    /// <summary>A quilt spread out flat.</summary>
    public static Model Spread(Vector2 size, int index, float patch = 0.36f) => new Model()
        .Tiles(size, new Vector2(patch), default, (x, z) => Scrap(index, x + z * 2 + z / 2));
}
