/*
 * Reaches star level 2 while an upgrade sheet is open and the input keeps fidgeting, so that the
 * celebration panel cannot open, then ends the run by a crash or an ordinary restart. The panel
 * has to open in the next run and stay closed in the one after.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A star level whose pop-up waited for a calm that the game did not see is celebrated at the next start.</summary>
public sealed class UnseenStarLevelTests
{
    private const int Reception = 10;

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);
    private static StarRewardPlane Celebration => ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_reached_at_an_open_sheet_under_a_busy_hand_and_left_unseen_comes_after_a_restart_once_and_pays_nothing_twice(bool killed)
    {
        using var game = HeadlessGame.AfterGuide();
        GameManager.Instance.OpenUpgradeUIByTask(Reception);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        game.RunFidgeting(0.2f);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        game.RunFidgeting(1);
        Assert.Equal(2, StarLevelManager.Instance.curStarLevel);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
        // Counted after the level-up, so anything that paid is already included; neither showing
        // the panel nor pressing its reward button may change it.
        int diamonds = Held(ResourcesType.Diamond);

        if (killed) game.CrashAndRestart();
        else game.Restart();
        game.Run(3);

        Assert.True(IsPopUpOpen(UIName.StarRewardPlane));
        Assert.Equal("2", Celebration.LevelText.Text);
        Assert.Equal(diamonds, Held(ResourcesType.Diamond));
        game.RunUntil(() => Celebration.RewardBtn.IsUsable);
        game.Click(Celebration.RewardBtn);
        game.Run(3);
        Assert.Equal(diamonds, Held(ResourcesType.Diamond));

        // The second restart shows that the celebration was recorded as seen once its button had
        // been pressed.
        game.Restart();
        game.Run(3);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane));
    }
}
