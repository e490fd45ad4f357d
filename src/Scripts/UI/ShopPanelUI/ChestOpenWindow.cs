/*
 * Presents one chest at a time: its picture, its words, its contents and, for the free chest, a
 * countdown to the next ad use. ShowPanel wires the buttons on the first opening, stores the
 * ChestOpenView that the other methods read the chest from, fills the reward rows, resets what the
 * last chest left behind and then has ShowButtons set up the buying. The window and its rows are
 * reused from one opening to the next, so whatever an opening may change has to be set again by
 * the next.
 */
namespace Quorvale.Scripts;

/// <summary>What the chest window is opened with.</summary>
public sealed record ChestOpenView(Sprite? icon, ProductChest productItem);

/// <summary>Shows what a chest holds, and offers to open one or several.</summary>
public sealed partial class ChestOpenWindow : PanelBase
{
    public Button btnClose = null!;

    /// <summary>The template row of the reward list: an icon switcher and a text.</summary>
    public Node rewards = null!;
    public Label txtTitle = null!;
    public Label txtDes = null!;
    public Image imgChestIcon = null!;

    /// <summary>The free chest's countdown.</summary>
    public Label txtChestTips = null!;

    /// <summary>Its first child is the odds box.</summary>
    public Button btnChestRatio = null!;
    public Label txtRareRatio = null!;
    public Label txtEpicRatio = null!;
    public Label txtLegRatio = null!;
    public ChestProbability probability = new();
    public Node selectedStatus = null!;
    public Node legendaryStatus = null!;

    public ChestOpenView openView = null!;
    public ResourcesType curChest;
    public List<Node> lstRewardsItems = [];

    /// <summary>
    /// Reads through openView, so it can be used only once ShowPanel has stored one.
    /// </summary>
    private ProductChest Chest => openView.productItem;

    private Node OddsBox => btnChestRatio.Node.Child(0);

    public override void Init()
    {
        isInit = true;
        btnClose.OnClick.AddListener(CloseBtnOnClick);
        btnOnce.OnClick.AddListener(OnceBtnOnClick);
        btnMost.OnClick.AddListener(MostBtnOnClick);
        // The template is itself the first row, so InitRewards makes copies only from the second
        // row on.
        lstRewardsItems.Add(rewards);
    }

    /// <param name="paramArray">A <see cref="ChestOpenView"/>.</param>
    public override void ShowPanel(object[] paramArray)
    {
        if (!isInit) Init();
        Node.SetActive(true);
        // The first argument has to be a ChestOpenView, or the cast throws; it is stored before
        // anything below asks for Chest.
        openView = (ChestOpenView)paramArray[0];
        curChest = Chest.chestType;

        InitRewards();
        imgChestIcon.Sprite = openView.icon;
        // The name of the enum value makes the key: FreeChest looks up ShopPanel_FreeChest and,
        // for the description, ShopPanel_FreeChest_Dec.
        txtTitle.Text = Words.Of($"ShopPanel_{curChest}");
        txtDes.Text = Words.Of($"ShopPanel_{curChest}_Dec");
        // Emptied at each opening, since a countdown cut short by hiding the window leaves its
        // last text here.
        txtChestTips.Text = "";
        foreach (var box in (Node[])[OddsBox, selectedStatus, legendaryStatus]) box.SetActive(false);

        ShowButtons();
        if (curChest == ResourcesType.FreeChest && !Chest.IsAdsFull()) StartRoutine(UpdateFreeTips());
    }

    public override void HidePanel() => Node.SetActive(false);

    public void CloseBtnOnClick() => UIManager.Instance.HideUI(UIName.ChestOpenWindow);

    public void ChestRatioBtnOnClick()
    {
        OddsBox.SetActive(!OddsBox.Active);
        txtRareRatio.Text = Percent(probability.RareQuality);
        txtEpicRatio.Text = Percent(probability.EpicQuality);
        txtLegRatio.Text = Percent(probability.LegenQuality);

        // The odds are already in percent and are not multiplied: 5 reads 5%.
        static string Percent(float odds) => StringUtility.Format("{0}%", odds);
    }

    public void InitRewards()
    {
        var contents = ChestManager.Instance.GetRewardDatas(Chest.chestType);
        while (lstRewardsItems.Count < contents.Count) lstRewardsItems.Add(rewards.Copy(rewards.Parent));
        // Rows are added but not removed: after a chest with five contents, one with two leaves
        // three rows hidden for later use.
        for (int i = 0; i < lstRewardsItems.Count; i++) lstRewardsItems[i].SetActive(i < contents.Count);

        // Zip ends with the contents, so the surplus rows keep their old icon and text while
        // hidden.
        foreach (var (row, content) in lstRewardsItems.Zip(contents))
        {
            // An epic or rare card shows its number; other contents show the word for their type.
            bool isCard = content.itemType is ResourcesType.EpicCard or ResourcesType.RareCard;
            row.GetInChildren<Icon>()!.ShowIcon(content.itemType);
            row.GetInChildren<Label>()!.Text = isCard ? $"{content.Number}" : Words.Of($"{content.itemType}");
        }
    }

    /// <summary>Counts down to the next ad use. Hiding the window ends it.</summary>
    public IEnumerator<Wait> UpdateFreeTips()
    {
        string line = Words.Of(Words.Keys.Text_FreeChestTips);
        // Asked again each frame, so the routine ends by itself and clears the line once the ad
        // uses are full.
        while (!Chest.IsAdsFull())
        {
            txtChestTips.Text = StringUtility.Format(line, Chest.GetAdRefreshTips());
            yield return Wait.Frame;
        }
        txtChestTips.Text = "";
    }
}
