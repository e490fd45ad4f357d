using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A short tap on a building while the camera glides is a tap, not a pan: it opens the building.</summary>
public sealed class GlideTapTests : IDisposable
{
    private const float GlideSeconds = 2;

    private readonly HeadlessGame game = HeadlessGame.AfterGuide();

    private static CameraManager View => CameraManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>A glide that blocks pans, one that a pan may cut short, the same just after a sheet closed, and a flick's.</summary>
    public static TheoryData<string> Glides => new() { "blocking", "open to pans", "after a sheet", "flick" };

    [Theory]
    [MemberData(nameof(Glides))]
    public void A_tap_on_the_reception_while_the_camera_glides_opens_it(string glide)
    {
        var reception = Scene.FindAll<BuildingTag>().First(tag => tag.Node.Get<BoxCollider>() is not null
            && BuildUnitId.GetUnitId(tag.UnitId) / 10000 == (int)BuildingType.Reception);
        var home = reception.Node.Position;
        View.SetCameraPos(glide == "flick" ? home : home + new Vector3(6, 0, 6));
        game.Run(0.5f);
        if (glide == "after a sheet")
        {
            Hub.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
            game.Run(1.5f);
            game.Click(UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName).CloseMaskBtn);
        }
        if (glide == "flick") game.Drag(new(500, 500), new(420, 500), 0.1f);
        else if (glide == "blocking") View.MoveToLookatPointByTime(home, GlideSeconds);
        else View.MoveToLookatPointByTime(home, GlideSeconds, () => { });
        game.Run(glide == "flick" ? 0.1f : 0.5f);

        var point = game.PointOn(reception.Node) ?? throw new InvalidOperationException("The reception is out of reach.");
        var before = View.cameraRoot.Position;
        game.ClickAt(point);
        Assert.True(View.cameraRoot.Position != before, $"{glide}: the camera stood still under the tap.");
        game.Run(1);

        Assert.True(View.InUpgardeUI && UpgradeManager.instance.SelectUnitId / 10000 == (int)BuildingType.Reception,
            $"{glide}: the tap opened nothing.");
    }
}
