/*
 * Models two kinds of bridge: Covered is built once and shared, while Planks builds an open one
 * anew for the width it is given. Both lay loose planks a hair above the ground plane and add
 * lanterns, each with a light placed separately, so the two must be moved together. The covered
 * bridge's roof is made with its length along x and then turned to run along z.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The bridges over the brook. They run along z.</summary>
public static class Bridges
{
    private const float Width = 4.8f, Length = 9, Height = 2.7f;
    /// <summary>
    /// Each bay is 9 / 4 = 2.25 long, so the five posts stand from z -4.5 to 4.5, and the first
    /// pair of crossed braces is centred at -3.375.
    /// </summary>
    private const int Bays = 4;

    /// <summary>Boarded up, and too dark inside to see anyone.</summary>
    public static readonly Model Covered = new Model()
        .Tiles(new(Width - 0.6f, Length + 2.4f), new(Width, 0.45f), At(0, 0, 0.004f), (_, plank) => Oak.Varied(plank), gap: 0.05f)
        .Block(new(Width, Height, Length), default, Roof.Shaded(0.92f))
        .GableRoof(new(Length + 0.8f, 1.6f, Width + 0.8f), At(0, 0, Height), Slate, gable: Oak)
        .Turned(yaw: East).Snowy(0.16f, cover: 0.62f)
        .Pane(new(Width - 1, Height - 0.1f, 0.1f), At(0, -Length / 2), Habit, ArchShape.Square)
        .Box(new(Width + 0.1f, 0.25f, 0.3f), At(0, -Length / 2, Height - 0.1f), Birch)
        .MirroredInX(side => side
            .MirroredInZ(end => end.Block(new(0.8f, 0.7f, 1.9f), At(Width / 2, Length / 2 - 0.4f), DarkStone).Snowy())
            .Box(new(0.16f, 0.2f, Length), At(Width / 2, 0, 0.35f), Birch)
            .Repeat(Bays + 1, new(0, 0, Length / Bays),
                post => post.Block(new(0.24f, Height, 0.24f), At(Width / 2, -Length / 2), Birch))
            .Repeat(Bays, new(0, 0, Length / Bays),
                bay => bay.Group(at: At(Width / 2, (Length / Bays - Length) / 2), build: brace => brace
                .MirroredInZ(half => half.Beam(At(0, -1, 0.4f), At(0, 1, Height - 0.3f), 0.13f, Birch)))))
        .MirroredInZ(end => end
            .Place(Furnishings.Lantern, At(-Width / 2 - 0.35f, Length / 2 + 0.2f, 0.82f), scale: 1.3f)
            .Light(At(-Width / 2 - 0.35f, Length / 2 + 0.2f, 1.2f), Lamplight, range: 4.2f, halo: 0.8f));

    /// <summary>
    /// The planks lie in 14 rows of two, and the walnut sheet shows through their gaps. The length
    /// is fixed at 7: the posts run from -3.3 to 3.3, which the 6.6 rail just spans, so these
    /// numbers change together.
    /// </summary>
    public static Model Planks(float width) => new Model()
        .Flat(new Vector2(width, 7), default, Walnut)
        .Tiles(new(width, 7), new(width / 2, 0.5f), At(0, 0, 0.004f), (half, plank) => Oak.Varied(half, plank), gap: 0.06f)
        .MirroredInX(side => side
            .Repeat(4, new(0, 0, 2.2f), post => post.Block(new(0.24f, 1, 0.24f), At(width / 2, -3.3f), Walnut).Snowy(0.08f))
            .Box(new(0.16f, 0.14f, 6.6f), At(width / 2, 0, 0.75f), Oak).Snowy(0.07f)
            .Place(Furnishings.Lantern, At(width / 2, 1.1f, 1.08f))
            .Light(At(width / 2, 1.1f, 1.3f), Lamplight.WithAlpha(0.8f), range: 4.2f, halo: 0.7f));
}
