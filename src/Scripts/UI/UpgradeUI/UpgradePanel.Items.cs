namespace Quorvale.Scripts;

public sealed partial class UpgradePanel
{
    /// <summary>The template of the tiles; its copies are made beside it.</summary>
    public UpgradeUnitItem UnitItem = null!;

    public List<UnitItemColorData> unitItemColorDatas = [];
    public List<UpgradeUnitItem> LiveItemList = [];
    public List<UpgradeUnitItem> DieItemList = [];

    /// <summary>The template of the director cards.</summary>
    public Node DirectorItemPanel = null!;

    public Node ItemParent = null!;
    public List<Node> DirectorItemLivingList = [];
    public List<Node> DirectorItemDeadList = [];

    public UpgradeUnitItem GetOnItemOrder(int order)
    {
        var tile = TakeSpare(DieItemList) ?? UnitItem.Copy(UnitItem.Node.Parent);
        tile.Node.SetActive(true);
        tile.Node.SiblingIndex = order;
        LiveItemList.Add(tile);
        return tile;
    }

    public UpgradeUnitItem? GetOnItem(int unitid) => LiveItemList.Find(tile => tile.UnitId == unitid);

    public DirectorPanelItem GetOneDirectorItem()
    {
        var card = TakeSpare(DirectorItemDeadList) ?? DirectorItemPanel.Copy(ItemParent);
        card.SetActive(true);
        card.MoveToLastSibling();
        DirectorItemLivingList.Add(card);
        return card.Require<DirectorPanelItem>();
    }

    public UnitItemColorData? GetColorData(bool IsUnlock, bool IsSelect, bool IsSpecial)
    {
        var type =
            IsSelect ? UnitItemClassification.Select : IsUnlock ? UnitItemClassification.UnLock : UnitItemClassification.Lock;
        return unitItemColorDatas.Find(colors => colors.Type == type && colors.IsSpecial == IsSpecial);
    }

    public void ClearAllItem()
    {
        foreach (var tile in LiveItemList) tile.Node.SetActive(false);
        foreach (var card in DirectorItemLivingList) card.SetActive(false);
        DieItemList.AddRange(LiveItemList);
        DirectorItemDeadList.AddRange(DirectorItemLivingList);
        LiveItemList.Clear();
        DirectorItemLivingList.Clear();
    }

    private static T? TakeSpare<T>(List<T> spares) where T : class
    {
        if (spares is not [var first, ..]) return null;
        spares.RemoveAt(0);
        return first;
    }

    private void LayOutItems()
    {
        ClearAllItem();
        // Laid out afresh for the building now shown, with a place for every tile it has, those that show later
        // included: while it stays open, a tile or card that comes takes a free place and the others stay where they
        // are, so that none moves under the pointer.
        var units = Upgrades.BuildingDic[BuildingId].UnitIdList;
        var strip = UnitItem.Node.Parent!.Require<LineLayout>();
        strip.PlacesFor = units.Count;
        strip.ForgetPlaces();
        ItemParent.Require<LineLayout>().ForgetPlaces();
        foreach (var (order, id) in units.Index()) Dress(GetOnItemOrder(order), id);
        // A card comes back from the spares with the arrow of the director it showed last: each is set afresh.
        foreach (var director in DirectorManager.Instance.GetDirectorsByBuilding(BuildingId))
        {
            var card = GetOneDirectorItem();
            card.ShowCard(director.directorData.id, true, !director.IsUnlock());
            card.SetUpArrowActive(director.IsCanUpGrade());
        }
    }

    private void Dress(UpgradeUnitItem tile, int unitId)
    {
        var unit = Upgrades.UnitDic[unitId];
        bool isSelected = unitId == UnitId;
        bool isDecoration = unit.chargeType == UpgradeChargeType.IncomeDecoration;
        var colors = new UnitItemColorData(GetColorData(unit.IsUnlock, isSelected, isDecoration)!);
        if (isSelected && unit.uIButtonStatusType == UIButtonStatusType.Max)
            (colors.Lv_BgColor, colors.Lv_TextColor) = (UpgradeLook.MaxBadge, UpgradeLook.Ink);
        tile.InitItem(unitId, unit.Icon, colors);
        if (tile.Node.Get<Button>() is { } button) button.Interactable = !isSelected;
    }

    private void UpdateTiles()
    {
        foreach (var tile in LiveItemList) tile.UpdateItem();
    }
}
