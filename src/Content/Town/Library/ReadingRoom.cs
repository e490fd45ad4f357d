using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A room of the library: where its furniture stands, and what there is to do with it.</summary>
public static class ReadingRoom
{
    private const float AtTheShelves = 1.45f;

    private static readonly (float X, float Z) Desk = (2.25f, 0.2f), Chair = (2.25f, 1.2f), Lectern = (0.1f, -1.35f);
    private static readonly (float X, float Z) Globe = (2.5f, -1.45f), Pile = (-1.5f, -1.95f), Ladder = (-2.5f, 1.95f);

    public static readonly RoomPlan Plan = new(
        // Between the stroll's points, from them and from the door to the middle, and from the middle to each activity, every
        // line passes where the camera draws a walker clear of whoever reads, browses, ponders or sits.
        Middle: (0.55f, 1.15f),
        Stroll: [(0.45f, 1.1f), (-1.05f, 0.5f), (-1.25f, -0.3f), (-2.2f, 0.05f), (-0.25f, 0.55f)],
        new Activity("SitRead", Chair, South) { Lift = Activity.OntoChair, Beside = (Chair.X - 1.1f, Chair.Z) },
        new Activity("Read", (Lectern.X, Lectern.Z + 0.9f), South),
        new Activity("Browse", (-1.2f, AtTheShelves), North),
        new Activity("Ponder", (Globe.X - 1.2f, Globe.Z + 0.35f), East));

    private static readonly Dictionary<Grade, (Model Piece, (float X, float Z) Spot, float Yaw)[]> Pieces =
        Grades.All.ToDictionary(grade => grade, PiecesOf);

    private static readonly Dictionary<Grade, (Model Globe, Model Pile)> Ornaments =
        Grades.All.ToDictionary(grade => grade, grade => (Curios.Globe(grade, sides: 8), Curios.Pile(grade)));

    public static IEnumerable<Node> Furniture(SideRoom room, Grade grade) =>
        Pieces[grade].Select(each => room.Furnish(each.Piece, each.Spot, each.Yaw));

    /// <summary>The room's share of the globe unit's look.</summary>
    public static Node CuriosOf(SideRoom room, Grade grade) =>
        Point("Curios").With(room.Furnish(Ornaments[grade].Globe, Globe), room.Furnish(Ornaments[grade].Pile, Pile));

    /// <summary>What a level of the building adds to each room in service.</summary>
    public static Model Decoration(Grade grade)
    {
        var (cloth, trim) = (grade.Pick(YoungPine, Terracotta.Shaded(0.9f), Wine.Shaded(1.1f)), grade.Pick(Plaster, Straw, Gold));
        return new Model()
            .Place(Furnishings.Rug(grade.Pick(4.2f, 5.2f, 6), grade.Pick(2.4f, 2.8f, 3.2f), cloth, trim), At(0, 0.1f))
            .Repeat(3, new(1.2f, 0, 0), lozenge => lozenge
                .Disc(0.55f, At(-1.2f, 0.1f, Shell.RugHeight + 0.014f), trim, sides: 4).Turned(yaw: 45)
                .Disc(0.36f, At(-1.2f, 0.1f, Shell.RugHeight + 0.02f), Pine, sides: 4).Turned(yaw: 45));
    }

    private static (Model, (float, float), float)[] PiecesOf(Grade grade) =>
    [
        (ReadingFurniture.Desk(grade), Desk, North),
        (Armchair.Of(grade, YoungPine), Chair, South),
        (ReadingFurniture.Lectern(grade), Lectern, South),
        (ReadingFurniture.Ladder(grade), Ladder, North),
    ];
}
