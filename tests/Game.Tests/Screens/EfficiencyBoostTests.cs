/*
 * Covers the timed offers on the main screen that trade a video for a temporary boost. MakeDue
 * brings offers up without waiting out their rest, after which a test opens one by its tag's name,
 * or looks at how Boosts splits them between shown and waiting. Running effects are set up through
 * saved seconds under the boost's record key, so a test can start with one already under way. The
 * remaining checks are on the wording of the offers and the place of the timer.
 */
namespace Quorvale.Tests;

public sealed class EfficiencyBoostTests : ScreenTest
{
    private static AdsEfficient Popup => Panel<AdsEfficient>();

    /// <summary>
    /// Call it after Start. It unlocks each tag's button and moves its timer to the full rest time;
    /// the run afterwards gives the main screen time to pick which offers to show.
    /// </summary>
    private void MakeDue(params ADSTag[] tags)
    {
        foreach (var tag in tags)
        {
            Main.UnlockMainUI(tag.ToString());
            Boost(tag).ads_timer = Boost(tag).restime;
        }
        Game.Run(1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_civilians_offer_brings_the_families_it_names_once(bool adsOn)
    {
        Start(adsOn);
        // Ordinary arrivals would add to the number of families and spoil the count below.
        Townsfolk.StopArrivals();
        var boost = Boost(ADSTag.Ads_Civilians);
        MakeDue(ADSTag.Ads_Civilians);
        Use(nameof(ADSTag.Ads_Civilians));
        // The text must begin with the number: were it 5, the first word would parse to 5. The
        // families are counted here too, before the video can bring any.
        int named = int.Parse(Popup.UI_AdsExplain.Text.Split(' ')[0]), before = Families;

        // The second click must not start the offer again, so the families and the saved number of
        // videos are both expected to go up once.
        ClickTwice(Popup.Btn_StartAds);
        SitThroughVideo();
        Assert.Contains(Game.VisibleTexts(), text => text is "00:05:00" or "00:04:59");
        // Allows 0.3 seconds for each family and one interval over: 5 families would get 1.8
        // seconds.
        Game.Run(0.3f * named + 0.3f);

        Assert.Equal((before + named, 1, false), (Families, Preferences.GetInt(boost.AdsNumberString), IsMaskOn));
        Assert.Equal(adsOn ? boost.ResurrectionTime : boost.noAdsResurrectionTime, boost.restime);
    }

    /// <summary>Each of these boosts then counts down on the main screen, so its words must say that it lasts.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "a while")]
    [InlineData(SystemLanguage.Chinese, "一阵")]
    public void The_words_of_a_boost_with_a_running_time_say_that_it_lasts(SystemLanguage language, string lasting)
    {
        Start(change: setup => setup with { Language = language });
        ADSTag[] explained = [ADSTag.Ads_SpeedFast, ADSTag.Ads_Park, ADSTag.Ads_Civilians, ADSTag.Ads_Bus];

        // Loads each offer's text straight into the popup, so none has to be due. What is left
        // after the filter are the texts that lack the word, and there must be none.
        Faults.None(explained.Select(tag =>
        {
            Popup.UILoad(0, tag);
            return Popup.UI_AdsExplain.Text;
        }).Where(words => !words.Contains(lasting, StringComparison.Ordinal)));
    }

    /// <summary>"Lights on the Road" said it lit the road for a while, and the player learnt how long only as it ran out.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "5 min")]
    [InlineData(SystemLanguage.Chinese, "5分钟")]
    public void The_civilians_offer_says_how_long_the_road_stays_lit(SystemLanguage language, string lasting)
    {
        Start(change: setup => setup with { Language = language });
        MakeDue(ADSTag.Ads_Civilians);
        Use(nameof(ADSTag.Ads_Civilians));

        // Ties the words to the value: the 5 minutes in the text are the 300 seconds that the
        // effect runs.
        Assert.Equal(300, Boost(ADSTag.Ads_Civilians).EffectiveTime);
        Assert.Contains(lasting, Game.VisibleTexts());
    }

    [Fact]
    public void An_effect_is_saved_in_the_frame_that_starts_it()
    {
        Start(adsOn: false);
        MakeDue(ADSTag.Ads_Civilians);
        Use(nameof(ADSTag.Ads_Civilians));

        // Nothing runs between this click and the restart, so an effect saved only by a later
        // update would be lost.
        Game.Click(Popup.Btn_StartAds);
        Game.Restart();

        Assert.True(Boost(ADSTag.Ads_Civilians).IsEffective);
    }

    [Fact]
    public void Two_offers_show_at_most_and_a_colliding_one_lets_later_ones_pass()
    {
        Start();
        MakeDue(ADSTag.Ads_SpeedFast, ADSTag.Ads_MoveSpeed, ADSTag.Ads_Park, ADSTag.Ads_Civilians);
        // The lists hold ADSTag values. With all four due, two show and two wait; once 2 is
        // dismissed, 7 moves up behind 11 and 12 stays in the queue.
        Assert.Equal([2, 11], Boosts.ShowItemList);
        Assert.Equal([7, 12], Boosts.WaitShowItemList);

        Use(nameof(ADSTag.Ads_SpeedFast));
        Use(Popup.XreturnBtn);

        Assert.Equal([11, 7], Boosts.ShowItemList);
        Assert.False(Game.CanClick(nameof(ADSTag.Ads_SpeedFast)));
    }

    [Fact]
    public void An_effect_outlasts_a_restart_and_keeps_its_own_offer_away_until_it_ends()
    {
        // The effect is already running with 8 seconds left, so its own offer has to wait although
        // both places are free.
        Start(change: setup => setup.With("1reward_Ads_CiviliansrecordData", 8f));
        MakeDue(ADSTag.Ads_Civilians);
        Assert.Equal([12], Boosts.WaitShowItemList);
        Assert.True(Boosts.adsEffectsTimeDic[12].UI_EffectTimerObj.Active);

        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_Civilians)), withinSeconds: 8);

        Assert.False(Boosts.adsEffectsTimeDic[12].UI_EffectTimerObj.Active);
        // The default of -1 tells a saved 0 from a key that is missing.
        Assert.Equal(0, Preferences.GetFloat("1reward_Ads_CiviliansrecordData", -1));
    }
    /// <summary>Between the milestone strip and a running boost's timer under it, so that they read as two things.</summary>
    private const float GapUnderStrip = 8;

    [Fact]
    public void A_running_boosts_timer_stands_clear_of_the_milestone_strip()
    {
        Start(change: setup => setup.With("1reward_Ads_CiviliansrecordData", 300f));
        MakeDue(ADSTag.Ads_Civilians);
        var timer = Boosts.adsEffectsTimeDic[(int)ADSTag.Ads_Civilians].UI_EffectTimerObj;
        Assert.True(timer.ActiveInScene);

        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // Joins the bounds of everything visible under the node. Aggregate has no seed here, so it
        // throws when nothing is drawn instead of giving an empty box.
        Box2 Around(Node node) => graphics.Where(placed => placed.Graphic.Node.IsWithin(node) && placed.Alpha > 0)
            .Select(placed => placed.ScreenBounds).Aggregate((a, b) => a.Union(b));
        var tasks = Main.tasksPanel;
        var strip = Around(tasks.giftProgress.Node).Union(Around(tasks.gift.Node));
        var pill = Around(timer);
        // Screen heights grow upwards, so this is the strip's bottom less the timer's top: 500 and
        // 490 give a gap of 10, and an overlap gives a negative one.
        float gap = strip.Min.Y - pill.Max.Y;
        Assert.True(gap >= GapUnderStrip, $"the timer at {pill} is drawn {gap:0.#} under the strip at {strip}");
    }
}
