/*
 * Holds one look of the unit button, which ChageBtn paints onto the nodes it is given. ChageBtn
 * does not check Type or Restype, so the caller must pick the entry that fits.
 */
namespace Quorvale.Scripts;

/// <summary>How the unit button looks in one state and for one kind of cost.</summary>
public sealed class UpgradeSelectUnitBtnData
{
    public UIButtonStatusType Type;
    public ResourcesType Restype;
    public string BtnTextLanguageId = "";
    public string BtnSpriteName = "";
    public string BtnNoEnoughSpriteName = "GaryBtn";
    public Color MoneyTextcolor;
    public Color NoEnoughMoneyTextcolor = UpgradeLook.Shortage;
    public Color Textcolor;
    public Color NoEnoughTextcolor = UpgradeLook.Shortage;

    public void ChageBtn(UIStatusType iStatusType, Node button, Label BtnText, Label MoneyText)
    {
        // Every status but None takes the NoEnough look, DirectorLimit included; the wording stays
        // the same.
        bool canBuy = iStatusType == UIStatusType.None;
        if (!canBuy) Log.Debug(BtnNoEnoughSpriteName);
        button.Require<Image>().Sprite = UIResourceMgr.Instance.GetSprite(canBuy ? BtnSpriteName : BtnNoEnoughSpriteName);
        MoneyText.Color = canBuy ? MoneyTextcolor : NoEnoughMoneyTextcolor;
        BtnText.Color = canBuy ? Textcolor : NoEnoughTextcolor;
        BtnText.Text = Words.Of(BtnTextLanguageId);
    }
}
