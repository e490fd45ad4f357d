/*
 * Draws one unit's tile and passes clicks on it to the upgrade panel. InitItem sets the id, icon
 * and colours once, and the parameterless UpdateItem can then be called whenever the unit changes:
 * it reads the current state from UpgradeManager and hands it to the overload that draws it.
 */
namespace Quorvale.Scripts;

/// <summary>The tile of one unit in the upgrade panel: its picture, its level and whether the next is affordable.</summary>
public sealed class UpgradeUnitItem : Component
{
    private static readonly Color AffordablePlus = Color.Bytes(220, 125, 16);
    private static readonly Color DimPlus = Color.Bytes(156, 156, 156);

    public int UnitId;
    public UnitItemColorData? nowColorData;
    public Image Window1 = null!;
    public Image Window2 = null!;
    public Image Icon = null!;
    public Image UpImage = null!;
    public Label Lv_Text = null!;
    public Label Add_Text = null!;
    public Node Lv_Bg = null!;

    /// <summary>The plus badge of a unit that is not bought yet.</summary>
    public Node AddBg = null!;

    public Node ClickMask = null!;
    public string iconname = "";

    public void ButtonDown() => ClickMask.SetActive(true);

    public void ButtonUp() => ClickMask.SetActive(false);

    public void ButtonClick()
    {
        // Clears the mask here too, so none stays on after a click, whether or not ButtonUp ran
        // before.
        ButtonUp();
        UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName)!.ChangeUnitItem(UnitId);
        AudioManager.instance?.Select_UI();
    }

    public void InitItem(int UnitId, string IconName, UnitItemColorData colorData)
    {
        nowColorData = colorData;
        // Must be set before UpdateItem, which looks the unit up by this id in UnitDic.
        this.UnitId = UnitId;
        ShowIcon(IconName);
        UpdateItem();
        Window1.Color = colorData.WindowColor;
        Window2.Color = colorData.Window2Color;
        Icon.Color = colorData.IconColor;
        Lv_Bg.Require<Image>().Color = colorData.Lv_BgColor;
        UpImage.Color = colorData.UpColor;
        Lv_Text.Color = colorData.Lv_TextColor;
    }

    public void UpdateItem()
    {
        var unit = UpgradeManager.instance.UnitDic[UnitId];
        Node.SetActive(unit.uIButtonStatusType != UIButtonStatusType.NoShow);
        UpdateItem(unit.curlevel, unit.uIButtonStatusType == UIButtonStatusType.Max,
            unit.uIStatusType == UIStatusType.None, unit.Icon);
    }

    /// <summary>
    /// Level 0 shows the plus badge, coloured by CanUpgrade; from level 1 on the level badge
    /// replaces it, and the up mark shows only while a further level can be bought.
    /// </summary>
    public void UpdateItem(int Level, bool IsMax, bool CanUpgrade, string IconName)
    {
        if (IconName != iconname) ShowIcon(IconName);
        Lv_Bg.SetActive(Level > 0);
        AddBg.SetActive(Level <= 0);
        Lv_Text.Text = IsMax ? UpgradeLook.MaxWord : $"{Level}";
        if (Level > 0)
        {
            UpImage.Node.SetActive(CanUpgrade && !IsMax);
            return;
        }

        AddBg.Require<Image>().Color = CanUpgrade ? AffordablePlus : UpgradeLook.DarkBadge;
        Add_Text.Color = CanUpgrade ? Color.White : DimPlus;
    }

    private void ShowIcon(string name)
    {
        // Remembered so that UpdateItem fetches a sprite only when the name changes.
        iconname = name;
        Icon.Sprite = UpgradeLook.UnitIcon(name);
    }
}
