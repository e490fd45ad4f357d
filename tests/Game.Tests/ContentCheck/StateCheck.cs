/*
 * Checks that the star levels, upgrade units, buildings, camera and effects of the shipped content
 * agree with one another once the guide is over. Each test case gets its own started game from the
 * field initialiser, and Dispose ends it. The tests seldom name that game: they reach its state
 * through the static World, Upgrades and manager instances, which need it running.
 */
namespace Quorvale.Tests;

/// <summary>What the game's state expects of the shipped tables and scene, and would not complain about by itself.</summary>
public sealed class StateCheck : IDisposable
{
    /// <summary>
    /// The second argument of Range is a count: 130101 with 6 runs to 130106.
    /// </summary>
    private static readonly int[] UnitsOfTheEstimate =
    [
        100101, 100201, 100301, 110101, 110201, 110301, 120101, 120201, .. Enumerable.Range(130101, 6), 130201,
        150101, 150201, 150301, 150401, .. Enumerable.Range(160201, 4), 160501, .. Enumerable.Range(170101, 6), 170301,
    ];

    private readonly HeadlessGame game = HeadlessGame.AfterGuide();

    private static GameSceneData World => G.dc.gsd;
    private static UpgradeManager Upgrades => UpgradeManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_star_level_is_in_its_row_costs_something_and_pays_what_the_pop_up_can_pay()
    {
        foreach (var (index, row) in World.starLevels.Index())
        {
            Assert.True(row.Level == index + 1 && row.LvUpExp > 0, $"Star row {index} is out of order or free.");
            // Only the first and the last row may come without a reward.
            Assert.True(row.resDatas.Count > 0 || index == 0 || row == World.starLevels[^1],
                $"Star level {row.Level} pays nothing.");
            Assert.All(row.resDatas, reward => Assert.Contains(reward.type, (string[])[G.MONEY, G.DIAMOND, G.COIN]));
            Assert.All(row.resDatas, reward => Assert.True(reward.GetCurrency() > new Currency(0)));
            // Function names and reward types are both looked up as text keys, so each needs a
            // text, and none may contain a colon.
            foreach (string key in row.FunctionDatas.Concat(row.resDatas.Select(reward => reward.type)))
                Assert.True(!key.Contains(':') && LanguageManager.Instance.GetNewLanguage(key) != LanguageManager.MissingText,
                    $"Star level {row.Level} names the unknown text {key}.");
        }
    }

    [Fact]
    public void Rows_by_star_level_ascend_from_one_and_leave_nothing_at_zero()
    {
        AssertAscendFromOne(World.starLevelRelationConfigs.Select(row => row.Level));
        Assert.All(World.starLevelRelationConfigs, row => Assert.DoesNotContain(0f, (float[])
        [
            row.CivilianNumberRatio, row.VipNumberRatio, row.ReceptionRatio, row.ChurchesRatio, row.CanteenRatio,
            row.LiveHouseRatio, row.MedicalRoomRatio, row.VIPDormitoryRatio, row.LibraryRatio, row.OfflineTripeDiamonds,
        ]));

        AssertAscendFromOne(G.dc.gd.levelRelationAdsConfigs.Select(row => row.StartLevel));
        Assert.All(G.dc.gd.levelRelationAdsConfigs, row => Assert.DoesNotContain(0, (int[])
        [
            row.PlaneMoneyRatio.Count, row.OneSumDiamonds.Count, row.OneSumCoins.Count, row.ComeToXCar.Count, row.customer.Count,
        ]));

        // Adding 1, dropping duplicates and sorting must change nothing. Levels 1, 3, 5 pass; 2, 3
        // lacks the 1, while 1, 3, 3 and 1, 5, 3 come out different. An empty table fails too, as
        // it would become a lone 1.
        static void AssertAscendFromOne(IEnumerable<int> levels) => Assert.Equal(levels.Append(1).Distinct().Order(), levels);
    }

    [Fact]
    public void Star_bound_entries_name_real_elements_at_levels_that_can_be_reached()
    {
        Assert.Empty(World.mainUIShowMissionDatas);
        Assert.All(World.mainUIShowStarDatas.Select(entry => entry.Split(':')), entry =>
        {
            // Level 0 and the highest level both count as reachable; a level that is no number
            // makes the parse throw and fails the test.
            Assert.InRange(int.Parse(entry[0]), 0, StarLevelManager.Instance.GetMaxLevel());
            Assert.NotNull(GameManager.Instance.mainUI.GetTag(entry[1]));
        });
    }

    [Fact]
    public void The_upgrade_table_has_every_unit_that_the_estimate_reads() =>
        Assert.Empty(UnitsOfTheEstimate.Except(Upgrades.UnitDic.Keys));

    [Fact]
    public void Every_unit_and_building_has_a_camera_mark_and_every_tap_target_is_on_a_tap_layer()
    {
        var marks = GameManager.Instance.shotManager.buildingTags;

        // Units and buildings share one list of marks, so a building's id is looked for under
        // UnitId as well.
        Assert.Empty(Upgrades.UnitDic.Keys.Concat(Upgrades.BuildingDic.Keys).Except(marks.Select(mark => mark.UnitId)));
        // Inactive nodes are searched too, but only those with a BoxCollider have to be on one of
        // the two layers.
        Assert.DoesNotContain(Scene.FindAll<BuildingTag>(includeInactive: true).Select(tag => tag.Node),
            node => node.Get<BoxCollider>() is not null && node.Layer is not (GameManager.BuildingLayer or GameManager.RoomTapLayer));
    }

    [Fact]
    public void Every_locked_building_has_a_hidden_unlock_effect()
    {
        var locked = Upgrades.BuildingDic.Where(building => !building.Value.IsUnlock).Select(building => building.Key);
        // An effect that already shows is left out here, so its locked building is reported just
        // as if it had none.
        var hidden = UnlockFxMgr.Instance.DataList.Where(effect => !effect.ShowFxObj.Active);

        Assert.Empty(locked.Except(hidden.Select(effect => effect.Id)));
    }

    [Fact]
    public void The_camera_starts_inside_its_bounds_and_allows_the_zooms_that_the_game_directs()
    {
        var limits = World.cameraBoundary;

        Assert.True(limits is { minSize: <= 10, maxSize: >= 23 });
        // Height is left out: only the root's position on the ground plane must equal the table's
        // start, and exactly.
        Assert.Equal(new Vector2(limits.CameraStartPosition), CameraManager.Instance.cameraRoot.Position.XZ());
    }
}
