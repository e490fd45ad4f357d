/*
 * Assembles the library on its plot. Build makes the Library component and the Site around it,
 * registers the level models, lays the directors' stroll, the queues and the way out, and lastly
 * adds the units. Rooms is the shared order: the furnishings, the doors, the unit ids and the
 * curios all follow it, so that one index means the same room throughout.
 */
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The library: three reading rooms on each side of a corridor, with the great globe at its end.</summary>
public static class LibrarySite
{
    private const float DoorOffset = -0.4f;

    private static readonly (float X, float Z) GreatGlobe = (0, 6.35f), BookCart = (4.2f, -9.4f);

    /// <summary>The west side first, as the doors' angles have it.</summary>
    public static readonly SideRoom[] Rooms =
    [
        .. SideRoom.Row(TownPlan.Library, Side.West, Library.RoomCount / 2, DoorOffset),
        .. SideRoom.Row(TownPlan.Library, Side.East, Library.RoomCount / 2, DoorOffset),
    ];

    /// <summary>
    /// The site must come first, since everything else is hung on it.
    /// </summary>
    public static void Build(Town town)
    {
        const float Lane = SideRoom.Lane;
        var library = new Library();
        var site = new Site(town, TownPlan.Library, library);
        site.KeepOffTheLowWallsBesideTheDoors();
        site.Levels(LibraryHall.Style, LibraryHall.Fittings, (grade, level) =>
        {
            // One decoration and one door are modelled for each level and shared by all the rooms,
            // each of which gets its own node.
            var (decoration, door) = (ReadingRoom.Decoration(grade), LibraryHall.Door(grade));
            level.With(Seats(library.roomTag, Rooms.Select(room => room.Furnish(decoration, default))).Node);
            level.With(Seats(library.doorTag, Rooms.Select(room => Hang(door, room))).Node);
        });
        site.DirectorsStroll((0, -1.6f), (0, 0.9f), (0, 3.4f));

        // Those coming in and those going out keep to opposite sides of the corridor's middle. The
        // way out carries straight on from the line of the outgoing queue.
        library.queue = site.Add(Queue("Queue", Along((-Lane, -7.7f), (-Lane, -9.4f), (-5, -9.4f))));
        library.outQueue = site.Add(Queue("OutQueue", Along((Lane, -7.9f), (Lane, -3.5f))).JoinedDirectly());
        library.outpath = site.Add(Path("OutPath", (Lane, -9.4f), (Lane, -12)));
        AddUnits(site);
    }

    private static void AddUnits(Site site)
    {
        // Ids count up from LibraryRoom1, so they must stay consecutive and in the order of Rooms.
        // With three rooms to a side, index 3 is the first on the east.
        foreach (var (index, room) in Rooms.Index())
            site.Room(BuildUnitId.LibraryRoom1 + index, room, ReadingRoom.Plan)
                .Looks(grade => ReadingRoom.Furniture(room, grade));

        // The library hides whatever a look lists beyond its rooms, so the great globe joins each look unlisted.
        site.Unit(BuildUnitId.LibraryDecorationIncome, Area.Around(At(GreatGlobe), 2.6f, 2.2f)).Looks(
            grade => Rooms.Select(room => ReadingRoom.CuriosOf(room, grade).Hidden()),
            unlisted: grade => Curios.GreatGlobe(grade).ToNode("GreatGlobe", At(GreatGlobe)));

        // The area leaves a margin of over 0.2 round the cart, whose tray is 2.12 by 1.05 and
        // whose wheels reach 0.58 either way.
        site.Unit(BuildUnitId.LibraryDecorationTime, Area.Around(At(BookCart), 2.6f, 1.6f))
            .GrowsWithBuilding(Curios.SpectacleCart, North, BookCart);
    }

    /// <summary>
    /// The node's origin is the hinge, so it goes at the doorway's south edge, half a door's width
    /// from the middle. The library's angles turn the leaf about that point.
    /// </summary>
    private static Node Hang(Model door, SideRoom room) =>
        door.ToNode("Door", At(room.Sign * SideRoom.CorridorEdge, room.DoorZ - SideRoom.DoorWidth / 2), Library.ClosedYaw);
}
