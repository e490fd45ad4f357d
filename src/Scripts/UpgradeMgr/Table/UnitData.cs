using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>One upgradeable part of a building, with the ids of its level rows, evolve steps and limits.</summary>
public sealed class UnitData
{
    public int UnitId;
    public int UnitTypeId;
    public int UnitUpgradeLimitId;
    public int UnitUpgradeDataId;
    public int UnitEvolveLimitId;
    public string UnitShowNeedPre = nameof(UnitUIShowNeed.None);
    public int UnitShowNeedId;
    public int UnitShowNeedValue;
    public string UnlockCostType = nameof(ResourcesType.Money);
    public string UnlockCostValue = "0";

    // A unit unlocks at once, so these four are carried but not used.
    public int UnlockNeedTime;
    public int AdSkipTime;
    public int MaxAdNumber;
    public int MuchTimeOneDiamod;

    public bool IsInitUnlock = true;

    /// <summary>The name shows the unit's index.</summary>
    public bool NeedNameNumber;

    /// <summary>The names of the icons and the keys of the texts end in the unit's index.</summary>
    public bool NeedIconNameNumber;

    public string ChangeIconName = "";

    [JsonIgnore] public ResourcesData UnlockResouce = null!;

    public void Init()
    {
        UnlockResouce = new ResourcesData(UnlockCostType, UnlockCostValue);
        if (!UnlockResouce.IsFree) IsInitUnlock = false;
    }
}
