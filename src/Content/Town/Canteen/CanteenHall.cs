/*
 * Assembles the canteen's fixed furnishings for a grade into one model, in the hall's own
 * coordinates. Fittings passes the grade to each builder and sets the result at a spot from
 * CanteenPlan or at a fixed point. The builders choose colours, and sometimes counts or extras,
 * with grade.Pick, which takes one value per grade, Plain first. Points are written At(x, z,
 * height), while sizes are x, height, z. Pieces are modelled facing -z, so those along the east
 * side are turned by East when they are placed.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What comes with each level of the canteen: the hearth, the kitchen floor, the casks and the VIP corner.</summary>
public static class CanteenHall
{
    public static readonly Color Glaze = Color.Hex(0x8FB4DC);

    /// <summary>
    /// The bare stretch of the north wall reaches 2.6 to either side of the middle, which clears
    /// the hearth's mantel, 3.9 wide and so 1.95 to a side. The one on the east wall takes its ends
    /// from the larder's place in the plan and moves with it.
    /// </summary>
    public static readonly ShellStyle Style = new(Color.Hex(0xD2662F))
    {
        Planks = Color.Hex(0xD39259),
        Flagstones = (Color.Hex(0xE8A06A), Color.Hex(0xDB8B58)),
        Tiles = (Color.Hex(0xFBDD9A), Color.Hex(0xEDAE62)),
        Bare = [(Side.North, -2.6f, 2.6f), (Side.East, CanteenPlan.Larder.South, CanteenPlan.Larder.North)],
    };

    /// <summary>
    /// The hearth and worktops have their backs at z = 0, so setting them at BackWallZ puts them
    /// against the wall. The feast, the smoke, the cooks' stations and the larder's stock are not
    /// part of this model and must be added separately.
    /// </summary>
    public static Model Fittings(Grade grade) => new Model()
        .Place(Floors(grade))
        .Place(CanteenHearth.Of(grade), At(0, CanteenPlan.BackWallZ))
        .Place(CanteenKitchen.Worktops(grade), At(0, CanteenPlan.BackWallZ))
        .Place(CanteenLarder.Shelves(grade), At(CanteenPlan.EastWallX, CanteenPlan.Larder.Centre.Z), East)
        .Place(Sideboard(grade), CanteenPlan.Sideboard.Centre, East)
        .Place(Hedge(grade), CanteenPlan.Hedge.Centre, East)
        .Place(Cellar(grade), CanteenPlan.Cellar.Centre)
        .Place(InnSign(grade), At(-8.35f, -7.85f))
        .Repeat(2, new(4, 0, 0), wall => wall.Place(QueueLamp(grade), At(-2, TownPlan.Canteen.Floor.South)));

    /// <summary>
    /// The tiles are as wide as twice EastWallX, which fits only while the hall is centred on x =
    /// 0. Their centre lies 1.6 in front of the back wall, half their 3.2 depth, so they end
    /// exactly at it, in four rows of 0.8.
    /// </summary>
    private static Model Floors(Grade grade)
    {
        var (dark, light) = (grade.Pick(Color.Hex(0xF7DCA8), Glaze, Glaze), grade.Pick(Plaster, Plaster, Linen));
        // Shared by the VIP carpet and the long rug, so that the two match at each grade.
        var stripe = grade.Pick(Straw, Straw, Gold);
        return new Model()
            .Tiles(new(2 * CanteenPlan.EastWallX, 3.2f), tile: 0.8f,
                At(0, CanteenPlan.BackWallZ - 1.6f, Shell.RugHeight), light, dark)
            .Place(VipCarpet(stripe), At(CanteenPlan.VipTable))
            .Place(Furnishings.Rug(1.3f, 11.6f, grade.Pick(YoungPine, Pine, Wine), stripe), At(-6.95f, -2.1f));
    }

    /// <summary>
    /// A rug with a paler panel and a border of lozenges. The side rows run from z = -2.25 to 2.25
    /// and hold the corners; the end rows stop at x = 1.08, one step of 0.72 short of the corner at
    /// 1.8, so no corner is drawn twice.
    /// </summary>
    private static Model VipCarpet(Color stripe)
    {
        // Lift keeps the panel and the lozenges just above the rug's surface. They can share one
        // height because they don't overlap: the panel ends at x = 1.55, and the lozenges begin at
        // 1.8 - 0.17 = 1.63.
        const float Width = 4.5f, Depth = 5.4f, Lift = Shell.RugHeight + 0.012f;
        var plum = Color.Lerp(Royal, Wine, 0.3f);
        var lozenge = new Model().Flat([(-0.17f, 0), (0, -0.17f), (0.17f, 0), (0, 0.17f)], default, stripe);
        return Furnishings.Rug(Width, Depth, plum, stripe)
            .Flat(new Vector2(Width - 1.4f, Depth - 1.4f), At(0, 0, Lift), plum.Shaded(1.3f))
            .MirroredInX(edge => edge.Repeat(7, new(0, 0, 0.75f), row => row.Place(lozenge, At(1.8f, -2.25f, Lift))))
            .MirroredInZ(edge => edge.Repeat(4, new(0.72f, 0, 0), row => row.Place(lozenge, At(-1.08f, 2.25f, Lift))));
    }

    private static Model Sideboard(Grade grade)
    {
        const float Height = 0.85f;
        // The plan's depth becomes the length, because the piece is modelled along x and then
        // turned to run along z.
        var (length, depth) = (CanteenPlan.Sideboard.Depth, CanteenPlan.Sideboard.Width);
        var metal = grade.Pick(Copper, Steel, Gold);
        return new Model()
            .Block(new(length - 0.1f, Height - 0.08f, depth - 0.1f), default, Walnut)
            .MirroredInX(door => door
                .Block(new(0.7f, 0.5f, 0.04f), At(0.45f, 0.04f - depth / 2, 0.14f), grade.Pick(Oak, Oak, Royal)))
            .Block(new(length, 0.08f, depth), At(0, 0, Height - 0.08f), grade.Pick(Oak, Linen, Linen))
            .Dome(0.27f, At(0.5f, -0.04f, Height), metal, sides: 7)
            .Cone(0.03f, 0.1f, At(0.5f, -0.04f, Height + 0.26f), metal, sides: 4, top: 0.06f)
            .Repeat(3, new(0.26f, 0, 0), row => row.Place(CanteenFood.Bottle, At(-0.7f, -0.04f, Height)));
    }

    /// <summary>
    /// Bushes share the length evenly, each centred in its own stretch: with a length of 7 the
    /// pitch is 1 and the centres run from -3 to 3. Above Plain each bush also gets a blossom, Rose
    /// and Red by turns.
    /// </summary>
    private static Model Hedge(Grade grade)
    {
        const int Bushes = 7;
        // Swapped as for the sideboard, since the hedge is turned too.
        var (length, depth) = (CanteenPlan.Hedge.Depth, CanteenPlan.Hedge.Width);
        float pitch = length / Bushes;
        return new Model()
            .Block(new(length, 0.4f, depth), default, grade.Pick(Oak, DarkStone, Linen))
            .Block(new(length + 0.06f, 0.06f, depth + 0.06f), At(0, 0, 0.36f), grade.Pick(Walnut, PaleStone, Gold))
            .Repeat(Bushes, new(pitch, 0, 0), (row, i) => row.Group(at: At((pitch - length) / 2, 0, 0.42f), build: bush => bush
                .Dome(0.24f, default, YoungPine.Varied(i, by: 0.14f), sides: 6).Stretched(1.8f, 1.5f, 1)
                .When(grade > Grade.Plain, bloom => bloom
                    .Box(new(0.13f), At(0.1f, -0.08f, 0.3f), i % 2 == 0 ? Rose : Red).Turned(40, 30))));
    }

    /// <summary>The casks and baskets inside the west wall.</summary>
    private static Model Cellar(Grade grade) => new Model()
        .Repeat(grade.Pick(2, 3, 3), new(0, 0, 0.92f), (row, i) => row.Place(Cask(grade), At(0, 1.3f)))
        .Place(Furnishings.Barrel, At(0, -0.2f))
        .Place(CanteenFood.Jug, At(0, -0.2f, 0.91f))
        .Place(CanteenStores.Sack, At(0, -1.1f))
        .Place(CanteenFood.Basket(grade.Pick(Birch, Red, Red)), At(0.04f, -1.9f))
        .Place(grade == Grade.Plain ? Furnishings.Crate : Furnishings.PottedFir, At(0.04f, -2.7f));

    /// <summary>
    /// The barrel stands on its origin and is about 0.91 tall, so once it is rolled onto its side
    /// the shift of 0.45, half its height, centres it over the stand. Recolouring swaps its Iron
    /// for the grade's metal.
    /// </summary>
    private static Model Cask(Grade grade) => new Model()
        .Block(new(0.6f, 0.3f, 0.7f), default, Walnut)
        .Place(Furnishings.Barrel, At(0.45f, 0, 0.62f)).Turned(roll: 90).Recolored(Iron, grade.Pick(Iron, Copper, Gold));

    /// <summary>
    /// The light sits 0.3 above the plinth's top, where the lantern stands, so a change of the
    /// plinth's height must move all three.
    /// </summary>
    private static Model QueueLamp(Grade grade) => new Model()
        .Block(new(0.46f, 1.05f, 0.58f), default, grade.Pick(Walnut, DarkStone, PaleStone))
        .Place(Furnishings.Lantern, At(0, 0, 1.05f))
        .Light(At(0, 0, 1.35f), Lamplight, range: 3, halo: 0.7f);

    /// <summary>A steaming bowl on a board beside the door, drawn tall so that it looks round from above.</summary>
    private static Model InnSign(Grade grade) => new Model().Group(yaw: CameraRig.Yaw, build: sign => sign
        .Block(new(0.14f, 2.3f, 0.14f), default, Walnut)
        .Cylinder(0.58f, 0.08f, At(0, -0.14f, 2.2f), grade.Pick(Walnut, Iron, Gold), sides: 10).Turned(pitch: 90)
        .Cylinder(0.49f, 0.08f, At(0, -0.16f, 2.2f), Plaster, sides: 10).Turned(pitch: 90).Glowing(Glow.Always)
        .Extrude([(-0.34f, 0), (-0.22f, -0.24f), (-0.1f, -0.31f), (0.1f, -0.31f), (0.22f, -0.24f), (0.34f, 0)],
            0.04f, At(0, -0.17f, 2.2f), Roof)
        .Repeat(3, new(0.17f, 0, 0), steam => steam.Beam(At(-0.2f, -0.16f, 2.27f), At(-0.14f, -0.16f, 2.52f), 0.06f, DarkStone)))
        .Stretched(y: 1.35f);
}
