using System.Globalization;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>What a building's level-up does to those inside it: they go on as they were while the building grows.</summary>
public sealed class ExpandTests
{
    private const int Guests = 6;
    private const float Step = 1;

    /// <summary>
    /// In a plain town whose building has just filled its bar, the player presses Expand on its panel while guests are
    /// inside. Nobody is moved in that frame, and for ten seconds as many of them stay inside as in the same town left at
    /// its old level: the prayers, meals, shows and stays go on in the grown building.
    /// </summary>
    [Theory]
    [InlineData(BuildUnitId.Reception)]
    [InlineData(BuildUnitId.Churches)]
    [InlineData(BuildUnitId.Canteen)]
    [InlineData(BuildUnitId.LiveHouse)]
    [InlineData(BuildUnitId.MedicalRoom)]
    [InlineData(BuildUnitId.VIPDormitory)]
    [InlineData(BuildUnitId.Library)]
    public void Expanding_a_building_leaves_those_inside_where_they_are(int buildingId)
    {
        var (expanded, moved) = StillInside(buildingId, expand: true);
        var (kept, _) = StillInside(buildingId, expand: false);

        Assert.True(moved == 0 && expanded.Zip(kept).All(pair => pair.First >= pair.Second - 1),
            $"{moved} moved at once; of the guests inside, still there each second: {string.Join(", ", expanded)}; "
            + $"left at its level: {string.Join(", ", kept)}");
    }

    private static (int[] StillInside, int Moved) StillInside(int buildingId, bool expand)
    {
        const int Stars = 30, Coins = 100_000, Seconds = 10;
        using var game = HeadlessGame.Start(ReadyToExpand(buildingId).With("Star1", Stars));
        Grant(ResourcesType.Coin, Coins);
        var area = TownPlan.Plots.Single(plot => (int)plot.Building == buildingId).Area;
        List<Character> Inside() => CharacterManager.Instance.characters.FindAll(one => area.Contains(one.Node.Position));
        game.RunUntil(() => Inside().Count >= Guests, withinSeconds: 900);

        GameManager.Instance.OpenUpgradeUIByRay(UpgradeManager.instance.BuildingDic[buildingId].UnitIdList[0]);
        game.RunUntil(() => PlainChurch.Sheet.CloseMaskBtn.IsUsable);
        var before = Inside().ToDictionary(one => one, one => one.Node.Position);
        if (expand) game.Click("LevelUpButton");
        game.Step();
        int moved = before.Count(one => !one.Key.Node.IsAlive() || Vector3.Distance(one.Key.Node.Position, one.Value) > Step);
        Assert.Equal(expand ? 2 : 1, BuildManager.Instance.GetBuild(buildingId)!.GetCurBuildLevel());

        var still = new int[Seconds];
        for (int second = 0; second < Seconds; second++)
        {
            game.Run(1);
            still[second] = Inside().Count(before.ContainsKey);
        }
        return (still, moved);
    }

    /// <summary>A plain town in which every unit that the building's first level asks for stands at that level.</summary>
    private static GameSetup ReadyToExpand(int buildingId)
    {
        var setup = GrownTown.At(Grade.Plain);
        GameContent.Register();
        var table = SceneUpgradeData.Load(UpgradeManager.TablePath + HeadlessGame.WorldId);
        foreach (var need in table.buildModleData.Single(building => building.BuildingId == buildingId).buildUpgradeDatas[0].UpgradeNeed)
        {
            var (id, level) = (Number(need.Split(',')[0]), Number(need.Split(',')[1]));
            var steps = table.unitEvolveLimitDic.GetValueOrDefault(table.unitData.Single(unit => unit.UnitId == id).UnitEvolveLimitId)
                ?.unitEvolveDatas ?? [];
            setup = setup.WithLevel(id, level).With(UpgradeKeys.EvolveSteps(id, HeadlessGame.WorldId), steps.Count(step => step.level <= level));
        }
        return setup;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
