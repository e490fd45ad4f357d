using static Quorvale.Content.DormitoryPlan;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The dormitory: four cells of two bunks each. Tired nuns queue along the lane outside its door.</summary>
public static class DormitorySite
{
    /// <summary>From the foot of a bunk to where its sleepers stand.</summary>
    private const float StandingRoom = 0.5f;

    /// <summary>How far in from its end a nun kneels on a berth, before she lies down.</summary>
    private const float FootOfTheBerth = 0.4f;

    public static void Build(Town town)
    {
        var dormitory = new Dormitory();
        var site = new Site(town, TownPlan.Dormitory, dormitory);
        site.Levels(DormitoryHall.Style, DormitoryHall.Fittings, (grade, level) =>
        {
            var rooms = Cells.Select((cell, index) => DormitoryCell.Open(grade, index).ToNode("Cell", cell.Centre)
                .With(BunksToCome(grade, index)));
            level.With(Seats("Rooms", rooms).Node, DormitoryStove.Smoke(grade));
        });
        for (int room = 0; room < Dormitory.MostRooms; room++) site.Add(Point($"Locked_{room + 1}").With(ShutCell(room)));

        dormitory.cQueue = site.Add(Queue("Queue", Along((-7.9f, 0.55f), (-9.6f, 0.55f), (-9.6f, 9))));
        site.Block([.. Screens, .. Bunks.Select(Footprint), Stove, QuiltPress]);
        site.DirectorsStroll((-5.5f, -0.3f), (-2.5f, 0.3f), (1, -0.3f), (4, 0));
        AddUnits(site);
    }

    private static void AddUnits(Site site)
    {
        Area[] berths = [.. Bunks.SelectMany(bunk =>
            Bunk.Berths.Select(berth => Area.Around(bunk + berth, Bunk.BerthWidth, Bunk.Length)))];
        var beds = site.Unit(BuildUnitId.DormitoryBedNumber, berths, clickedAt: [.. Bunks.Select(Footprint)])
            .Places(Bunks.SelectMany(bunk => Bunk.Berths.Select(berth => Bed(bunk + berth))));
        var quilts = site.Unit(BuildUnitId.DormitoryRestoreTime, berths, clickedAt: [QuiltPress, Stove])
            .Looks(grade => Bunks.Select((spot, index) => Bunk.Of(grade, index).ToNode("Bunk", spot)));

        site.FlashFirst(beds, BuildUnitId.DormitoryBedNumber);
        site.FlashFirst(quilts, BuildUnitId.DormitoryBedNumber);
        site.Tip(BuildUnitId.DormitoryBedNumber, Bunk.Width, Bunk.Length);
    }

    private static Area Footprint(Vector3 bunk) => Area.Around(bunk, Bunk.Width, Bunk.Length);

    // A sleeper's feet point the way she faces. She gets in over the bunk's foot, by its ladder to the upper berth.
    private static Node Bed(Vector3 berth) => Point("Bed", (berth.X, berth.Z)).With(
        Point("GoPos", (0, -Bunk.Length / 2 - StandingRoom)),
        Point("ClimbPos", (0, -Bunk.Length / 2)),
        Point("FootPos", (0, FootOfTheBerth - Bunk.Length / 2), y: berth.Y - Bunk.SinksIn),
        Point("SleepPos", yaw: South, y: berth.Y - Bunk.SinksIn));

    /// <summary>The ghosts of an open room's bunks, each shown until its bunk is bought.</summary>
    private static IEnumerable<Node> BunksToCome(Grade grade, int room) =>
        Enumerable.Range(room * Dormitory.BedsPerRoom / Dormitory.BedsPerBunk, Dormitory.BedsPerRoom / Dormitory.BedsPerBunk)
            .Select(bunk =>
            {
                var ghost = Bunk.Of(grade, bunk).ToGhost("NoBunkYet", Bunks[bunk] - Cells[room].Centre);
                bool IsBought(Node holder) =>
                    holder.GetInParents<Dormitory>()?.BedSeat?.gameObjects.ElementAtOrDefault(bunk)?.Active == true;
                return Point("BunkToCome").With(new GhostUntilBought { isBought = IsBought, ghost = ghost }).With(ghost);
            });

    /// <summary>The rules know of more rooms than the plot holds; those have nothing to show.</summary>
    private static Node[] ShutCell(int room)
    {
        if (room >= Cells.Length) return [];

        var padlock = Signs.Facing("Padlock", Kit.Picture(Art.Lock, 44));
        padlock.LocalPosition = Cells[room].Centre + Vector3.UnitY * 1.2f;
        return [DormitoryCell.Shut(room).ToNode("Lumber", Cells[room].Centre), padlock];
    }
}
