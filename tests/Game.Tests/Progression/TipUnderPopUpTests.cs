/*
 * Brings up a star level by granting the experience it needs, and checks what becomes of effects
 * that share the screen with it. One test buys a unit just before and expects no flying item to
 * remain; the other buys while the pop-up is open and compares the drawing order of the tip and
 * the caption.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>What was on its way when a star level comes goes on beneath it, or ends, rather than over its words.</summary>
public sealed class TipUnderPopUpTests
{
    [Fact]
    public void The_stars_of_the_last_purchase_land_as_the_star_level_comes_rather_than_fly_on_over_it()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(Offerings, 4));
        Grant(ResourcesType.Money, 100_000);
        UpgradeManager.instance.UpgradeUnit(Offerings);
        // Star levels count from 1 and the list from 0, so level 1 finds its need in entry 0.
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[StarLevelManager.Instance.curStarLevel - 1].LvUpExp);
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 2);
        game.Step();

        Assert.Empty(UIEffect.Instance.Node.GetAllInChildren<FlyItem>());
    }

    [Fact]
    public void A_done_tip_that_slides_in_while_a_star_level_is_up_is_drawn_beneath_it()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(Offerings, 4));
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[StarLevelManager.Instance.curStarLevel - 1].LvUpExp);
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 2);
        var caption = UIManager.Instance.GetPanel<StarRewardPlane>(UIName.StarRewardPlane).Caption;

        // Bought only once the star level is up, so the tip slides in while the pop-up is already
        // there.
        UpgradeManager.instance.UpgradeUnit(Offerings);
        game.Run(0.6f);

        var tip = (MissonItem)Assert.Single(MissionTipsPanel.Panel.missionTipsList, row => row.Node.ActiveInScene);
        // The tip must really be drawn: a missing graphic has index -1 below and would pass as
        // lying beneath.
        Assert.Contains(tip.completeText.Text, game.VisibleTexts());
        List<PlacedGraphic> drawn = [];
        Layout.Settle();
        Canvas.CollectAll(drawn);
        // Graphics are collected in drawing order, so a higher index lies on top.
        int Order(Graphic graphic) => drawn.FindIndex(placed => placed.Graphic == graphic);
        Assert.True(Order(tip.completeText) < Order(caption), "The tip is drawn over the star level.");
    }
}
