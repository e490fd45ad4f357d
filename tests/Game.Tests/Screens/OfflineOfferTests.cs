using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class OfflineOfferTests : ScreenTest
{
    private static OfflinePanel Popup => Panel<OfflinePanel>();

    private static int Offer => Popup.CanGetReward.GetValueInt();

    private static int TriplePrice => Hub.StarRelationData.OfflineTripeDiamonds;

    private void ComeBack(bool adsOn = true)
    {
        Start(adsOn, change: Earning);
        Game.Restart(away: TimeSpan.FromHours(3));
        Game.RunUntil(() => Popup.IsActive && Popup.CloseBtn.IsUsable, withinSeconds: 2);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Each_way_of_taking_the_offer_pays_once_also_for_a_double_click(int multiple, bool adsOn)
    {
        ComeBack(adsOn);
        Assert.Equal(("02:00:00", "02:00:00"), (Popup.LimitTimeText.Text, Popup.NowTimeText.Text));
        Assert.Equal(Hub.GetIncome().GetValueInt() * 96, Offer, tolerance: 96d);
        Grant(ResourcesType.Diamond, 2 * TriplePrice);
        var gains = GainsOf(ResourcesType.Money, atLeast: Offer / 2);

        var button = multiple switch { 1 => Popup.CloseBtn, 2 => Popup.DoubleBtn, _ => Popup.TripleBtn };
        ClickTwice(button);
        if (multiple == 2) SitThroughVideo();
        Game.Run(1);

        Assert.Equal(multiple * Offer, Assert.Single(gains), tolerance: 3d);
        Assert.Equal(((multiple == 3 ? 1 : 2) * TriplePrice, false),
            (Held(ResourcesType.Diamond), IsPopUpOpen(UIName.OfflinePanel)));
        Assert.Equal(UIWindown.IsHasShowUI(), IsMaskOn);
    }

    [Theory]
    [InlineData("CloseBtn")]
    [InlineData("TripleBtn")]
    [InlineData("hide")]
    public void While_the_video_for_double_plays_no_other_choice_takes_the_offer(string other)
    {
        ComeBack();
        Grant(ResourcesType.Diamond, TriplePrice);
        var gains = GainsOf(ResourcesType.Money, atLeast: Offer / 2);

        Game.Click(Popup.DoubleBtn);
        Game.Run(0.1f);
        if (other == "hide") UIManager.Instance.HideUI(UIName.OfflinePanel);
        else Game.Click(other == "CloseBtn" ? Popup.CloseBtn : Popup.TripleBtn);
        SitThroughVideo();
        Game.Run(1);

        Assert.Equal(2 * Offer, Assert.Single(gains), tolerance: 2d);
        Assert.Equal((TriplePrice, false), (Held(ResourcesType.Diamond), IsPopUpOpen(UIName.OfflinePanel)));
        Assert.False(IsMaskOn);
    }

    /// <summary>
    /// The double-income boost keeps its time while the game is closed and runs on at the return, so that the sum on offer
    /// is reckoned from the doubled income; the sum says so, and says nothing of the kind without the boost.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sum_on_return_says_whether_the_double_income_boost_counted(bool boosted)
    {
        Start(adsOn: false, change: Earning);
        var boost = Boost(ADSTag.Ads_Double);
        if (boosted)
        {
            Use("DoubleBtn");
            Use(Panel<AdsDouble>().Btn_StartAds);
            Use(Panel<AdsDouble>().Btn_close);
        }
        float left = boost.effecttimer;

        Game.Restart(away: TimeSpan.FromHours(3));
        Game.RunUntil(() => Popup.IsActive && Popup.CloseBtn.IsUsable, withinSeconds: 2);

        Assert.Equal(boosted, Hub.IsAdsDouble());
        Assert.Equal(left, boost.effecttimer, 3f);
        Assert.Equal(Hub.GetIncome().GetValueInt() * 96, Offer, tolerance: 96d);
        Assert.Contains(Words.Of(boosted ? OfflinePanel.DoubledIncomeKey : Words.Keys.OfflinePanel_Income), Game.VisibleTexts());
    }

    [Fact]
    public void Without_diamonds_the_offer_stays_and_a_video_that_is_not_watched_gives_it_back()
    {
        ComeBack();
        var gains = GainsOf(ResourcesType.Money, atLeast: Offer / 2);
        Use(Popup.TripleBtn);
        Assert.True(Popup.IsActive);

        Game.Click(Popup.DoubleBtn);
        Game.CloseVideo();
        Game.Run(1);
        Use(Popup.CloseBtn);

        Assert.Equal(Offer, Assert.Single(gains), tolerance: 1d);
        Assert.False(IsMaskOn);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_power_cut_just_after_a_choice_keeps_the_pay_and_the_diamonds_together(int multiple)
    {
        ComeBack();
        Grant(ResourcesType.Diamond, TriplePrice);
        Game.Step();
        int offer = Offer, money = Held(ResourcesType.Money) + multiple * offer;

        Game.Click(multiple switch { 1 => Popup.CloseBtn, 2 => Popup.DoubleBtn, _ => Popup.TripleBtn });
        if (multiple == 2) SitThroughVideo();
        Game.Step();
        Game.CrashAndRestart();

        Assert.InRange(Held(ResourcesType.Money), money, money + offer / 10);
        Assert.Equal(multiple == 3 ? 0 : TriplePrice, Held(ResourcesType.Diamond));
        Assert.False(IsPopUpOpen(UIName.OfflinePanel));
    }

    [Fact]
    public void Quitting_while_the_money_flies_does_not_lose_it()
    {
        ComeBack();
        Grant(ResourcesType.Diamond, TriplePrice);
        int expected = Held(ResourcesType.Money) + 3 * Offer;

        Game.Click(Popup.TripleBtn);
        Game.Restart();

        Assert.InRange(Held(ResourcesType.Money), expected, expected + 3);
        Assert.False(IsPopUpOpen(UIName.OfflinePanel));
    }

    /// <summary>
    /// The offer comes at the last star level with the cheaper triple. A level reached while it is open, as when the time
    /// away finishes a building under it, leaves the figure on the button and the diamonds its press takes as they were.
    /// </summary>
    [Fact]
    public void Triple_pay_charges_the_diamonds_its_button_showed_when_a_level_comes_while_the_offer_is_open()
    {
        Start(stars: 9, change: Earning);
        Game.Restart(away: TimeSpan.FromHours(3));
        Game.RunUntil(() => Popup.IsActive && Popup.TripleBtn.IsUsable, withinSeconds: 2);
        string shown = Popup.TriberNumberText.Text;

        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[8].LvUpExp);
        Game.Run(0.5f);
        Assert.NotEqual(shown, $"{TriplePrice}");
        int diamonds = Held(ResourcesType.Diamond);
        Game.Click(Popup.TripleBtn);
        Game.Run(1);

        Assert.Equal((shown, diamonds - int.Parse(shown)), (Popup.TriberNumberText.Text, Held(ResourcesType.Diamond)));
    }

    /// <summary>
    /// The computer slept with the game open; the player wakes it and goes straight for the directors. The offer of what
    /// the town earned meanwhile comes just as the click does: the click, aimed before the offer could be seen, gets the
    /// directors, and the offer stays over them to be seen.
    /// </summary>
    [Fact]
    public void An_offer_that_comes_after_a_sleep_as_the_player_clicks_lets_the_click_reach_its_button()
    {
        Start(change: Earning);
        var directors = Game.PointOn(Main.GetTag("ManageBtn")!.Node)!.Value;
        Game.Wall.Pass(TimeSpan.FromHours(3));
        Game.RunUntil(() => IsPopUpOpen(UIName.OfflinePanel), withinSeconds: 3);

        Game.ClickAt(directors);
        Game.Run(1);

        Assert.Equal(UIName.DirectorPanel, UIWindown.curPanel?.panelTransform.Name);
        Assert.True(IsPopUpOpen(UIName.OfflinePanel) && Popup.IsActive, "The offer went by unseen.");
        Game.Click(Popup.CloseBtn);
        Assert.False(IsPopUpOpen(UIName.OfflinePanel));
    }

    /// <summary>
    /// The same on a machine just woken, whose first picture with the offer in it is long in coming: the player sees the
    /// offer only when it is drawn, and the click he began before that gets the directors; one begun once the offer has
    /// stood in sight is the offer's, and reaches nothing beneath it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.8f, false)]
    public void An_offer_whose_first_picture_is_slow_to_come_takes_a_click_only_once_it_has_been_seen(float seen, bool reaches)
    {
        Start(change: Earning);
        var directors = Game.PointOn(Main.GetTag("ManageBtn")!.Node)!.Value;
        Game.Wall.Pass(TimeSpan.FromHours(3));
        Game.RunUntil(() => IsPopUpOpen(UIName.OfflinePanel), withinSeconds: 3);

        Input.MovePointer(directors);
        Game.StepFrame(2.5f);
        Game.Run(seen);
        Input.SetPointerDown(true);
        Game.Step();
        Game.Release();
        Game.Run(1);

        Assert.Equal(reaches ? UIName.DirectorPanel : null, UIWindown.curPanel?.panelTransform.Name);
        Assert.True(IsPopUpOpen(UIName.OfflinePanel) && Popup.IsActive, "The offer went by unseen.");
    }
}
