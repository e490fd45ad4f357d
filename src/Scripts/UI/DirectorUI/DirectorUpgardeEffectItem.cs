namespace Quorvale.Scripts;

/// <summary>One thing that a director does for the building.</summary>
public sealed class DirectorUpgardeEffectItem : Component
{
    public EffectIcon effectIcon = null!;
    public Label EffectText = null!;

    public void ShowEffect(string type, string effectstr)
    {
        if (Enum.TryParse(type, out UpgradeChargeType kind)) effectIcon.ShowIcon(kind);
        EffectText.Text = effectstr;
    }
}
