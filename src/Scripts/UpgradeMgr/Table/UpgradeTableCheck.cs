/*
 * Walks a freshly read upgrade table and gathers its faults as sentences. Faults first makes sure
 * that the arrays exist, then runs one check over the records of each of five of them; the other
 * two serve for looking up ids or are tested for presence alone. Each check first sets record to
 * the name of what it is looking at, and the Require helpers add "record fault." to the shared
 * list when a condition fails. The list is never emptied, so use a new instance for each run.
 */
using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>Finds the missing ids, bad numbers and unknown names of a freshly read upgrade table.</summary>
public sealed class UpgradeTableCheck(SceneUpgradeData table)
{
    /// <summary>
    /// Filled by Require alone and handed out by Faults itself, not as a copy.
    /// </summary>
    private readonly List<string> faults = [];
    /// <summary>
    /// Must be set before the first Require of a record, or the fault is blamed on the one before.
    /// The starting value serves the array test, which runs before any record is reached.
    /// </summary>
    private string record = "the table";

    /// <summary>One line for each fault, naming its record.</summary>
    public List<string> Faults()
    {
        // An empty array passes here; a null one ends the run, because the checks below search
        // these arrays without testing them again.
        object?[] arrays =
        [
            table.unitData, table.buildModleData, table.upgradeChargeData, table.unitEvolveLimits, table.unitUpgradeLimit,
            table.unitTypeDatas, table.buildingUnlockTimes,
        ];
        if (!Require(!arrays.Contains(null), "lacks one of its seven arrays")) return faults;

        Array.ForEach(table.unitData, CheckUnit);
        Array.ForEach(table.buildModleData, CheckBuilding);
        Array.ForEach(table.upgradeChargeData, CheckLevels);
        Array.ForEach(table.unitEvolveLimits, CheckEvolveSteps);
        Array.ForEach(table.unitUpgradeLimit, CheckLimits);
        return faults;
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. Thousands separators fail, as do
    /// null, NaN and numbers too large for a float, which parse as infinity.
    /// </summary>
    private static bool IsNumber(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number);

    private static bool IsWhole(string text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);

    private void CheckUnit(UnitData unit)
    {
        record = $"unit {unit.UnitId}";
        RequireId(table.unitTypeDatas.Any(type => type.UnitTypeId == unit.UnitTypeId), "type", unit.UnitTypeId);
        RequireId(table.upgradeChargeData.Any(rows => rows.UnitUpgradeDataId == unit.UnitUpgradeDataId),
            "level rows", unit.UnitUpgradeDataId);
        // An id of 0 stands for no evolve steps, and any other, a negative one too, must be found.
        // For the limits below, 0 and negative ids alike mean none.
        if (unit.UnitEvolveLimitId != 0)
            RequireId(table.unitEvolveLimits.Any(steps => steps.UnitEvolveLimitId == unit.UnitEvolveLimitId),
                "evolve steps", unit.UnitEvolveLimitId);
        if (unit.UnitUpgradeLimitId > 0)
            RequireId(table.unitUpgradeLimit.Any(limits => limits.Id == unit.UnitUpgradeLimitId),
                "limits", unit.UnitUpgradeLimitId);

        RequireCost(unit.UnlockCostType, unit.UnlockCostValue);
        RequireName<UnitUIShowNeed>(unit.UnitShowNeedPre);
        RequireSubject(unit.UnitShowNeedPre, unit.UnitShowNeedId);
    }

    private void CheckBuilding(BuildModleData building)
    {
        record = $"building {building.BuildingId}";
        RequireCost(building.UnlockCostType, building.UnlockCostValue);
        // Stops here on a null or empty array, since the lines below go through both.
        if (!Require(building is { AllUnitIdList.Length: > 0, buildUpgradeDatas.Length: > 0 }, "needs units and levels")) return;

        Require(building.AllUnitIdList.Distinct().Count() == building.AllUnitIdList.Length, "lists a unit twice");
        Array.ForEach(building.AllUnitIdList, RequireUnit);
        foreach (var (index, row) in building.buildUpgradeDatas.Index())
        {
            record = $"building {building.BuildingId}, level {row.level}";
            // Building levels count from 1, so the row at index 0 must be level 1. The unit rows
            // in CheckLevels count from 0.
            Require(row.level == index + 1, $"stands where level {index + 1} belongs");
            RequireCost(row.UpgradeCostType, row.UpgradeCostValue);
            if (Require(row.UpgradeNeed is not null, "has no list of needs")) Array.ForEach(row.UpgradeNeed!, CheckNeed);
        }
    }

    private void CheckNeed(string need)
    {
        // "12,5" is read as unit 12 and level 5. A null, "12" or "12,5,1" does not match the
        // two-part pattern and is reported as a bad need.
        if (need?.Split(',') is [var unit, var level] && IsWhole(unit, out int id) && IsWhole(level, out _)) RequireUnit(id);
        else Require(false, $"has the need \"{need}\", which is not a unit and a level");
    }

    private void CheckLevels(UpgradeChargeData rows)
    {
        record = $"level rows {rows.UnitUpgradeDataId}";
        RequireName<UpgradeChargeType>(rows.UnitUpgradeType);
        RequireName<ResourcesType>(rows.UpgradeCostType);
        if (!Require(rows.chargeData is { Length: > 1 }, "needs at least the levels 0 and 1")) return;

        foreach (var (index, row) in rows.chargeData.Index())
        {
            record = $"level rows {rows.UnitUpgradeDataId}, level {row.level}";
            // UpgradeChargeData.Row clamps a level to the number of rows and then looks it up by
            // its level, so a gap would make that lookup throw. With rows 0, 1 and 3, Row(2) finds
            // nothing.
            Require(row.level == index, $"stands where level {index} belongs");
            RequireAmount(row.UpgradeCostValue);
            // Income values may carry a unit after a slash. The others must be plain numbers,
            // because ChargeData.Init turns text it cannot parse into 0 without a word.
            if (rows.UnitUpgradeType == nameof(UpgradeChargeType.Income)) RequireAmount(row.value);
            else Require(IsNumber(row.value), $"has the value \"{row.value}\", which is not a number");
        }
    }

    private void CheckEvolveSteps(UnitEvolveLimit steps)
    {
        record = $"evolve steps {steps.UnitEvolveLimitId}";
        if (!Require(steps.unitEvolveDatas is { Length: > 0 }, "has no step")) return;

        foreach (var step in steps.unitEvolveDatas)
        {
            record = $"evolve steps {steps.UnitEvolveLimitId}, level {step.level}";
            RequireCost(step.EvolveCostType, step.EvolveCostValue);
            Require(step.EvolveReward is not null, "has no list of rewards");
            // A null list has just been reported; the empty one in its place lets the remaining
            // steps be checked.
            foreach (var reward in step.EvolveReward ?? []) RequireName<ResourcesType>(reward.ResourcesType);
        }
    }

    private void CheckLimits(UnitUpgradeLimit limits)
    {
        foreach (var limit in limits.LimitDatas)
        {
            record = $"limits {limits.Id}, level {limit.level}";
            RequireName<UpgradeLimitNeed>(limit.UpgradeLimit);
            RequireSubject(limit.UpgradeLimit, limit.UpgradeLimitId);
        }
    }

    /// <summary>
    /// Serves both UnitUIShowNeed and UpgradeLimitNeed, which spell UnitLevel and BuildLevel alike;
    /// renaming one in a single enum would drop its check in silence. Conditions without a unit or
    /// building, such as StarNumber, leave the id unchecked.
    /// </summary>
    private void RequireSubject(string condition, int id)
    {
        if (condition is nameof(UpgradeLimitNeed.UnitLevel) or nameof(UpgradeLimitNeed.EvolveNumber)) RequireUnit(id);
        else if (condition is nameof(UpgradeLimitNeed.BuildLevel))
            RequireId(table.buildModleData.Any(building => building.BuildingId == id), "building", id);
    }

    private void RequireUnit(int id) => RequireId(table.unitData.Any(unit => unit.UnitId == id), "unit", id);

    private void RequireId(bool exists, string kind, int id) => Require(exists, $"names the missing {kind} {id}");

    private void RequireCost(string type, string amount)
    {
        RequireName<ResourcesType>(type);
        RequireAmount(amount);
    }

    /// <summary>
    /// IsDefined matches the exact name, so "money" and "0" are both refused where Money is meant.
    /// It throws on null, hence the test before it.
    /// </summary>
    private void RequireName<T>(string name) where T : struct, Enum =>
        Require(name is not null && Enum.IsDefined(typeof(T), name), $"has the unknown {typeof(T).Name} \"{name}\"");

    private void RequireAmount(string? text)
    {
        // Accepts a number, or a number, a slash and an entry of Currency.unit. "-3" fails for its
        // sign and "1/2/3" for its three parts.
        bool isAmount = text?.Split('/') is { Length: <= 2 } parts && IsNumber(parts[0]) && !text.StartsWith('-')
            && (parts.Length == 1 || Currency.unit.Contains(parts[1]));
        Require(isAmount, $"has \"{text}\", which is not an amount");
    }

    /// <summary>
    /// Returns the condition, so that a caller can stop before it uses what is missing.
    /// </summary>
    private bool Require(bool holds, string fault)
    {
        if (!holds) faults.Add($"{record} {fault}.");
        return holds;
    }
}
