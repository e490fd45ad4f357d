/*
 * Estimates income in two stages: GetIncomeUI first works out how many civilians and VIPs arrive
 * in a minute, then hands each flow to the buildings that serve it and adds up their results. A
 * building's figure is its pay times its pace times the places in use, scaled by a ratio from
 * StarRelationData, and a locked building gives 0. GetStarRelationData must have run before any
 * estimate, and must run again when the star level changes.
 */
namespace Quorvale.Scripts;

// An estimate of the money that the town earns in a minute. Real money comes only from finished services; offline
// pay and rewards are scaled by this.
public sealed partial class GameManager
{
    private const float Minute = 60;
    private const float FewestNuns = 3;
    /// <summary>
    /// These counts say how many consecutive unit ids IncomeOfPlaces visits from the first one, so
    /// they must match the runs of ids in BuildUnitId.
    /// </summary>
    private const int LiveHouseSeatCount = 6;
    private const int VipRoomCount = 4;
    private const int LibraryRoomCount = 6;

    /// <summary>The estimate's weights at the current star level.</summary>
    public StarLevelRelationConfig StarRelationData = null!;

    private static UpgradeManager Upgrades => UpgradeManager.instance;

    public Currency GetIncome()
    {
        GetIncomeUI(out _, out _, out _, out _, out _, out _, out _, out _, out _, out var total);
        return total;
    }

    public void GetIncomeUI(out float CivilianNumber, out float VipNumber, out Currency Reception, out Currency Churches,
        out Currency Canteen, out Currency LiveHouse, out Currency VIPDormitory, out Currency Library, out Currency Medical,
        out Currency AllCurrency)
    {
        // At least 3 nuns are counted, even if the unit's effect is lower. With an effect of 2, a
        // reception time of 10 seconds and a ratio of 1, the flow is 60 / 10 * 3 = 18 civilians a
        // minute.
        float nuns = MathF.Max(Upgrades.GetUnitEffect(BuildUnitId.ReceptionNumsNumber), FewestNuns);
        CivilianNumber = PerMinute(BuildUnitId.ReceptionTime) * nuns * StarRelationData.CivilianNumberRatio;
        VipNumber = PerMinute(BuildUnitId.VIPDecorationTime) * StarRelationData.VipNumberRatio;

        Reception = ReceptionIncome(CivilianNumber);
        Churches = ChurchesIncome(CivilianNumber);
        Canteen = CanteenIncome(CivilianNumber);
        LiveHouse = LiveHouseIncome(CivilianNumber);
        VIPDormitory = VIPDormitoryIncome(VipNumber);
        Library = LibraryIncome(VipNumber);
        Medical = MedicalIncome();
        AllCurrency = Reception + Churches + Canteen + LiveHouse + VIPDormitory + Library + Medical;
    }

    /// <summary>
    /// Has no cap by seats, unlike the other buildings: the flow passed in already follows from the
    /// reception's own pace.
    /// </summary>
    public Currency ReceptionIncome(float Effect) => IsLocked(BuildingType.Reception)
        ? new Currency(0)
        : Upgrades.GetIncome(BuildUnitId.ReceptionIncome, false) * Effect * StarRelationData.ReceptionRatio;

    /// <summary>
    /// With a pay of 5, a time of 30 seconds, 8 seats and a flow of 18, this gives 5 * 2 * 8 = 80
    /// before the ratio.
    /// </summary>
    public Currency ChurchesIncome(float Effect) => IsLocked(BuildingType.Churches)
        ? new Currency(0)
        : Upgrades.GetIncome(BuildUnitId.ChurchesIncome, false) * PerMinute(BuildUnitId.ChurchesTime)
            * CappedBy(BuildUnitId.ChurchesSeatingNumber, Effect) * StarRelationData.ChurchesRatio;

    public Currency CanteenIncome(float Effect)
    {
        if (IsLocked(BuildingType.Canteen)) return new Currency(0);

        // The meal time starts from the scene's base value and is looked up by building, not by a
        // speed unit, so PerMinute can't be used here.
        float mealSeconds = Upgrades.GetUnitTime((int)BuildingType.Canteen, (float)G.dc.gsd.sceneBase.CanteenEatTime);
        return Upgrades.GetIncome(BuildUnitId.CanteenCookIncome, false) * (Minute / mealSeconds)
            * CappedBy(BuildUnitId.CanteenSeatingNumber, Effect) * StarRelationData.CanteenRatio;
    }

    public Currency LiveHouseIncome(float Effect) => IsLocked(BuildingType.LiveHouse)
        ? new Currency(0)
        : IncomeOfPlaces(BuildUnitId.LiveHouseSeatingNumber1, LiveHouseSeatCount, BuildUnitId.LiveHouseShowTime, Effect)
            * StarRelationData.LiveHouseRatio;

    public Currency VIPDormitoryIncome(float Effect) => IsLocked(BuildingType.VIPDormitory)
        ? new Currency(0)
        : IncomeOfPlaces(BuildUnitId.VIPDormitoryNumber1, VipRoomCount, BuildUnitId.VIPDecorationTime, Effect)
            * StarRelationData.VIPDormitoryRatio;

    public Currency LibraryIncome(float Effect) => IsLocked(BuildingType.Library)
        ? new Currency(0)
        : IncomeOfPlaces(BuildUnitId.LibraryRoom1, LibraryRoomCount, BuildUnitId.LibraryDecorationTime, Effect)
            * StarRelationData.LibraryRatio;

    /// <summary>
    /// Takes no flow of visitors. Doctors and beds limit each other: 2 doctors with 4 beds count as
    /// 2.
    /// </summary>
    public Currency MedicalIncome() => IsLocked(BuildingType.MedicalRoom)
        ? new Currency(0)
        : Upgrades.GetIncome(BuildUnitId.MedicalRoomIncome, false) * PerMinute(BuildUnitId.MedicalRoomTime)
            * CappedBy(BuildUnitId.MedicalRoomBedNumber, Upgrades.GetUnitEffect(BuildUnitId.MedicalRoomDoctor))
            * StarRelationData.MedicalRoomRatio;

    /// <summary>
    /// The row is kept until the next call, so it is also attached to star gains at start-up.
    /// </summary>
    public void GetStarRelationData() => StarRelationData = RowInForce(G.dc.gsd.starLevelRelationConfigs, row => row.Level);

    public LevelRelationAdsConfig GetStarLevelConfig() => RowInForce(G.dc.gd.levelRelationAdsConfigs, row => row.StartLevel);

    /// <summary>The lump of money that a video pays.</summary>
    public Currency AdsMoneyResult() => GetIncome() * Dice.Pick(GetStarLevelConfig().PlaneMoneyRatio);

    /// <summary>
    /// Finds the last row whose level has been reached, which needs rows in rising order of level
    /// and at least one of them. With levels 1, 5 and 10, star level 7 gives the row of 5, and 12
    /// finds none above and gives the last. A star level below the first row still gives the first.
    /// </summary>
    private TRow RowInForce<TRow>(List<TRow> rows, Func<TRow, int> firstLevelOf)
    {
        int starLevel = GetSceneLevel();
        int firstAbove = rows.FindIndex(row => firstLevelOf(row) > starLevel);
        return firstAbove < 0 ? rows[^1] : rows[Math.Max(firstAbove - 1, 0)];
    }

    /// <summary>For buildings whose places are units of their own: the mean pay of those built, times their use.</summary>
    private static Currency IncomeOfPlaces(int firstUnit, int unitCount, int speedUnit, float flow)
    {
        var sum = new Currency(0);
        int built = 0;
        for (int unit = firstUnit; unit < firstUnit + unitCount; unit++)
        {
            // A unit at level 0 is not built, and must not pull down the mean.
            if (Upgrades.GetUnitLevel(unit) <= 0) continue;
            sum.Add(Upgrades.GetUnitIncomeEffect(unit));
            built++;
        }
        // With nothing built the sum is still 0, and returning it avoids dividing by zero. Three
        // places paying 10, 20 and 30 have a mean of 20; at 30 seconds each and a flow of 18 they
        // give 20 * 2 * 3 = 120.
        return built == 0 ? sum : sum * (1f / built) * PerMinute(speedUnit) * MathF.Min(flow, built);
    }

    private static bool IsLocked(BuildingType building) => !Upgrades.GetBuildUnlock((int)building);

    private static float PerMinute(int speedUnit) => Minute / Upgrades.GetUnitTime(speedUnit, false);

    /// <summary>
    /// Visitors beyond the places add nothing, and places beyond the visitors stay empty.
    /// </summary>
    private static float CappedBy(int countUnit, float flow) => MathF.Min(flow, Upgrades.GetUnitEffect(countUnit));
}
