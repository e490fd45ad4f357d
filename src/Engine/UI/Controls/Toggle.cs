namespace Quorvale.Engine;

/// <summary>A box that a click switches on and off. In a group, switching one on switches the others off.</summary>
public sealed class Toggle : Control
{
    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>The nearest group above the toggle.</summary>
    public ToggleGroup? Group => Node?.GetInParents<ToggleGroup>();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.SetActive(value);
            if (value) Group?.SwitchOffAllBut(this);
            OnValueChanged.Invoke(value);
        }
    }

    protected override void OnEnable() => Mark?.SetActive(IsOn);

    private protected override void Act() => IsOn = !IsOn || Group is not null;
}
