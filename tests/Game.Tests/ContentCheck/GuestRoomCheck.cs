using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>What the VIP dormitory's and the library's rules take for granted about their rooms.</summary>
public sealed class GuestRoomCheck : IDisposable
{
    private const int Guests = 2;

    private readonly HeadlessGame game = HeadlessGame.Start(GrownTown.At(Grade.Grand));

    private static IEnumerable<VIPRoomSeat> Rooms => The<VIPDormitory>().lstDormitory.Concat(The<Library>().lstRoom);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_room_has_its_two_looks_and_enough_for_both_guests_to_do() => Assert.All(Rooms, room =>
    {
        Assert.True(room is { buildUnlockMask: not null, unlockItem: not null, inRoomDoorPath: not null }, room.seat.Path);
        Assert.True(room.leavePrepare?.ChildCount >= Guests && room.doActions.Length > Guests, room.seat.Path);
    });

    [Fact]
    public void Guests_can_walk_straight_between_any_two_places_of_a_room() => Assert.All(Rooms, room =>
    {
        const int Steps = 20;
        var curios = The<Library>().GetUnit(BuildUnitId.LibraryDecorationIncome)!.curEvolveModel!;
        var furniture = room.unlockItem!.GetAllInChildren<MeshRenderer>().Concat(curios.GetAllInChildren<MeshRenderer>())
            .ToList();
        Vector3[] places =
        [
            room.inRoomDoorPath!.GetEndPoint().Position,
            .. room.walkAround.Children.Select(point => point.Position),
            .. room.doActions.SelectMany(activity => activity.linePath!.GetPath()),
        ];

        var steps = from start in places
                    from end in places
                    from step in Enumerable.Range(0, Steps)
                    select Vector3.Lerp(start, end, (float)step / Steps);
        Assert.NotEmpty(furniture);
        Assert.All(furniture.Select(Footprint), piece => Assert.DoesNotContain(steps, piece.Contains));
    });

    /// <summary>
    /// A guest who ends her stroll stands at its last point until she takes up something else, while the other one may stand
    /// at another or be at an activity.
    /// </summary>
    [Fact]
    public void A_guest_who_stops_strolling_in_a_suite_is_drawn_clear_of_the_other() =>
        Assert.All(The<VIPDormitory>().lstDormitory, room =>
        {
            var strolls = room.walkAround.Children.Select(point => point.Position.XZ()).ToList();
            var stops = strolls.Concat(room.doActions.Select(activity => activity.playPoint.Position.XZ())).ToList();
            var near = strolls.Index().SelectMany(stroll => stops.Skip(stroll.Index + 1).Select(other => (stroll.Item, other)))
                .Where(pair => OnThePicture(pair.Item, pair.other) < DrawnApart);
            Assert.Empty(near);
        });

    [Fact]
    public void The_nuns_stand_beside_the_line_on_which_they_meet_their_guests()
    {
        var head = The<VIPDormitory>().doorQueue.GetFirstPos();
        Assert.All(The<VIPDormitory>().lstNunsSeat.Select(station => station.seat.Position - head.Position), offset =>
        {
            Assert.True(Vector3.Dot(offset, head.Forward) > 1);
            Assert.InRange(Math.Abs(Vector3.Dot(offset, head.Right)), 1, 2);
        });
    }

    private static Area Footprint(MeshRenderer piece) => piece.Mesh!.Corners.ToArray()
        .Select(corner => Area.Around(Vector3.Transform(corner, piece.Node.LocalToWorld), 0, 0))
        .Aggregate((all, corner) => all.Including(corner));
}
