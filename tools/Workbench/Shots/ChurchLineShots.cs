namespace Quorvale.Workbench;

/// <summary>
/// A grown town whose church, at its second level with seven pews, is full of families waiting for room in the canteen,
/// while the reception sends more than it seats: the line at its door and where it goes on. Then the nave of a town whose
/// church has just reached its second level and bought its fourth pew, and of one further on with seven, more pews than
/// their families fill.
/// </summary>
public sealed class ChurchLineShots : IShotSet
{
    private const int Pews = 7, Nuns = 15;
    private const float SecondsToGrow = 480;
    private const float Size = 26;
    private static readonly (int TasksDone, int Pews)[] Naves = [(34, 4), (45, 7)];
    private const float SecondsToFirstPrayers = 60, SecondsLater = 240, PewsSize = 14;

    public void Shoot(Studio studio)
    {
        using (var game = HeadlessGame.Start(GrownTown.At(Grade.Better).WithLevel(BuildUnitId.Churches, 2)
            .WithLevel(BuildUnitId.ChurchesSeatingNumber, PewLevel())))
        {
            Scene.Find<Reception>()!.MaxNunNumber = Nuns;
            var line = Scene.Find<Canteen>()!.CivilianQueues;
            line.queueSeats[line.maxCount - 1].user = Scene.Create("Straggler");
            game.Run(SecondsToGrow);
            BuildingShots.HideInterface();
            var plot = TownPlan.Churches;
            GrownTown.LookAt(plot.Area.Centre - 8 * Vector3.UnitZ, Size);
            studio.Take("churchline", 1200, 1200);
        }
        foreach (var (tasksDone, pews) in Naves) ShootThePews(studio, tasksDone, pews);
    }

    /// <summary>The nave of a town whose church has more pews than its families fill, early and later.</summary>
    private static void ShootThePews(Studio studio, int tasksDone, int pews)
    {
        int level = PewLevel(pews);
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(tasksDone).WithLevel(BuildUnitId.ChurchesSeatingNumber, level));
        BuildingShots.HideInterface();
        GrownTown.LookAt(TownPlan.Churches, PewsSize);
        foreach (var (name, seconds) in ((string, float)[])[("early", SecondsToFirstPrayers), ("later", SecondsLater)])
        {
            game.Run(seconds);
            studio.Take($"churchpews{pews}-{name}", 1200, 1200);
        }
    }

    private static int PewLevel(int pews = Pews)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        return Enumerable.Range(1, 300).First(level => UpgradeManager.instance.GetUnitValue(BuildUnitId.ChurchesSeatingNumber, level) >= pews);
    }
}
