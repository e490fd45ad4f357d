using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A close button bares what lay under it, so nothing that a second click could take may lie there.</summary>
public sealed class CloseButtonTests : ScreenTest
{
    [Fact]
    public void A_second_click_on_the_closed_upgrade_sheet_calls_no_carriage()
    {
        Start();
        Boost(ADSTag.Ads_ASumOfMoney).ads_timer = Boost(ADSTag.Ads_ASumOfMoney).restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfMoney)), withinSeconds: 60);
        Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        Game.Run(1);
        var spot = Game.PointOn(HeadlessGame.Named("UpgradePanel/Sheet/Close").Single())!.Value;

        Game.ClickAndClickAgain(spot, afterSeconds: 1);
        Game.Run(1);

        Assert.False(Panel<Ads_ASumOfResource>().Ads_UI.ActiveInScene);
    }
}
