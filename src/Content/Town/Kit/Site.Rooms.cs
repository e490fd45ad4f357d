using static Quorvale.Content.Points;

namespace Quorvale.Content;

public sealed partial class Site
{
    /// <summary>A room's unit. It shows dust sheets and its mask until it opens, and its evolve looks from then on.</summary>
    public BuildUnit Room(int id, SideRoom room, RoomPlan plan)
    {
        var stroll = Path("WalkAround", plan.Stroll.Select(room.Spot)).Node;
        var nunStand = Point("NunStand", room.NunStand, South);
        var gathering = Path("LeavePrepare", room.Gathering).Node;
        var seat = Over("Room", room.Area).With(new Seat { gameObjects = [stroll, nunStand] });
        foreach (var activity in plan.Activities) ActivityNode(activity, room, plan).SetParent(seat);
        foreach (var points in (Node[])[stroll, nunStand, gathering]) points.SetParent(seat);

        var mask = Signs.RoomMask().Node;
        mask.LocalPosition = room.Area.Centre + Vector3.UnitY * Signs.RoomMaskHeight;
        var shut = new Node("Lock").With(ShutRoom.Of(room.Area.Size, id).ToNode("DustSheets", room.Area.Centre), mask);
        var unit = Unit(id, room.Area);
        unit.Node.With(seat, Path("DoorPath", room.DoorPath).Node, shut);

        // The looks come after the room's seat holder, which has to be the first one in the unit.
        unit.EvolveParent!.SetParent(unit.Node);
        unit.EvolveParent.Hidden().Name = "Unlock";
        return unit;
    }

    /// <summary>
    /// An activity on a piece of furniture is reached from the floor beside it, and its way ends on the furniture itself, so
    /// that the guest climbs on and off it and is never carried there in one frame.
    /// </summary>
    private static Node ActivityNode(Activity activity, SideRoom room, RoomPlan plan)
    {
        var spot = Point("Spot", room.Spot(activity.Spot), room.Turned(activity.Yaw), activity.Lift);
        (float X, float Z)[] from = activity.Beside is { } beside ? [activity.Spot, beside] : [activity.Spot];
        var way = Path("Way", [.. from.Select(room.Spot), room.Spot(plan.Middle)]);
        way.Node.Child(0).LocalPosition = spot.LocalPosition;
        return Point(activity.State).With(spot, way.Node).With(new DoAction(activity.State, spot, way));
    }
}
