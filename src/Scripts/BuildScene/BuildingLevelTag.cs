namespace Quorvale.Scripts;

/// <summary>The task marker that stands over a building during the novice guide.</summary>
public sealed class BuildingLevelTag : Component
{
    public int BuildId;
    public int TaskId;

    /// <summary>The highlight that says an upgrade is possible.</summary>
    public Node M_renderer = null!;

    /// <summary>The bobbing arrow.</summary>
    public Node Arrow = null!;

    public void ShowObj(int bid, int tid)
    {
        bool isGuiding = !NoviceGuidance.Instance.isFinishGuide;
        if (isGuiding) (BuildId, TaskId) = (bid, tid);
        Node.SetActive(isGuiding);
    }

    public void HideObj(int bid, int tid)
    {
        if (BuildId == bid && TaskId == tid) Node.SetActive(false);
    }

    public void ShowUI() => MissionManager.Instance.MissionTipGuide(TaskId);

    // Once its building's sheet is open the arrow has been followed, and left standing behind the sheet it only points
    // away from where the guide's hand now is. While the guide keeps the task cards out of sight, an arrow names a task
    // that the player cannot read, and three of them over three buildings only puzzle: the one the hand points at stays.
    // While the hand points at anything else, a task card for one, an arrow beside it draws the eye the other way.
    protected override void OnLateFrame()
    {
        bool isFollowed = CameraManager.Instance.InUpgardeUI && UpgradeManager.instance.SelectBuildingId == BuildId;
        bool isPointedAt = UINoviceGuidance.PointsAtMarkerOf(BuildId);
        bool isUnread = GameManager.Instance.mainUI is { tasksPanel.IsHiddenByGuide: true } && !isPointedAt;
        bool isBesideTheHand = UINoviceGuidance.IsHandOut && !isPointedAt;
        bool shows = !isFollowed && !isUnread && !isBesideTheHand;
        if (Arrow.Active != shows) Arrow.SetActive(shows);
    }

    public void ChangeMaterial(bool CanUpgard) => M_renderer.SetActive(CanUpgard && NoviceGuidance.Instance.isFinishGuide);
}
