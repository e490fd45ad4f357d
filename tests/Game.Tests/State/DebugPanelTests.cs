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
    public void Its_clicks_over_the_guide_are_its_own_and_move_the_guide_on_by_not_a_line()
    {
        using var game = HeadlessGame.Start(new() { BeforeStart = DebugPanel.AddToPlayScene });
        var guide = NoviceGuidance.Instance;
        game.RunUntil(() => guide.isOnWaitNextStep, withinSeconds: 20);
        int line = guide.tallId;

        foreach (string button in (string[])["GM/Debug", "+90K coins", "+90K diamonds", "Speed 1"]) game.Click(button);
        game.ClickAt(new(20, 20));

        Assert.Equal((line, true, 90_000), (guide.tallId, guide.isOnWaitNextStep, Held(ResourcesType.Coin)));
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
