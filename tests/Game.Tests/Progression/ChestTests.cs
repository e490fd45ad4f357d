/*
 * Opens chests in a headless game and checks both what they pay and how the opening panel shows
 * it. Most tests follow one path: OpenChest, a five-second run, a click on the idle panel, then
 * RunUntil, which steps the game until a condition holds. From there they watch the cards, the
 * skip button and the reveal of a new director up to the button that welcomes them. The last tests
 * leave the panel aside and check the draw itself, by the card counts in Directors or by
 * GetCardId. Each test starts its own game after the guide, so card counts and panel state begin
 * afresh.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// Looks the panel up at each use, so a test can hold it in a condition that is read again
    /// frame after frame.
    /// </summary>
    private static ChestPlane Opening => Panel<ChestPlane>(UIName.ChestPanel);

    /// <summary>
    /// Adds up the cards now held, not the cards won. The sum equals a chest's payment only while
    /// the counts start at zero and no hire has spent any.
    /// </summary>
    private static int CardsHeld(DirectorQuality quality) =>
        Directors.directorDict.Values.Where(card => card.directorData.quality == quality).Sum(card => card.exp);

    /// <summary>
    /// Times are in game seconds: RunUntil returns how long its condition took, and the expected
    /// sum for the button is 1 + 3 + 0.5 + 0.63 = 5.13, give or take 0.2.
    /// </summary>
    [Fact]
    public void The_first_chest_grants_at_once_then_deals_three_cards_and_reveals_the_first_director()
    {
        using var game = HeadlessGame.AfterGuide();
        var chest = ChestManager.Instance.chestData.chestDataDic[1];
        // Without epic cards the chest's director cards are the rare ones, which the test expects
        // to find whole with director 1.
        chest.epicCardCount = 0;

        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        // Checked before a single frame has run: the cards must be granted by OpenChest itself and
        // not by the animation that follows.
        Assert.Equal(chest.rareCardCount, Directors.GetDiretorCardCount(1));
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);

        Assert.Equal(2, game.RunUntil(() => Opening.ItemList[0].Node.Active), tolerance: 0.05);
        // The reveal names the director before its button comes in, 0.63 s after it.
        Assert.Equal(1 + 3 + 0.5 + 0.63, game.RunUntil(() => Opening.NewCoachNextBtn.IsUsable), tolerance: 0.2);
        // Three cards lie 220 apart and centred on zero, so the middle one stands at 0.
        Assert.Equal([-220, 0, 220], Opening.ItemList.Take(3).Select(card => card.Node.Rect.AnchoredPosition.X));
        Assert.Equal("Sister Agnes", Opening.NewCoachName.Text);

        game.Click(Opening.NewCoachNextBtn);
        game.Run(0.8f);
        game.Click(Opening.CloseUI);
        Assert.True(game.CanClick("RecruitBtn"));
    }

    /// <summary>
    /// Five chests at once bring many new directors, revealed one after another where the last one's button stood: a
    /// player clicking through them with the hand kept there welcomes each with one click.
    /// </summary>
    [Fact]
    public void A_chain_of_new_directors_is_clicked_through_with_one_click_on_each()
    {
        using var game = HeadlessGame.AfterGuide();
        ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 5);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);

        // Screen point of the first click on Welcome. Later clicks go to this point and not to the
        // button, so a button that has moved or is not ready yet misses its click.
        var welcome = Vector2.Zero;
        int revealed = 0;
        // Numbers of the reveals whose click had no effect. They are gathered rather than asserted
        // at once, so one failure names them all.
        List<int> unanswered = [];
        while (true)
        {
            // Either button ends the wait: Welcome means another director has come, while the
            // close button alone means that the chain is over.
            game.RunUntil(() => Opening.NewCoachNextBtn.IsUsable || Opening.CloseUI.IsUsable, withinSeconds: 30);
            if (!Opening.NewCoachNextBtn.IsUsable) break;

            revealed++;
            if (revealed == 1)
            {
                game.Click(Opening.NewCoachNextBtn);
                welcome = Input.PointerPosition;
            }
            else
            {
                // A quarter of a second stands for the player's next click, made with the pointer
                // left where it was.
                game.Run(0.25f);
                game.ClickAt(welcome);
            }
            game.Step();
            // One frame after the click the reveal must be gone. If it is still there, the click
            // was ignored.
            if (!Opening.NewCoachAnimator.Node.ActiveInScene) continue;

            unanswered.Add(revealed);
            // Clicks the button itself after a miss, so that the chain moves on and the remaining
            // reveals are tested too.
            game.Click(Opening.NewCoachNextBtn);
        }

        // Guards against an empty pass: with one reveal there would be no repeated click to judge.
        Assert.True(revealed >= 3, $"Only {revealed} new directors came.");
        Assert.True(unanswered.Count == 0, $"Of {revealed} reveals, {string.Join(", ", unanswered)} ignored the click on Welcome.");
    }

    /// <summary>
    /// The reveal ends in two ways, by a click on the background or by running for the length of
    /// its animation. Both must lead to the same state, with the background switched off and
    /// Welcome switched on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_directors_background_skips_the_reveal_only_while_it_plays(bool skips)
    {
        using var game = HeadlessGame.AfterGuide();
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);
        game.RunUntil(() => Opening.NewCoachAnimator.Node.ActiveInScene);
        game.Step();
        Assert.True(Opening.NewCoachEndBtn.IsUsable);

        if (skips) game.Click(Opening.NewCoachEndBtn);
        else game.Run(Opening.NewCoachAnimator.StateLength);
        game.Step();

        Assert.False(Opening.NewCoachEndBtn.IsUsable);
        Assert.True(Opening.NewCoachNextBtn.IsUsable);
    }

    /// <summary>
    /// Stops at the first frame in which Welcome can be clicked and reads the screen there, so a
    /// name that comes in later than the button fails. Skipping the cards beforehand must not
    /// change that order.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_director_is_named_before_the_button_that_welcomes_them(bool skips)
    {
        using var game = HeadlessGame.AfterGuide();
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);
        if (skips) game.Click(Opening.SpeedUpBtn);
        game.RunUntil(() => Opening.NewCoachAnimator.Node.ActiveInScene);

        // Poses are struck only for a picture.
        game.RunUntil(() =>
        {
            Runtime.PrepareDraw();
            return game.CanClick(Opening.NewCoachNextBtn.Node);
        });

        Assert.Contains(Opening.NewCoachName.Text, game.VisibleTexts());
    }

    /// <summary>The directors' list shows the card under its building, which may lie out of view: the reveal names it.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Serves at the Church")]
    [InlineData(SystemLanguage.Chinese, "效力于教堂")]
    public void A_new_director_is_revealed_with_the_building_they_serve(SystemLanguage language, string post)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);
        game.RunUntil(() =>
        {
            Runtime.PrepareDraw();
            return game.CanClick(Opening.NewCoachNextBtn.Node);
        });

        Assert.Contains(post, game.VisibleTexts());
    }

    /// <summary>Every frame of the reveal that names a new director shows the director too, and never the title alone.</summary>
    [Fact]
    public void A_new_director_stands_in_every_frame_of_their_reveal()
    {
        // Least share of the final width that counts as showing the director. If the icon ends 400
        // wide, a frame with less than 200 fails.
        const float BigEnough = 0.5f;
        using var game = HeadlessGame.AfterGuide();
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);
        game.RunUntil(() => Opening.NewCoachAnimator.Node.ActiveInScene);

        // Widths are stored first and judged after the loop, because the full width they are
        // measured against is known only when the animation has ended.
        List<float> widths = [];
        while (Opening.NewCoachAnimator.NormalizedTime < 1)
        {
            widths.Add(ShownWidth(Opening.NewCoachIcon.Node));
            game.Step();
        }
        float full = ShownWidth(Opening.NewCoachIcon.Node);

        Assert.All(widths, (width, frame) =>
            Assert.True(width >= BigEnough * full, $"In frame {frame} the director was {width:F0} of {full:F0} wide."));
    }

    /// <summary>
    /// Measures the node as it would be drawn. The poses must be struck and the layout settled
    /// before the graphics are collected, or the bounds would belong to an earlier state.
    /// </summary>
    private static float ShownWidth(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Runtime.PrepareDraw();
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // A node that is not drawn counts as 0 wide, which makes such a frame fail. Two graphics
        // on the node would throw in Single.
        return graphics.Where(placed => placed.Graphic.Node == node).Select(placed => placed.ScreenBounds.Size.X).DefaultIfEmpty(0).Single();
    }

    [Fact]
    public void A_second_click_on_skip_as_a_new_director_comes_in_leaves_the_reveal_to_play()
    {
        using var game = HeadlessGame.AfterGuide();
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);
        // The point is taken while Skip is still on screen, since the second click must land there
        // whatever lies under it by then.
        var skip = game.PointOn(Opening.SpeedUpBtn.Node)!.Value;
        game.Click(Opening.SpeedUpBtn);
        game.RunUntil(() => Opening.NewCoachAnimator.Node.ActiveInScene);

        game.ClickAt(skip);

        // A normalized time of 1 means the animation is over, so a value below 1 shows that the
        // second click did not end it.
        Assert.True(Opening.NewCoachAnimator.NormalizedTime < 1, "The click meant for Skip skipped the director's arrival.");
    }

    [Fact]
    public void Once_skipped_the_opening_offers_no_skip_again_on_its_way_to_collect()
    {
        using var game = HeadlessGame.AfterGuide();
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);
        game.Run(1);
        Assert.True(game.CanClick(Opening.SpeedUpBtn.Node));

        game.Click(Opening.SpeedUpBtn);
        List<string> offered = [];
        // The condition also plays the game: in each frame it notes whether Skip is offered,
        // welcomes a director who waits, and stops once the close button can be clicked.
        game.RunUntil(() =>
        {
            // Records where Skip appeared, so that the failure message can tell the reveal from
            // the cards.
            if (game.CanClick(Opening.SpeedUpBtn.Node)) offered.Add(Opening.NewCoachAnimator.Node.ActiveInScene ? "reveal" : "cards");
            if (game.CanClick(Opening.NewCoachNextBtn.Node)) game.Click(Opening.NewCoachNextBtn);
            return game.CanClick(Opening.CloseUI.Node);
        });

        Assert.True(offered.Count == 0, $"Skip, which does nothing now, was offered over the {string.Join(", ", offered.Distinct())}");
    }

    /// <summary>
    /// Welcomes whoever is revealed until the panel can be closed, then reads the texts left on
    /// screen, which must be the same kind with and without a skip.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cards_stand_under_you_found_whether_or_not_the_opening_was_skipped(bool skips)
    {
        using var game = HeadlessGame.AfterGuide();
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        game.Run(5);
        game.Click(Opening.IdleWaitClickBtn);
        if (skips) game.Click(Opening.SpeedUpBtn);
        game.RunUntil(() =>
        {
            if (game.CanClick(Opening.NewCoachNextBtn.Node)) game.Click(Opening.NewCoachNextBtn);
            return game.CanClick(Opening.CloseUI.Node);
        });

        var texts = game.VisibleTexts();
        Assert.Contains("You found", texts);
        // Counts must carry the multiplication sign. The capital letter X looks much like it but
        // is another character, so both are checked.
        Assert.Contains(texts, text => text.StartsWith('×'));
        Assert.DoesNotContain(texts, text => text.StartsWith('X'));
    }

    [Fact]
    public void Several_chests_give_their_whole_count_to_directors_on_offer_and_skipping_stops_once_for_each_new_one()
    {
        using var game = HeadlessGame.AfterGuide();
        var chest = ChestManager.Instance.chestData.chestDataDic[3];
        // ToList fixes the directors on offer before the chests are opened. A lazy query would be
        // evaluated afterwards, against the changed cards.
        var onOffer = Directors.directorDict.Values.Where(card => card.IsActive()).ToList();
        // Leaves the panel two card items, fewer than the three a free chest deals, so the opening
        // cannot rely on having enough of them ready.
        Opening.ItemList.RemoveRange(2, Opening.ItemList.Count - 2);

        ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 4);

        // Both qualities are compared as one pair: four chests must pay four times the row's
        // count, with no card lost in the split between directors.
        Assert.Equal((4 * chest.rareCardCount, 4 * chest.epicCardCount),
            (CardsHeld(DirectorQuality.Rare), CardsHeld(DirectorQuality.Epic)));
        // The two sequences match only if every director on offer holds at least one card and
        // nobody else holds any.
        Assert.Equal(onOffer, Directors.directorDict.Values.Where(card => card.exp > 0));
        // Both lists of names are sorted, so the test fixes who is revealed and how often, but not
        // in which order.
        Assert.Equal(onOffer.Select(card => card.GetDirectorNameText()).Order(), game.SkipThroughChest().Order());

        // By now the directors on offer hold cards, so the next chest has nobody new to stop for.
        ChestManager.Instance.OpenChest(ResourcesType.FreeChest, 1);
        Assert.Empty(game.SkipThroughChest());
        Assert.False(Opening.ItemList[0].FX_Star2.Active);
    }

    [Fact]
    public void Rows_with_nobody_left_to_draw_are_skipped_and_the_rest_is_paid()
    {
        // Folds sixteen saved levels into one setup, director_level1 to director_level16, each at
        // 99, the last level, where no director is left to draw.
        var everyoneAtTheTop = Enumerable.Range(1, 16)
            .Aggregate(new GameSetup(), (save, id) => save.With($"director_level{id}", 99));
        using var game = HeadlessGame.AfterGuide(everyoneAtTheTop.With(ChestData.FirstCardKey, 1));

        ChestManager.Instance.OpenChest(ResourcesType.RareChest, 1);

        // No rare card is paid and two items are shown: the empty row takes no place in the
        // opening.
        Assert.Equal((0, 2), (CardsHeld(DirectorQuality.Rare), Opening.NowShowCount));
        Assert.True(Held(ResourcesType.Coin) > 0);
    }

    /// <summary>
    /// A new player's chests, one after another from the first star level on, hold each director who can be hired there
    /// in a fair share, of either quality: when only one director of a quality could be hired, every chest held her, and
    /// the draw looked rigged.
    /// </summary>
    [Fact]
    public void A_new_players_chests_share_their_cards_among_every_director_on_offer()
    {
        const int Chests = 90;
        using var game = HeadlessGame.AfterGuide();
        // Counts from before the chests are subtracted later, so cards a director already held do
        // not pass for winnings.
        var before = Directors.directorDict.ToDictionary(pair => pair.Key, pair => pair.Value.exp);
        var onOffer = new[] { DirectorQuality.Rare, DirectorQuality.Epic }
            .ToDictionary(quality => quality, quality => Directors.GetGainNormalDirector(quality));

        for (int i = 0; i < Chests; i++) ChestManager.Instance.GrantChest(ResourcesType.FreeChest, 1);

        foreach (var (quality, ids) in onOffer)
        {
            var won = ids.ToDictionary(id => id, id => Directors.GetDiretorCardCount(id) - before[id]);
            // With a single director the share check below would hold whatever was drawn, so at
            // least two are required.
            Assert.True(ids.Count >= 2, $"Only {string.Join(", ", ids)} of the {quality} directors can be won at first.");
            // Each director needs half of an even share. With 90 cards among 3 directors an even
            // share is 30, and the limit is 90 / (2 * 3) = 15.
            Assert.All(won, pair => Assert.True(pair.Value >= won.Values.Sum() / (2 * ids.Count),
                $"Of {won.Values.Sum()} {quality} cards, director {pair.Key} won {pair.Value}."));
        }
    }

    [Fact]
    public void A_director_without_a_card_is_drawn_twice_as_often()
    {
        // Director 1 starts with one card and director 2 with none, which is the only difference
        // the draw should weigh.
        using var game = HeadlessGame.AfterGuide(new GameSetup().With("director_exp1", 1));

        int draws = Enumerable.Range(0, 3000).Count(_ => ChestManager.Instance.chestData.GetCardId([1, 2]) == 2);

        // Weights of 1 to 2 give director 2 two thirds of 3000 draws, or 2000. The margin of 100
        // is nearly four standard deviations, so chance alone seldom fails the test.
        Assert.InRange(draws, 1900, 2100);
    }
}
