using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The library: three reading rooms on each side of a corridor.</summary>
public static class LibrarySite
{
    public static void Build(Town town)
    {
        var library = new Library();
        var site = new Site(town, TownPlan.Library, library);
        foreach (var level in site.Levels(new ShellStyle(Palette.Pine)))
            level.With(Seats("Room", OnePerRoom("Decoration")).Node, Seats("Door", OnePerRoom("Door")).Node);

        library.queue = site.Add(Queue("Queue", Along((-0.7f, -7.5f), (-0.7f, -9.5f), (-5, -9.5f))));
        library.outQueue = site.Add(Queue("OutQueue", Along((0.7f, -7.5f), (0.7f, -4.5f))).JoinedDirectly());
        library.outpath = site.Add(Path("OutPath", (0.7f, -9), (0.7f, -12)));

        for (int i = 0; i < Library.RoomCount; i++)
            site.Room(BuildUnitId.LibraryRoom1 + i, ReadingRoom(i < 3 ? -1 : 1, i % 3 * 5.2f - 5.2f)).Looks(_ => []);
        site.Unit(BuildUnitId.LibraryDecorationIncome, new Area(-1, 4, 1, 7)).Looks(_ => OnePerRoom("Decoration"));
        site.Unit(BuildUnitId.LibraryDecorationTime, new Area(-1, -2, 1, 2));
        site.DirectorsStroll((0, -3), (0, 0), (0, 3), (0, 6));
    }

    private static IEnumerable<Node> OnePerRoom(string name) => Enumerable.Range(0, Library.RoomCount).Select(_ => Point(name));

    private static RoomPlan ReadingRoom(int side, float z) =>
        new(Area.Around(side * 5.4f, z, 7, 5), [(0, z), (side * 2.8f, z)], (side, z + 1.5f), South)
        {
            Stroll = [(side * 3, z - 1), (side * 4, z + 1), (side * 5, z)],
            Activities = [new("Read", (side * 6, z + 1), North, (side * 3, z))],
        };
}
