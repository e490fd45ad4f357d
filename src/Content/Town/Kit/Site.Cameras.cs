namespace Quorvale.Content;

public sealed partial class Site
{
    private const float ClosestSize = 13;
    private const float WidestSize = 24;
    private const float ResumingSize = 20;

    /// <summary>The camera size at which a ground width plus depth of 1 just fills the column.</summary>
    private const float SizePerSpan = 0.64f;

    /// <summary>
    /// The upgrade sheet covers the lower half, so the camera looks this share of its size short of its subject.
    /// </summary>
    private const float ShortOfSubject = 0.52f;

    private static readonly Vector3 TowardsViewer = -Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(CameraRig.Yaw));

    private void AddBuildingCameraMark()
    {
        var whole = Centred(Plot.Floor.Grown(1));
        AddCameraMark(Plot.Id, whole, whole);
    }

    private void AddUnitCameraMark(int id, Area area)
    {
        var closeUp = Centred(area.Grown(2));
        float size = closeUp.orthoSize;
        AddCameraMark(id, new() { orthoSize = size, Offset = closeUp.Offset + TowardsViewer * (size * ShortOfSubject) }, closeUp);
    }

    private void AddCameraMark(int id, LevelCamera selected, LevelCamera evolved)
    {
        var mark = Outpost(town.CameraMarks).With(new BuildingTag
        {
            UnitId = id,
            cameraList = [selected],
            EvovleCamera = [evolved],
            CloseUICameraList = [new() { orthoSize = ResumingSize }],
            LevelUpUICamera = Centred(Plot.Floor.Grown(1)),
        });
        mark.Name = $"{id}";
    }

    private static LevelCamera Centred(Area area) =>
        new() { Offset = area.Centre, orthoSize = Math.Clamp((area.Width + area.Depth) * SizePerSpan, ClosestSize, WidestSize) };
}
