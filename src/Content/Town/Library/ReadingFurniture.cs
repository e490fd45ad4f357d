/*
 * Models the furniture that ReadingRoom sets out in each room, with the grade choosing sizes,
 * materials and extras. Desk and Lectern share OpenBook, and Desk adds GreenLamp and a stack from
 * Curios. These small parts have their origin at their foot, so that a caller places them at the
 * height of the surface they stand on.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The three looks of a reading room's desk, lectern and ladder.</summary>
public static class ReadingFurniture
{
    private const float DeskHeight = 0.8f;

    private static readonly Color LampGreen = Color.Hex(0x3FCB82);

    public static Model Desk(Grade grade)
    {
        var brass = grade.Pick(Copper, Gold, Gold);
        // The pedestals go from thin legs to solid drawers' width. Their outer sides stay 0.06
        // inside the top's ends: at the grandest they span 0.315 to 0.765 under a half width of
        // 0.825, which leaves 0.63 between them for the knees.
        float width = grade.Pick(1.4f, 1.55f, 1.65f), pedestal = grade.Pick(0.1f, 0.4f, 0.45f);
        // Heights here count from the desk's top, as the whole group is lifted by DeskHeight at
        // the end.
        var things = new Model()
            .Place(OpenBook(Wine), At(0, 0.05f))
            .Place(GreenLamp(brass), At(width / 2 - 0.24f, -0.12f))
            .Place(grade == Grade.Grand ? GreenLamp(brass) : Curios.Stack(grade.Pick(1, 3, 3)), At(0.26f - width / 2, -0.12f));

        return new Model()
            .MirroredInX(end => end
                .Block(new(pedestal, DeskHeight - 0.08f, 0.68f), At((width - pedestal) / 2 - 0.06f, 0), Walnut))
            .Block(new(width, 0.08f, 0.82f), At(0, 0, DeskHeight - 0.08f), grade.Pick(Walnut, Oak, Gold))
            .When(grade > Grade.Plain, leather => leather
                .Flat(new Vector2(width - 0.2f, 0.62f), At(0, 0, DeskHeight + 0.01f), Walnut.Shaded(1.2f)))
            .Place(things, At(0, 0, DeskHeight));
    }

    /// <summary>Its reader stands towards -z.</summary>
    public static Model Lectern(Grade grade) => new Model()
        .Lathe([(0.34f, 0), (0.08f, 0.16f), (grade.Pick(0.07f, 0.13f, 0.17f), 0.45f), (0.06f, 0.85f)], default,
            grade.Pick(Walnut, Walnut, Gold), sides: 5)
        .Group(slope => slope
            .Box(new(0.85f, 0.06f, 0.6f), default, grade.Pick(Birch, Oak, Gold))
            .Place(OpenBook(grade.Pick(Blue, Blue, Royal)), At(0, 0, 0.03f), scale: 1.2f), At(0, 0, 0.88f)).Turned(pitch: -14)
        .When(grade > Grade.Plain, candle => candle.Place(Furnishings.WaxCandle, At(0.42f, 0.26f, 0.96f)));

    /// <summary>Leans towards +z, against the shelves.</summary>
    public static Model Ladder(Grade grade)
    {
        const float Lean = 0.5f;
        var (wood, rungs) = (grade.Pick(Birch, Birch, Gold), grade.Pick(3, 4, 4));
        // Each step rises 0.38 and leans in by an equal share of Lean. Three rungs make four steps
        // of 0.125, so the rungs are at 0.38, 0.76 and 1.14, and the rails run one step further,
        // to 1.52, where they meet z = 0.
        var step = new Vector3(0, 0.38f, Lean / (rungs + 1));
        return new Model()
            .MirroredInX(rail => rail.Beam(At(0.26f, -Lean), At(0.26f, -Lean) + step * (rungs + 1), 0.07f, wood))
            .Repeat(rungs, step, rung => rung.Box(new(0.5f, 0.05f, 0.09f), At(0, -Lean) + step, wood));
    }

    /// <summary>
    /// The pages lie on the cover's 0.03 and span 0.01 to 0.26 on either side, which leaves a
    /// gutter between them and a rim of cover outside.
    /// </summary>
    private static Model OpenBook(Color cover) => new Model()
        .Block(new(0.58f, 0.03f, 0.42f), default, cover)
        .MirroredInX(page => page.Block(new(0.25f, 0.04f, 0.36f), At(0.135f, 0, 0.03f), Linen));

    /// <summary>
    /// The shade starts at 0.32, just below the stem's tip at 0.34, so that no gap shows, and the
    /// light at 0.4 sits inside it.
    /// </summary>
    private static Model GreenLamp(Color brass) => new Model()
        .Lathe([(0.12f, 0), (0.03f, 0.07f), (0.03f, 0.34f)], default, brass, sides: 4)
        .Cone(0.25f, 0.2f, At(0, 0, 0.32f), LampGreen, sides: 6, top: 0.1f).Glowing(Glow.Always)
        .Light(At(0, 0, 0.4f), LampGreen.WithAlpha(0.3f), range: 2, halo: 0.5f);
}
