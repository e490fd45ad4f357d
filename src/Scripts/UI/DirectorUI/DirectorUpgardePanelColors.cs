namespace Quorvale.Scripts;

/// <summary>What the director panel's one button would do.</summary>
public enum DirectorUpgardePanelBtnType
{
    Unlock = 0,
    LevelUp = 1,
    Limit = 2,
    Max = 3,
}

/// <summary>The panel's colours for one quality, or for <see cref="NotHired"/>.</summary>
public sealed record DirectorUpgardePanelColorData(int Quilty, Gradient BgColor, Color QuiltyTextColor, string QuiltyTextLId)
{
    public const int NotHired = -1;
}

/// <summary>The button's colours for one of its kinds.</summary>
public sealed record DirectorUpgardePanelBtnColorData(
    DirectorUpgardePanelBtnType BtnType, Gradient BgColor, Color BgShadowColor, Color BtnTextColor)
{
    public void ChangeColor(Button button, Label text)
    {
        button.Node.Require<UIImageGradient>().Repaint(BgColor);
        button.Node.Require<Shadow>().Color = BgShadowColor;
        text.Color = BtnTextColor;
    }
}
