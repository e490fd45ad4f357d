namespace Quorvale.Tests;

/// <summary>The offers' dialogs come up where every dialog does, with the close button in the same place on the card.</summary>
public sealed class OfferDialogPlaceTests : ScreenTest
{
    [Theory]
    [InlineData(ADSTag.Ads_ASumOfMoney)]
    [InlineData(ADSTag.Ads_ASumOfDiamonds)]
    public void A_lump_sums_card_and_its_close_button_sit_as_the_families_offers_do(ADSTag sum)
    {
        Start();
        Open(ADSTag.Ads_Civilians);
        var families = Placed(Panel<AdsEfficient>());
        Game.Click(Panel<AdsEfficient>().Btn_close);
        Game.Run(1);

        Open(sum);
        var lumpSum = Placed(Panel<Ads_ASumOfResource>());

        Assert.Equal(families.Card.Centre.Y, lumpSum.Card.Centre.Y, 1f);
        Assert.Equal(families.Close.Centre - families.Card.Max, lumpSum.Close.Centre - lumpSum.Card.Max);
    }

    private void Open(ADSTag tag)
    {
        Main.UnlockMainUI(tag.ToString());
        Boost(tag).ads_timer = Boost(tag).restime;
        Game.RunUntil(() => Game.CanClick(tag.ToString()), withinSeconds: 60);
        Game.Click(tag.ToString());
        Game.Run(2);
    }

    /// <summary>Where the card and its close button lie on the screen, once the card has come up.</summary>
    private static (Box2 Card, Box2 Close) Placed(BoostPanel panel)
    {
        Assert.True(panel.Ads_UI.ActiveInScene, "The dialog did not come up.");
        Layout.Settle();
        return (panel.Ads_UI.Child(1).Rect.WorldBounds, panel.Btn_close.Node.Rect.WorldBounds);
    }
}
