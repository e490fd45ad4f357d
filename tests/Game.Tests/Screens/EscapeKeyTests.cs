/*
 * Presses Escape in different states of the screen and checks what is left open a second later.
 * The theory goes through Open, which reaches each dialog by a button or by a call to the Hub, and
 * expects control of the town back. Two tests build their own HeadlessGame instead of calling
 * Start, because they need set building levels or a guide still in progress. In those, the reward
 * box and the guide's task must outlast the key.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>The Escape key does what the close button of the topmost dialog does, and nothing where there is none.</summary>
public sealed class EscapeKeyTests : ScreenTest
{
    public enum Opened { Shop, Settings, Directors, BuildingSheet, UnlockTip }

    [Theory]
    [InlineData(Opened.Shop)]
    [InlineData(Opened.Settings)]
    [InlineData(Opened.Directors)]
    [InlineData(Opened.BuildingSheet)]
    [InlineData(Opened.UnlockTip)]
    public void Escape_closes_the_dialog_that_is_up_and_gives_the_town_back(Opened opened)
    {
        Start();
        Open(opened);
        // Makes sure that something is up first; otherwise the check after the key would pass
        // without testing it.
        Assert.True(UIWindown.IsHasShowUI());

        Game.PressKey(Key.Escape);
        Game.Run(1);

        Assert.False(UIWindown.IsHasShowUI(), $"{string.Join(", ", UIWindown.popUpList.Select(p => p.panelTransform.Name))} stayed.");
        Assert.True(Hub.isCanControl);
    }

    [Fact]
    public void Escape_closes_only_the_pop_up_over_the_shop_and_then_the_shop()
    {
        Start();
        Use("ShopBtn");
        Use("ShopPanel/RareChest");
        var chestWindow = Panel<ChestOpenWindow>().Node;
        Assert.True(chestWindow.ActiveInScene);

        Game.PressKey(Key.Escape);
        Game.Run(1);
        Assert.False(chestWindow.ActiveInScene);
        // The shop has to be the current panel again, which shows that one press took away one
        // layer. With no panel left the name is null and the assertion fails.
        Assert.Equal(UIName.ShopPanel, UIWindown.curPanel?.panelTransform.Name);

        Game.PressKey(Key.Escape);
        Game.Run(1);
        Assert.False(UIWindown.IsHasShowUI());
    }

    [Fact]
    public void Escape_asks_nothing_with_no_dialog_up_and_leaves_a_reward_box_to_its_tap()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup()
            .WithLevel(110201, 5).WithLevel(100101, 2).WithLevel(120301, 2));
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(UIWindown.IsHasShowUI());

        // Looks for a claimable row afresh on each pass, as the one just claimed no longer counts.
        // The levels set above must leave three of them to claim.
        for (int claimed = 0; claimed < 3; claimed++)
            game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        var box = MilstoneRewardPanel.Popup;
        game.Click(Tasks.gift);
        // Waits until the box would accept its tap, so the key meets a box that is ready to close
        // and not one still opening.
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);

        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.True(box.taskRewardShowPanelObj.ActiveInScene, "Escape sent the reward box by.");
    }

    [Fact]
    public void Escape_leaves_the_dialog_that_the_guide_points_into()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "hand-TaskGoClick");
        var task = TaskMessage.Popup.Node;
        Assert.True(task.ActiveInScene);

        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.True(task.ActiveInScene, "Escape closed the task that the guide's hand points into.");
        // Playing the rest of the guide shows that the key press did not leave it stuck.
        game.PlayGuide();
    }

    /// <summary>
    /// The Hub calls are followed by a second of game time so that their dialogs can come up.
    /// UnlockTip is handled by the default case, so a new value of Opened needs a case of its own
    /// or it will open the library's tip.
    /// </summary>
    private void Open(Opened opened)
    {
        switch (opened)
        {
            case Opened.Shop:
                Use("ShopBtn");
                break;
            case Opened.Settings:
                Use("SettingsBtn");
                break;
            case Opened.Directors:
                Use("ManageBtn");
                break;
            case Opened.BuildingSheet:
                Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
                Game.Run(1);
                break;
            default:
                Hub.OpenUpgradeUIByTask((int)BuildingType.Library);
                Game.Run(1);
                break;
        }
    }
}
