/*
 * Takes all its shots from one running game, each building on the state the last one left: close
 * views of four buildings, payouts, a far view with a toast, night, and finally the claimed tasks.
 * The order therefore matters, and nothing turns the night back before the last shot.
 */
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
            // The studio does not advance the clock, so the time for the screen to follow the
            // moved camera has to be run here.
            game.Run(3);
            studio.Take($"busy-{plot.Building}".ToLowerInvariant());
        }

        GrownTown.LookAt(TownPlan.Canteen, CloseSize);
        ShootPayouts(studio, game);

        GrownTown.LookAt(TownPlan.Churches, 2 * CloseSize);
        ToastManager.ShowNoEnoughtToast(ResourcesType.Money);
        game.Run(0.5f);
        studio.Take("busy-far");
        BuildingShots.LetNightFall(game);
        studio.Take("busy-night", wide: true);

        ClaimEveryTask(game);
        studio.Take("busy-tasks-done");
    }

    private static void ShootPayouts(Studio studio, HeadlessGame game)
    {
        // The remainder and the whole quotient set four equal figures in a square one unit apart,
        // at (0, 0), (1, 0), (0, 1) and (1, 1), so neighbours are tried close together.
        for (int guest = 0; guest < 4; guest++)
            SceneCanvas.Instance.ShowMoneyText(TownPlan.Canteen.Area.Centre + new Vector3(guest % 2, 2, guest / 2), "36.48K");
        GameManager.Instance.AddResourceEffect(ResourcesType.Diamond, new Currency(25), "Shots");
        game.Run(0.7f);
        studio.Take("busy-payouts");
    }

    private static void ClaimEveryTask(HeadlessGame game)
    {
        var tasks = TasksPanel.OnMainScreen;
        // The rows are searched afresh after every claim, since a claim may change them; the loop
        // ends once none is claimable.
        while (tasks.normalTaskList.OfType<TaskItem>().FirstOrDefault(row => row.Mission.IsClaimable) is { } done)
        {
            done.GetRewardOnClick();
            game.Step();
        }
        // A chest panel opened by the rewards would cover the main screen that the next shot is
        // meant to show.
        UIManager.Instance.HideUI(UIName.ChestPanel);
        game.Run(5);
    }
}
