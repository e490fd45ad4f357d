/*
 * Models the court in world coordinates, either neglected or for a given grade, and lists the
 * areas in it that are obstacles. Both versions start from Grounds, which draws the hedge, the
 * garden and the lamps from the same fields that Obstacles reads, so a change to a field moves the
 * model and its obstacle together. Of then adds the paved ring, the fountain, the carpet and the
 * ornaments, several of which appear or multiply with the grade. The carpet's colour and course
 * are public; GuestHall uses the colour for its own rug.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The court before the VIP dormitory: a frozen fountain, and the carpet along which the nuns receive their guests.
/// </summary>
public static class Forecourt
{
    /// <summary>The carpet runs north along this x, and then west along this z.</summary>
    public const float CarpetX = 6.3f, CarpetZ = -19.7f;

    /// <summary>
    /// The start and the end are measured on the carpet's centre line; Carpet adds half its width
    /// beyond both.
    /// </summary>
    private const float CarpetWidth = 1.5f, CarpetStartZ = -38.6f, CarpetEndX = -7.6f;
    private const float VergeX = 4.85f, FirstVergeLampZ = -23.5f;
    /// <summary>
    /// Height of the lowest sheet laid on the ground here. A sheet on top of another adds 0.01, so
    /// that the two do not coincide.
    /// </summary>
    private const float Lift = 0.06f;
    private const float BasinRadius = 1.9f;

    private static readonly Vector3 FountainAt = At(0, -13.3f);
    /// <summary>
    /// Must stay above Lamps, which reads it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Area Hedge = new(-7.2f, -17.6f, 3.8f, -16.9f);
    private static readonly Vector3[] Lamps =
        [At(Hedge.West - 0.3f, Hedge.Centre.Z), At(Hedge.East + 0.4f, Hedge.Centre.Z), At(9.7f, -11)];
    private static readonly Area Garden = new(6.6f, -16.6f, 9.8f, -12.2f);

    /// <summary>
    /// The fountain counts as a square as wide as its basin, 3.8 each way, and each lamp as a
    /// square of 0.5. The list takes no grade, so it holds for the ruin as well.
    /// </summary>
    public static IEnumerable<Area> Obstacles =>
    [
        Area.Around(FountainAt, 2 * BasinRadius, 2 * BasinRadius), Hedge, Garden,
        .. Lamps.Select(lamp => Area.Around(lamp, 0.5f, 0.5f)),
    ];

    /// <summary>
    /// Shared with the rug in GuestHall.Fittings, so that the carpet outside and the one in the
    /// hall match at each grade.
    /// </summary>
    public static Color CarpetColor(Grade grade) => grade.Pick(Wine.Shaded(1.1f), Wine.Shaded(1.2f), Red.Shaded(0.9f));

    /// <summary>While the house is a ruin.</summary>
    public static Model Neglected() => Grounds(Grade.Plain)
        .Place(Basin(DarkStone, Snow), FountainAt)
        .Cone(0.4f, 1, FountainAt, DarkStone, sides: 6, top: 0.3f).Snowy()
        .Place(Drifts.Of(1), At(-5, -12)).Place(Drifts.Of(2), At(-3, -19.5f)).Place(Drifts.Of(4), At(4, -10));

    public static Model Of(Grade grade)
    {
        // Trim colours the wider carpet, which is laid under the narrower one and shows as a
        // border of 0.13 all round.
        var trim = grade.Pick(Plaster, Straw, Gold);
        return Grounds(grade)
            .Disc(BasinRadius + 1, FountainAt + At(0, 0, Lift), grade.Pick(Snow, PaleStone, Gold), sides: 16)
            .Disc(BasinRadius + 0.8f, FountainAt + At(0, 0, Lift + 0.01f), grade.Pick(Cobble, Slate, Royal), sides: 16)
            .Place(Fountain(grade), FountainAt)
            .Place(Carpet(CarpetWidth, trim), At(0, 0, Lift))
            .Place(Carpet(CarpetWidth - 0.26f, CarpetColor(grade)), At(0, 0, Lift + 0.01f))
            .When(grade > Grade.Plain, flags => flags.Repeat(3, new(Hedge.Width / 3, 0, 0), flag => flag
                .Place(Standard(grade), At(Hedge.West + Hedge.Width / 6, Hedge.Centre.Z))))
            .Repeat(3, new(0, 0, -6.5f), verge => verge
                .Place(LampPost.Model, At(VergeX, FirstVergeLampZ))
                .When(grade > Grade.Plain, fir => fir
                    .Place(Furnishings.PottedFir, At(VergeX, FirstVergeLampZ - 3.2f), scale: 1.2f)))
            .Repeat(grade.Pick(1, 2, 3), new(-1.7f, 0, 0), fir => fir.Place(Furnishings.PottedFir, At(-2.7f, -8.9f)))
            .Light(At(-1.5f, CarpetZ + 0.6f, 2), Lamplight.WithAlpha(0.6f), range: 7);
    }

    private static Model Grounds(Grade grade)
    {
        var kerb = grade.Pick(DarkStone, Stone, PaleStone);
        // Eight bushes share the hedge's 11 units, 1.375 each less a gap of 0.06. The first is
        // centred half a share, Width / 16, from the west end. The flags in Of are spaced
        // likewise, by thirds and a first sixth.
        var grounds = new Model()
            .Block(new(Hedge.Width, 0.2f, Hedge.Depth), Hedge.Centre, kerb)
            .Repeat(8, new(Hedge.Width / 8, 0, 0), (bush, i) => bush
                .Taper(new(Hedge.Width / 8 - 0.06f, 0.55f, 0.6f), top: new(1.1f, 0.4f),
                    At(Hedge.West + Hedge.Width / 16, Hedge.Centre.Z, 0.2f), YoungPine.Varied(i))
                .Snowy(0.08f))
            .Block(new(Garden.Width, 0.2f, Garden.Depth), Garden.Centre, kerb)
            .Block(new(Garden.Width - 0.4f, 0.26f, Garden.Depth - 0.4f), Garden.Centre, Snow)
            .Place(Pines.Of(1), Garden.Centre + At(0.1f, -0.5f), scale: 0.7f)
            .Place(Pines.Of(1), Garden.Centre + At(-0.5f, 1.2f), scale: 0.45f);
        foreach (var lamp in Lamps) grounds.Place(LampPost.Model, lamp);
        return grounds;
    }

    private static Model Carpet(float width, Color color)
    {
        // Half the width is added at the ends as well as at the sides, so a border stays even all
        // round. For a width of 1.5 the carpet starts at z = -39.35 and ends at x = -8.35. The six
        // corners below go round the L in order.
        float half = width / 2, start = CarpetStartZ - half, end = CarpetEndX - half;
        return new Model().Flat(
        [
            (CarpetX - half, start), (CarpetX + half, start), (CarpetX + half, CarpetZ + half),
            (end, CarpetZ + half), (end, CarpetZ - half), (CarpetX - half, CarpetZ - half),
        ], default, color);
    }

    /// <summary>
    /// The filling lies at 0.36, and Fountain counts its tiers from that same height, so both must
    /// change together.
    /// </summary>
    private static Model Basin(Color stone, Color filling) => new Model()
        .Tube(BasinRadius, 0.3f, 0.5f, default, stone)
        .Disc(BasinRadius - 0.2f, At(0, 0, 0.36f), filling, sides: 8);

    private static Model Fountain(Grade grade)
    {
        const float TierHeight = 0.85f;
        var (stone, tiers) = (grade.Pick(Stone, PaleStone, Linen), grade.Pick(1, 2, 2));
        var fountain = Basin(stone, Ice);
        for (int tier = 0; tier < tiers; tier++)
        {
            // Each bowl's stem reaches down one TierHeight from its rim, so it stands on the ice
            // below. The first has radius 1.05 and its rim at 1.21, with its foot at 0.36 on the
            // basin; the second has radius 0.65 and its rim at 2.06, with its foot on the first.
            float radius = 1.05f - 0.4f * tier, rim = 0.36f + (tier + 1) * TierHeight;
            fountain
                .Lathe([(0.3f, -TierHeight), (0.16f, -0.35f), (radius, -0.08f), (radius, 0)], At(0, 0, rim),
                    grade.Pick(stone, stone, Gold))
                .Disc(radius - 0.12f, At(0, 0, rim + 0.01f), Ice, sides: 8)
                .Around(6, icicle => icicle
                    .Lathe([(0, -0.6f), (0.09f, 0)], At(0, radius * 0.92f, rim), Ice.Shaded(1.1f), sides: 3));
        }

        // Equals the rim of the last tier, 1.21 with one and 2.06 with two, so the frozen jet or
        // the crown stands on the uppermost bowl.
        var top = At(0, 0, 0.36f + tiers * TierHeight);
        return fountain
            .When(grade < Grade.Grand, jet => jet.Cone(0.2f, 0.7f, top, Ice.Shaded(1.1f), sides: 5))
            .When(grade == Grade.Grand, finial => finial.Place(GuestHall.Crown, top, scale: 0.8f))
            .Light(At(0, 0, 2), Lamplight.WithAlpha(0.45f), range: 6);
    }

    private static Model Standard(Grade grade) => new Model()
        .Cylinder(0.06f, 3, default, grade.Pick(Walnut, Walnut, Gold), sides: 4)
        .Place(Furnishings.Banner(Royal, length: 1.3f), At(0, -0.1f, 2.85f));
}
