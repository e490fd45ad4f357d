using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>The global table: tuning that holds in every world.</summary>
public sealed class GameData
{
    public bool init;
    public EmojiConfig emojiConfig = new();
    public BaseData baseData = new();
    public List<ChestJsonData> chestData = [];
    public List<ChestRewardData> chestRewardDatas = [];
    public List<LevelRelationAdsConfig> levelRelationAdsConfigs = [];
    public AdsConfig adsConfig = new();
    [JsonIgnore] public Dictionary<int, LevelRelationAdsConfig> levelRelationAdsConfigsDict = [];
    public Url url = new();
    public DiamondsValue diamondsValue = new();

    public void Init()
    {
        if (init) return;

        foreach (var row in levelRelationAdsConfigs) levelRelationAdsConfigsDict[row.StartLevel] = row;
        init = true;
    }
}

/// <summary>The characters' emoji bubbles.</summary>
public sealed class EmojiConfig
{
    public float time = 5;
    public List<string> angry = [];
    public List<string> work = [];
    public List<string> idle = [];
    public List<string> playFinish = [];
}

/// <summary>The nuns' strength, the limits of offline pay, the guide's shortened times and the length of a day.</summary>
public sealed class BaseData
{
    public int NunPhysicalStrength = 12;
    public int VipNunPhysicalStrength = 12;
    public int CutPhysicalStrength = 4;
    public int VIPCutPhysicalStrength = 6;
    public int FristCoachId = 1;
    public float OfflineMaxSec = 7200;
    public float OfflineMinSec = 300;
    public float NoviceGuidanceReceptionTime = 1;
    public float NoviceGuidancePrayTime = 2;
    public float NoviceGuidanceCookTime = 1;
    public float NoviceGuidanceEatTime = 2;
    public int NoviceGuidanceInitCivilianNumb = 3;
    public float OneDayTime = 1080;

    /// <summary>Game hours after 06:00.</summary>
    public float InitDayTime;
}

/// <summary>What videos pay from a star level on. Each offer picks one entry of its list at random.</summary>
public sealed class LevelRelationAdsConfig
{
    public int StartLevel;
    public List<int> OneSumDiamonds = [];
    public List<int> OneSumCoins = [];
    public List<float> PlaneMoneyRatio = [];
    public List<int> customer = [];
    public List<int> ComeToXCar = [];
}

/// <summary>The pacing of video offers.</summary>
public sealed class AdsConfig
{
    public int masterSwitch;
    public List<int> retryAdSeq = [];
    public int retryAdPeriod;
    public int noNextLevelAdsDays;
    public int nextLevelSafeDuration;
    public float doubleAdsGuideTime;
    public float doubleAdsGuideInterval;
}

/// <summary>Links to the legal pages.</summary>
public sealed class Url
{
    public string Privacy = "";
    public string UserTerms = "";
}

/// <summary>What one of each costs in diamonds.</summary>
public sealed class DiamondsValue
{
    public int coin = 1;
    public int rareCard = 20;
    public int epicCard = 40;
}
