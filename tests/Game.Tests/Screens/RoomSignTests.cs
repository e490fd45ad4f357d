using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>A shut room of the lodge says what it waits for only while it waits: the sign goes when the lodge is raised.</summary>
public sealed class RoomSignTests
{
    private const string WaitsForLevel2 = "Needs Noble Lodge level 2";
    private const string WaitsForLevel3 = "Needs Noble Lodge level 3";

    [Fact]
    public void A_room_sign_goes_the_moment_the_lodge_reaches_its_level_and_stays_gone_after_a_restart()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .With(G.STAR + HeadlessGame.WorldId, 17));
        game.Run(2);
        Assert.Equal([WaitsForLevel2, WaitsForLevel3], SignsOverTheLodge(game));

        var cost = UpgradeManager.instance.BuildingDic[BuildUnitId.VIPDormitory].UpgradeCost;
        GameManager.Instance.AddResource(cost.GetResourcesType(), cost.ResourcesCurrency, "GM");
        UpgradeManager.instance.UpgradeBuilding(BuildUnitId.VIPDormitory);
        game.Run(0.5f);
        Assert.Equal(2, UpgradeManager.instance.BuildingDic[BuildUnitId.VIPDormitory].curLevel);
        Assert.Equal([WaitsForLevel3], SignsOverTheLodge(game));
        Assert.True(The<VIPDormitory>().lstDormitory[2].lockItem!.ActiveInScene);

        game.Restart();
        game.Run(2);
        Assert.Equal([WaitsForLevel3], SignsOverTheLodge(game));
    }

    private static List<string> SignsOverTheLodge(HeadlessGame game)
    {
        GrownTown.LookAt(TownPlan.Plots.Single(plot => plot.Id == BuildUnitId.VIPDormitory), 16);
        game.Run(0.2f);
        return [.. game.VisibleTexts().Where(text => text.StartsWith("Needs Noble", StringComparison.Ordinal)).Select(text => text.Replace('\n', ' ')).Order()];
    }
}
