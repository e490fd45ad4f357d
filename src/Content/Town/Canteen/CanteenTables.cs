/*
 * Composes the common table and the VIP table from the same board, seats and table-top pieces,
 * with the grade choosing materials and shapes. Each model is centred on its table's middle at
 * floor level, and one side or end is built and then turned or mirrored to make the others.
 * Lengths and sitters' offsets come from CanteenPlan, from which CanteenSite also sets the chair
 * points, so seats and diners move together when the plan changes.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Tables with their seats, lying along x: gingham, then oak with runners, then linen and upholstery.</summary>
public static class CanteenTables
{
    private const float SeatHeight = 0.5f, VipSeatHeight = 0.3f;
    private const float Length = CanteenPlan.TableLength, Width = CanteenPlan.TableWidth, Height = CanteenPlan.TableHeight;

    /// <summary>
    /// One bench side is built at +SitterOut and repeated half a turn round, which is why Seating
    /// has its backs towards +z, away from the table.
    /// </summary>
    public static Model Common(Grade grade) => new Model()
        .Place(Board(Length, Height, grade, grade.Pick(Plaster, Plaster, CanteenHall.Glaze)))
        .Around(2, side => side.Place(Seating(grade), At(0, CanteenPlan.SitterOut)))
        .Place(Centrepiece(grade), At(0, 0, Height + 0.02f));

    /// <summary>
    /// The board is Grand at every grade; only the thrones, the cake and the candlesticks' metal
    /// follow the grade bought. Mirroring inside the half turn makes four thrones from one. The
    /// model lies along x, and CanteenSite turns it to face east.
    /// </summary>
    public static Model Vip(Grade grade)
    {
        const float Top = CanteenPlan.VipTableHeight + 0.02f, End = CanteenPlan.VipTableLength / 2 - 0.22f;
        var metal = grade.Pick(Copper, Steel, Gold);
        return new Model()
            .Place(Board(CanteenPlan.VipTableLength, CanteenPlan.VipTableHeight, Grade.Grand, Royal))
            .Around(2, side => side
                .MirroredInX(end => end.Place(Throne(grade), At(CanteenPlan.VipSitterAlong, CanteenPlan.VipSitterOut))))
            .Place(Cake(grade), At(0, 0, Top))
            .MirroredInX(end => end.Place(Candlestick(metal), At(End, 0, Top)))
            .Light(At(0, 0, 1.4f), Lamplight, range: 4);
    }

    private static Model Board(float length, float height, Grade grade, Color runner)
    {
        var board = new Model()
            .MirroredInX(end => end
                .Taper(new(0.14f, height - 0.1f, 0.8f), top: new(0.14f, 0.45f), At(length / 2 - 0.2f, 0), Walnut));
        // A plain table returns here, so its runner colour goes unused, and so does the first
        // choice in each Pick below.
        if (grade == Grade.Plain)
        {
            return board
                .Block(new(length, 0.1f, Width), At(0, 0, height - 0.1f), Walnut.Shaded(1.3f))
                .Tiles(new(length - 0.4f, Width - 0.1f), tile: 0.3f, At(0, 0, height + 0.01f),
                    Linen, Color.Lerp(Red, Linen, 0.2f));
        }
        float drop = grade.Pick(0, 0.13f, 0.22f);
        return board
            .Block(new(length, drop, Width), At(0, 0, height - drop), grade.Pick(Oak, Oak.Shaded(0.9f), Linen))
            .When(grade == Grade.Grand, hem => hem
                .Block(new(length + 0.03f, 0.05f, Width + 0.03f), At(0, 0, height - drop - 0.02f), Gold))
            .Block(new(length + 0.06f, 0.33f, 0.4f), At(0, 0, height - 0.32f), runner);
    }

    /// <summary>
    /// The better bench is sunk by 0.06 to make room for its cushions, which are 0.07 thick from
    /// 0.43 up and so end at SeatHeight, 0.5.
    /// </summary>
    private static Model Seating(Grade grade) => grade switch
    {
        Grade.Plain => Furnishings.Bench(Length, Walnut.Shaded(1.3f)),
        Grade.Better => new Model()
            .Place(Furnishings.Bench(Length, Walnut), At(0, 0, -0.06f))
            .MirroredInX(seat => seat
                .Block(new(0.8f, 0.07f, 0.44f), At(CanteenPlan.SitterAlong, 0, SeatHeight - 0.07f), YoungPine)),
        _ => new Model().MirroredInX(seat => seat.Group(at: At(CanteenPlan.SitterAlong, 0), build: chair => chair
            .Taper(new(0.52f, SeatHeight - 0.1f, 0.44f), top: new(0.66f, 0.52f), default, Walnut)
            .Block(new(0.7f, 0.1f, 0.56f), At(0, 0, SeatHeight - 0.1f), Wine.Shaded(1.2f))
            .Extrude([(-0.33f, 0), (0.33f, 0), (0.36f, 0.52f), (0, 0.66f), (-0.36f, 0.52f)], 0.08f, At(0, 0.31f, 0.38f), Walnut)
            .Block(new(0.44f, 0.3f, 0.11f), At(0, 0.31f, 0.58f), Wine.Shaded(1.2f)))),
    };

    /// <summary>
    /// Common sets this 0.02 above the table's height; the -0.02 here takes that back, so the
    /// candle and the food start at the table's height itself.
    /// </summary>
    private static Model Centrepiece(Grade grade) => new Model()
        .Place(grade == Grade.Plain ? Furnishings.WaxCandle : Candlestick(grade.Pick(Iron, Copper, Gold)), At(0, 0, -0.02f))
        .Place(grade.Pick(CanteenFood.Loaf, CanteenFood.Jug, CanteenFood.Bottle), At(-0.45f, 0, -0.02f), yaw: 80)
        .When(grade > Grade.Plain, more => more
            .Dome(0.13f, At(0.45f, 0, -0.01f), grade.Pick(Red, CanteenFood.Crust, Leaf), sides: 5))
        .Light(At(0, 0, 0.5f), Lamplight.WithAlpha(0.5f), range: 2.8f, halo: 0.4f);

    private static Model Candlestick(Color metal) => new Model()
        .Cone(0.13f, 0.16f, default, metal, sides: 5, top: 0.05f)
        .Place(Furnishings.WaxCandle, At(0, 0, 0.16f));

    /// <summary>
    /// The cloth on the back starts at the seat and ends 0.12 below the frame's top at any grade,
    /// since 0.3 + back - 0.42 is back - 0.12. It is thicker than the frame, so it stands out from
    /// it.
    /// </summary>
    private static Model Throne(Grade grade)
    {
        var (frame, cloth) = (grade.Pick(Oak, Walnut, Gold), Royal.Shaded(1.2f));
        float back = grade.Pick(0.85f, 1, 1.1f);
        return new Model()
            .Block(new(0.86f, VipSeatHeight - 0.1f, 0.62f), default, frame)
            .Block(new(0.8f, 0.1f, 0.6f), At(0, 0, VipSeatHeight - 0.1f), cloth)
            .Pane(new(0.92f, back, 0.08f), At(0, 0.35f), frame)
            .Pane(new(0.68f, back - 0.42f, 0.12f), At(0, 0.35f, VipSeatHeight), cloth)
            .When(grade > Grade.Plain, arms => arms
                .MirroredInX(arm => arm.Block(new(0.1f, 0.5f, 0.56f), At(0.48f, 0.04f), frame)));
    }

    /// <summary>
    /// The cherry-red dome must sit at 0.15 times the number of tiers, so change both Picks
    /// together: three tiers, with radii 0.3, 0.23 and 0.16, end at 0.45.
    /// </summary>
    private static Model Cake(Grade grade) => new Model()
        .Repeat(grade.Pick(1, 2, 3), new(0, 0.15f, 0), (cake, tier) => cake
            .Cylinder(0.3f - 0.07f * tier, 0.15f, default, tier % 2 == 0 ? Rose : Linen))
        .Dome(0.07f, At(0, 0, grade.Pick(0.15f, 0.3f, 0.45f)), Red, sides: 5);
}
