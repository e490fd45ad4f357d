namespace Quorvale.Scripts;

/// <summary>One counter of the resource bar.</summary>
public sealed record ResPanelData(ResourcesType type, Node Obj, Label text);

/// <summary>The small resource bar that panels show when they cover the main screen's counters.</summary>
public sealed class ResPanel : PanelBase
{
    public Node Parent = null!;
    public List<ResPanelData> Rlist = [];
    public Dictionary<ResourcesType, ResPanelData> RDic = [];

    /// <summary>
    /// Money reads short, with its unit; diamonds and coins read in full. A gain still flying to the counter is not in it yet.
    /// </summary>
    public static string CounterText(ResourcesType kind)
    {
        if (UIEffect.IsNull() || !UIEffect.Instance.Lag.IsHolding(kind))
            return kind == ResourcesType.Money ? G.dc.GetItemAmountText(G.MONEY) : G.dc.GetItemAmountString(kind.ToString());

        var shown = UIEffect.Instance.Lag.Shown(kind, G.dc.GetItems(kind.ToString()));
        return kind == ResourcesType.Money ? shown.GetHeldText() : shown.GetHeldNumber();
    }

    protected override void OnCreate()
    {
        foreach (var counter in Rlist) RDic[counter.type] = counter;
        Rlist.Clear();
    }

    /// <param name="paramArray">The list of the resources to show.</param>
    public override void ShowPanel(object[] paramArray)
    {
        var wanted = (IEnumerable<ResourcesType>)paramArray[0];
        Parent.SetActive(true);
        foreach (var (kind, counter) in RDic) counter.Obj.SetActive(wanted.Contains(kind));
    }

    public override void HidePanel() => Parent.SetActive(false);

    public void UpdateUI(ResourcesType type)
    {
        if (type is ResourcesType.Money or ResourcesType.Diamond or ResourcesType.Coin) RDic[type].text.Text = CounterText(type);
    }
}
