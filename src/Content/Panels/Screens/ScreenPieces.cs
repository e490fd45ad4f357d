using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The pieces that several of these screens have in common.</summary>
internal static class ScreenPieces
{
    public const float ContentWidth = Theme.DialogWidth - 2 * Theme.Margin;

    /// <summary>Where a dialog's content goes on below its illustration.</summary>
    public const float BelowIllustration = 338;
    public const float ButtonInset = 44;

    private const float IllustrationHeight = 260;

    /// <summary>The wide picture at the top of a dialog.</summary>
    public static Node Illustration(string name, params IEnumerable<Node> children) =>
        Illustration(name, IllustrationHeight, children);

    /// <summary>The wide picture at the top of a dialog, lower than usual by its height's shortfall.</summary>
    public static Node Illustration(string name, float height, params IEnumerable<Node> children) =>
        Picture(Art.Get("Scenes", name), ContentWidth).Tall(height).With(children).AnchorTop(64);

    /// <summary>How much lower than usual a dialog's illustration is where that is said.</summary>
    public static float Shortfall(float height) => IllustrationHeight - height;

    public static Sprite BoostPicture(ADSTag tag) => Art.Get("Boosts", tag switch
    {
        ADSTag.Ads_ASumOfMoney => "MoneyCoffer",
        ADSTag.Ads_ASumOfDiamonds => "DiamondCoffer",
        ADSTag.Ads_ASumOfCoin => "CoinCoffer",
        ADSTag.Ads_Double => "Double",
        ADSTag.Ads_SpeedFast => "Speed",
        ADSTag.Ads_MoveSpeed => "Boot",
        ADSTag.Ads_Park => "Horseshoe",
        ADSTag.Ads_Civilians => "Family",
        ADSTag.Ads_Bus => "Wagon",
        _ => throw new ArgumentOutOfRangeException(nameof(tag), tag, "This boost has no picture."),
    });

    public static Sprite ResourcePicture(ResourcesType kind) =>
        kind == ResourcesType.Income ? Art.Money : Art.Get("Common", $"{kind}");

    /// <summary>A blue button that wears the video mark only while ads are on.</summary>
    public static Node VideoOfferButton(string key, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        var looks = new AdButton();
        return ThickButton(Frames.BlueButton, width, height,
                Marked(Art.Video, Text(key, Theme.Caption, width - 100)).OnFace().As(out looks.adStatus),
                Marked(Art.Ticket, Text(key, Theme.Caption, width - 100)).OnFace().Hidden().As(out looks.ticketStatus),
                Text(key, Theme.Caption).OnFace().Hidden().As(out looks.freeStatus))
            .Named("Watch").With(looks);
    }

    /// <summary>A small picture and the words after it, centred as one.</summary>
    public static Node Marked(Sprite mark, Node label, float size = 48) => Row(8, Picture(mark, size), label.Hugging());

    /// <summary>Shows the picture of one resource at a time.</summary>
    public static Node ResourceSwitcher(float size, params IEnumerable<ResourcesType> kinds)
    {
        List<ResourcesIcon> icons = [.. kinds.Select(IconOf)];
        return Group("Icon", icons.Select(icon => icon.iconObj)).Sized(size).With(new Icon { resourcesIcons = icons });

        ResourcesIcon IconOf(ResourcesType kind) =>
            new() { resourcesType = kind, iconObj = Picture(ResourcePicture(kind), size).Hidden() };
    }

    public static Node RedDotFor(RedDotTag tag, float inset = 12) => AlertDot(inset).Fadable(alpha: 0).With(new RedDot { redDotTag = tag });
}
