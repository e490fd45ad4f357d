using System.Globalization;

namespace Quorvale.Scripts;

public sealed partial class UpgradeManager
{
    /// <summary>The signs over locked buildings, by building id.</summary>
    public Dictionary<int, BuildUnlockTips> BuildUnlockTipsDic = [];

    /// <summary>The task markers over the buildings.</summary>
    public List<BuildingLevelTag> UpgardTags = [];

    public void AddBuildUnlockTips(BuildUnlockTips tips)
    {
        BuildUnlockTipsDic[tips.BuildId] = tips;
        RefreshSign(tips.BuildId);
    }

    public void JudgeTagAllCanUpgard()
    {
        foreach (var marker in UpgardTags) RefreshSign(marker.BuildId);
    }

    /// <summary>What a locked building or a hidden unit is waiting for.</summary>
    /// <param name="needn">Asks for the wording that is broken over two lines.</param>
    public string GetUnlockCondition(int id, bool needn)
    {
        if (BuildingDic.TryGetValue(id, out var building)) return RequirementText.Stars(building.UnlockNeedStartCount);
        if (!UnitDic.TryGetValue(id, out var unit)) return "";

        return Enum.Parse<UnitUIShowNeed>(unit.ShowNeedType) switch
        {
            UnitUIShowNeed.StarNumber => RequirementText.Stars(unit.ShowNeedValue),
            UnitUIShowNeed.BuildLevel =>
                RequirementText.Level(BuildingDic[unit.ShowNeedId].LanguageId, unit.ShowNeedValue, needn),
            UnitUIShowNeed.UnitLevel =>
                RequirementText.Level(UnitDic[unit.ShowNeedId].Name_LanguageId, unit.ShowNeedValue, needn),
            _ => "",
        };
    }

    public bool GetUnlockConditionMet(int id) => BuildingDic.TryGetValue(id, out var building)
        ? Purse.Holds(ResourcesType.Star, building.UnlockNeedStartCount)
        : UnitDic.GetValueOrDefault(id) is { uIButtonStatusType: not UIButtonStatusType.NoShow };

    /// <param name="Bid">The id of a building, a unit type or a unit.</param>
    public void ShowUpgradeTipsTask(string Bid, int TaskId)
    {
        if (FindMarker(Bid) is { Node.Active: false } marker) marker.ShowObj(marker.BuildId, TaskId);
    }

    public void HideUpgradeTipsTask(string Bid, int TaskId)
    {
        if (FindMarker(Bid) is { } marker) marker.HideObj(marker.BuildId, TaskId);
    }

    /// <summary>A marker shows only for a task, never for an upgrade alone.</summary>
    public void ShowUpgardTag(int Bid) { }

    private BuildingLevelTag? FindMarker(string anyId)
    {
        if (!int.TryParse(anyId, CultureInfo.InvariantCulture, out int id)) return null;

        int buildingId = BuildUnitId.GetBuildingId(BuildUnitId.GetUnitId(id));
        return UpgardTags.Find(marker => marker.BuildId == buildingId);
    }

    private void RefreshSign(int buildingId)
    {
        if (BuildUnlockTipsDic.TryGetValue(buildingId, out var sign) && BuildingDic.TryGetValue(buildingId, out var building))
            sign.SetUnlockStatus(building.JudgeCanUnlock(), building.LacksStarsToUnlock);
    }
}
