/*
 * Drives the upgrade sheet by taps, holds and clicks in a headless game, and checks both what the
 * sheet shows and what happened to levels, money and income. Each test starts its own game, opens
 * the sheet, acts, and lets game time pass before it reads the result. Sheet, Card, Unit and
 * Upgrades are reached statically, so they stand for the game that is running and are of use only
 * after Start. Many waits are fitted to the sheet's slides and show-offs, so a change to those
 * timings can fail tests here.
 */
using static Quorvale.Tests.PlainChurch;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class UpgradePanelTests
{
    /// <summary>
    /// Tint of a demand that is not met: the card's price without the money, or the top panel's
    /// text without the stars.
    /// </summary>
    private static readonly Color Red = Color.Bytes(178, 25, 0);

    /// <summary>
    /// The church at level 1 with its units ready for level 2: offerings stand at 10, the cap of
    /// level 1, and Psalms at 2 fills the rest of the building's bar. Stars and coins are left out,
    /// so each test adds what it needs.
    /// </summary>
    private static GameSetup ReadyChurch => Saved(offerings: 10, evolved: 2).WithLevel(Psalms, 2);
    /// <summary>
    /// Height of the sheet: 0 when it stands open, -1000 while it is lowered for a show-off.
    /// </summary>
    private static float SheetY => Sheet.BoomTransform.AnchoredPosition.Y;

    /// <summary>
    /// One level costs 100, so 250 leaves 150. Offerings pay 10 a level, so level 2 shows 20 now
    /// and 30 next, and the bar reads 2 of 10, or 0.2. The restart is a crash, so the purchase has
    /// to be saved by then without a clean exit.
    /// </summary>
    [Fact]
    public void A_click_buys_a_level_that_flashes_pays_more_and_survives_a_restart()
    {
        using var game = Start(money: 250);
        GrownTown.LookAt(BuildManager.Instance.GetBuild(Church)!.Node.Position, size: 20);
        game.Click($"Tap{Offerings}");
        game.Run(0.6f);

        game.Click("UpgradeButton");
        // Checked right after the click and again 1.1 seconds later: the flash must start at once
        // and also clean up after itself.
        Assert.NotEmpty(Scene.FindAll<GreenFlash>());
        game.Run(1.1f);

        Assert.Empty(Scene.FindAll<GreenFlash>());
        Assert.Equal((150, 2), (Held(ResourcesType.Money), Held(ResourcesType.StarEXP)));
        Assert.Equal(("20", "30", "2/10"), (Card.CurEffect.Text, Card.NextEffect.Text, Card.LevelProgressText.Text));
        Assert.Equal(0.2f, Card.UpgradeProgress.FillAmount);
        game.CrashAndRestart();
        Assert.Equal(2, Unit().curlevel);
    }

    /// <summary>
    /// The money covers five levels, 13 to 18, and church level 2 lifts the cap to 20, so only the
    /// money can end the buying.
    /// </summary>
    [Fact]
    public void Holding_buys_ever_faster_until_the_money_runs_out_and_the_button_turns_grey()
    {
        using var game = Start(Saved(offerings: 13, evolved: 3).WithLevel(Church, 2), money: 5 * LevelPrice);
        game.Open();
        game.Press(game.PointOn(Card.ClickBtn.Node)!.Value);

        // RunUntil gives the seconds it took. The levels are awaited in order while the button
        // stays down, so each entry is the wait since the level before, and the first one counts
        // from the press.
        float[] gaps = [.. Enumerable.Range(14, 5).Select(level => game.RunUntil(() => Unit().curlevel == level))];
        // The button is still down with no money left; this further second must not buy a level.
        game.Run(1);
        game.Release();

        Assert.All(gaps.Zip([0.5f, 0.4f, 0.2f, 0.1f, 0.1f]), gap => Assert.Equal(gap.Second, gap.First, tolerance: 0.04f));
        Assert.Equal((18, Red), (Unit().curlevel, Card.MoneyText.Color));
        Assert.Same(Frames.GreyButton, Card.ClickBtn.Node.Require<Image>().Sprite);
    }

    /// <summary>
    /// Collects the graphics drawn under either tab and asks that the lowest and highest corner of
    /// each box lie on the screen, which places the whole upright box inside. The window is resized
    /// after the start, so the layout has to follow the change.
    /// </summary>
    [Theory]
    [InlineData(375, 667)]
    [InlineData(1920, 1080)]
    public void Both_tabs_stand_whole_on_the_screen_in_a_small_and_a_wide_window(int width, int height)
    {
        using var game = Start();
        Screen.FitInto(width, height);
        game.Open();

        var tabs = HeadlessGame.Named("UnitsTab").Concat(HeadlessGame.Named("DirectorsTab")).ToList();
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        var faces = graphics.Where(placed => tabs.Exists(tab => placed.Graphic.Node.IsWithin(tab))).ToList();
        Assert.Equal(2, tabs.Count);
        Assert.All(faces, placed => Assert.True(Screen.Bounds.Contains(placed.ScreenBounds.Min)
            && Screen.Bounds.Contains(placed.ScreenBounds.Max), $"{placed.Graphic.Node.Path} at {placed.ScreenBounds}"));
    }

    /// <summary>
    /// A hold buys its first level after half a second, so the panel closes before that. The money
    /// would cover more levels, and both one-second runs are long enough for a repeat, so a level
    /// above 1 means that the hold outlived the panel.
    /// </summary>
    [Fact]
    public void A_button_that_is_held_while_the_panel_closes_buys_nothing_when_it_next_opens()
    {
        using var game = Start(money: 1000);
        game.Open();
        game.Press(game.PointOn(Card.ClickBtn.Node)!.Value);
        UIWindown.HideCurUI();
        game.Run(1);
        game.Release();

        game.Open();
        game.Run(1);

        Assert.Equal(1, Unit().curlevel);
    }

    /// <summary>
    /// An evolve costs one level's price, keeps the level and multiplies the pay, which is 10 a
    /// level times the multiples so far: 4 x 10 x 2 = 80, then 6 x 10 x 2 x 3 = 360, then 12 x 10 x
    /// 2 x 3 x 5 = 3600. The second evolve brings no new look.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "X 2", 80, true)]
    [InlineData(6, 1, "X 3", 360, false)]
    [InlineData(12, 2, "X 5", 3600, true)]
    public void Evolving_pays_the_multiple_shown_and_shows_a_new_look_off(
        int level, int done, string shown, int pay, bool isNewLook)
    {
        using var game = Start(Saved(level, done), money: LevelPrice);
        game.Open();
        Assert.Equal((shown, Unit().Evolve_Des_LanguageId), (Card.EvolveMultipleText.Text, Card.UnitDesText.Text));

        game.Click("UpgradeButton");
        game.Run(0.7f);
        // At 0.7 seconds the sheet is down only if there is a new look to show; a second later it
        // must be up in either case.
        Assert.Equal(isNewLook ? -1000 : 0, SheetY);
        game.Run(1);

        Assert.Equal((0, false), (SheetY, Sheet.IsClose));
        Assert.Equal((level, pay), (Unit().curlevel, Upgrades.GetBuildIncome(Offerings).GetValueInt()));
        Assert.Equal(Unit().UnLock_Des_LanguageId, Card.UnitDesText.Text);
    }

    [Fact]
    public void The_sheet_ignores_clicks_outside_while_it_slides_and_can_be_reopened_while_it_leaves()
    {
        using var game = Start();
        var aboveSheet = Screen.Size * new Vector2(0.5f, 0.65f);
        GameManager.Instance.OpenUpgradeUIByRay(Offerings);
        // This click comes while the sheet still slides in, so it must be ignored; the same click
        // after the slide closes the sheet.
        game.ClickAt(aboveSheet);
        game.Run(0.5f);
        Assert.Equal((true, 0), (Sheet.IsActive, SheetY));

        game.ClickAt(aboveSheet);
        Assert.False(Sheet.IsActive);
        // Reopens for another building while the sheet is still leaving. The node must be active a
        // second later, so the end of the old slide may not hide the sheet that was opened
        // meanwhile.
        game.Open(BuildUnitId.ReceptionIncome);
        game.Run(1);

        Assert.True(Sheet.BoomTransform.Node.Active);
        Assert.Equal(Upgrades.AllUnitInBuilding[BuildUnitId.Reception],
            Sheet.UnitItemRectTransform.GetAllInChildren<UpgradeUnitItem>().Select(tile => tile.UnitId));
    }

    [Fact]
    public void A_tile_selects_its_unit_and_the_second_tab_brings_the_directors()
    {
        using var game = Start(money: 1_000_000);
        game.Open();

        // Glass begins locked at level 0, so its first purchase both unlocks it and brings it to
        // level 1.
        game.Click(Sheet.GetOnItem(Glass)!);
        game.Click("UpgradeButton");
        Assert.Equal((Glass, 1, true), (Upgrades.SelectUnitId, Unit(Glass).curlevel, Unit(Glass).IsUnlock));

        game.Click("DirectorsTab");
        game.Run(0.5f);
        Assert.False(game.CanClick("UpgradeButton"));
        Assert.Equal(0, Sheet.ManagerItem.Rect.AnchoredPosition.X);
        Assert.Equal(DirectorManager.Instance.GetDirectorsByBuilding(Church).Select(director => director.directorData.id),
            Sheet.ItemParent.GetAllInChildren<DirectorPanelItem>().Select(card => card.Id));
    }

    /// <summary>A click on the chosen tab or tile would change nothing, so neither offers one.</summary>
    [Fact]
    public void Only_the_tabs_and_tiles_not_chosen_take_a_click()
    {
        using var game = Start(money: 1_000_000);
        game.Open();
        Assert.Equal((false, true), (IsUsable("UnitsTab"), IsUsable("DirectorsTab")));
        Assert.Equal((false, true), (IsUsable(Sheet.GetOnItem(Offerings)!), IsUsable(Sheet.GetOnItem(Glass)!)));

        game.Click(Sheet.GetOnItem(Glass)!);
        game.Click("DirectorsTab");
        game.Run(0.5f);

        Assert.Equal((true, false), (IsUsable("UnitsTab"), IsUsable("DirectorsTab")));
        Assert.Equal((true, false), (IsUsable(Sheet.GetOnItem(Offerings)!), IsUsable(Sheet.GetOnItem(Glass)!)));

        // Takes either a tile component or the name of a scene node; the node found must carry a
        // Button.
        static bool IsUsable(object tab) =>
            (tab is Component tile ? tile.Node : Scene.Find((string)tab)!).Require<Button>().IsUsable;
    }

    /// <summary>
    /// The coins granted are the exact price, so none remain. Offerings keep level 10, but their
    /// span now runs from 10 to 20: the text reads 10/20 while the progress begins again at 0.
    /// </summary>
    [Fact]
    public void A_building_level_up_lifts_the_limit_that_the_button_names()
    {
        using var game = Start(ReadyChurch.With("Star1", ChurchStars));
        Grant(ResourcesType.Coin, ChurchCoins);
        game.Open();
        Assert.Equal("Church\n<color=#f7ce38><size=25>Lv.2</size></color>", Card.NeedText.Text);

        game.Click("LevelUpButton");
        game.Run(1.6f);

        Assert.Equal((2, 0), (BuildManager.Instance.GetBuild(Church)!.GetCurBuildLevel(), Held(ResourcesType.Coin)));
        Assert.Equal(("0%", "10/20", 0), (Sheet.TopPanel.PercentageText.Text, Card.LevelProgressText.Text, Unit().Progress));
        Assert.True(game.CanClick("UpgradeButton"));
    }

    /// <summary>The limit names the building's level as "Lv." in every language, so the level circle does too.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void The_level_circle_and_the_limit_that_the_button_names_call_a_level_alike(SystemLanguage language)
    {
        using var game = Start(ReadyChurch.With("Star1", ChurchStars) with { Language = language });
        game.Open();

        Assert.EndsWith("\n<color=#f7ce38><size=25>Lv.2</size></color>", Card.NeedText.Text);
        Assert.Contains("Lv.", game.VisibleTexts());
    }

    /// <summary>
    /// In the first row Psalms has not been raised, so the church's bar is not full and the message
    /// points to the other units. The older toast is still up at the click, and the new message has
    /// to appear in spite of it.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 1, "Raise the other upgrades to fill the bar")]
    [InlineData(20, 3, 2, "Already at its highest level")]
    public void A_unit_that_can_buy_nothing_says_why_even_over_a_toast_that_was_up(
        int offerings, int evolved, int church, string said)
    {
        using var game = Start(Saved(offerings, evolved).WithLevel(Church, church));
        game.Open();
        ToastManager.Show(Words.Of("Toast_FamilyOnItsWay"));
        game.Run(0.3f);

        game.Click("UpgradeButton");
        game.Run(0.3f);

        Assert.Contains(said, game.VisibleTexts());
    }

    /// <summary>
    /// Stars come before coins: one star short, the text turns red and no exchange opens, although
    /// the coins are missing too. With enough stars the missing coins open the exchange. The church
    /// stays at level 1 either way.
    /// </summary>
    [Theory]
    [InlineData(ChurchStars - 1, false)]
    [InlineData(ChurchStars, true)]
    public void Too_few_stars_only_bring_a_toast_and_too_few_coins_the_exchange(int stars, bool offersExchange)
    {
        using var game = Start(ReadyChurch.With("Star1", stars));
        game.Open();

        game.Click("LevelUpButton");

        Assert.Equal(offersExchange, IsPopUpOpen(UIName.ResourcesTips));
        Assert.Equal(!offersExchange, Sheet.TopPanel.MoneyText.Color == Red);
        Assert.Equal(1, Upgrades.BuildingDic[Church].curLevel);
    }

    /// <summary>
    /// Offerings at level 4 are due an evolve, so the first click evolves and keeps the level, and
    /// the click after reopening buys level 5. The money is just enough for both.
    /// </summary>
    [Fact]
    public void Closing_the_panel_during_a_show_off_leaves_the_town_usable()
    {
        using var game = Start(Saved(offerings: 4), money: 2 * LevelPrice);
        game.Open();
        game.Click("UpgradeButton");
        UIWindown.HideCurUI();
        game.Run(2);
        Assert.False(Sheet.BoomTransform.Node.Active);

        // The pointer goes to the building, as a player's does to open the sheet again.
        game.MovePointer(Screen.Bounds.Centre);
        game.Open();
        game.Click("UpgradeButton");

        Assert.Equal(5, Unit().curlevel);
    }

    /// <summary>
    /// The added limit holds offerings at level 2 until director 1 reaches level 1. The card has to
    /// return to normal when she is hired, without the sheet being opened again.
    /// </summary>
    [Fact]
    public void A_director_limit_leads_to_the_director_and_lifts_when_she_is_hired()
    {
        using var game = Start(Saved(offerings: 2), amend: table => table.Limit((2, UpgradeLimitNeed.DirectorLevel, 1, 1)));
        game.Open();

        game.Click("VisitDirector");
        Assert.True(IsPopUpOpen(UIName.DirectorUpgardePanel));
        DirectorManager.Instance.AddDirectorCards(1, 100, "GM");
        DirectorManager.Instance.DirectorUpgrade(1, null);

        Assert.Equal((UIButtonStatusType.Normal, false), (Unit().uIButtonStatusType, Card.DirectorLimitObj.Active));
    }

    /// <summary>
    /// Psalms at 2 fills the bar, so in the first row only the church's own level is missing. Money
    /// for ten levels rules out a shortage as the reason.
    /// </summary>
    [Theory]
    [InlineData(10, 2, "Needs Church level 2")]
    [InlineData(20, 3, "Already at its highest level")]
    public void A_click_on_a_unit_that_can_go_no_further_says_why(int level, int evolved, string said)
    {
        using var game = Start(Saved(level, evolved).WithLevel(Psalms, 2), money: 10 * LevelPrice);
        game.Open();

        game.Click("UpgradeButton");
        game.Run(0.3f);

        Assert.Contains(said, game.VisibleTexts());
        Assert.Equal(level, Unit().curlevel);
    }

    /// <summary>
    /// Experience starts one point short, so the first purchase of the hold reaches the star level.
    /// The level itself counts at once; only its pop-up is held back.
    /// </summary>
    [Fact]
    public void A_star_level_reached_while_buying_waits_for_the_hand_to_rest_and_then_comes_over_the_sheet()
    {
        using var game = Start(Saved(offerings: 13, evolved: 3).WithLevel(Church, 2), money: 5 * LevelPrice);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp - 1);
        game.Open();

        game.Press(game.PointOn(Card.ClickBtn.Node)!.Value);
        game.RunUntil(() => Unit().curlevel == 16);
        Assert.Equal(2, StarLevelManager.Instance.curStarLevel);
        // The money runs out at level 18, early in this wait. After that nothing is bought, and
        // the pressed button alone must keep the pop-up away.
        game.Run(1.5f);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "The star level came over a held upgrade button.");
        game.Release();
        // A single frame after the release is still too soon, since the next tap may follow; the
        // pop-up comes only after a longer rest.
        game.Step();
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));

        game.Run(1.5f);
        Assert.True(IsPopUpOpen(UIName.StarRewardPlane));
        Assert.True(Sheet.IsActive);
    }
}
