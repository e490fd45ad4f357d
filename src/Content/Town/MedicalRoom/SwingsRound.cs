namespace Quorvale.Content;

/// <summary>A vehicle turns about within one frame. This lets a handcart back away first, and then swing round.</summary>
public sealed class SwingsRound : Component
{
    private const float DegreesPerSecond = 420;
    private const float AboutTurnDegrees = 135;
    private const float BackingSeconds = 0.6f;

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
    }
}
