using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>The side column of offers: a click on an offer opens it, whatever comes or goes around it meanwhile.</summary>
public sealed class OfferColumnTests : ScreenTest
{
    private static ADSMessage Coin => Boost(ADSTag.Ads_ASumOfCoin);

    private static Node Icon(ADSTag tag) => HeadlessGame.Named(tag.ToString()).Single();

    /// <summary>The coin chest above, near its end, and the family offer below it, fresh.</summary>
    private void ShowTwoOffers()
    {
        Boost(ADSTag.Ads_ASumOfCoin).ads_timer = Coin.restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfCoin)), withinSeconds: 60);
        ShowFamilyOffer();
    }

    /// <summary>The family offer, fresh, in the column.</summary>
    private ADSMessage ShowFamilyOffer()
    {
        var families = Boost(ADSTag.Ads_Civilians);
        families.ads_timer = families.restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_Civilians)), withinSeconds: 3);
        return families;
    }

    /// <summary>The player's hand rests on the family offer as the offer above it runs out, and then clicks.</summary>
    [Fact]
    public void An_offer_above_that_runs_out_does_not_move_the_one_under_the_pointer()
    {
        Start();
        ShowTwoOffers();
        var spot = Game.PointOn(Icon(ADSTag.Ads_Civilians))!.Value;
        Game.MovePointer(spot);
        Coin.progressTimer = Coin.ReadingTime - 1;
        Game.Run(2.5f);

        Game.ClickAt(spot);
        Game.Run(1);

        var popup = Panel<AdsEfficient>();
        Assert.True(popup.Ads_UI.ActiveInScene && popup.Ads_tag == ADSTag.Ads_Civilians, "The click on the family offer opened nothing.");
    }

    /// <summary>
    /// The hand is on its way from the town to the family offer as the coin chest runs out and the column closes up: the
    /// family offer moves off the spot the hand is making for, and the press that lands there a moment later was meant
    /// for it, not for the town it uncovered. Later, the spot is the town's again.
    /// </summary>
    [Fact]
    public void A_press_on_the_spot_an_offer_moved_off_as_the_column_closed_up_stays_off_the_town()
    {
        Start();
        ShowTwoOffers();
        var icon = Icon(ADSTag.Ads_Civilians);
        var spot = Game.PointOn(icon)!.Value;
        Game.MovePointer(spot - new Vector2(150, 0));
        Coin.progressTimer = Coin.ReadingTime - 1;
        Game.RunUntil(() => Game.PointOn(icon) is { } now && Vector2.Distance(now, spot) > 20, withinSeconds: 5);
        Game.Run(0.3f);

        Game.Press(spot);
        Assert.True(Pointer.IsOverInterface, "The press meant for the family offer that moved away went to the town.");
        Game.Release();
        Game.Run(1.5f);
        Game.Press(spot);
        Assert.False(Pointer.IsOverInterface, "The spot that an offer left stays closed to the town.");
        Game.Release();
    }

    /// <summary>
    /// The coin chest runs out just as a hand that was elsewhere jumps to the column and clicks at once, aiming at the
    /// chest or at the family offer under it, where each was a moment before.
    /// </summary>
    [Theory]
    [InlineData(ADSTag.Ads_Civilians)]
    [InlineData(ADSTag.Ads_ASumOfCoin)]
    public void A_click_that_comes_as_an_offer_runs_out_opens_what_was_there_or_says_it_is_over(ADSTag aim)
    {
        Start();
        ShowTwoOffers();
        var spot = Game.PointOn(Icon(aim))!.Value;
        Game.MovePointer(Screen.Bounds.Centre);
        Coin.progressTimer = Coin.ReadingTime - 1;
        Game.RunUntil(() => !Coin.IsBtnShow, withinSeconds: 3);

        Input.MovePointer(spot);
        Input.SetPointerDown(true);
        Game.Step();
        Input.SetPointerDown(false);
        Game.Run(1);

        var popup = Panel<AdsEfficient>();
        if (aim == ADSTag.Ads_Civilians)
            Assert.True(popup.Ads_UI.ActiveInScene && popup.Ads_tag == aim, "The click on the family offer opened nothing.");
        else
        {
            Assert.Contains(Words.Of(AdsCtrl.OfferOverKey), Game.VisibleTexts());
            Assert.False(IsMaskOn, "The click on the chest that ran out opened something.");
        }
    }

    /// <summary>
    /// The player sees an offer as it fades, and sets off for it from the middle of the town: by the time the hand gets
    /// there and clicks, the offer has run out and its button has gone. The click hears that the offer is over; it neither
    /// goes nowhere nor reaches the town. Twice a chest and the family offer went just so, and nothing said why.
    /// </summary>
    [Theory]
    [InlineData(ADSTag.Ads_ASumOfMoney, 1)]
    [InlineData(ADSTag.Ads_Civilians, 1.4f)]
    public void A_click_that_reaches_an_offer_a_moment_after_it_ran_out_hears_that_it_is_over(ADSTag tag, float late)
    {
        const float Reach = 0.5f;
        Start();
        var offer = Boost(tag);
        offer.ads_timer = offer.restime;
        Game.RunUntil(() => Game.CanClick(tag.ToString()), withinSeconds: 60);
        var spot = Game.PointOn(Icon(tag))!.Value;
        var from = Screen.Bounds.Centre;
        Game.MovePointer(from);
        offer.progressTimer = offer.ReadingTime - 1;
        Game.RunUntil(() => !offer.isStartProgress, withinSeconds: 2);

        Game.Run(late - Reach);
        int frames = (int)(Reach * Clock.FramesPerSecond);
        for (int frame = 1; frame <= frames; frame++) Game.MovePointer(Vector2.Lerp(from, spot, (float)frame / frames));
        Game.ClickAt(spot);
        Game.Run(0.5f);

        Assert.Contains(Words.Of(AdsCtrl.OfferOverKey), Game.VisibleTexts());
        Assert.False(IsMaskOn, "The click on the offer that ran out opened something.");
    }

    /// <summary>
    /// The family offer, alone or under the coin chest, runs out as a hand that was on the town jumps to it and taps, at
    /// any moment of its last seconds and with a tap as short or as long as a player's: every tap that lands where the
    /// offer stood either opens it or hears that it is over. Twice the button went from under such a tap, and nothing
    /// opened nor said why.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(false, 9)]
    [InlineData(true, 5)]
    public void A_tap_in_the_family_offers_last_seconds_opens_it_or_says_it_is_over(bool isUnderTheChest, int framesHeld)
    {
        const float Step = 0.1f, Span = 2.5f;
        List<string> unanswered = [];
        for (float late = 0; late < Span; late += Step)
        {
            if (late > 0) Game.Dispose();
            Start();
            if (isUnderTheChest)
            {
                Coin.ads_timer = Coin.restime;
                Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfCoin)), withinSeconds: 60);
            }
            var families = ShowFamilyOffer();
            Game.MovePointer(Screen.Bounds.Centre);
            Game.Run(1.2f);
            var spot = Game.PointOn(Icon(ADSTag.Ads_Civilians))!.Value;
            families.progressTimer = families.ReadingTime - 2;
            Game.Run(late);
            bool wasShown = Game.CanClick(nameof(ADSTag.Ads_Civilians)) && !Boosts.adsTagbuttonsDic[(int)ADSTag.Ads_Civilians].IsOver;

            Input.MovePointer(spot);
            Input.SetPointerDown(true);
            Game.Step(framesHeld);
            Input.SetPointerDown(false);
            Game.Step();
            bool isOpen = Panel<AdsEfficient>() is { Ads_UI.ActiveInScene: true, Ads_tag: ADSTag.Ads_Civilians };
            bool isToldOver = Game.VisibleTexts().Contains(Words.Of(AdsCtrl.OfferOverKey));
            Game.Run(0.6f);
            isOpen |= Panel<AdsEfficient>() is { Ads_UI.ActiveInScene: true, Ads_tag: ADSTag.Ads_Civilians };
            if (wasShown ? !isOpen : !isToldOver) unanswered.Add($"{late:0.0} s into its last two (shown: {wasShown}, told over: {isToldOver})");
        }

        Assert.True(unanswered.Count == 0, $"Taps that neither opened the offer nor heard that it was over: {string.Join("; ", unanswered)}");
    }

    /// <summary>
    /// Over its last second an offer fades, so that it no longer looks like something to click; a click on it then still
    /// opens it, and one that comes once it is gone hears that it is over.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(1.1f, false)]
    public void An_offer_fades_over_its_last_second_and_a_click_while_it_shows_opens_it(float seconds, bool isShown)
    {
        Start();
        Coin.ads_timer = Coin.restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfCoin)), withinSeconds: 60);
        var spot = Game.PointOn(Icon(ADSTag.Ads_ASumOfCoin))!.Value;
        Game.MovePointer(Screen.Bounds.Centre);
        bool ticked = false;
        GameManager.perSecondUpdataAction += () => ticked = true;
        Game.RunUntil(() => ticked, withinSeconds: 2);
        Coin.progressTimer = Coin.ReadingTime - 2;
        Game.RunUntil(() => Coin.progressTimer == Coin.ReadingTime - 1, withinSeconds: 2);
        Game.Run(seconds - 0.05f);

        float strongest = FacesOf(ADSTag.Ads_ASumOfCoin).Select(placed => placed.Alpha * placed.Graphic.Color.A).DefaultIfEmpty(0).Max();
        Assert.True(strongest < 0.5f, $"The offer in its last second is shown at {strongest:0.00}, as a live one.");
        Game.ClickAt(spot);
        Game.Run(1);

        var popup = Panel<Ads_ASumOfResource>();
        if (isShown) Assert.True(popup.Ads_UI.ActiveInScene && popup.Ads_tag == ADSTag.Ads_ASumOfCoin, "The click on the fading chest opened nothing.");
        else Assert.Contains(Words.Of(AdsCtrl.OfferOverKey), Game.VisibleTexts());
    }

    /// <summary>
    /// The hand rests on the chest as its time runs out, so it stays whole with its bar empty; the hand strays off the
    /// column and comes straight back to click. The chest must not go whole from under the hand's return: it fades first,
    /// and the click that reaches it while it still shows opens it.
    /// </summary>
    [Fact]
    public void An_offer_kept_past_its_time_by_the_pointer_fades_before_it_goes_and_opens_when_clicked_meanwhile()
    {
        Start();
        Coin.ads_timer = Coin.restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfCoin)), withinSeconds: 60);
        var spot = Game.PointOn(Icon(ADSTag.Ads_ASumOfCoin))!.Value;
        Game.MovePointer(spot);
        int ticks = 0;
        GameManager.perSecondUpdataAction += () => ticks++;
        Game.RunUntil(() => ticks > 0, withinSeconds: 2);
        Coin.progressTimer = Coin.ReadingTime - 1;
        Game.RunUntil(() => ticks > 2, withinSeconds: 3);
        Assert.Equal(Coin.ReadingTime, Coin.progressTimer);
        float whole = FacesOf(ADSTag.Ads_ASumOfCoin).Select(placed => placed.Alpha * placed.Graphic.Color.A).DefaultIfEmpty(0).Max();
        Assert.True(whole > 0.9f, $"The chest under the hand is shown at {whole:0.00}.");

        Game.MovePointer(spot - new Vector2(200, 0));
        int away = ticks;
        Game.RunUntil(() => ticks > away, withinSeconds: 2);
        Game.ReachFor(spot, 0.3f);
        Game.ClickAt(spot);
        Game.Run(1.5f);

        var popup = Panel<Ads_ASumOfResource>();
        Assert.True(popup.Ads_UI.ActiveInScene && popup.Ads_tag == ADSTag.Ads_ASumOfCoin, "The chest went whole from under the returning hand.");
    }

    private static IEnumerable<PlacedGraphic> FacesOf(ADSTag tag)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var button = Main.adsCtrl.adsTagbuttonsDic[(int)tag].buttonShow.Node;
        return graphics.Where(placed => placed.Graphic.Node.IsWithin(button) && placed.Graphic is Image { Sprite: not null });
    }

    /// <summary>The bar under an offer is drawn as part of its button, and the part of it that hangs below takes the click too.</summary>
    [Theory]
    [InlineData(ADSTag.Ads_ASumOfMoney)]
    [InlineData(ADSTag.Ads_Civilians)]
    public void A_click_on_the_bar_under_an_offer_opens_it(ADSTag tag)
    {
        const float AboveItsFoot = 3;
        Start();
        var offer = Boost(tag);
        offer.ads_timer = offer.restime;
        Game.RunUntil(() => Game.CanClick(tag.ToString()), withinSeconds: 60);
        Game.Run(1);
        var bar = ShownBounds(Main.adsCtrl.adsTagbuttonsDic[(int)tag].Progress.Node.Parent!);

        Game.ClickAt(new(bar.Centre.X, bar.Min.Y + AboveItsFoot));
        Game.Run(1.5f);

        BoostPanel popup = tag == ADSTag.Ads_Civilians ? Panel<AdsEfficient>() : Panel<Ads_ASumOfResource>();
        Assert.True(popup.Ads_UI.ActiveInScene && popup.Ads_tag == tag, "The click on the offer's bar opened nothing.");
    }

    private static Box2 ShownBounds(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Single(placed => placed.Graphic.Node == node).ScreenBounds;
    }

    /// <summary>The player's hand rests on the family offer as the carriage brings a chest, whose offer would go above it.</summary>
    [Fact]
    public void An_offer_that_comes_above_waits_until_the_pointer_is_off_the_column()
    {
        Start();
        ShowFamilyOffer();
        var spot = Game.PointOn(Icon(ADSTag.Ads_Civilians))!.Value;
        Game.MovePointer(spot);
        Coin.ads_timer = Coin.restime;
        Game.RunUntil(() => Panel<Ads_ASumOfResource>().adsplane?.planeCollider.Enabled == true, withinSeconds: 60);
        Game.Run(1);

        Game.ClickAt(spot);
        Game.Run(1);

        var popup = Panel<AdsEfficient>();
        Assert.True(popup.Ads_UI.ActiveInScene && popup.Ads_tag == ADSTag.Ads_Civilians, "The click on the family offer opened nothing.");
        Use(popup.Btn_close);
        Game.MovePointer(Screen.Bounds.Centre);
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfCoin)), withinSeconds: 2);
    }

    /// <summary>
    /// The pointer rests on the town where the column's first offer stands when there is one, and the family offer falls
    /// due: it waits until the pointer has gone, so that the click the player was making on the town stays the town's.
    /// </summary>
    [Fact]
    public void An_offer_does_not_come_under_a_pointer_that_rests_on_the_town_where_it_would_stand()
    {
        Start();
        var families = ShowFamilyOffer();
        var icon = Icon(ADSTag.Ads_Civilians);
        var spot = Game.PointOn(icon)!.Value;
        Game.MovePointer(Screen.Bounds.Centre);
        families.progressTimer = families.ReadingTime - 1;
        Game.RunUntil(() => !Game.CanClick(icon), withinSeconds: 3);
        Game.Run(1.5f);

        Game.MovePointer(spot);
        families.ads_timer = families.restime;
        Game.Run(2.5f);
        Assert.False(Game.CanClick(icon), "The offer came up under the pointer resting on the town.");
        Game.Press(spot);
        Assert.False(Pointer.IsOverInterface, "The press on the town went to something that came under the pointer.");
        Game.Release();
        Game.Run(1);
        Assert.False(Panel<AdsEfficient>().Ads_UI.ActiveInScene, "The click on the town opened the offer that came under it.");

        Game.MovePointer(Screen.Bounds.Min + new Vector2(40, 40));
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_Civilians)), withinSeconds: 2);
    }

    /// <summary>A building's sheet opened by a click on it: no offer floats over the building or the sheet, and they come back as it closes.</summary>
    [Fact]
    public void While_a_building_sheet_is_open_no_offer_floats_over_the_town()
    {
        Start();
        ShowTwoOffers();
        Game.ClickAt(Screen.Bounds.Centre);
        Game.Run(1.5f);
        var sheet = Panel<UpgradePanel>();
        Assert.True(sheet.IsActive, "The click on the building opened no sheet.");

        var shown = FacesOf(ADSTag.Ads_ASumOfCoin).Concat(FacesOf(ADSTag.Ads_Civilians))
            .Where(placed => placed.Alpha * placed.Graphic.Color.A > 0 && placed.ScreenBounds.Overlaps(Screen.Bounds)).ToList();
        Assert.True(shown.Count == 0, $"{shown.Count} pieces of the offers float over the building beside its sheet.");
        Assert.False(Game.CanClick(Icon(ADSTag.Ads_Civilians)), "The family offer can be clicked over the building.");

        Use(sheet.CloseMaskBtn);
        Game.MovePointer(Screen.Bounds.Min + new Vector2(40, 40));
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_Civilians)), withinSeconds: 2);
    }
}
