/*
 * Models the carriage yard for a ruined house or for a given grade, and fixes where each bay lies.
 * Bays holds the places for all grades at once, and Of takes as many from its start as the grade
 * allows, derives the paved area from the last one and sets stable, fodder, trough, fences and
 * lamps by that area's edges. What lies further east is filled by Thicket, which Neglected uses
 * alone for nearly the whole yard. The snow models are built once and shared, while the methods
 * build a new model on each call.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The yard, in world coordinates. It grows eastwards by four bays at a time, and its stable moves along with its edge.
/// Carriages drive in south of a bay and out north of it, so nothing stands between the rows.
/// </summary>
public static class CarriageYard
{
    /// <summary>
    /// Width runs along x and length along z.
    /// </summary>
    private const float BayWidth = 2.7f, BayLength = 5.4f;
    private const float FirstBayX = 65.3f, FrontRowZ = 2;

    /// <summary>Keeps the lane out of one row clear of the lane into the next.</summary>
    private const float RowGap = VIPDormitory.PullOut + VIPDormitory.ParkingRun + 2.5f;

    private const float StableDepth = 3, StallWidth = 3;

    private static readonly Area Whole = TownPlan.CarriageYard;

    /// <summary>
    /// Outline of the right half as x and z, running down the outer edge and back up the inner one.
    /// It starts and ends at x = 0, so that the mirrored half in Bay joins it without a gap.
    /// </summary>
    private static readonly (float, float)[] HalfHorseshoe =
        [(0, 0.8f), (0.45f, 0.6f), (0.65f, 0), (0.4f, -0.65f), (0.18f, -0.55f), (0.36f, 0), (0.26f, 0.36f), (0, 0.5f)];

    /// <summary>
    /// Filled in blocks of four, two columns by two rows, each block east of the one before. Bay 6
    /// has column 6 / 4 * 2 + 6 % 2 = 2 and row 6 / 2 % 2 = 1, so it lies at x = 65.3 + 2 * 2.7 =
    /// 70.7 in the southern row. The order matters, because Of takes bays from the front: a higher
    /// grade adds bays without moving or renumbering those already there.
    /// </summary>
    public static readonly Area[] Bays =
    [
        .. Enumerable.Range(0, Grades.All.Length * VIPDormitory.PlacesPerParkingArea)
            .Select(i => Area.Around(FirstBayX + (i / 4 * 2 + i % 2) * BayWidth, FrontRowZ - i / 2 % 2 * RowGap, BayWidth,
                BayLength)),
    ];

    /// <summary>The heap that marks the bay to be cleared next.</summary>
    public static readonly Model Unshovelled = new Model()
        .Dome(1.05f, At(0, 0.7f), Snow, sides: 7).Stretched(y: 0.6f, z: 1.4f)
        .Dome(0.8f, At(0.1f, -1.1f), Snow, sides: 6).Stretched(y: 0.55f, z: 1.3f)
        .Beam(At(0, 0.4f, 0.6f), At(0.3f, 0.6f, 1.9f), 0.08f, Oak)
        .Block(new(0.45f, 0.5f, 0.08f), At(-0.03f, 0.38f, 0.45f), Red).Turned(roll: -12);

    /// <summary>
    /// Snow lying over a bay that is not cleared yet, deep enough to hide its horseshoe, so that it cannot pass for a free one
    /// while carriages wait on the road.
    /// </summary>
    public static readonly Model Snowed = new Model()
        .Flat(new Vector2(BayWidth - 0.1f, BayLength - 0.1f), At(0, 0, 0.08f), Snow.Shaded(0.97f))
        .Dome(0.95f, At(-0.35f, 1.2f), Snow, sides: 7).Stretched(x: 1.1f, y: 0.22f, z: 1.6f)
        .Dome(0.8f, At(0.4f, -1.3f), Snow.Shaded(0.98f), sides: 6).Stretched(y: 0.18f, z: 1.5f)
        .Dome(0.45f, At(0.8f, 0.4f), Snow, sides: 5).Stretched(y: 0.3f, z: 1.3f);

    /// <summary>While the house is a ruin.</summary>
    public static Model Neglected() => Thicket(Whole.West + 1);

    public static Model Of(Grade grade)
    {
        var bays = Bays[..(((int)grade + 1) * VIPDormitory.PlacesPerParkingArea)];
        // The last bay is in the easternmost column as long as an even number of bays is taken, so
        // its east edge bounds them all. Everything below that should move with the yard is placed
        // from this area, and not from Whole.
        var paved = Whole with { East = bays[^1].East + 0.7f };
        var ground = grade.Pick(Cobble.Shaded(1.12f), Cobble, Color.Lerp(Cobble, Royal, 0.18f));
        // The thicket begins 1.5 beyond the back of the stable, so that no tree is rooted in the
        // building.
        var yard = Thicket(paved.East + StableDepth + 1.5f)
            .Flat(paved.Size, paved.Centre + At(0, 0, 0.02f), ground.Shaded(0.85f))
            .Tiles(paved.Size, new Vector2(1.35f), paved.Centre + At(0, 0, 0.03f), (x, z) => ground.Varied(x, z, by: 0.05f),
                gap: 0.07f)
            .Place(Stable(grade), At(paved.East + StableDepth / 2, Whole.Centre.Z), East)
            .Place(Fodder(), At(paved.East + 1.2f, Whole.South + 2.4f))
            .Place(Trough(), At(paved.East + 0.9f, Whole.North - 2.4f));
        // Place adds to the yard itself, so its result need not be kept here or below.
        foreach (var bay in bays) yard.Place(Bay(grade), bay.Centre);
        foreach (float z in (float[])[Whole.South, Whole.North])
        {
            // The fence runs from 1.4 inside the west edge to 0.2 inside the east edge, which
            // leaves room for a lamp 0.6 and 0.5 beyond its ends.
            yard.Place(Fence(paved.Width - 1.6f, grade), At(paved.Centre.X + 0.6f, z))
                .Place(LampPost.Model, At(paved.West + 0.8f, z)).Place(LampPost.Model, At(paved.East + 0.3f, z));
        }
        return yard;
    }

    /// <summary>
    /// The sheets lie 0.01 apart in height, from 0.04 for the border to 0.06 for the horseshoe, and
    /// above the paving at 0.02 and 0.03. At equal heights they would flicker through one another.
    /// </summary>
    private static Model Bay(Grade grade) => new Model()
        .Flat(new Vector2(BayWidth - 0.16f, BayLength), At(0, 0, 0.04f), grade.Pick(Walnut, PaleStone, Gold))
        .Flat(new Vector2(BayWidth - 0.46f, BayLength - 0.3f), At(0, 0, 0.05f),
            grade.Pick(Straw.Shaded(0.92f), Slate.Shaded(1.45f), Color.Lerp(Royal, Cobble, 0.45f)))
        .MirroredInX(half => half.Flat(HalfHorseshoe, At(0, 0, 0.06f), grade.Pick(Oak, PaleStone, Gold)))
        .Light(At(0, 0, 2), Lamplight.WithAlpha(0.3f), range: 5);

    /// <summary>A row of stalls along x, with their doors towards -z.</summary>
    private static Model Stable(Grade grade)
    {
        const float Front = -StableDepth / 2;
        int stalls = grade.Pick(3, 4, 5);
        float length = stalls * StallWidth, height = grade.Pick(2.6f, 2.8f, 3);
        var (wall, trim) = (grade.Pick(Oak, Stone, PaleStone), grade.Pick(Walnut, Walnut, Royal));
        // The first stall is centred at (StallWidth - length) / 2 and the others follow StallWidth
        // apart: four stalls are 12 long and stand at -4.5, -1.5, 1.5 and 4.5. Even stalls show a
        // horse, by turns Oak and Linen, and odd ones a lantern. The turret starts 0.3 below the
        // ridge, so no gap shows under it.
        return new Model()
            .Block(new(length, height, StableDepth), default, wall)
            .GableRoof(new(length + 0.6f, 1.3f, StableDepth + 0.5f), At(0, 0, height), GuestHall.Style.Roof, gable: wall)
            .Snowy(cover: 0.55f)
            .Repeat(stalls, new(StallWidth, 0, 0), (row, i) => row.Group(stall => stall
                .Pane(new(1.7f, 2.15f, 0.08f), default, Habit, grade.Pick(ArchShape.Square, ArchShape.Round, ArchShape.Round))
                .Block(new(1.7f, 1, 0.16f), default, trim)
                .Block(new(1.8f, 0.1f, 0.24f), At(0, 0, 1), grade.Pick(Birch, Oak, Gold))
                .Place(i % 2 == 0 ? HorseHead(i % 4 == 0 ? Oak : Linen) : Furnishings.Lantern, At(0, -0.05f, 1.1f))
                .Light(At(0, -1.5f, 1.5f), Lamplight.WithAlpha(0.7f), range: 6), At((StallWidth - length) / 2, Front)))
            .When(grade == Grade.Grand, turret => turret
                .Block(new(1.1f, 1.2f, 1.1f), At(0, 0, height + 1), Linen)
                .HipRoof(new(1.5f, 1.2f, 1.5f), At(0, 0, height + 2.2f), GuestHall.Style.Roof)
                .Place(Furnishings.Pennant(Wine), At(0, 0, height + 3.3f)));
    }

    /// <summary>
    /// The origin is the ledge of the half door, and the head reaches out towards -z. The muzzle is
    /// slightly thicker than the head, so that it covers its end.
    /// </summary>
    private static Model HorseHead(Color coat) => new Model()
        .Beam(At(0, 0.1f), At(0, -0.25f, 0.6f), 0.34f, coat)
        .Beam(At(0, -0.15f, 0.66f), At(0, -0.8f, 0.38f), 0.3f, coat)
        .Beam(At(0, -0.7f, 0.42f), At(0, -0.86f, 0.35f), 0.32f, Slate)
        .MirroredInX(ear => ear.Cone(0.07f, 0.22f, At(0.1f, -0.22f, 0.76f), Walnut, sides: 3));

    /// <summary>
    /// Three bales in a row with gaps of 0.07, and a fourth on top that lies across the gap between
    /// the last two.
    /// </summary>
    private static Model Fodder() => new Model()
        .Repeat(3, new(0, 0, 0.85f), (bales, i) => bales.Block(new(1.3f, 0.6f, 0.78f), At(0, -0.85f), Straw.Varied(i)))
        .Block(new(1.3f, 0.6f, 0.78f), At(0.05f, 0.3f, 0.6f), Straw).Turned(yaw: 12).Snowy(0.08f);

    private static Model Trough() => new Model()
        .Block(new(0.85f, 0.55f, 2), default, Walnut)
        .Flat(new Vector2(0.6f, 1.75f), At(0, 0, 0.56f), Ice)
        .Place(Furnishings.Barrel, At(0.2f, 1.6f));

    private static Model Fence(float length, Grade grade)
    {
        // Posts stand about 2 apart, with the spacing stretched to end exactly on a post: a length
        // of 7 gives 4 gaps of 1.75 and 5 posts. The length must be more than 1, or the gaps round
        // to 0 and the division below fails to give a spacing.
        int gaps = (int)MathF.Round(length / 2);
        var (post, rail) = (grade.Pick(Walnut, DarkStone, PaleStone), grade.Pick(Oak, Iron, Gold));
        return new Model()
            .Repeat(gaps + 1, new(length / gaps, 0, 0), fence => fence
                .Block(new(0.3f, 1, 0.3f), At(-length / 2, 0), post).Snowy(0.1f))
            .Repeat(2, new(0, 0.38f, 0), rails => rails.Box(new(length, 0.1f, 0.08f), At(0, 0, 0.4f), rail));
    }

    /// <summary>Young pines and drifts on the part of the yard east of that x, which is not cleared yet.</summary>
    private static Model Thicket(float fromX)
    {
        const float Gap = 4.2f;
        // The fixed seed gives the same thicket on every call. Together with the walk from east to
        // west it keeps each tree in place from grade to grade, since a larger yard only ends the
        // walk sooner. Each spot must go on drawing the same three numbers in the same order.
        var (thicket, random) = (new Model(), new Random(1));
        // Spots are shifted by up to 1 either way, so the margins of 1 keep them between fromX and
        // the east edge of the yard.
        for (float x = Whole.East - 1; x > fromX + 1; x -= Gap)
        {
            for (float z = Whole.South + 1.5f; z < Whole.North; z += Gap)
            {
                // Of the twelve kinds 0, 3, 6 and 9 become drifts 0 to 3, and the rest are pines.
                // The kind also sets the turn and a scale from 0.6 to 1.04.
                int kind = random.Next(12);
                var at = At(x + random.NextSingle() * 2 - 1, z + random.NextSingle() * 2 - 1);
                thicket.Place(kind % 3 == 0 ? Drifts.Of(kind / 3) : Pines.Of(kind), at, yaw: kind * 30,
                    scale: 0.6f + 0.04f * kind);
            }
        }
        return thicket;
    }
}
