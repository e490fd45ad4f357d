/*
 * Fills the church with one family for each seat, blocks the canteen's queue and expands the
 * church, then waits until five entries stand in the list for the canteen before taking the day
 * and night pictures.
 */
namespace Quorvale.Workbench;

/// <summary>A full church just expanded, whose families wait on their pews for room in the canteen, by day and by night.</summary>
public sealed class WaitingPewsShots : IShotSet
{
    private const float LongestWait = 240;
    private const int WaitingPews = 5;

    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).WithLevel(BuildUnitId.Churches, 2));
        var churches = Scene.Find<Churches>()!;
        var reception = Scene.Find<Reception>()!;
        for (int i = 0; i < churches.churchesSeats.Count; i++) reception.CreateOneFamily();
        var line = Scene.Find<Canteen>()!.CivilianQueues;
        // Gives the queue's last place to a bare object that is no guest, so that this place
        // counts as taken while the families wait.
        line.queueSeats[line.maxCount - 1].user = Scene.Create("Straggler");
        UpgradeManager.instance.BuildingDic[BuildUnitId.Churches].UpgradeBuilding();

        game.RunUntil(() => churches.WaitCanteenList.Count >= WaitingPews, LongestWait);
        game.Run(1);
        BuildingShots.HideInterface();
        BuildingShots.Take(studio, TownPlan.Churches, "waiting");
        BuildingShots.LetNightFall(game);
        BuildingShots.Take(studio, TownPlan.Churches, "waiting-night");
    }
}
