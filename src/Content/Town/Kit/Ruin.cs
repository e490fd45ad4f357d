/*
 * Builds what stands on a plot before its building does, in three separate pieces. Of makes the
 * ground, fence, broken walls and scattered debris, with all its chance taken from one generator
 * seeded by the plot. Tokens makes the relics and the signboard, and Works the scaffolding,
 * building materials and a crane with a turning jib. The relics' area is kept free of the
 * scattered pieces, so Of and Tokens can be shown together.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// A locked plot: broken walls under snow behind a fence, the relics and board that its sign stands by, and the
/// scaffolding that goes up round the walls.
/// </summary>
public static class Ruin
{
    /// <summary>
    /// Spacing of the columns; the blocks are 0.04 shorter, which leaves a joint.
    /// </summary>
    private const float BlockLength = 1.1f;
    private const float CourseHeight = 0.5f;
    private const float FenceGap = 2.4f;
    private const float ScaffoldBay = 2.8f;

    public static Model Of(Plot plot)
    {
        // Seeded by the plot's number, so that a plot gets the same ruin each time it is built.
        // The walls and the scattering draw from it in turn: one more draw early on changes
        // everything placed after it.
        var random = new Random(plot.Id);
        var ruin = new Model().Flat(plot.Area.Size, At(0, 0, 0.02f), TroddenSnow);
        foreach (var side in Enum.GetValues<Side>())
        {
            // The fence stands on the plot's edge and the broken wall 1.3 inside it, shortened by
            // 1.5 at each end. Tall sides may keep 6 courses, the others only 2.
            float length = plot.LengthOf(side), yaw = Shell.YawOf(side);
            ruin.Place(Fence(length), plot.OnWall(side, 0), yaw);
            ruin.Place(BrokenWall(length - 3, Shell.IsTall(side) ? 6 : 2, random), plot.OnWall(side, 0, outward: -1.3f), yaw);
        }

        var inside = plot.Floor.Grown(-3);
        Vector3 Anywhere()
        {
            // Draws again while the spot lies within 1 of the relics. The inner ground has to
            // reach beyond that area, since only a spot outside it ends the retries.
            var spot = At(random.Between(inside.West, inside.East), random.Between(inside.South, inside.North));
            return Relics.Place.Grown(1).Contains(spot) ? Anywhere() : spot;
        }
        // Each patch lies 0.002 above the one before, from 0.03 to 0.042, so that overlapping
        // patches do not flicker, and all lie above the snow at 0.02.
        for (int i = 0; i < 7; i++) ruin.Place(Flagstones(i), Anywhere() + Vector3.UnitY * (0.03f + 0.002f * i));
        for (int i = 0; i < 4; i++) ruin.Place(Drifts.Of(i), Anywhere(), yaw: random.Next(360));
        for (int i = 0; i < 2; i++) ruin.Place(Rubble(), Anywhere(), yaw: random.Next(360));

        return ruin
            .Arch(new(1.9f, 3.1f, 0.7f), band: 0.45f, At(inside.West + 2, inside.North), Stone, ArchShape.Pointed).Snowy()
            .Place(Pines.Of(3), At(inside.East, inside.North - 1))
            .Place(Pines.Of(3), At(inside.East - 0.5f, inside.South + 1), yaw: 40, scale: 0.75f);
    }

    /// <summary>What tells of the house to come: the relics of the one that was, and the board beside them.</summary>
    public static Model Tokens(Plot plot) => new Model()
        .Place(Relics.Of(plot.Building))
        .Place(Signboard(), yaw: CameraRig.Yaw);

    /// <summary>What shows while the builders are at it.</summary>
    public static Node Works(Plot plot)
    {
        // The scaffold stands 2.4 in from the edge and the broken wall 1.3. With half the wall's
        // depth and the outer poles taken off, about 0.26 stays free between them.
        var works = new Model();
        foreach (var side in (Side[])[Side.North, Side.East])
            works.Place(Scaffold(plot.LengthOf(side) - 5), plot.OnWall(side, 0, outward: -2.4f), Shell.YawOf(side));
        // Layers of 4, 3 and 2 planks, each shifted by 0.2, half the plank spacing, so that every
        // upper plank lies over a gap. The beam at (3, 2) is the crane's mast.
        works
            .Repeat(3, new(0, 0.24f, 0), (stack, layer) => stack.Repeat(4 - layer, new(0, 0, 0.4f), plank => plank
                .Block(new(3, 0.22f, 0.34f), At(-2, -4.2f + 0.2f * layer), Birch.Varied(layer))))
            .Repeat(3, new(0.8f, 0, 0.2f), block => block.Block(new(0.7f), At(1.5f, -3.8f), PaleStone, bevel: 0.05f))
            .Beam(At(3, 2), At(3, 2, 6), 0.3f, Oak);

        // Modelled round the mast's axis, with x and z 0 at the pivot, so that turning the node
        // swings the load round the mast.
        var jib = new Model()
            .Beam(new(0, 0, 1), new(0, 0.6f, -3.4f), 0.22f, Oak)
            .Rod(new(0, 0.6f, -3.3f), new(0, -2, -3.3f), 0.03f, Straw)
            .Box(new(0.8f), new(0, -2.3f, -3.3f), PaleStone, bevel: 0.06f);
        // The jib is a node of its own because the timeline turns it by name while the rest stays
        // still. The swing is 60 degrees at t = 0.25, -60 at t = 0.75 and 0 at both ends, so it
        // loops smoothly.
        return works.ToNode("Works")
            .With(jib.ToNode("Jib", At(3, 2, 5.6f), yaw: 45))
            .With(Timeline.Looping(7, (pose, t) => pose.Turn("Jib", y: 60 * float.SinPi(2 * t))));
    }

    private static Model BrokenWall(float length, int mostCourses, Random random)
    {
        var wall = new Model();
        int columns = (int)(length / BlockLength);
        float phase = random.NextSingle() * 2;
        for (int column = 0; column < columns; column++)
        {
            // A wave along the wall, between -0.03 and 0.87 of the full height, that repeats about
            // every 7 columns. The random phase starts each wall at another point of it.
            float standing = 0.42f + 0.45f * float.SinPi(phase + column * 0.27f);
            // The random part rounds up or down by chance: 6 courses at 0.42 give 2.52, so 2 or 3.
            // The result stays within mostCourses for 2 and 6, and low points can give 0, which
            // leaves a gap.
            int courses = (int)(mostCourses * standing + random.NextSingle());
            for (int course = 0; course < courses; course++)
            {
                // Columns are centred on the wall's middle, and odd courses shift by 0.14 so that
                // the joints do not line up.
                var at = At((column - (columns - 1) / 2f) * BlockLength + course % 2 * 0.14f, 0, course * CourseHeight);
                wall.Block(new(BlockLength - 0.04f, CourseHeight, 0.6f), at, DarkStone.Varied(column, course, by: 0.14f));
                // Only the top block of a column carries snow.
                if (course == courses - 1) wall.Snowy();
            }
        }
        return wall;
    }

    private static Model Fence(float length)
    {
        // Fits whole gaps to the side: 11 long gives 5 gaps of 2.2 and 6 posts, one at each end.
        // The side has to be longer than 1.2, or there would be no gap to divide by.
        int gaps = (int)MathF.Round(length / FenceGap);
        return new Model()
            .Repeat(gaps + 1, new(length / gaps, 0, 0), (fence, i) => fence
                .Block(new(0.2f, 1.15f, 0.2f), At(-length / 2, 0), Walnut.Varied(i, by: 0.15f)).Snowy(0.1f))
            .Box(new(length, 0.15f, 0.08f), At(0, 0, 0.45f), Oak)
            .Box(new(length, 0.15f, 0.09f), At(0, 0, 0.85f), Oak).Snowy(0.06f);
    }

    /// <summary>
    /// Even patches are 2 tiles wide and odd ones 3. The patch number also shifts the colours, so
    /// neighbours differ without a random draw.
    /// </summary>
    private static Model Flagstones(int patch) =>
        new Model().Tiles(new(1.8f + patch % 2 * 0.9f, 1.8f), new(0.9f), default, (x, z) => Cobble.Varied(x + patch, z, by: 0.1f),
            gap: 0.12f);

    private static Model Rubble() => new Model()
        .Block(new(0.9f, 0.45f, 0.55f), default, DarkStone).Snowy(0.08f)
        .Block(new(0.6f, 0.35f, 0.5f), At(0.9f, 0.5f), Stone).Turned(yaw: 35).Snowy(0.08f)
        .Beam(At(-1.6f, 0.9f, 0.1f), At(0.3f, 0, 0.7f), 0.22f, Walnut);

    /// <summary>
    /// The boards hang in front of the posts, 0.46 apart and 0.42 high, and end at 2.94, below the
    /// post tops at 3.2. The flattened domes are snow heaped at the posts' feet.
    /// </summary>
    private static Model Signboard() => new Model()
        .MirroredInX(side => side.Block(new(0.24f, 3.2f, 0.24f), At(1.9f, 0), Walnut))
        .Repeat(3, new(0, 0.46f, 0), (board, i) => board
            .Block(new(4.6f, 0.42f, 0.12f), At(0, -0.15f, 1.6f), Oak.Varied(i, by: 0.1f)))
        .Dome(1.2f, At(-1.9f, 0), Snow, sides: 6).Stretched(y: 0.35f)
        .Dome(1, At(1.9f, 0), Snow, sides: 6).Stretched(y: 0.35f);

    private static Model Scaffold(float length)
    {
        // Needs a length above 1.4, half a bay, to get at least one; Works passes the side's
        // length less 5.
        int bays = (int)MathF.Round(length / ScaffoldBay);
        float bay = length / bays, left = -length / 2;
        // One more row of poles than bays closes the far end. The braces zigzag: even bays rise
        // from 0 to 1.8 and odd ones fall back, so each starts where the last ended. The decks lie
        // at 1.8 and 3.6.
        return new Model()
            .Repeat(bays + 1, new(bay, 0, 0), poles => poles
                .MirroredInZ(pole => pole.Cylinder(0.09f, 4.4f, At(left, 0.45f), Birch, sides: 5)))
            .Repeat(bays, new(bay, 0, 0), (brace, i) => brace
                .Beam(At(left, -0.5f, i % 2 * 1.8f), At(left + bay, -0.5f, (i + 1) % 2 * 1.8f), 0.09f, Oak))
            .Repeat(2, new(0, 1.8f, 0), deck => deck.Repeat(2, new(0, 0, 0.4f), (planks, i) => planks
                .Block(new(length + 0.5f, 0.1f, 0.3f), At(0, -0.2f, 1.8f), Birch.Varied(i, by: 0.15f))));
    }
}
