using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// A room off the corridor that runs north through a building's middle. Its own numbers are measured from its middle as if it
/// lay on the east side, with the door in the west; a room on the west side mirrors them.
/// </summary>
public sealed record SideRoom(Area Area, float DoorZ)
{
    /// <summary>The x of the partition between the corridor and the eastern rooms.</summary>
    public const float CorridorEdge = 1.9f;

    /// <summary>Parties come up the corridor this far west of its middle, and go down it this far east.</summary>
    public const float Lane = 0.5f;

    public const float PartitionThickness = 0.2f;
    public const float DoorWidth = 1.4f;

    /// <summary>The nun stops this far in, and the stay begins once her guests are over the threshold.</summary>
    private const float DoorPathDepth = 2.1f;

    /// <summary>Past the partition by more than a shoulder: one who turns off the way in from here cuts no wall.</summary>
    private const float ThresholdDepth = PartitionThickness + 0.3f;

    /// <summary>-1 on the west side and 1 on the east.</summary>
    public int Sign => Math.Sign(Area.Centre.X);

    /// <summary>From the corridor's lane over the threshold to where the nun stops.</summary>
    public (float X, float Z)[] DoorPath =>
        [(-Lane, DoorZ), (Sign * (CorridorEdge + ThresholdDepth), DoorZ), (Sign * (CorridorEdge + DoorPathDepth), DoorZ)];

    /// <summary>Down the corridor from the door, on the way out, where the camera draws her clear of the guests gathering.</summary>
    public (float X, float Z) NunStand => (Sign * (CorridorEdge - 0.6f), DoorZ - 2.2f);

    /// <summary>Where the guests line up behind their nun, so that they do not walk off inside one another.</summary>
    public (float X, float Z)[] Gathering => [(Lane, DoorZ - DrawnClearGap + 0.2f), (Lane, DoorZ + 0.2f)];

    /// <summary>One side's rooms from south to north, each with its door so far north of its middle.</summary>
    public static SideRoom[] Row(Plot plot, Side side, int count, float doorOffset)
    {
        var inside = plot.Floor.Grown(-Shell.Thickness / 2);
        float pitch = (inside.Depth + PartitionThickness) / count, inner = CorridorEdge + PartitionThickness / 2;
        var (west, east) = side == Side.West ? (inside.West, -inner) : (inner, inside.East);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => new Area(west, inside.South + i * pitch, east, inside.South + (i + 1) * pitch - PartitionThickness))
                .Select(area => new SideRoom(area, area.Centre.Z + doorOffset)),
        ];
    }

    /// <summary>A spot of the room in the building's coordinates.</summary>
    public (float X, float Z) Spot((float X, float Z) own) => (Area.Centre.X + Sign * own.X, Area.Centre.Z + own.Z);

    public float Turned(float ownYaw) => ownYaw * Sign;

    public Node Furnish(Model piece, (float X, float Z) own, float ownYaw = North) =>
        piece.ToNode(at: At(Spot(own)), yaw: Turned(ownYaw));
}
