/*
 * Holds the barn as a single model, built once from three shared measurements. The body is a solid
 * block, and the opening is only a dark panel on its south face.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A long barn, open and dark towards the south, in which the sick have spent the night.</summary>
public static class HayBarn
{
    private const float Length = 8.8f, Depth = 3.8f, Height = 2.5f;

    /// <summary>
    /// The stone footing is moved 0.1 north, so it spans -1.75 to 1.95 against the walls' -1.9 to
    /// 1.9: it shows behind and at the ends but never crosses the dark front. Each end beam is
    /// mirrored in z, which makes a cross.
    /// </summary>
    public static readonly Model Model = new Model()
        .Block(new(Length, Height, Depth), default, Oak)
        .Block(new(Length + 0.1f, 0.45f, Depth - 0.1f), At(0, 0.1f), DarkStone)
        .Block(new(Length - 0.6f, Height - 0.35f, 0.1f), At(0, -Depth / 2), Habit)
        .GableRoof(new(Length + 0.7f, 1.5f, Depth + 0.7f), At(0, 0, Height), Straw.Shaded(0.88f), gable: Birch, thickness: 0.25f)
        .Snowy(0.14f, cover: 0.6f)
        .Repeat(5, new(Length / 4, 0, 0), posts => posts
            .MirroredInZ(side => side.Block(new(0.22f, Height, 0.22f), At(-Length / 2, Depth / 2), Walnut)))
        .MirroredInX(end => end
            .MirroredInZ(brace => brace.Beam(At(Length / 2, -Depth / 2, 0.5f), At(Length / 2, Depth / 2, Height - 0.1f), 0.14f,
                Walnut))
            .Block(new(0.75f, 0.6f, 1.3f), At(Length / 2 + 0.45f, 0.6f), Straw).Snowy(0.08f))
        .Place(Furnishings.Lantern, At(0, -Depth / 2 - 0.25f, 1.6f))
        .Light(At(0, -Depth / 2 - 1, 1.8f), Lamplight, range: 4.2f);
}
