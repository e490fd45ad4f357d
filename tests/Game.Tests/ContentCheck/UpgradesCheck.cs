/*
 * Checks the shipped upgrade table by its numbers, by its words and by playing it through. The
 * rules for single units run through ForEachUnit, while the longest test lets Grow take every
 * offer, round after round, until nothing is left to take. Tests change the state of units,
 * directors and the card freely, because each has a game of its own.
 */
using static Quorvale.Tests.PlainChurch;

namespace Quorvale.Tests;

public sealed class UpgradesCheck : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterGuide();

    private static SceneUpgradeData Table => UpgradeManager.sceneUpgradeData!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_committed_table_is_what_the_curves_give()
    {
        // Builds the table anew from the curves and compares the text exactly, so an edit to
        // either the curves or the table alone fails until the table is generated again.
        var curves = Curves.Parse(File.ReadAllText(Repository.PathOf(UpgradeTable.CurvesFile)));

        Assert.True(new UpgradeTable(curves).ToJson() == Resources.Text(TablePath), "Run ./workbench tables.");
        Assert.Null(GameContent.FindFault());
    }

    [Fact]
    public void Every_level_costs_more_and_gives_more_than_the_one_before() => ForEachUnit(unit =>
    {
        var rows = unit.upgradeChargeData.chargeData;
        // Times improve by falling. With the sign turned, 5 to 4 seconds becomes -5 to -4 and
        // passes the same "greater than" as a count.
        float sign = unit.chargeType == UpgradeChargeType.Time ? -1 : 1;
        Assert.True(unit.chargeType == UpgradeChargeType.Time ? rows[0].ValueFloat > 0 : rows[0].value == "0", "level 0");
        // Values are compared from level 1 upwards, costs from row 0. With four rows, level 2
        // compares the costs of rows 0 and 1, and level 3 those of rows 1 and 2; the last row's
        // cost is not looked at.
        for (int level = 2; level < rows.Length; level++)
        {
            Assert.True(sign * Upgrades.GetUnitValue(unit.UnitId, level) > sign * Upgrades.GetUnitValue(unit.UnitId, level - 1),
                $"value {level}");
            Assert.False(rows[level - 2].UpgradeCost.ResourcesCurrency.Enough(rows[level - 1].UpgradeCost.ResourcesCurrency),
                $"cost {level}");
        }
    });

    [Fact]
    public void Evolve_steps_and_limits_ascend_between_the_first_level_and_the_last() => ForEachUnit(unit =>
    {
        int[] steps = [.. unit.unitELimit?.unitEvolveDatas.Select(step => step.level) ?? []];
        int[] limits = [.. unit.unitULimit?.LimitDatas.Select(limit => limit.level) ?? []];
        // Offerings may have no step or limit before level 6; for the others level 1 is the
        // earliest.
        int lowest = unit.UnitId == Offerings ? 6 : 1;
        // Equal to its own sorted, distinct copy means strictly ascending. A unit without steps or
        // limits passes with an empty list.
        Assert.Equal(steps.Distinct().Order(), steps);
        Assert.Equal(limits.Distinct().Order(), limits);
        Assert.All(steps.Concat(limits), level => Assert.InRange(level, lowest, unit.upgradeChargeData.GetMaxLevel() - 1));
    });

    [Fact]
    public void Every_unit_has_its_icon_and_every_unit_and_building_its_words()
    {
        ForEachUnit(unit => Assert.NotNull(ResourceMgr.Instance.UnitIcon!.GetSprite(unit.Icon)));
        string[] names =
            [.. Table.unitTypeDatas.Select(type => type.Name_LanguageId), .. Table.buildModleData.Select(one => one.LanguageId)];
        string[] descriptions =
        [
            .. Table.unitTypeDatas.SelectMany(type => new[] { type.Des_LanguageId, type.Evolve_Des_LanguageId }),
            .. Table.buildModleData.Select(one => one.UnlockDesId),
        ];

        var texts = LanguageManager.Instance.LanguagePackDic;
        // Must come before the next check, which looks each name up and would throw on a missing
        // key.
        Assert.Empty(names.Concat(descriptions).Except(texts.Keys));
        Assert.DoesNotContain(names, key => texts[key].Contains('/'));
    }

    /// <summary>
    /// The label's shown size can be smaller than its set size when the text is long, so it is read
    /// after a step with the card filled.
    /// </summary>
    [Fact]
    public void Every_unit_is_readable_on_its_card() => ForEachUnit(unit =>
    {
        Sheet.BoomTransform.Node.SetActive(true);
        Card.InitPanel(unit);
        game.Step();
        Assert.All([Card.UnitNameText, Card.UnitDesText], label => Assert.True(label.ShownFontSize >= 22, label.Text));
    });

    /// <summary>
    /// Grow buys for units and buildings only, so directors are first raised to the levels that the
    /// limits ask for. The loop counts rather than asks for any, because Count calls Grow on every
    /// building in each round. It ends with the first round in which no building took anything;
    /// whatever is still closed then lacks its stars.
    /// </summary>
    [Fact]
    public void With_money_enough_the_stars_earned_on_the_way_open_everything()
    {
        var limits = Table.unitUpgradeLimit.SelectMany(record => record.LimitDatas);
        foreach (var limit in limits.Where(limit => limit.Kind == UpgradeLimitNeed.DirectorLevel))
            DirectorManager.Instance.GetDiretor(limit.UpgradeLimitId)!.level = limit.UpgradeLimitValue;

        while (Upgrades.BuildingDic.Values.Count(Grow) > 0) game.Step();

        Assert.All(Upgrades.BuildingDic.Keys, id => Assert.True(Upgrades.BuildingDic[id].m_IsBuildingMaxLevel));
        Assert.Empty(Upgrades.UnitDic.Values.Where(unit => !unit.IsMaxLevel).Select(unit => unit.UnitId));
    }

    /// <summary>
    /// Each of a building's directors is put on a stop of his own, and one left without is not shown. A round with no stop
    /// to spare keeps its figures standing where they were put: the canteen's quiet corner has room for no more than two
    /// stops two rings' reach apart, and the medical room's directors could walk between the beds' feet only past a doctor
    /// at work, so the directors of both stand rather than stroll where others walk.
    /// </summary>
    [Fact]
    public void Every_directors_round_has_a_stop_for_each_figure_and_leads_both_ways()
    {
        foreach (var round in Scene.FindAll<DirectorPointParent>())
        {
            // Only stops with CanReset count as places where a figure can be put.
            int figures = DirectorManager.Instance.GetDirectorsByBuilding(round.BuildId).Count;
            Assert.True(round.directorPathPoints.Count(point => point.CanReset) >= figures, $"Building {round.BuildId}");
            // Each stop needs a neighbour, may not lead to itself, and must be a neighbour of its
            // own neighbours, so no walk ends in a dead end without a way back.
            Assert.DoesNotContain(round.directorPathPoints, point => point.CanWalkPoint.Count == 0
                || point.CanWalkPoint.Exists(neighbour => neighbour == point || !neighbour.CanWalkPoint.Contains(point)));
        }
    }

    /// <summary>
    /// Assert.All goes on after a failure and reports every unit that fails, not just the first.
    /// </summary>
    private static void ForEachUnit(Action<UnitStagingData> check) => Assert.All(Upgrades.UnitDic.Keys, id => check(Unit(id)));

    /// <summary>Takes whatever one building offers, free of charge, and tells whether there was anything.</summary>
    private static bool Grow(BuildingStagingData building)
    {
        // A locked building only tries to open. Returning IsUnlock reports progress just in the
        // round that opens it; while stars are lacking it returns false.
        if (!building.IsUnlock)
        {
            if (!building.LacksStarsToUnlock) building.UnlockBuilding();
            return building.IsUnlock;
        }

        // The list is fixed before anything is taken, since each step changes what a unit offers.
        // Each unit takes one step a round.
        var offers = building.UnitDic.Values.Where(unit => unit.GetNowCost() is not null).ToList();
        foreach (var unit in offers)
        {
            if (unit.uIButtonStatusType == UIButtonStatusType.Lock) unit.Unlock();
            else if (unit.uIButtonStatusType == UIButtonStatusType.Evolve) unit.Evolve();
            else unit.Upgrade();
        }

        // Levels are taken stock of after the purchases and before the progress and stars are
        // read, so a building can rise in the same round.
        building.GetAllLevel();
        bool levelsUp = building is { m_IsBuildingMaxLevel: false, NowProgress: >= 1 } && building.JudgeUnlockStar();
        if (levelsUp) building.UpgradeBuilding();
        return levelsUp || offers.Count > 0;
    }
}
