/*
 * Drives the layers that lie over the game: full panels and pop-ups, toasts, red badges, flying
 * resource icons and the boost banner. Each test gets a fresh game that is past the guide, with
 * two templates registered under "UI/", and Dispose ends it. The panel tests open and close by
 * name through UIManager, then compare the probe's own flag with the mask and the queue kept by
 * UIWindown. The timed tests step the game's clock and measure how long a state lasts.
 */
namespace Quorvale.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterGuide();

    public PanelTests()
    {
        // ShowUI finds a panel by its name under "UI/", so the templates must be registered before
        // a test opens one.
        foreach (string name in (string[])["First", "Second"])
            Resources.Register("UI/" + name, () => Kit.Stack(name).With(new Probe()));
    }

    private static UIManager Panels => UIManager.Instance;
    private static bool IsMasked => UIWindown.uIWindown.mask.Active;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_full_panel_waits_and_shows_a_moment_after_the_first_has_closed()
    {
        Panels.ShowUI("First");
        Panels.ShowUI("Second");
        // Asking again for a panel that already waits must not queue it twice, so the count stays
        // at 1.
        Panels.ShowUI("Second");
        Assert.Equal((true, false, 1), (IsOpen("First"), IsOpen("Second"), UIWindown.PopUpCount()));
        Assert.Equal((true, false), (IsMasked, GameManager.Instance.isCanControl));

        Panels.HideUI("First");
        // A closed panel is kept for later use: it goes back under the manager's node and the mask
        // drops at once, before the next panel shows.
        Assert.Equal((false, Panels.Node), (IsMasked, Panels.GetPanel<Probe>("First").Node.Parent));
        // The wait is about 0.3 seconds, in which no panel is open.
        Assert.InRange(game.RunUntil(() => IsOpen("Second")), 0.28f, 0.34f);
        Assert.True(IsMasked);

        Panels.HideUI("Second");
        Assert.False(UIWindown.IsHasShowUI() || IsMasked);
    }

    [Fact]
    public void A_pop_up_shows_at_once_and_leaves_the_mask_to_a_full_panel_only()
    {
        Panels.ShowUI("First");
        Panels.ShowPopUI("Second");
        Assert.Equal("Popup", Panels.GetPanel<Probe>("Second").Node.Parent!.Name);
        Panels.HideUI("Second");
        // Closing the pop-up must not take down the mask, because the full panel beneath it is
        // still open.
        Assert.True(IsMasked);

        Panels.HideUI("First");
        Panels.ShowPopUI("First");
        Panels.ShowPopUI("Second");
        // With two pop-ups open, the one opened last is closed. The mask stays off, since no full
        // panel is left.
        UIWindown.HideCurUI();
        Assert.Equal((true, false, false), (IsOpen("First"), IsOpen("Second"), IsMasked));
    }

    [Fact]
    public void A_panel_without_a_template_only_logs()
    {
        int announced = 0;
        Panels.showUIAction += _ => announced++;

        Panels.ShowUI("Nowhere");

        Assert.Equal(["路径:UI 没有当前面板的预制体:Nowhere"], game.TakeErrors());
        // The request must fail before anything changes: no announcement, no mask, and nothing
        // counted as open that would hold up later panels.
        Assert.Equal((0, false, false), (announced, IsMasked, UIWindown.IsHasShowUI()));
    }

    [Fact]
    public void One_toast_shows_at_a_time_and_toasts_still_show_after_a_reload()
    {
        // The second pass runs after the scene was loaded anew, so a toast remembered from the
        // first pass would keep "One" from showing.
        for (int load = 0; load < 2; load++)
        {
            ToastManager.Show("One");
            game.Run(0.7f);
            ToastManager.Show("Two");
            Assert.Contains("One", game.VisibleTexts());
            // "One" had already been up for 0.7 seconds, which gives a toast a life of about 1.4.
            // "Two" came in the middle and neither replaced nor prolonged it.
            Assert.InRange(game.RunUntil(() => Scene.Find("Toast") is null), 0.65f, 0.8f);

            Scene.Load(Prepare.PlayScene);
            game.Run(1.5f);
        }
    }

    [Fact]
    public void A_toast_is_never_drawn_see_through_over_what_it_lies_on()
    {
        ToastManager.Show("Patience rewarded!");
        List<PlacedGraphic> graphics = [];
        List<string> faint = [];
        // Graphics are gathered before each step, so the very first frame is checked too. An alpha
        // of 0 is allowed, as nothing is drawn then; only values between 0 and 1 count as faint.
        for (int frame = 0; Scene.Find("Toast") is { Active: true } toast; frame++)
        {
            Canvas.CollectAll(graphics);
            faint.AddRange(graphics.Where(placed => placed.Graphic.Node.IsWithin(toast) && placed.Alpha is > 0 and < 1)
                .Select(placed => $"frame {frame}: {placed.Graphic.Node.Name} at {placed.Alpha:0.00}"));
            game.Step();
        }
        Assert.Empty(faint);
    }

    [Fact]
    public void A_badge_takes_over_the_callbacks_that_came_first_and_obeys_the_last()
    {
        const RedDotTag Tag = RedDotTag.CoachPanel;
        bool isWaiting = true;
        RedDotMgr.Instance.AddRedDotCallBack(Tag, () => false);
        RedDotMgr.Instance.AddRedDotCallBack(Tag, () => isWaiting);

        var badge = Scene.Create("Badge").Add(new RedDot { redDotTag = Tag }).Node.Require<CanvasGroup>();
        // Both callbacks were added before the badge existed. The first says no and the last says
        // yes, so an alpha of 1 shows that the last one decides. The badge must let presses
        // through to the button it lies on.
        Assert.Equal((1, false), (badge.Alpha, badge.BlocksPointer));

        isWaiting = false;
        // The badge is told to ask its callback again; the test does not expect it to notice the
        // changed answer by itself.
        RedDotMgr.Instance.UpdateRedDot(Tag);
        Assert.Equal(0, badge.Alpha);
    }

    /// <summary>
    /// The number of icons does not simply grow with the amount: 10,000 sends ten, while 10,001
    /// sends three. Even an amount of 0 sends one, so its landing callback still runs.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(10_000, 10)]
    [InlineData(10_001, 3)]
    [InlineData(48_000, 4)]
    public void A_burst_lands_its_icons_a_tenth_of_a_second_apart(int amount, int icons)
    {
        List<float> landings = [];
        float launch = Clock.Time;
        UIEffect.FlyResources(ResourcesType.Diamond, default, new(100, 900, 0), amount, () => landings.Add(Clock.Time - launch));
        var flying = Scene.FindAll<FlyItem>();
        game.Run(1.5f);

        Assert.Equal(icons, landings.Count);
        // Icon 0 lands after 0.8 seconds and icon 2 after 1.0. From icon 4 on the delay stays at
        // 0.4, so the rest of a burst of ten lands together at 1.2, well inside the 1.5 seconds
        // run above.
        Assert.All(landings, (time, i) => Assert.Equal(0.8f + MathF.Min(0.1f * i, 0.4f), time, tolerance: 0.04f));
        Assert.All(flying, icon => Assert.Equal("fly_ui_Diamond", icon.Node.Parent!.Name));
    }

    [Fact]
    public void The_boost_banner_slides_in_stays_and_leaves()
    {
        var banner = UIEffect.Instance.ui_Fx_Money;
        UIEffect.Instance.ShowUI_FxMoneyMove();
        game.Run(0.25f);
        Assert.Equal(new Vector3(375, 107, 0), banner.Parent!.Position);
        // The quarter second already run covers the slide in; about two more seconds pass before
        // the banner is hidden.
        Assert.InRange(game.RunUntil(() => !banner.Active), 1.9f, 2.1f);
    }

    private static bool IsOpen(string name) => Panels.GetPanel<Probe>(name).isActive;

    /// <summary>
    /// Opens and closes within the call, with no animation of its own, so the delays measured above
    /// come from the manager alone.
    /// </summary>
    private sealed class Probe : PanelBase
    {
        public override void ShowPanel() => isActive = true;

        public override void HidePanel() => isActive = false;
    }
}
