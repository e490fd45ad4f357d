namespace Quorvale.Content;

/// <summary>
/// Lets the marker of the next seat beckon only while that seat can be bought: while the unit on show waits for its
/// building or a director, or has no level left, the outline stays as a faint promise and the arrow rests.
/// </summary>
public sealed class NextSeatLook : Component
{
    private const float WaitingStrength = 0.45f;

    public Node pointer = null!;
    public MeshRenderer outline = null!;

    private bool? beckoned;

    /// <summary>Whether the unit on show stands where the next level, the one that brings the seat, can be bought.</summary>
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
        outline.Material.Tint = Color.White.WithAlpha(beckons ? 1 : WaitingStrength);
    }
}
