namespace Quorvale.Content;

/// <summary>Lets a handcart's body swing after its vehicle, which reverses its heading from one frame to the next.</summary>
public sealed class SwingsRound : Component
{
    private const float DegreesPerSecond = 420;

    private Quaternion? heading;

    protected override void OnLateFrame()
    {
        var wanted = Node.Parent!.Rotation;
        if (heading == wanted) return;

        heading = Rotations.TurnTowards(heading ?? wanted, wanted, DegreesPerSecond * Clock.DeltaTime);
        Node.Rotation = heading.Value;
    }
}
