namespace Quorvale.Content;

/// <summary>
/// Shows a button grey while it cannot do what it offers and in its own colour again once it can. It still takes the
/// press, which says why it cannot.
/// </summary>
internal sealed class GreyWhenIdle : Component
{
    public Func<bool> CanAct = () => true;

    public static GreyWhenIdle Costing(Func<int> diamonds) =>
        new() { CanAct = () => G.dc.HasEnoughItems(nameof(ResourcesType.Diamond), new Currency(diamonds()), 0) };

    /// <summary>Grey while the figure on the button is more than the player holds.</summary>
    public static GreyWhenIdle Costing(ShownPrice price) => new() { CanAct = () => price.IsAffordable };

    private Sprite? face;

    protected override void OnLateFrame()
    {
        var image = Node.Require<Image>();
        if (image.Sprite != Frames.GreyButton) face = image.Sprite;
        var wanted = CanAct() ? face : Frames.GreyButton;
        if (wanted is not null && image.Sprite != wanted) image.Sprite = wanted;
    }
}
