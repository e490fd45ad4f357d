namespace Quorvale.Scripts;

/// <summary>Collects the camera marks below it and tells where the camera must go to show a unit.</summary>
public sealed class ShotManager : Component
{
    private const float FallbackSize = 20;
    private static readonly Vector3 FallbackPoint = new(47.5f, 0, -66.7f);

    /// <summary>Left empty by the scene; marks that are listed by hand are not initialised.</summary>
    public List<BuildingTag> buildingTags = [];

    public bool GetNowLevelPos(int UnitId, CameraPosType cameraPosType, out Vector3 Pos, out float Size)
    {
        (Pos, Size) = (FallbackPoint, FallbackSize);
        if (buildingTags.Find(tag => tag.UnitId == UnitId) is not { } mark)
        {
            Log.Debug($"没有UnitId:{UnitId} 的镜头位置请添加");
            return false;
        }

        int level = mark.GetCameraLevel();
        switch (cameraPosType)
        {
            case CameraPosType.LevelUp: mark.GetCameraPos_LvUp(out Pos, out Size); break;
            case CameraPosType.Close: mark.GetCameraPos_CloseUI(level, out Pos, out Size); break;
            case CameraPosType.Evovle: mark.GetCameraPos_EvolveUI(level, out Pos, out Size); break;
            case CameraPosType.Normal: mark.GetCameraPos(level, out Pos, out Size); break;
        }
        return true;
    }

    protected override void OnCreate()
    {
        if (buildingTags.Count > 0) return;

        buildingTags = Node.GetAllInChildren<BuildingTag>(includeInactive: true);
        foreach (var tag in buildingTags) tag.Init();
    }
}
