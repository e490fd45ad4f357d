namespace Quorvale.Scripts;

// Presses on the town: a drag pans the camera, a tap opens whatever lies under it.
public sealed partial class GameManager
{
    public const int BuildingLayer = 10;

    /// <summary>The room over a building's floor, which takes a tap that nothing else in the town takes.</summary>
    public const int RoomTapLayer = 11;

    /// <summary>Solid things of the town that take no tap, such as what a building's walls hide from sight.</summary>
    public const int UntappableLayer = 2;

    public const string AdCarriageTag = "Plane";

    private const float LongestTap = 20;
    private const float RayLength = 500;
    private const int FindTheBuilding = -99;
    private const float CameraMoveSeconds = 0.6f;

    public Vector2 mouseDownPos;
    public Vector2 mouseFromDownToNowPos;
    public Vector2 mouseLastPos;
    public Vector2 mouseUpPos;
    public UserInput? userInput;

    /// <summary>False while a masking panel is open.</summary>
    public bool isCanControl = true;

    /// <summary>False while the guide's mask shows.</summary>
    public bool isUserInput = true;

    public void ControlStart(Vector2 position) => mouseDownPos = mouseLastPos = position;

    public void ControlMove(Vector2 position)
    {
        mouseFromDownToNowPos = position - mouseDownPos;
        CameraManager.Instance.CameraMove(position - mouseLastPos);
        mouseLastPos = position;
    }

    public void ControlStationary(Vector2 position) => ControlMove(position);

    public void ControlEnd(Vector2 position)
    {
        CameraManager.Instance.StartInertialMove();
        mouseUpPos = position;
        if (Vector2.Distance(mouseDownPos, position) < LongestTap) OnClick(position);
        userInput?.ignoreUI = false;
    }

    public void OnClick(Vector2 position)
    {
        // A sign of the town that takes clicks has taken this one.
        if (Pointer.TownButtonTookLastClick || Pointer.IsTownButtonAt(position)) return;
        if (TappedAt(position) is not { } tapped) return;

        if (tapped.Tag == AdCarriageTag) OfferLumpSum();
        if (tapped.Layer is not (BuildingLayer or RoomTapLayer)) return;

        if (tapped.Get<BuildingTag>() is { } tag) OpenUpgradeUIByRay(tag.UnitId);
        else tapped.Get<BuildingLevelTag>()?.ShowUI();
    }

    /// <summary>
    /// What a tap at a point of the screen reaches in the town. People are not for picking, so a tap on them, or on
    /// whatever stands where the ray has already passed over the floor's far edge, is a tap on the room they are in.
    /// </summary>
    public static Node? TappedAt(Vector2 position)
    {
        var ray = Camera.Main!.ScreenToRay(position);
        var tapped = Physics.FirstHit(ray, RayLength, ~(1 << UntappableLayer | 1 << RoomTapLayer))?.Node;
        if (tapped is { Layer: BuildingLayer } or { Tag: AdCarriageTag }) return tapped;
        return Physics.FirstHit(ray, RayLength, 1 << RoomTapLayer)?.Node ?? tapped;
    }

    /// <summary>Takes the id of a unit, a unit type or a building.</summary>
    public void OpenUpgradeUIByRay(int UnitId) => OpenUpgradeOrUnlock(UnitId, showsLockedPlot: false);

    /// <summary>Like a tap, but a locked building is also brought into view.</summary>
    public void OpenUpgradeUIByTask(int Id) => OpenUpgradeOrUnlock(Id, showsLockedPlot: true);

    /// <summary>Frames a unit or a building. A size of 0 leaves the choice to its camera mark.</summary>
    public void UpdateCamera(int Unitid, CameraPosType cameraPosType, Action? FinishCallBack = null, float orthoSize = 0)
    {
        if (!shotManager.GetNowLevelPos(Unitid, cameraPosType, out var point, out float size)) return;

        var view = CameraManager.Instance;
        view.MoveToLookatPointByTime(point, CameraMoveSeconds, FinishCallBack);
        view.MoveSizeByTime(orthoSize == 0 ? size : orthoSize, CameraMoveSeconds, cameraPosType == CameraPosType.Close);
    }

    public void ChangeUpdateCamera(int UnitId) => UpdateCamera(UnitId, CameraPosType.Normal);

    public void CloseUpdateCamera(int UnitId)
    {
        UpdateCamera(UnitId, CameraPosType.Close);
        UpgradeTipsMgr.Instance.HideAll();
    }

    protected override void OnFrame()
    {
        if (isUserInput) userInput?.UserControl();
    }

    private void OfferLumpSum()
    {
        if (mainUI.adsCtrl.AdsIsEnable is [int offer, ..])
            UIManager.Instance.ShowUI(UIName.Ads_ASumOfResource, [offer, (ADSTag)offer]);
    }

    private void OpenUpgradeOrUnlock(int id, bool showsLockedPlot)
    {
        int unitId = BuildUnitId.GetUnitId(id);
        int buildingId = BuildUnitId.GetBuildingId(unitId);
        if (Upgrades.BuildingDic[buildingId].IsUnlock)
        {
            Upgrades.ShowUIFormUnitId(unitId, FindTheBuilding);
            ChangeUpdateCamera(Upgrades.SelectUnitId);
            return;
        }

        UIManager.Instance.ShowPopUI(UIName.UnlockTip, [buildingId]);
        if (showsLockedPlot) UpdateCamera(buildingId, CameraPosType.LevelUp);
    }
}
