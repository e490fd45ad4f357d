namespace Quorvale.Content;

/// <summary>Clears away whatever fills a piece of furniture's spot until that piece is bought.</summary>
public sealed class TakesThePlaceOf : Component
{
    public Node stopgap = null!;

    protected override void OnEnable() => stopgap.SetActive(false);
}
