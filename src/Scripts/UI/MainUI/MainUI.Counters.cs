namespace Quorvale.Scripts;

public sealed partial class MainUI
{
    private const float StarPulseScale = 1.1f;
    private const float StarPulseSeconds = 0.5f;

    /// <summary>Refreshes the counter of a resource, here and on the resource bar.</summary>
    public void UpdateUI(string item)
    {
        if (!Enum.TryParse(item, out ResourcesType kind)) return;

        if (kind == ResourcesType.StarEXP)
            GetTag("StarExp")?.ExUIImage?.FillAmount = StarLevelManager.Instance.GetSceneProgress();
        else if (IsInit) ShowCounter(kind);
        else ShowCounterLater(kind);

        UIManager.Instance.GetPanel<ResPanel>(UIName.ResPanel).UpdateUI(kind);
    }

    public void StarImageSize()
    {
        var icon = StarIcon.Node;
        icon.KillTweens();
        icon.LocalScale = Vector3.One;
        Tween.To(icon, () => 0f, ShowPulse, 1, StarPulseSeconds).WithEase(Ease.Linear);

        void ShowPulse(float time) => icon.LocalScale = new(float.Lerp(1, StarPulseScale, StarAnimationCurve.Evaluate(time)));
    }

    private void FillCounters()
    {
        foreach (string item in (string[])[G.MONEY, G.DIAMOND, G.COIN, G.STAR, G.STAREXP]) UpdateUI(item);
    }

    // The amount is read when it is shown, so that a late update cannot overwrite a newer one.
    private void ShowCounterLater(ResourcesType kind) => WhenReady(() => ShowCounter(kind));

    private void ShowCounter(ResourcesType kind)
    {
        switch (kind)
        {
            case ResourcesType.Money: GetTag("MoneyText")?.ChangeText(ResPanel.CounterText(kind)); break;
            case ResourcesType.Diamond: GetTag("DiamondText")?.ChangeText(ResPanel.CounterText(kind)); break;
            case ResourcesType.Coin: GetTag("CoinText")?.ChangeText(ResPanel.CounterText(kind)); break;
            case ResourcesType.Star: GetTag("StarText")?.ChangeText($"{StarLevelManager.Instance.GetStarLevel()}"); break;
        }
    }

    // Icons land on the counter's own picture, where they leave the figure that rises under them readable.
    private void SignFlightTargets()
    {
        Sign(ResourcesType.Money, "MoneyIcon");
        Sign(ResourcesType.Diamond, "DiamondIcon");
        Sign(ResourcesType.Coin, "CoinIcon");
        Sign(ResourcesType.FreeChest, "ShopBtn");
        Sign(ResourcesType.RareChest, "ShopBtn");
        Sign(ResourcesType.EpicChest, "ShopBtn");

        void Sign(ResourcesType kind, string element) =>
            UIEffect.Instance.SignUIEndPosition(kind.ToString(), Element(element).Node.Position, null);
    }
}
