namespace Quorvale.Scripts;

// Moves that the game directs: jumps, timed moves and zooms, and following somebody. The latest order wins: a jump or
// a timed move ends a follow, or the follow would drag the camera straight back to whom it was following.
public sealed partial class CameraManager
{
    private const float dontClickMaxTime = 5;
    private const float cameraFollowSpeed = 4;
    private const float FollowSnapDistance = 0.2f;
    private const float NearbyDistance = 1;
    private const float ZoomOvershoot = 0.9f;
    private const float SettleSeconds = 0.25f;

    private float dontClickTime;
    private Node? cameraFollow;

    /// <summary>Whether pans and pinches are accepted.</summary>
    public bool canClick = true;

    public void SetCameraPos(Vector3 position)
    {
        CameraFollowStop();
        cameraRoot.Position = position;
    }

    public bool GetCameraInNearby(Vector3 position) => Vector3.Distance(cameraRoot.Position, position) < NearbyDistance;

    public void StopCamraMove()
    {
        cameraRoot.KillTweens();
        self.KillTweens();
    }

    public void ProhibitClick(float time)
    {
        canClick = false;
        dontClickTime = dontClickMaxTime - time;
        inertialMoveSpeeds.Clear();
        GameManager.Instance.DelayAction(time, AcceptPans);
    }

    public void MoveCamera(Node aim)
    {
        canClick = false;
        CameraFollowStop();
        float seconds = Vector3.Distance(cameraRoot.Position, aim.Position) / moveSpeed;
        cameraRoot.TweenPosition(aim.Position, seconds).OnComplete(AcceptPans);
    }

    /// <summary>Blocks pans until it arrives.</summary>
    public void MoveToLookatPointByTime(Vector3 point, float duration)
    {
        canClick = false;
        CameraFollowStop();
        cameraRoot.KillTweens();
        cameraRoot.TweenPosition(point, duration).OnComplete(AcceptPans);
    }

    /// <summary>A pan may interrupt this move, and then the callback never runs.</summary>
    public void MoveToLookatPointByTime(Vector3 point, float duration, Action? callback)
    {
        StopGlide();
        CameraFollowStop();
        cameraRoot.KillTweens();
        cameraRoot.TweenPosition(point, duration).OnComplete(() =>
        {
            callback?.Invoke();
            AcceptPans();
            StopGlide();
        });
    }

    /// <summary>With a stretch, a zoom out goes a little too far and settles back.</summary>
    public void MoveSizeByTime(float targetSize, float duration, bool isStretch = false)
    {
        camera.KillTweens();
        if (isStretch && camera.Size < targetSize)
            camera.TweenSize(targetSize + ZoomOvershoot, duration)
                .OnComplete(() => camera.TweenSize(targetSize, SettleSeconds).WithEase(Ease.Linear));
        else
            camera.TweenSize(targetSize, duration);
    }

    public void CameraFollow(Node? aim)
    {
        cameraRoot.KillTweens();
        camera.KillTweens();
        cameraFollow = aim;
    }

    public void CameraFollowStop() => cameraFollow = null;

    public bool IsCameraFollowTarget() => cameraFollow.IsAlive();

    private void AcceptPans() => canClick = true;

    // A safety net: a blocking move that is killed half way must not lock the player out for good.
    private void CountBlockedTime()
    {
        dontClickTime += Clock.DeltaTime;
        if (dontClickTime >= dontClickMaxTime) AcceptPans();
    }

    private void Follow()
    {
        if (!cameraFollow.IsAlive()) return;

        Vector3 from = cameraRoot.Position, to = cameraFollow.Position;
        cameraRoot.Position = Vector3.Distance(from, to) < FollowSnapDistance
            ? to
            : Vector3.Lerp(from, to, Maths.Clamp01(Clock.DeltaTime * cameraFollowSpeed));
    }
}
