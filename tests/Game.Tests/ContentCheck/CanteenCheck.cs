using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The canteen's furniture leaves room for everybody who has to reach it.</summary>
public sealed class CanteenCheck
{
    [Fact]
    public void Every_chair_stove_and_serving_stop_can_be_walked_to()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var canteen = The<Canteen>();
        var chairs = canteen.TableSeats.SelectMany(table => table.seatUseDatas)
            .Concat<CanteenChair>(canteen.VIPTableSeats.seatUseDatas);
        var stops = canteen.CookSeats.SelectMany(station => (Node[])[station.StartPos, station.EndPos, station.TakePos]);

        Assert.All(chairs.Select(chair => chair.SeatObj), chair =>
        {
            Assert.True(NavArea.Current!.Contains(chair.Position - chair.Forward * CanteenChair.Approach), chair.Path);
            Assert.False(chair.Child(0).Active, chair.Path);
        });
        Assert.All(stops.Concat(canteen.VIPTakePos.Children).Concat(canteen.CivilianQueues.Node.Children),
            stop => Assert.True(NavArea.Current!.Contains(stop.Position), stop.Path));
        Assert.All(canteen.CookSeats,
            station => Assert.NotNull(station.Cooker.animator!.Controller!.Find(station.seat.nameStr[0])));
    }

    [Fact]
    public void Followers_have_set_off_before_their_lead_is_through_the_exit()
    {
        using var game = HeadlessGame.AfterGuide();
        var canteen = The<Canteen>();

        Assert.True(Vector3.Distance(canteen.OutPos.Position, canteen.OutPos2.Position) >= 3);
        Assert.True(NavArea.Current!.Contains(canteen.OutPos.Position - canteen.OutPos.Forward));
    }
}
