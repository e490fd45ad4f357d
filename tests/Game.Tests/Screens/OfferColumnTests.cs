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
        var families = Boost(ADSTag.Ads_Civilians);
        families.ads_timer = families.restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_Civilians)), withinSeconds: 3);
    }

    /// <summary>The player's hand rests on the family offer as the offer above it runs out, and then clicks.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_above_that_runs_out_does_not_move_the_one_under_the_pointer(bool besideSheet)
    {
        Start();
        ShowTwoOffers();
        if (besideSheet)
        {
            Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
            Game.Run(1);
        }
        var spot = Game.PointOn(Icon(ADSTag.Ads_Civilians))!.Value;
        Game.MovePointer(spot);
        Coin.progressTimer = Coin.ReadingTime - 1;
        Game.Run(2.5f);

        Game.ClickAt(spot);
        Game.Run(1);

        var popup = Panel<AdsEfficient>();
        Assert.True(popup.Ads_UI.ActiveInScene && popup.Ads_tag == ADSTag.Ads_Civilians, "The click on the family offer opened nothing.");
    }
}
