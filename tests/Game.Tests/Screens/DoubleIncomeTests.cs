/*
 * Exercises the boost that doubles income for watched videos: its popup, its timer on the main
 * screen, the row of pips that pays diamonds, and the cap on the time. Most steps go through
 * Watch, which needs the popup to be open already. The time left lives both in the boost's record
 * and in Preferences under the popup's adTimerSaveTag; tests write the saved value to jump close
 * to a limit, then run the game briefly so that it crosses it.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class DoubleIncomeTests : ScreenTest
{
    private const int CheckInFee = 100201;

    private static AdsDouble Popup => Panel<AdsDouble>();

    private static ADSMessage Record => Boost(ADSTag.Ads_Double);

    /// <summary>
    /// Read from the opacity of the dot's canvas group, so 1 is shown and 0 is hidden.
    /// </summary>
    private static float RedDot => Boosts.DoubleAdsBtn.Node.GetInChildren<RedDot>()!.Node.Require<CanvasGroup>().Alpha;

    /// <summary>
    /// Clicks and sits through the videos one after another, so each has finished before the next
    /// click. A count of 0 does nothing.
    /// </summary>
    private void Watch(int videos = 1)
    {
        for (int i = 0; i < videos; i++)
        {
            Game.Click(Popup.Btn_StartAds);
            SitThroughVideo();
        }
    }

    /// <summary>The card said how long the time could grow, but not what a video adds to it.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Each video adds 15 min, up to 120 min")]
    [InlineData(SystemLanguage.Chinese, "每段视频增加 15分钟，最多累计 120分钟")]
    public void What_a_video_adds_and_the_longest_boost_are_one_phrase_with_single_spaces(SystemLanguage language, string phrase)
    {
        Start(change: setup => setup with { Language = language });
        Use("DoubleBtn");
        Assert.Contains(phrase, Game.VisibleTexts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_doubles_the_income_for_a_time_that_survives_a_restart(bool adsOn)
    {
        Start(adsOn, change: Earning);
        var plain = Townsfolk.Income(CheckInFee);
        // A ratio to a zero income would say nothing about doubling.
        Assert.False(plain.IsZero);
        Use("DoubleBtn");
        Watch();
        Assert.Equal(2, Currency.GetRatio(Townsfolk.Income(CheckInFee), plain, 3), 0.01f);
        // The label is a clock text, so 00:15:00 parses to 900 seconds; one second of tolerance
        // allows for a tick since the video.
        Assert.Equal(Record.EffectiveTime, TimeSpan.Parse(Boosts.ads_double_time.Text).TotalSeconds, 1d);
        Assert.Equal(1, Popup.UnitAdsNumber.Count(pip => pip.Node.Child(0).Active));

        // The time away must not be counted: with 900 seconds on the timer, a loss of 200 would
        // leave 700, far outside the tolerance of 4.
        Game.Restart(away: TimeSpan.FromSeconds(200));
        Assert.Equal(Record.EffectiveTime, Record.effecttimer, 4f);
        Assert.True(Hub.IsAdsDouble());

        // Overwrites the saved time left with 2 seconds and runs 3, which takes the boost past its
        // end without playing through it.
        Preferences.SetFloat(Popup.adTimerSaveTag, 2);
        Game.Run(3);
        Assert.False(Hub.IsAdsDouble() || Boosts.ads_double_time.Node.ActiveInScene);
    }

    /// <summary>
    /// Fifteen minutes of the longest boost's two hours fill an eighth of the bar under Boost, and that short fill keeps the
    /// round ends of a bar: squashed to an oval it read as a dot, half of what was left.
    /// </summary>
    [Fact]
    public void The_bar_under_Boost_fills_the_share_of_the_time_left_as_a_small_bar()
    {
        const float Waited = 10;
        Start();
        Use("DoubleBtn");
        Watch();
        Use(Popup.Btn_close);
        Game.Run(Waited);

        var fill = Boosts.ads_double_fillmount;
        var sprite = fill.Sprite!;
        // About 890 of 7200 seconds are left after the wait, a share of 0.124, which is inside the
        // range expected next.
        float share = Record.effecttimer / Popup.DoubleDUnlockTime;
        Assert.InRange(share, 0.1f, 0.15f);
        Assert.Equal(share, fill.FillAmount, 0.001f);
        var drawn = fill.Mesh.Vertices.Select(vertex => vertex.Position.X).ToList();
        // FillAmount alone doesn't prove what is drawn, so the width of the mesh is measured too.
        // The upper bound is looser than the lower one because the round ends may take more room
        // than the bare share.
        Assert.InRange(drawn.Max() - drawn.Min(), (share - 0.005f) * fill.Box.Width, (share + 0.1f) * fill.Box.Width);

        // The piece of the picture at its bottom left corner, two triangles.
        var end = fill.Mesh.Vertices.Chunk(6).Single(quad => quad.Min(vertex => vertex.Uv.X) == 0 && quad.Min(vertex => vertex.Uv.Y) == 0)
            .Select(vertex => vertex.Position).ToList();
        float across = end.Max(point => point.X) - end.Min(point => point.X), up = end.Max(point => point.Y) - end.Min(point => point.Y);
        // Width over height of the sprite's corner, with the bleed added on both axes. The drawn
        // corner is compared by ratio, so it may be scaled evenly but not squashed in one
        // direction.
        float drawnShape = across / up, ownShape = (sprite.Border.Left + sprite.Bleed) / (sprite.Border.Bottom + sprite.Bleed);
        Assert.True(MathF.Abs(drawnShape / ownShape - 1) < 0.05f,
            $"The fill's round end is drawn {drawnShape:0.00} wide to its height, its picture's {ownShape:0.00}.");
    }

    [Fact]
    public void A_full_row_of_pips_pays_diamonds_and_then_rests()
    {
        Start(adsOn: false);
        Use("DoubleBtn");
        // One video short of the full row, to show that the diamonds can't be claimed early.
        Watch(Popup.UnitAdsNumber.Count - 1);
        Assert.False(Game.CanClick(Popup.UI_GetDiamnodsBtn.Node));
        Watch();
        Assert.Equal(1, RedDot);

        Game.Click(Popup.UI_GetDiamnodsBtn);
        // Equals the configured reward only because the player begins with no diamonds. The red
        // dot has to go out with the claim.
        Assert.Equal((G.dc.gsd.Adsratiomsg.DoubleDiamonds, 0), (Held(ResourcesType.Diamond), RedDot));

        Game.Restart();
        Use("DoubleBtn");
        Assert.True(Popup.UI_UnlockTime.Node.ActiveInScene);
        // The rest is counted upwards, so one second before its full length plus a run of 2
        // seconds ends it. The pips must then be empty again.
        Popup.unlocktimer = Popup.GetDiamonsUnlockTime - 1;
        Game.Run(2);
        Assert.True(Popup.DiamonsParent.ActiveInScene);
        Assert.DoesNotContain(Popup.UnitAdsNumber, pip => pip.Node.Child(0).Active);
    }

    [Fact]
    public void At_the_cap_the_button_is_grey_and_it_gets_its_colour_back_even_if_it_was_opened_so()
    {
        // Starts with 7000 seconds saved. A video's 900 would make 7900, so the total has to stop
        // at the cap of 7200.
        Start(adsOn: false, change: setup => setup.With("1reward_adDoublerecordData", 7000f));
        Use("DoubleBtn");
        // Kept from before the cap is reached, since the popup is later opened with the button
        // already grey and the coloured sprite could not be read then.
        var colour = Popup.Btn_StartAds.Image.Sprite;
        Watch();
        Assert.Equal(Popup.DoubleDUnlockTime, Record.effecttimer, 1f);
        Use(Popup.Btn_close);
        Use("DoubleBtn");
        Assert.Equal((Boosts.grayBtn, false), (Popup.Btn_StartAds.Image.Sprite, Popup.Btn_StartAds.IsUsable));

        // Leaves room for exactly one whole video, 7200 - 900 = 6300 seconds; the second that
        // follows takes the time just under that mark.
        Preferences.SetFloat(Popup.adTimerSaveTag, Popup.DoubleDUnlockTime - Record.EffectiveTime);
        Game.Run(1);

        Assert.Equal((colour, true), (Popup.Btn_StartAds.Image.Sprite, Popup.Btn_StartAds.IsUsable));
    }

    [Fact]
    public void The_banner_that_a_video_raises_leaves_the_dialog_and_the_invite_button_in_view_and_goes_with_the_dialog()
    {
        Start(adsOn: false);
        Use("DoubleBtn");
        Watch();
        Game.Run(0.5f);

        var banner = UIEffect.Instance.ui_Fx_Money;
        Assert.True(banner.ActiveInScene);
        List<PlacedGraphic> graphics = [];
        // Layout has to be settled before the graphics are collected, or their bounds could be out
        // of date.
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // Keeps the graphics that can be seen; a fully transparent one covers nothing, so its
        // overlap doesn't count.
        var parts = graphics.Where(placed => placed.Graphic.Node.IsWithin(banner) && placed.Alpha * placed.Graphic.Alpha > 0).ToList();
        Assert.NotEmpty(parts);
        foreach (var kept in new[] { Popup.Ads_UI.Child(1), Main.civilianButton.Node })
        {
            var bounds = ShownBounds(kept);
            Assert.All(parts, part => Assert.False(part.ScreenBounds.Overlaps(bounds),
                $"{part.Graphic.Node.Name} at {part.ScreenBounds} over {kept.Name} at {bounds}"));
        }

        Use(Popup.Btn_close);
        Assert.False(banner.ActiveInScene);
    }

    /// <summary>
    /// Gives the bounds of the node's own graphic, without its children. Single throws if the node
    /// draws nothing, so a hidden node can't pass as one that is not covered.
    /// </summary>
    private static Box2 ShownBounds(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Single(placed => placed.Graphic.Node == node).ScreenBounds;
    }
}
