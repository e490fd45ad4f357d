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
        foreach (var tile in LiveItemList)
        {
            bool wasShown = tile.Node.Active;
            tile.UpdateItem();
            if (!wasShown && tile.Node.Active) PlaceBesideTheOthers(tile);
        }
    }

    // A tile that comes into the strip while the sheet stays open takes the free place after the last one, or else the
    // one before the first, and those already there keep theirs, so that none moves under the pointer. When neither is
    // free inside the frame, the whole strip is laid out in order again, as the next opening does, so that no tile lies
    // over another.
    private void PlaceBesideTheOthers(UpgradeUnitItem newcomer)
    {
        var strip = newcomer.Node.Parent!.Require<HorizontalLayout>();
        var others = LiveItemList.Where(tile => tile != newcomer && tile.Node.Active).Select(tile => tile.Node.Rect).ToList();
        if (others.Count == 0) return;

        var first = others.MinBy(rect => rect.AnchoredPosition.X)!;
        var last = others.MaxBy(rect => rect.AnchoredPosition.X)!;
        var step = new Vector2(last.Width + strip.Spacing, 0);
        var free = FreePlace(strip, last, last.AnchoredPosition + step) ?? FreePlace(strip, first, first.AnchoredPosition - step);
        if (free is not { } place)
        {
            LayOutInOrder(strip);
            return;
        }

        newcomer.Node.GetOrAdd<IgnoresLayout>();
        var rect = newcomer.Node.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (last.AnchorMin, last.AnchorMax, last.Pivot);
        (rect.SizeDelta, rect.AnchoredPosition) = (last.SizeDelta, place);
    }

    private void LayOutInOrder(HorizontalLayout strip)
    {
        foreach (var ignores in LiveItemList.Select(tile => tile.Node.Get<IgnoresLayout>()).OfType<IgnoresLayout>())
        {
            ignores.Enabled = false;
            ignores.Destroy();
        }
        Layout.RebuildNow(strip.Node.Rect);
    }

    /// <summary>The place, when a tile the size of the neighbour's put there lies within the strip's padded frame.</summary>
    private static Vector2? FreePlace(HorizontalLayout strip, UiRect neighbour, Vector2 place)
    {
        float left = place.X - neighbour.Width * neighbour.Pivot.X;
        float right = place.X + neighbour.Width * (1 - neighbour.Pivot.X);
        return left >= strip.Padding.Left && right <= strip.Node.Rect.Width - strip.Padding.Right ? place : null;
    }
}
