/*
 * Shows what a director's next step costs and takes that step on a click. UpdateExpAndRes fills in
 * the price and lets UpdateBtn choose the button's state, which ButtonClick reads later. A click
 * upgrades at once if the director allows it; otherwise Shortfall lists the missing cards and
 * coins, and OfferExchange offers diamonds in their place. Both ways end in Upgrade, which reports
 * to SDKLog only after DirectorUpgrade succeeds.
 */
namespace Quorvale.Scripts;

public sealed partial class DirectorUpgardePanel
{
    public Button ClickBtn = null!;
    public Label ClickBtnText = null!;
    public Image card_T = null!;
    public Image cardType = null!;

    /// <summary>The card picture of a rare director.</summary>
    public Sprite epic = null!;

    /// <summary>The card picture of an epic director.</summary>
    public Sprite legend = null!;

    public Label CardNeedText = null!;
    public Label CoinNeedText = null!;
    public Node lockDiamondTips = null!;
    public Label textNeedDiamond = null!;
    public Label txtOr = null!;
    public LayoutGroup hGroup = null!;
    public Image CardHaveSlider = null!;
    public Label CardHaveText = null!;
    public List<DirectorUpgardePanelBtnColorData> BtnColorDatas = [];

    public DirectorUpgardePanelBtnType btnType;

    private void UpdateExpAndRes(Director director)
    {
        int held = director.exp, needed = director.GetCurLevelNeedCardCount(), coins = director.GetCurLevelNeedCoinCount();
        CardNeedText.Text = $"{needed}";
        CoinNeedText.Text = $"{coins}";
        CoinNeedText.Node.SetActive(coins > 0);
        // Every quality but Epic gets the picture in the epic field.
        card_T.Sprite = cardType.Sprite = director.directorData.quality == DirectorQuality.Epic ? legend : epic;
        (CardHaveSlider.FillAmount, CardHaveText.Text) = ((float)held / needed, $"{held}/{needed}");

        // Shows only while the director is locked without a single card; one held card hides it.
        lockDiamondTips.SetActive(!director.IsUnlock() && held == 0);
        // Prices all the cards of the step, not just the missing ones: 10 cards at, say, 5
        // diamonds each give 50.
        textNeedDiamond.Text = $"{needed * director.GetCardSwitchDiamond()}";
        txtOr.Text = Words.Of(Words.Keys.Text_Or);

        UpdateBtn(director);
        // Comes last, so that the layout measures the texts and parts as just set.
        Layout.RebuildNow(hGroup.Node.Rect);
    }

    /// <summary>
    /// The first case that fits wins. Full level is tested before unlocked, so a finished director
    /// shows Max and not Upgrade; one still locked shows Unlock, or the limit that holds it back.
    /// </summary>
    private void UpdateBtn(Director director)
    {
        (btnType, ClickBtnText.Text) =
            director.IsFullLevel() ? (DirectorUpgardePanelBtnType.Max, Words.Of(Words.ButtonKeys.Button_Max))
            : director.IsUnlock() ? (DirectorUpgardePanelBtnType.LevelUp, Words.Of(Words.ButtonKeys.Button_Upgrade))
            : director.IsCompleteUnlockLimit() ? (DirectorUpgardePanelBtnType.Unlock, Words.Of(Words.ButtonKeys.Button_Unlock))
            : (DirectorUpgardePanelBtnType.Limit, director.GetUnlockLimit());
        BtnColorDatas.Find(row => row.BtnType == btnType)?.ChangeColor(ClickBtn, ClickBtnText);

        // The button's words say why it can do nothing, and a switched-off button takes no click it cannot answer.
        ClickBtn.Interactable = btnType is DirectorUpgardePanelBtnType.Unlock or DirectorUpgardePanelBtnType.LevelUp;
    }

    private void ButtonClick()
    {
        if (m_cDirector is not { } director || btnType is DirectorUpgardePanelBtnType.Limit or DirectorUpgardePanelBtnType.Max)
            return;

        // The empty dictionary makes the report count 0 diamonds. If the director cannot be
        // upgraded and yet nothing is missing, the click does nothing.
        if (director.IsCanUpGrade()) Upgrade(director, diamondsPaid: []);
        else if (Shortfall(director) is [_, ..] missing) OfferExchange(director, missing);
    }

    private List<ResourcesUsed> Shortfall(Director director)
    {
        List<ResourcesUsed> missing = [];
        // Zero or less when enough are held, as with 8 held of 5 needed (-3), and then no cards
        // are listed.
        int cards = director.GetCurLevelNeedCardCount() - director.exp;
        if (cards > 0) missing.Add(new ResourcesUsed(director.directorData.CardKind, cards, DId));

        Currency price = new(director.GetCurLevelNeedCoinCount()), purse = G.dc.GetItems(nameof(ResourcesType.Coin));
        if (purse < price) missing.Add(new ResourcesUsed(ResourcesType.Coin, Currency.GetDistanceValue(price, purse)));
        return missing;
    }

    private void OfferExchange(Director director, List<ResourcesUsed> missing)
    {
        var tips = ResourcesTips.tips!;
        tips.GetSaveKey = ResourcesTips.GetKey("Director", DId);
        // The exchange record is read when the callback runs, not when the tips open, so the
        // report gets what was recorded by then.
        tips.ShowTips(() => Upgrade(director, tips.dicRecordExchange),
            ResourcesType.Diamond, Words.Of(Words.Keys.ResourceLackOfCard), missing, "DirectorUpgrade");
    }

    private void Upgrade(Director director, Dictionary<ResourcesType, Currency> diamondsPaid)
    {
        if (DirectorManager.Instance.DirectorUpgrade(DId)) CurDirector(director, diamondsPaid);
    }

    /// <summary>Reports a step, with the diamonds that went into its cards and its coins.</summary>
    private void CurDirector(Director director, Dictionary<ResourcesType, Currency> diamondsPaid) =>
        SDKLog.GetDirectorLog(DId, director.level,
            diamondsPaid.GetValueOrDefault(director.directorData.CardKind, new Currency(0)),
            diamondsPaid.GetValueOrDefault(ResourcesType.Coin, new Currency(0)));
}
