namespace Quorvale.Scripts;

/// <summary>One card of the shop's list, holding the products of a section.</summary>
public class UIProductCardBase : Component
{
    public ProductType card;
    public Action? UpdateActiveCallback;

    public virtual void Init() { }

    public virtual void UpdateValue() { }

    /// <summary>The shop opens at the card with the greatest weight above 0.</summary>
    public virtual int GetFirstShowWeight() => 0;

    public virtual UiRect? GetProductRectTransform(string productId) => null;

    public bool IsShow() => Node.Active;

    public UiRect GetRectTransform() => Node.Rect;

    public void UpdateActive(bool isActive)
    {
        Node.SetActive(isActive);
        UpdateActiveCallback?.Invoke();
    }
}
