namespace Quorvale.Scripts;

/// <summary>The places at which the guide's hand can point.</summary>
public enum UINoviceFingerTag
{
    None = 0,
    RecruitingNuns = 1,
    UpgradeFingerGuide = 2,
    ClickSurfingPool = 3,
    TaskCanClick = 4,
    ClickShopButton = 5,
    ClickShopRareChest = 6,
    OpenShopRareChest = 7,
    ClickCoachButton = 8,
    ClickCoachSetButton = 9,
    ClickCoachSeat = 10,
    ClickCoachAllocation = 11,
    ClickCloseCoach = 12,
    TaskGoClick = 13,
}
