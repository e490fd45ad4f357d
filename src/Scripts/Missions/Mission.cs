using System.Globalization;
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>One row of the mission table, and how far the player has come with it.</summary>
public sealed class Mission : IJsonOnDeserialized, IJsonOnSerializing
{
    [JsonIgnore] public MissionState m_missionState;
    [JsonIgnore] public MissionConditionType m_conditionType;
    [JsonIgnore] public Currency progressValue = new(0);

    public int id;
    public int priority;

    /// <summary>The mission that must be rewarded before this one may take a task slot; 0 or -1 for none.</summary>
    public int PreconditionId;

    public string desc = "";
    public string conditionTypeStr = "";

    /// <summary>The target as "amount", "amount,unit" or "amount,unit,extend".</summary>
    public string conditionValue = "";

    /// <summary>The unit or building that the mission is about, or empty.</summary>
    public string dataId = "";

    public Currency conditionValue1 = new(0);
    public ResData resourcesData = new();
    public int rewardId;
    public Currency extendLevel = new(0);
    public int value = -1;
    public string symbol = "1";
    public int extend = -1;
    public int value3 = 10;
    public string icon = "";

    public bool IsUnderWay => m_missionState == MissionState.HasAccepedButNoFinish;
    public bool IsClaimable => m_missionState == MissionState.HasFinishedButNoGetRewards;
    public bool IsRewarded => m_missionState == MissionState.HasGotRewards;
    public bool IsFinished => IsClaimable || IsRewarded;
    public bool IsOpen => IsUnderWay || IsClaimable;

    public bool IsConditionComplete() => progressValue >= conditionValue1;

    /// <summary>Works out the target from <see cref="conditionValue"/>.</summary>
    public Currency GetCurrency()
    {
        string[] parts = conditionValue.Split(',');
        if (parts[0].Length == 0) return conditionValue1;
        if (parts.Length == 1) return conditionValue1 = new Currency(Whole(parts[0]));

        (value, symbol) = (Whole(parts[0]), parts[1]);
        if (parts.Length > 2) extendLevel = new Currency(extend = Whole(parts[2]));
        return conditionValue1 = new Currency(value, symbol);
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        m_missionState = MissionState.NotUnLock;
        if (!Enum.TryParse(conditionTypeStr, out m_conditionType))
            Log.Error($"Mission {id} has the unknown condition \"{conditionTypeStr}\".");
        GetCurrency();
    }

    void IJsonOnSerializing.OnSerializing() => conditionTypeStr = m_conditionType.ToString();

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
