using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The list of all directors, building by building.</summary>
public static class DirectorListPanel
{
    public static Node Build()
    {
        var panel = new DirectorPanel();
        var list = Column(Theme.Gap, Window().Hidden().As(out panel.Window)).Padded(0, 8).As(out panel.AllManagersCountent);
        var hint = Row(10, Picture(Art.RareChest, 56), Blank(Theme.Body, 560).Hugging().As(out panel.GetMoreText));
        var dialog = Dialog(1150, Scroll(list).Stretch(0, 58, 0, 92), hint.AnchorBottom(30))
            .Titled(out panel.DirectorTitle, Frames.PurpleRibbon).Closable(out panel.CloseBtn).Wide(Screen.Column.X).At(0, -54);
        // The dialog is as wide as the screen, so its corner has no room for the button to overhang.
        panel.CloseBtn.Node.At(-46, -22);
        return Stack(UIName.DirectorPanel, Stack("Body", Dimmer(), dialog).Hidden().As(out panel.Parent)).With(panel);
    }

    private static Node Window()
    {
        var window = new DirectorPanelWindow();
        return Inset(DirectorPanelWindow.Width, 300,
                Row(Theme.Gap, Divider(150), Blank(Theme.Heading, 340).Hugging().As(out window.BuildNameText), Divider(150))
                    .AnchorTop(12),
                Row(56, DirectorCard.Build().Hidden().As(out window.DirectorItem)).Padded(0, 16).AnchorBottom(6)
                    .As(out window.ItemGroup))
            .Named("Window").Pivoted(Alignment.Top).With(window);
    }
}
