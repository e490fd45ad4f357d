namespace Quorvale.Engine;

/// <summary>An orthographic camera that looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera that shows the scene: the one on the active node tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main =>
        field is { IsDestroyed: false, Node.ActiveInScene: true }
            ? field
            : field = Scene.FindAll<Camera>().Find(camera => camera.Node.Tag == MainTag);

    /// <summary>Half the height, in world units, that the screen's column shows.</summary>
    public float Size { get; set; } = 5;

    /// <summary>One bit for each layer that this camera draws.</summary>
    public int LayerMask { get; set; } = ~0;

    private float ScreenUnitsPerWorldUnit => Screen.Height / (2 * Size);

    /// <summary>A point on the screen; z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new(Screen.Size / 2 + seen.XY() * ScreenUnitsPerWorldUnit, seen.Z);
    }

    /// <summary>A point as shares of the whole window, which may be wider than the screen's column.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var onScreen = WorldToScreen(point);
        return new((onScreen.XY() - Screen.Window.Min) / Screen.Window.Size, onScreen.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var offset = (point - Screen.Size / 2) / ScreenUnitsPerWorldUnit;
        return new(Node.Position + Node.Right * offset.X + Node.Up * offset.Y, Node.Forward);
    }
}
