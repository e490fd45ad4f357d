using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>The guide hands over with the camera on the noble; what the player does next must still move it.</summary>
public sealed class CameraAfterGuideTests
{
    private static CameraManager View => CameraManager.Instance;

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
