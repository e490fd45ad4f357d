/*
 * Plays the main screen in a headless game and checks what a player would see and could click:
 * counters, bars, groups that slide away for a panel, star levels, recruiting and settings. Every
 * test calls Start before it touches the game, then grants resources or works the buttons, and
 * lets frames pass with Game.Run or Game.RunUntil so that slides and countdowns can move on.
 * Checks on drawn pieces call Layout.Settle before Canvas.CollectAll, in that order, so that the
 * bounds they read match the current state of the nodes.
 */
using System.Globalization;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class MainScreenTests : ScreenTest
{
    private static string TextOf(string element) => Main.GetTag(element)!.UIText!.Text;

    private static Vector2 PlaceOf(string group) => Main.GetTag(group)!.Node.Rect.AnchoredPosition;

    /// <summary>The least room between a counter's figure and what stands beside it.</summary>
    private const float Gap = 3;

    /// <summary>
    /// Gives the graphic as it is drawn, with its screen bounds and transform, which the node alone
    /// does not offer. First throws when nothing collected belongs to the node, so an element that
    /// is not drawn fails the test.
    /// </summary>
    private static PlacedGraphic Placed(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.First(placed => placed.Graphic.Node == node);
    }

    /// <summary>
    /// The shop and the town hall went at once, and the town stood bare while the task cards, the side buttons and the
    /// bottom bar came back in from beyond the window's edges: each frame of the close shows the panel over the screen, or
    /// every group of the main screen.
    /// </summary>
    [Theory]
    [InlineData("ShopBtn", UIName.ShopPanel)]
    [InlineData("MunicipalBtn", UIName.MunicipalPanel)]
    [InlineData("ManageBtn", UIName.DirectorPanel)]
    public void The_main_screen_comes_back_while_a_panel_goes_with_no_bare_moment_between(string opener, string name)
    {
        Start();
        Game.Run(1);
        Use(opener);
        var panel = UIManager.Instance.GetPanel<PanelBase>(name)!;
        UIManager.Instance.HideUI(name);
        // The check comes before the step, so the moment right after HideUI is tested too, and
        // then each frame for one second.
        for (float spent = 0; spent < 1; spent += HeadlessGame.FrameSeconds)
        {
            Layout.Settle();
            // A group counts as away only when its bounds miss the screen altogether; one that is
            // still sliding but already overlaps the edge counts as back.
            var away = Main.PanelDic.Where(group => !group.Value.Node.Rect.WorldBounds.Overlaps(Screen.Bounds)).Select(group => group.Key);
            Assert.True(CoversHalfTheScreen(panel.Node) || !away.Any(),
                $"At {spent:F2} s the panel is gone and {string.Join(", ", away)} not yet back.");
            Game.Step();
        }
        // Without this the loop would also pass for a panel that never left.
        Assert.False(CoversHalfTheScreen(panel.Node));

        // Opening the panel again straight after its close must bring it back in full: it covers
        // the screen and also takes the hit at the centre.
        Use(opener);
        Assert.True(CoversHalfTheScreen(panel.Node) && Pointer.TopHit(Screen.Bounds.Centre)?.Node.IsWithin(panel.Node) == true);
    }

    /// <summary>Whether something of the panel, at half its opacity or more, spreads over half the screen or more.</summary>
    private static bool CoversHalfTheScreen(Node panel)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // Each graphic is judged alone, after clipping to the screen. On a screen of 100 by 200 a
        // single piece must show at least 10,000 of area; two pieces of 6,000 do not add up to a
        // cover.
        return graphics.Exists(placed => placed.Graphic.Node.IsWithin(panel) && placed.Alpha >= 0.5f && placed.Graphic.Color.A > 0
            && placed.ScreenBounds.Intersect(Screen.Bounds) is { Width: > 0, Height: > 0 } seen && seen.Width * seen.Height >= Screen.Bounds.Width * Screen.Bounds.Height / 2);
    }

    /// <summary>In a window of any shape, the counters sit at its top and the Invite button at its foot, with no town beyond them.</summary>
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1920, 1080)]
    [InlineData(420, 667)]
    [InlineData(600, 1300)]
    [InlineData(400, 1200)]
    public void The_screens_bars_stand_at_the_windows_top_and_foot(int width, int height)
    {
        Start();
        Screen.FitInto(width, height);
        Game.Run(1);
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // World graphics, faint ones and anything but an Image are left out, so that neither the
        // town nor a stray text can pass for a bar.
        var shown = graphics.Where(placed => !placed.IsInWorld && placed.Alpha * placed.Graphic.Alpha > 0.5f
            && placed.Graphic.Node.ActiveInScene && placed.Graphic is Image).Select(placed => placed.ScreenBounds).ToList();
        // Y grows upwards, so the highest Max.Y is the top edge of the bars and the lowest Min.Y
        // their foot. An image that reaches beyond the window gives a negative distance, which
        // passes as well.
        var (top, foot) = (shown.Max(box => box.Max.Y), shown.Min(box => box.Min.Y));

        Assert.True(Screen.Window.Max.Y - top < 1, $"The town shows for {Screen.Window.Max.Y - top:0} above the counters.");
        Assert.True(foot - Screen.Window.Min.Y < 40, $"The town shows for {foot - Screen.Window.Min.Y:0} below the buttons.");
    }

    [Fact]
    public void Counters_show_money_short_and_the_rest_in_full()
    {
        Start();
        Grant(ResourcesType.Money, 1_230_000);
        Grant(ResourcesType.Diamond, 12345);
        Grant(ResourcesType.Coin, 54321);

        // Superset asks only that these texts are among the visible ones; others may stand beside
        // them. 1,230,000 of money is shortened to 1.23M, while 12345 keeps its five digits.
        Assert.Superset(new HashSet<string> { "1.23M", "12345", "54321", $"{AllUnlocked}" }, Game.VisibleTexts().ToHashSet());
    }

    [Theory]
    [InlineData(999_990, 90_105, 90_170)]
    [InlineData(88_880_000, 99_999, 88_888)]
    public void Five_digit_counters_stand_clear_of_their_icon_and_their_plus_in_type_that_can_be_read(
        int money, int diamonds, int coins)
    {
        Start();
        Grant(ResourcesType.Money, money);
        Grant(ResourcesType.Diamond, diamonds);
        Grant(ResourcesType.Coin, coins);
        Game.Run(1);

        foreach (var kind in (string[])["Money", "Diamond", "Coin"])
        {
            var label = Main.GetTag($"{kind}Text")!.UIText!;
            var text = Placed(label.Node);
            // The preferred width and font size hold for the nominal type, so both are scaled by
            // the size really shown and then to the screen. A label 100 wide at size 40, shown at
            // 30 with a screen scale of 0.5, gives a box of 37.5 by 15.
            var ink = Box2.Around(text.ScreenBounds.Centre, new Vector2(label.PreferredWidth, label.FontSize)
                * (label.ShownFontSize / label.FontSize) * text.ToScreen.M11);
            Assert.True(label.ShownFontSize * text.ToScreen.M22 >= 22, $"{label.Text} is {label.ShownFontSize:0.#} high.");
            foreach (var neighbour in (string[])[$"{kind}Icon", $"{kind}AddButton"])
            {
                var beside = Placed(Main.GetTag(neighbour)!.Node.GetInChildren<Image>()!.Node).ScreenBounds;
                Assert.False(ink.Grown(Gap).Overlaps(beside), $"{label.Text} runs into {neighbour}.");
            }
        }
    }

    [Fact]
    public void An_update_that_waited_for_the_screen_does_not_bring_an_old_amount_back()
    {
        // With Settles off, the test itself waits for MainUI to be initialised and grants at that
        // very moment. The second that follows gives a delayed update time to overwrite the 7
        // before it is read.
        Start(change: setup => setup with { Settles = false });
        Game.RunUntil(() => Scene.Find<MainUI>() is { IsInit: true });

        Grant(ResourcesType.Diamond, 7);
        Game.Run(1);

        Assert.Equal("7", TextOf("DiamondText"));
    }

    [Fact]
    public void A_panel_slides_the_groups_out_and_closing_it_slides_them_back()
    {
        Start();
        // The resting places are read before any panel opens, as the reference for both the
        // counters that stay and the groups that return.
        var resting = Main.PanelDic.Keys.ToDictionary(group => group, PlaceOf);
        // The offset is negative because the group hangs below the counters and the task panel:
        // heights of 100 and 60 would put it at -160.
        Assert.Equal(new(0, -MainScreen.ResourceBarHeight - MainUI.TaskPanelHeight), resting[MainUI.FunctionGroup]);

        // The shop keeps only the counters, which its own bar covers.
        Use("ShopBtn");
        Assert.All(Main.PanelDic.Values.Where(group => group.Node.Name != MainUI.ResourceGroup),
            group => Assert.False(group.Node.Rect.WorldBounds.Overlaps(Screen.Bounds), group.Node.Name));
        Assert.Equal(resting[MainUI.ResourceGroup], PlaceOf(MainUI.ResourceGroup));

        Use(Panel<ShopPanel>().btnClose);
        // The places are compared without tolerance, so each slide must end exactly where it
        // began.
        Assert.Equal(resting, Main.PanelDic.Keys.ToDictionary(group => group, PlaceOf));
    }

    [Fact]
    public void Elements_appear_with_their_star_level()
    {
        Start(stars: 1);
        Game.Run(2);
        Assert.True(Game.CanClick("ShopBtn"));
        Assert.False(Game.CanClick("ManageBtn") || Game.CanClick("DoubleBtn"));

        // Row 0 holds the experience that leads from level 1 to level 2, so this grant brings just
        // one level. The reward dialog it opens is hidden below before the buttons are tried.
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        Game.Run(3);
        UIManager.Instance.HideUI(UIName.StarRewardPlane);
        Game.Run(1);

        Assert.True(Game.CanClick("ManageBtn") && Game.CanClick("DoubleBtn"));
        Assert.False(Game.CanClick("MunicipalBtn"));
        Assert.Equal("2", TextOf("StarText"));
    }

    [Fact]
    public void The_recruit_button_sends_one_family_says_so_and_refills()
    {
        Start();
        Game.RunUntil(() => Main.civilianButton.Interactable);
        int families = Families;

        Game.Click("RecruitBtn");
        // The second click falls within the cooldown and must send nobody, hence one family more
        // and not two.
        Game.Click("RecruitBtn");
        Assert.Equal(families + 1, Families);
        Assert.Contains(Words.Of("Toast_FamilyOnItsWay"), Game.VisibleTexts());
        Assert.True(Main.civi_time.Node.Active && !Main.civi_Text.Node.Active);

        float cooldown = G.dc.gsd.civilianCD.cd;
        Game.Run(cooldown / 2);
        Assert.Equal(0.5f, Main.civilianImage.FillAmount, 0.05f);
        // RunUntil returns the seconds it took. With a cooldown of 10, half has passed already, so
        // the label must return after 4.8 to 5.2 more.
        Assert.Equal(cooldown / 2, Game.RunUntil(() => Main.civi_Text.Node.Active, cooldown), 0.2f);
    }

    [Fact]
    public void The_wait_that_a_refused_recruit_tells_counts_down_with_the_button()
    {
        Start();
        var toast = UIManager.Instance.Node.Parent!.Find(nameof(Toast))!.Require<Toast>();
        Game.RunUntil(() => Main.civilianButton.Interactable);
        Game.Click("RecruitBtn");
        Game.Run(3);

        Game.Click("RecruitBtn");
        string toldThen = toast.toastText.Text;
        Assert.Contains(Main.civi_time.Text, toldThen);
        // Just over a second passes, enough for the countdown to show another figure while the
        // toast is still up.
        Game.Run(1.1f);

        Assert.True(toast.Node.Active, "the toast has gone already");
        Assert.NotEqual(toldThen, toast.toastText.Text);
        Assert.Equal(Words.Of("Toast_NextFamilyIn").Replace("*", Main.civi_time.Text), toast.toastText.Text);
    }

    [Fact]
    public void After_a_reload_the_boosts_tick_once_a_second_and_no_dead_panel_follows_the_language()
    {
        Start();
        // Settings are opened and closed before the reload so that a panel from the old level
        // exists whose language refresh could linger.
        Use("SettingsBtn");
        Use(Panel<SettingsUI>().hidebutton);
        Hub.ReloadLevel();
        Game.Run(2);

        float counted = Boost(ADSTag.Ads_ASumOfMoney).ads_timer;
        Game.Run(10);
        // Ten seconds must add exactly 10; a tick still subscribed from before the reload would
        // count each second twice.
        Assert.Equal(counted + 10, Boost(ADSTag.Ads_ASumOfMoney).ads_timer);
        Assert.DoesNotContain(LanguageManager.Instance.ReloadAction,
            refresh => refresh.Target is Component view && !view.IsAlive());
    }

    [Fact]
    public void Settings_leave_the_town_and_its_buttons_where_they_were_and_keep_clicks_off_them()
    {
        Start();
        Game.Run(1);
        string[] buttons = ["RecruitBtn", "DoubleBtn", "ManageBtn", "SettingsBtn", MainUI.TaskGroup, MainUI.FunctionGroup];
        var camera = Camera.Main!;
        var view = (camera.Node.Position, camera.Size);
        // ToList fixes the places now. A lazy query would be evaluated again at the comparison and
        // would match itself whatever had moved.
        var places = buttons.Select(Place).ToList();
        int families = Families;

        Use("SettingsBtn");
        Assert.True(Panel<SettingsUI>().panel.ActiveInScene);
        Assert.Equal(view, (camera.Node.Position, camera.Size));
        Assert.Equal(places, buttons.Select(Place));
        // places[0] belongs to RecruitBtn, so a click that got through the settings could send a
        // family and raise the count.
        Game.ClickAt(places[0].Centre);
        Assert.Equal(families, Families);

        Use(Panel<SettingsUI>().hidebutton);
        Assert.Equal(view, (camera.Node.Position, camera.Size));
        Assert.Equal(places, buttons.Select(Place));

        static Box2 Place(string name) => HeadlessGame.Named(name).Single(node => node.ActiveInScene).Rect.WorldBounds;
    }

    /// <summary>The badge's level is counted in stars and what fills its bar in star experience, and the answer keeps the two apart.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "7 star experience to star level {1}")]
    [InlineData(SystemLanguage.Chinese, "再得 7 点星级经验升到星级 {1}")]
    public void A_click_on_the_star_badge_names_the_level_and_the_star_experience_the_next_one_needs(
        SystemLanguage language, string answer)
    {
        Start(change: setup => setup with { Language = language });
        // The list starts at 0, so the row for level AllUnlocked is one lower. Granting all but 7
        // of its need leaves the 7 that the answer names.
        int needed = G.dc.gsd.starLevels[AllUnlocked - 1].LvUpExp;
        Grant(ResourcesType.StarEXP, needed - 7);
        Game.Run(1);

        Game.Click("StarLevel");
        // The placeholder {1} takes the second argument, the next level: were AllUnlocked 5, the
        // text would end in 6.
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, answer, AllUnlocked, AllUnlocked + 1), Game.VisibleTexts());
    }

    [Fact]
    public void At_the_top_star_level_the_badge_says_there_is_no_higher()
    {
        Start(stars: 1000);
        Game.Run(1);

        Game.Click("StarLevel");
        // The level is read from the manager, so the test holds when the table of levels grows, as
        // long as 1000 stars still reach its top.
        Assert.Contains($"Star level {StarLevelManager.Instance.GetMaxLevel()}, the highest there is", Game.VisibleTexts());
    }
}
