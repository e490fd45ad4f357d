/*
 * Lays out a suite and fills it with furniture. The spots at the top serve both the activities in
 * Plan and the models in Pieces, so a bed or chair that moves takes its user with it. Pieces
 * builds the models through PiecesOf, and Furniture sets them into the room it is given;
 * Decoration makes the rug apart from these, for the building's level. Static fields initialise
 * from top to bottom, so the spots must stay above Plan and Pieces.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A guest's room: where its furniture stands, and what there is to do with it.</summary>
public static class Suite
{
    private static readonly (float X, float Z) Bed = (1.35f, 2.35f), Stove = (-2.1f, 3.05f), ReadingChair = (-0.55f, 3);
    private static readonly (float X, float Z) TeaChair = (2, -0.2f), TeaTable = (2, -1.35f);
    private static readonly (float X, float Z) Bath = (1.4f, -3), Luggage = (-1.8f, -3.1f);

    /// <summary>
    /// Activity places are offsets from the furniture. The bed, 1.8 wide round x 1.35, ends at x
    /// 0.45, and its Beside comes to x -0.2, clear of the edge.
    /// </summary>
    public static readonly RoomPlan Plan = new(
        Middle: (-0.6f, -0.2f),
        // Each a drawn step from every other and from every activity's spot, so that one who stops there stands clear.
        Stroll: [(-2.2f, 0), (-0.6f, 1), (0.5f, -0.2f), (0.5f, -1.6f), (-1.6f, -1.8f)],
        new Activity("Sleep", (Bed.X, Bed.Z - 0.12f), South)
        {
            Lift = SuiteFurniture.MattressHeight,
            Beside = (Bed.X - 1.55f, Bed.Z - 0.55f),
        },
        new Activity("Warm", (Stove.X, Stove.Z - 1.3f), North),
        new Activity("SitRead", ReadingChair, South)
        {
            Lift = Activity.OntoChair,
            Beside = (ReadingChair.X, ReadingChair.Z - 0.9f),
        },
        new Activity("SitTea", TeaChair, South) { Lift = Activity.OntoChair, Beside = (TeaChair.X - 1, TeaChair.Z - 0.4f) });

    /// <summary>
    /// Built once for each grade, so the suites share models and only the nodes are made per room.
    /// </summary>
    private static readonly Dictionary<Grade, (Model Piece, (float X, float Z) Spot, float Yaw)[]> Pieces =
        Grades.All.ToDictionary(grade => grade, PiecesOf);

    /// <summary>
    /// Lazy: the room is furnished as the result is enumerated, and again if it is enumerated
    /// twice.
    /// </summary>
    public static IEnumerable<Node> Furniture(SideRoom room, Grade grade) =>
        Pieces[grade].Select(each => room.Furnish(each.Piece, each.Spot, each.Yaw));

    /// <summary>What a level of the building adds to each room in service.</summary>
    public static Model Decoration(Grade grade)
    {
        var (cloth, trim) =
            (grade.Pick(Plaster, Color.Lerp(Royal, Rose, 0.6f), Wine.Shaded(1.1f)), grade.Pick(Royal, Plaster, Gold));
        // The flat layers rise by 0.006 each, which keeps them from flickering in one plane, and
        // shrink so that a rim of the one below shows.
        return new Model()
            .Place(Furnishings.Rug(grade.Pick(3.4f, 4.2f, 4.8f), grade.Pick(2.6f, 3, 3.2f), cloth, trim), At(0, -0.6f))
            .Disc(grade.Pick(0.6f, 0.85f, 1), At(0, -0.6f, Shell.RugHeight + 0.014f), trim, sides: grade.Pick(4, 8, 8))
            .Turned(yaw: 45)
            .Disc(grade.Pick(0.4f, 0.7f, 0.86f), At(0, -0.6f, Shell.RugHeight + 0.02f), grade.Pick(Rose, Royal, Royal),
                sides: grade.Pick(4, 8, 8)).Turned(yaw: 45)
            .When(grade > Grade.Plain, heart => heart
                .Disc(0.45f, At(0, -0.6f, Shell.RugHeight + 0.026f), trim, sides: 4).Turned(yaw: 45));
    }

    private static (Model, (float, float), float)[] PiecesOf(Grade grade)
    {
        var chair = Armchair.Of(grade, grade.Pick(Royal.Shaded(1.2f), Teal, Royal.Shaded(1.45f)));
        // The chairs face South as their activities in Plan do; turn both together.
        return
        [
            (SuiteFurniture.FourPoster(grade), Bed, North),
            (SuiteFurniture.Stove(grade), Stove, North),
            (chair, ReadingChair, South),
            (chair, TeaChair, South),
            (TeaThings.SideTable(grade), TeaTable, North),
            (SuiteFurniture.Bath(grade), Bath, North),
            (SuiteFurniture.Luggage(grade), Luggage, North),
        ];
    }
}
