namespace Quorvale.Scripts;

// Dragging the town, and the glide after it is let go.
public sealed partial class CameraManager
{
    private const float FastestGlideStep = 5;
    private const float SlowestGlideStep = 0.001f;

    private readonly List<Vector3> inertialMoveSpeeds = [];
    private int inertialMoveSpeedsIndex;
    private Vector3 cameraMoveOffset;
    private Vector3 inertialMoveSpeed;

    /// <summary>World units for a drag across the whole screen.</summary>
    public float moveSpeed = 1;

    /// <summary>The share of the glide's speed that is left after 1 / <see cref="inertialIndexSpeed"/> seconds.</summary>
    public float inertialDecaySpeed = 1;

    public float inertialIndexSpeed = 1;

    /// <summary>The glide starts with the mean of so many last steps.</summary>
    public int inertialMoveCount = 5;

    public bool inertialMove;

    /// <summary>False during a pinch.</summary>
    public bool isCanMoveCamera = true;

    private float PanScale => screenAdjust * moveSpeed * cameraMoveRatio;

    /// <summary>Pans so that the town follows a movement of the pointer.</summary>
    public void CameraMove(Vector2 mouseOffset)
    {
        if (!isCanNoviceControl || !isCanMoveCamera || !canClick) return;

        CameraFollowStop();
        TakeOver();
        cameraMoveOffset = (cameraRoot.Right * mouseOffset.X + cameraRoot.Up * mouseOffset.Y) * PanScale;
        cameraRoot.Position -= cameraMoveOffset;
        InertialMoveSpeedsAdd(cameraMoveOffset);
    }

    public void CameraMoveVector3(Vector3 position)
    {
        TakeOver();
        cameraMoveOffset *= PanScale;
        cameraRoot.Position = position;
        InertialMoveSpeedsAdd(cameraMoveOffset);
    }

    public void InertialMoveSpeedsAdd(Vector3 sample)
    {
        if (inertialMoveSpeeds.Count < inertialMoveCount)
        {
            inertialMoveSpeeds.Add(sample);
            return;
        }

        inertialMoveSpeeds[inertialMoveSpeedsIndex] = sample;
        inertialMoveSpeedsIndex = (inertialMoveSpeedsIndex + 1) % inertialMoveCount;
    }

    public void StartInertialMove()
    {
        if (inertialMoveSpeeds.Count == 0) return;

        inertialMoveSpeed = inertialMoveSpeeds.Aggregate(Vector3.Add) / inertialMoveSpeeds.Count;
        inertialMove = inertialMoveSpeed.Length() <= FastestGlideStep;
    }

    private void TakeOver()
    {
        StopCamraMove();
        if (inertialMove) StopGlide();
    }

    private void Glide()
    {
        if (!inertialMove) return;

        cameraRoot.Position -= inertialMoveSpeed;
        inertialMoveSpeed *= MathF.Pow(inertialDecaySpeed, Clock.DeltaTime * inertialIndexSpeed);
        if (inertialMoveSpeed.Length() < SlowestGlideStep) StopGlide();
    }

    private void StopGlide()
    {
        inertialMove = false;
        inertialMoveSpeeds.Clear();
        inertialMoveSpeedsIndex = 0;
    }
}
