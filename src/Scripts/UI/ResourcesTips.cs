/*
 * Sells a set of missing resources for a single payment. ShowTips prices the request through Offer
 * and Quote, keeps it in curUsed and tranformUsed, and asks UIManager to open the popup. Exchange
 * charges that price, grants what was kept and runs the caller's callback. Close follows a
 * purchase, a failed payment or a dismissal; it reports the outcome and then clears the request.
 * One request is held at a time, because ShowTips overwrites the one before.
 */
namespace Quorvale.Scripts;

/// <summary>Offers to buy, for diamonds, exactly the coins and cards that an upgrade lacks.</summary>
public sealed class ResourcesTips : PanelBase
{
    private const string SpendChannel = "exchangeDiamond_Use";
    private const float ScaleInSeconds = 0.22f;
    private const float ToastSeconds = 1;

    /// <summary>The line beside the pay button that says, while the price is more than is held, how much is held.</summary>
    public const string ShortKey = "Exchange_Short";

    public static ResourcesTips tips = null!;

    public Node tipsObj = null!;
    public Node maskObj = null!;
    public Label tipsText = null!;
    public Label titleText = null!;
    public Label countText = null!;
    public Button usedBtn = null!;
    public Button closeBtn = null!;
    public Button goBtn = null!;

    /// <summary>Says beside the pay button why it cannot pay, while it cannot.</summary>
    public Label? shortText;

    /// <summary>The slots for missing resources, each with a text child for the amount.</summary>
    public List<ResourcesIcon> needResources = [];
    public Icon replaceIcons = null!;

    /// <summary>The payment: its kind and the whole price.</summary>
    public ResourcesUsed? curUsed;
    public Action? curBtnCallback;

    /// <summary>What the payment buys.</summary>
    public List<ResourcesUsed> tranformUsed = [];

    /// <summary>Names the request in the event sent on closing. The caller sets it, from <see cref="GetKey"/>.</summary>
    public string GetSaveKey = "";

    /// <summary>The price of each missing kind. It outlasts the request, for the caller's log.</summary>
    public Dictionary<ResourcesType, Currency> dicRecordExchange = [];
    /// <summary>
    /// True from a successful payment until Close resets it, so that the closing event can tell a
    /// purchase from a dismissal.
    /// </summary>
    public bool isExchange;

    static ResourcesTips() => Runtime.AtShutdown(() => tips = null!);

    public static string GetKey(string type, int tagId) => $"{type}_{tagId}";

    public override string GetName() => UIName.ResourcesTips;

    public override void Init()
    {
        HidePanel();
        usedBtn.OnClick.AddListener(Exchange);
        closeBtn.OnClick.AddListener(Close);
        goBtn.OnClick.AddListener(Close);
        Words.Follow(ReloadLanguage);
        // The first living instance keeps the static reference; a later one does not displace it.
        if (!tips.IsAlive()) tips = this;
    }

    protected override void OnDestroy()
    {
        Words.Unfollow(ReloadLanguage);
        // A duplicate that is destroyed must not clear a reference that belongs to another
        // instance.
        if (tips == this) tips = null!;
    }

    public void ShowTips(Action? usedCallback, ResourcesType replaceTyoe, string tipsStr, List<ResourcesUsed> needUsed,
        string Log)
    {
        dicRecordExchange.Clear();
        tranformUsed.Clear();
        usedBtn.Node.SetActive(true);
        goBtn.Node.SetActive(false);
        curBtnCallback = usedCallback;
        tipsText.Text = tipsStr;
        replaceIcons.ShowIcon(replaceTyoe);

        var total = new Currency(0);
        foreach (var slot in needResources) slot.iconObj.SetActive(false);
        // A kind without a matching slot is skipped here, so it is neither priced nor granted
        // later. With rates of 2 for a rare card and 10 for an epic one, 5 rare and 3 epic cards
        // give a total of 10 + 30 = 40.
        foreach (var missing in needUsed)
            foreach (var slot in needResources.Where(slot => slot.resourcesType == missing.resourceType))
                total += Offer(missing, slot.iconObj);

        curUsed = new(replaceTyoe, total);
        countText.Text = total.ToString();
        UIManager.Instance.ShowPopUI(UIName.ResourcesTips);
    }

    public override void ShowPanel()
    {
        maskObj.SetActive(true);
        // A scale tween left from an earlier showing would work against the new one. The scale
        // drops to zero before the node is activated, so the popup does not appear at its old size
        // first.
        tipsObj.KillTweens();
        tipsObj.LocalScale = Vector3.Zero;
        tipsObj.SetActive(true);
        tipsObj.TweenScale(1, ScaleInSeconds);
    }

    protected override void OnFrame()
    {
        // Checked on each frame while the popup is visible, so the line follows diamonds gained or
        // spent in the meantime. Without a label there is nothing to update.
        if (shortText is null || !tipsObj.ActiveInScene) return;

        bool isShort = curUsed is { } price && !G.dc.HasEnoughItems($"{price.resourceType}", price.currency, 0);
        shortText.Node.SetActive(isShort);
        if (isShort) shortText.Text = StringUtility.Format(Words.Of(ShortKey), G.dc.GetItemAmountString($"{curUsed!.resourceType}"));
    }

    public override void HidePanel()
    {
        tipsObj.SetActive(false);
        maskObj.SetActive(false);
    }

    /// <summary>
    /// Records one item both for granting and for the caller's log, and returns its price for the
    /// total. If a kind comes twice, the log keeps the later price while the total counts both.
    /// </summary>
    private Currency Offer(ResourcesUsed missing, Node slot)
    {
        var (price, amount) = Quote(missing);
        tranformUsed.Add(missing);
        dicRecordExchange[missing.resourceType] = price;
        slot.SetActive(true);
        slot.GetInChildren<Label>()!.Text = amount;
        return price;
    }

    /// <summary>
    /// Cards are counted by useValue and coins by currency, each multiplied by its own diamond
    /// rate; 3 rare cards cost three times the rareCard rate.
    /// </summary>
    private static (Currency Price, string Amount) Quote(ResourcesUsed missing)
    {
        var rates = G.dc.gd.diamondsValue;
        switch (missing.resourceType)
        {
            case ResourcesType.RareCard: return (new Currency(missing.useValue) * rates.rareCard, $"{missing.useValue}");
            case ResourcesType.EpicCard: return (new Currency(missing.useValue) * rates.epicCard, $"{missing.useValue}");
            case ResourcesType.Coin: return (missing.currency * rates.coin, missing.currency.GetPriceText());
            default:
                Log.Error($"不存在该资源类型({missing.resourceType})的转换!");
                return (new(0), "");
        }
    }

    private void Exchange()
    {
        // Close sets curUsed to null, so a press after the request has ended charges nothing.
        if (curUsed is null) return;

        if (GameManager.Instance.UseResource(curUsed.resourceType, curUsed.currency, SpendChannel))
        {
            // The goods are granted before the callback runs, so the caller's upgrade finds them
            // in stock. The request is still whole at this point, because Close clears it last.
            foreach (var bought in tranformUsed) Grant(bought);
            curBtnCallback?.Invoke();
            isExchange = true;
        }
        else
        {
            ToastManager.Answer(Words.Of(Words.Keys.Toast_NO_DIAMOND), ToastSeconds);
        }
        Close();
    }

    /// <summary>
    /// Currencies are added by amount, cards by their id and count. The channel names the kind, as
    /// in "exchange_Coin".
    /// </summary>
    private static void Grant(ResourcesUsed bought)
    {
        string channel = $"exchange_{bought.resourceType}";
        if (bought.resourceType is ResourcesType.Money or ResourcesType.Diamond or ResourcesType.Coin or ResourcesType.Ticket)
            GameManager.Instance.AddResource(bought.resourceType, bought.currency, channel);
        else if (bought.resourceType is ResourcesType.EpicCard or ResourcesType.RareCard)
            DirectorManager.Instance.AddDirectorCards(bought.cardId, bought.useValue, channel);
    }

    private void Close()
    {
        // Reporting comes before the reset because it reads both isExchange and GetSaveKey. An
        // empty key sends no event.
        if (GetSaveKey.Length > 0) ReportOutcome();
        (isExchange, GetSaveKey, curUsed, curBtnCallback) = (false, "", null, null);
        tranformUsed.Clear();
        UIManager.Instance.HideUI(UIName.ResourcesTips);
    }

    private void ReportOutcome()
    {
        // Keeps what stands before the first underscore: the key "Build_3" gives "BuildUpgrade". A
        // type that itself held an underscore would be cut short.
        string upgrade = GetSaveKey.Split('_')[0] + "Upgrade";
        string outcome = isExchange ? GameGAEvent.USEDIAMONDS : GameGAEvent.NOTUSEDIAMONDS;
        SDKLog.DesignEvent($"{GameManager.Instance.WorldLog}:{GameGAEvent.USEDIAMONDSPTIPS}:{upgrade}:{outcome}");
    }

    private void ReloadLanguage() => titleText.Text = Words.Of(Words.Keys.Text_Tips);
}
