/*
 * Switches the sheet between its units page and its directors page. A press goes through
 * ClickBottomButton, while ShowPanel calls BottomButtonImmediately; both lead to SwitchTab, which
 * records the tab, slides the pages and restyles both tab buttons in one sequence. That sequence
 * is kept in tabSwitch so that the next switch can kill it.
 */
namespace Quorvale.Scripts;

public sealed partial class UpgradePanel
{
    public const int UnitsTab = 0;
    public const int DirectorsTab = 1;

    /// <summary>
    /// How far apart the two pages lie: on the units tab they stand at 0 and 2000, on the directors
    /// tab at -2000 and 0.
    /// </summary>
    private const float PageDistance = 2000;

    private static readonly Vector2 ChosenTabSize = new(313, 81);
    private static readonly Vector2 OtherTabSize = new(313, 71);

    /// <summary>The row of tiles.</summary>
    public Node UnitItemRectTransform = null!;

    /// <summary>The page of directors.</summary>
    public Node ManagerItem = null!;

    public UiRect UpgradeBtnBgParent = null!;
    public Image UpgradeBtnBg = null!;
    public Image UpgradeBtnIcon = null!;
    public Label UpgradeBtnText = null!;
    public UiRect ManagerBtnParent = null!;
    public Image ManagerBtnBg = null!;
    public Image ManagerBtnIcon = null!;
    public Label ManagerBtnText = null!;

    public Color BgShowColor = Color.Bytes(213, 225, 247);
    public Color BgHideColor = Color.Bytes(94, 115, 142);
    public Color IconShowColor = Color.Bytes(94, 115, 142);
    public Color IconHideColor = Color.Bytes(212, 223, 240);

    /// <summary>The chosen tab.</summary>
    public int nowid;

    public float animtiontime = 0.5f;

    private Sequence? tabSwitch;

    public void ReloadLanguage()
    {
        UpgradeBtnText.Text = Words.Of(Words.ButtonKeys.Button_Upgrade);
        ManagerBtnText.Text = Words.Of(Words.Keys.Text_Director);
    }

    /// <summary>
    /// Since nowid changes as soon as a switch starts, a repeated press during the slide does not
    /// restart it.
    /// </summary>
    public void ClickBottomButton(int Id)
    {
        if (Id != nowid) SwitchTab(Id);
    }

    /// <summary>
    /// Skips the check against nowid, so the pages and buttons are set even when that tab was
    /// already chosen, and completes the sequence at once instead of letting it play.
    /// </summary>
    public void BottomButtonImmediately(int Id) => SwitchTab(Id).Complete();

    private Sequence SwitchTab(int tab)
    {
        nowid = tab;
        bool showsDirectors = tab == DirectorsTab;
        float unitsX = showsDirectors ? -PageDistance : 0;
        // Messages tied to the page that is leaving go with it.
        foreach (var leaving in showsDirectors ? [SelectUnit.Node, UnitItemRectTransform] : (Node[])[ManagerItem])
            ToastManager.Withdraw(leaving);

        // Two sequences running together would pull the same pages and buttons towards different
        // ends.
        tabSwitch?.Kill();
        tabSwitch = new Sequence(this)
            .Join(SelectUnit.Node.Rect.TweenAnchoredX(unitsX, animtiontime))
            .Join(UnitItemRectTransform.Rect.TweenAnchoredX(unitsX, animtiontime))
            .Join(ManagerItem.Rect.TweenAnchoredX(unitsX + PageDistance, animtiontime));
        Restyle(tabSwitch, !showsDirectors, UpgradeBtnBgParent, UpgradeBtnBg, UpgradeBtnIcon, UpgradeBtnText);
        Restyle(tabSwitch, showsDirectors, ManagerBtnParent, ManagerBtnBg, ManagerBtnIcon, ManagerBtnText);
        return tabSwitch;
    }

    /// <summary>The chosen tab shows its page already, so it takes no click until the other is chosen.</summary>
    private void Restyle(Sequence change, bool isChosen, UiRect tab, Image background, Image icon, Label label)
    {
        if (tab.Node.Get<Button>() is { } button) button.Interactable = !isChosen;
        // The label shares the icon's colours, and these tweens join the page slide, so completing
        // or killing the sequence covers them too.
        change.Join(tab.TweenSizeDelta(isChosen ? ChosenTabSize : OtherTabSize, animtiontime))
            .Join(background.TweenColor(isChosen ? BgShowColor : BgHideColor, animtiontime))
            .Join(icon.TweenColor(isChosen ? IconShowColor : IconHideColor, animtiontime))
            .Join(label.TweenColor(isChosen ? IconShowColor : IconHideColor, animtiontime));
    }
}
