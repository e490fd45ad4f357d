namespace Quorvale.Scripts;

// An estimate of the money that the town earns in a minute. Real money comes only from finished services; offline
// pay and rewards are scaled by this.
public sealed partial class GameManager
{
    private const float Minute = 60;
    private const float FewestNuns = 3;

    private const int ReceptionNuns = 100101, ReceptionFee = 100201, ReceptionSpeed = 100301;
    private const int ChurchPews = 110101, ChurchOffering = 110201, ChurchSpeed = 110301;
    private const int CanteenMeal = 120101, CanteenTables = 120201;
    private const int FirstLiveHouseSeat = 130101, LiveHouseSeatCount = 6, LiveHouseSpeed = 130201;
    private const int MedicalBeds = 150101, MedicalSpeed = 150201, MedicalFee = 150301, MedicalStaff = 150401;
    private const int FirstVipRoom = 160201, VipRoomCount = 4, VipSpeed = 160501;
    private const int FirstLibraryRoom = 170101, LibraryRoomCount = 6, LibrarySpeed = 170301;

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
        CivilianNumber = PerMinute(ReceptionSpeed) * MathF.Max(Upgrades.GetUnitEffect(ReceptionNuns), FewestNuns)
            * StarRelationData.CivilianNumberRatio;
        VipNumber = PerMinute(VipSpeed) * StarRelationData.VipNumberRatio;

        Reception = ReceptionIncome(CivilianNumber);
        Churches = ChurchesIncome(CivilianNumber);
        Canteen = CanteenIncome(CivilianNumber);
        LiveHouse = LiveHouseIncome(CivilianNumber);
        VIPDormitory = VIPDormitoryIncome(VipNumber);
        Library = LibraryIncome(VipNumber);
        Medical = MedicalIncome();
        AllCurrency = Reception + Churches + Canteen + LiveHouse + VIPDormitory + Library + Medical;
    }

    public Currency ReceptionIncome(float Effect) => IsLocked(BuildingType.Reception)
        ? new Currency(0)
        : Upgrades.GetIncome(ReceptionFee, false) * Effect * StarRelationData.ReceptionRatio;

    public Currency ChurchesIncome(float Effect) => IsLocked(BuildingType.Churches)
        ? new Currency(0)
        : Upgrades.GetIncome(ChurchOffering, false) * PerMinute(ChurchSpeed) * CappedBy(ChurchPews, Effect)
            * StarRelationData.ChurchesRatio;

    public Currency CanteenIncome(float Effect)
    {
        if (IsLocked(BuildingType.Canteen)) return new Currency(0);

        float mealSeconds = Upgrades.GetUnitTime((int)BuildingType.Canteen, (float)G.dc.gsd.sceneBase.CanteenEatTime);
        return Upgrades.GetIncome(CanteenMeal, false) * (Minute / mealSeconds) * CappedBy(CanteenTables, Effect)
            * StarRelationData.CanteenRatio;
    }

    public Currency LiveHouseIncome(float Effect) => IsLocked(BuildingType.LiveHouse)
        ? new Currency(0)
        : IncomeOfPlaces(FirstLiveHouseSeat, LiveHouseSeatCount, LiveHouseSpeed, Effect) * StarRelationData.LiveHouseRatio;

    public Currency VIPDormitoryIncome(float Effect) => IsLocked(BuildingType.VIPDormitory)
        ? new Currency(0)
        : IncomeOfPlaces(FirstVipRoom, VipRoomCount, VipSpeed, Effect) * StarRelationData.VIPDormitoryRatio;

    public Currency LibraryIncome(float Effect) => IsLocked(BuildingType.Library)
        ? new Currency(0)
        : IncomeOfPlaces(FirstLibraryRoom, LibraryRoomCount, LibrarySpeed, Effect) * StarRelationData.LibraryRatio;

    public Currency MedicalIncome() => IsLocked(BuildingType.MedicalRoom)
        ? new Currency(0)
        : Upgrades.GetIncome(MedicalFee, false) * PerMinute(MedicalSpeed)
            * CappedBy(MedicalBeds, Upgrades.GetUnitEffect(MedicalStaff)) * StarRelationData.MedicalRoomRatio;

    public void GetStarRelationData() => StarRelationData = RowInForce(G.dc.gsd.starLevelRelationConfigs, row => row.Level);

    public LevelRelationAdsConfig GetStarLevelConfig() => RowInForce(G.dc.gd.levelRelationAdsConfigs, row => row.StartLevel);

    /// <summary>The lump of money that a video pays.</summary>
    public Currency AdsMoneyResult() => GetIncome() * Dice.Pick(GetStarLevelConfig().PlaneMoneyRatio);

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
            if (Upgrades.GetUnitLevel(unit) <= 0) continue;
            sum.Add(Upgrades.GetUnitIncomeEffect(unit));
            built++;
        }
        return built == 0 ? sum : sum * (1f / built) * PerMinute(speedUnit) * MathF.Min(flow, built);
    }

    private static bool IsLocked(BuildingType building) => !Upgrades.GetBuildUnlock((int)building);

    private static float PerMinute(int speedUnit) => Minute / Upgrades.GetUnitTime(speedUnit, false);

    private static float CappedBy(int countUnit, float flow) => MathF.Min(flow, Upgrades.GetUnitEffect(countUnit));
}
