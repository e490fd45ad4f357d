/*
 * Works out where the camera stands and how much it shows for each view of a tapped building, from
 * entries chosen by level. Init has to run before GetCameraLevel, which would otherwise look up
 * unit 0 where no target is set.
 */
namespace Quorvale.Scripts;

/// <summary>Names the building or unit that a tap opens, and says how the camera frames it.</summary>
public sealed class BuildingTag : Component
{
    private const float PlainSize = 20;

    public int UnitId;

    /// <summary>The unit whose level chooses the framing; 0 means <see cref="UnitId"/>.</summary>
    public int TargetUnitId;
    public List<LevelCamera> cameraList = [];
    public List<LevelCamera> CloseUICameraList = [];
    public List<LevelCamera> EvovleCamera = [];
    public LevelCamera LevelUpUICamera = new();

    public void Init()
    {
        if (TargetUnitId == 0) TargetUnitId = UnitId;
    }

    public int GetCameraLevel() => UpgradeManager.instance.GetUnitLevel(TargetUnitId);

    public void GetCameraPos(int level, out Vector3 Pos, out float Size) => (Pos, Size) = Choose(cameraList, level);

    public void GetCameraPos_CloseUI(int level, out Vector3 Pos, out float Size) =>
        (Pos, Size) = Choose(CloseUICameraList, level);

    /// <summary>
    /// With no entries the camera's present position and size come back, so the view stays as it
    /// is.
    /// </summary>
    public void GetCameraPos_EvolveUI(int level, out Vector3 Pos, out float Size) => (Pos, Size) =
        EvovleCamera.Count > 0 ? Choose(EvovleCamera, level) : (CameraManager.Instance.Node.Position, Camera.Main!.Size);

    public void GetCameraPos_LvUp(out Vector3 Pos, out float Size) => (Pos, Size) = Framing(LevelUpUICamera);

    /// <summary>
    /// The last match in list order wins, so entries must stand in rising order of Level: with 1, 3
    /// and 5, level 4 gets entry 3. A level below them all gets the first entry.
    /// </summary>
    private (Vector3, float) Choose(List<LevelCamera> entries, int level) =>
        entries.Count == 0 ? (Node.Position, PlainSize) : Framing(entries.FindLast(entry => entry.Level <= level) ?? entries[0]);

    /// <summary>
    /// An entry without a Pos is framed from this node; the offset is added either way.
    /// </summary>
    private (Vector3, float) Framing(LevelCamera entry) => ((entry.Pos ?? Node).Position + entry.Offset, entry.orthoSize);
}
