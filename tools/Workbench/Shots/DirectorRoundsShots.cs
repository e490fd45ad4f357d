namespace Quorvale.Workbench;

/// <summary>
/// The hired directors on their rounds in the halls whose rounds are tightest, and in the dormitory, whose pale floor and
/// ghostly unbought bunks a director must stand out from, at a few moments of a busy day.
/// </summary>
public sealed class DirectorRoundsShots : IShotSet
{
    private const int EveryDirector = 16;
    private static readonly float[] SecondsAfter = [20, 35, 50];

    public void Shoot(Studio studio)
    {
        var setup = Enumerable.Range(1, EveryDirector)
            .Aggregate(GrownTown.At(Grade.Better), (save, id) => save.With(Director.DIRECTOR_LEVEL + id, 1));
        using var game = HeadlessGame.Start(setup);
        float done = 0;
        foreach (var seconds in SecondsAfter)
        {
            game.Run(seconds - done);
            done = seconds;
            BuildingShots.HideInterface();
            foreach (var plot in (Plot[])[TownPlan.Reception, TownPlan.Churches, TownPlan.LiveHouse, TownPlan.Dormitory, TownPlan.Library])
            {
                GrownTown.LookAt(plot, (plot.Area.Width + plot.Area.Depth) * 0.3f);
                studio.Take($"director-rounds-{plot.Building.ToString().ToLowerInvariant()}-{seconds:00}", 1000, 1000);
            }
        }
    }
}
