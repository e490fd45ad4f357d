using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// Something to do in a room: the state played, where and facing which way, and the way back from there to the door.
/// </summary>
public sealed record Activity(string State, (float X, float Z) Spot, float Yaw, params (float X, float Z)[] WayBack)
{
    /// <summary>How high the guest is lifted, for a seat or a bed.</summary>
    public float Lift { get; init; }

    /// <summary>Where the guest stands before and after, if the spot itself is on a piece of furniture.</summary>
    public (float X, float Z)? Beside { get; init; }
}

/// <summary>The points of a VIP bedroom or a reading room, measured from the middle of the building.</summary>
public sealed record RoomPlan(Area Area, (float X, float Z)[] DoorPath, (float X, float Z) NunStand, float NunYaw)
{
    /// <summary>Points with a clear straight line between any two.</summary>
    public required (float X, float Z)[] Stroll { get; init; }

    public required Activity[] Activities { get; init; }
}

public sealed partial class Site
{
    /// <summary>
    /// A room's unit. Its children "Lock", which holds the mask, and "Unlock" take what shows before and after it opens.
    /// </summary>
    public BuildUnit Room(int id, RoomPlan plan)
    {
        var stroll = Path("WalkAround", plan.Stroll).Node;
        var nunStand = Point("NunStand", plan.NunStand, plan.NunYaw);
        var room = Over("Room", plan.Area).With(new Seat { gameObjects = [stroll, nunStand] });
        foreach (var part in plan.Activities.Select(ActivityNode).Append(stroll).Append(nunStand)) part.SetParent(room);

        var mask = Signs.RoomMask().Node;
        mask.LocalPosition = plan.Area.Centre + Vector3.UnitY;
        var unit = Unit(id, plan.Area);
        unit.Node.With(room, Path("DoorPath", plan.DoorPath).Node, new Node("Lock").With(mask), new Node("Unlock").Hidden());
        return unit;
    }

    private static Node ActivityNode(Activity activity)
    {
        var spot = Point("Spot", activity.Spot, activity.Yaw, activity.Lift);
        var way = Path("Way", [activity.Beside ?? activity.Spot, .. activity.WayBack]);
        return Point(activity.State).With(spot, way.Node).With(new DoAction(activity.State, spot, way));
    }
}
