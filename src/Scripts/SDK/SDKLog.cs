/*
 * Builds colon-separated event names and hands them to the analytics client. Named events go
 * through DesignEvent, which writes a debug line before sending; rewarded videos take AdEvent and
 * arrive as typed ad events. With no client, the debug line is still written and nothing is sent.
 * Names that carry a world read it from GameManager at the moment of the call, so
 * GameManager.Instance must exist by then.
 */
namespace Quorvale.Scripts;

/// <summary>Tells the analytics client and the publisher's reports what the player does.</summary>
public static partial class SDKLog
{
    private const int ReportedLevelStep = 100;

    private static int WorldId => GameManager.Instance.WorldId;
    private static string World => $"world_{WorldId}";

    public static void DesignEvent(string placement)
    {
        Log.Debug($"【Log】{placement}");
        Device.Analytics?.DesignEvent(placement);
    }

    public static void GADebugEvent(string placement) => DesignEvent("Debug:" + placement);

    public static void GAWarningEvent(string placement) => DesignEvent("Warning:" + placement);

    public static void GAErrorEvent(string placement) => DesignEvent("Error:" + placement);

    /// <summary>Goes out once for each world.</summary>
    public static void FirstEnterScenes()
    {
        // For world 3 the saved key is "world_3Enter" and the event "world_3enter". Changing the
        // key would make players who already sent the event send it again.
        string mark = $"{World}Enter";
        if (PlayerPrefsDictionary.GetInt(mark) != 0) return;

        DesignEvent($"{World}enter");
        PlayerPrefsDictionary.SetInt(mark, 1);
    }

    public static void AdsPlacementEvent(string placement) => DesignEvent($"{World}:Ad:{placement}");

    public static void SceneLevel(int level) => DesignEvent($"ParkLevel:{level}");

    public static void BuildUnitLevel(int buildId, int level)
    {
        // Levels 1, 100, 200 and so on are reported; 150 is not. Level 0 has to be kept out by the
        // check for above 0, as its remainder is 0 too.
        if (level == 1 || (level > 0 && level % ReportedLevelStep == 0)) DesignEvent($"{World}:buildUpgrade:{buildId}:{level}");
    }

    public static void Login(int day) => DesignEvent($"Login:{day}");

    public static void StarEvent(string placement) => DesignEvent("Star:" + placement);

    public static void GuidanceEvent(string msg) => DesignEvent($"{World}:Newbie::Guidance:{msg}");

    public static void NormalMissionEvent(int id, int multiple) => DesignEvent($"{World}:Task:{id}");

    public static void MilestoneMissionEvent(int id, int multiple) => DesignEvent($"{World}:TaskMilestone:{id}");

    /// <summary>
    /// In world 1, task 7 with a multiple of 2 gives "world_1:AchieveTask:7:Double"; 1 or less ends
    /// in "Normal".
    /// </summary>
    public static void AchieveMissionEvent(int id, int multiple) =>
        DesignEvent($"{World}:AchieveTask:{id}:{(multiple > 1 ? "Double" : "Normal")}");

    public static void OnlineReward(string type, int count, bool isShowAd) =>
        DesignEvent($"Online_Reward:{type}:{count}:{(isShowAd ? "showAds" : "notAds")}");

    public static void GetDirectorLog(int id, int level, Currency card_value, Currency coin_value) =>
        DesignEvent($"Manager_:id:{id}level_:{level}cardNeed_:{card_value}coinNeed_:{coin_value}");

    public static void GALogRewardAdShow(string curlevel, string placement) => AdEvent(AdAction.Show, curlevel, placement);

    public static void GALogRewardAd(string curlevel, string placement) => AdEvent(AdAction.RewardReceived, curlevel, placement);

    /// <summary>The publisher collects no such event.</summary>
    public static void UpgradeBuildingEvent(string name, int lv, bool exchange) { }

    /// <summary>The publisher collects no such event.</summary>
    public static void SDKLogHandbookAchieveMissionEvent(int id, int multiple) { }

    /// <summary>
    /// The debug line holds only the placement, so a shown video and a rewarded one look alike
    /// there; action and curlevel go to the client alone.
    /// </summary>
    private static void AdEvent(AdAction action, string curlevel, string placement)
    {
        Log.Debug($"【Log】GA:Ad {placement}");
        Device.Analytics?.AdEvent(action, AdKind.RewardedVideo, curlevel, placement);
    }
}
