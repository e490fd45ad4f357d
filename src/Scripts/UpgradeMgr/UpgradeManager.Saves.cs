namespace Quorvale.Scripts;

public sealed partial class UpgradeManager
{
    public const string unitSave = "Unit";
    public const string buildingSave = "Building";

    /// <summary>Forgets the saved levels of everything that is loaded. What is in play stays as it is.</summary>
    public void ClearWorldData(int world) => Forget(BuildingDic.Keys, UnitDic.Keys, world);

    /// <summary>As <see cref="ClearWorldData"/>, but goes by the table, so it works before anything is loaded.</summary>
    public void GuideClearData(int world)
    {
        var table = LoadTable();
        Forget(table.buildModleData.Select(building => building.BuildingId), table.UnitDataDic.Keys, world);
    }

    /// <param name="targetScene">A world, or 0 for the current one.</param>
    public string SaveTag(int id, string channel, int targetScene) =>
        $"{channel}_{(targetScene == 0 ? World : targetScene)}_{id}";

    /// <summary>Notes a level under a key of its own. The unit's real level is not touched.</summary>
    public void SetUnitLevel(int unitId, int level, int targetScene) =>
        PlayerPrefsDictionary.SetInt(SaveTag(unitId, unitSave, targetScene), level);

    /// <summary>Notes an unlock under a key of its own. The building is not touched.</summary>
    public void SetBuildingUnlock(int building) => PlayerPrefsDictionary.SetInt(SaveTag(building, buildingSave, 0), 1);

    private static void Forget(IEnumerable<int> buildingIds, IEnumerable<int> unitIds, int world)
    {
        foreach (int id in buildingIds) PlayerPrefsDictionary.RemoveInt(UpgradeKeys.Level(id, world));
        foreach (int id in unitIds)
        {
            PlayerPrefsDictionary.RemoveInt(UpgradeKeys.Level(id, world));
            PlayerPrefsDictionary.RemoveInt(UpgradeKeys.EvolveSteps(id, world));
        }
    }
}
