using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>The municipal table: the mayors, and each world's candle goals.</summary>
public sealed class MunicipalConfig
{
    public MayorData[] municipalConfig = [];
    public WorldMission[] municipalMissionGroup = [];

    [JsonIgnore] public Dictionary<int, MayorData> municipalConfigDic = [];

    public void Init()
    {
        foreach (var mayor in municipalConfig) municipalConfigDic[mayor.id] = mayor;
    }
}

/// <summary>The mayor of the world with the same id.</summary>
public sealed class MayorData
{
    public int id;
    public string nameid = "";
    public Tall[] talls = [];
}

/// <summary>Something a mayor says, and for how many seconds it stays.</summary>
public sealed class Tall
{
    public int id;
    public string desc = "";
    public string value = "";
    public bool isAutoStip;
    public float duration;
}
