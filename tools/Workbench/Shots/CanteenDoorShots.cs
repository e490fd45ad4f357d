namespace Quorvale.Workbench;

/// <summary>
/// The door of a canteen in the town of a player who invites families as fast as they come: an early one with its first
/// two tables, twice, six seconds apart, and a family gathered at its west door on the way out; one whose tables stand in
/// two rows, where the line keeps off the walk to the second row's far benches; and a late town's long line at the door.
/// </summary>
public sealed class CanteenDoorShots : IShotSet
{
    private const int TasksDone = 5, Star = 2, Nuns = 8, LaterTables = 5, LaterStars = 6;
    private const float Inviting = 240, SecondsBetweenFamilies = 4, Apart = 6, Size = 12;
    private const float CloseSize = 7, Gathered = 0.4f, LateFilling = 300;
    private const int LateStars = 21;

    public void Shoot(Studio studio)
    {
        using (var game = Invited(GrownTown.AfterTasks(TasksDone).With(G.STAR + HeadlessGame.WorldId, Star)))
        {
            Take(studio, "canteen-door");
            game.Run(Apart);
            Take(studio, "canteen-door-later");

            var canteen = Scene.Find<Canteen>()!;
            game.RunUntil(() => canteen.GatheringSpots.Count(spot => CharacterManager.Instance.characters.Exists(one =>
                one.IsFinishEat && Vector3.Distance(one.Node.Position, spot) < Gathered)) >= 2, withinSeconds: 240);
            GrownTown.LookAt(canteen.OutPos.Position, CloseSize);
            studio.Take("canteen-west-door", 1000, 1000);
        }

        using (var late = HeadlessGame.Start(LateTownWithASmallCanteen()))
        {
            late.Run(LateFilling);
            BuildingShots.HideInterface();
            GrownTown.LookAt(Points.At(TownPlan.Canteen.Area.West + 4, TownPlan.Canteen.Area.South - 2), CloseSize);
            studio.Take("canteen-door-late", 1000, 1000);
        }

        using var later = Invited(GrownTown.At(Grade.Plain).WithLevel(BuildUnitId.CanteenSeatingNumber, LaterTables)
            .With(G.STAR + HeadlessGame.WorldId, LaterStars));
        Take(studio, "canteen-door-two-rows");
    }

    /// <summary>A late town whose canteen is as it was built, so that its line runs long.</summary>
    private static GameSetup LateTownWithASmallCanteen()
    {
        int[] asBuilt =
        [
            BuildUnitId.Canteen, BuildUnitId.CanteenCookIncome, BuildUnitId.CanteenSeatingNumber, BuildUnitId.CanteenCookNumber,
        ];
        return asBuilt.Aggregate(GrownTown.At(Grade.Better).With(G.STAR + HeadlessGame.WorldId, LateStars),
            (save, id) => save.WithLevel(id, 1).With(UpgradeKeys.EvolveSteps(id, HeadlessGame.WorldId), 0));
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
