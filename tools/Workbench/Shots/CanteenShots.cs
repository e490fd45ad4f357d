/*
 * Lets the base class take its shots of the canteen, then starts a game in a grand town and crowds
 * the canteen by hand to picture the line. HandOverFamily feeds the canteen directly, so the crowd
 * doesn't depend on the town's own visitors.
 */
namespace Quorvale.Workbench;

/// <summary>The canteen while somebody cooks and somebody eats, and its line when more come than the court holds.</summary>
public sealed class CanteenShots() : BuildingShots(TownPlan.Canteen)
{
    private const int Families = 25, Members = 3;

    public override void Shoot(Studio studio)
    {
        base.Shoot(studio);

        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var canteen = Scene.Find<Canteen>()!;
        // With no cooking station left to use, the families stay in line, and the wait below can
        // see all 25 * 3 = 75 civilians queuing at once.
        canteen.CookSeats.Clear();
        for (int i = 0; i < Families; i++) HandOverFamily(canteen);
        game.RunUntil(() => canteen.CivilianQueues.GetQueuingCount() == Families * Members, withinSeconds: 120);
        game.Run(1);
        HideInterface();
        GrownTown.LookAt(TownPlan.CanteenCourt.Centre, size: 14);
        studio.Take("canteen-overflow");
    }

    protected override bool IsWorthAPicture()
    {
        var canteen = Scene.Find<Canteen>()!;
        return canteen.CookSeats.Exists(station => station.bar.Node.Active)
            && canteen.TableSeats.Exists(table => table.seatUseDatas.Exists(chair => chair.bar.Node.Active));
    }

    private static void HandOverFamily(Canteen canteen)
    {
        Character One(CharacterType type) => CharacterManager.Instance
            .CreateCharacter(Points.At(TownPlan.Canteen.Entrance), type).Require<Character>();

        var nun = One(CharacterType.Nun);
        nun.CList.AddRange(Enumerable.Range(0, Members).Select(_ => One(CharacterType.Civilian)));
        // The lists nest: the nun leads all three civilians, and the first civilian leads the
        // other two.
        nun.CList[0].CList.AddRange(nun.CList.Skip(1));
        canteen.InBuilding(nun);
    }
}
