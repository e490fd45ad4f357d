/*
 * Plays the shop through its tabs, cards and chest windows, and checks what is shown against what
 * is held. A test calls Start, grants what it means to spend and then opens the shop; after a
 * chest it may call DismissReveal to clear the reveal. Stock and prices come from ShopManager's
 * lists, so the sums follow the game's data and not fixed figures. Checks of layout settle it and
 * collect the placed graphics, to judge what is drawn and where.
 */
using System.Globalization;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class ShopTests : ScreenTest
{
    /// <summary>The height of the screen's top edge where the counters stand.</summary>
    private const float TopBand = 100;
    private static ShopPanel Shop => Panel<ShopPanel>();

    private static ChestOpenWindow Window => Panel<ChestOpenWindow>();

    private static ProductChest AdChest => ShopManager.Instance.lstChest[0];

    /// <summary>
    /// The chosen tab is the one whose first child is hidden. Single throws when no tab or more
    /// than one is in that state, so reading this also checks that exactly one is chosen.
    /// </summary>
    private static ProductType Selected => Shop.dicBottoms.Values.Single(button => !button.Node.Child(0).Active).cardType;

    private static float RedDot => Main.GetTag("ShopBtn")!.Node.GetInChildren<RedDot>()!.Node.Require<CanvasGroup>().Alpha;

    /// <summary>
    /// Expects the reveal to be up and the chest window already gone, then hides the reveal
    /// directly and gives it a second to leave. Call it only after a chest has been opened.
    /// </summary>
    private void DismissReveal()
    {
        Assert.True(IsPopUpOpen(UIName.ChestPanel) && !IsPopUpOpen(UIName.ChestOpenWindow));
        UIManager.Instance.HideUI(UIName.ChestPanel);
        Game.Run(1);
    }

    [Theory]
    [InlineData("ShopBtn", ProductType.ManagerCard)]
    [InlineData("MoneyAddButton", ProductType.TimeMachine)]
    [InlineData("CoinAddButton", ProductType.Coin)]
    [InlineData("DiamondAddButton", ProductType.ManagerCard)]
    public void Each_way_in_opens_its_section_under_the_shops_own_counters(string button, ProductType section)
    {
        Start();
        Use(button);
        Assert.Equal(section, Selected);
        Assert.All(Panel<ResPanel>().RDic.Values, counter => Assert.True(counter.Obj.ActiveInScene));

        Use(Shop.btnClose);
        Assert.False(IsMaskOn || IsPopUpOpen(UIName.ResPanel));
    }

    /// <summary>
    /// The counters stand where they stood while the shop closes, and while a star level that waited for it comes in:
    /// the shop's own bar went at once, and the main screen's slid back down from above the window a moment later.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_counters_stay_in_place_as_the_shop_closes(bool starLevelWaits)
    {
        Start();
        Use("ShopBtn");
        var counters = CountersInSight();
        Assert.Equal(3, counters.Count);
        // Granted while the shop is open, so that the star level has to wait for it to close. The
        // list counts from 0, so level 6 is at index 5.
        if (starLevelWaits) Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[AllUnlocked - 1].LvUpExp);

        Game.Click(Shop.btnClose);
        // Compares on each frame for a second, the first time before a frame has passed, so that
        // even a jump lasting a single frame is seen.
        for (float spent = 0; spent < 1; spent += HeadlessGame.FrameSeconds)
        {
            Assert.Equal(counters, CountersInSight());
            Game.Step();
        }
        Assert.Equal(starLevelWaits, IsPopUpOpen(UIName.StarRewardPlane));
    }

    /// <summary>Where the money, bell coin and diamond figures stand in sight at the top, whichever bar draws them.</summary>
    private static List<(ResourcesType Kind, float Top)> CountersInSight()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        ResourcesType[] kinds = [ResourcesType.Money, ResourcesType.Coin, ResourcesType.Diamond];
        // Follows the order of kinds, so two readings can be compared as lists. Tops are rounded
        // and doubles dropped: one figure drawn by two bars at 49.8 and 50.1 counts once, while a
        // figure at two heights gives two entries and fails the comparison. Y grows upward, so
        // only labels wholly within 100 of the top edge count.
        return [.. kinds.SelectMany(kind => graphics
                .Where(placed => placed.Graphic is Label label && label.Text == ResPanel.CounterText(kind) && placed.Alpha > 0
                    && placed.ScreenBounds.Overlaps(placed.Clip) && placed.ScreenBounds.Min.Y > Screen.Bounds.Max.Y - TopBand)
                .Select(placed => (kind, MathF.Round(placed.ScreenBounds.Max.Y))))
            .Distinct()];
    }

    [Fact]
    public void A_shop_closed_at_once_leaves_neither_bar_nor_mask()
    {
        Start();
        Game.Click("ShopBtn");
        // No time runs between the click and this, so the shop is hidden while it is still
        // opening.
        UIManager.Instance.HideUI(UIName.ShopPanel);
        Game.Run(1);

        Assert.False(IsMaskOn || IsPopUpOpen(UIName.ResPanel));
    }

    [Fact]
    public void Time_machines_pay_minutes_of_income_and_coin_packs_their_coins()
    {
        Start(change: Earning);
        Use("MoneyAddButton");
        float cardTop = Shop.GetShowFirstCard(ProductType.TimeMachine)!.Node.Rect.WorldBounds.Max.Y;
        Assert.Equal(40, Shop.scrollView.Viewport.WorldBounds.Max.Y - cardTop, 0.5f);
        var (machine, pack) = (ShopManager.Instance.lstTimeMachine[0], ShopManager.Instance.lstCoin[0]);
        int income = Hub.GetIncome().GetValueInt();
        // The floor of five minutes' income keeps the town's ordinary earnings out of the list, so
        // that only the time machine's payment is gathered.
        var gains = GainsOf(ResourcesType.Money, atLeast: 5 * income);
        // Exactly the price of one machine and one pack, so the diamonds must end at 0.
        Grant(ResourcesType.Diamond, machine.GetOnceCost() + pack.GetOnceCost());

        var machineItem = Scene.FindAll<UICashProduct>().First(item => item.cacheItem == machine);
        Use(machineItem.btnRes);
        // The second click must buy nothing: only the pack's price is left, and the test goes on
        // to expect a single gain of money and the pack's coins.
        Use(machineItem.btnRes);
        Use("CoinTab");
        Use(Scene.FindAll<UICoinProduct>().First(item => item.cacheItem == pack).btnRes);

        int minutes = machine.baseData.reward.value;
        // Income was read as a whole number, so up to one coin may be lost for each minute. At a
        // true 2.9 a minute, 30 minutes pay 87 against a reckoned 60, which is within the
        // tolerance of 31.
        Assert.Equal(minutes * income, Assert.Single(gains), tolerance: minutes + 1d);
        Assert.Equal((pack.baseData.reward.value, 0), (Held(ResourcesType.Coin), Held(ResourcesType.Diamond)));
    }

    [Theory]
    [InlineData("TimeMachineTab", "TimeMachine1")]
    [InlineData("CoinTab", "Coin1")]
    public void A_card_that_buys_at_once_spends_only_from_its_price(string tab, string card)
    {
        Start(change: Earning);
        Use("ShopBtn");
        Use(tab);
        Grant(ResourcesType.Diamond, 1000);
        var item = HeadlessGame.Named($"ShopPanel/{card}").Single();
        // Time machines and coin packs are different components, so the price button is taken from
        // whichever one the card carries.
        var price = item.Get<UICashProduct>()?.btnRes ?? item.Require<UICoinProduct>().btnRes;

        // The picture, the name and the payout: everywhere but the price.
        foreach (var spot in new[] { new Vector2(0.15f, 0.5f), new(0.45f, 0.3f), new(0.45f, 0.6f) })
        {
            // The box is measured anew for each click, and the spot is a share of it, so the test
            // holds at whatever size the card is drawn.
            Game.ClickAt(ScreenBoxOf(item).PointAt(spot));
            Game.Run(1);
        }
        Assert.Equal(1000, Held(ResourcesType.Diamond));

        Use(price);
        Assert.True(Held(ResourcesType.Diamond) < 1000, "the price bought nothing");
    }

    /// <summary>
    /// A section's button leaves nothing of the section above cut to a sliver at the list's top edge: the bell coins,
    /// too short to bring their heading to the top, scroll to the list's end, which ends between two time machines.
    /// </summary>
    [Theory]
    [InlineData("TimeMachineTab")]
    [InlineData("CoinTab")]
    public void A_section_button_leaves_no_sliver_of_the_section_above_under_the_title(string tab)
    {
        Start(change: Earning);
        Use("ShopBtn");
        Use(tab);
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // A graphic counts as cut when part of it is in sight and its top is over 1 above the
        // clip's edge. With the edge at 900, one from 895 to 940 shows 5 and is reported; one from
        // 905 up is wholly hidden and is not.
        var slivers = graphics.Where(placed => placed.Graphic.Node.IsWithin(Shop.scrollView.Content.Node))
            .Select(placed => (placed.Graphic.Node.Path, Seen: placed.ScreenBounds.Intersect(placed.Clip), Edge: placed.Clip.Max.Y,
                Top: placed.ScreenBounds.Max.Y))
            .Where(cut => cut.Seen is { Width: > 0, Height: > 0 } && cut.Top > cut.Edge + 1)
            .Select(cut => $"{cut.Path} shows {cut.Seen.Height:0.0} high under the title");
        Assert.True(!slivers.Any(), string.Join("\n", slivers));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_chest_runs_out_and_then_counts_down(bool adsOn)
    {
        Start(adsOn);
        Assert.Equal(1, RedDot);
        Use("ShopBtn");
        for (int left = AdChest.adMaxCount; left > 0; left--)
        {
            Assert.Contains($"{left}/{AdChest.adMaxCount}", Game.VisibleTexts());
            Use("ShopPanel/FreeChest");
            // With ads on, the single opening carries the video mark and the button for several is
            // hidden; with ads off it is the other way round.
            Assert.Equal((adsOn, !adsOn), (Window.onceAds.Child(0).Active, Window.btnMost.Node.Active));
            // Click and not Use, so that no extra second runs before the video is dealt with.
            // SitThroughVideo plays it, or with ads off checks that none was started.
            Game.Click(Window.btnOnce);
            SitThroughVideo();
            DismissReveal();
        }

        Game.Run(1);
        Game.Click("ShopPanel/FreeChest");
        Game.Run(0.3f);
        // The first set must be contained in the second, so other texts may be in view too. The
        // tip is read again after the click because it counts down.
        Assert.Superset(new HashSet<string> { AdChest.GetAdRefreshTips(), Words.Of("Text_ComeBackLater") },
            Game.VisibleTexts().ToHashSet());
        Assert.Equal((0, false), (RedDot, IsPopUpOpen(UIName.ChestOpenWindow)));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Free")]
    [InlineData(SystemLanguage.ChineseSimplified, "免费")]
    public void The_ad_chest_never_calls_itself_free_on_the_way_to_its_video(SystemLanguage language, string free)
    {
        Start(change: setup => setup with { Language = language });
        Use("ShopBtn");
        var seen = Game.VisibleTexts();
        Use("ShopPanel/FreeChest");
        seen.AddRange(Game.VisibleTexts());
        Game.Click(Window.btnOnce);

        // Watching the video shows that this path does lead to one, without which the missing word
        // would prove little.
        Game.WatchVideo();
        Assert.DoesNotContain(seen, text => text.Contains(free, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Every_section_tab_sets_its_label_at_full_size(SystemLanguage language)
    {
        Start(change: setup => setup with { Language = language });
        Use("ShopBtn");
        Layout.Settle();
        // A label shown smaller than its set size has been shrunk to fit its tab.
        var shrunk = Shop.dicBottoms.Values.Select(tab => tab.Node.GetInChildren<Label>()!)
            .Where(label => label.ShownFontSize < label.FontSize)
            .Select(label => $"{label.Text} at {label.ShownFontSize:0.0} of {label.FontSize}");
        Assert.Empty(shrunk);
    }

    [Theory]
    [InlineData("ManagerCardTab", "ManagerCardTab")]
    [InlineData("CoinTab", "CoinTab")]
    public void A_section_tab_that_has_nowhere_to_scroll_shows_its_section_all_the_same(string first, string then)
    {
        Start();
        Use("ShopBtn");
        Use(first);
        var section = Panel<ShopPanel>().dicBottoms.Single(pair => pair.Value.Node.Name == then).Key;
        var card = Panel<ShopPanel>().GetShowFirstCard(section)!.Node;
        // Taken after the first tab has settled, as the place that the second must leave
        // unchanged.
        float place = Panel<ShopPanel>().scrollView.Content.AnchoredPosition.Y;

        Game.Click(then);
        // Short on purpose: the card is looked at while it should still be swollen beyond its own
        // size.
        Game.Run(0.15f);

        Assert.Equal(place, Panel<ShopPanel>().scrollView.Content.AnchoredPosition.Y, 0.5f);
        Assert.True(card.LocalScale.X > 1.01f, $"{card.Path} stood still");
    }

    [Fact]
    public void Tickets_open_several_ad_chests_without_a_video()
    {
        Start();
        Grant(ResourcesType.Ticket, 2);
        Use("ShopBtn");
        Use("ShopPanel/FreeChest");
        Assert.Equal("2", Window.txtMostTicket.Text);

        Game.Click(Window.btnMost);

        // One click spends both tickets and takes two uses off the chest, with no video played in
        // between.
        Assert.Equal((0, AdChest.adMaxCount - 2), (Held(ResourcesType.Ticket), AdChest.adCurCount));
    }

    [Fact]
    public void A_refill_needs_more_than_its_period_and_survives_a_restart()
    {
        Start(change: setup => setup.With("FreeChest_ads_count", 0));
        AdChest.adRefresh = 0;
        // Exactly one period gives nothing yet; the second and a half that runs next takes it over
        // the mark and brings one use.
        ShopManager.Instance.OfflineUpdate(AdChest.adMaxRefresh);
        Assert.Equal(0, AdChest.adCurCount);

        Game.Run(1.5f);
        Game.CrashAndRestart();
        Assert.Equal(1, AdChest.adCurCount);

        // Nine periods away must fill the chest but not pass adMaxCount, and a full chest keeps no
        // time towards the next use.
        Game.Restart(away: TimeSpan.FromSeconds(9 * AdChest.adMaxRefresh));
        Assert.Equal((AdChest.adMaxCount, 0), (AdChest.adCurCount, AdChest.adRefresh));
    }

    /// <summary>
    /// Several means five. One free use does not cover five, so it is kept and five prices are
    /// paid; seven cover them and leave two. A single opening takes the free use first and costs
    /// one price only when there is none.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, 5)]
    [InlineData(0, false, 0, 1)]
    [InlineData(1, true, 1, 5)]
    [InlineData(1, false, 0, 0)]
    [InlineData(7, true, 2, 0)]
    public void Other_chests_take_free_uses_or_diamonds(int freeUses, bool several, int usesLeft, int pricesPaid)
    {
        Start(change: setup => setup.With("RareChest_free", freeUses));
        var chest = ShopManager.Instance.lstChest[1];
        Grant(ResourcesType.Diamond, chest.GetMaxCost());
        Use("ShopBtn");
        Use("ShopPanel/RareChest");

        Game.Click(several ? Window.btnMost : Window.btnOnce);

        // The grant is worth five openings, so after one paid opening four prices are left, and
        // after five none.
        Assert.Equal((usesLeft, (5 - pricesPaid) * chest.GetOnceCost()), (chest.freeCount, Held(ResourcesType.Diamond)));
        DismissReveal();
    }

    /// <summary>The odds of a chest list the kinds of card that it can give, which add up to a whole, and nothing else.</summary>
    [Theory]
    [InlineData("ShopPanel/FreeChest")]
    [InlineData("ShopPanel/RareChest")]
    public void A_chests_odds_list_only_what_it_can_give(string chest)
    {
        Start();
        Use("ShopBtn");
        Use(chest);
        Game.Click(Window.btnChestRatio);

        // Lines for kinds the chest cannot give are hidden and skipped. The percent sign is cut
        // off and the number read with a point for decimals, whatever the machine's culture.
        var lines = new[] { Window.txtRareRatio, Window.txtEpicRatio, Window.txtLegRatio }.Where(odds => odds.Node.ActiveInScene)
            .Select(odds => float.Parse(odds.Text.TrimEnd('%'), CultureInfo.InvariantCulture)).ToList();
        Assert.All(lines, odds => Assert.True(odds > 0, $"An odds line reads {odds}%."));
        Assert.Equal(100, lines.Sum());
    }

    /// <summary>
    /// The graphic with the largest area within the node stands for the whole card, so small parts
    /// such as icons and labels do not set the box.
    /// </summary>
    private static Box2 ScreenBoxOf(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => placed.Graphic.Node.IsWithin(node)).MaxBy(placed => placed.ScreenBounds.Width * placed.ScreenBounds.Height)!.ScreenBounds;
    }
}
