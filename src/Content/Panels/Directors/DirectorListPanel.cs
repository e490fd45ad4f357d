using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The list of all directors, building by building.</summary>
public static class DirectorListPanel
{
    /// <summary>The script sets a window's width, which is more than the dialog has inside its frame.</summary>
    private const float WindowMargin = 30;

    /// <summary>Where the list ends, above the dialog's bottom edge.</summary>
    private const float ListBottom = 92;

    private const float MoreBelowSize = 64;

    /// <summary>From the dialog's right edge: inside the windows' frames, over their bare margin.</summary>
    private const float MoreBelowInset = 26;

    public static Node Build()
    {
        var panel = new DirectorPanel();
        var list = Column(Theme.Gap, Window().Hidden().As(out panel.Window)).Padded(0, 8).As(out panel.AllManagersCountent);
        var hint = Row(10, Picture(Art.RareChest, 56), Blank(Theme.Body, 560).Hugging().As(out panel.GetMoreText))
            .As(out panel.MoreCardsHint);
        // In the hint's place under the list, which it takes while the list is scrolled down: over the list it lay across
        // the headings and the windows' edges as they went by.
        var moreAbove = ThickButton(Frames.CreamButton, 200, 58,
                Row(6, Picture(Art.UpArrow, 30), Blank(Theme.InkCaption, 182).Hugging().As(out panel.MoreAboveText)).OnFace())
            .AnchorBottom(28).Hidden().As(out panel.MoreAbove);
        // Astride the list's lower edge at its side, clear of the hint: a list that ends on a window's edge read as whole.
        var moreBelow = ThickButton(Frames.CreamButton, MoreBelowSize, MoreBelowSize,
                Picture(Art.UpArrow, 30).Tilted(180).OnFace())
            .AnchorBottomRight(MoreBelowInset, ListBottom - MoreBelowSize / 2).Bobbing().Hidden().As(out panel.MoreBelow);
        var dialog = Dialog(1160, Scroll(list).Stretch(0, 58, 0, ListBottom), moreAbove, hint.AnchorBottom(30), moreBelow)
            .Wide(Theme.SheetWidth).Titled(out panel.DirectorTitle, Frames.PurpleRibbon).Closable(out panel.CloseBtn)
            .AnchorBottom(22);
        return Stack(UIName.DirectorPanel, Stack("Body", Dimmer(), dialog).Hidden().As(out panel.Parent)).With(panel);
    }

    private static Node Window()
    {
        var window = new DirectorPanelWindow();
        return Group("Window",
                Inset(0, 0).Stretch(WindowMargin, 0, WindowMargin, 0),
                Row(Theme.Gap, Divider(150), Blank(Theme.Heading, 340).Hugging().As(out window.BuildNameText), Divider(150))
                    .AnchorTop(12),
                Row(56, DirectorCard.Build().Hidden().As(out window.DirectorItem)).KeepingPlaces().Padded(0, 16).AnchorBottom(6)
                    .As(out window.ItemGroup))
            .Sized(DirectorPanelWindow.Width, 300).Pivoted(Alignment.Top).With(window);
    }
}
