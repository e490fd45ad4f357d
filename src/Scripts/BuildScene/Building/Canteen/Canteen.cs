/*
 * Seats and serves those who eat here, and grows with its upgrades. On each tick the first group
 * in the line is matched with a free cook and a table; the table then sends the lead to the
 * counter, has the cook start, and calls back for payment. VIP groups skip the line and are judged
 * once, on arrival. Upgrades append to TableSeats and CookSeats, whose lengths also tell which
 * place is filled next, so entries must keep the order of their places.
 */
namespace Quorvale.Scripts;

/// <summary>Where families, patients and VIP guests eat. A group needs a free cook and a table with chairs for all.</summary>
public sealed partial class Canteen : BuildSceneBase
{
    public CQueue CivilianQueues = null!;
    public List<CanteenCookSeat> CookSeats = [];
    public List<CanteenSeat> TableSeats = [];
    public VIPCanteenSeat VIPTableSeats = null!;
    public Seat VIPSeat = null!;

    /// <summary>Its children are the VIP group's arrival point and the nun's two serving stops.</summary>
    public Node VIPTakePos = null!;

    /// <summary>The walk from the VIP entrance to the VIP door, past the line and not through it.</summary>
    public Node VIPWayIn = null!;
    public float TakeTime = 20;
    public float EatTime = 30;
    public Node OutPos = null!;
    public Node OutPos2 = null!;

    /// <summary>The tables' looks in the current evolve model.</summary>
    public Seat? TableSeat;
    public Node NunOutPos = null!;
    public int NowCivilianNumber;

    /// <summary>
    /// How many of the line's first places it gives up, once the hall has so many tables, to those who walk along them
    /// to and from the tables.
    /// </summary>
    public Func<int, int> HeadGivenUpWith = static _ => 0;

    private float nowTime;
    /// <summary>
    /// The total already taken from the line's head, kept so that a later upgrade takes just the
    /// difference.
    /// </summary>
    private int headGivenUp;

    /// <summary>The guide's first meal is a quick one.</summary>
    internal static bool IsGuidedMeal => NoviceGuidance.Instance is { isFinishGuide: false, eatFinished: false };

    protected override void OnStart()
    {
        VIPTableSeats = new VIPCanteenSeat();
        VIPTableSeats.Init(this, VIPSeat);
        GameManager.InitFinishAction += UpdateBuildingTime;

        // AddAction calls the listener at once as well as after each new look, so a model that is
        // already there is picked up too. TableSeat must be fetched anew each time, because the
        // former model is destroyed when its successor is made.
        var unit = RequireUnit(BuildUnitId.CanteenCookIncome);
        unit.AddAction(() =>
        {
            if (unit.curEvolveModel is not { } model) return;
            TableSeat = model.Get<Seat>();
            UpdateTable();
        });
    }

    protected override void OnFrame()
    {
        if (Service.Elapses(ref nowTime, Service.Tick)) JudgeHaveSeat();
    }

    public void JudgeHaveSeat()
    {
        // Nobody leaves the line until both a cook and a table are found, so a group that can't be
        // served keeps its place. One group at most is seated per call.
        if (!CivilianQueues.IsArrive() || CookSeats.Find(static station => !station.IsUse) is not { } station) return;
        // CList holds the followers without their lead, hence the one added: a lead with three
        // followers needs four chairs.
        if (TableFor(CivilianQueues.Head<Character>().CList.Count + 1) is not { } table) return;

        // Reserved here and not when cooking starts, since the lead must first walk to the counter
        // and the next tick would otherwise give the same cook to another group. The station
        // clears the flag itself after the meal.
        station.IsUse = true;
        table.ArrangeCharacterSeat(station, CivilianQueues.TakeGroup().GetClistIncludeMyself());
    }

    public void JudgeVIPHaveSeat(Character character)
    {
        // The nun who leads needs no chair, so her followers alone are counted, though she is
        // passed along with them. The base method is called directly because this class's override
        // would first walk the group to OutPos2.
        if (VIPTableSeats.GetSurplusNumber() < character.CList.Count) base.OutBuilding(character);
        else VIPTableSeats.ArrangeCharacterSeat(VIPTakePos, character.GetClistIncludeMyself());
    }

    public void GetIncome(int count, Node CreatePos) =>
        Service.Pay(Service.Income(BuildUnitId.CanteenCookIncome) * count, CreatePos, "CanteenIncome");

    /// <summary>
    /// Runs both when the model changes and when a table is added, as either may come first. Take
    /// shows one look per table and copes with a model that has fewer looks.
    /// </summary>
    public void UpdateTable()
    {
        if (TableSeat is null) return;
        foreach (var look in TableSeat.gameObjects.Take(TableSeats.Count)) look.SetActive(true);
    }

    public void SaveNowCivilianNumber(bool Add) => FamilyCount.Change(ref NowCivilianNumber, FamilyCount.CanteenKey, Add);

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        switch (BuildUnitId.GetUnitType(unitId))
        {
            // The unit's value is a target and not an increase: with two tables and a value of
            // five, three are added, and a repeated call adds none. The scene must hold at least
            // that many places, or the indexing in AddTable throws.
            case UnitType.CanteenSeatingNumber:
                while (TableSeats.Count < UpgradeManager.instance.GetUnitValue(unitId, level)) AddTable(PlacesOf(unitId));
                // Comes after the loop, since the places to give up depend on the final number of
                // tables.
                ClearTheWalkToTheTables();
                break;
            case UnitType.CanteenCookNumber:
                while (CookSeats.Count < UpgradeManager.instance.GetUnitValue(unitId, level)) AddCook(PlacesOf(unitId));
                break;
        }
    }

    /// <summary>
    /// Starts from the configured base times and not from the present ones, so repeated calls don't
    /// compound.
    /// </summary>
    public override void UpdateBuildingTime()
    {
        var times = G.dc.gsd.sceneBase;
        TakeTime = UpgradeManager.instance.GetUnitTime(BuildUnitId.Canteen, (float)times.CanteenTakeTime);
        EatTime = UpgradeManager.instance.GetUnitTime(BuildUnitId.Canteen, (float)times.CanteenEatTime);
    }

    public override void CreateGreenMode(int Id)
    {
        Log.Debug($"{Id}");
        // Places are filled in order, so the count is the index of the next free one: with two
        // tables, the tip stands at index 2. Past the last place the result is null and no tip is
        // shown.
        var next = BuildUnitId.GetUnitType(Id) switch
        {
            UnitType.CanteenSeatingNumber => PlacesOf(Id).ElementAtOrDefault(TableSeats.Count),
            UnitType.CanteenCookNumber =>
                PlacesOf(Id).ElementAtOrDefault(CookSeats.Count)?.Require<Seat>().gameObjects[CanteenCookSeat.RestPoint],
            _ => null,
        };
        if (next is not null) Service.ShowTip(Id, next);
    }

    /// <summary>
    /// Takes the first table with room for the whole group. Two free chairs at each of two tables
    /// don't seat four.
    /// </summary>
    private CanteenSeat? TableFor(int people)
    {
        foreach (var table in TableSeats)
            if (table.GetSurplusNumber() >= people) return table;
        return null;
    }

    private void ClearTheWalkToTheTables()
    {
        int places = HeadGivenUpWith(TableSeats.Count);
        // HeadGivenUpWith returns a total: if it rises from 1 to 3, two more places go. A smaller
        // total gives nothing back.
        if (places <= headGivenUp) return;
        CivilianQueues.GiveUpHead(places - headGivenUp);
        headGivenUp = places;
    }

    private void AddTable(Node[] tables)
    {
        var table = new CanteenSeat();
        // The count serves as the new table's index, so it must be read before Add, and
        // UpdateTable must follow Add to show the new look.
        table.Init(this, tables[TableSeats.Count].Require<Seat>());
        TableSeats.Add(table);
        UpdateTable();
    }

    private void AddCook(Node[] stations)
    {
        var seat = stations[CookSeats.Count].Require<Seat>();
        var points = seat.gameObjects;
        var station = new CanteenCookSeat();
        station.Init(
            seat, points[CanteenCookSeat.CookingPoint], points[CanteenCookSeat.RestPoint], points[CanteenCookSeat.PickUpPoint],
            this);
        CookSeats.Add(station);
    }
}
