/*
 * Builds the strip with a building's name, level and progress, and hands its changing parts to an
 * UpgradeTopPanel attached to the root. The meter, the level-up button and the completion badge
 * share the right end of one row, and at first only the meter shows.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

public static partial class UpgradeSheet
{
    /// <summary>
    /// Shared by the meter, the button and the badge, so that their edges stay put when one takes
    /// another's place.
    /// </summary>
    private const float BuildingBarWidth = 590;

    private static Node BuildingBar()
    {
        var top = new UpgradeTopPanel();
        // The level medallion comes last in the row, so it is drawn over any part of the bar that
        // reaches under it.
        return Stack("Building",
            Ribbon(Blank(Theme.Title).As(out top.NameText), 500).Astride(Alignment.Top, 0, -6),
            Group("Level",
                    GlintingMeter(BuildingBarWidth, 44, Theme.Gold, out top.UpgradeProgress, out top.PercentageText)
                        .AnchorRight().As(out top.ProgressObj),
                    LevelUpButton(top).AnchorRight().As(out top.UpgradeBtn).Hidden(),
                    Complete().AnchorRight().As(out top.MaxObj).Hidden(),
                    Surface(Frames.Medallion, 96, 96,
                        Text("Upgrade_Level", Theme.Note, 60).At(0, 17),
                        Blank(Theme.Heading, 60).At(0, -10).As(out top.LvText)).AnchorLeft())
                .Sized(PageWidth, 84).AnchorTop(52)).With(top);
    }

    /// <summary>
    /// The star requirement is one node, so it can be shown or hidden whole, and it lets clicks
    /// through to the button beneath.
    /// </summary>
    private static Node LevelUpButton(UpgradeTopPanel top) => ThickButton(Frames.GreenButton, BuildingBarWidth, 80,
            Picture(Art.Get("Boosts", "Hammer"), 52).AnchorLeft(18, 6).Bobbing(3),
            Text("Upgrade_LevelUp", Theme.Caption, 150).Aligned(Alignment.Left).AnchorLeft(78, 5),
            Pill(190, 46, Row(5,
                    Blank(Theme.SmallCaption, 84).Hugging().As(out top.NeedStarText),
                    Picture(Art.Star, 34),
                    Blank(Theme.SmallCaption.In(Theme.Gold), 40).Hugging().As(out top.StarText)))
                .At(34, 5).ClickThrough().As(out top.NeedStarObj),
            Price(150, out top.MoneyText, out top.resIcon).AnchorRight(30, 5))
        .Named("LevelUpButton").Shining();

    private static Node Complete() => Badge(Theme.Gold, BuildingBarWidth, Row(10,
            Picture(Art.Sparkle, 30), Text("Upgrade_Complete", Theme.SmallCaption).Hugging(), Picture(Art.Sparkle, 30)))
        .Tall(46).Shining();
}
