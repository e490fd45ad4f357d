/*
 * Supplies the names by which UIManager keeps panels, finds their nodes and loads their templates.
 * Because nameof makes the text equal to the identifier, renaming a constant also changes the
 * look-up key and the template path. The template and any node already placed under that name must
 * be renamed along with it.
 */
namespace Quorvale.Scripts;

/// <summary>The panels' names. Each panel's template lies at "UI/" + its name.</summary>
public static class UIName
{
    /// <summary>
    /// An ordinary string, "Null", which PanelBase.GetName returns unless a panel overrides it; a
    /// null check does not catch it.
    /// </summary>
    public const string Null = nameof(Null);
    public const string UpgradePanel = nameof(UpgradePanel);
    public const string ShopPanel = nameof(ShopPanel);
    public const string MainPanel = nameof(MainPanel);
    public const string QuitPanel = nameof(QuitPanel);
    public const string ChestOpenWindow = nameof(ChestOpenWindow);
    public const string StarRewardPlane = nameof(StarRewardPlane);
    public const string TaskPanel = nameof(TaskPanel);
    public const string TaskProgress = nameof(TaskProgress);
    public const string TaskMessage = nameof(TaskMessage);
    public const string MilstoneRewardPanel = nameof(MilstoneRewardPanel);
    public const string MissionTipsPanel = nameof(MissionTipsPanel);
    public const string ChestPanel = nameof(ChestPanel);
    public const string DirectorPanel = nameof(DirectorPanel);
    public const string MunicipalPanel = nameof(MunicipalPanel);
    /// <summary>
    /// The spelling is part of the template's path, "UI/DirectorUpgardePanel".
    /// </summary>
    public const string DirectorUpgardePanel = nameof(DirectorUpgardePanel);
    public const string Ads_ASumOfResource = nameof(Ads_ASumOfResource);
    public const string AdsEfficient = nameof(AdsEfficient);
    public const string AdsDouble = nameof(AdsDouble);
    public const string SettingsUI = nameof(SettingsUI);
    public const string ResPanel = nameof(ResPanel);
    public const string UnlockTip = nameof(UnlockTip);
    public const string OfflinePanel = nameof(OfflinePanel);
    public const string ResourcesTips = nameof(ResourcesTips);
}
