namespace Quorvale.Scripts;

public enum RedDotTag
{
    None,
    ShopRedDot,
    UpgradeRedDot,
    UpgradePanelRedDot,
    MapPanelRedDot,
    CoachCardPanel,
    CoachAllocationPanel,
    CoachFlagmentPanel,
    TessmirePanel,
    TessmireDataPanel,
    DoubleRewardTips,
    CoachPanel,
    DirectorUpgrade,
    MunicipalRewardTips,
}
