/*
 * Plays the benefactor's carriage through whole visits in the headless game: it drives in with a
 * resource offer, waits, is opened from its button or by a click on the carriage itself, pays
 * after a video and drives off. Tests start the game first, then mostly go through Summon, or
 * OpenOffer on top of it, which cut the cooldown short and run frames until the offer can be
 * clicked. Outcomes are read from the popup, the boosts and the scene, which change as frames run,
 * so a test that follows one carriage to its departure keeps it in a local.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class CarriageTests : ScreenTest
{
    private static Ads_ASumOfResource Popup => Panel<Ads_ASumOfResource>();

    private static ADSMessage Diamonds => Boost(ADSTag.Ads_ASumOfDiamonds);

    /// <summary>
    /// Counts carriages in the scene itself, so a second one would show here even though the
    /// popup's field holds just one.
    /// </summary>
    private static int Carriages => Scene.FindAll<adsplane>().Count();

    /// <summary>The hand is off the column, where it would keep a new offer back.</summary>
    private void Summon(ADSTag tag)
    {
        Game.MovePointer(Screen.Bounds.Centre);
        // Putting the timer at restime ends the cooldown at once; the carriage still has to drive
        // in, hence the wait of up to 60 s for its button.
        Boost(tag).ads_timer = Boost(tag).restime;
        Game.RunUntil(() => Game.CanClick(tag.ToString()), withinSeconds: 60);
    }

    /// <summary>
    /// Goes in by the offer's button, not by the carriage, and returns half a second later so that
    /// callers can use the dialog.
    /// </summary>
    private void OpenOffer(ADSTag tag)
    {
        Summon(tag);
        Use(tag.ToString());
        Game.Run(0.5f);
    }

    [Fact]
    public void An_ignored_carriage_waits_its_time_and_drives_off()
    {
        Start();
        var money = Boost(ADSTag.Ads_ASumOfMoney);
        // Summon is left out because the real first cooldown is being measured: RunUntil gives
        // back the seconds that passed, which must be within 2 of FirstResurrectionTime.
        Assert.Equal(money.FirstResurrectionTime, Game.RunUntil(() => Popup.adsplane.IsAlive(), withinSeconds: 200), 2f);
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfMoney)));
        Assert.Equal(1, Carriages);

        // Half the reading time must leave the progress at 0.5, and the button must then hide
        // after the other half, give or take 1.1 s.
        Game.Run(money.ReadingTime / 2);
        Assert.Equal(0.5f, Boosts.adsTagbuttonsDic[money.AdsID].Progress.FillAmount, 0.05f);
        Assert.Equal(money.ReadingTime / 2, Game.RunUntil(() => !money.IsBtnShow, money.ReadingTime), 1.1f);
        Game.RunUntil(() => !Popup.adsplane.IsAlive());

        // An ignored offer comes back after FirstResurrectionTime, whereas one that was opened and
        // then closed waits ResurrectionTime, as the test of the waiting line checks.
        Assert.Equal((ADSState.OFF, money.FirstResurrectionTime), (Boosts.ADS_state, money.restime));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_the_carriage_opens_its_offer_which_pays_once_however_often_it_is_accepted(bool adsOn)
    {
        Start(adsOn);
        Summon(ADSTag.Ads_ASumOfDiamonds);
        var carriage = Popup.adsplane!;
        // Size 14 differs from the 20 expected after the click, so the later check shows that
        // opening the offer changed the zoom as well as the place.
        GrownTown.LookAt(carriage.Node.Position + new Vector3(3, 0, 3), size: 14);
        Game.Click(carriage.planeCollider);
        Game.Run(1.5f);
        Assert.Equal(Popup.Node, UIWindown.curPanel?.panelTransform);
        Assert.Equal(20, Camera.Main!.Size, 0.01f);
        Assert.True(Screen.Bounds.Contains(Camera.Main.WorldToScreen(carriage.Node.Position).XY()));
        // The promised sum is read before accepting, to be compared with what is paid.
        int named = int.Parse(Popup.UI_AdsReward.Text);

        ClickTwice(Popup.Btn_StartAds);
        SitThroughVideo();
        Game.RunUntil(() => !carriage.IsAlive());

        // A second payment would make the diamonds twice the named sum and the counter 2; a mask
        // left on would keep the player from the screen.
        Assert.Equal((named, 1, false), (Held(ResourcesType.Diamond), Preferences.GetInt(Diamonds.AdsNumberString), IsMaskOn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_offer_is_closed_or_paid_the_view_glides_back_to_where_the_player_was(bool watches)
    {
        Start();
        Summon(ADSTag.Ads_ASumOfCoin);
        var view = CameraManager.Instance;
        // Taken after the carriage has come and before the offer opens, so it is the player's own
        // view that must be restored.
        var (before, size) = (view.cameraRoot.Position, Camera.Main!.Size);

        Use(nameof(ADSTag.Ads_ASumOfCoin));
        Game.Run(0.5f);
        // Without this check the test would also pass if the camera had not moved at all.
        Assert.NotEqual(before, view.cameraRoot.Position);
        if (watches)
        {
            Use(Popup.Btn_StartAds);
            SitThroughVideo();
            Game.Run(1);
        }
        else Use(Popup.Btn_close);

        Assert.InRange(Vector3.Distance(before, view.cameraRoot.Position), 0, 0.01f);
        Assert.Equal(size, Camera.Main.Size, 0.01f);
    }

    [Fact]
    public void A_press_as_the_offer_comes_up_after_the_camera_glide_plays_no_video()
    {
        Start();
        Summon(ADSTag.Ads_ASumOfDiamonds);
        Game.Click(Popup.adsplane!.planeCollider);
        Game.RunUntil(() => Popup.Ads_UI.ActiveInScene, withinSeconds: 2);

        // A bare click at the button's spot, as soon as the dialog is active, stands for a press
        // already on its way. The later Use of the same button must start one video, which shows
        // that the button was only briefly deaf.
        Game.ClickAt(Game.PointOn(Popup.Btn_StartAds.Node)!.Value);
        Game.Run(0.2f);
        Assert.Equal(0, Game.Publisher.Videos.StartedCount);
        Use(Popup.Btn_StartAds);
        Assert.Equal(1, Game.Publisher.Videos.StartedCount);
    }

    [Fact]
    public void A_video_accepted_just_before_closing_pays_and_the_next_carriage_can_still_be_sent_away()
    {
        Start();
        OpenOffer(ADSTag.Ads_ASumOfDiamonds);
        int named = int.Parse(Popup.UI_AdsReward.Text);
        Game.Click(Popup.Btn_StartAds);
        // The dialog is closed while the accepted video is still to be watched; the reward must
        // not depend on the dialog being open.
        Game.Click(Popup.Btn_close);
        SitThroughVideo();
        Assert.Equal(named, Held(ResourcesType.Diamond));

        OpenOffer(ADSTag.Ads_ASumOfCoin);
        Assert.Equal(1, Carriages);
        Use(Popup.Btn_close);
        Game.RunUntil(() => Carriages == 0);

        // The second offer was closed unwatched, so it pays no coins, and the empty list shows
        // that neither offer is still in line.
        Assert.Equal((0, false), (Held(ResourcesType.Coin), IsMaskOn));
        Assert.Empty(Boosts.AdsIsEnable);
    }

    [Fact]
    public void An_open_popup_keeps_its_carriage_while_the_next_offer_waits_in_line()
    {
        Start();
        OpenOffer(ADSTag.Ads_ASumOfDiamonds);
        // Makes the second offer due while the first one's dialog is open, then runs 5 s past the
        // first one's reading time: the open dialog must keep its offer from running out.
        Boost(ADSTag.Ads_ASumOfCoin).ads_timer = Boost(ADSTag.Ads_ASumOfCoin).restime;
        Game.Run(Diamonds.ReadingTime + 5);
        Assert.Equal([5, 6], Boosts.AdsIsEnable);
        // The carriage's collider being enabled is the sign that it is still parked and can be
        // clicked.
        Assert.True(Popup.adsplane!.planeCollider.Enabled);

        Use(Popup.Btn_close);

        Assert.Equal(Diamonds.ResurrectionTime, Diamonds.restime);
        Game.MovePointer(Screen.Bounds.Centre);
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfCoin)), withinSeconds: 60);
    }

    [Fact]
    public void An_offer_that_waited_behind_a_panel_until_its_carriage_left_does_not_lock_the_screen()
    {
        Start();
        Summon(ADSTag.Ads_ASumOfDiamonds);
        var carriage = Popup.adsplane!;
        Use("SettingsBtn");
        // The tap is handed straight to the hub while Settings is open, and the count of 1 shows
        // that no second popup came up over it.
        Hub.OnClick(Camera.Main!.WorldToScreen(carriage.planeCollider.Node.ToWorld(carriage.planeCollider.Centre)).XY());
        Assert.Equal(1, UIWindown.PopUpCount());
        Game.RunUntil(() => !carriage.IsAlive(), withinSeconds: Diamonds.ReadingTime + 30);

        Game.Click(Panel<SettingsUI>().hidebutton);
        // Closing Settings brings the held-back offer's turn, but its carriage has gone, so a
        // toast says that the offer is over and no dialog opens.
        Game.RunUntil(() => ToastManager.IsShowing(Words.Of(AdsCtrl.OfferOverKey)), withinSeconds: 2);
        Game.Run(1);

        Assert.True(!IsMaskOn && Game.CanClick("SettingsBtn"));
    }

    /// <summary>
    /// The hand rests where the offer would stand as the carriage parks, so the offer waits; the player taps the carriage
    /// instead. The offer must not come up beneath its own dialog once the hand is off the column, or its time would run
    /// out there and send the carriage away while the player reads.
    /// </summary>
    [Fact]
    public void An_offer_held_back_under_the_pointer_stays_away_once_its_carriage_is_opened_from_the_town()
    {
        Start();
        Summon(ADSTag.Ads_ASumOfDiamonds);
        // The button's spot can be read only while the button shows, so a first carriage is
        // summoned just for this and then sent off by leaving its reading time 1 s to run.
        var spot = Game.PointOn(HeadlessGame.Named(nameof(ADSTag.Ads_ASumOfDiamonds)).Single())!.Value;
        Diamonds.progressTimer = Diamonds.ReadingTime - 1;
        Game.RunUntil(() => Carriages == 0, withinSeconds: 60);
        // The pointer must be on the spot before the cooldown ends, or the offer would come up.
        // Summon cannot be used here, since it moves the pointer away and waits for the button.
        Game.MovePointer(spot);
        Diamonds.ads_timer = Diamonds.restime;
        Game.RunUntil(() => Popup.adsplane is { planeCollider.Enabled: true }, withinSeconds: 60);
        var carriage = Popup.adsplane!;
        Hub.OnClick(Camera.Main!.WorldToScreen(carriage.planeCollider.Node.ToWorld(carriage.planeCollider.Centre)).XY());
        Game.Run(1.5f);
        // Moving to the dialog's button takes the hand off the column, which is what would let the
        // held-back offer come up.
        Game.MovePointer(Game.PointOn(Popup.Btn_StartAds.Node)!.Value);

        Game.Run(Diamonds.ReadingTime + 5);
        Assert.True(Popup.Ads_UI.ActiveInScene && carriage.IsWaitingWith(ADSTag.Ads_ASumOfDiamonds),
            "The offer ran out under its own dialog and sent the carriage away.");
        Assert.False(Boosts.adsTagbuttonsDic[Diamonds.AdsID].buttonShow.Node.Active, "The offer came up beneath its dialog.");
        int named = int.Parse(Popup.UI_AdsReward.Text);
        Use(Popup.Btn_StartAds);
        SitThroughVideo();
        Assert.Equal(named, Held(ResourcesType.Diamond));
    }

    public enum Hand { RestsOnIt, PressesIt, GoesAway }

    /// <summary>The offer's time runs out while the player's hand is on its button, about to click.</summary>
    [Theory]
    [InlineData(Hand.RestsOnIt)]
    [InlineData(Hand.PressesIt)]
    [InlineData(Hand.GoesAway)]
    public void An_offer_whose_time_runs_out_under_the_pointer_stays_for_its_click(Hand hand)
    {
        Start();
        Summon(ADSTag.Ads_ASumOfDiamonds);
        var icon = HeadlessGame.Named(nameof(ADSTag.Ads_ASumOfDiamonds)).Single();
        var spot = Game.PointOn(icon)!.Value;

        // Press leaves the button held, so the click is completed only by the Release after the
        // offer's time has run out; the other cases just hover.
        if (hand == Hand.PressesIt) Game.Press(spot);
        else Game.MovePointer(spot);
        Game.Run(Diamonds.ReadingTime + 2);
        Assert.True(Game.CanClick(icon), "The offer vanished from under the pointer.");
        if (hand == Hand.GoesAway)
        {
            // It fades for a second from the first tick with the pointer away, and then goes.
            Game.MovePointer(Screen.Bounds.Centre);
            Game.Run(2.5f);
            Assert.False(Game.CanClick(icon), "The offer outstayed its time once the pointer had left it.");
            return;
        }
        if (hand == Hand.PressesIt) Game.Release();
        else Game.ClickAt(spot);
        Game.Run(1.5f);

        Assert.True(Popup.Ads_UI.ActiveInScene, "The click on the offer opened nothing.");
    }

    public enum HandMeanwhile { Rests, PansTheTown }

    /// <summary>
    /// The offer runs out and its empty place goes just before the hand that was on its way reaches it, whether the hand
    /// rested meanwhile or had just panned the town: the press there was meant for the offer, not for the town beneath.
    /// </summary>
    [Theory]
    [InlineData(HandMeanwhile.Rests)]
    [InlineData(HandMeanwhile.PansTheTown)]
    public void A_press_on_the_spot_of_an_offer_that_has_just_run_out_stays_off_the_town(HandMeanwhile hand)
    {
        Start();
        Summon(ADSTag.Ads_ASumOfDiamonds);
        var offer = Main.adsCtrl.adsTagbuttonsDic[(int)ADSTag.Ads_ASumOfDiamonds];
        var spot = Game.PointOn(HeadlessGame.Named(nameof(ADSTag.Ads_ASumOfDiamonds)).Single())!.Value;
        // 150 to the left is off the offer's button, so the pointer does not keep the offer from
        // running out.
        var aside = spot - new Vector2(150, 0);
        Game.MovePointer(aside);
        Game.RunUntil(() => offer.IsOver, withinSeconds: Diamonds.ReadingTime + 2);
        // IsOver comes before the button's node goes inactive, and the 0.6 s pan is meant to fit
        // between the two.
        if (hand == HandMeanwhile.PansTheTown) Game.Drag(aside, aside + new Vector2(-60, 0), seconds: 0.6f);

        Game.RunUntil(() => !offer.buttonShow.Node.ActiveInScene, withinSeconds: 3);
        Game.Run(0.3f);
        Game.Press(spot);

        // Checked while the press is still held, because the press itself must count as on the
        // interface.
        Assert.True(Pointer.IsOverInterface, "The press meant for the offer went to the town.");
        Game.Release();
    }

    /// <summary>From wherever the player was looking, the glide ends on the carriage, and the dialog leaves it in view.</summary>
    [Theory]
    [InlineData(ADSTag.Ads_ASumOfMoney, 0)]
    [InlineData(ADSTag.Ads_ASumOfDiamonds, 40)]
    public void The_offer_glides_the_camera_to_the_carriage_and_leaves_it_in_view(ADSTag tag, float lookedAway)
    {
        Start();
        Summon(tag);
        var carriage = Popup.adsplane!;
        // With 40 the view starts 40 west and 20 north of the carriage, zoomed in to 12; with 0 it
        // stays where the game left it.
        if (lookedAway > 0) GrownTown.LookAt(carriage.Node.Position + new Vector3(-lookedAway, 0, lookedAway / 2), size: 12);

        Use(tag.ToString());
        Game.RunUntil(() => Popup.Ads_UI.ActiveInScene, withinSeconds: 2);
        Game.Run(0.5f);

        var onScreen = Camera.Main!.WorldToScreen(carriage.Node.Position).XY();
        Assert.True(Screen.Bounds.Contains(onScreen), $"The carriage at {onScreen} is off the screen.");
        var cover = Pointer.TopHit(onScreen)?.Node;
        // Only a hit within the second child of Ads_UI counts as the dialog hiding the carriage;
        // no hit, or one elsewhere, passes here.
        Assert.False(cover?.IsWithin(Popup.Ads_UI.Child(1)) == true, $"The dialog hides the carriage at {onScreen} under {cover}.");
        Assert.False(KeepClear.Covers(onScreen), $"The carriage at {onScreen} lies under the main screen's buttons.");
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(9000, 0)]
    public void A_saved_cooldown_goes_on_unless_it_exceeds_a_whole_cycle(float saved, float resumed)
    {
        // Settles is off so that the test itself runs the first frames, at the slow pace it needs.
        Start(change: setup => setup.With("1reward_Ads_ASumOfMoneyenableData", saved) with { Settles = false });

        // Slow first frames bring the first per-second save before the restore.
        for (int frame = 0; frame < 4; frame++) Runtime.Frame(0.3f);

        // The four frames add up to 1.2 s, so 50 may have grown to about 51.2, within the 2 s
        // allowed; 9000 exceeds a cycle and must start again from 0.
        Assert.InRange(Boost(ADSTag.Ads_ASumOfMoney).ads_timer, resumed, resumed + 2);
    }
}
