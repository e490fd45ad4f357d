namespace Quorvale.Engine;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? ActiveToggle => Toggles.Find(toggle => toggle.IsOn);

    private List<Toggle> Toggles => Node.GetAllInChildren<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles) toggle.IsOn = toggle == chosen;
    }
}
