namespace Quorvale.Workbench;

/// <summary>
/// The door of a canteen in the town of a player who invites families as fast as they come: an early one with its first
/// two tables, twice, six seconds apart, and one whose tables stand in two rows, where the line keeps off the walk to the
/// second row's far benches.
/// </summary>
public sealed class CanteenDoorShots : IShotSet
{
    private const int TasksDone = 5, Star = 2, Nuns = 8, LaterTables = 5, LaterStars = 6;
    private const float Inviting = 240, SecondsBetweenFamilies = 4, Apart = 6, Size = 12;

    public void Shoot(Studio studio)
    {
        using (var game = Invited(GrownTown.AfterTasks(TasksDone).With(G.STAR + HeadlessGame.WorldId, Star)))
        {
            Take(studio, "canteen-door");
            game.Run(Apart);
            Take(studio, "canteen-door-later");
        }

        using var later = Invited(GrownTown.At(Grade.Plain).WithLevel(BuildUnitId.CanteenSeatingNumber, LaterTables)
            .With(G.STAR + HeadlessGame.WorldId, LaterStars));
        Take(studio, "canteen-door-two-rows");
    }

    private static HeadlessGame Invited(GameSetup setup)
    {
        var game = HeadlessGame.Start(setup);
        var reception = Scene.Find<Reception>()!;
        reception.MaxNunNumber = Math.Max(reception.MaxNunNumber, Nuns);
        for (float at = 0; at < Inviting; at += SecondsBetweenFamilies)
        {
            reception.CreateOneFamily();
            game.Run(SecondsBetweenFamilies);
        }
        BuildingShots.HideInterface();
        return game;
    }

    private static void Take(Studio studio, string name)
    {
        GrownTown.LookAt(Points.At(TownPlan.Canteen.Area.West + 2.5f, TownPlan.Canteen.Area.South + 1), Size);
        studio.Take(name, 1200, 1200);
    }
}
