/*
 * Builds the models that ReceptionSite passes to the reception's units, which call for them by
 * grade. Each public method picks its colours, counts and sizes with grade.Pick, assembles a new
 * Model from plain shapes and places the smaller pieces made by the private methods. No state is
 * shared but the constants, which tie pieces to the surface they stand on. ReceptionSite blocks
 * ground to match these footprints, so a wider model needs a wider area there.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The looks of the reception's units. Each has its back towards +z.</summary>
public static class ReceptionFurniture
{
    /// <summary>
    /// ReceptionSite also blocks the ground and routes the nuns by this width: with lanes at 2.6, a
    /// nun rounds the desk's end at 2.6 - 1 - 0.5 = 1.1 from the middle aisle. The drawn top is 0.1
    /// wider.
    /// </summary>
    public const float DeskWidth = 2;

    /// <summary>
    /// Height of the surface that things stand on. The slab is 0.1 thick and ends here, so whatever
    /// carries it must stop at DeskTop - 0.1, which is 0.72.
    /// </summary>
    private const float DeskTop = 0.82f;

    /// <summary>
    /// Cap and lantern start at this height. It has to stay above the top arm, which reaches 2.65 +
    /// 0.44 = 3.09.
    /// </summary>
    private const float SignpostHeight = 3.15f;

    public static Model Desk(Grade grade)
    {
        // In the grand desk the slab is Gold, and top colours only the inlay on it.
        var (body, top) = (grade.Pick(Oak, Walnut, Linen), grade.Pick(Walnut.Shaded(1.25f), Oak, Wine));
        // The first two conditions exclude each other, so a desk gets either the trestle or the
        // counter under the same slab. The inlay lies 0.005 above the slab so that the two faces
        // do not coincide and flicker. Coin piles grow in number with the grade and in height
        // along the row: 0.07, 0.13, 0.19.
        return new Model()
            .When(grade == Grade.Plain, trestle => trestle
                .MirroredInX(end => end.Block(new(0.14f, DeskTop - 0.1f, 0.62f), At(0.8f, 0), Walnut))
                .Block(new(1.6f, 0.42f, 0.06f), At(0, -0.26f, 0.28f), body))
            .When(grade > Grade.Plain, counter => counter
                .Block(new(DeskWidth - 0.12f, DeskTop - 0.1f, 0.66f), default, body)
                .Block(new(DeskWidth, 0.14f, 0.76f), default, grade.Pick(Oak, Oak, Gold))
                .Repeat(3, new(0.6f, 0, 0), panel => panel
                    .Block(new(0.44f, 0.38f, 0.04f), At(-0.6f, -0.34f, 0.24f), grade.Pick(Oak, Oak, Wine))))
            .Block(new(DeskWidth + 0.1f, 0.1f, 0.84f), At(0, 0, DeskTop - 0.1f), grade.Pick(top, top, Gold), bevel: 0.02f)
            .Flat(new Vector2(DeskWidth - 0.14f, 0.62f), At(0, 0, DeskTop + 0.005f), grade.Pick(Wine, Pine, top))
            .Place(Ledger(grade.Pick(Walnut, Wine, Royal)), At(0, 0.08f, DeskTop))
            .Cylinder(0.09f, 0.13f, At(0.55f, 0.12f, DeskTop), Habit, sides: 6)
            .Sheet([At(0.55f, 0.12f, DeskTop + 0.1f), At(0.7f, 0.05f, DeskTop + 0.32f), At(0.72f, 0, DeskTop + 0.62f),
                At(0.58f, 0.07f, DeskTop + 0.38f)], Linen)
            .Place(grade == Grade.Grand ? Furnishings.Lantern : Furnishings.WaxCandle, At(-0.75f, 0.15f, DeskTop))
            .Light(At(-0.75f, 0, DeskTop + 0.5f), Lamplight, range: 3.5f, halo: 0.5f)
            .Repeat(grade.Pick(1, 2, 3), new(0.1f, 0, 0.12f), (coins, pile) => coins
                .Cylinder(0.08f, 0.07f + 0.06f * pile, At(0.66f, -0.24f, DeskTop), Gold, sides: 6))
            .When(grade > Grade.Plain, bell => bell
                .Dome(0.13f, At(-0.55f, -0.2f, DeskTop), Gold).Sphere(0.04f, At(-0.55f, -0.2f, DeskTop + 0.16f), Gold, sides: 4));
    }

    /// <summary>
    /// Where the nuns' spare lanterns wait, gathered at its west end, by the corner: the last nun of the west desk's row
    /// stands in front of its other end, and a lantern there was drawn on her hood.
    /// </summary>
    public static Model LanternRack(Grade grade)
    {
        var wood = grade.Pick(Oak, Walnut, Walnut);
        // Count, spacing and start are picked together to keep the lanterns in the west half: two
        // reach x = -0.33, three -0.08 and four -0.03. Four stand only 0.27 apart, so they are
        // scaled to 0.85. They rest at 0.78, the body's 0.7 plus the 0.08 top.
        return new Model()
            .Block(new(1.9f, 0.7f, 0.55f), default, wood)
            .Block(new(2.04f, 0.08f, 0.66f), At(0, 0, 0.7f), grade.Pick(Birch, Oak, Gold))
            .MirroredInX(door => door.Block(new(0.76f, 0.46f, 0.04f), At(0.44f, -0.28f, 0.12f), wood.Shaded(1.2f)))
            .Repeat(grade.Pick(2, 3, 4), new(grade.Pick(0.45f, 0.35f, 0.27f), 0, 0), rack => rack
                .Place(Furnishings.Lantern, At(grade.Pick(-0.78f, -0.78f, -0.84f), 0, 0.78f), scale: grade.Pick(1, 1, 0.85f)));
    }

    public static Model ClockAndPigeonholes(Grade grade)
    {
        var (wood, trim) = (grade.Pick(Oak, Walnut, Walnut), grade.Pick(Birch, Oak, Gold));
        // Each row adds 0.36 to the case, which is 1.8, 2.16 or 2.52 high.
        int rows = grade.Pick(3, 4, 5);
        // The clock at its largest reaches in to about x = 0.44, just clear of the case's top,
        // which ends at 0.4. Letters follow a fixed pattern, so the shelves look the same at every
        // build: row 0 gives 0, 2, 4, 1 and fills the holes with less than 3, all but the third,
        // while row 1 gives 3, 0, 2, 4 and fills the middle two.
        return new Model()
            .Place(TallClock(wood, trim), At(0.95f, 0), scale: grade.Pick(0.9f, 1, 1.12f))
            .Block(new(1.75f, 0.72f + rows * 0.36f, 0.5f), At(-0.55f, 0.05f), wood)
            .Block(new(1.9f, 0.1f, 0.62f), At(-0.55f, 0.05f, 0.72f + rows * 0.36f), trim)
            .Block(new(1.85f, 0.62f, 0.7f), At(-0.55f, 0), wood.Shaded(1.15f))
            .Repeat(rows, new(0, 0.36f, 0), (shelf, row) => shelf.Repeat(4, new(0.41f, 0, 0), (hole, column) => hole
                .Block(new(0.33f, 0.28f, 0.03f), At(-1.165f, -0.2f, 0.72f), wood.Shaded(0.5f))
                .When((row * 3 + column * 2) % 5 < 3, letter => letter
                    .Rod(At(-1.165f, -0.32f, 0.82f), At(-1.165f, -0.1f, 0.82f), 0.09f, (row + column) % 3 == 0 ? Rose : Linen,
                        sides: 5))));
    }

    /// <summary>
    /// A tall signpost whose arms point travellers in off the road; it gains an arm a grade, and from the second a lantern
    /// on its top: a lamp post of its own beside the signpost was drawn right against its arms, two posts in one.
    /// </summary>
    public static Model Signpost(Grade grade)
    {
        (Color Paint, float Height, float Yaw)[] arms =
            [(Birch, 2.65f, -50), (Red, 2.1f, 130), (Straw, 1.55f, -70), (Royal, 1, 150)];
        var post = grade.Pick(Walnut, Walnut, Oak);
        // The repeat has no step, since each arm brings its own height and yaw. It takes the first
        // 2, 3 or 4 entries of arms, so a count above the array's length would fail. The finial
        // sits at 0.78 over the post because the lantern's roof ends at 0.7.
        return new Model()
            .Dome(0.45f, default, Snow, sides: 6).Stretched(y: 0.5f)
            .Block(new(0.22f, SignpostHeight, 0.22f), default, post).Snowy(0.1f)
            .When(grade == Grade.Plain, cap => cap.Cone(0.2f, 0.28f, At(0, 0, SignpostHeight), Walnut, sides: 4))
            .Repeat(grade.Pick(2, 3, 4), default, (arm, i) => arm
                .Place(Arm(arms[i].Paint), At(0, 0, arms[i].Height), yaw: arms[i].Yaw))
            .When(grade > Grade.Plain, lamp => lamp.Place(Lantern(grade.Pick(Roof, Roof, Royal)), At(0, 0, SignpostHeight)))
            .When(grade == Grade.Grand, finial => finial.Sphere(0.12f, At(0, 0, SignpostHeight + 0.78f), Gold, sides: 6));
    }

    /// <summary>A lantern on the post's top, from its foot up to its roof's peak some three quarters of a metre higher.</summary>
    private static Model Lantern(Color roof) => new Model()
        .Taper(new(0.2f, 0.08f, 0.2f), top: new(0.3f), default, Iron)
        .Taper(new(0.28f, 0.4f, 0.28f), top: new(0.34f), At(0, 0, 0.08f), Candle).Glowing()
        .Around(4, bar => bar.Beam(At(0.15f, 0.15f, 0.08f), At(0.18f, 0.18f, 0.48f), 0.035f, Iron))
        .HipRoof(new(0.44f, 0.22f, 0.44f), At(0, 0, 0.48f), roof).Snowy(0.03f, cover: 0.6f)
        .Light(At(0, 0, 0.28f), Lamplight.WithAlpha(0.85f), range: 3, halo: 0.8f);

    /// <summary>
    /// The outline is an arrow with its tip at x = 1.5, and its tail runs 0.25 past the origin so
    /// that the board crosses the post. The Walnut strip is 0.18 thick against the board's 0.09, so
    /// it shows on both faces.
    /// </summary>
    private static Model Arm(Color paint) => new Model()
        .Extrude([(-0.25f, 0), (1.2f, 0), (1.5f, 0.22f), (1.2f, 0.44f), (-0.25f, 0.44f)], 0.09f, default, paint)
        .Box(new(1.05f, 0.1f, 0.18f), At(0.5f, 0, 0.22f), Walnut)
        .Snowy(0.05f, cover: 0.5f);

    /// <summary>
    /// Each page runs from x = 0.01 to 0.32, which leaves a narrow fold between the two. The
    /// writing lies at 0.085, just above the paper's top at 0.08.
    /// </summary>
    private static Model Ledger(Color cover) => new Model()
        .Block(new(0.72f, 0.04f, 0.48f), default, cover)
        .MirroredInX(page => page
            .Block(new(0.31f, 0.05f, 0.42f), At(0.165f, 0, 0.03f), Linen)
            .Repeat(3, new(0, 0, 0.1f), line => line.Flat(new Vector2(0.2f, 0.025f), At(0.165f, -0.1f, 0.085f), Slate)));

    /// <summary>
    /// Going by z, each layer of the front stands further out than the one behind: case -0.22,
    /// pendulum -0.26, head -0.27, rim -0.29, dial and hands -0.31. A part moved back past its
    /// neighbour disappears inside it.
    /// </summary>
    private static Model TallClock(Color wood, Color trim) => new Model()
        .Block(new(0.8f, 0.45f, 0.56f), default, wood)
        .Block(new(0.6f, 1.35f, 0.44f), At(0, 0, 0.45f), wood)
        .Block(new(0.34f, 1.05f, 0.03f), At(0, -0.22f, 0.6f), wood.Shaded(0.5f))
        .Rod(At(0, -0.26f, 1.6f), At(0.05f, -0.26f, 0.9f), 0.02f, Gold, sides: 4)
        .Sphere(0.11f, At(0.05f, -0.24f, 0.85f), Gold, sides: 6)
        .Pane(new(0.84f, 0.95f, 0.54f), At(0, 0, 1.8f), wood)
        .Block(new(0.92f, 0.08f, 0.62f), At(0, 0, 1.76f), trim)
        .Rod(At(0, -0.29f, 2.25f), At(0, -0.2f, 2.25f), 0.35f, trim, sides: 12)
        .Rod(At(0, -0.31f, 2.25f), At(0, -0.2f, 2.25f), 0.29f, Linen, sides: 12)
        .Beam(At(0, -0.31f, 2.25f), At(0, -0.31f, 2.48f), 0.04f, Habit)
        .Beam(At(0, -0.31f, 2.25f), At(0.15f, -0.31f, 2.18f), 0.04f, Habit);
}
