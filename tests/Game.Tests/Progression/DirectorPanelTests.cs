/*
 * Checks the list of directors and the details panel where one is hired or upgraded. Saved levels
 * and cards set the scene, the list is opened from its button, and OpenDetails goes on to Agnes's
 * card. The first tests follow what a hire or an upgrade costs and what it changes in income,
 * badge and log. Later ones compare world bounds to check how the list scrolls and what it says
 * about windows out of sight. Runs between clicks give panels and scrolling time to settle, so an
 * assertion placed earlier would read a state in motion.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class DirectorPanelTests
{
    private const int Agnes = 1;

    /// <summary>
    /// These three are looked up at each use, so an assertion after a click reads the present state
    /// and not a copy from before it.
    /// </summary>
    private static DirectorPanel List => Panel<DirectorPanel>(UIName.DirectorPanel);
    private static DirectorUpgardePanel Details => Panel<DirectorUpgardePanel>(UIName.DirectorUpgardePanel);
    private static Director Card => Directors.GetDiretor(Agnes)!;

    /// <summary>
    /// Opens the list and then Agnes's card in it. Single makes the helper fail if her card is
    /// missing or stands in more than one window.
    /// </summary>
    private static void OpenDetails(HeadlessGame game)
    {
        game.Click("ManageBtn");
        game.Run(1);
        game.Click(List.WindowList.SelectMany(window => window.DirectorItemList).Single(card => card.Id == Agnes));
        game.Run(0.5f);
    }

    [Fact]
    public void Hiring_costs_cards_alone_and_brings_a_figure_and_a_quarter_more_income()
    {
        using var game = HeadlessGame.AfterGuide(Famous.WithLevel(Offerings, 9));
        float income = UpgradeManager.instance.GetIncome(Offerings, false).GetValueFloat();
        // One card more than the price, so the single card left at the end proves that the hire
        // took exactly unlockCount.
        Directors.AddDirectorCards(Agnes, Card.directorData.unlockCount + 1, "test");
        OpenDetails(game);
        // Before the hire the details hide the name, which the click below must uncover.
        Assert.Equal("???", Details.NameText.Text);
        Assert.Equal([10, 11, 12, 14], List.WindowList.Where(window => window.Node.Active).Select(window => window.BuildingId));

        game.Click(Details.ClickBtn);

        Assert.Equal(("Sister Agnes", 1, 1), (Details.NameText.Text, Card.level, Card.exp));
        // The same income is read before and after the hire, so the factor of 1.25 comes from her
        // alone. A difference of up to 1 is allowed.
        Assert.Equal(income * 1.25f, UpgradeManager.instance.GetIncome(Offerings, false).GetValueFloat(), tolerance: 1);
        // The restart shows that the hire was saved: her figure must stand in the scene that is
        // built anew.
        game.Restart();
        Assert.Equal(Agnes, Assert.Single(Scene.FindAll<DirectorAI>()).Did);
    }

    [Fact]
    public void The_directors_badge_goes_out_when_a_hire_that_costs_no_coins_leaves_nothing_to_do()
    {
        const int CardsToHire = 2;
        using var game = HeadlessGame.AfterGuide(Famous.With("director_exp1", CardsToHire));
        // Ties the constant to the game's data. If the price changed, the hire would no longer
        // leave zero cards and the badge would have another reason to stay lit.
        Assert.Equal(CardsToHire, Card.directorData.unlockCount);
        var badge = Scene.FindAll<RedDot>().Single(dot => dot.redDotTag == RedDotTag.DirectorUpgrade);
        // The badge shows through its alpha, 1 when lit and 0 when out, so its node is found
        // either way.
        Assert.Equal(1, badge.Node.Require<CanvasGroup>().Alpha);
        OpenDetails(game);

        game.Click(Details.ClickBtn);
        game.Run(0.5f);

        Assert.Equal((1, 0), (Card.level, Card.exp));
        Assert.Equal(0, badge.Node.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void Exactly_the_shortfall_is_offered_for_diamonds_and_a_later_plain_upgrade_reports_none()
    {
        using var game = HeadlessGame.AfterGuide(Famous.With("director_level1", 1).With("director_exp1", 1));
        var (prices, row) = (G.dc.gd.diamondsValue, Card.GetDirectorUpgradeData());
        // The save gives one card and the grant below gives two coins, so only the rest is
        // charged. If the level asked for 4 cards, 3 would be paid for in diamonds. The coin price
        // is cut to a whole number.
        int forCards = (row.needExp - 1) * prices.rareCard, forCoins = (int)((row.needCoin - 2) * prices.coin);
        Grant(ResourcesType.Coin, 2);
        Grant(ResourcesType.Diamond, 1000);
        // Debug logging is on before the first upgrade, because LastReport reads the outcome from
        // the log.
        Log.IsDebugOn = true;
        OpenDetails(game);

        game.Click(Details.ClickBtn);
        game.Run(0.5f);
        // The first click only brings up the offer. The diamonds are spent when this button
        // accepts it.
        game.Click(ResourcesTips.tips!.usedBtn);
        Assert.Equal((2, 0, 0, 1000 - forCards - forCoins),
            (Card.level, Card.exp, Held(ResourcesType.Coin), Held(ResourcesType.Diamond)));
        Assert.EndsWith($"level_:2cardNeed_:{forCards}coinNeed_:{forCoins}", LastReport());

        // Enough cards and coins for the next level, so both shortfalls must be reported as 0 and
        // not carried over from the paid upgrade.
        Directors.AddDirectorCards(Agnes, 100, "test");
        Grant(ResourcesType.Coin, 1000);
        game.Click(Details.ClickBtn);
        Assert.EndsWith("level_:3cardNeed_:0coinNeed_:0", LastReport());

        // Takes the newest message with this prefix, so it must be called straight after the
        // upgrade in question. It throws if there is none.
        string LastReport() =>
            game.RecentLog.Last(line => line.Message.StartsWith("【Log】Manager_", StringComparison.Ordinal)).Message;
    }

    /// <summary>
    /// Cards and coins are plentiful, so level 99 alone stands in the way. The click must leave
    /// both untouched.
    /// </summary>
    [Fact]
    public void At_the_last_level_spare_cards_light_no_arrow_and_the_button_is_switched_off()
    {
        using var game = HeadlessGame.AfterGuide(Famous.With("director_level1", 99).With("director_exp1", 500));
        Grant(ResourcesType.Coin, 1000);
        OpenDetails(game);

        game.Click(Details.ClickBtn);

        Assert.Equal((DirectorUpgardePanelBtnType.Max, 500, 1000), (Details.btnType, Card.exp, Held(ResourcesType.Coin)));
        Assert.False(Details.ClickBtn.IsUsable);
        Assert.False(Directors.HasUpgradeDirector());
        // Calling the upgrade directly passes by the disabled button: it must refuse, and log the
        // one error that is taken below.
        Assert.False(Directors.DirectorUpgrade(Agnes));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void Reopened_while_it_closes_the_list_stays_and_scrolls_to_the_first_arrow()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain).With("Star1", 3));
        var window = List.WindowList[4];
        // Ten cards give this window's first director an arrow, which makes the fifth window the
        // place where the list should open.
        Directors.AddDirectorCards(window.DirectorItemList[0].Id, 10, "test");
        game.Click("ManageBtn");
        game.Run(1);

        game.Click(List.CloseBtn);
        // Stops 0.2 seconds into the closing, so that ShowUI meets a list that is still on its way
        // out.
        game.Run(0.2f);
        UIManager.Instance.ShowUI(UIName.DirectorPanel);
        game.Run(1);

        Assert.True(game.CanClick(List.CloseBtn.Node));
        // Equal upper edges, within 1 unit, mean that the window was scrolled to the top of the
        // viewport.
        Assert.Equal(List.AllManagersCountent.Node.Parent!.Rect.WorldBounds.Max.Y, window.Node.Rect.WorldBounds.Max.Y,
            tolerance: 1);
    }

    /// <summary>
    /// Opened with a hire waiting at the church, the list starts at the church's window. The reception's window above it,
    /// where a director's card is held, is named at the top of the list, and a click there brings that card into view.
    /// </summary>
    [Fact]
    public void A_window_scrolled_out_above_the_first_arrow_is_named_and_one_click_away()
    {
        const int Honoria = 5, Barnaby = 6;
        using var game = HeadlessGame.AfterGuide(Famous.With("Star1", 4)
            .With(Director.DIRECTOR_EXP + Barnaby, 1).With(Director.DIRECTOR_EXP + Honoria, 2));
        var barnaby = List.WindowList.SelectMany(window => window.DirectorItemList).Single(card => card.Id == Barnaby);
        var view = List.AllManagersCountent.Node.Parent!.Rect;
        game.Click("ManageBtn");
        game.Run(1);
        Assert.Contains("Church", game.VisibleTexts());
        // Makes sure the card starts wholly out of view. Otherwise the click on the chip would
        // prove nothing.
        Assert.False(view.WorldBounds.Overlaps(barnaby.Node.Rect.WorldBounds));

        Assert.Contains("Reception", game.VisibleTexts());
        game.Click(List.MoreAbove);
        game.Run(1);

        Assert.True(view.WorldBounds.Contains(barnaby.Node.Rect.WorldBounds.Centre));
        Assert.False(List.MoreAbove.Node.ActiveInScene);
    }

    /// <summary>
    /// A list cut at a window's edge reads as whole: while windows lie out of sight below, an arrow astride the list's
    /// lower edge says so, and clicks on it bring them in until the last, when it goes.
    /// </summary>
    [Fact]
    public void An_arrow_shows_that_the_list_goes_on_below_and_scrolls_it_to_its_end()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain).With("Star1", 20));
        game.Click("ManageBtn");
        game.Run(1);
        // The viewport's bounds can be read once, since scrolling moves the content inside it and
        // not the viewport.
        var view = List.AllManagersCountent.Node.Parent!.Rect.WorldBounds;
        var last = List.WindowList.Last(window => window.Node.Active);
        // Min is the lower corner, so this asks whether the foot of the last window is still out
        // of sight.
        Assert.False(view.Contains(last.Node.Rect.WorldBounds.Min), "the list opened at its end");
        Assert.True(game.CanClick(List.MoreBelow.Node), "nothing shows that the list goes on below");

        // Twelve clicks at most: an arrow that never goes ends the loop and fails the assertion
        // after it, where an open loop would hang.
        for (int clicks = 0; clicks < 12 && List.MoreBelow.Node.ActiveInScene; clicks++)
        {
            game.Click(List.MoreBelow);
            game.Run(0.8f);
        }

        Assert.False(List.MoreBelow.Node.ActiveInScene);
        Assert.True(view.Contains(last.Node.Rect.WorldBounds.Min), "the arrow went before the last window came in");
        Assert.True(List.MoreAbove.Node.ActiveInScene);
    }

    /// <summary>
    /// The list dragged down to its end, with the reception and the church scrolled out above: the chip names the church,
    /// the nearest of them, in its own size of type, where a row of both names shrank to small type. It lies clear of the
    /// list, in the hint's place: over the list it lay across the headings' ornaments and the windows' edges.
    /// </summary>
    [Fact]
    public void The_chip_under_the_list_names_the_nearest_window_above_in_full_size()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain).With("Star1", 20));
        game.Click("ManageBtn");
        game.Run(1);
        var view = List.AllManagersCountent.Node.Parent!.Rect.WorldBounds;
        // Drags upwards from 40 above the lower edge to 40 below the upper one, which pulls the
        // later windows into view.
        game.Drag(new(view.Centre.X, view.Min.Y + 40), new(view.Centre.X, view.Max.Y - 40));
        game.Run(1);

        Assert.True(List.MoreAbove.Node.ActiveInScene);
        // Keeps the windows that lie wholly outside the viewport. They come in list order from the
        // top, so the last is the nearest above.
        var above = List.WindowList.Where(window => window.Node.Active
            && !view.Overlaps(window.Node.Rect.WorldBounds)).Select(window => window.BuildNameText.Text).ToList();
        // With only one window above, naming the nearest could not be told from naming the first.
        Assert.True(above.Count > 1, $"Only {above.Count} windows lie above the list.");
        Assert.Equal(above[^1], List.MoreAboveText.Text);
        Assert.Equal(List.MoreAboveText.FontSize, List.MoreAboveText.ShownFontSize);

        // Each window in turn the nearest above: its name, however long, reads at the same size.
        var windows = List.WindowList.Where(window => window.Node.Active).ToList();
        // Pairs each window with its follower: A, B, C gives (A, B) and (B, C). The last window is
        // never the nearest above, as nothing follows it.
        foreach (var (nearest, next) in windows.Zip(windows.Skip(1)))
        {
            // Positions grow more negative down the list, so the sign is turned: a next window at
            // -600 puts the content at 600, with its neighbour just above the view.
            List.AllManagersCountent.AnchoredPosition = new(0, -next.Node.Rect.AnchoredPosition.Y);
            // One frame lets the chip take up the new position before its text and bounds are
            // read.
            game.Step();
            Assert.Equal(nearest.BuildNameText.Text, List.MoreAboveText.Text);
            Assert.True(List.MoreAboveText.ShownFontSize == List.MoreAboveText.FontSize,
                $"{nearest.BuildNameText.Text} shrank to {List.MoreAboveText.ShownFontSize}.");
            var chip = List.MoreAbove.Node.Rect.WorldBounds;
            Assert.False(chip.Overlaps(view), $"The chip at {chip} lies over the list at {view}.");
            Assert.False(List.MoreCardsHint.ActiveInScene, "The hint shows under the chip.");
            Assert.True(chip.Min.X >= view.Min.X && chip.Max.X <= view.Max.X, $"The chip at {chip} reaches out of its card.");
        }
    }

    [Fact]
    public void Details_that_close_at_once_leave_no_resource_bar_behind()
    {
        using var game = HeadlessGame.AfterGuide();

        // Shown and hidden with no frame between, so the details are told to close before they
        // have had time to open.
        UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [Agnes]);
        UIManager.Instance.HideUI(UIName.DirectorUpgardePanel);
        game.Run(0.5f);

        Assert.Empty(UIWindown.popUpList);
        Assert.True(game.CanClick("RecruitBtn"));
    }
}
