namespace Quorvale.Tests;

/// <summary>
/// A card that stays open while the player goes on pressing the main screen's buttons is being read: a toast that answers
/// one of those presses comes up off its face.
/// </summary>
public sealed class ToastOverCardTests : ScreenTest
{
    public enum Card
    {
        FamilyOffer,
        DoubleIncome,
    }

    /// <summary>
    /// Invite is pressed while it recharges, and the player goes straight on to open a card with a countdown of its own
    /// while the answer is still up.
    /// </summary>
    [Theory]
    [InlineData(Card.FamilyOffer)]
    [InlineData(Card.DoubleIncome)]
    public void The_answer_to_invite_while_it_recharges_keeps_off_a_card_opened_under_it(Card card)
    {
        Start();
        Game.Click(Main.civilianButton);
        Game.Run(3);
        Game.MovePointer(Screen.Bounds.Centre);
        if (card == Card.FamilyOffer) Summon(ADSTag.Ads_Civilians);

        Game.Click(Main.civilianButton);
        Game.Step();
        BoostPanel popup = card == Card.FamilyOffer ? Panel<AdsEfficient>() : Panel<AdsDouble>();
        Game.Click(card == Card.FamilyOffer ? nameof(ADSTag.Ads_Civilians) : "DoubleBtn");
        Game.RunUntil(() => popup.Ads_UI.ActiveInScene, withinSeconds: 1);
        Game.Run(0.3f);
        Assert.Contains(Words.Of("Toast_NextFamilyIn").Replace("*", Main.civi_time.Text), Game.VisibleTexts());
        var (toast, face) = (ShownBounds(Scene.Find(nameof(Toast))!), ShownBounds(popup.Ads_UI.Child(1)));
        Assert.False(toast.Overlaps(face), $"The toast at {toast} lies over the {card} at {face}.");
    }

    /// <summary>
    /// A video watched from the Double Income card pays, thanks the player and slides the feast's banner up under the card
    /// all at once: the thanks lay first where the banner came to rest, and then moved onto the foot of the card, over its
    /// button.
    /// </summary>
    [Fact]
    public void The_thanks_for_a_video_keep_off_the_card_that_asked_for_it_and_off_the_banner_it_brought()
    {
        Start();
        Game.Click("DoubleBtn");
        Game.Run(1);
        var card = Panel<AdsDouble>();
        Game.Click(card.Btn_StartAds);
        Game.WatchVideo();

        string thanks = Words.Of(G.Ltext.ToastData.Toast_ADS_REWARD_SUCCESSCE);
        var banner = UIEffect.Instance.ui_Fx_Money;
        Assert.True(ToastManager.IsShowing(thanks), "No thanks came.");
        List<string> faults = [];
        for (int frame = 0; Scene.Find(nameof(Toast)) is { ActiveInScene: true }; frame++, Game.Step())
        {
            Assert.True(frame < 200, "The thanks stayed up.");
            var toast = ShownBounds(Scene.Find(nameof(Toast))!);
            var face = ShownBounds(card.Ads_UI.Child(1));
            faults.AddRange(
                from placed in Shown()
                where placed.Graphic.Node.IsWithin(banner) && placed.ScreenBounds.Overlaps(toast)
                select $"frame {frame}: the thanks at {toast} lie over the banner's {placed.Graphic.Node.Name} at {placed.ScreenBounds}");
            if (toast.Overlaps(face)) faults.Add($"frame {frame}: the thanks at {toast} lie over the card at {face}");
        }

        Assert.True(banner.ActiveInScene, "The banner never came.");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    private void Summon(ADSTag tag)
    {
        Boost(tag).ads_timer = Boost(tag).restime;
        Game.RunUntil(() => Game.CanClick(tag.ToString()), withinSeconds: 60);
    }

    private static Box2 ShownBounds(Node node) => Shown().Single(placed => placed.Graphic.Node == node).ScreenBounds;

    private static List<PlacedGraphic> Shown()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics;
    }
}
