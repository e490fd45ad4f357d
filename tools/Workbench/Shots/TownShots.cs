/*
 * Photographs the town from three games, one after another: a young one with its locked plots, one
 * with two suites at level 0, and a grand one by day and night. Hiding the interface lasts for the
 * pictures that follow, so those meant to show it come first, and the grand game has to hide it
 * again.
 */
namespace Quorvale.Workbench;

/// <summary>The whole town, young and grown, by day and night, and the plots that are still locked.</summary>
public sealed class TownShots : IShotSet
{
    private const float WholeTownSize = 50;

    /// <summary>A suite of the VIP dormitory that waits for the building's next level.</summary>
    private const int ShutSuite = 160203;

    private static readonly Vector3 Middle = new(19, 0, 19);
    /// <summary>
    /// Rounded up, so that a fractional smallest size does not give a window below it: 374.2 would
    /// become 375.
    /// </summary>
    private static readonly int SmallWidth = (int)MathF.Ceiling(Screen.SmallestWindow.X);
    private static readonly int SmallHeight = (int)MathF.Ceiling(Screen.SmallestWindow.Y);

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

            // Comes after the loop, so that the pictures of locked plots are taken before these
            // tips exist.
            UpgradeManager.instance.BuildingDic[BuildUnitId.LiveHouse].CreateUnlockTips();
            young.Run(3);
            BuildingShots.Take(studio, TownPlan.LiveHouse, "unlocking");
        }

        using (var opening = HeadlessGame.Start(GrownTown.At(Grade.Plain).WithLevel(ShutSuite, 0).WithLevel(ShutSuite + 1, 0)))
        {
            opening.Run(BuildingShots.SecondsToFill);
            GrownTown.LookAt(TownPlan.VIPDormitory);
            studio.Take("town-shut-rooms");
            studio.Take("town-shut-rooms-wide", wide: true);
            studio.Take("town-shut-rooms-small", SmallWidth, SmallHeight);
        }

        using var grown = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        grown.Run(BuildingShots.SecondsToFill);
        BuildingShots.HideInterface();
        TakeWhole(studio, "town-grown");
        // Runs the same game on into the night, so the day picture has to be taken before it.
        BuildingShots.LetNightFall(grown);
        TakeWhole(studio, "town-grown-night");
    }

    private static void TakeWhole(Studio studio, string name)
    {
        GrownTown.LookAt(Middle, WholeTownSize);
        studio.Take(name, wide: true);
    }
}
