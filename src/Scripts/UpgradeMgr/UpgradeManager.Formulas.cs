using System.Globalization;

namespace Quorvale.Scripts;

public sealed partial class UpgradeManager
{
    private const float SecondsOfUnknownUnit = 30;
    private const float ShortestService = 0.1f;

    /// <summary>The value at which a decoration doubles the income.</summary>
    private const float WholeBonus = 10_000;
    private const float Percent = 100;

    /// <summary>What a seat is paid for one service.</summary>
    public Currency GetBuildIncome(int uid) => GetIncome(uid, IsNext: false);

    /// <summary>The pay for one service, now or after the next purchase. The order of the factors fixes the rounding.</summary>
    public Currency GetIncome(int unitid, bool IsNext)
    {
        if (!UnitDic.TryGetValue(unitid, out var unit)) return new Currency();

        var plain = IsNext ? unit.NextIncomeEffect : unit.CurIncomeEffect;
        var decorated = plain * 1 + GetBuffOffsetByBuilding(plain, unit.BuildingId);
        var directed = decorated * (1 + DirectorManager.Instance.GetDirectorEffect(unitid));
        return directed * (GameManager.Instance.IsAdsDouble() ? 2 : 1);
    }

    /// <summary>The panel shows the very figure that is paid, so there is no other to prepare.</summary>
    public void GetIncomeUI(int unitid, bool IsNext) { }

    /// <summary>What a decoration's points add to its building's income, as a share: 500 points are "+5%".</summary>
    public static string DecorationShareText(float points) =>
        (points / WholeBonus * Percent).ToString("+0.#;-0.#;0", CultureInfo.InvariantCulture) + "%";

    /// <summary>What a building's decorations add to an amount.</summary>
    public Currency GetBuffOffsetByBuilding(Currency cur, int Buildingid)
    {
        if (!AllBuildingRevenueIncome.TryGetValue(Buildingid, out var decorations)) return new Currency();

        float share = 0;
        foreach (int id in decorations) share += GetUnitEffect(id) / WholeBonus;
        return cur * share;
    }

    /// <summary>The seconds of one service, now or after the next purchase.</summary>
    public float GetUnitTime(int unitid, bool IsNext) => UnitDic.TryGetValue(unitid, out var unit)
        ? GetUnitTime(unitid, IsNext ? unit.NextEffect : unit.CurEffect)
        : SecondsOfUnknownUnit;

    /// <summary>A time as shortened by the directors bound to an id.</summary>
    public float GetUnitTime(int BuildingId, float BaseTime)
    {
        float share = Math.Clamp(1 - DirectorManager.Instance.GetDirectorEffect(BuildingId), 0, int.MaxValue);
        return Math.Clamp(BaseTime * share, ShortestService, int.MaxValue);
    }

    public float GetUnitEffect(int unitid) => UnitDic.GetValueOrDefault(unitid)?.CurEffect ?? 0;

    public Currency GetUnitIncomeEffect(int unitid) => UnitDic.GetValueOrDefault(unitid)?.CurIncomeEffect ?? new Currency();

    /// <summary>The table's bare value at a level, which must exist.</summary>
    public float GetUnitValue(int unitId, int level)
    {
        var unit = UnitDic[unitId];
        var row = unit.upgradeChargeData.ChargeDataDic[level];
        return unit.chargeType == UpgradeChargeType.Income ? row.Amount().GetValueFloat() : row.ValueFloat;
    }
}
