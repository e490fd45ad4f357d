namespace Quorvale.Engine;

/// <summary>Raises a signal when a graphic on its node, or below it, is clicked.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    /// <summary>Raised instead of <see cref="OnClick"/> while the button is not interactable, so that it can say why.</summary>
    public Signal OnRefused { get; } = new();

    /// <summary>The button's face: the image on its own node.</summary>
    public Image Image => Node.Get<Image>()!;

    /// <summary>Draws the whole button grey while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    private protected override void Act() => OnClick.Invoke();

    private protected override void Refuse() => OnRefused.Invoke();
}
