using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class DebugPanelTests
{
    private static HeadlessGame WithOpenPanel()
    {
        var game = HeadlessGame.AfterGuide(new() { BeforeStart = DebugPanel.AddToPlayScene });
        game.Click("GM/Debug");
        return game;
    }

    [Fact]
    public void Players_do_not_get_it()
    {
        using var game = HeadlessGame.AfterGuide();

        Assert.Empty(Scene.FindAll<GM>(includeInactive: true));
    }

    [Fact]
    public void Its_buttons_grant_resources_and_the_reset_takes_them_away()
    {
        using var game = WithOpenPanel();
        int money = Held(ResourcesType.Money);

        foreach (string button in (string[])["+1B money", "+90K coins", "+90K diamonds"]) game.Click(button);
        Assert.Equal((money + 1_000_000_000, 90_000, 90_000),
            (Held(ResourcesType.Money), Held(ResourcesType.Coin), Held(ResourcesType.Diamond)));
        game.Click("+100 star exp");
        Assert.True(Hub.GetSceneLevel() > 1 || Held(ResourcesType.StarEXP) == 100);

        game.Click("Reset the world");
        game.Run(1);
        Assert.Equal(0, Held(ResourcesType.Diamond));
    }

    [Fact]
    public void Speed_three_triples_the_ticks_and_the_overlays_follow_game_time()
    {
        using var game = WithOpenPanel();
        foreach (string button in (string[])["Speed 3", "Income", "Frame rate"]) game.Click(button);
        int ticks = 0;
        GameManager.perSecondUpdataAction += () => ticks++;

        game.Run(2);

        var panel = Scene.Find<GM>()!;
        Assert.Equal(6, ticks);
        Assert.Matches("^FPS:(19|20)$", panel.FPSText.Text);
        Assert.Matches(@"^平民流量:(.+\n){9}一分钟收益:.+\n$", panel.IncomeText.Text);
    }
}
