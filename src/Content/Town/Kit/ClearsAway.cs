namespace Quorvale.Content;

/// <summary>Hides whatever kept a seat's place from looking bare, once the seat's own node is switched on.</summary>
public sealed class ClearsAway : Component
{
    public Node clutter = null!;

    protected override void OnEnable() => clutter.SetActive(false);
}
