namespace Quorvale.Scripts;

/// <summary>Shows the one of its pictures that stands for a kind of upgrade effect.</summary>
public sealed class EffectIcon : Component
{
    public List<EffectIconData> EffectIconDatas = [];

    public void ShowIcon(UpgradeChargeType showtype)
    {
        foreach (var icon in EffectIconDatas) icon.ShowObj.SetActive(icon.Type == showtype);
    }
}

/// <summary>The picture of one kind of upgrade effect.</summary>
public sealed class EffectIconData
{
    public UpgradeChargeType Type;
    public Node ShowObj = null!;
}
