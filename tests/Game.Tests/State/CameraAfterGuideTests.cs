using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// The guide hands over with the camera gliding back from the noble on the road to the town; what the player does next
/// must still move it.
/// </summary>
public sealed class CameraAfterGuideTests
{
    private static CameraManager View => CameraManager.Instance;

    [Fact]
    public void After_the_last_line_the_camera_glides_from_the_road_back_over_the_town()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide();
        var (road, size) = (View.cameraRoot.Position, View.GetCameraSize());
        game.Step();
        var next = View.cameraRoot.Position;
        game.Run(2);
        var rest = View.cameraRoot.Position;

        float left = Vector3.Distance(road, rest), then = Vector3.Distance(next, rest);
        Assert.True(left > 5, $"The guide ended with the camera {left} from where it rests, not out on the road.");
        Assert.True(then > 0.5f && then < left, $"From {left} off, the camera went to {then} off where it rests: no glide back.");
        Assert.False(View.IsCameraFollowTarget(), "The camera still follows the noble.");
        Assert.True(View.GetCameraSize() >= 23 && View.GetCameraSize() > size, $"The camera came to rest at size {View.GetCameraSize()}.");
    }

    /// <summary>
    /// Where the camera comes to rest, the floors of the reception and of the church beside it, where the lessons were
    /// given, lie in the window clear of the bars, in every shape of window tall enough for both.
    /// </summary>
    [Theory]
    [InlineData(693, 1232)]
    [InlineData(495, 880)]
    [InlineData(375, 667)]
    [InlineData(1270, 960)]
    public void At_rest_after_the_last_line_the_reception_and_the_church_are_both_in_view(int width, int height)
    {
        using var game = HeadlessGame.Start();
        Screen.FitInto(width, height);
        game.PlayGuide();
        game.Run(2);

        foreach (var plot in (Plot[])[TownPlan.Reception, TownPlan.Churches])
        {
            var floor = plot.Floor;
            // The floor's middle and the middles of the halves of it on either side, at a quarter of the way in.
            foreach (var (x, z) in ((float, float)[])[(0, 0), (floor.West / 2, 0), (floor.East / 2, 0), (0, floor.South / 2), (0, floor.North / 2)])
            {
                var point = Camera.Main!.WorldToScreen(plot.ToWorld(x, z)).XY();
                Assert.True(Screen.Window.Contains(point) && !KeepClear.Covers(point),
                    $"In a window of {width} x {height} the {plot.Building}'s floor at ({x}, {z}) lies at {point}, out of view.");
            }
        }
    }

    [Fact]
    public void Show_me_frames_the_unit_and_a_held_upgrade_keeps_it_framed()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide();
        var nuns = RowsOnScreen.Single(row => Missions.GetMission(row.m_iTaskID).dataId == $"{NoviceGuidance.FirstNunUnit}");

        game.Click(nuns.openMessageBtn);
        game.Run(0.25f);
        game.Click("TaskMessage/Go");
        game.Run(1);

        Hub.shotManager.GetNowLevelPos(NoviceGuidance.FirstNunUnit, CameraPosType.Normal, out var framed, out float size);
        Assert.Equal((framed, size), (View.cameraRoot.Position, View.GetCameraSize()));

        Grant(ResourcesType.Money, 100_000);
        game.Press(game.PointOn(HeadlessGame.Named("UpgradeButton").First(game.CanClick))!.Value);
        game.Run(3);
        game.Release();

        Assert.True(UpgradeManager.instance.GetUnitLevel(NoviceGuidance.FirstNunUnit) > 3);
        Assert.Equal(framed, View.cameraRoot.Position);
    }
}
