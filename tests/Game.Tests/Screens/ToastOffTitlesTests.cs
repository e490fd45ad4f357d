/*
 * Raises the toast for missing diamonds by one of three presses, at several window sizes, and
 * compares its box on the screen with that of each ribbon drawn. The press and its wait come
 * first, since the boxes are read from one collected picture.
 */
namespace Quorvale.Tests;

/// <summary>
/// A panel's title ribbon and a card's heading say what the player is looking at: a toast that answers a press on the
/// panel keeps off them, the titles of the panels under an open card included.
/// </summary>
public sealed class ToastOffTitlesTests : ScreenTest
{
    private const int Barnaby = 6;

    public enum Press
    {
        ChestWithoutDiamonds,
        DirectorExchangeWithoutDiamonds,
        EpicDirectorExchangeWithoutDiamonds,
    }

    [Theory]
    [InlineData(Press.ChestWithoutDiamonds, 750, 1334)]
    [InlineData(Press.ChestWithoutDiamonds, 1270, 960)]
    [InlineData(Press.DirectorExchangeWithoutDiamonds, 750, 1334)]
    [InlineData(Press.DirectorExchangeWithoutDiamonds, 693, 1232)]
    [InlineData(Press.DirectorExchangeWithoutDiamonds, 375, 667)]
    [InlineData(Press.EpicDirectorExchangeWithoutDiamonds, 693, 1232)]
    public void The_not_enough_toast_lies_over_no_title_ribbon(Press press, int width, int height)
    {
        // No diamonds are taken away here: the case relies on a start that holds too few, and the
        // check for the toast fails if that changes.
        Start();
        Screen.FitInto(width, height);
        Game.Step();
        if (press == Press.ChestWithoutDiamonds)
        {
            Use("ShopBtn");
            Use("ShopPanel/RareChest");
            Game.Click(Panel<ChestOpenWindow>().btnOnce);
        }
        else
        {
            UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [press == Press.EpicDirectorExchangeWithoutDiamonds ? Barnaby : 1]);
            Game.Run(1);
            Game.Click(Panel<DirectorUpgardePanel>().ClickBtn);
            Game.Run(0.5f);
            // The panel's own button only leads to this dialog; its button is the press that the
            // toast answers.
            Game.Click(ResourcesTips.tips.usedBtn);
        }
        Game.Run(0.4f);

        Assert.True(ToastManager.IsShowing(Words.Of(G.Ltext.ToastData.Toast_NO_DIAMOND)), "No toast came.");
        List<PlacedGraphic> shown = [];
        Layout.Settle();
        Canvas.CollectAll(shown);
        var toast = shown.Single(placed => placed.Graphic.Node == Scene.Find(nameof(Toast))!).ScreenBounds;
        // Ribbons are picked by name and alpha, whichever panel holds them, so one beneath an open
        // card counts too. An empty list fails, or the overlap check would pass with nothing to
        // compare.
        var ribbons = shown.Where(placed => placed.Graphic.Node.Name == "Ribbon" && placed.Alpha > 0.05f).ToList();
        Assert.NotEmpty(ribbons);
        // Runs lazily, once for the check and again for the message if it fails, both over the
        // same list.
        var under = ribbons.Where(ribbon => ribbon.ScreenBounds.Overlaps(toast))
            .Select(ribbon => $"{ribbon.Graphic.Node.Parent?.Name}/{ribbon.Graphic.Node.Child(0).Get<Label>()?.Text} at {ribbon.ScreenBounds}");
        Assert.True(!under.Any(), $"The toast at {toast} lies over the ribbon of {string.Join(", ", under)}.");
    }
}
