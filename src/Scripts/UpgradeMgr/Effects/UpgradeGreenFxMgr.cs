/*
 * Finds a unit's marker by id and lets it flash with nodes from a shared pool. Markers add
 * themselves to unitFxTags in OnCreate, and OnStart indexes the list once, so ShowFx does not find
 * a marker added later.
 */
namespace Quorvale.Scripts;

/// <summary>Flashes green at the places of a unit that has gained a level.</summary>
public sealed class UpgradeGreenFxMgr : SingleInstance<UpgradeGreenFxMgr>
{
    public const string PoolName = "UpgradeGreenFx";
    public const float FlashSeconds = 1;

    public List<UnitFxTag> unitFxTags = [];
    public Node UpgradeFxObj = null!;
    public Dictionary<int, UnitFxTag> FxTagDic = [];

    protected override void OnStart()
    {
        PoolManager.Instance.CreateObjectPool(PoolName, UpgradeFxObj);
        // If two markers share a UnitId, the later one in the list wins.
        foreach (var marker in unitFxTags) FxTagDic[marker.UnitId] = marker;
    }

    public void ShowFx(int unitid) => FxTagDic.GetValueOrDefault(unitid)?.CreateFx();

    public void SetFxCreateTransform(int unitid, Node? CreateTransform) =>
        FxTagDic.GetValueOrDefault(unitid)?.CreateTransform = CreateTransform;

    internal static Node TakeFlash(Node parent) => PoolManager.Instance.GetGameObject(PoolName, parent, FlashSeconds)!;
}
