/*
 * Builds what a grade of the dormitory looks like: the style of its shell and one model with all
 * its furniture. DormitorySite passes Style and Fittings on to its site. Fittings calls the
 * private builders, each of which models a piece round its own origin, and then moves and turns
 * the result into place. Positions come from DormitoryPlan, whose areas DormitorySite also blocks,
 * so change a position there and not only here. DormitoryStove in turn borrows the colours, the
 * moon and the height of Style.
 */
using static Quorvale.Content.DormitoryPlan;
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What comes with each level of the dormitory: its blue floor, the screens and the needlework corner.</summary>
public static class DormitoryHall
{
    private const float ScreenHeight = 0.7f;

    public static readonly Color Cornflower = Color.Hex(0x6E9FE0), Midnight = Color.Hex(0x2F4C94);

    /// <summary>
    /// Flooring goes in as a method, so the floor can follow the grade. The bare stretches of the
    /// east wall are taken from the plan: z = -1.1 to 1.1 at the stove and, 0.6 in from either end
    /// of the press, -4.7 to -2.9.
    /// </summary>
    public static readonly ShellStyle Style = new(Blue)
    {
        Roof = Blue.Shaded(0.95f),
        Walls = (Plaster, Color.Hex(0xEBDDC4), Color.Hex(0xFBF0DC)),
        Flooring = Flooring,
        Bare = [(Side.East, Stove.South, Stove.North), (Side.East, QuiltPress.South + 0.6f, QuiltPress.North - 0.6f)],
    };

    /// <summary>
    /// The stove and the press have their backs at their own z = 0, so placing them at EastWallX
    /// and turning them East sets them against the wall, facing the room.
    /// </summary>
    public static Model Fittings(Grade grade) => new Model()
        .Place(CellScreens(grade))
        .Place(Runner(grade), At(-1.1f, 0))
        .Place(DormitoryStove.Of(grade), At(EastWallX, 0), East)
        .Place(Press(grade), At(EastWallX, QuiltPress.Centre.Z), East)
        .When(grade == Grade.Plain, wall => wall.Place(HungQuilt(), At(EastWallX - 0.08f, QuiltPress.Centre.Z, 2.25f), East))
        .Place(CanteenStores.Firewood, At(6.2f, -1.7f), East, scale: 0.9f)
        .Place(Armchair.Of(grade, Red), At(5.9f, 2.2f), yaw: 235)
        .Place(WoolBasket(), At(5.05f, 2.35f))
        .Place(SpinningWheel(grade), At(6, 4.1f), East)
        .Place(Furnishings.PottedFir, At(5.9f, 5.6f))
        .Place(WashTub(), At(5.1f, -5.6f));

    /// <summary>The dormitory's sign, upright and centred on its origin.</summary>
    public static Model Moon(float radius)
    {
        // Seven points an eighth of a turn apart on the unit circle, from the upper right (0.71,
        // 0.71) over the top and round the left side to the lower right (0.71, -0.71). The
        // right-hand quarter stays open.
        var arc = Enumerable.Range(0, 7).Select(i => (X: -float.SinPi(i / 4f - 0.25f), Y: float.CosPi(i / 4f - 0.25f))).ToList();
        // The inner edge reuses the five middle points, made smaller and shifted right. Negating Y
        // makes it run from the bottom (0.42, -0.64) back up to (0.42, 0.64), so that the joined
        // outline closes without crossing itself.
        var hollow = arc[1..^1].Select(point => (0.42f + point.X * 0.68f, -point.Y * 0.64f));
        return new Model().Extrude([.. arc, .. hollow], 0.05f, default, Gold).Stretched(radius, radius).Turned(roll: 20);
    }

    private static Model Flooring(Grade grade)
    {
        var size = TownPlan.Dormitory.Area.Size;
        // A grade that is neither Plain nor Better gets the last floor, so the switch cannot fail.
        return grade switch
        {
            Grade.Plain => Floorings.Boards(size, Color.Hex(0xC98A52), Color.Hex(0xBE7E49)),
            Grade.Better => Floorings.Lozenges(size, 1, Color.Hex(0xF7DCA8), Cornflower, share: 0.6f),
            _ => Floorings.Lozenges(size, 0.87f, Midnight, Gold, share: 0.26f),
        };
    }

    /// <summary>
    /// The pattern is smaller than the rug, which leaves a border of 0.3 at the ends and 0.27 along
    /// the sides. It lies 0.012 above the rug's top, as two surfaces at one height would flicker.
    /// </summary>
    private static Model Runner(Grade grade) =>
        Furnishings.Rug(11, 1.4f, grade.Pick(Blue, Midnight, Linen), grade.Pick(Plaster, Linen, Gold))
            .Place(Floorings.Lozenges(new(10.4f, 0.86f), 0.86f, grade.Pick(Blue, Midnight, Cornflower),
                grade.Pick(Plaster, Straw, Linen), share: 0.7f), At(0, 0, Shell.RugHeight + 0.012f));

    private static Model CellScreens(Grade grade)
    {
        var (board, rail) = (grade.Pick(Cornflower, Cornflower, Linen), grade.Pick(Blue, Walnut, Gold));
        var post = new Model()
            .Block(new(0.24f, 1, 0.24f), default, grade.Pick(Walnut, Walnut, Midnight))
            .Block(new(0.32f, 0.07f, 0.32f), At(0, 0, 1), rail);
        var screens = new Model();
        foreach (var screen in Screens)
        {
            // The foot band stands out 0.02 on each side of the board and the rail 0.04, so their
            // faces never coincide with the board's.
            screens.Block(new(screen.Width, ScreenHeight, screen.Depth), screen.Centre, board)
                .Block(new(screen.Width + 0.04f, 0.2f, screen.Depth + 0.04f), screen.Centre, grade.Pick(Oak, Midnight, Blue))
                .Block(new(screen.Width + 0.08f, 0.08f, screen.Depth + 0.08f), screen.Centre + At(0, 0, ScreenHeight), rail);
        }
        foreach (var cell in Cells)
        {
            // Each cell gets one post at the corner of its east screen and two at its door. A door
            // post is 0.24 wide and centred 0.12 beyond the opening, so its shaft leaves the full
            // CellDoorWidth clear. For the cell at (-4, 4), the corner post stands at x = -1.18
            // and the door posts at -4.77 and -3.23, all at z = 1.75.
            screens.Place(post, At(cell.East + ScreenThickness / 2, DoorZ(cell)))
                .Group(at: At(cell.Centre.X, DoorZ(cell)), build: door => door.MirroredInX(jamb => jamb
                    .Place(post, At(CellDoorWidth / 2 + 0.12f, 0))
                    .When(grade > Grade.Plain, top =>
                        top.Place(Furnishings.WaxCandle, At(CellDoorWidth / 2 + 0.12f, 0, 1.07f)))));
        }
        return screens;
    }

    /// <summary>Open shelves of spare quilts, with their back at z = 0.</summary>
    private static Model Press(Grade grade)
    {
        const float ShelfGap = 0.72f, Depth = 0.75f;
        // The press is turned to the east wall, so its width runs along the plan's z: a depth of 3
        // less 0.3 gives 2.7.
        var (wood, shelves, width) = (grade.Pick(Oak, Walnut, Midnight), grade.Pick(2, 3, 4), QuiltPress.Depth - 0.3f);
        return new Model()
            .Block(new(width, shelves * ShelfGap, 0.1f), At(0, -0.25f), wood.Shaded(0.8f))
            .Block(new(0.1f, shelves * ShelfGap, Depth), At(-width / 2, -0.2f - Depth / 2), wood)
            .Block(new(0.1f, shelves * ShelfGap, 0.3f), At(width / 2, -0.35f), wood)
            .Repeat(shelves, At(0, 0.08f, ShelfGap), (shelf, tier) => shelf
                .Block(new(width, 0.1f, Depth - 0.08f * tier), At(0, -0.25f - Depth / 2 - 0.04f * tier, 0.05f),
                    grade.Pick(Birch, Oak, Gold))
                .Repeat(3, At(0.82f, 0), (row, i) => row
                    .Place(Patchwork.Pile(2 + (i + tier) % 2, i + tier * 2), At(-0.82f, -0.65f - 0.08f * tier, 0.15f))));
    }

    /// <summary>
    /// The quilt is laid flat and then tipped upright, with the rod just above its top edge. Hung
    /// at 2.25, its lower edge is at 1.7: that clears a press of two shelves, 1.44 high, but not
    /// one of three, 2.16 high.
    /// </summary>
    private static Model HungQuilt() => new Model()
        .Place(Patchwork.Spread(new(2.2f, 1.1f), 0)).Turned(pitch: -90)
        .Rod(At(-1.25f, 0, 0.58f), At(1.25f, 0, 0.58f), 0.05f, Walnut);

    /// <summary>
    /// Two balls sink into the basket's top; the third lies on the floor in front, as z = -0.62 is
    /// well outside the rim.
    /// </summary>
    private static Model WoolBasket() => new Model()
        .Cone(0.26f, 0.28f, default, Straw, sides: 7, top: 0.36f)
        .Sphere(0.17f, At(-0.12f, 0.08f, 0.33f), Red, sides: 5)
        .Sphere(0.17f, At(0.14f, 0, 0.33f), Teal, sides: 5)
        .Sphere(0.14f, At(-0.2f, -0.62f, 0.18f), Rose, sides: 5);

    /// <summary>
    /// The wheel is built flat, ring and spokes together, and tipped upright as one group. Three
    /// bars pass through the hub, so they show as six spokes.
    /// </summary>
    private static Model SpinningWheel(Grade grade) => new Model()
        .Block(new(1.3f, 0.1f, 0.34f), At(0, 0, 0.4f), Oak)
        .MirroredInX(leg => leg.Beam(At(0.65f, 0), At(0.45f, 0, 0.42f), 0.1f, Walnut))
        .Block(new(0.09f, 0.6f, 0.09f), At(-0.25f, 0.1f, 0.5f), Walnut)
        .Group(at: At(-0.25f, 0, 1.1f), build: wheel => wheel
            .Tube(0.56f, 0.1f, 0.08f, default, grade.Pick(Walnut, Walnut, Gold), sides: 10)
            .Around(3, spoke => spoke.Block(new(1, 0.06f, 0.05f), default, Oak))).Turned(pitch: -90)
        .Block(new(0.06f, 0.6f, 0.06f), At(0.52f, 0, 0.5f), Walnut)
        .Sphere(0.15f, At(0.52f, 0, 1.2f), Linen, sides: 5).Stretched(y: 1.7f);

    /// <summary>
    /// The water lies at 0.43, just above the flat top of the cone at 0.42, or the wood would hide
    /// it.
    /// </summary>
    private static Model WashTub() => new Model()
        .Cone(0.4f, 0.42f, default, Oak, top: 0.5f)
        .Disc(0.42f, At(0, 0, 0.43f), Ice, sides: 8)
        .Sphere(0.14f, At(-0.1f, -0.1f, 0.46f), Color.White, sides: 5)
        .Block(new(0.4f, 0.7f, 0.05f), At(0.1f, 0.15f, 0.25f), Birch).Turned(pitch: 25, yaw: 30);
}
