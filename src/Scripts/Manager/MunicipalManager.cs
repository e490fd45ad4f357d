/*
 * Keeps one running candle total for each world in the player prefs and passes each gain on to the
 * missions, the reward bar, the red dot and the panel. The table sits in a static property and is
 * read on first use, since MissionData.Init may ask for the goals before Init here has run. Init
 * in turn takes the list that MissionData has filled, so the missions must be indexed first.
 * Without goals there is no reward bar, and the methods that need it do nothing.
 */
namespace Quorvale.Scripts;

/// <summary>Counts the town's candles for the mayor and keeps his reward bar up to date.</summary>
public sealed class MunicipalManager : SingleInstance<MunicipalManager>
{
    private const string TablePath = "GameData/municipal_data";

    public int totalNum;

    private MunicipalPanel panel = null!;
    private List<Mission> missionLst = [];

    /// <summary>None in a world without candle goals.</summary>
    private RewardProgress? rewardProgress;

    /// <summary>
    /// The table is static and would outlast the instance, so it is dropped at shutdown; the next
    /// use of Table reads it again.
    /// </summary>
    static MunicipalManager() => Runtime.AtShutdown(() => MunicipalConfig = null);

    public static MunicipalConfig? MunicipalConfig { get; private set; }

    /// <summary>The lines of the first mayor, which every world's mayor borrows.</summary>
    public Tall[] Lines => Table.municipalConfig.FirstOrDefault()?.talls ?? [];

    public MayorData? Mayor => Table.municipalConfigDic.GetValueOrDefault(GameManager.Instance.WorldId);

    private MunicipalConfig Table => MunicipalConfig ?? DataInit();
    private static bool IsSwitchedOn => SceneData.Instance.isMunicipalActive;
    /// <summary>
    /// The key ends in the world's id, so that no two worlds share a total.
    /// </summary>
    private static string TotalKey => G.MUNICIPAL_Num + GameManager.Instance.WorldId;

    public override void Init()
    {
        panel = UIManager.Instance.GetPanel<MunicipalPanel>(UIName.MunicipalPanel);
        if (IsSwitchedOn)
        {
            totalNum = PlayerPrefsDictionary.GetInt(TotalKey, 0);
            ShowTotal();
            // This is the same list object that MissionData holds, not a copy. MissionData.Init
            // puts a new list in its place, so a list taken before that call would be out of date.
            missionLst = MissionManager.Instance.m_missionData.curMunicipalList;
        }

        if (missionLst.Count > 0) InitMissionReward(panel.rewardProgress);
        else panel.showBtn.Node.Require<MainUITag>().Withdraw();
    }

    /// <summary>
    /// Reads the table anew at each call. Init must follow the read, because the dictionary that
    /// Mayor looks in is not part of the JSON.
    /// </summary>
    public MunicipalConfig DataInit()
    {
        MunicipalConfig = DataManager.GetInstance().ReadObject<MunicipalConfig>(TablePath);
        MunicipalConfig.Init();
        return MunicipalConfig;
    }

    public WorldMission[] GetMissionDate() => Table.municipalMissionGroup;

    /// <summary>Starts the count of candles again from none, as a town that begins anew has collected none.</summary>
    public void ForgetCandles()
    {
        totalNum = 0;
        PlayerPrefsDictionary.SetInt(TotalKey, 0);
    }

    /// <summary>Adds candles that were collected at a place in the town.</summary>
    public void AddWeight(int kg, Vector3 pos)
    {
        if (!IsSwitchedOn) return;

        totalNum += kg;
        PlayerPrefsDictionary.SetInt(TotalKey, totalNum);
        // Reports the whole total and not the gain: with 40 held and 5 added, the progress becomes
        // 45.
        MissionManager.Instance.UpdateMissionProgress(MissionConditionType.CollectCandles, new(totalNum),
            MissionManager.NoTarget);
        rewardProgress?.UpdateProgress();
        RefreshRedDot();
        ShowTotal();
        SceneCanvas.Instance.ShowMunicipalProgress(pos, kg);
    }

    public void SetRewardInfo()
    {
        if (rewardProgress is null) return;

        if (rewardProgress.HasGotAllReward()) panel.ShowMissionOverStatus();
        else if (rewardProgress.GetRecentReward() is { } next) panel.SetRewardInfo(0, next.rewardType, next.rewardValueCurrency);
    }

    public void MissionStatus()
    {
        // Passes true only while rewards are left and none of them can be claimed yet.
        if (rewardProgress is { } bar) panel.MissionStatus(!(bar.HasGotAllReward() || bar.isCanGetReward));
    }

    public void RefreshMunicipalPanelValue()
    {
        rewardProgress?.RefreshValue(missionLst);
        SetRewardInfo();
    }

    public Tall? GetTallRandom() => Lines.Length > 0 ? Dice.Pick(Lines) : null;

    private void InitMissionReward(RewardProgress bar)
    {
        // Set before anything else, because SetRewardInfo and RefreshRedDot return without effect
        // while the field is null.
        rewardProgress = bar;
        bar.ChangeRewardInfo();
        bar.InitValue(missionLst, AchievelMissionType.Municipal);
        bar.UpdateProgress();
        SetRewardInfo();

        bar.OnClickBtn += AfterClaim;
        bar.StatusChange += MissionStatus;
        RedDotMgr.Instance.AddRedDotCallBack(RedDotTag.MunicipalRewardTips, () => bar.isCanGetReward);
        RefreshRedDot();
    }

    private void AfterClaim()
    {
        SetRewardInfo();
        panel.closeGuideHand();
        RefreshRedDot();
    }

    private void ShowTotal() => panel.nowWeightText.Text = new Currency(totalNum).GetValueText();

    private void RefreshRedDot()
    {
        // The red dot's callback is registered only together with a bar, so without one there is
        // nothing to update.
        if (rewardProgress is not null) RedDotMgr.Instance.UpdateRedDot(RedDotTag.MunicipalRewardTips);
    }
}
