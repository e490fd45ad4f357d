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
    public void After_the_last_line_the_camera_glides_from_the_road_back_to_the_reception()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide();
        Hub.shotManager.GetNowLevelPos((int)BuildingType.Reception, CameraPosType.Normal, out var reception, out _);
        float left = Vector3.Distance(View.cameraRoot.Position, reception);
        Assert.True(left > 5, $"The guide ended with the camera {left} from the reception, not out on the road.");

        game.Step();
        float next = Vector3.Distance(View.cameraRoot.Position, reception);
        Assert.True(next > 0.5f && next < left, $"From {left} off, the camera went to {next} off the reception: no glide back.");
        game.Run(2);
        Assert.False(View.IsCameraFollowTarget(), "The camera still follows the noble.");
        Assert.True(Vector3.Distance(View.cameraRoot.Position, reception) < 0.01f && MathF.Abs(View.GetCameraSize() - 23) < 0.01f,
            $"The camera rests at {View.cameraRoot.Position}, size {View.GetCameraSize()}, not over the reception at {reception}.");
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
