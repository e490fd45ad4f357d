using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>What the VIP dormitory's and the library's rules take for granted about their rooms.</summary>
public sealed class GuestRoomCheck : IDisposable
{
    private const int Guests = 2;

    /// <summary>A walker who passes somebody still this far off on the picture swings her arms beside them, not through them.</summary>
    private const float ClearOfTheStill = 0.7f;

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
            .. room.doActions.SelectMany(activity => OnTheFloor(activity.linePath!.GetPath())),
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

    /// <summary>
    /// A reader's guests stroll from point to point for most of their stay, and go to an activity and back by the middle: each
    /// of those lines, from the door or a stroll point to the next stroll point or the middle and from the middle to an
    /// activity, passes where the camera draws the walker clear of a guest at another activity.
    /// </summary>
    [Fact]
    public void Whoever_walks_in_a_reading_room_passes_clear_of_those_at_the_activities() =>
        Assert.All(The<Library>().lstRoom, room =>
        {
            const int Steps = 40;
            var strolls = room.walkAround.Children.Select(point => point.Position.XZ()).ToList();
            var activities = room.doActions
                .Select(activity => (Spot: activity.playPoint.Position.XZ(), Way: activity.linePath!.GetPath().Select(point => point.XZ()).ToArray()))
                .ToList();
            var middle = activities[0].Way[^1];
            var walks = from start in strolls.Append(room.inRoomDoorPath!.GetEndPoint().Position.XZ())
                        from end in strolls.Append(middle)
                        where end != start
                        select (Start: start, End: end, Own: -1);
            walks = walks.Concat(activities.Select((activity, index) => (Start: activity.Way[0], End: middle, Own: index)));

            var near = from walk in walks
                       from still in activities.Index().Where(one => one.Index != walk.Own).Select(one => one.Item.Spot)
                       let closest = Enumerable.Range(0, Steps + 1)
                           .Min(step => OnThePicture(Vector2.Lerp(walk.Start, walk.End, (float)step / Steps), still))
                       where closest < ClearOfTheStill
                       select $"{walk.Start} to {walk.End} passes {closest:F2} from {still}";
            Assert.True(!near.Any(), $"{room.seat.Path}: {string.Join("; ", near)}");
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

    /// <summary>A way onto a piece of furniture ends on it, and that end is only ever reached from the point before it.</summary>
    private static Vector3[] OnTheFloor(Vector3[] way) => way.Length > 2 ? way[1..] : way;

    private static Area Footprint(MeshRenderer piece) => piece.Mesh!.Corners.ToArray()
        .Select(corner => Area.Around(Vector3.Transform(corner, piece.Node.LocalToWorld), 0, 0))
        .Aggregate((all, corner) => all.Including(corner));
}
