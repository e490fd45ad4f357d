using static Quorvale.Content.CanteenPlan;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// The canteen: the kitchen along the north wall, tables in the middle and the VIP table by its own door.
/// The queue waits on the carpet inside the door and winds on through the court, and everybody leaves by the west door.
/// </summary>
public static class CanteenSite
{
    public const int LarderUnit = 120401;

    private const float CookBehind = 0.92f;

    /// <summary>
    /// A lead waits for his meal with his front to the counter, off the walk along it, where walkers keep their room from the
    /// stations: a step further out, in the middle of that walk, whoever went along it passed through him as drawn, and the
    /// counter's first stations had three or four in one heap. The counters stand back from the kitchen's front, so that he
    /// stands clear of them too: a quarter of a metre from the counter, his robe and coat were drawn inside it.
    /// </summary>
    private const float PickUpBefore = 0.84f;
    private const float PlateOut = 0.27f;
    private const float ExitZ = 2;

    /// <summary>
    /// The queue comes out of the door to the court's edge and runs east along it, past the VIP door, where it leaves a gap
    /// through which VIP parties walk up from the street, and on round the hall's south-east corner. It keeps the court's
    /// west end, where the street, the north road and the church's court meet, free for those who walk past.
    /// </summary>
    private const float RowZ = -11.7f, RowEastX = 10.2f;

    /// <summary>
    /// From the door to the end of the court, the line's places lie as far apart as on the carpet, and its first outside
    /// the door is as far from the carpet's last: less than a metre apart, the camera drew the line from the door and round
    /// its turn as a heap of a dozen, two or three abreast.
    /// </summary>
    private const float DoorZ = -8.2f;

    /// <summary>The VIP door's x, and how far either side of it the line leaves the way to it open.</summary>
    private const float VipDoorX = 6.5f, VipDoorwayHalf = 1.3f;

    /// <summary>
    /// VIP parties come to the canteen at the court's west end and walk along the street to their door, where they leave it
    /// through the gap in the line: across the court they would walk through the line.
    /// </summary>
    private const float StreetZ = -13.6f, DoorStepZ = -8.7f;

    /// <summary>
    /// Past the court the line goes on in single file up the walk along the hall's east wall, where nobody's way runs: the
    /// street and the roads at the crossing stay free for those who walk past, and nobody walks through the line to its back.
    /// Longer still, it turns west along the walk behind the hall.
    /// </summary>
    private const float EastWalkEndZ = 10.1f, BehindTheHallWestX = -10;

    /// <summary>
    /// Round the hall's south-east corner the line keeps no places: from a little short of the corner to a step and a half
    /// past it, the camera draws whoever stands on the walk half inside the corner post and under the roof's end. South of
    /// there she is in sight, north of there the east wall hides her whole.
    /// </summary>
    private const float InSightShortOfTheCorner = 0.8f, HiddenPastTheCorner = 1.35f;

    /// <summary>
    /// Nor round its north-west corner, where the line comes out from behind the hall: from a step and a half east of the
    /// corner to just past it, the camera draws whoever stands there half inside the corner post.
    /// </summary>
    private const float HiddenEastOfTheBackCorner = 1.8f, InSightWestOfTheBackCorner = 0.35f;

    /// <summary>
    /// Behind the east wall, where nobody sees them, those who wait stand a little closer, so that the line holds as many up
    /// the walk as it did before it gave up the corner, and newcomers walk no further to the end of a long line.
    /// </summary>
    private const float BehindTheWallGap = 0.8f;

    /// <summary>
    /// How far apart on the picture newcomers and nuns walk up past those who wait in the court. A step off on the ground,
    /// where the camera looks along the row, was drawn half inside everybody they passed, and round the turn by the hall's
    /// corner a family with its nun made one heap with those who stood there. The walk up the hall's east wall has no room.
    /// </summary>
    private const float WalkingUpApart = 1.4f;

    /// <summary>
    /// Inside, the line waits on the carpet along the west walk, from just short of the walk between the first two rows of
    /// tables, where those who leave cross to the west door, to the door: spaced so that the camera, which looks along the
    /// walk, draws each clear of the next. Only once the carpet is full does anybody wait out in the snow. The walks along
    /// the benches of the rows further south are entered from the carpet: once tables stand there, the line gives up its
    /// places there up to a step short of the southernmost walk in use, and nobody on the way to a table walks through it.
    /// With every row in use it waits from the door, as it does past the carpet.
    /// </summary>
    private const float CarpetX = -7.3f, CarpetHeadZ = -1.4f, CarpetFootZ = -7.2f;

    /// <summary>
    /// Where a group gathers at the west door before it goes out, in the order in which they then set off: its lead out in
    /// the doorway, the others along the west wall north of it, each a step clear of the next as the camera draws them and a
    /// step further from the door than the one before, so that each walks out a body's length and more behind the one
    /// before. Half a metre apart across the doorway, a family of three was drawn as one body; gathered either side of the
    /// doorway as far from it as each other, two went through it 0.6 m apart. The spots stop short of the cooks' aisle.
    /// </summary>
    private static readonly (float X, float Z)[] GatheringSpots =
        [(DoorwayX, ExitZ), (DoorsideX, ExitZ + DrawnClearGap), (DoorsideX, ExitZ + 2 * DrawnClearGap), (DoorsideX, ExitZ - DrawnClearGap)];

    /// <summary>Out in the doorway, at the wall's outer face.</summary>
    private const float DoorwayX = -9.7f;

    /// <summary>As near the west wall as walkers go, and so as far as can be from those who walk up to the door along it.</summary>
    private const float DoorsideX = -8.6f;

    /// <summary>
    /// The directors keep to the hall's south-east corner, between the VIP table and the south wall either side of the VIP
    /// door, where nobody's way runs but the VIP parties' short walk in. The west stop lies where the camera draws the
    /// director clear both of the table behind her and of the wall before her: a step off the table's south end, the baker
    /// was drawn pressed against it. On the carpet at the line's head and along the walk between the first
    /// two rows of tables, every guest on his way to the counter, a table or the west door brushed them; north of the VIP
    /// hedge, the VIP parties on their way to the sideboard and out did. The corner behind the kitchen's east end is quiet
    /// too, but too small for two stops two rings' reach apart.
    /// </summary>
    private static readonly (float X, float Z)[] DirectorsCorner = [(4.8f, -7.45f), (8.4f, -7.1f)];

    public static void Build(Town town)
    {
        var canteen = new Canteen();
        var site = new Site(town, TownPlan.Canteen, canteen);
        site.Levels(CanteenHall.Style, CanteenHall.Fittings, (grade, level) => level.With(CanteenHearth.Smoke(grade)));
        site.DirectorsStroll(DirectorsCorner);

        AddWaysInAndOut(site, canteen);
        AddVipTable(site, canteen);
        AddUnits(site);
    }

    private static void AddWaysInAndOut(Site site, Canteen canteen)
    {
        var carpet = Along(DrawnClearGap, (CarpetX, CarpetHeadZ), (CarpetX, CarpetFootZ));
        var court = Along(DrawnClearGap, (-6.5f, DoorZ), (-6.5f, RowZ), (RowEastX, RowZ));
        float corner = TownPlan.Canteen.Floor.South;
        var eastWalk = Along((RowEastX, RowZ + DrawnClearGap), (RowEastX, corner - InSightShortOfTheCorner))
            .Concat(Along(BehindTheWallGap, (RowEastX, corner + HiddenPastTheCorner), (RowEastX, EastWalkEndZ)));
        var door = court.Concat(eastWalk).Where(spot => !InTheVipDoorway(spot));
        var line = carpet.Concat(door).ToArray();
        canteen.HeadGivenUpWith = tables =>
            carpet.Count(spot => spot.Z > WalkSouthOfTheTables(tables) - DrawnClearGap);
        canteen.CivilianQueues = site.Add(Queue("Queue", line).Grumbling().GrumblingOnlyInSightOf(TownPlan.Canteen, CanteenHall.Style).JoinedDirectly().TurningOnTheWay()
            .KeepingClearAsDrawn(WalkingUpApart, TownPlan.CanteenCourt.Contains, sparedByTheGoal: WalkingUpApart)
            .GoingOnAlong((RowEastX, EastWalkEndZ), (TownPlan.Canteen.Floor.West + HiddenEastOfTheBackCorner, EastWalkEndZ)));
        canteen.CivilianQueues.spareSpots.AddRange(
            Along((TownPlan.Canteen.Floor.West - InSightWestOfTheBackCorner, EastWalkEndZ), (BehindTheHallWestX, EastWalkEndZ)).Select(spot => At(spot)));
        canteen.NunOutPos = site.Add(Point("NunOutPos", (-8, -10.8f)));
        canteen.OutPos = site.Add(Point("OutPos", (DoorsideX, ExitZ), West));
        canteen.OutPos2 = site.Add(Point("OutPos2", (-12.5f, ExitZ)));
        canteen.GatheringSpots = [.. GatheringSpots.Select(spot => TownPlan.Canteen.ToWorld(spot.X, spot.Z))];
        canteen.VIPWayIn = site.Add(Path("VIPWayIn", (VipDoorX, StreetZ), (VipDoorX, DoorStepZ)).Node);
    }

    private static bool InTheVipDoorway((float X, float Z) spot) =>
        Math.Abs(spot.Z - RowZ) < 1e-3f && Math.Abs(spot.X - VipDoorX) < VipDoorwayHalf;

    // The nun waits behind her first guest, facing west, so each party's first chair is on the table's east side.
    private static void AddVipTable(Site site, Canteen canteen)
    {
        var (x, z) = VipTable;
        var meal = CanteenFood.Dinner;
        Node VipChair(float side, float end) => Chair(
            (x + side * VipSitterOut, z + end * VipSitterAlong), side > 0 ? West : East,
            VIPCanteenSeatUseData.SeatDepth, VipSitterOut, meal, VipTableHeight);

        canteen.VIPSeat = site.Add(Seats("VIPTable", VipChair(1, 1), VipChair(-1, 1), VipChair(1, -1), VipChair(-1, -1)));
        canteen.VIPTakePos = site.Add(Path("VIPTakePos",
            (6.5f, -7.4f), (Sideboard.West - 0.5f, Sideboard.Centre.Z), (x, z + VipTableLength / 2 + 0.6f)).Node);
        site.Block(Area.Around(x, z, 2 * VipSitterOut + 0.7f, VipTableLength), Sideboard, Hedge);
    }

    private static void AddUnits(Site site)
    {
        Area[] tables = [.. TableSpots.Select(Dining)];
        Area[] stations = [.. Stations.Select(spot => Area.Around(spot.X, spot.Z + 0.3f, StationWidth, 1.6f))];
        site.Block([.. Rows, Kitchen, Worktops, Larder, Cellar]);

        var stew = site.Unit(BuildUnitId.CanteenCookIncome, [Hearth, .. stations], clickedAt: [Worktops.Including(Hearth)]);
        stew.Looks(TablesAndKitchen);
        var seating = site.Unit(BuildUnitId.CanteenSeatingNumber, tables).Places(TableSpots.Select(TablePoints));
        var cooks = site.Unit(BuildUnitId.CanteenCookNumber, stations).Places(Stations.Select(StationPoints));
        site.FlashFirst(seating, BuildUnitId.CanteenSeatingNumber);
        site.FlashFirst(cooks, BuildUnitId.CanteenCookNumber);
        site.Tip(BuildUnitId.CanteenSeatingNumber, tables[0].Width, tables[0].Depth);
        site.Tip(BuildUnitId.CanteenCookNumber, 1, 0.9f);

        site.Unit(LarderUnit, Larder).Shows(CanteenLarder.Stock().ToNode("Stock", At(EastWallX, Larder.Centre.Z), East));
    }

    private static IEnumerable<Node> TablesAndKitchen(Grade grade)
    {
        var table = CanteenTables.Common(grade);
        Node[] stores = [.. TableSpots.Select(spot => table.ToGhost("NoTableYet", At(spot)))];
        var tables = table.On(TableSpots).Zip(stores, (laid, ghost) => laid.With(new TakesThePlaceOf { stopgap = ghost }).Hidden());
        return
        [
            .. tables,
            .. stores,
            .. Stations.Select((spot, index) => CanteenKitchen.Station(grade).UntilBought(
                holder => holder.GetInParents<Canteen>()?.CookSeats.Count > index, "Station", At(spot))),
            CanteenHearth.Feast(grade).ToNode("Feast", At(0, BackWallZ)),
            CanteenTables.Vip(grade).ToNode("VipTable", At(VipTable), East),
        ];
    }

    private static Node TablePoints((float X, float Z) spot, int index)
    {
        Node CommonChair(float end, float side) => Chair(
            (end * SitterAlong, side * SitterOut), side > 0 ? South : North, CanteenSeatUseData.SeatDepth, SitterOut,
            CanteenFood.Meal(index + (int)(end + 1) + (side > 0 ? 1 : 0)), TableHeight);

        var table = Seats("Table", CommonChair(-1, 1), CommonChair(-1, -1), CommonChair(1, 1), CommonChair(1, -1)).Node;
        table.LocalPosition = At(spot);
        return table;
    }

    /// <summary>A chair's point lies behind the spot on which its user ends up sitting.</summary>
    private static Node Chair((float X, float Z) sitter, float yaw, float seatDepth, float sitterOut, Model meal, float tableHeight)
    {
        var chair = Point("Chair", sitter, yaw);
        chair.LocalPosition -= chair.Forward * seatDepth;
        return chair.With(meal.ToNode("Food", At(0, seatDepth + sitterOut - PlateOut, tableHeight + 0.02f)).Hidden());
    }

    /// <summary>
    /// A cook rests behind the middle of his station, half a station clear of the cooks on either side even while they stand at
    /// their stoves: at the counter's end he stood so near the next one's stove that, seen down the row, the two were one heap.
    /// </summary>
    private static Node StationPoints((float X, float Z) spot)
    {
        var station = Seats("Station",
            Point("Cook", (StoveX, CookBehind), South),
            Point("Rest", (0, CookBehind), South),
            Point("PickUp", (CounterX, -PickUpBefore)),
            CanteenKitchen.Simmering().Hidden());
        station.nameStr = ["Cook"];
        station.Node.LocalPosition = At(spot);
        return station.Node;
    }
}
