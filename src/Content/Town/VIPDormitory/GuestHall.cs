/*
 * Models the parts of the VIP dormitory that change with its grade, and holds the style whose roof
 * colour the gable, the towers and the stable in CarriageYard share. Fittings puts the interior
 * and the outer ornaments into one model: partitions round the suites, a rug, the gable at the
 * north edge of the floor and, above the plain grade, two towers. BellDesk is a separate model.
 * Crown tops the grandest gable here and the grandest fountain in Forecourt.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// What comes with each level of the VIP dormitory: the partitions, the hall's runner, the crowned gable and the towers.
/// </summary>
public static class GuestHall
{
    private static readonly Plot Plot = TownPlan.VIPDormitory;
    /// <summary>
    /// Must stay above Style, which reads Blush while the static fields are initialised in written
    /// order.
    /// </summary>
    private static readonly Color Lilac = Color.Hex(0xD9CCEC), Blush = Color.Hex(0xFBE3D6);

    public static readonly ShellStyle Style = new(Royal)
    {
        Roof = Royal.Shaded(1.1f),
        Walls = (Plaster, PaleStone, Blush),
        Planks = Color.Hex(0xCE8D62),
        Tiles = (Plaster, Birch.Shaded(1.06f)),
        Bare = [(Side.North, -1.3f, 1.3f)],
    };

    /// <summary>
    /// The six points stand on the sides of the band's upper rim. A hexagon of radius 0.56 has
    /// sides 0.56 long, hence the corners at 0.28 either way, and they lie 0.56 * cos 30° = 0.485
    /// from the centre. A new radius needs both numbers worked out again. The one model is shared
    /// and builder calls change the model they are made on, so pass it to Place and do not build on
    /// it.
    /// </summary>
    public static readonly Model Crown = new Model()
        .Cone(0.5f, 0.3f, default, Gold, sides: 6, top: 0.56f)
        .Dome(0.42f, At(0, 0, 0.3f), Wine, sides: 6)
        .Around(6, point => point.Sheet([At(-0.28f, 0.485f, 0.3f), At(0.28f, 0.485f, 0.3f), At(0, 0.62f, 0.85f)], Gold));

    /// <summary>The porter's desk with its great brass bell, under a board with a little bell for each suite.</summary>
    public static Model BellDesk(Grade grade) => new Model()
        .Block(new(2.2f, 0.95f, 0.55f), At(0, -0.1f), grade.Pick(Walnut, Walnut, Royal))
        .Block(new(2.36f, 0.08f, 0.68f), At(0, -0.1f, 0.95f), grade.Pick(Birch, Oak, Linen))
        .Lathe([(0.36f, 0), (0.33f, 0.2f), (0.18f, 0.36f), (0.04f, 0.4f), (0.09f, 0.54f)], At(-0.3f, -0.12f, 1.03f),
            grade.Pick(Copper, Gold, Gold))
        .Block(new(0.55f, 0.07f, 0.4f), At(0.6f, -0.12f, 1.03f), Linen)
        .Block(new(2.2f, 0.7f, 0.08f), At(0, 0.22f, 1.75f), Walnut)
        .Repeat(VIPDormitory.RoomCount, new(0.5f, 0, 0), bell => bell
            .Lathe([(0.17f, 0), (0.1f, 0.1f), (0.08f, 0.26f), (0, 0.36f)], At(-0.75f, 0.08f, 1.9f), Gold, sides: 5));

    public static Model Fittings(Grade grade)
    {
        var partitions = new Partitions(
            wood: Walnut, panel: grade.Pick(Plaster, Lilac, Royal.Shaded(1.4f)), rail: grade.Pick(Birch, Oak, Gold));
        // The towers stand at opposite corners, north-west and south-east, set from the edges of
        // the floor so that they follow the plot.
        return partitions.Round(Plot, VIPDormitorySite.Suites)
            .Place(Furnishings.Rug(2.3f, 12, Forecourt.CarpetColor(grade), grade.Pick(Plaster, Straw, Gold)), At(0, -1.9f))
            .Place(Gable(grade), At(0, Plot.Floor.North + 0.15f))
            .When(grade > Grade.Plain, towers => towers
                .Place(Tower(grade), At(Plot.Floor.West + 1.6f, Plot.Floor.North + 1.3f))
                .Place(Tower(grade), At(Plot.Floor.East + 1.3f, Plot.Floor.South + 3.2f)));
    }

    private static Model Gable(Grade grade)
    {
        // The front face of the gable, where the crest is fixed. The wall is twice as deep as
        // this, 1.1, so that it reaches equally far to both sides of the origin.
        const float Front = -0.55f;
        float eaves = grade.Pick(4.2f, 4.9f, 5.6f), rise = grade.Pick(1.1f, 1.4f, 1.7f), shield = grade.Pick(0.8f, 1, 1.25f);
        var (wall, trim) = (grade.Pick(Plaster, PaleStone, Blush), grade.Pick(Walnut, Stone, Linen));
        (float, float)[] arms = [(-0.65f, 0.6f), (-0.65f, -0.3f), (0, -0.9f), (0.65f, -0.3f), (0.65f, 0.6f)];
        (float, float)[] crown =
            [(-0.36f, -0.3f), (0.36f, -0.3f), (0.46f, 0.3f), (0.2f, 0.02f), (0, 0.38f), (-0.2f, 0.02f), (-0.46f, 0.3f)];
        // The roof is built along x and turned by 90 degrees to run from front to back. It starts
        // 0.3 below the eaves and is 0.3 taller than the rise, so its ridge meets the wall's peak.
        // In the crest each layer is deeper than the one before and so stands out in front of it.
        // Its centre hangs 0.75 of its scale below the eaves, while its border reaches up only 0.6
        // * 1.16 = 0.696, so it stays under them.
        return new Model()
            .Extrude([(-1.9f, 0), (1.9f, 0), (1.9f, eaves), (0, eaves + rise), (-1.9f, eaves)], -2 * Front, default, wall)
            .MirroredInX(edge => edge.Block(new(0.32f, eaves, 1.24f), At(1.85f, 0), trim))
            .GableRoof(new(1.6f, rise + 0.3f, 4.6f), At(0, 0.1f, eaves - 0.3f), Style.Roof).Turned(yaw: 90).Snowy(cover: 0.5f)
            .Group(crest => crest
                .Extrude(arms, 0.1f, default, Gold).Stretched(1.16f, 1.16f)
                .Extrude(arms, 0.16f, default, Royal)
                .Extrude(crown, 0.22f, default, Gold),
                At(0, Front, eaves - shield * 0.75f), scale: shield)
            .When(grade == Grade.Grand, top => top.Place(Crown, At(0, 0, eaves + rise + 0.1f), scale: 1.3f));
    }

    private static Model Tower(Grade grade)
    {
        // The plain grade has zeros because Fittings raises towers only above it.
        float radius = grade.Pick(0, 1, 1.15f), shaft = grade.Pick(0, 6.4f, 7.4f), cap = grade.Pick(0, 2, 2.8f);
        // The flared collar ends at the top of the shaft, 0.02 inside the edge of the roof. The
        // two windows are a quarter turn apart, so only two sides have one. The pennant starts 0.1
        // below the tip, at 8.3 for a shaft of 6.4 and a cap of 2, so that it does not float.
        return new Model()
            .Cylinder(radius, shaft, default, grade.Pick(Plaster, PaleStone, Blush))
            .Cylinder(radius + 0.12f, 0.95f, default, grade.Pick(Stone, DarkStone, Royal))
            .Cone(radius, 0.35f, At(0, 0, shaft - 0.35f), grade.Pick(Stone, Stone, Gold), top: radius + 0.28f)
            .Repeat(2, default, (windows, i) => windows
                .Group(window => window
                    .Pane(new(0.42f, 0.95f, 0.1f), At(0, -radius * 0.92f, shaft - 1.45f), Candle).Glowing(), yaw: 90 * i))
            .Lathe([(radius + 0.3f, 0), (radius + 0.35f, cap * 0.2f), (0.4f, cap * 0.62f), (0, cap)], At(0, 0, shaft), Style.Roof)
            .Snowy(0.08f, cover: 0.55f)
            .Place(Furnishings.Pennant(Wine), At(0, 0, shaft + cap - 0.1f));
    }
}
