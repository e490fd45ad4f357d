/*
 * Pays the rewards of missions and reports the claims. The public methods differ in the reports
 * they send, but their claims go through ClaimMission, which pays, marks the mission as rewarded,
 * updates the other missions' states and saves, in that order. Paying is kept apart from showing:
 * ClaimMission hands back an action that shows the reward, which GetMissionRewards runs at once
 * and ClaimMilestoneMissionReward leaves to its caller.
 */
namespace Quorvale.Scripts;

public sealed partial class MissionManager
{
    /// <summary>The id of the mission that was rewarded last.</summary>
    public int rewardId;

    public Mission? rewardmission;

    public bool GetNormalMissionReward(int id, int multiple)
    {
        var reward = GetMissionRewards(id, AchievelMissionType.NormalTask, multiple);
        SDKLog.NormalMissionEvent(id, multiple);
        SDKLog.SDKLogNormalMissionEvent(id, multiple, reward.eType, AmountForReports(reward));
        return true;
    }

    public bool GetMilestoneMissionReward(int id, int multiple)
    {
        ClaimMilestoneMissionReward(id, multiple)();
        return true;
    }

    /// <summary>Claims a milestone and saves it with its reward, and hands back what shows the reward for later.</summary>
    public Action ClaimMilestoneMissionReward(int id, int multiple)
    {
        var (reward, show) = ClaimMission(id, AchievelMissionType.NormalTask, multiple);
        SDKLog.MilestoneMissionEvent(id, multiple);
        SDKLog.SDKLogAchieveMissionEvent(id, multiple, reward.eType, AmountForReports(reward));
        return show;
    }

    /// <summary>Claims a mission of a reward bar.</summary>
    public void GetAchieveMissionReward(int id, AchievelMissionType type, int multiple)
    {
        var reward = GetMissionRewards(id, type, multiple);
        // Gives normal, double, nonormal or nodouble, the last two for players without adverts.
        string manner = (ShopManager.Instance.IsNoAds() ? "no" : "") + (multiple > 1 ? "double" : "normal");
        string world = GameManager.Instance.WorldLog;
        // The reward is paid by now, so the kind decides here only which reports follow; a kind
        // without a case sends none.
        switch (type)
        {
            case AchievelMissionType.None:
                SDKLog.GAErrorEvent("存在AchieveMission类型为 none，请检查");
                break;
            case AchievelMissionType.HandBook:
                SDKLog.SDKLogHandbookAchieveMissionEvent(id, multiple);
                SDKLog.DesignEvent($"collection:{id}:{manner}:{world}");
                break;
            case AchievelMissionType.Municipal:
                SDKLog.DesignEvent($"{world}:Duty:item:{id}:{manner}");
                SDKLog.SDKLogMunicipalMissionEvent(id, multiple, reward.eType, AmountForReports(reward));
                break;
            case AchievelMissionType.Task:
                SDKLog.SDKLogAchieveMissionEvent(id, multiple, reward.eType, AmountForReports(reward));
                break;
            case AchievelMissionType.HandBookPest:
                SDKLog.SDKLogHandbookAchieveMissionEvent(id, multiple);
                break;
        }
    }

    private ResData GetMissionRewards(int id, AchievelMissionType logKind, int multiple)
    {
        var (reward, show) = ClaimMission(id, logKind, multiple);
        show();
        return reward;
    }

    // Pays an unfinished mission too: it is for the panels to offer the claim at the right time.
    private (ResData Reward, Action Show) ClaimMission(int id, AchievelMissionType logKind, int multiple)
    {
        var mission = GetMission(id);
        var reward = mission.resourcesData;
        // A second claim, or an id that names no mission, pays nothing and gets an action that
        // does nothing.
        if (mission.IsRewarded) return (reward, () => { });

        Log.Debug("给予货币奖励");
        // For an income reward of 30 claimed double, the count passed on is 60 and the amount is
        // the present income times 60.
        var amount = MissionReward.Worth(reward) * multiple;
        var show = GameManager.Instance.PayReward(
            reward.eType, multiple * reward.value, ChannelOf(mission, logKind, multiple), amount);

        m_missionData.ModifyMissionState(id, MissionState.HasGotRewards);
        // Saving is left to the call below, which stores the claim and the updated states together
        // and runs even if nothing was unlocked.
        MissionUnlockUpdate(save: false, MissionType.All);
        (rewardId, rewardmission) = (id, mission);
        Save();
        return (reward, show);
    }

    /// <summary>
    /// A doubled claim of mission 7, if its condition is MissionComplete, gives
    /// Normal_Task_RewardDouble_7 for NormalTask and Double_7 for other kinds; a mission with
    /// another condition gives Mission7.
    /// </summary>
    private static string ChannelOf(Mission mission, AchievelMissionType logKind, int multiple)
    {
        if (mission.m_conditionType != MissionConditionType.MissionComplete) return "Mission" + mission.id;

        string prefix = logKind == AchievelMissionType.NormalTask ? "Normal_Task_Reward" : "";
        bool isMultiplied = multiple * mission.resourcesData.value != mission.resourcesData.value;
        return prefix + (isMultiplied ? "Double_" : "") + mission.id;
    }

    /// <summary>
    /// The text of the reward's own currency, without the multiple and without the conversion that
    /// Worth makes for income.
    /// </summary>
    private static string AmountForReports(ResData reward) => reward.GetCurrency().GetValueText();
}
