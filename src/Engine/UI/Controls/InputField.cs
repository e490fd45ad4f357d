namespace Quorvale.Engine;

/// <summary>One line of text that is typed after a click on it. Enter, or a press anywhere, ends the typing.</summary>
public sealed class InputField : Control
{
    private const string Caret = "|";

    public Signal<string> OnValueChanged { get; } = new();

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public Node? Placeholder { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Show();
            OnValueChanged.Invoke(value);
        }
    } = "";

    protected override void OnEnable() => Show();

    protected internal override void OnFrame()
    {
        if (!IsEditing) return;

        if (Input.TypedText.Length > 0) Text += string.Concat(Input.TypedText.Where(character => !char.IsControl(character)));
        if (Input.WentDown(Key.Backspace) && Text.Length > 0) Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (!Input.WentDown(Key.Enter) && !Input.PointerWentDown) return;

        IsEditing = false;
        Show();
    }

    protected override void OnDisable() => IsEditing = false;

    private protected override void Act()
    {
        IsEditing = true;
        Show();
    }

    private void Show()
    {
        Label?.IsRichText = false;
        Label?.Text = IsEditing ? Text + Caret : Text;
        Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
    }
}
