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
