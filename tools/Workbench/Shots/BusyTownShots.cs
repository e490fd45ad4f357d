namespace Quorvale.Workbench;

/// <summary>The main screen over a crowded town, with the bars, bubbles and labels that hang over it.</summary>
public sealed class BusyTownShots : IShotSet
{
    private const float CloseSize = 12;

    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand).With(G.STAR + HeadlessGame.WorldId, 12));
        game.Run(BuildingShots.SecondsToFill);
        foreach (var plot in (Plot[])[TownPlan.Churches, TownPlan.Canteen, TownPlan.LiveHouse, TownPlan.MedicalRoom])
        {
            GrownTown.LookAt(plot, CloseSize);
            game.Run(3);
            studio.Take($"busy-{plot.Building}".ToLowerInvariant());
        }

        GrownTown.LookAt(TownPlan.Churches, 2 * CloseSize);
        ToastManager.ShowNoEnoughtToast(ResourcesType.Money);
        game.Run(0.5f);
        studio.Take("busy-far");
        BuildingShots.LetNightFall(game);
        studio.Take("busy-night", wide: true);
    }
}
