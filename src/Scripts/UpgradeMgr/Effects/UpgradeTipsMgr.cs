namespace Quorvale.Scripts;

/// <summary>Points at the spot where the next seat of one unit will appear.</summary>
public sealed class UpgradeTipItem : Component
{
    public int Id;
}

/// <summary>Shows and hides the markers of seats yet to be bought.</summary>
public sealed class UpgradeTipsMgr : SingleInstance<UpgradeTipsMgr>
{
    private const float NoRotationSquared = 1e-10f;

    public List<UpgradeTipItem> upgradeTipItems = [];

    protected override void OnStart() => upgradeTipItems = Node.GetAllInChildren<UpgradeTipItem>(includeInactive: true);

    public void HideAll()
    {
        foreach (var tip in upgradeTipItems) tip.Node.SetActive(false);
    }

    public void ShowTipAfterUpgard(int Id) => upgradeTipItems.Find(tip => tip.Id == Id)?.Node.SetActive(true);

    /// <param name="rotation">World angles; zero leaves the marker turned as it is.</param>
    public void ShowNextUpgradeTip(int Id, Vector3 tipPostion, Vector3 rotation = default)
    {
        foreach (var tip in upgradeTipItems.Where(tip => tip.Id == Id))
        {
            tip.Node.SetActive(true);
            tip.Node.Position = tipPostion;
            if (rotation.LengthSquared() >= NoRotationSquared) tip.Node.Euler = rotation;
        }
    }
}
