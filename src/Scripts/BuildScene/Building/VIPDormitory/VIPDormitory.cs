/*
 * Fills the guest house's seat lists once and keeps its guests moving through them. InitBuidling
 * starts the DelayUpdate routine, which in each pass sends for a carriage if one is due, moves
 * nuns up and serves the heads of the carriage, door, dormitory and pick-up lines. Room stays are
 * counted by frame time in OnFrame instead. Upgrades work on the same lists, whose seat states
 * decide what those passes find free.
 */
namespace Quorvale.Scripts;

/// <summary>The guest house. Nobles come by carriage, tour the town with a nun, stay in a room and drive home.</summary>
public sealed partial class VIPDormitory : BuildSceneBase
{
    public const int RoomCount = 4;
    public const int PlacesPerParkingArea = 4;

    /// <summary>One child for each size of the yard, of which one is shown.</summary>
    public Node parkingArea = null!;
    public PathManager dormitoryPath = null!;
    public List<QueueSeat> lstCarriageSeat = [];
    public List<QueueSeat> lstNunsSeat = [];
    public List<VIPRoomSeat> lstDormitory = [];
    public float vipCreatTimer;
    public float vipCreatDelay = 5;
    public float updateDelay = 0.2f;
    public bool isInitBuilding;

    protected override void OnStart() => InitBuidling();

    protected override void OnFrame()
    {
        UpdateCharacterInRoom();
        if (Input.WentUp(Key.Space) && NoviceGuidance.Instance.isFinishGuide) CreatVIPCarriage();
    }

    public void InitBuidling()
    {
        // Both OnStart and BuildUpGrade come here; a second run would add the same seats to the
        // lists again and start a second DelayUpdate, doubling the pace of the timers.
        if (isInitBuilding) return;
        isInitBuilding = true;
        vipCreatDelay = G.dc.gsd.sceneBase.vipComeDelay;
        waitingDuration = G.dc.gsd.sceneBase.vipWaitingDuration;

        lstCarriageSeat.AddRange(Service.ClosedSeats(PlacesOf(BuildUnitId.VIPCarriageNumber)));
        lstNunsSeat.AddRange(Service.ClosedSeats(PlacesOf(BuildUnitId.VIPNunNumber)));
        lstDormitory =
            [.. Enumerable.Range(BuildUnitId.VIPDormitoryNumber1, RoomCount).Select(id => new VIPRoomSeat(RequireUnit(id)))];
        StartRoutine(DelayUpdate());
    }

    public IEnumerator<Wait> DelayUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(updateDelay);
            vipCreatTimer += updateDelay;
            // The timer also runs during the guide, so a carriage can come on the first pass after
            // it. A full carriage queue still costs the reset: CreatVIPCarriage returns at once
            // and the next try waits the whole delay.
            if (vipCreatTimer > vipCreatDelay && NoviceGuidance.Instance.isFinishGuide)
            {
                vipCreatTimer = 0;
                CreatVIPCarriage();
            }
            // Nuns come before the door: one who has arrived is marked Using here, and
            // UpdateDoorQueue can give her to a party in the same pass.
            UpdateNunSeat();
            UpdateCarriageQueue();
            UpdateDoorQueue();
            UpdateDormitoryQueue();
            UpdateVIPLeaveQueue();
        }
    }

    /// <summary>Takes in a noble at the door, or a nun who is back from the tour with her guests.</summary>
    public override void InBuilding(Character character)
    {
        if (character.Type == CharacterType.VIP) doorQueue.JoinAfresh(character);
        else if (character.Type == CharacterType.VIPNun)
            character.LineMoveWithCList(Path(intoDormitoryPath), () => dormitoryQueue.JoinAfresh(character), 0);
    }

    public override void BuildUpGrade(int level)
    {
        base.BuildUpGrade(level);
        InitBuidling();
        var decorations = curLevelModel!.SeatHolder().gameObjects;
        // Room i takes decoration i, so the level's model must hold at least one for each room.
        for (int i = lstDormitory.Count - 1; i >= 0; i--) lstDormitory[i].Refurbish(decorations[i]);
    }

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        switch (BuildUnitId.GetUnitType(unitId))
        {
            case UnitType.VIPCarriageNumber:
                OpenParking((int)Value());
                break;
            case UnitType.VIPDormitoryNumber when Value() > 0:
                lstDormitory.OpenRoomOf(unitId);
                break;
            case UnitType.VIPNunNumber:
                foreach (var station in lstNunsSeat.Open((int)Value())) HireNun(station);
                break;
            case UnitType.VIPDecorationTime:
                UpdateBuildingTime();
                break;
        }

        float Value() => UpgradeManager.instance.GetUnitValue(unitId, level);
    }

    public override void UpdateBuildingTime()
    {
        foreach (var room in lstDormitory) room.usingDuration = Service.Seconds(BuildUnitId.VIPDecorationTime);
    }

    public override void CreateGreenMode(int Id)
    {
        // Past the last station ElementAtOrDefault gives null, and no tip shows.
        if (Id == BuildUnitId.VIPNunNumber && lstNunsSeat.ElementAtOrDefault(Service.NextPlaceOf(Id)) is { } next)
            Service.ShowTip(Id, next.seat);
    }

    private Vector3[] Path(int id) => dormitoryPath.GetPath(id)!;

    // A place's first child marks it as the next to come; a second one, if any, is the snow on it until it comes.
    private void OpenParking(int count)
    {
        foreach (var place in lstCarriageSeat.Open(count))
        {
            place.seat.Child(0).SetActive(false);
            Service.SparkleIfNew(place.seat);
        }
        foreach (var place in lstCarriageSeat.Where(place => place.seat.ChildCount > 1))
            place.seat.Child(1).SetActive(place.seatState == SeatState.Nothing);

        // With 3 places open, 3 / 4 + 1 gives one area; with 4 it gives two, so the next place to
        // come is already in view. The cap stops at the largest yard there is.
        int areas = Math.Min(count / PlacesPerParkingArea + 1, parkingArea.ChildCount);
        foreach (var (index, place) in lstCarriageSeat.Index()) place.seat.SetActive(index < areas * PlacesPerParkingArea);
        foreach (var (index, area) in parkingArea.Children.Index()) area.SetActive(index == areas - 1);
        lstCarriageSeat.FirstIn(SeatState.Nothing)?.seat.Child(0).SetActive(true);
    }

    /// <summary>
    /// The nun appears at this station, but NunIntoBuilding books her the first Idle one in the
    /// list, which may be another. She can be sent to guests only once she has reached it.
    /// </summary>
    private void HireNun(QueueSeat station)
    {
        var nun = CharacterManager.Instance.CreateNuns(CharacterType.VIPNun);
        nun.Node.TakePose(station.seat);
        Service.SparkleIfNew(station.seat);
        NunIntoBuilding(nun);
    }
}
