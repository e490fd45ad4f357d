using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>The scene table: the tuning of one world.</summary>
public sealed class GameSceneData
{
    public bool init;
    public SceneBaseData sceneBase = new();
    public CameraBoundary cameraBoundary = new();
    public List<StarLevelData> starLevels = [];
    public List<StarLevelRelationConfig> starLevelRelationConfigs = [];
    public List<ADSMessage> adsmessage = [];
    [JsonIgnore] public Dictionary<int, ADSMessage> adsmessageDict = [];
    public ADSRatioMsg Adsratiomsg = new();
    public PropMsg propmsg = new();
    public List<string> mainUIShowMissionDatas = [];

    /// <summary>"level:element": the main screen shows the element from that star level on.</summary>
    public List<string> mainUIShowStarDatas = [];

    public List<GuideTall> guideTalls = [];
    public CivilianCD civilianCD = new();

    public void Init()
    {
        foreach (var offer in adsmessage) adsmessageDict[offer.AdsID] = offer;
        init = true;
    }
}

/// <summary>A world's base times in seconds, its starting money and its share of offline pay.</summary>
public sealed class SceneBaseData
{
    public int vipComeDelay;
    public int vipWaitingDuration;
    public int CanteenTakeTime = 20;
    public int CanteenEatTime = 30;
    public int patientDelay = 15;
    public int patientDuration = 30;
    public int initMoney;
    public float OfflineCoefficient = 0.8f;
}

/// <summary>How far the camera may zoom and roam. Bounds are (x min, x max, z min, z max).</summary>
public sealed class CameraBoundary
{
    public float minSize = 10;
    public float maxSize = 30;
    public float startSize = 20;

    /// <summary>The bounds when zoomed all the way out.</summary>
    public float[] minBoundary = [-90, 0, -110, 40];

    /// <summary>The bounds when zoomed all the way in.</summary>
    public float[] maxBoundary = [-100, 0, -110, 30];

    public float[] CameraStartPosition = [-54.91f, 13.7f];
}

/// <summary>A star level: what reaching it gives, and what leaving it costs.</summary>
public sealed class StarLevelData
{
    public int Level;
    public int LvUpExp;
    public List<ResData> resDatas = [];
    public List<string> FunctionDatas = [];
}

/// <summary>The weights of the income estimate from a star level on.</summary>
public sealed class StarLevelRelationConfig
{
    public int Level;
    public float CivilianNumberRatio;
    public float VipNumberRatio;
    public float ReceptionRatio;
    public float ChurchesRatio;
    public float CanteenRatio;
    public float LiveHouseRatio;
    public float DormitoryRatio;
    public float MedicalRoomRatio;
    public float VIPDormitoryRatio;
    public float LibraryRatio;
    public int ItemDayMaxNumber;
    public float ItemDropRatio;
    public int OfflineTripeDiamonds;
}

/// <summary>The tuning of the double-income and the speed boost.</summary>
public sealed class ADSRatioMsg
{
    public int DoubleDiamonds;
    public float DoubleUpperTimeLimit;
    public float DoubleGetDiamondsUnlockTime;
    public float MoveSpeedAdd = 1.2f;
}

/// <summary>The tuning of items lying about the town.</summary>
public sealed class PropMsg
{
    public float itemIntervalTime;
    public List<PropRewardStarConfig> itemRewardRatio = [];
    public int itemSceneLimitCount;
}

/// <summary>What such items pay at a star level.</summary>
public sealed class PropRewardStarConfig
{
    public int starLevel;
    public List<float> rewardRatio = [];
}

/// <summary>One line of the guide's talk.</summary>
public sealed class GuideTall
{
    public int id;
    public string languageId = "";
    public int spriteIndex;
    public bool isAutoNextStep = true;
    public int waitDuration = 1;
}

/// <summary>Seconds between two families at the reception.</summary>
public sealed class CivilianCD
{
    public float cd;
}
