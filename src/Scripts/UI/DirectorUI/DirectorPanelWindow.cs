/*
 * Builds one card for each director of a building and sizes the window to fit them; later calls to
 * UpdateWindow only refresh those cards and the name.
 */
namespace Quorvale.Scripts;

/// <summary>The director cards of one building.</summary>
public sealed class DirectorPanelWindow : Component
{
    public const float Width = 710;
    public const float HeadingHeight = 65;

    public Label BuildNameText = null!;
    public LayoutGroup ItemGroup = null!;
    public DirectorPanelItem DirectorItem = null!;

    public List<DirectorPanelItem> DirectorItemList = [];
    public int BuildingId;

    public void InitWindow(int Id)
    {
        BuildingId = Id;
        foreach (var director in DirectorManager.Instance.GetDirectorsByBuilding(Id))
        {
            var card = DirectorItem.Copy(ItemGroup.Node);
            card.Node.SetActive(true);
            // UpdateWindow below finds the director by this id, so it must be set first.
            card.Id = director.directorData.id;
            DirectorItemList.Add(card);
        }
        UpdateWindow();

        // The group's height is read next, so the new cards must be laid out now.
        Layout.RebuildNow(ItemGroup.Node.Rect);
        Node.Rect.Size = new Vector2(Width, ItemGroup.Node.Rect.Height + HeadingHeight);
    }

    public void UpdateWindow()
    {
        BuildNameText.Text = UpgradeManager.instance.BuildingDic[BuildingId].LanguageId;
        DirectorItemList.ForEach(card => card.UpdateCard());
    }

    /// <summary>
    /// The arrows stand as the last UpdateWindow left them.
    /// </summary>
    public bool HaveOneUpgarde() => Node.Active && DirectorItemList.Exists(card => card.UpArrow.Active);
}
