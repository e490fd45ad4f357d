using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The canteen: stoves along the north wall, tables in the middle, the VIP table by its own door.</summary>
public static class CanteenSite
{
    private static readonly (float X, float Z)[] Tables = [.. Enumerable.Range(0, 10).Select(i => (-5.5f + i % 4 * 3.4f, 2f - i / 4 * 3.6f))];
    private static readonly (float X, float Z)[] Stoves = [.. Enumerable.Range(0, 6).Select(i => (-6.5f + i * 2.6f, 6.6f))];

    public static void Build(Town town)
    {
        var canteen = new Canteen();
        var site = new Site(town, TownPlan.Canteen, canteen);
        site.Levels(new ShellStyle(Palette.Terracotta));

        canteen.CivilianQueues = site.Add(Queue("Queue", Along((-6.5f, -7.8f), (-6.5f, -9.6f), (5, -9.6f), (5, -10.8f), (-7, -10.8f))));
        canteen.NunOutPos = site.Add(Point("NunOutPos", (-8.5f, -13.5f)));
        canteen.OutPos = site.Add(Point("OutPos", (-8.2f, 2), West));
        canteen.OutPos2 = site.Add(Point("OutPos2", (-12.5f, 2)));
        canteen.VIPTakePos = site.Add(Path("VIPTakePos", (6.5f, -7.5f), (7.5f, 4), (7.5f, 0)).Node);
        canteen.VIPSeat = site.Add(Seats("VIPTable", Chair((5, -5), East), Chair((8, -5), West)));

        Area[] tables = [.. Tables.Select(spot => Area.Around(At(spot), 2.4f, 2.4f))];
        site.Unit(BuildUnitId.CanteenCookIncome, tables).Looks(_ => Tables.Select(spot => Point("Table", spot).Hidden()));
        site.Unit(BuildUnitId.CanteenSeatingNumber, tables).Places(Tables.Select(Table));
        site.Unit(BuildUnitId.CanteenCookNumber, new Area(-8, 5, 8, 8)).Places(Stoves.Select(Station));
        site.Unit(120401, new Area(7, 0, 8.5f, 3));
        site.Tip(BuildUnitId.CanteenSeatingNumber, 2.4f, 2.4f);
        site.Tip(BuildUnitId.CanteenCookNumber, 1, 1);
        site.DirectorsStroll((-7.5f, -6), (-7.5f, -2), (-7.5f, 4), (-2, 4), (4, 4));
    }

    private static Node Chair((float X, float Z) spot, float yaw) => Point("Chair", spot, yaw).With(Point("Food").Hidden());

    private static Node Table((float X, float Z) spot)
    {
        var table = Seats("Table", Chair((-0.5f, 1.3f), South), Chair((0.5f, 1.3f), South), Chair((0, -1.3f), North)).Node;
        table.LocalPosition = At(spot);
        return table;
    }

    private static Node Station((float X, float Z) spot)
    {
        var station = Seats("Station", Point("Cook"), Point("Rest", (0, -1), South), Point("PickUp", (0, -2.4f)), Point("Food").Hidden());
        station.nameStr = ["Cook"];
        station.Node.LocalPosition = At(spot);
        return station.Node;
    }
}
