/*
 * Models the organ for a grade and pairs it with its player. WithOrganist returns two separate
 * nodes, because the organ is one rigid model while the organist is a posed figure from
 * Performers. Both are measured from the wall's face, with negative z running into the room.
 */
using static Quorvale.Content.LiveHousePlan;
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The organ at the north wall, which gains pipes with every level, and the sister who never leaves it.</summary>
public static class PipeOrgan
{
    private const float CaseHeight = 1.45f, PipeGap = 0.36f, PipeZ = -0.6f;
    private const float StoolZ = -1.72f;

    public static IEnumerable<Node> WithOrganist(Grade grade)
    {
        var organist = Performers.Organist();
        // The stool is part of the organ's model, whose origin lies on WallFace, so the same
        // StoolZ puts her on it, 0.05 nearer the keys. Moving only one of the two would part them.
        organist.LocalPosition = At(Organ.Centre.X, WallFace + StoolZ + 0.05f);
        return [Of(grade).ToNode("Organ", At(Organ.Centre.X, WallFace)), organist];
    }

    private static Model Of(Grade grade)
    {
        // The count has to be odd, so that pipes / 2 is the middle index, which lands at x = 0 and
        // gets the full height. Of 7 pipes, index 3 is 2.7 high and the outermost are 2.7 - 0.42 *
        // 3 = 1.44.
        int pipes = grade.Pick(7, 9, 11);
        float width = pipes * PipeGap + 0.25f, tallest = grade.Pick(2.7f, 3.5f, 4.4f);
        var (wood, trim, metal) =
            (grade.Pick(Oak, Walnut, Wine), grade.Pick(Walnut, Birch, Gold), grade.Pick(Steel, Copper.Shaded(1.25f), Candle));
        // Heights build on each other: the pipes stand on the trim slab, 0.12 above the case. The
        // dark keys have nine places with every third left empty, which leaves three pairs.
        return new Model()
            .Block(new(width, CaseHeight, 0.85f), At(0, -0.43f), wood)
            .Block(new(width + 0.16f, 0.12f, 0.95f), At(0, -0.45f, CaseHeight), trim)
            .Extrude([(-width / 2, 0), (-width / 2, tallest * 0.45f), (0, tallest), (width / 2, tallest * 0.45f),
                (width / 2, 0)], 0.1f, At(0, -0.42f, CaseHeight), wood.Shaded(0.6f))
            .Repeat(pipes, At(PipeGap, 0), (rank, i) => rank
                .Place(Pipe(tallest - 0.42f * Math.Abs(i - pipes / 2), i % 2 == 0 ? metal : Color.Lerp(metal, Linen, 0.6f)),
                    At(-(pipes / 2) * PipeGap, PipeZ, CaseHeight + 0.12f)))
            .Block(new(2.1f, 0.2f, 0.5f), At(0, -1.05f, 0.72f), trim)
            .Block(new(1.9f, 0.05f, 0.42f), At(0, -1.06f, 0.92f), Color.White)
            .Repeat(9, At(0.2f, 0), (keys, i) =>
                keys.When(i % 3 != 2, key => key.Flat(new Vector2(0.1f, 0.24f), At(-0.72f, -0.98f, 0.98f), Habit)))
            .Place(Furnishings.Bench(1.1f, trim), At(0, StoolZ))
            .MirroredInX(side => side.Place(Furnishings.WaxCandle, At(0.98f, -0.92f, 0.97f)))
            .Light(At(0, -1.6f, 2.2f), Lamplight.WithAlpha(0.8f), range: 5);
    }

    private static Model Pipe(float height, Color metal) => new Model()
        .Lathe([(0.07f, 0), (0.15f, 0.35f), (0.15f, height)], default, metal, sides: 6)
        .Disc(0.09f, At(0, 0, height + 0.01f), Habit, sides: 6)
        .Face([At(-0.07f, -0.14f, 0.5f), At(0, -0.14f, 0.78f), At(0.07f, -0.14f, 0.5f)], -Vector3.UnitZ, Habit);
}
