namespace Quorvale.Workbench;

/// <summary>The whole town, young and grown, by day and night, and the plots that are still locked.</summary>
public sealed class TownShots : IShotSet
{
    private const float WholeTownSize = 50;

    private static readonly Vector3 Middle = new(19, 0, 19);

    public void Shoot(Studio studio)
    {
        using (var young = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.ReceptionNumsNumber, 3)))
        {
            young.Run(BuildingShots.SecondsToFill);
            studio.Take("town-start");
            BuildingShots.HideInterface();
            TakeWhole(studio, "town-young");
            foreach (var plot in TownPlan.Plots.Where(plot => !BuildManager.Instance.GetBuild(plot.Id)!.IsUnlock()))
                BuildingShots.Take(studio, plot, "locked");

            UpgradeManager.instance.BuildingDic[BuildUnitId.LiveHouse].CreateUnlockTips();
            young.Run(3);
            BuildingShots.Take(studio, TownPlan.LiveHouse, "unlocking");
        }

        using var grown = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        grown.Run(BuildingShots.SecondsToFill);
        BuildingShots.HideInterface();
        TakeWhole(studio, "town-grown");
        BuildingShots.LetNightFall(grown);
        TakeWhole(studio, "town-grown-night");
    }

    private static void TakeWhole(Studio studio, string name)
    {
        GrownTown.LookAt(Middle, WholeTownSize);
        studio.Take(name, wide: true);
    }
}
