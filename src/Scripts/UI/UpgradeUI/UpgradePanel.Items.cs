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
        foreach (var tile in LiveItemList) tile.Node.Get<IgnoresLayout>()?.Destroy();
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
        foreach (var (order, id) in Upgrades.BuildingDic[BuildingId].UnitIdList.Index()) Dress(GetOnItemOrder(order), id);
        foreach (var director in DirectorManager.Instance.GetDirectorsByBuilding(BuildingId))
            GetOneDirectorItem().ShowCard(director.directorData.id, true, !director.IsUnlock());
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
        foreach (var tile in LiveItemList)
        {
            bool wasShown = tile.Node.Active;
            tile.UpdateItem();
            if (!wasShown && tile.Node.Active) PlaceAfterTheLast(tile);
        }
    }

    // A tile that comes into the strip while the sheet stays open takes the place after the last one, and those already
    // there keep theirs, so that none moves under the pointer. The next opening lays the strip out in order. A tile
    // that finds no room there joins the order at once.
    private void PlaceAfterTheLast(UpgradeUnitItem newcomer)
    {
        var strip = newcomer.Node.Parent!.Require<HorizontalLayout>();
        var last = LiveItemList.Where(tile => tile != newcomer && tile.Node.Active)
            .Select(tile => tile.Node.Rect).MaxBy(rect => rect.AnchoredPosition.X);
        if (last is null) return;

        var place = last.AnchoredPosition + new Vector2(last.Width + strip.Spacing, 0);
        if (place.X + last.Width * (1 - last.Pivot.X) > strip.Node.Rect.Width - strip.Padding.Right) return;

        newcomer.Node.GetOrAdd<IgnoresLayout>();
        var rect = newcomer.Node.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (last.AnchorMin, last.AnchorMax, last.Pivot);
        (rect.SizeDelta, rect.AnchoredPosition) = (last.SizeDelta, place);
    }
}
