/*
 * Buys everything there is to buy in a town fresh from the guide, lists the furniture in its
 * buildings by node path and scale, restarts the game and compares the two lists. Grow takes one
 * building at a time to the end and hands single purchases to Buy, while Furniture just reads the
 * scene.
 */
namespace Quorvale.Tests;

/// <summary>A town is furnished in two ways, purchase by purchase and all at once from a save, and both must agree.</summary>
public sealed class GrowthTests
{
    private const int BuildingLevel = 2;

    [Fact]
    public void A_town_bought_in_a_hurry_looks_the_same_after_a_restart()
    {
        using var game = HeadlessGame.AfterGuide();
        Townsfolk.StopArrivals();

        foreach (var building in UpgradeManager.instance.BuildingDic.Values) Grow(game, building);
        // Two seconds let the last pops finish, so that no scale is read halfway through one.
        game.Run(2);
        var bought = Furniture();
        game.Restart();

        Assert.Equal(bought, Furniture());
    }

    // Purchases come a frame apart, so that their pops overlap.
    private static void Grow(HeadlessGame game, BuildingStagingData building)
    {
        if (!building.IsUnlock)
        {
            building.CreateUnlockTips();
            building.AddOfflineTime(building.UnlockMaxTime);
            game.RunUntil(() => building.IsUnlock);
        }

        // Units go first: the building is raised only when no unit has a cost left. The units are
        // then looked through again, and the loop ends when none has a cost and the building is at
        // level 2.
        while (true)
        {
            game.Step();
            if (building.UnitDic.Values.FirstOrDefault(unit => unit.GetNowCost() is not null) is { } unit) Buy(unit);
            else if (building.curLevel < BuildingLevel) building.UpgradeBuilding();
            else return;
        }
    }

    private static void Buy(UnitStagingData unit)
    {
        var upgrades = UpgradeManager.instance;
        if (!unit.IsUnlock) upgrades.DoUnlockUnit(unit.UnitId);
        else if (unit.IsEvolve) upgrades.DoEvolveUnit(unit.UnitId);
        else upgrades.DoUpgradeUnit(unit.UnitId);
    }

    /// <summary>
    /// Sorting the text keeps the order in which the scene yields its nodes out of the comparison.
    /// </summary>
    private static List<string> Furniture() =>
    [
        .. from building in Scene.FindAll<BuildSceneBase>()
           from piece in building.Node.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Node)
           where piece.GetInParents<Character>() is null && piece.GetInParents<Car>() is null
           let look = $"{piece.Path} {piece.LocalScale:F2}"
           orderby look
           select look,
    ];
}
