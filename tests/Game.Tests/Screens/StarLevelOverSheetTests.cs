using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// A star level comes over a building's sheet while the pointer rests on it. A tap of a hand that jumps to an empty part
/// of the level and clicks at once, while the level is still new, is the level's: it neither closes the sheet through
/// the clear cover round it nor sends the level away, whatever part of the sheet lies beneath.
/// </summary>
public sealed class StarLevelOverSheetTests : ScreenTest
{
    private static StarRewardPlane StarDialog => Panel<StarRewardPlane>();

    private static bool IsStarLevelUp => IsPopUpOpen(UIName.StarRewardPlane) && StarDialog.Node.ActiveInScene;

    /// <summary>Shares of the screen: the left margin beside the star, over the town and the cover; the middle below the cards, over the sheet's face.</summary>
    [Theory]
    [InlineData(0.08f, 0.68f, 0.1f)]
    [InlineData(0.08f, 0.68f, 1.2f)]
    [InlineData(0.5f, 0.25f, 0.1f)]
    [InlineData(0.5f, 0.25f, 1.2f)]
    public void A_tap_on_an_empty_part_of_a_new_star_level_leaves_the_sheet_beneath_alone(float across, float up, float after)
    {
        Start(stars: 4, change: setup => setup.WithLevel(100101, 8).WithLevel(100201, 20).WithLevel(100301, 6)
            .WithLevel(100401, 10).WithLevel(100501, 3));
        Hub.OpenUpgradeUIByRay(100501);
        var sheet = Panel<UpgradePanel>();
        Game.RunUntil(() => sheet.CloseMaskBtn.IsUsable);
        Game.MovePointer(Game.PointOn(sheet.TopPanel.UpgradeBtn.Node)!.Value);
        Grant(ResourcesType.StarEXP, StarLevelManager.Instance.ExperienceToNextLevel());
        Game.RunUntil(() => IsStarLevelUp, withinSeconds: 5);
        Game.Run(after);
        var empty = Screen.Bounds.PointAt(new(across, up));
        Assert.True(Pointer.TopHit(empty)?.Node.IsWithin(StarDialog.Node) == true, $"The star level does not lie at {empty}.");

        Input.MovePointer(empty);
        Input.SetPointerDown(true);
        Game.Step();
        Game.Release();
        Game.Run(0.5f);

        Assert.True(CameraManager.Instance.InUpgardeUI, "The tap on the star level closed the sheet beneath it.");
        Assert.True(IsStarLevelUp, "The tap on the star level sent it away.");
        var collect = StarDialog.RewardBtn;
        Game.RunUntil(() => collect.IsUsable && collect.Node.LocalScale == Vector3.One, withinSeconds: 3);
        Game.Click(collect);
        Game.Run(1);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), "Collect did not collect.");
        Assert.True(CameraManager.Instance.InUpgardeUI, "Collecting the star level closed the sheet beneath it.");
    }
}
