/*
 * Answers questions about the running game straight from its managers. The properties keep no copy
 * and are worked out at each read, so an answer can change after any click or frame. Player builds
 * its decisions on them, and Playthrough ends its loop by IsFinished.
 */
namespace Quorvale.Workbench;

/// <summary>What a player can tell by looking at the running game. Nothing here changes it.</summary>
internal static class TownState
{
    public static IEnumerable<BuildingStagingData> Buildings => UpgradeManager.instance.BuildingDic.Values;
    public static IEnumerable<UnitStagingData> Units => UpgradeManager.instance.UnitDic.Values;
    public static MissionData Missions => MissionManager.Instance.m_missionData;
    public static int Stars => StarLevelManager.Instance.curStarLevel;

    /// <summary>
    /// Takes the rows from the panel on the main screen, not from the mission data, so that each
    /// result is a row the player can see.
    /// </summary>
    public static IEnumerable<TaskItem> TaskRows =>
        TasksPanel.OnMainScreen.normalTaskList.Cast<TaskItem>().Where(row => row.Mission.IsOpen);

    public static IEnumerable<Director> Directors => DirectorManager.Instance.directorDict.Values;

    /// <summary>Those whose units and stars are ready, whether or not the coins are.</summary>
    public static IEnumerable<BuildingStagingData> ReadyToRise => Buildings.Where(building =>
        building is { IsUnlock: true, m_IsBuildingMaxLevel: false, NowProgress: >= 1 } && Stars >= building.GetUpdateStar());

    public static TaskItem? ClaimableTask => TaskRows.FirstOrDefault(row => row.Mission.IsClaimable);
    public static bool HasMilestoneToClaim => Missions.curAchieveList.Exists(milestone => milestone.IsClaimable);

    /// <summary>
    /// The button's lock is checked first: a goal may be claimable in the data while the player has
    /// no way to reach it.
    /// </summary>
    public static bool HasCandleGoalToClaim =>
        IsUnlocked("MunicipalBtn") && Missions.curMunicipalList.Exists(goal => goal.IsClaimable);

    /// <summary>
    /// Counts only a level-up that the held coins cover, whereas RaiseBuilding also pays with
    /// diamonds.
    /// </summary>
    public static bool HasSomethingToBuyOrClaim =>
        Offer.All().Any(offer => offer.Cost.IsAffordable) || ReadyToRise.Any(building => building.UpgradeCost.IsAffordable)
        || ClaimableTask is not null || HasMilestoneToClaim || HasCandleGoalToClaim;

    /// <summary>
    /// Every building must be at its top level and the reward of every mission and milestone
    /// collected, not merely earned. Candle goals are not asked for.
    /// </summary>
    public static bool IsFinished =>
        Buildings.All(building => building.m_IsBuildingMaxLevel)
        && Missions.curMissionList.Concat(Missions.curAchieveList).All(mission => mission.IsRewarded);

    /// <summary>
    /// The name of the enum member serves as the key of the item.
    /// </summary>
    public static double Held(ResourcesType kind) => G.dc.GetItems($"{kind}").GetValueFloat();

    /// <summary>
    /// Expects the name of an existing element; an unknown one that yields no tag fails with a null
    /// reference.
    /// </summary>
    public static bool IsUnlocked(string mainScreenElement) => GameManager.Instance.mainUI.GetTag(mainScreenElement)!.IsUnlock;

    /// <summary>
    /// The caller must name the type that belongs to the id, as a wrong one fails in the cast.
    /// </summary>
    public static T Building<T>(int id) where T : BuildSceneBase => (T)BuildManager.Instance.GetBuild(id)!;

    public static T Panel<T>(string name) where T : PanelBase => UIManager.Instance.GetPanel<T>(name);

    /// <summary>
    /// Being shown is not enough: the panel must also be in the list of pop-ups, where it is
    /// recognised by its node.
    /// </summary>
    public static bool IsPopUpOpen(string name) =>
        UIManager.Instance.IsShowPanel(name)
        && UIWindown.popUpList.Exists(open => open.panelTransform == Panel<PanelBase>(name).Node);
}
