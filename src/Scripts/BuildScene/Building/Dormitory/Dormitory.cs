/*
 * Takes nuns from a queue to free beds and sends them back to the reception once they have slept.
 * InBuilding only joins the queue; OnFrame pairs its head with a free bed, whose DormitorySeat
 * runs the sleep and then calls OutBuilding. Upgrades add beds, while evolving and levelling
 * replace the bunk and room models, and each of these ends in ShowRoomAndBed, which fits what is
 * visible to the number of beds.
 */
namespace Quorvale.Scripts;

/// <summary>Where tired nuns sleep. Two beds make a bunk and four a room.</summary>
public sealed class Dormitory : BuildSceneBase
{
    public const int MostRooms = 6;
    public const int BedsPerRoom = 4;
    public const int BedsPerBunk = 2;

    private const float SecondsOfPride = 15;

    public List<DormitorySeat> dormitorySeats = [];
    public float SleepTime = 30;
    public CQueue cQueue = null!;

    /// <summary>The rooms of the current level's model.</summary>
    public Seat? RoomSeat;

    /// <summary>The bunks of the current evolve model.</summary>
    public Seat? BedSeat;
    /// <summary>
    /// One sign for each possible room, in room order, so that an index into RoomSeat's rooms also
    /// finds its sign.
    /// </summary>
    public List<Node> LockList = [];

    private float nowtime;

    protected override void OnCreate()
    {
        InitData();
        for (int room = 1; room <= MostRooms; room++) LockList.Add(Node.Part($"Locked_{room}"));
        LockList.ForEach(sign => sign.SetActive(true));
    }

    protected override void OnFrame()
    {
        // The order matters: a nun is taken from the queue only after a bed is found, so she keeps
        // her turn while all are in use. One nun at most is sent each tick.
        if (Service.Elapses(ref nowtime, Service.Tick) && cQueue.IsArrive() && GetSeat() is { } bed)
            bed.GoSleep(cQueue.Take<Character>());
    }

    public override void InBuilding(Character character) => cQueue.Join(character);

    public override void OutBuilding(Character character)
    {
        NunsPathManager.Instance.NunGoToReception(character);
        Service.After(SecondsOfPride, character.HideEmoji);
    }

    /// <summary>
    /// GoSleep marks the bed used before the nun walks to it, so the next tick cannot give it out
    /// twice.
    /// </summary>
    public DormitorySeat? GetSeat() => dormitorySeats.Find(static bed => !bed.IsUse);

    public void CreateDormitorySeats()
    {
        var bed = new DormitorySeat();
        // The count before adding is the index of the next unused place.
        bed.Init(PlacesOf(BuildUnitId.DormitoryBedNumber)[dormitorySeats.Count], this);
        dormitorySeats.Add(bed);
    }

    public void ShowRoomAndBed()
    {
        int beds = dormitorySeats.Count;
        foreach (var (index, room) in (RoomSeat?.gameObjects ?? []).Index())
        {
            // A room opens with its first bed: with six beds, rooms 0 and 1 start at beds 0 and 4
            // and are shown, while room 2 would start at bed 8 and stays locked.
            bool hasBeds = index * BedsPerRoom < beds;
            room.SetActive(hasBeds);
            LockList[index].SetActive(!hasBeds);
        }
        // Whole division shows a bunk only when both its beds exist: five beds give two bunks, six
        // give three.
        foreach (var (index, bunk) in (BedSeat?.gameObjects ?? []).Index()) bunk.SetActive(index < beds / BedsPerBunk);
    }

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        switch (BuildUnitId.GetUnitType(unitId))
        {
            case UnitType.DormitoryRestoreTime:
                UpdateBuildingTime();
                break;
            case UnitType.DormitoryBedNumber:
                while (dormitorySeats.Count < UpgradeManager.instance.GetUnitValue(unitId, level)) CreateDormitorySeats();
                ShowRoomAndBed();
                break;
        }
    }

    public override void UpdateBuildingTime() => SleepTime = Service.Seconds(BuildUnitId.DormitoryRestoreTime);

    public override void UnitEvolve(int unitId, int value)
    {
        base.UnitEvolve(unitId, value);
        if (unitId != BuildUnitId.DormitoryRestoreTime) return;
        // The bunks' looks come with the restore time unit, not with the bed number unit.
        BedSeat = RequireUnit(unitId).curEvolveModel?.Get<Seat>();
        ShowRoomAndBed();
    }

    public override void BuildUpGrade(int level)
    {
        base.BuildUpGrade(level);
        RoomSeat = curLevelModel?.GetInChildren<Seat>(includeInactive: true);
        ShowRoomAndBed();
    }

    public override void CreateGreenMode(int Id)
    {
        if (Id != BuildUnitId.DormitoryBedNumber) return;
        // With six beds this is index 3, the first bunk not yet shown; past the last bunk there is
        // no tip.
        if (BedSeat?.gameObjects.ElementAtOrDefault(dormitorySeats.Count / BedsPerBunk) is { } nextBunk)
            UpgradeTipsMgr.Instance.ShowNextUpgradeTip(Id, nextBunk.Position, nextBunk.Euler);
    }
}
