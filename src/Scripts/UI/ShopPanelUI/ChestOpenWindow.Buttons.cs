/*
 * Decides how the chest window's two buy buttons look and how many chests the second one opens.
 * ShowPanel calls ShowButtons once it has stored the chest; that reads the free and ticket uses,
 * sets curMaxOpen, switches the looks, and then fills in prices, captions and ad marks. A click
 * hands the purchase to the chest, the second button's with curMaxOpen.
 */
namespace Quorvale.Scripts;

// Each buy button has three children, its looks: a free use, a price in diamonds, and the ad chest's video or tickets.
public sealed partial class ChestOpenWindow
{
    public Button btnOnce = null!;
    public Button btnMost = null!;
    public Label txtOnceOpenTips = null!;
    public Label txtMostOpenTips = null!;
    public Label txtOnce = null!;
    public Label txtMost = null!;
    public Label txtMostTicket = null!;

    /// <summary>How many chests the second button opens.</summary>
    public int curMaxOpen;

    /// <summary>
    /// The looks are found by child order, so moving a button's children about would switch the
    /// wrong ones.
    /// </summary>
    public Node onceFree => btnOnce.Node.Child(0);
    public Node onceUse => btnOnce.Node.Child(1);
    public Node onceAds => btnOnce.Node.Child(2);
    public Node mostFree => btnMost.Node.Child(0);
    public Node mostUse => btnMost.Node.Child(1);
    public Node mostTicket => btnMost.Node.Child(2);

    public void OnceBtnOnClick() => Chest.BuyOnceProduct();

    public void MostBtnOnClick() => Chest.BuyMoreProduct(curMaxOpen);

    private void ShowButtons()
    {
        int freeUses = Chest.GetCurFreeUse(), ticketUses = Chest.GetCurTicketUse();
        bool isAd = Chest.isAdProduct;
        // An ad chest opens its ticket uses, another its free uses if there are several, else
        // openMax. With 3 free uses the second button is free and opens 3; with 1 it shows a price
        // and opens openMax, while the first is still free.
        curMaxOpen = isAd ? ticketUses : freeUses > 1 ? freeUses : ProductChest.openMax;

        onceFree.SetActive(!isAd && freeUses > 0);
        onceUse.SetActive(!isAd && freeUses <= 0);
        onceAds.SetActive(isAd);
        mostFree.SetActive(!isAd && freeUses > 1);
        mostUse.SetActive(!isAd && freeUses <= 1);
        mostTicket.SetActive(isAd);
        btnOnce.Node.SetActive(true);
        // With no ticket uses an ad chest's second button would offer to open 0, so it is hidden.
        btnMost.Node.SetActive(!isAd || ticketUses > 0);

        ShowPrice(onceUse, txtOnce, Chest.GetOnceCost());
        ShowPrice(mostUse, txtMost, Chest.GetMaxCost());
        txtMostTicket.Text = $"{ticketUses}";

        string caption = Words.Of(Words.Keys.Text_OpenOnce);
        txtOnceOpenTips.Text = StringUtility.Format(caption, 1);
        txtMostOpenTips.Text = StringUtility.Format(caption, curMaxOpen);
        // Must follow the switching of the looks, because ShowAdMarks reads whether the free ones
        // are active.
        if (curChest == ResourcesType.FreeChest) ShowAdMarks(hasTickets: ticketUses > 0);
    }

    /// <summary>The first child of a price look marks a price that the player cannot pay.</summary>
    private static void ShowPrice(Node look, Label label, int price)
    {
        label.Text = $"{price}";
        look.Child(0).SetActive(!G.dc.HasEnoughItems(G.DIAMOND, new(price)));
    }

    private void ShowAdMarks(bool hasTickets)
    {
        bool adsAreOn = !ShopManager.Instance.IsNoAds();
        onceAds.Child(0).SetActive(adsAreOn && !onceFree.Active && !hasTickets);
        onceAds.Child(1).SetActive(adsAreOn && !onceFree.Active && hasTickets);
        mostTicket.Child(1).SetActive(adsAreOn && !mostFree.Active && hasTickets);
    }
}
