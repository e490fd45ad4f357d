namespace Quorvale.Scripts;

/// <summary>The button of one section of the shop. Its first child is the look of an unselected button.</summary>
public sealed class UICardButton : Component
{
    public ProductType cardType;
    public Action<ProductType>? clickAction;

    public void InitValue(Action<ProductType> action)
    {
        clickAction = action;
        Node.Get<Button>()?.OnClick.AddListener(BtnOnClick);
    }

    public void BtnOnClick() => clickAction?.Invoke(cardType);

    /// <summary>The chosen button shows its section already, so it takes no click until another is chosen.</summary>
    public void SetSelected(bool isSelected)
    {
        Node.Child(0).SetActive(!isSelected);
        if (Node.Get<Button>() is { } button) button.Interactable = !isSelected;
    }

    public bool IsShow() => Node.Active;

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
