namespace Quorvale.Scripts;

/// <summary>
/// Moves the camera rig: a root on the ground at the point looked at, which carries the camera. This file holds the
/// zoom, the bounds and the work of each frame.
/// </summary>
public sealed partial class CameraManager : SingleInstance<CameraManager>
{
    private const float SizePerScreenWidth = 20;
    private const float WheelDeadZone = 0.01f;
    private const float PinchPerWheelAxis = -300;
    public const float NeutralSize = 20;
    private const float PanRatioPerSize = 0.05f;
    private const float SlowestPan = 0.1f;
    private const float FastestPan = 2;

    private Camera camera = null!;
    private float twoTouchDistance;

    public Node cameraRoot = null!;
    public Node self = null!;
    public float minSize = 5;
    public float maxSize = 30;

    /// <summary>(x min, x max, z min, z max) when zoomed all the way out.</summary>
    public Vector4 minBoundary;

    /// <summary>(x min, x max, z min, z max) when zoomed all the way in.</summary>
    public Vector4 maxBoundary;

    /// <summary>One over the screen's width.</summary>
    public float screenAdjust;

    /// <summary>Slows pans when zoomed in and speeds them up when zoomed out.</summary>
    public float cameraMoveRatio = 1;

    /// <summary>The upgrade panel may frame a unit from outside the bounds.</summary>
    public bool InUpgardeUI;

    /// <summary>False while the guide's mask shows.</summary>
    public bool isCanNoviceControl = true;

    public bool NoShow;

    public Node? NightMask => field ??= self.Find(nameof(NightMask));

    public float GetCameraSize() => camera.Size;

    /// <summary>Zooms out by a pinch of so many pixels, or in by a negative one.</summary>
    public void SetCameraSize(float addValue)
    {
        camera.Size = Math.Clamp(camera.Size + addValue * SizePerScreenWidth * screenAdjust, minSize, maxSize);
        cameraMoveRatio = Math.Clamp(1 + (camera.Size - NeutralSize) * PanRatioPerSize, SlowestPan, FastestPan);
        cameraMoveOffset = Vector3.Zero;
    }

    public void LimitCameraPoint()
    {
        if (InUpgardeUI || !NoviceGuidance.Instance.cameraCanLimit) return;

        var bounds = Vector4.Lerp(maxBoundary, minBoundary, Maths.InverseLerp(minSize, maxSize, camera.Size));
        var point = cameraRoot.Position;
        cameraRoot.Position = new(Limit(point.X, bounds.X, bounds.Y), 0, Limit(point.Z, bounds.Z, bounds.W));

        static float Limit(float value, float lowest, float highest) => value < lowest ? lowest : MathF.Min(value, highest);
    }

    public void SetNightMask() => NightMask?.LocalScale = new(2 * camera.Size * Screen.Width / Screen.Height, 2 * camera.Size, 1);

    public void SetNoShow(bool istrue) => NoShow = istrue;

    protected override void OnCreate()
    {
        cameraRoot = Node.Root;
        camera = Node.GetInChildren<Camera>()!;
        self = camera.Node;
    }

    protected override void OnStart()
    {
        var limits = G.dc.gsd.cameraBoundary;
        screenAdjust = 1f / Screen.Width;
        (minSize, maxSize) = (limits.minSize, limits.maxSize);
        (minBoundary, maxBoundary) = (new(limits.minBoundary), new(limits.maxBoundary));
        camera.Size = limits.startSize;
        cameraRoot.Position = new Vector2(limits.CameraStartPosition).OnGround();
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.isCanControl || !isCanNoviceControl)
        {
            inertialMoveSpeeds.Clear();
            return;
        }

        if (!canClick) CountBlockedTime();
        else if (Input.Touches.Count == 1) isCanMoveCamera = true;
        else if (Input.Touches.Count > 1)
        {
            if (Pointer.IsOverInterface) return;
            Pinch(Input.Touches[0], Input.Touches[1]);
        }

        if (MathF.Abs(Input.Wheel) > WheelDeadZone) SetCameraSize(Input.Wheel * PinchPerWheelAxis);
    }

    protected override void OnLateFrame()
    {
        Glide();
        LimitCameraPoint();
        Follow();
        SetNightMask();
    }

    private void Pinch(Touch first, Touch second)
    {
        isCanMoveCamera = false;
        float distance = Vector2.Distance(first.Position, second.Position);
        if (second.Phase == TouchPhase.Began) twoTouchDistance = distance;
        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            SetCameraSize(twoTouchDistance - distance);
            twoTouchDistance = distance;
        }
        if (second.Phase == TouchPhase.Ended) twoTouchDistance = 0;
    }
}
