namespace Quorvale.Scripts;

// The steps in which the hand points and the player clicks.
public sealed partial class NoviceGuidance
{
    public const int FirstNunUnit = 100101;
    public const int FirstTask = 11020101;
    public const int FirstTaskUnit = 110201;
    public const int FirstTaskLevel = 5;

    private const int LookUpBuilding = -99;
    private const float SecondsBeforeClickCounts = 0.2f;
    private const float SecondsForPanelToOpen = 0.5f;

    private void PointAt(UINoviceFingerTag tag, Action onClick, Action? afterClick = null)
    {
        uINovice.AddFingerAction(tag, onClick);
        uINovice.ShowFinger(tag, null, afterClick, SecondsBeforeClickCounts);
    }

    /// <summary>Opening the reception's upgrades.</summary>
    private void Step1_3()
    {
        CancelWait();
        CameraManager.Instance.CameraFollowStop();
        PointAt(UINoviceFingerTag.RecruitingNuns, afterClick: GoOn, onClick: () =>
        {
            UpgradeManager.instance.ShowUIFormUnitId(FirstNunUnit, LookUpBuilding);
            ReportStep(2);
        });
    }

    /// <summary>Recruiting the first nun.</summary>
    private void Step1_4() => PointAt(UINoviceFingerTag.UpgradeFingerGuide, afterClick: GoOn, onClick: () =>
    {
        UpgradeManager.instance.UnlockUnit(FirstNunUnit, true);
        UIManager.Instance.HideUI(UIName.UpgradePanel);
        hasNunCreated = true;
        ReportStep(3);
    });

    /// <summary>Reading the first task.</summary>
    private void Step1_7()
    {
        CancelWait();
        ClearTheScreen();
        PutOnCtr();
        HidePlayerTallGuide();
        PointAt(UINoviceFingerTag.TaskCanClick, () =>
        {
            TaskMessage.Open(FirstTask);
            GoOn();
            ReportStep(9);
        });
        ShowMainScreen();
    }

    // The mask was off during the meal, and whatever the player opened then would cover the lesson.
    private static void ClearTheScreen()
    {
        foreach (var popUp in UIWindown.popUpList.ToArray()) UIManager.Instance.HideUI(popUp.panelTransform);
        UIManager.Instance.HideUI(UIName.UpgradePanel);
        UIManager.Instance.HideUI(UIName.TaskMessage);
    }

    /// <summary>Following the task's guide button, to which the anchor passes the click.</summary>
    private void Step1_8() => PointAt(UINoviceFingerTag.TaskGoClick, () =>
    {
        GameManager.Instance.DelayAction(SecondsForPanelToOpen, GoOn);
        ReportStep(10);
    });

    /// <summary>Upgrading until the task is done.</summary>
    private void Step1_9() => PointAt(UINoviceFingerTag.UpgradeFingerGuide, () =>
    {
        var upgrades = UpgradeManager.instance;
        int level = upgrades.GetUnitLevel(FirstTaskUnit);
        upgrades.UpgradeUnit(FirstTaskUnit);
        if (upgrades.GetUnitLevel(FirstTaskUnit) == level) SayWhatIsShort();
        if (upgrades.GetUnitLevel(FirstTaskUnit) < FirstTaskLevel)
        {
            uINovice.ShowFinger(UINoviceFingerTag.UpgradeFingerGuide, null, null, 0);
            return;
        }

        GoOn();
        UIManager.Instance.HideUI(UIName.UpgradePanel);
        ReportStep(11);
    });

    // Money spent while the mask was off can leave the lesson's next level out of reach until the town has earned it.
    private static void SayWhatIsShort()
    {
        if (UpgradeManager.instance.UnitDic[FirstTaskUnit].GetNowCost() is { } cost)
            ToastManager.ShowNoEnoughtToast(cost.GetResourcesType());
    }

    /// <summary>Claiming the reward.</summary>
    private void Step1_10()
    {
        PutOnCtr();
        PointAt(UINoviceFingerTag.TaskCanClick, afterClick: Step1_10_1, onClick: () =>
        {
            mainUI.tasksPanel.normalTaskList[0].GetRewardOnClick();
            ReportStep(12);
        });
    }

    private void Step1_10_1() => SayNext(() => EndRemark(13, GoOn));
}
