using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>Knows which building comes next for each kind of visitor, and walks them there or out of town.</summary>
public sealed class NunsPathManager : SingleInstance<NunsPathManager>
{
    public const string EntrancePoint = "Point";
    public const string VipEntrancePoint = "Point1";

    private const int EndOfRoute = -1;

    public LinePath CivilianOutPath = null!;
    public LinePath CivilianReceptionOut = null!;

    /// <summary>The entrance of each building, by its id.</summary>
    public Dictionary<int, Seat> buildPath = [];

    public List<int> CivilianBuildIndex =
        [BuildUnitId.Reception, BuildUnitId.Churches, BuildUnitId.Canteen, BuildUnitId.LiveHouse];

    public List<int> VIPBuildIndex =
    [
        BuildUnitId.VIPDormitory, BuildUnitId.Churches, BuildUnitId.Canteen, BuildUnitId.LiveHouse, BuildUnitId.Library,
        BuildUnitId.VIPDormitory,
    ];

    public List<int> PatientBuildIndex = [BuildUnitId.MedicalRoom, BuildUnitId.Canteen];

    protected override void OnCreate() => Init();

    public override void Init()
    {
        foreach (var child in Node.Children)
            if (child.Get<Seat>() is { } entrance)
                buildPath[int.Parse(entrance.nameStr[0], CultureInfo.InvariantCulture)] = entrance;
    }

    /// <summary>
    /// The next building of the character's route, or -1 at its end. One that is off the route leads to its start.
    /// </summary>
    public int ShouldGotoBuild(int unitBuildId, Character character)
    {
        Log.Debug($"ShouldGotoBuild {unitBuildId}");
        var route = IsVip(character) ? VIPBuildIndex
            : character.Type == CharacterType.patient ? PatientBuildIndex
            : CivilianBuildIndex;
        int next = route.IndexOf(unitBuildId) + 1;
        if (next >= route.Count) return EndOfRoute;

        if (IsVip(character)) Log.Debug($"ShouldGotoBuild {next}");
        return route[next];
    }

    /// <summary>Sends a character and its family on to the next open building.</summary>
    public void GoNextRoom(int NowBuildingId, Character character)
    {
        int next = ShouldGotoBuild(NowBuildingId, character);
        if (next == EndOfRoute)
        {
            if (character.Type is CharacterType.Civilian or CharacterType.patient) LeaveTown(character);
            return;
        }

        var building = BuildManager.Instance.GetBuild(next);
        if (building is null) Log.Info($"{NowBuildingId}没有建筑。id：{next}");
        if (building is null || !building.IsUnlock())
        {
            GoNextRoom(next, character);
            return;
        }

        var entrance = Entrance(building.unitId, IsVip(character) ? VipEntrancePoint : EntrancePoint);
        character.NavMoveWithCList(entrance, () => building.InBuilding(character));
    }

    public void NunGoToReception(Character character) =>
        SendNun(character, BuildUnitId.Reception, building => ((Reception)building).NunIntoBuilding(character));

    public void NunGoToDormitory(Character character) =>
        SendNun(character, BuildUnitId.Dormitory, building => building.InBuilding(character));

    /// <summary>A family gives up waiting at the reception and walks home, first by <paramref name="firstThrough"/>.</summary>
    public void WaitLongTimeGetOut(Character character, Vector3[] firstThrough) =>
        character.LineMoveWithCList([.. firstThrough, .. CivilianReceptionOut.GetPath()], character.DisPlayCharacter);

    private static bool IsVip(Character character) => character.Type is CharacterType.VIP or CharacterType.VIPNun;

    /// <summary>
    /// Everybody walks the way out of town at one pace, the music hall's brisk one: its audience, walking up the road in
    /// file a clear step apart, came up into the patients and families who went home from the canteen at their own pace.
    /// </summary>
    private const float PaceOutOfTown = 3;

    private static void WalkOut(Character leader, LinePath path)
    {
        foreach (var walker in leader.GetClistIncludeMyself()) walker.AddSpeed = PaceOutOfTown - walker.speed;
        leader.LineMoveWithCList(path.GetPath(), leader.DisPlayCharacter);
    }

    private void LeaveTown(Character leader) =>
        leader.NavMoveWithCList(CivilianOutPath.GetFirstPoint().Position, () => WalkOut(leader, CivilianOutPath));

    private void SendNun(Character nun, int buildingId, Action<BuildSceneBase> enter)
    {
        nun.Clean();
        nun.NavMove(Entrance(buildingId, EntrancePoint), () => enter(BuildManager.Instance.GetBuild(buildingId)!));
    }

    private Vector3 Entrance(int buildingId, string pointName) => buildPath[buildingId].Node.Find(pointName)!.Position;
}
