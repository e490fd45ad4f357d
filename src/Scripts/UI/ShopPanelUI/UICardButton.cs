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

    public void SetSelected(bool isSelected) => Node.Child(0).SetActive(!isSelected);

    public bool IsShow() => Node.Active;

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
