namespace Quorvale.Content;

/// <summary>
/// Words a locked plot's sign after what it waits for now: the stars while the star level is too low, and the price
/// once only the money is missing.
/// </summary>
internal sealed class SignWording : Component
{
    public BuildUnlockTips Sign = null!;
    public Node Stars = null!, Cost = null!;
    public Label Price = null!;

    protected override void OnLateFrame()
    {
        bool lacksMoneyOnly = Sign.NoEnoughObj.Active;
        Stars.SetActive(!lacksMoneyOnly);
        Cost.SetActive(lacksMoneyOnly);
        if (lacksMoneyOnly && UpgradeManager.instance.BuildingDic.GetValueOrDefault(Sign.BuildId) is { } building
            && building.UnlockCost.ResourcesCurrency.GetPriceText() is var price && price != Price.Text) Price.Text = price;
    }
}
