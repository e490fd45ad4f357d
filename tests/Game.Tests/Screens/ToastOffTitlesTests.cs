namespace Quorvale.Tests;

/// <summary>
/// A panel's title ribbon and a card's heading say what the player is looking at: a toast that answers a press on the
/// panel keeps off them, the titles of the panels under an open card included.
/// </summary>
public sealed class ToastOffTitlesTests : ScreenTest
{
    public enum Press
    {
        ChestWithoutDiamonds,
        DirectorExchangeWithoutDiamonds,
    }

    [Theory]
    [InlineData(Press.ChestWithoutDiamonds)]
    [InlineData(Press.DirectorExchangeWithoutDiamonds)]
    public void The_not_enough_toast_lies_over_no_title_ribbon(Press press)
    {
        Start();
        if (press == Press.ChestWithoutDiamonds)
        {
            Use("ShopBtn");
            Use("ShopPanel/RareChest");
            Game.Click(Panel<ChestOpenWindow>().btnOnce);
        }
        else
        {
            UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [1]);
            Game.Run(1);
            Game.Click(Panel<DirectorUpgardePanel>().ClickBtn);
            Game.Run(0.5f);
            Game.Click(ResourcesTips.tips.usedBtn);
        }
        Game.Run(0.4f);

        Assert.True(ToastManager.IsShowing(Words.Of(G.Ltext.ToastData.Toast_NO_DIAMOND)), "No toast came.");
        List<PlacedGraphic> shown = [];
        Layout.Settle();
        Canvas.CollectAll(shown);
        var toast = shown.Single(placed => placed.Graphic.Node == Scene.Find(nameof(Toast))!).ScreenBounds;
        var ribbons = shown.Where(placed => placed.Graphic.Node.Name == "Ribbon" && placed.Alpha > 0.05f).ToList();
        Assert.NotEmpty(ribbons);
        var under = ribbons.Where(ribbon => ribbon.ScreenBounds.Overlaps(toast))
            .Select(ribbon => $"{ribbon.Graphic.Node.Parent?.Name}/{ribbon.Graphic.Node.Child(0).Get<Label>()?.Text} at {ribbon.ScreenBounds}");
        Assert.True(!under.Any(), $"The toast at {toast} lies over the ribbon of {string.Join(", ", under)}.");
    }
}
