namespace Quorvale.Scripts;

/// <summary>
/// A price in whole diamonds or coins, as its label shows it. A press pays the figure on the label and never one worked
/// out again at the press, so that time or a level that moved on since the label was written cannot change the charge.
/// </summary>
public sealed class ShownPrice(ResourcesType kind)
{
    /// <summary>The figure on the label, and so what a press pays.</summary>
    public int Amount { get; private set; }

    public bool IsAffordable => G.dc.HasEnoughItems(kind.ToString(), new Currency(Amount), 0);

    /// <summary>Takes a new price and gives the text for its label.</summary>
    public string Show(int amount)
    {
        Amount = amount;
        return $"{amount}";
    }

    /// <summary>Spends the price shown, if there is enough, and tells whether there was.</summary>
    public bool TryPay(string channel) => GameManager.Instance.UseResource(kind, new Currency(Amount), channel);
}
