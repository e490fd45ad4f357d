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
        string answer = Words.Of("Toast_NextFamilyIn").Replace("*", Main.civi_time.Text);
        BoostPanel popup = card == Card.FamilyOffer ? Panel<AdsEfficient>() : Panel<AdsDouble>();
        Game.Click(card == Card.FamilyOffer ? nameof(ADSTag.Ads_Civilians) : "DoubleBtn");
        Game.RunUntil(() => popup.Ads_UI.ActiveInScene, withinSeconds: 1);
        Game.Run(0.3f);
        Assert.Contains(answer, Game.VisibleTexts());
        var (toast, face) = (ShownBounds(Scene.Find(nameof(Toast))!), ShownBounds(popup.Ads_UI.Child(1)));
        Assert.False(toast.Overlaps(face), $"The toast at {toast} lies over the {card} at {face}.");
    }

    private void Summon(ADSTag tag)
    {
        Boost(tag).ads_timer = Boost(tag).restime;
        Game.RunUntil(() => Game.CanClick(tag.ToString()), withinSeconds: 60);
    }

    private static Box2 ShownBounds(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Single(placed => placed.Graphic.Node == node).ScreenBounds;
    }
}
