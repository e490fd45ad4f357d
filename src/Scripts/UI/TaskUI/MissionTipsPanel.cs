namespace Quorvale.Scripts;

/// <summary>Slides a task's progress in at the side of the screen whenever it advances.</summary>
public sealed class MissionTipsPanel : PanelBase
{
    public const int FreeRow = 0;
    public const float OffScreenX = 600;

    private const int RowCount = 3;
    private const float SlideSeconds = 0.5f;

    /// <summary>The first row, of which the others are copies. A row's child 0 is the body that slides.</summary>
    public TaskItemBase missonItem = null!;

    public Node tipsGroup = null!;

    /// <summary>The seconds for which a tip stays.</summary>
    public float downCd = 1.5f;

    public List<TaskItemBase> missionTipsList = [];
    public List<int> curListMisionId = [];

    /// <summary>The panel is on screen and takes updates.</summary>
    public bool init;

    public bool isShow;

    private readonly List<Tween> slideOuts = [];
    private float downTimer;

    public static MissionTipsPanel Panel => UIManager.Instance.GetPanel<MissionTipsPanel>(UIName.MissionTipsPanel);

    private static bool IsUpgradeButtonHeld => UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel).SelectUnit.IsHold;

    public override void Init() => missionTipsList.Add(missonItem);

    public override void ShowPanel()
    {
        while (missionTipsList.Count < RowCount) missionTipsList.Add(missonItem.Copy(missonItem.Node.Parent));
        tipsGroup.SetActive(true);
        foreach (var row in missionTipsList)
        {
            row.Init();
            row.Node.SetActive(false);
            BodyOf(row).LocalPosition = BodyOf(row).LocalPosition with { X = OffScreenX };
        }
        init = true;
    }

    public void UpdateMissionTips(List<int> misssionId)
    {
        if (!NoviceGuidance.Instance.isFinishGuide || misssionId.Count == 0) return;

        curListMisionId = misssionId;
        FillFreeRows(misssionId);
        foreach (var row in missionTipsList) row.ShowProgress(row.Mission);
        if (!IsHideMissionTips(misssionId)) StopListCoroutines();

        downTimer = 0;
        tipsGroup.SetActive(true);
        if (!isShow) MonveBg(misssionId);
    }

    public void RemoveGetRewardMission(int missionid)
    {
        foreach (var row in RowsOf([missionid])) (row.m_iTaskID, row.isFirst) = (FreeRow, true);
    }

    /// <summary>Slides these tasks' rows out, and with them any other that is still in.</summary>
    public IEnumerator<Wait> MonveHideBg(List<int> ids)
    {
        var leaving = missionTipsList.FindAll(row => row.Node.Active || ids.Contains(row.m_iTaskID));
        foreach (var row in leaving) slideOuts.Add(Slide(row, OffScreenX).OnComplete(() => PutAway(row)));

        yield return Wait.Seconds(SlideSeconds);
        foreach (var row in leaving.Where(IsFinished)) row.isFirst = false;
    }

    public void StopListCoroutines() => slideOuts.ForEach(slide => slide.Kill());

    public void ClearListCoroutines() => slideOuts.Clear();

    /// <summary>Whether one of these tasks is finished, in which case its tip waits for nobody.</summary>
    public bool IsHideMissionTips(List<int> ids) => RowsOf(ids).Exists(IsFinished);

    protected override void OnFixedStep()
    {
        if (!isShow || (downTimer += Clock.DeltaTime) <= downCd) return;

        downTimer = 0;
        if (!IsHideMissionTips(curListMisionId) && IsUpgradeButtonHeld) return;

        isShow = false;
        StartRoutine(MonveHideBg(curListMisionId));
    }

    // A tip fades as it slides towards the edge of the screen, so that it is gone before the edge can cut it off, and
    // comes up as it slides in from there. Tweens move it in the frame, so this follows them.
    protected override void OnLateFrame()
    {
        if (Node.GetInParents<Canvas>() is not { } canvas) return;

        float screenRight = canvas.Node.Rect.WorldBounds.Max.X;
        foreach (var row in missionTipsList.Where(row => row.Node.Active))
        {
            float room = screenRight - row.Node.Rect.WorldBounds.Max.X;
            float left = screenRight - BodyOf(row).Rect.WorldBounds.Max.X;
            BodyOf(row).GetOrAdd<CanvasGroup>().Alpha = room <= 0 ? 1 : Math.Clamp(left / room, 0, 1);
        }
    }

    private void FillFreeRows(List<int> ids)
    {
        foreach (int id in ids.TakeWhile(id => RowsOf([id]).Count == 0))
            missionTipsList.Find(row => row.m_iTaskID == FreeRow)?.Fill(MissionManager.Instance.GetMission(id));
    }

    private void MonveBg(List<int> ids)
    {
        foreach (var row in RowsOf(ids).Where(row => !IsFinished(row) || row.isFirst))
        {
            row.Node.SetActive(true);
            Slide(row, 0);
            isShow = true;
        }
    }

    private void PutAway(TaskItemBase row)
    {
        row.Node.SetActive(false);
        ClearListCoroutines();
    }

    private List<TaskItemBase> RowsOf(List<int> ids) => missionTipsList.FindAll(row => ids.Contains(row.m_iTaskID));

    private static bool IsFinished(TaskItemBase row) => row.CurState == MissionState.HasFinishedButNoGetRewards;

    private static Node BodyOf(TaskItemBase row) => row.Node.Child(0);

    private static Tween Slide(TaskItemBase row, float x)
    {
        BodyOf(row).KillTweens();
        return BodyOf(row).TweenLocalX(x, SlideSeconds).WithEase(Ease.Linear);
    }
}
