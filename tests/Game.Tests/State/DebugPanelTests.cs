/*
 * Drives a headless game that has the debug panel added before start, and checks what its buttons
 * do to resources, the guide, game speed and the screen. WithOpenPanel supplies a game past the
 * guide with the panel already open; tests that need the guide still waiting, or a grown town,
 * start their own. Assertions read the running game through shared statics such as Hub and Scene,
 * so they must come before the game is disposed at the end of its test.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class DebugPanelTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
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

        // Inactive objects are searched too, so a panel that is present but hidden would also
        // fail.
        Assert.Empty(Scene.FindAll<GM>(includeInactive: true));
    }

    [Fact]
    public void Its_buttons_grant_resources_and_the_reset_takes_them_away()
    {
        using var game = WithOpenPanel();
        // Only money is measured against a starting amount; coins and diamonds are expected to
        // stand at exactly 90,000, so they must begin at zero.
        int money = Held(ResourcesType.Money);

        foreach (string button in (string[])["+1B money", "+90K coins", "+90K diamonds"]) game.Click(button);
        Assert.Equal((money + 1_000_000_000, 90_000, 90_000),
            (Held(ResourcesType.Money), Held(ResourcesType.Coin), Held(ResourcesType.Diamond)));
        game.Click("+100 star exp");
        // The 100 exp either still stands untouched or has already paid for a level, in which case
        // the amount left depends on the level's cost.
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
        // The line is noted while the guide waits for a tap, the state in which a stray click
        // could move it on.
        int line = guide.tallId;

        foreach (string button in (string[])["GM/Debug", "+90K coins", "+90K diamonds", "Speed 1"]) game.Click(button);
        game.ClickAt(new(20, 20));

        // The 90,000 coins prove that the clicks reached the panel, so the guide did not stand
        // still merely because they were lost.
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
        // Two seconds at speed 3 make 2 * 3 = 6 per-second ticks.
        Assert.Equal(6, ticks);
        Assert.Matches("^FPS:(19|20)$", panel.FPSText.Text);
        // Ten lines in all: the group takes nine, beginning with the rest of the first label's
        // line, and the last carries the second label. None may be blank.
        Assert.Matches(@"^平民流量:(.+\n){9}一分钟收益:.+\n$", panel.IncomeText.Text);
    }

    /// <summary>In a grown town, on the main screen and with each kind of window open, the open button lies over no control.</summary>
    [Fact]
    public void Its_open_button_covers_no_control_of_the_screen_or_of_an_open_window()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand) with { BeforeStart = DebugPanel.AddToPlayScene });
        game.Run(2);
        var open = Scene.Find<GM>()!.GMOpenBtn.Node;
        // Were the button out of reach, no probe could hit it and the checks below would pass
        // without testing anything.
        Assert.True(game.CanClick(open), "The open button cannot be reached on the main screen.");
        AssertCoversNothing(open, "the main screen");

        foreach (string window in (string[])[UIName.MunicipalPanel, UIName.DirectorPanel])
        {
            UIManager.Instance.ShowUI(window);
            game.Run(1);
            AssertCoversNothing(open, window);
            UIManager.Instance.HideUI(window);
            game.Run(1);
        }
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        game.Run(1);
        AssertCoversNothing(open, "the upgrade sheet");
    }

    /// <summary>
    /// Takes the visible graphics that belong to active buttons other than the open one, probes
    /// points inside their unclipped area, and reports each button where the open button is the
    /// topmost hit.
    /// </summary>
    private static void AssertCoversNothing(Node open, string screen)
    {
        List<PlacedGraphic> graphics = [];
        // Layout is settled first because the screen bounds collected next depend on it.
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var covered = graphics
            .Where(placed => !placed.Graphic.Node.IsWithin(open) && placed.Alpha * placed.Graphic.Color.A > 0)
            .Where(placed => placed.Graphic.Node.GetInParents<Button>() is { Node.ActiveInScene: true })
            .SelectMany(placed => Grid(placed.ScreenBounds.Intersect(placed.Clip)).Select(point => (placed, point)))
            .Where(probe => Pointer.TopHit(probe.point)?.Node.IsWithin(open) == true)
            .Select(probe => probe.placed.Graphic.Node.GetInParents<Button>()!.Node.Path)
            .Distinct().ToList();
        Assert.True(covered.Count == 0, $"On {screen} the Debug button lies over: {string.Join(", ", covered)}");
    }

    /// <summary>
    /// Yields 25 points from 5% to 95% of each side, which keeps them off the edges. For a width of
    /// 200 the offsets are 10, 55, 100, 145 and 190.
    /// </summary>
    private static IEnumerable<Vector2> Grid(Box2 box)
    {
        // A graphic that is clipped away entirely leaves an empty box and gets no probes.
        if (box.Width <= 0 || box.Height <= 0) yield break;
        for (int i = 0; i <= 4; i++)
            for (int j = 0; j <= 4; j++)
                yield return new(box.Min.X + box.Width * (0.05f + 0.225f * i), box.Min.Y + box.Height * (0.05f + 0.225f * j));
    }
}
