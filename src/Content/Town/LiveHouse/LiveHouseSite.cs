using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The live house: a stage at the north wall, and rows on both sides of an aisle.</summary>
public static class LiveHouseSite
{
    public static void Build(Town town)
    {
        var house = new LiveHouse { WaitNumber = 1 };
        var site = new Site(town, TownPlan.LiveHouse, house);
        foreach (var level in site.Levels(new ShellStyle(Palette.Red)))
            level.With(new Seat { animators = [.. Enumerable.Range(0, 3).Select(_ => level.AddChild("Stage").Add<Animator>())] });

        house.CivilianQueues = site.Add(Queue("Queue", Along((-0.5f, -9.7f), (-7.5f, -9.7f))));
        house.VIPQueues = site.Add(Queue("VIPQueue", Along((-1.5f, -8.6f), (-6.5f, -8.6f))));
        house.InPath = site.Add(Path("InPath", (0, -9), (0, -6)));
        house.OutPath = site.Add(Path("OutPath", (0, -4.8f), (0, -5.5f), (-3, -5.5f), (-6, -5.5f), (-9, -5.5f), (-12, -5.5f)));
        house.BarPos = site.Add(Point("BarPos", (0, 5), y: 4));
        house.WaitPos = site.Add(Point("WaitPos", (3, -6.5f)));
        house.AnimationObj = site.Add(Point("StageEffects").Hidden());
        house.CDTimeText = Kit.Blank(Theme.SmallCaption).Require<Label>();
        site.Add(Signs.Facing("Countdown", Kit.Group("Pause", house.CDTimeText.Node).Hidden()));
        house.VIPSeatList = [site.Add(Seats("VIPRow", Row(-3.2f, 2, North))), site.Add(Seats("VIPRow", Row(3.2f, 2, North)))];

        for (int i = 0; i < 6; i++)
        {
            var (x, z) = (i % 2 == 0 ? -3.2f : 3.2f, -i / 2 * 2f);
            site.Unit(BuildUnitId.LiveHouseSeatingNumber1 + i, Area.Around(x, z, 4, 1.2f)).Places([Row(x, z, South)]).Looks(_ => []);
        }
        site.Unit(BuildUnitId.LiveHouseShowTime, new Area(-5, 4, 5, 7));
        site.Tip((int)UnitType.LiveHouseSeatingNumber, 4, 1.2f);
        site.DirectorsStroll((6.3f, 2), (6.3f, -2), (6.3f, -6), (2, -6.5f));
    }

    private static Node Row(float x, float z, float yaw) => Point("Row", (x, z)).With(((string[])["3", "4"])
        .Select(name => Point(name).With(Enumerable.Range(0, 4).Select(i => Point("Place", (i * 0.9f - 1.35f, 0), yaw)))));
}
