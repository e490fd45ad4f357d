namespace Quorvale.Scripts;

/// <summary>The places where a red dot can ask for the player's attention.</summary>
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
