/*
 * Builds the records of game events and sends them through ReportManager.I. A public method gets
 * an empty record from Blank, or leaves that to ReportReward or ReportEntry, and the fields its
 * event needs are filled in before it is sent. The same field means different things in different
 * events: activity_step_old holds a mission, a building, a star level, a guidance step or a
 * resource channel. Some events are filtered out before a record is made.
 */
using KolviSDK;
using KolviSDK.Report.JsonProperties;

namespace Quorvale.Scripts;

public static partial class SDKLog
{
    public static void SDKLogGameStar(int gamelevel)
    {
        var record = Blank<game_start>();
        // Here mode_level is the level given by the caller; the reward, entry, shop and resource
        // records put the world's id there.
        record.mode_level = gamelevel;
        ReportManager.I.NewReportGameStart(record);
    }

    public static void SDKLogGameComplete(int gamelevel)
    {
        var record = Blank<game_complete>();
        record.mode_level = gamelevel;
        ReportManager.I.NewReportGameComplete(record);
    }

    public static void SDKLogNormalMissionEvent(int id, int multiple, ResourcesType resourcesType, string number) =>
        ReportReward("Task", id, progress: null, resourcesType, number);

    public static void SDKLogAchieveMissionEvent(int id, int multiple, ResourcesType resourcesType, string number) =>
        ReportReward("TaskMilestone", id, progress: null, resourcesType, number);

    public static void SDKLogMunicipalMissionEvent(int id, int multiple, ResourcesType resourcesType, string number)
    {
        // A doubled claim is sent as 3 for a player without adverts and as 2 otherwise; a single
        // claim stays 1.
        bool isDoubledWithoutVideo = multiple == 2 && ShopManager.Instance.IsNoAds();
        ReportEntry("Duty", id, economicType: isDoubledWithoutVideo ? multiple + 1 : multiple, resourcesType, number);
    }

    public static void SDKUpgradeBuildEvent(int BuildingId, int lv, ResourcesType resourcesType, string number)
    {
        // Level 1 sends nothing; any other level goes out as the progress, with the building as
        // the step.
        if (lv != 1) ReportReward("BuildingUpgrade", BuildingId, progress: lv, resourcesType, number);
    }

    public static void SDKUnlockBuildEvent(int BuildingId, int lv, ResourcesType resourcesType, string number) =>
        ReportEntry("BuildingUnlock", BuildingId, economicType: null, resourcesType, number);

    /// <summary>
    /// The level serves as both step and progress.
    /// </summary>
    public static void SDKStarLevelEvent(int lv, ResourcesType resourcesType, string number) =>
        ReportReward("StarLevel", lv, progress: lv, resourcesType, number);

    public static void SDKNoviceGuidanceEvent(int lv)
    {
        // Sent with the name and the step alone: no world and no progress are set.
        var record = Blank<activity_reward>();
        (record.activity_name, record.activity_step_old) = ("Newbie", lv);
        ReportManager.I.OnNewEvent(record);
    }

    public static void SDKShopOpenEvent()
    {
        var record = Blank<activity_enter>();
        (record.mode_level, record.activity_name) = (WorldId, "ShopOpen");
        record.mode_level_progress = StarLevelManager.Instance.curStarLevel;
        record.activity_param1 = G.dc.GetItemAmountString(nameof(ResourcesType.Diamond), 0);
        ReportManager.I.OnNewEvent(record);
    }

    public static void SDKResourcesAddLogEvent(
        ResourcesType type, Currency currency_value, string? itemId, int StarLevel, int managerid = 0)
    {
        if (IsUnreported(type)) return;

        // Income and time machines are handed over in minutes: 30 is reported as 30 times the
        // present income, while other types go out as they come.
        var amount = CountsMinutesOfIncome(type)
            ? GameManager.Instance.GetIncome() * currency_value.GetValueFloat()
            : currency_value;
        var record = Blank<item_get>();
        (record.mode_level, record.mode_level_progress) = (WorldId, StarLevel);
        record.activity_step_old = GetResId(type, itemId);
        // Only cards take the manager's id; for other resources managerid is passed over.
        if (record.activity_step_old == DirectorCardId) record.item_id = managerid;
        (record.activity_param1, record.activity_param2) = (type.ToString(), amount.GetValueText());
        ReportManager.I.OnNewEvent(record);
    }

    public static void SDKResourcesUseLogEvent(ResourcesType usetype, Currency usecurrency_value, string? itemId, int StarLevel)
    {
        // Spending is reported only for the items that GetResUseId knows: Coin2 goes out under 3,
        // while another name or null sends nothing.
        int channel = GetResUseId(itemId);
        if (IsUnreported(usetype) || channel == NoReportId) return;

        var record = Blank<item_cost>();
        (record.mode_level, record.mode_level_progress, record.activity_step_old) = (WorldId, StarLevel, channel);
        (record.activity_param1, record.activity_param2) = (usetype.ToString(), usecurrency_value.GetValueText());
        ReportManager.I.OnNewEvent(record);
    }

    private static bool IsUnreported(ResourcesType type) =>
        type is ResourcesType.Star or ResourcesType.StarEXP or ResourcesType.EvolveMultiple;

    private static bool CountsMinutesOfIncome(ResourcesType type) =>
        type is ResourcesType.Income or ResourcesType.TimeMachine1 or ResourcesType.TimeMachine2 or ResourcesType.TimeMachine3;

    private static T Blank<T>() where T : NewReportJsonPropertiesBase, new() => ReportManager.I.GetNewReportJsonData<T>();

    /// <summary>
    /// Carries a progress but no economic_type; ReportEntry has it the other way round. A null
    /// progress is assigned as it is.
    /// </summary>
    private static void ReportReward(string activity, int step, int? progress, ResourcesType kind, string amount)
    {
        var record = Blank<activity_reward>();
        (record.mode_level, record.activity_name, record.activity_step_old) = (WorldId, activity, step);
        (record.mode_level_progress, record.activity_param1, record.activity_param2) = (progress, kind.ToString(), amount);
        ReportManager.I.NewReport_activity_reward(record);
    }

    /// <summary>
    /// The economicType tells how a duty claim was multiplied and is null for an unlocked building.
    /// </summary>
    private static void ReportEntry(string activity, int step, int? economicType, ResourcesType kind, string amount)
    {
        var record = Blank<activity_enter>();
        (record.mode_level, record.activity_name, record.activity_step_old) = (WorldId, activity, step);
        (record.economic_type, record.activity_param1, record.activity_param2) = (economicType, kind.ToString(), amount);
        ReportManager.I.NewReport_activity_enter(record);
    }
}
