namespace Quorvale.Workbench;

/// <summary>The canteen while somebody cooks and somebody eats.</summary>
public sealed class CanteenShots() : BuildingShots(TownPlan.Canteen)
{
    protected override bool IsWorthAPicture()
    {
        var canteen = Scene.Find<Canteen>()!;
        return canteen.CookSeats.Exists(station => station.bar.Node.Active)
            && canteen.TableSeats.Exists(table => table.seatUseDatas.Exists(chair => chair.bar.Node.Active));
    }
}
