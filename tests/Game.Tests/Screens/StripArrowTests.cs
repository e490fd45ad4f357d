/*
 * Opens one of two panels, takes the ScrollViewLimit beside its ScrollView, and judges each arrow
 * by how far a click moves the normalized horizontal position, which must start at 0.
 */
namespace Quorvale.Tests;

/// <summary>The arrows at the ends of a strip of milestones look like buttons, and a click on one scrolls the strip its way.</summary>
public sealed class StripArrowTests : ScreenTest
{
    public enum Strip { Milestones, TownHall }

    [Theory]
    [InlineData(Strip.Milestones)]
    [InlineData(Strip.TownHall)]
    public void A_click_on_a_strips_arrow_scrolls_it_that_way_and_back(Strip strip)
    {
        Start();
        var limit = Open(strip);
        var view = limit.Node.Require<ScrollView>();
        Assert.Equal(0, view.NormalizedPosition.X, 0.01f);
        Assert.False(limit.leftTip.ActiveInScene, "The left arrow shows at the strip's start.");

        // The right arrow has to go first: the left one is hidden until the strip has scrolled.
        Game.Click(limit.rightTip);
        Game.Run(2);
        float along = view.NormalizedPosition.X;
        Assert.True(along > 0.05f, $"A click on the right arrow moved the strip to {along}.");
        Assert.True(limit.leftTip.ActiveInScene, "The left arrow did not come once the strip had scrolled.");

        Game.Click(limit.leftTip);
        Game.Run(2);
        // Measured against where the first click left it, not against the start: from 0.30 the
        // strip must come below 0.25, and need not reach 0.
        Assert.True(view.NormalizedPosition.X < along - 0.05f, $"A click on the left arrow left the strip at {view.NormalizedPosition.X}.");
    }

    /// <summary>
    /// Runs a second of play before it reads the panel's strip, so the panel must be open by then.
    /// </summary>
    private ScrollViewLimit Open(Strip strip)
    {
        if (strip == Strip.Milestones)
        {
            UIManager.Instance.ShowUI(UIName.TaskProgress);
            Game.Run(1);
            return TaskProgress.Popup.achievelMission.scrollRect.Node.Require<ScrollViewLimit>();
        }
        Use("MunicipalBtn");
        Game.Run(1);
        return Panel<MunicipalPanel>().rewardProgress.scrollRect.Node.Require<ScrollViewLimit>();
    }
}
