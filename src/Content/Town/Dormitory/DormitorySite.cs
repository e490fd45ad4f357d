using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The dormitory: four cells of two bunks each, off a corridor.</summary>
public static class DormitorySite
{
    private static readonly (float X, float Z)[] Bunks =
        [.. Enumerable.Range(0, 8).Select(i => (-4.8f + (i / 4 * 2 + i % 2) * 3.2f, i / 2 % 2 == 0 ? 4.5f : -4.5f))];

    public static void Build(Town town)
    {
        var dormitory = new Dormitory();
        var site = new Site(town, TownPlan.Dormitory, dormitory);
        foreach (var level in site.Levels(new ShellStyle(Palette.Blue)))
            level.With(Seats("Rooms", Enumerable.Range(0, 4).Select(_ => Point("Room"))).Node);
        for (int room = 1; room <= Dormitory.MostRooms; room++) site.Add(Point($"Locked_{room}"));

        dormitory.cQueue = site.Add(Queue("Queue", Along((-7.5f, 0), (-10, 0), (-10, 5))));
        Area[] bunks = [.. Bunks.Select(spot => Area.Around(At(spot), 1.2f, 2.2f))];
        site.Unit(BuildUnitId.DormitoryBedNumber, bunks).Places(Bunks.SelectMany(spot => (Node[])[Bed(spot, 0.5f), Bed(spot, 1.6f)]));
        site.Unit(BuildUnitId.DormitoryRestoreTime, bunks).Looks(_ => Bunks.Select(spot => Point("Bunk", spot)));
        site.Tip(BuildUnitId.DormitoryBedNumber, 1.2f, 2.2f);
        site.DirectorsStroll((-5, 0), (-1.5f, 0), (2, 0), (5.5f, 0));
    }

    private static Node Bed((float X, float Z) spot, float height) =>
        Point("Bed", spot).With(Point("GoPos", (-1.1f, 0)), Point("SleepPos", y: height));
}
