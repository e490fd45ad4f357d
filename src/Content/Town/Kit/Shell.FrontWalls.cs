/*
 * Builds the low walls of the south and west sides, the two that IsTall leaves out. Walls places
 * and turns what FrontWall returns, so positions here run along x from the wall's middle.
 * FrontWall fills each solid stretch with a Parapet and marks its ends with Posts, and the grade
 * picks the look of both.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

public sealed partial class Shell
{
    private const float ParapetHeight = 0.6f;
    private const float PostWidth = 0.56f;

    private Model FrontWall(Side side)
    {
        var wall = new Model();
        float half = plot.LengthOf(side) / 2, corner = AlongModel(side, -half);
        foreach (var (from, to) in Stretches(side))
        {
            wall.Place(Parapet(to - from), At((from + to) / 2, 0));
            // An end short of the wall's own end borders an opening, so it gets a lamp; the 0.02
            // lets a post of full PostWidth jut past the parapet.
            if (from > -half) wall.Place(Post(hasLamp: true), At(from + PostWidth / 2 - 0.02f, 0));
            if (to < half) wall.Place(Post(hasLamp: true), At(to - PostWidth / 2 + 0.02f, 0));
        }
        // AlongModel makes corner +half on the south side, which is the real west end. The west
        // wall meets it there and adds no post, so the corner gets only one.
        return wall.When(side == Side.South, post => post.Place(Post(hasLamp: false), At(corner, 0)));
    }

    private Model Parapet(float length)
    {
        // At 1.4 apart, a length of 5 gives 4 pieces of pitch 1.25, centred from -1.875 to 1.875.
        // The minimum of 1 keeps a short stretch from dividing by zero.
        int pieces = Math.Max(1, (int)MathF.Round(length / grade.Pick(1.4f, 0.9f, 0.6f)));
        float pitch = length / pieces, first = (pitch - length) / 2;
        var step = new Vector3(pitch, 0, 0);
        // The last arm ignores ParapetHeight: its rail lies at 0.82, where the balusters end.
        return grade switch
        {
            Grade.Plain => new Model()
                .Block(new(length, ParapetHeight, 0.3f), default, WallColor)
                .Block(new(length, 0.16f, 0.4f), default, Stone)
                .Repeat(pieces, step, stud => stud.Block(new(0.16f, ParapetHeight, 0.36f), At(first, 0), Walnut))
                .Block(new(length, 0.12f, 0.42f), At(0, 0, ParapetHeight), Walnut)
                .Block(new(length, 0.09f, 0.28f), At(0, 0.07f, ParapetHeight + 0.12f), Snow),
            Grade.Better => new Model()
                .Repeat(pieces, step, (blocks, i) => blocks
                    .Block(new(pitch, ParapetHeight / 2, 0.46f), At(first, 0), DarkStone.Varied(i, 1, by: 0.1f))
                    .Block(new(pitch, ParapetHeight / 2, 0.42f), At(first, 0, ParapetHeight / 2), Stone.Varied(i, 2, by: 0.1f)))
                .Block(new(length, 0.1f, 0.52f), At(0, 0, ParapetHeight), PaleStone)
                .Block(new(length, 0.09f, 0.36f), At(0, 0.08f, ParapetHeight + 0.1f), Snow),
            _ => new Model()
                .Block(new(length, 0.2f, 0.52f), default, Stone)
                .Repeat(pieces, step, baluster => baluster
                    .Lathe([(0.08f, 0.2f), (0.16f, 0.38f), (0.07f, 0.82f)], At(first, 0), Trim, sides: 5))
                .Block(new(length, 0.1f, 0.26f), At(0, 0, 0.82f), Gold)
                .Block(new(length, 0.06f, 0.17f), At(0, 0.04f, 0.92f), Snow),
        };
    }

    private Model Post(bool hasLamp)
    {
        // Wider than the parapet is deep at the same grade, 0.44 against 0.42 and 0.56 against
        // 0.52, so the post wraps the wall's end.
        float width = grade.Pick(0.44f, PostWidth, PostWidth), height = grade.Pick(1f, 1.05f, 1.15f);
        var post = new Model()
            .Block(new(width, height, width), default, grade.Pick(Walnut, DarkStone, PaleStone))
            .Block(new(width + 0.12f, 0.1f, width + 0.12f), At(0, 0, height), grade.Pick(Oak, PaleStone, Gold));
        var top = At(0, 0, height + 0.1f);
        return hasLamp ? post.Place(Furnishings.Lantern, top).Light(top + At(0, 0, 0.3f), Lamplight, range: 2.2f, halo: 0.7f)
            : grade == Grade.Grand ? post.Sphere(0.26f, top + Vector3.UnitY * 0.22f, Gold)
            : post.Snowy(0.14f);
    }
}
