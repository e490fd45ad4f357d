namespace Quorvale.Tests;

/// <summary>Clicks that come faster than frames, as from a player who hammers a button, in a grown town.</summary>
public sealed class ClickFloodTests
{
    private const int Clicks = 3000;

    [Fact]
    public void A_flood_of_clicks_on_a_button_leaves_the_game_answering_the_next_click_at_once()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand) with { BeforeStart = DebugPanel.AddToPlayScene });
        game.Click("GM/Debug");
        var panel = Scene.Find<GM>()!;
        var grant = game.PointOn(panel.Money_10CC_Btn.Node)!.Value;

        // As the window hands them in: thousands of presses and releases between two frames.
        Input.MovePointer(grant);
        for (int i = 0; i < Clicks; i++)
        {
            Input.SetPointerDown(true);
            Input.SetPointerDown(false);
        }
        game.Run(0.5f);
        game.ClickAt(new(20, 20));
        game.Run(0.5f);
        Assert.False(panel.CloseBtn.Node.Active, "the panel is still open");

        game.Click("ShopBtn");
        game.Run(1);
        Assert.True(UIManager.Instance.GetPanel<ShopPanel>(UIName.ShopPanel).Node.ActiveInScene);
    }
}
