/*
 * Builds the parts of the medical room that change with its grade. Style colours the shell, and
 * Fittings sets the gable, runners, stove and herb beds at fixed places in the building's own
 * coordinates. Each helper builds its piece round its own origin, and grade.Pick chooses among
 * plain, better and grand in that order, so the grade alters the pieces but not where they stand.
 * The sickbeds, the yard and the dressings table borrow Cross, Emblem and Mint.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What comes with each level of the medical room: its gable, the runners, the tiled stove and the herb beds.</summary>
public static class MedicalRoomWard
{
    public static readonly Color Mint = Color.Hex(0xA9DFD3);

    /// <summary>
    /// Places the stove and centres the bare stretch of the east wall, -2.35 to -1.15, so that the
    /// two move together.
    /// </summary>
    private const float StoveZ = -1.75f;

    /// <summary>
    /// The bare stretch of the north wall is as wide as the gable, whose Half is a separate
    /// constant: change both together.
    /// </summary>
    public static readonly ShellStyle Style = new(Teal)
    {
        Roof = Teal.Shaded(0.85f),
        Walls = (Linen, Color.Hex(0xE4E8E2), Linen),
        Planks = Color.Hex(0xEDCB98),
        Tiles = (Color.Hex(0xFCEFD2), Color.Hex(0xBFE2CF)),
        Bare = [(Side.North, -2.3f, 2.3f), (Side.East, StoveZ - 0.6f, StoveZ + 0.6f)],
    };

    public static Model Fittings(Grade grade) => new Model()
        .Place(Gable(grade), At(0, TownPlan.MedicalRoom.Floor.North))
        .Place(Runner(14, 1.7f, grade), At(-0.7f, MedicalRoomPlan.LaneZ))
        .Place(Runner(12.4f, 1.4f, grade), At(-0.5f, MedicalRoomPlan.AisleZ - 0.2f))
        .Place(Stove(grade), At(MedicalRoomPlan.EastWallX, StoveZ), East)
        .Place(HerbBed(grade, pots: 5), At(MedicalRoomPlan.EastWallX - 0.4f, 3), East)
        .Place(HerbBed(grade, pots: 4), At(-7.35f, -2), East)
        .Place(Furnishings.Barrel, At(-7.15f, -5.6f))
        .Disc(0.28f, At(-7.15f, -5.6f, 0.915f), Ice, sides: 8)
        .Place(Furnishings.Candelabrum(grade.Pick(Iron, Iron, Gold)), At(-7.3f, -4.3f), East)
        .Place(Furnishings.PottedFir, At(5.6f, -5.65f));

    /// <summary>The infirmary's sign, upright and centred on its origin.</summary>
    public static Model Cross(float size, Color color) => new Model()
        .Box(new(size, size / 3, 0.06f), default, color)
        .Box(new(size / 3, size, 0.07f), default, color);

    /// <summary>The sign on a round board that faces -z.</summary>
    public static Model Emblem(float radius, Color rim) => new Model()
        .Cylinder(radius, 0.1f, default, rim, sides: 12).Turned(pitch: -90)
        .Disc(radius * 0.84f, At(0, -0.11f), Linen).Turned(pitch: -90).Glowing(Glow.Always)
        .Place(Cross(radius * 1.15f, Teal), At(0, -0.12f)).Glowing(Glow.Always);

    private static Model Runner(float length, float width, Grade grade) =>
        Furnishings.Rug(length, width, Teal.Shaded(grade.Pick(1.1f, 1, 0.85f)), grade.Pick(Mint, Linen, Gold));

    private static Model Gable(Grade grade)
    {
        // The roof is given 5.3 deep and turned a quarter, so that this length runs along the wall
        // and passes the 4.6 wide gable by 0.35 at either side.
        const float Half = 2.3f;
        // The peak is at eaves + rise, so 5.2, 6.1 or 7.1 high.
        float eaves = grade.Pick(3.9f, 4.5f, 5.2f), rise = grade.Pick(1.3f, 1.6f, 1.9f), radius = grade.Pick(0.7f, 0.85f, 1.05f);
        var (wall, trim) =
            (grade.Pick(Style.Walls.Plain, Style.Walls.Better, Style.Walls.Grand), grade.Pick(Walnut, DarkStone, Gold));
        return new Model()
            .Extrude([(-Half, 3), (Half, 3), (Half, eaves), (0, eaves + rise), (-Half, eaves)], 1.3f, At(0, 0.05f), wall)
            .Block(new(2 * Half + 0.1f, 0.16f, 1.4f), At(0, 0.05f, 2.9f), trim)
            .GableRoof(new(1.7f, rise + 0.25f, 2 * Half + 0.7f), At(0, 0.15f, eaves - 0.25f), Style.Roof)
            .Turned(yaw: 90).Snowy(cover: 0.6f)
            .Place(Emblem(radius, trim), At(0, -0.6f, eaves - 0.05f));
    }

    private static Model Stove(Grade grade)
    {
        var (tile, trim) = (grade.Pick(Stone, Teal, Teal), grade.Pick(Walnut, Linen, Gold));
        float height = grade.Pick(1.3f, 1.7f, 2.1f);
        // The back is near z = 0 and the fire door faces -z. The tiles make a chequer: height /
        // 0.4 is cut to 3, 4 or 5 whole courses, with tiles at both ends of the even ones and in
        // the middle of the odd ones, and the last ends 0.09 below the roof.
        return new Model()
            .Block(new(1.7f, 0.9f, 0.95f), At(0, -0.5f), tile)
            .Block(new(1.84f, 0.1f, 1.06f), At(0, -0.52f, 0.9f), trim)
            .Pane(new(0.84f, 0.72f, 0.04f), At(0, -0.98f, 0.06f), Iron)
            .Pane(new(0.62f, 0.54f, 0.04f), At(0, -1, 0.12f), Ember).Glowing(Glow.Always)
            .Block(new(1.25f, height, 0.6f), At(0, -0.32f, 1), grade.Pick(Plaster, Linen, Linen))
            .Repeat((int)(height / 0.4f), new(0, 0.4f, 0), (course, y) => course.Repeat(3, new(0.39f, 0, 0), (row, x) => row
                .When((x + y) % 2 == 0, glazed => glazed.Block(new(0.36f, 0.36f, 0.04f), At(-0.39f, -0.62f, 1.05f), tile))))
            .HipRoof(new(1.45f, 0.4f, 0.8f), At(0, -0.35f, 1 + height), trim)
            .Light(At(0, -1.4f, 0.6f), Lamplight, range: 4, halo: 0.6f);
    }

    private static Model HerbBed(Grade grade, int pots)
    {
        const float Pitch = 0.62f;
        // The row is centred on the origin: five pots run from x = -1.24 to 1.24 on a bench 3.2
        // long.
        return new Model()
            .Place(Furnishings.Bench(pots * Pitch + 0.1f, grade.Pick(Walnut, Oak, Teal)))
            .Repeat(pots, new(Pitch, 0, 0), (row, i) => row
                .Place(Apothecary.Herb(i), At((1 - pots) * Pitch / 2, 0, 0.5f), yaw: i * 25));
    }
}
