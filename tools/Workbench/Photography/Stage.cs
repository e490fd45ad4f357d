/*
 * Builds a small scene for portraits and tears it down again. The constructor makes the camera
 * first, because setting out the rows and framing the subjects both measure meshes along the
 * camera's axes. The caller may then run frames, aim elsewhere or bring on night, and must dispose
 * of the stage to end its scene and its error reports.
 */
namespace Quorvale.Workbench;

/// <summary>A scene of bare snow under the game's camera angle, framed round some templates. It ends any running game.</summary>
public sealed class Stage : IDisposable
{
    private const float Pitch = 50, Yaw = 45;
    private const float Margin = 1.12f, Spacing = 1.15f;
    private const float GroundWidth = 600, GroundHeight = -0.02f;

    /// <summary>One template keeps its own place; several are set out in rows.</summary>
    public Stage(params Node[] templates)
    {
        Runtime.Shutdown();
        Log.Written += ReportError;
        Camera = new Node("Camera") { Tag = Camera.MainTag, LocalEuler = new(Pitch, Yaw, 0) }.Add<Camera>();
        if (templates.Length > 1) SetOutInRows(templates);

        Scene.Add(Camera.Node);
        Scene.Add(new Model().Flat(new Vector2(GroundWidth), new(0, GroundHeight, 0), Palette.GroundSnow).ToNode("Ground"));
        Frame(Scene.Add(new Node("Subjects").With(templates)));
    }

    public Camera Camera { get; }

    public void LookAt(Vector3 point, float size) => (Camera.Node.Position, Camera.Size) = (point, size);

    public void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++) Runtime.Frame();
    }

    public void LetNightFall()
    {
        ShaderGlobals.SetColor(ShaderGlobals.SkyColor, Palette.NightSky);
        ShaderGlobals.SetFloat(ShaderGlobals.NightValue, 1);
    }

    public void Dispose()
    {
        // The log outlives the stage: a handler left on it would print each error twice once a
        // second stage had added its own.
        Log.Written -= ReportError;
        Runtime.Shutdown();
    }

    private static void ReportError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) Console.Error.WriteLine(entry.Message);
    }

    private void SetOutInRows(Node[] templates)
    {
        var cell = templates.Select(template => SeenExtent(template).Size).Aggregate(Vector3.Max) * Spacing;
        // Picks the columns that make the whole sheet about square as seen: six templates in cells
        // 2 wide and 3 high give the root of 9, so three columns and two rows, 6 by 6.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(templates.Length * cell.Y / cell.X));
        // Ground seen at a slant looks shorter by the sine of the pitch, about 0.77 at 50 degrees,
        // so a row steps about 1.31 units for each unit of seen height.
        var towardsViewer = Vector3.Transform(-Vector3.UnitZ, Rotations.Yaw(Yaw)) / float.SinPi(Pitch / 180);
        for (int i = 0; i < templates.Length; i++)
            templates[i].LocalPosition = Camera.Node.Right * (cell.X * (i % columns)) + towardsViewer * (cell.Y * (i / columns));
    }

    private void Frame(Node subjects)
    {
        var seen = SeenExtent(subjects);
        // Seen coordinates are only rotated, never shifted, so the camera's rotation alone turns
        // the centre back into a world point. Without any mesh the camera stays as it was.
        if (!seen.IsEmpty)
            LookAt(Vector3.Transform(seen.Centre, Camera.Node.Rotation), Math.Max(seen.Size.X, seen.Size.Y) / 2 * Margin);
    }

    private Extent SeenExtent(Node root)
    {
        var extent = Extent.Empty;
        var worldToSeen = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Camera.Node.Rotation));
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh) continue;
            var toSeen = renderer.Node.LocalToWorld * worldToSeen;
            foreach (var corner in mesh.Corners) extent = extent.Including(Vector3.Transform(corner, toSeen));
        }
        return extent;
    }
}
