namespace Quorvale.Engine;

/// <summary>Something that acts on a click. One that cannot be used still takes the click, and may say why.</summary>
public abstract class Control : Component, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsRunning && Interactable;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Act();
        else if (IsRunning) Refuse();
    }

    private protected abstract void Act();

    private protected virtual void Refuse() { }
}
