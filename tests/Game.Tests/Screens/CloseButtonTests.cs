/*
 * Checks that closing a dialog or sheet, or opening the shop, does not let a quick second click on
 * the same spot act on whatever has just come under the pointer. Tests find the button's screen
 * spot while it shows, click there twice at a set interval, run a second for things to settle and
 * then look at which panels are open. Open brings up the chosen dialog and hands back its close
 * button. One test allows a longer pause, after which the second click must work again.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A close button bares what lay under it, so nothing that a second click could take may lie there.</summary>
public sealed class CloseButtonTests : ScreenTest
{
    public enum Dialog { Settings, UnlockTip, Exchange }

    /// <summary>A dialog over a panel has the only close button in sight: the panel's own comes back with the panel.</summary>
    [Theory]
    [InlineData("ShopBtn", "RareChest")]
    [InlineData("ManageBtn", "Director")]
    public void A_dialog_over_a_panel_leaves_one_close_button_in_sight(string panelButton, string item)
    {
        Start();
        Use(panelButton);
        // Kept before the dialog opens, so that the panel's own button can be told from the
        // dialog's, which has the same name.
        var under = HeadlessGame.Named("Close").Single(close => close.ActiveInScene);
        if (item == "Director") UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [DirectorManager.Instance.directorDict.Keys.First()]);
        else Game.Click(item);
        Game.Run(1);

        // A close button may stay active in the scene while it is faded out, so being active is
        // not enough: exactly one must also be drawn.
        var shown = Assert.Single(HeadlessGame.Named("Close"), close => close.ActiveInScene && Drawn(close));
        Assert.NotEqual(under, shown);
        Assert.False(Game.CanClick(under));

        Use(shown.Require<Button>());
        Assert.True(Drawn(under) && Game.CanClick(under), "the panel came back without its close button");
    }

    /// <summary>
    /// Settles the layout, then looks for a graphic within the node whose own alpha times its
    /// placed alpha is above 0.5; 0.8 times 0.5 gives 0.4, for example, and does not count.
    /// </summary>
    private static bool Drawn(Node node)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Exists(placed => placed.Graphic.Node.IsWithin(node) && placed.Alpha * placed.Graphic.Alpha > 0.5f);
    }

    [Fact]
    public void A_second_click_on_the_closed_upgrade_sheet_calls_no_carriage()
    {
        Start();
        Boost(ADSTag.Ads_ASumOfMoney).ads_timer = Boost(ADSTag.Ads_ASumOfMoney).restime;
        Game.RunUntil(() => Game.CanClick(nameof(ADSTag.Ads_ASumOfMoney)), withinSeconds: 60);
        Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        Game.Run(1);
        var spot = Game.PointOn(HeadlessGame.Named("UpgradePanel/Sheet/Close").Single())!.Value;

        // The pause is a whole second, longer than in the double-click tests, and the money offer
        // is ready to be clicked all the while, so a stray click could open it.
        Game.ClickAndClickAgain(spot, afterSeconds: 1);
        Game.Run(1);

        Assert.False(Panel<Ads_ASumOfResource>().Ads_UI.ActiveInScene);
    }

    /// <summary>A double click, and a second click as the main screen slides back in under the pointer.</summary>
    [Theory]
    [InlineData(Dialog.Settings, 0.2f)]
    [InlineData(Dialog.Settings, 0.5f)]
    [InlineData(Dialog.UnlockTip, 0.2f)]
    [InlineData(Dialog.UnlockTip, 0.5f)]
    [InlineData(Dialog.Exchange, 0.2f)]
    [InlineData(Dialog.Exchange, 0.5f)]
    public void A_quick_second_click_on_a_close_button_opens_nothing_that_lay_under_it(Dialog dialog, float afterSeconds)
    {
        Start();
        var spot = Game.PointOn(Open(dialog).Node)!.Value;

        Game.ClickAndClickAgain(spot, afterSeconds);
        Game.Run(1);

        // This holds only if the first click closed the dialog and the second opened nothing; the
        // message names what now takes a click there.
        Assert.False(UIWindown.IsHasShowUI(), $"{Pointer.ClickTarget(spot)} took the second click.");
    }

    /// <summary>As the window hands in a double click while frames come slowly.</summary>
    [Theory]
    [InlineData(Dialog.Settings)]
    [InlineData(Dialog.UnlockTip)]
    [InlineData(Dialog.Exchange)]
    public void A_double_click_between_two_frames_on_a_close_button_opens_nothing_that_lay_under_it(Dialog dialog)
    {
        Start();
        var spot = Game.PointOn(Open(dialog).Node)!.Value;

        // Both clicks arrive in one burst, so no frame passes between them in which the game could
        // react to the close.
        Game.ClickBurst(spot, clicks: 2);
        Game.Run(1);

        Assert.False(UIWindown.IsHasShowUI(), $"{Pointer.ClickTarget(spot)} took the second click.");
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    public void A_quick_second_click_on_the_shop_button_opens_nothing_in_the_shop(float afterSeconds)
    {
        Start();
        var spot = Game.PointOn(HeadlessGame.Named("ShopBtn").Single())!.Value;

        Game.ClickAndClickAgain(spot, afterSeconds);
        Game.Run(1);

        Assert.True(UIWindown.HavePanel());
        // The shop must be open from the first click, with no popup added to the list by the
        // second.
        Assert.Equal([UIName.ResPanel], UIWindown.popUpList.Select(record => record.panelTransform.Name));
    }

    [Theory]
    [InlineData(Dialog.Settings)]
    [InlineData(Dialog.Exchange)]
    public void A_click_on_the_same_spot_a_moment_after_the_close_reaches_what_lay_under_it(Dialog dialog)
    {
        Start();
        var spot = Game.PointOn(Open(dialog).Node)!.Value;

        // The counterpart of the quick clicks: after 1.5 s the click is deliberate, and ignoring
        // it would make the main screen seem dead.
        Game.ClickAndClickAgain(spot, afterSeconds: 1.5f);
        Game.Run(1);

        Assert.True(UIWindown.IsHasShowUI());
    }

    /// <summary>
    /// Callers need the button in place to read its spot, so the unlock tip and the exchange get a
    /// second to come up before it is returned.
    /// </summary>
    private Button Open(Dialog dialog)
    {
        switch (dialog)
        {
            case Dialog.Settings:
                Use("SettingsBtn");
                return Panel<SettingsUI>().hidebutton;
            case Dialog.UnlockTip:
                Hub.OpenUpgradeUIByTask((int)BuildingType.Library);
                Game.Run(1);
                return Panel<UnlockTip>().CloseBtn;
            default:
                // Asks for diamonds in exchange for 500 coins; the callback is empty because these
                // tests close the dialog and never accept.
                ResourcesTips.tips.ShowTips(() => { }, ResourcesType.Diamond, "",
                    [new(ResourcesType.Coin, new Currency(500))], "DirectorUpgrade");
                Game.Run(1);
                return ResourcesTips.tips.closeBtn;
        }
    }
}
