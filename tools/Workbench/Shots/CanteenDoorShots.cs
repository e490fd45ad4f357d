namespace Quorvale.Workbench;

/// <summary>
/// The door of an early canteen, with its first two tables, in the town of a player who invites families as fast as they
/// come: two pictures of the line there, six seconds apart.
/// </summary>
public sealed class CanteenDoorShots : IShotSet
{
    private const int TasksDone = 5, Star = 2, Nuns = 8;
    private const float Inviting = 240, SecondsBetweenFamilies = 4, Apart = 6, Size = 12;

    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.Start(GrownTown.AfterTasks(TasksDone).With(G.STAR + HeadlessGame.WorldId, Star));
        var reception = Scene.Find<Reception>()!;
        reception.MaxNunNumber = Nuns;
        for (float at = 0; at < Inviting; at += SecondsBetweenFamilies)
        {
            reception.CreateOneFamily();
            game.Run(SecondsBetweenFamilies);
        }

        BuildingShots.HideInterface();
        var door = Points.At(TownPlan.Canteen.Area.West + 2.5f, TownPlan.Canteen.Area.South + 1);
        GrownTown.LookAt(door, Size);
        studio.Take("canteen-door", 1200, 1200);
        game.Run(Apart);
        studio.Take("canteen-door-later", 1200, 1200);
    }
}
