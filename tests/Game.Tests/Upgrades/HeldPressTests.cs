using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A press on the upgrade button while the sheet goes out of the way for a show-off, on the shipped tables.</summary>
public sealed class HeldPressTests
{
    /// <summary>The offerings evolve to a grander look at this level, which the camera goes to show.</summary>
    private const int ShowOffLevel = 10;

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);
    private static int Level => UpgradeManager.instance.GetUnitLevel(BuildUnitId.ChurchesIncome);

    [Fact]
    public void A_hold_waits_out_the_show_off_of_an_evolve_step_and_buys_on_once_the_sheet_is_back()
    {
        using var game = HoldFromLevelFive();
        game.RunUntil(() => Sheet.IsClose, withinSeconds: 5);
        Assert.Equal(ShowOffLevel, Level);

        game.RunUntil(() => Level > ShowOffLevel + 3, withinSeconds: 5);
        game.Release();
        int levelAtRelease = Level;
        game.Run(1);

        Assert.Equal(levelAtRelease, Level);
    }

    [Fact]
    public void A_hold_released_during_the_show_off_buys_nothing_when_the_sheet_is_back()
    {
        using var game = HoldFromLevelFive();
        game.RunUntil(() => Sheet.IsClose, withinSeconds: 5);
        game.Release();
        game.Run(4);

        Assert.Equal((ShowOffLevel, false), (Level, Sheet.IsClose));
        Assert.True(Sheet.IsActive);
        Assert.Empty(UIWindown.popUpList);
    }

    /// <summary>A player lets go as the sheet leaves, and presses the empty spot again at once, or a moment later.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.35f)]
    public void A_hold_begun_while_the_sheet_is_away_waits_for_it_and_buys_once_it_is_back(float secondsAway)
    {
        using var game = HoldFromLevelFive();
        var spot = Input.PointerPosition;
        game.RunUntil(() => Sheet.IsClose, withinSeconds: 5);
        game.Release();
        game.Run(secondsAway);
        game.Press(spot);

        game.RunUntil(() => !Sheet.IsClose, withinSeconds: 3);
        game.Run(1.5f);
        game.Release();
        Assert.True(Level > ShowOffLevel + 2, $"level {Level}");
    }

    [Fact]
    public void A_press_on_the_upgrade_button_as_the_sheet_rises_under_it_is_held_on_to_and_buys()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.ChurchesIncome, 5));
        Grant(ResourcesType.Money, 100_000);
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ChurchesIncome);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        var button = game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value;
        UIManager.Instance.HideUI(UpgradePanel.PanelName);
        game.Run(2);

        // As after "Show me": the sheet comes up by itself, and the player reaches for its button before it is there.
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ChurchesIncome);
        game.Step(frames: 2);
        Assert.NotEqual(Sheet.SelectUnit.ClickBtn.Node, Pointer.ClickTarget(button));
        game.Press(button);
        game.Run(2);
        game.Release();

        Assert.True(Level > 6, $"level {Level}");
    }

    private static HeadlessGame HoldFromLevelFive()
    {
        var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.ChurchesIncome, 5));
        Grant(ResourcesType.Money, 100_000);
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ChurchesIncome);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        game.Press(game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value);
        return game;
    }
}
