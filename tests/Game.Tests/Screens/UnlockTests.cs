/*
 * Covers unlocking a building from the tip that offers it, through the board that counts its
 * construction down, to the finished building. Most tests open the tip, press its build button,
 * and then finish the work by diamonds, by videos or by letting time pass. The static properties
 * look up the tip, the building and its board on each use, so they also hold after a restart.
 * Money and stars have to be in place before the build button is pressed, which StartBuilding
 * takes care of for the library.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class UnlockTests : ScreenTest
{
    private const int TopStars = 20;
    private const int Id = (int)BuildingType.Library;

    private static UnlockTip Tip => Panel<UnlockTip>();

    private static BuildingStagingData Building => UpgradeManager.instance.BuildingDic[Id];

    /// <summary>
    /// Read this only once construction has begun: the null-forgiving mark hides that there may be
    /// no board before that.
    /// </summary>
    private static BuildUnlockTimeText Board => Building.buildUnlockTimeText!;

    private static string FinishWord => Words.Of("BuildUnlock_FinishByVideo");

    /// <summary>
    /// Opens the tip of the library and runs a second of frames so that it is on screen before a
    /// test reads or presses it.
    /// </summary>
    private void OpenTip()
    {
        Hub.OpenUpgradeUIByTask(Id);
        Game.Run(1);
    }

    /// <summary>Pays for the music hall from its tip and starts building it.</summary>
    private (BuildingStagingData Hall, BuildUnlockTimeText Board) BuildTheMusicHall()
    {
        var hall = UpgradeManager.instance.BuildingDic[(int)BuildingType.LiveHouse];
        Hub.AddResource(ResourcesType.Money, hall.UnlockCost.ResourcesCurrency, "GM");
        Hub.OpenUpgradeUIByTask(hall.BuildingId);
        Game.Run(1);
        Use(Tip.BuildBtn);
        return (hall, hall.buildUnlockTimeText!);
    }

    /// <summary>
    /// Leaves the library under construction. The money granted is the exact price, and TopStars
    /// keeps the star level from standing in the way, so the press on the build button is accepted.
    /// </summary>
    private void StartBuilding(bool adsOn = true)
    {
        Start(adsOn, TopStars);
        Hub.AddResource(ResourcesType.Money, Building.UnlockCost.ResourcesCurrency, "GM");
        OpenTip();
        Use(Tip.BuildBtn);
    }

    [Fact]
    public void With_too_few_stars_the_tip_names_the_level_instead_of_the_button()
    {
        Start(stars: 1);
        OpenTip();

        // The building asks for more than one star, so the button cannot be clicked and the needed
        // level stands in its place.
        Assert.False(Game.CanClick(Tip.BuildBtn.Node));
        Assert.True(Tip.UnlockNeedObj.ActiveInScene);
        Assert.Equal($"{Building.UnlockNeedStartCount}", Tip.StarText.Text);
        Use(Tip.CloseBtn);
        Assert.False(IsMaskOn);
    }

    [Fact]
    public void A_cost_beyond_the_range_of_an_int_is_coloured_by_the_whole_amount()
    {
        Start(stars: TopStars);
        // The price of 5 B is more than an int can hold, so the comparison with the purse has to
        // use the full amounts. With 4 B the cost takes the second colour, and with exactly 5 B
        // the first.
        Building.UnlockCost = new("Money", 5, "B");
        Hub.AddResource(ResourcesType.Money, new(4, "B"), "GM");
        OpenTip();
        Assert.Equal(Tip.colorDatas[1].TextColor, Tip.costText.Color);

        // No frame runs between this grant and the check, so the open tip has to recolour its cost
        // as the money arrives.
        Hub.AddResource(ResourcesType.Money, new(1, "B"), "GM");

        Assert.Equal(Tip.colorDatas[0].TextColor, Tip.costText.Color);
    }

    [Fact]
    public void A_purse_just_short_of_the_noble_lodge_reads_less_than_its_price_and_is_refused()
    {
        Start(stars: TopStars);
        var lodge = UpgradeManager.instance.BuildingDic[(int)BuildingType.VIPDormitory];
        var price = lodge.UnlockCost.ResourcesCurrency;
        // Use subtracts in place, so it works on a clone and leaves the price of the building
        // alone.
        var purse = price.Clone();
        purse.Use(new Currency(3, "K"));
        Hub.AddResource(ResourcesType.Money, purse, "GM");
        Hub.OpenUpgradeUIByTask(lodge.BuildingId);
        Game.Run(1);

        string held = Main.GetTag("MoneyText")!.UIText!.Text;
        // The purse is 2 B less 3 K. Rounded to the nearest hundredth it would read 2B, the same
        // as the price, though the purchase is refused, so the text has to cut downwards to 1.99B.
        Assert.Equal("2B", Tip.costText.Text);
        Assert.Equal("1.99B", held);
        Use(Tip.BuildBtn);
        Assert.False(lodge.IsUnlock || lodge.buildUnlockTimeText.IsAlive());

        Hub.AddResource(ResourcesType.Money, new Currency(3, "K"), "GM");
        Game.Run(1);
        Assert.Equal("2B", Main.GetTag("MoneyText")!.UIText!.Text);
    }

    [Fact]
    public void The_board_prices_the_time_left_and_diamonds_finish_the_building()
    {
        // The fields set next leave 3601 seconds at 60 seconds a diamond. That is 60 full minutes
        // and one second, and the started minute costs a whole diamond, so the price is 61.
        // Holding 60 is therefore refused, and one more finishes the building and leaves none.
        StartBuilding();
        (Board.EachTimeOneDiamond, Board.FillAmoutMaxTime, Board.btime) = (60, Board.FillAmoutNowTime + 3601, 0);
        // Brings the texts of the board up to date with the fields just set, without waiting for a
        // frame.
        Board.JudgeNowTime();
        Assert.Equal(("01:00:01", "61"), (Board.TimeText.Text, Board.FinishNumberText.Text));

        Grant(ResourcesType.Diamond, 60);
        Game.Click(Board.FinishBtn);
        Assert.False(Building.IsUnlock);

        Grant(ResourcesType.Diamond, 1);
        Game.Click(Board.FinishBtn);
        Assert.Equal((true, 0), (Building.IsUnlock, Held(ResourcesType.Diamond)));
    }

    [Fact]
    public void The_open_tip_and_the_board_ask_at_every_moment_what_a_press_would_charge()
    {
        StartBuilding();
        Board.EachTimeOneDiamond = 30;
        Game.Run(0.5f);
        OpenTip();

        List<string> lags = [];
        // At 30 seconds a diamond, 65 seconds of frames cross at least two price changes.
        // Comparing after each step catches a text that lags by even one frame, and the lags are
        // gathered so that a failure lists them all.
        for (float played = 0; played < 65; played += 1f / Clock.FramesPerSecond)
        {
            Game.Step();
            string charge = $"{Board.GetDiamondNumber()}";
            if (Tip.cost.Text != charge || Board.FinishNumberText.Text != charge)
                lags.Add($"at {played:0.00} s the tip reads {Tip.cost.Text} and the board {Board.FinishNumberText.Text} for {charge}");
        }
        Assert.Empty(lags);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skips_and_elapsed_time_survive_a_restart_and_the_last_skip_takes_the_button_away(bool adsOn)
    {
        StartBuilding(adsOn);
        // Each round skips once and restarts, so both the count of skips used and the time gained
        // have to come back from the save.
        for (int skips = 1; skips <= Building.UnlockMaxAdNumber; skips++)
        {
            Board.SkipTimeForAD = 60;
            Game.Click(Board.AdBtn);
            SitThroughVideo();
            Game.Restart();
            // The next round clicks the board, so the camera is put over it again after the
            // restart.
            GrownTown.LookAt(Board.Node.Position with { Y = 0 }, size: 20);
            // What remains after taking off the skips is time really played, at most ten seconds a
            // round. After two skips of 60, for example, the elapsed time must lie between 121 and
            // 140.
            Assert.InRange(Board.FillAmoutNowTime - 60 * skips, 1, 10 * skips);
        }

        // With the video button gone, the finish button moves to the middle, at a local X of 0.
        Assert.Equal((false, 0), (Board.AdBtn.Node.Active, Board.FinishBtn.Node.LocalPosition.X));
    }

    [Fact]
    public void A_video_offers_what_it_does_for_the_time_left_and_finishes_a_build_shorter_than_its_skip()
    {
        StartBuilding();
        Assert.Equal("−5 min", Board.SkipAdText.Text);
        // Leaves no more than one skip of building time, since some seconds may have passed
        // already. From there a video finishes the work, and both buttons have to say so.
        Building.AddOfflineTime(Building.UnlockMaxTime - Board.SkipTimeForAD);
        Game.Run(1.1f);
        OpenTip();
        Assert.Equal((FinishWord, FinishWord), (Board.SkipAdText.Text, Tip.SkipAdBtn.Node.Child(0).Require<Label>().Text));
        // The same tip is needed again for the music hall, so it is put away first.
        UIManager.Instance.HideUI(UIName.UnlockTip);
        Game.Run(1);

        var (hall, board) = BuildTheMusicHall();
        // Guards the premise: only a build shorter than the skip offers to finish from its very
        // start.
        Assert.True(hall.UnlockMaxTime < board.SkipTimeForAD);
        Assert.Equal(FinishWord, board.SkipAdText.Text);

        GrownTown.LookAt(board.Node.Position with { Y = 0 }, size: 20);
        Game.Click(board.AdBtn);
        SitThroughVideo();
        Game.Run(1);
        Assert.True(hall.IsUnlock);
    }

    /// <summary>
    /// The music hall's whole build costs one diamond. A press that lands while the board reads 1 pays 1, even in the
    /// second after a time away that the board has still to count, and the finished board is gone from under the hand.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void Finishing_the_music_hall_charges_the_one_diamond_its_button_shows(int secondsAway)
    {
        Start(stars: 9);
        var (hall, board) = BuildTheMusicHall();
        GrownTown.LookAt(board.Node.Position with { Y = 0 }, size: 20);
        Grant(ResourcesType.Diamond, 90105);
        Game.Run(5);
        Game.Wall.Pass(TimeSpan.FromSeconds(secondsAway));
        // Runs only when time was spent away. The wall clock has jumped with no frames in between,
        // so the game is stepped until the board has counted down to 0, and two seconds of play is
        // the most this may take.
        for (float played = 0; secondsAway > 0 && board.SecondsLeft > 0; played += 1f / Clock.FramesPerSecond)
        {
            Assert.InRange(played, 0, 2);
            Game.Step();
        }
        // Even at 0 seconds left the board is still up and still reads 1, and that is the moment
        // the press has to land.
        Assert.Equal((true, "1"), (board.Node.ActiveInScene, board.FinishNumberText.Text));

        Game.Click(board.FinishBtn);
        Game.Run(1);
        Assert.False(Game.CanClick(board.FinishBtn.Node));

        Assert.Equal((true, 90104), (hall.IsUnlock, Held(ResourcesType.Diamond)));
        Assert.Equal("90104", Main.GetTag("DiamondText")!.UIText!.Text);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void On_a_slow_machine_the_countdown_its_bar_and_the_finished_building_keep_together(float frameSeconds)
    {
        Start(stars: TopStars);
        var (hall, board) = BuildTheMusicHall();

        // Each frame is longer than usual, and the time, the bar and the unlocking are compared
        // before every one. The limit of three build times stops the loop if the building never
        // finishes.
        for (int frames = 0; !hall.IsUnlock; frames++)
        {
            Assert.InRange(frames * frameSeconds, 0, 3 * hall.UnlockMaxTime);
            // As long as the hall is locked at least one second must be left, so the board may not
            // show 0 ahead of the unlocking.
            Assert.InRange(board.SecondsLeft, 1, hall.UnlockMaxTime);
            Assert.Equal(GameTimeManager.GetTimeWithHours(board.SecondsLeft), board.TimeText.Text);
            // The bar fills as time runs out: with 15 of 60 seconds left it stands at 0.75.
            Assert.Equal(1 - (float)board.SecondsLeft / hall.UnlockMaxTime, board.TimeSlider.FillAmount, 0.001f);
            // The wall clock and the frame move on by the same length, so time read from either
            // one agrees.
            Game.Wall.Pass(TimeSpan.FromSeconds(frameSeconds));
            Game.Publisher.Step(frameSeconds);
        }

        Assert.Equal(0, board.SecondsLeft);
    }

    [Fact]
    public void When_the_time_runs_out_under_the_open_tip_its_button_only_closes_it()
    {
        StartBuilding();
        Grant(ResourcesType.Diamond, 5);
        OpenTip();
        // Ten times the full build overshoots the end by far, and both the seconds left and the
        // price have to stop at 0 instead of going negative.
        Building.AddOfflineTime(10 * Building.UnlockMaxTime);
        Assert.Equal((0, 0), (Board.SecondsLeft, Board.GetDiamondNumber()));
        Game.Run(3);

        Game.Click(Tip.FinishBtn);

        // All 5 diamonds are still held, so the press charged nothing.
        Assert.Equal((true, 5), (Building.IsUnlock, Held(ResourcesType.Diamond)));
        Assert.False(IsPopUpOpen(UIName.UnlockTip));
    }

    // The tip that counts down a building is looked at and left: a press on the dimmed town round it puts it away, as
    // its close button does, while a press on the card itself does not.
    [Fact]
    public void A_press_beside_the_open_countdown_tip_closes_it_and_one_on_its_card_does_not()
    {
        StartBuilding();
        OpenTip();
        var card = Bounds(Tip.panel);

        Game.ClickAt(card.Centre);
        Game.Run(0.5f);
        Assert.True(IsPopUpOpen(UIName.UnlockTip));

        // Half way between the bottom of the screen and the lower edge of the card, so the press
        // lands beside it.
        Game.ClickAt(new(card.Centre.X, card.Min.Y / 2));
        Game.Run(0.5f);
        Assert.False(IsPopUpOpen(UIName.UnlockTip));
        Assert.True(Building.IsUnlocking);
    }

    /// <summary>
    /// Gives the screen box around everything drawn within the node. The layout is settled first so
    /// that the boxes are current. A node that draws nothing makes Aggregate throw, as it has no
    /// first box to start from.
    /// </summary>
    private static Box2 Bounds(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Where(placed => placed.Graphic.Node.IsWithin(node)).Select(placed => placed.ScreenBounds)
            .Aggregate((all, box) => all.Union(box));
    }
}
