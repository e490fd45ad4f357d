namespace Quorvale.Scripts;

/// <summary>The music hall. Rows fill for a while, a show plays, everybody pays, and a pause follows.</summary>
public sealed partial class LiveHouse : BuildSceneBase
{
    private const int PlacesPerRow = 4;

    /// <summary>A step apart, at a walker's pace and at the hurry of those who are shown to their seats.</summary>
    private const float SecondsApartInFile = 0.5f, SecondsApartHurrying = 0.2f;

    public List<LiveHouseSeat> CivilianSeat = [];
    public List<LiveHouseSeat> VIPSeat = [];
    public List<Seat> VIPSeatList = [];
    public CQueue CivilianQueues = null!;
    public CQueue VIPQueues = null!;
    public LinePath InPath = null!;
    public LinePath OutPath = null!;

    /// <summary>From the end of the way out round onto the road and up it, which the town's families take to go home.</summary>
    public LinePath RoadPath = null!;

    /// <summary>From the end of the way out down the road and along the street, which the guests of rank take to go on.</summary>
    public LinePath StreetPath = null!;

    /// <summary>VIP nuns wait <see cref="WaitNumber"/> units along its forward direction.</summary>
    public Node WaitPos = null!;
    public int WaitNumber;

    /// <summary>The way out, which the audience takes in turn at the end of a show.</summary>
    public readonly Doorway ExitDoor = new(SecondsApartInFile);

    /// <summary>The way in, which the queue takes in turn when it is let in.</summary>
    public readonly Doorway EntryDoor = new(SecondsApartHurrying);

    protected override void OnStart()
    {
        bar = Service.NewBar(BarPos.Position);
        CreateVIPSeat();
    }

    public override void InBuilding(Character character)
    {
        if (liveHouseType == LiveHouseType.WaitToPlay) liveHouseType = LiveHouseType.WaitOrMax;

        var group = character.GetClistIncludeMyself();
        if (liveHouseType == LiveHouseType.WaitOrMax) IntoSeat(character.Type, group, false);
        else IntoQueues(character.Type, group);
    }

    public void IntoSeat(CharacterType type, List<Character> clist, bool NoIntoQueues)
    {
        if (GetOneSeat(type, clist.Count) is { } row) row.CharacterGoToSeat(clist);
        else if (!NoIntoQueues) IntoQueues(type, clist);
    }

    /// <summary>Queues a group, or lets it pass on if the queue cannot hold all of it.</summary>
    public void IntoQueues(CharacterType type, List<Character> clist)
    {
        var queue = type == CharacterType.VIPNun ? VIPQueues : CivilianQueues;
        if (queue.GetSeatIdleNumber() < clist.Count) OutBuilding(clist[0]);
        else clist.ForEach(queue.Join);
    }

    public LiveHouseSeat? GetOneSeat(CharacterType type, int number)
    {
        var rows = type switch { CharacterType.Civilian => CivilianSeat, CharacterType.VIPNun => VIPSeat, _ => null };
        return rows?.Find(row => row.GetSeatNumber() >= number);
    }

    /// <summary>After a pause, seats those who have queued.</summary>
    public void JudgeHaveOne()
    {
        bool isAnybodyWaiting = VIPQueues.GetSeatUseNumber() + CivilianQueues.GetSeatUseNumber() > 0;
        liveHouseType = isAnybodyWaiting ? LiveHouseType.WaitOrMax : LiveHouseType.WaitToPlay;

        // The way in crosses the aisle, so the lines wait until the last of the audience has gone by.
        EntryDoor.WaitFor(ExitDoor);
        SeatQueue(VIPQueues, CharacterType.VIPNun);
        SeatQueue(CivilianQueues, CharacterType.Civilian);
    }

    public LiveHouseSeat? GetCivilianSeat(int UnitId) => CivilianSeat.Find(row => row.UnitId == UnitId);

    public void CreateCivilianSeat(int UnitId)
    {
        var row = CreateRow(RequireUnit(UnitId).Node.SeatHolder());
        row.UnitId = UnitId;
        CivilianSeat.Add(row);
    }

    public void CreateVIPSeat()
    {
        foreach (var row in VIPSeatList.Select(CreateRow))
        {
            row.IsVIP = true;
            VIPSeat.Add(row);
        }
    }

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        switch (BuildUnitId.GetUnitType(unitId))
        {
            case UnitType.LiveHouseShowTime:
                UpdateBuildingTime();
                break;
            case UnitType.LiveHouseSeatingNumber when level > 0 && GetCivilianSeat(unitId) is null:
                CreateCivilianSeat(unitId);
                break;
        }
    }

    public override void UpdateBuildingTime() => ShowTime = Service.Seconds(BuildUnitId.LiveHouseShowTime);

    public override void CreateGreenMode(int Id)
    {
        if (BuildUnitId.GetUnitType(Id) == UnitType.LiveHouseSeatingNumber && UpgradeManager.instance.GetUnitLevel(Id) < 1)
            Service.ShowTip((int)UnitType.LiveHouseSeatingNumber, PlacesOf(Id)[0]);
    }

    public override void BuildUpGrade(int level)
    {
        base.BuildUpGrade(level);
        LiveHouseSeat = curLevelModel?.Get<Seat>();
        AnimationUpdate();
    }

    private LiveHouseSeat CreateRow(Seat holder)
    {
        var row = new LiveHouseSeat();
        row.Init(holder, InPath.GetPathList(), OutPath.GetPathList(), this, PlacesPerRow);
        return row;
    }

    private void SeatQueue(CQueue queue, CharacterType type)
    {
        if (type == CharacterType.Civilian)
        {
            SeatLineInTurn(queue);
            return;
        }

        while (!queue.Null())
        {
            var group = queue.Head<Character>().GetClistIncludeMyself();
            if (group.Count < 2 || GetOneSeat(type, group.Count) is null) return;

            queue.TakeGroup();
            group.ForEach(member => member.Clean());
            IntoSeat(type, group, true);
        }
    }

    /// <summary>Gives families places in the order they queued; each leaves the line only when its turn at the door comes.</summary>
    private void SeatLineInTurn(CQueue queue)
    {
        var line = queue.queueSeats.TakeWhile(place => place.user is not null).Select(place => place.user!).ToList();
        for (int next = 0; next < line.Count;)
        {
            var group = line[next].Require<Character>().GetClistIncludeMyself();
            if (group.Count < 2 || GetOneSeat(CharacterType.Civilian, group.Count) is not { } row) return;
            row.CharacterGoToSeat(group, leaving: queue);
            next += group.Count;
        }
    }
}
