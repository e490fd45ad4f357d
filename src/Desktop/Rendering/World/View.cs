namespace Quorvale.Desktop;

/// <summary>
/// What an orthographic camera sees. "Seen" space has the camera's axes but the world's origin,
/// so that panning and zooming only move <see cref="Visible"/> about in it.
/// </summary>
internal readonly struct View
{
    public const float DepthReach = 500;

    public View(Camera camera, Vector2 halfSize)
    {
        var node = camera.Node;
        (Rotation, Right, Up, Forward, LayerMask) = (node.Rotation, node.Right, node.Up, node.Forward, camera.LayerMask);
        WorldToSeen = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var (centre, reach) = (Vector3.Transform(node.Position, WorldToSeen), new Vector3(halfSize, DepthReach));
        Visible = new(centre - reach, centre + reach);
    }

    public Quaternion Rotation { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public int LayerMask { get; }
    public Matrix4x4 WorldToSeen { get; }
    public Extent Visible { get; private init; }

    // Clip space is left-handed like the world, so nothing needs flipping.
    public Matrix4x4 WorldToClip => WorldToSeen * ToClip(Visible);

    /// <summary>The same camera, moved across the picture without turning or zooming.</summary>
    public View Showing(in Extent visible) => this with { Visible = visible };

    /// <summary>How much of the seen space one pixel of a surface covers.</summary>
    public Vector3 PixelOn(Surface surface) => Visible.Size / new Vector3(surface.Width, surface.Height, 1);

    /// <summary>Maps a box onto the cube from -1 to 1.</summary>
    public static Matrix4x4 ToClip(in Extent box) =>
        Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2) / box.Size);

    public bool Draws(Node node) => (LayerMask & (1 << node.Layer)) != 0;

    public bool Sees(Vector3 point, float radius)
    {
        var seen = Vector3.Transform(point, WorldToSeen);
        return Visible.OverlapsInXY(new(seen - new Vector3(radius), seen + new Vector3(radius)));
    }
}
