namespace Quorvale.Content;

/// <summary>
/// A vehicle turns about within one frame. This lets a handcart back away first, then swing round to its own side of the lane.
/// </summary>
public sealed class SwingsRound : Component
{
    private const float DegreesPerSecond = 420;
    private const float AboutTurnDegrees = 135;
    private const float BackingSeconds = 0.6f;

    /// <summary>How far north of the lane's middle a cart heading west is shown, and how far south one heading east.</summary>
    private const float OutboundAside = 0.8f, InboundAside = 0.45f;

    private Quaternion? heading;
    private float secondsBacked;

    protected override void OnLateFrame()
    {
        var wanted = Node.Parent!.Rotation;
        if (heading == wanted) return;

        var current = heading ?? wanted;
        secondsBacked = Rotations.Angle(current, wanted) > AboutTurnDegrees ? secondsBacked + Clock.DeltaTime : 0;
        bool isBacking = secondsBacked is > 0 and < BackingSeconds;
        heading = isBacking ? current : Rotations.TurnTowards(current, wanted, DegreesPerSecond * Clock.DeltaTime);
        Node.Rotation = heading.Value;

        float eastward = Node.Forward.X;
        Node.Position = Node.Parent.Position - Vector3.UnitZ * eastward * (eastward < 0 ? OutboundAside : InboundAside);
    }
}
