namespace Quorvale.Scripts;

/// <summary>Where a group takes a pew and prays while its nun lights a candle. Every follower pays.</summary>
public sealed class Churches : BuildSceneBase
{
    public const int CandlesPerStick = 15;

    private const float SecondsUntilSnuffed = 0.5f;
    private const float SmokeHeight = 0.5f;
    private const float PewGrowSeconds = 0.5f;

    public List<ChurchesSeat> churchesSeats = [];
    public CQueue CivilianQueues = null!;
    public CQueue VIPQueues = null!;
    public float WorkTime;
    public LinePath OutPath = null!;

    /// <summary>The pews' looks in the current evolve model.</summary>
    public Seat? ChurchesSeat;
    public Node[] Candlesticks = [];
    public List<int> CandleNumber = [0, 0];
    public List<ChurchesSeat> WaitCanteenList = [];
    public int NowCivilianNumber;

    /// <summary>
    /// How far apart, as the camera draws them, each who walks in file to or from a pew keeps behind the one ahead, and how much
    /// faster than his own pace he walks while he is at least so far back. A family leaves the line all at once, at its
    /// spacing, and rises from its pew all at once, at the pew's; at one pace it went up the aisle as one heap, its nun drawn
    /// inside the traveller behind her, and out again as another. So a file opens from the front, and nobody walks faster than
    /// his pace onto the one ahead, of his own family or of the one before. Set in the scene.
    /// </summary>
    public Berth? FileApart;

    /// <inheritdoc cref="FileApart"/>
    public float FileHurry;

    private readonly List<ChurchesSeat> waitingThisTick = [];

    /// <summary>Those walking up the aisle to their pews, and those walking out, each file in the order in which they set off.</summary>
    private readonly List<(Character Walker, Vector3 To)> walkingUp = [], walkingOut = [];
    private float nowtime;

    protected override void OnStart()
    {
        var unit = RequireUnit(BuildUnitId.ChurchesIncome);
        unit.AddAction(() =>
        {
            if (unit.curEvolveModel is not { } model) return;
            ChurchesSeat = model.Get<Seat>();
            UpdateSeat();
        });
    }

    protected override void OnFrame()
    {
        KeepTheFile(walkingUp);
        KeepTheFile(walkingOut);
        if (!Service.Elapses(ref nowtime, Service.Tick)) return;

        foreach (var pew in churchesSeats) pew.SeatUpdate();
        JudgeInSeat();
        waitingThisTick.Clear();
        waitingThisTick.AddRange(WaitCanteenList);
        foreach (var pew in waitingThisTick) pew.OutBuilding();
    }

    public override void InBuilding(Character character)
    {
        bool isVip = character.Type == CharacterType.VIPNun;
        if (!isVip) SaveNowCivilianNumber(true);
        (isVip ? VIPQueues : CivilianQueues).JoinAfresh(character);
    }

    public void JudgeInSeat()
    {
        SeatHeadOf(VIPQueues);
        SeatHeadOf(CivilianQueues);
    }

    public ChurchesSeat? GetOneSeat() => churchesSeats.Find(static pew => !pew.HaveOne);

    public void CreateSeat()
    {
        int index = churchesSeats.Count;
        var pew = PlacesOf(BuildUnitId.ChurchesSeatingNumber)[index];
        if (UpgradeManager.instance.IsInitUnit)
        {
            Service.Sparkle(pew);
            if (ChurchesSeat is not null) Grow(ChurchesSeat.gameObjects[index]);
        }
        pew.SetActive(true);
        churchesSeats.Add(new ChurchesSeat(this, pew, Candlesticks[index / 2 % 2]));
    }

    public void UpdateSeat()
    {
        if (ChurchesSeat is null) return;
        foreach (var look in ChurchesSeat.gameObjects.Take(churchesSeats.Count)) look.SetActive(true);
    }

    public void LightTheCandle(Node candlestick)
    {
        MunicipalManager.Instance.AddWeight(1, candlestick.Position);
        int index = Array.IndexOf(Candlesticks, candlestick);
        candlestick.Child(CandleNumber[index]++).SetActive(true);
        if (CandleNumber[index] < CandlesPerStick) return;

        CandleNumber[index] = 0;
        Service.After(SecondsUntilSnuffed, () => Snuff(candlestick));
    }

    /// <summary>Puts somebody who sets off up the aisle to a place at the back of the file there.</summary>
    public void WalkUp(Character walker, Vector3 to) => walkingUp.Add((walker, to));

    /// <summary>Puts a group that sets off out of the church at the back of the file there, its lead first.</summary>
    public void WalkOut(Character lead, Vector3 to) => walkingOut.AddRange(lead.GetClistIncludeMyself().Select(walker => (walker, to)));

    public void AddWaitCanteenList(ChurchesSeat seat)
    {
        if (!WaitCanteenList.Contains(seat)) WaitCanteenList.Add(seat);
    }

    public void RemoveWaitCanteenList(ChurchesSeat seat) => WaitCanteenList.Remove(seat);

    /// <summary>Families that were praying when the game was left come back at the reception.</summary>
    public void InitCreateFamily() { }

    public void SaveNowCivilianNumber(bool Add) => FamilyCount.Change(ref NowCivilianNumber, FamilyCount.ChurchesKey, Add);

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        switch (BuildUnitId.GetUnitType(unitId))
        {
            case UnitType.ChurchesTime:
                UpdateBuildingTime();
                break;
            case UnitType.ChurchesSeatingNumber:
                while (churchesSeats.Count < UpgradeManager.instance.GetUnitValue(unitId, level)) CreateSeat();
                UpdateSeat();
                break;
        }
    }

    public override void UpdateBuildingTime() => WorkTime = Service.Seconds(BuildUnitId.ChurchesTime);

    public override void CreateGreenMode(int Id)
    {
        if (BuildUnitId.GetUnitType(Id) != UnitType.ChurchesSeatingNumber) return;
        if (PlacesOf(Id).ElementAtOrDefault(churchesSeats.Count) is { } nextPew) Service.ShowTip(Id, nextPew);
    }

    private void SeatHeadOf(CQueue queue)
    {
        if (queue.IsArrive() && GetOneSeat() is { } pew) pew.CharacterSeat(queue.TakeGroup());
    }

    // Those who have reached the end of their walk in the file, or have been sent on another, leave it at their own pace.
    private void KeepTheFile(List<(Character Walker, Vector3 To)> file)
    {
        for (int i = file.Count - 1; i >= 0; i--)
        {
            var (walker, to) = file[i];
            if (walker.Node.IsAlive() && walker.actorMove && walker.actor.pathNode.Contains(to)) continue;
            walker.AddSpeed = 0;
            file.RemoveAt(i);
        }
        if (FileApart is not { } apart) return;

        for (int i = 0; i < file.Count; i++)
        {
            var walker = file[i].Walker;
            float behind = i == 0 ? float.MaxValue : apart.ApartSquared(file[i - 1].Walker.Node.Position.XZ(), walker.Node.Position.XZ());
            walker.AddSpeed = behind >= apart.KeepOff * apart.KeepOff ? FileHurry : 0;
        }
    }

    private static void Grow(Node look)
    {
        look.SetActive(true);
        look.LocalScale = Vector3.Zero;
        look.TweenScale(1, PewGrowSeconds).WithEase(Ease.OutElastic);
    }

    private static void Snuff(Node candlestick)
    {
        foreach (var candle in candlestick.Children)
        {
            candle.SetActive(false);
            EffectManager.Instance.GetSmoke(candle.Above(SmokeHeight), Vector3.One);
        }
    }
}
