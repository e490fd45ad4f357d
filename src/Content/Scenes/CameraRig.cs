namespace Quorvale.Content;

/// <summary>The camera and the root on the ground that carries it. It looks down towards +x +z.</summary>
public static class CameraRig
{
    public const float Pitch = 50;
    public const float Yaw = 45;

    /// <summary>Far enough back that nothing of the town gets behind the camera.</summary>
    private const float Distance = 150;

    /// <summary>At this size the town stays under the pointer in a sideways drag; the pan's ratio follows the zoom.</summary>
    private const float NeutralSize = 20;

    /// <summary>The orientation of the camera, and of everything flat that shall face it.</summary>
    public static Quaternion Facing => Rotations.Euler(Pitch, Yaw, 0);

    public static Node Build() => new Node("CameraRig") { LocalRotation = Facing }
        .With(new CameraManager { moveSpeed = 2 * NeutralSize * Screen.Width / Screen.Height, inertialDecaySpeed = 0.01f })
        .With(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -Distance) }
            .With(new Camera { LayerMask = ~(1 << ChestModels.Layer) }));
}
