using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The list of all directors, building by building.</summary>
public static class DirectorListPanel
{
    public static Node Build()
    {
        var panel = new DirectorPanel();
        var list = Column(Theme.Gap, Window().Hidden().As(out panel.Window)).Padded(0, 8).As(out panel.AllManagersCountent);
        return Stack(UIName.DirectorPanel, Stack("Body",
                Dimmer(),
                Dialog(1150,
                        Scroll(list).Stretch(0, 58, 0, 92),
                        Row(10, Picture(Art.RareChest, 56), Blank(Theme.Body, 560).Hugging().As(out panel.GetMoreText)).AnchorBottom(30))
                    .Wide(746).Titled(out panel.DirectorTitle, Frames.PurpleRibbon).Closable(out panel.CloseBtn).At(0, -40))
            .Hidden().As(out panel.Parent)).With(panel);
    }

    private static Node Window()
    {
        var window = new DirectorPanelWindow();
        return Inset(DirectorPanelWindow.Width, 300,
                Row(Theme.Gap, Divider(150), Blank(Theme.Heading, 340).Hugging().As(out window.BuildNameText), Divider(150)).AnchorTop(12),
                Row(56, DirectorCard.Build().Hidden().As(out window.DirectorItem)).Padded(0, 16).AnchorBottom(6).As(out window.ItemGroup))
            .Named("Window").Pivoted(Alignment.Top).With(window);
    }
}
