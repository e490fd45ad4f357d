namespace Quorvale.Content;

/// <summary>
/// Shows the marker of the next seat only while that seat can be bought, or waits only for money, so that a player saving
/// up still sees where it goes. While the unit on show waits for its building or a director, or has no level left, the
/// frame would read as "buy here" when nothing can be bought: the ghost alone says where the seat will stand.
/// </summary>
public sealed class NextSeatLook : Component
{
    public Node pointer = null!;
    public MeshRenderer outline = null!;

    private bool? beckoned;

    /// <summary>Whether the next level of the unit on show, the one that brings the seat, can be bought, given the money.</summary>
    public static bool CanBuyNow => UpgradeManager.instance is not { } upgrades
        || !upgrades.UnitDic.TryGetValue(upgrades.SelectUnitId, out var unit)
        || unit.uIButtonStatusType is not (UIButtonStatusType.Limit or UIButtonStatusType.Max);

    protected override void OnEnable()
    {
        beckoned = null;
        Show();
    }

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        bool beckons = CanBuyNow;
        if (beckons == beckoned) return;

        beckoned = beckons;
        pointer.SetActive(beckons);
        outline.Node.SetActive(beckons);
    }
}
