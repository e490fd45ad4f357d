/*
 * Builds the popup as one tree of nodes around an OfflinePanel, which ends up on the root. The
 * labels and buttons are made blank or with fixed keys and handed to the panel's fields through
 * As, so the panel can reach them later. TimeCard does the same for a caption and time pair.
 */
using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The popup that greets a player who has been away.</summary>
public static class OfflineDialog
{
    /// <summary>
    /// Two of these and one gap fill the content width exactly, which lines up the time cards with
    /// the buttons below them.
    /// </summary>
    private const float ButtonWidth = (ContentWidth - Theme.Gap) / 2;

    public static Node Build()
    {
        // Must exist before the tree, whose out arguments write straight into its fields.
        var panel = new OfflinePanel();
        return Stack(UIName.OfflinePanel,
            Dimmer().Hidden(),
            Dialog(900,
                    Illustration("SleepingTown"),
                    Blank(Theme.Heading, ContentWidth).AnchorTop(BelowIllustration).As(out panel.TimeSpentText),
                    Blank(Theme.Body, ContentWidth).Wrapped(72).AnchorTop(384).As(out panel.DesText),
                    Row(Theme.Gap,
                        TimeCard(out panel.AwayText, out panel.NowTimeText),
                        TimeCard(out panel.LimitText, out panel.LimitTimeText)).AnchorTop(468),
                    Inset(ContentWidth, 140,
                        Blank(Theme.Note, ContentWidth).AnchorTop(14).As(out panel.INCOME_Text),
                        Amount(Art.Money, Theme.Hero, ContentWidth).At(0, -16).As(out panel.AddMoneyText)).AnchorTop(590),
                    Row(Theme.Gap,
                        VideoOfferButton("Button_Double", ButtonWidth, 104).As(out panel.DoubleBtn),
                        PriceButton("Button_Triple", Art.Diamond, ButtonWidth)
                            .With(GreyWhenIdle.Costing(panel.TriplePrice))
                            .As(out panel.TripleBtn)
                            .As(out panel.TriberNumberText))
                        .AnchorBottom(ButtonInset))
                .Titled(out panel.WelcomeText, Frames.BlueRibbon).Closable(out panel.CloseBtn).Hidden()).With(panel);
    }

    /// <summary>
    /// Taking 24 off the width leaves 12 units free on either side of the centred words.
    /// </summary>
    private static Node TimeCard(out Label caption, out Label time) => Card(ButtonWidth, 106,
        Blank(Theme.Note, ButtonWidth - 24).At(0, 24).As(out caption),
        Blank(Theme.Heading, ButtonWidth - 24).At(0, -14).As(out time));
}
