using static Quorvale.Content.LiveHousePlan;
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The audience's seats. They run along x and face +z, with the sitters' hips over z = 0.</summary>
public static class LiveHouseSeating
{
    private static readonly Color[] Cushions = [LiveHouseHall.Raspberry, Straw, Teal, Rose];
    private static readonly Model[] Rows =
        [.. Grades.All.Select(grade => grade == Grade.Plain ? Bench().Moved(BenchFront) : Stalls(grade).Moved(StallsFront))];

    /// <summary>How far the bench's cushions and the stalls' plush reach in front of z = 0 as they are drawn.</summary>
    private const float BenchFront = 0.25f, StallsFront = 0.31f;

    /// <summary>A cushioned bench, then folding chairs, then gilt plush.</summary>
    public static Model Row(Grade grade) => Rows[(int)grade];

    /// <summary>Two armchairs for guests of rank, with something to drink between them.</summary>
    public static Model Box(Grade grade) => new Model()
        .Place(Furnishings.Rug(ArmchairGap + 1.6f, 1.7f, Royal, grade.Pick(Straw, Straw, Gold)), At(0, 0.1f))
        .MirroredInX(chair => chair.Place(Armchair.Of(grade, Royal.Shaded(1.15f)), At(ArmchairGap / 2, 0.05f))
            .Stretched(y: 0.86f))
        .Lathe([(0.22f, 0), (0.06f, 0.12f), (0.06f, 0.58f), (0.34f, 0.62f), (0.34f, 0.68f)], At(0, 0.2f),
            grade.Pick(Oak, Linen, Gold), sides: 6)
        .Lathe([(0.09f, 0), (0.09f, 0.24f), (0.03f, 0.32f), (0.03f, 0.44f)], At(-0.08f, 0.26f, 0.68f), Pine, sides: 5)
        .Cone(0.04f, 0.18f, At(0.14f, 0.1f, 0.68f), Candle, sides: 4, top: 0.08f);

    /// <summary>
    /// A settle: a board on a walnut front, a low back and solid ends, so that it stands up off the boards as a seat and
    /// not as a strip of cushions; each place has a plump cushion and one against the back that shows over its rail.
    /// </summary>
    private static Model Bench()
    {
        // The board and the ends stop with the cushions in front: standing out past them, the ends were brushed by everybody
        // who walked along the row to his place or out of it.
        const float Seat = 0.4f, Board = 0.08f, Back = -0.36f, BackHeight = 0.24f, End = -0.11f;
        return new Model()
            .Block(new(RowLength - 0.1f, Seat - Board, 0.5f), At(0, -0.08f), Walnut)
            .Block(new(RowLength, Board, 0.64f), At(0, -0.08f, Seat - Board), Oak)
            .Block(new(RowLength, BackHeight, 0.08f), At(0, Back, Seat), Oak)
            .Block(new(RowLength + 0.08f, 0.07f, 0.16f), At(0, Back, Seat + BackHeight), Walnut)
            .MirroredInX(end => end.Block(new(0.1f, Seat + 0.3f, 0.6f), At(RowLength / 2, End), Walnut)
                .Block(new(0.16f, 0.06f, 0.64f), At(RowLength / 2, End, Seat + 0.3f), Oak))
            .Place(EachPlace((place, i) => place
                .Block(new(0.7f, 0.13f, 0.5f), At(0, -0.01f, Seat), Cushions[i], bevel: 0.045f)
                .Block(new(0.6f, 0.34f, 0.1f), At(0, Back + 0.09f, Seat + 0.1f), Cushions[i].Shaded(0.92f), bevel: 0.04f)));
    }

    private static Model Stalls(Grade grade)
    {
        var (frame, plush) = (grade.Pick(Oak, Walnut, Gold), grade.Pick(Teal, Teal, LiveHouseHall.Velvet));
        float back = grade.Pick(0, 0.62f, 0.8f);
        return EachPlace((place, _) => place
                .Block(new(0.84f, 0.2f, 0.58f), At(0, 0.02f, 0.3f), plush.Shaded(1.15f))
                .Pane(new(0.86f, back, 0.06f), At(0, -0.32f, 0.3f), frame,
                    grade.Pick(ArchShape.Square, ArchShape.Square, ArchShape.Round))
                .Pane(new(0.72f, back - 0.14f, 0.14f), At(0, -0.32f, 0.37f), plush,
                    grade.Pick(ArchShape.Square, ArchShape.Square, ArchShape.Round)))
            .Repeat(PlacesPerRow + 1, At(PlaceGap, 0), arm => arm
                .Block(new(0.1f, 0.6f, 0.56f), At(-RowLength / 2, -0.06f), Walnut)
                .When(grade == Grade.Grand, rest =>
                    rest.Block(new(0.14f, 0.06f, 0.6f), At(-RowLength / 2, -0.06f, 0.6f), frame)));
    }

    // Set back under the sitters so that their fronts stop where the way along the row begins.
    private static Model Moved(this Model seats, float front) => new Model().Place(seats, At(0, SeatFront - front));

    private static Model EachPlace(Action<Model, int> build) =>
        new Model().Group(row => row.Repeat(PlacesPerRow, At(PlaceGap, 0), build), At((PlaceGap - RowLength) / 2, 0));
}
