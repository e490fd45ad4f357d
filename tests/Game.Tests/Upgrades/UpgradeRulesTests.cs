/*
 * Checks the rules behind the upgrades: states, income, service times, limits, unlocking and the
 * loading of the table, mostly by calling the managers instead of clicking. A test shapes its
 * saved game through the setup and changes the upgrade table through amend, both handed to Start,
 * and then reads units and buildings from the manager's dictionaries. Objects read before a
 * restart belong to the game that ended, so they are fetched again. The faulty-table test is the
 * exception: it starts no game and loads the table directly.
 */
using static Quorvale.Tests.PlainChurch;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class UpgradeRulesTests
{
    /// <summary>
    /// What offerings pay now, with the boosts of decorations and directors included.
    /// </summary>
    private static int Pay => Upgrades.GetBuildIncome(Offerings).GetValueInt();

    /// <summary>
    /// Pay is 10 a level times the multiples of the evolves done: 2, then 3, then 5. At level 6
    /// with one evolve that is 120, and the evolve due next makes it 360. A limit still shows the
    /// next level's pay (660), while at the maximum next equals now. The last row is saved beyond
    /// the table and must come back as level 20, fully evolved.
    /// </summary>
    [Theory]
    [InlineData(3, 0, UIButtonStatusType.Normal, 0, 30, 40)]
    [InlineData(4, 0, UIButtonStatusType.Evolve, 0, 40, 80)]
    [InlineData(4, 1, UIButtonStatusType.Normal, 1, 80, 100)]
    [InlineData(6, 1, UIButtonStatusType.Evolve, 1, 120, 360)]
    [InlineData(10, 2, UIButtonStatusType.Limit, 1, 600, 660)]
    [InlineData(20, 3, UIButtonStatusType.Max, 2, 6000, 6000)]
    [InlineData(99, 9, UIButtonStatusType.Max, 2, 6000, 6000)]
    public void A_saved_unit_comes_back_in_its_state_and_look_with_its_income(
        int level, int evolved, UIButtonStatusType state, int model, int now, int next)
    {
        using var game = Start(Saved(level, evolved));

        Assert.Equal((Math.Min(level, 20), state, model), (Unit().curlevel, Unit().uIButtonStatusType, Unit().EvolveModeIndex));
        Assert.Equal((now, next), (Pay, Upgrades.GetIncome(Offerings, IsNext: true).GetValueInt()));
    }

    /// <summary>
    /// With nothing saved, units without an unlock cost get level 1 and the others stay at 0. These
    /// levels are gifts, so they must not earn the star experience that a bought level does.
    /// </summary>
    [Fact]
    public void A_first_start_opens_the_free_buildings_and_gives_free_units_a_level_without_experience()
    {
        using var game = Start(new GameSetup());

        Assert.Equal([10, 11, 12, 14], Upgrades.BuildingDic.Keys.Where(Upgrades.GetBuildUnlock));
        Assert.All(Upgrades.UnitDic.Values, unit =>
            Assert.Equal(unit.UnlockCost.IsFree ? 1 : 0, Townsfolk.Saved($"1_{unit.UnitId}")));
        Assert.Equal(0, Held(ResourcesType.StarEXP));
        Assert.True(Upgrades.IsInitUnit);
    }

    [Fact]
    public void Decorations_and_directors_raise_the_pay_and_directors_shorten_the_service_down_to_a_floor()
    {
        // The number is appended to the key, which makes it the saved level of director 1, here
        // hired at level 1.
        using var game = Start(Saved(offerings: 2).WithLevel(Glass, 5).With(Director.DIRECTOR_LEVEL + 1, 1));
        var directors = DirectorManager.Instance.GetDirectorsByBuilding(Church);
        var hastener = directors.First(director => director.directorData.EffectUnitId.Contains(Psalms));

        DirectorManager.Instance.GetDiretor(1)!.EffectValue["Income"] = 0.5f;
        hastener.EffectValue["Time"] = 0.25f;
        // Offerings at level 2 pay 20 unboosted, and the director's half alone would make that 30;
        // 45 shows that Glass adds its share too. A time effect of 0.25 takes a quarter off the
        // service, which leaves 15 seconds.
        Assert.Equal((45, 15f), (Pay, Upgrades.GetUnitTime(Psalms, IsNext: false)));

        // An effect above 1 would take away more than the whole time, so the result stops at 0.1
        // seconds. Unit 990101 has 30 seconds under the same effect.
        hastener.EffectValue["Time"] = 1.5f;
        Assert.Equal((0.1f, 30f), (Upgrades.GetUnitTime(Psalms, IsNext: false), Upgrades.GetUnitTime(990101, IsNext: false)));
    }

    /// <summary>
    /// With offerings at 5 of 10, a mean of 1 is reached only if Psalms counts for more than a full
    /// share, so single units are not cut off at 1. In the last row offerings at 15 are halfway
    /// from 10 to 20: progress counts from the last building level, not from zero.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, 0.5f)]
    [InlineData(1, 5, 3, 1)]
    [InlineData(2, 15, 2, 0.5f)]
    public void A_buildings_progress_is_the_unclamped_mean_since_its_last_level(
        int church, int offerings, int psalms, float progress)
    {
        using var game = Start(Saved(offerings).WithLevel(Church, church).WithLevel(Psalms, psalms));

        Assert.Equal(progress, Upgrades.BuildingDic[Church].NowProgress);
    }

    /// <summary>
    /// The money covers one level with 1 left over, so the second call must change nothing. The
    /// first purchase happens with no sheet to play its effects, and the unit must not stay in a
    /// busy status that would block the sheet opened later.
    /// </summary>
    [Fact]
    public void Nothing_is_bought_without_the_money_and_a_purchase_with_no_panel_open_does_not_freeze_the_next_panel()
    {
        using var game = Start(money: LevelPrice + 1);
        Upgrades.UpgradeUnit(Offerings);
        Upgrades.UpgradeUnit(Offerings);
        Assert.Equal((2, 1), (Unit().curlevel, Held(ResourcesType.Money)));

        game.Open();
        Grant(ResourcesType.Money, LevelPrice);

        Assert.Equal(UIStatusType.None, Unit().uIStatusType);
    }

    /// <summary>
    /// Three limits compete: the director's is already met, the church's applies only at level 10,
    /// and Psalms at level 5 is what holds offerings at level 2. The building's level-up works the
    /// limits out anew and must arrive at the same one.
    /// </summary>
    [Fact]
    public void The_limit_shown_is_the_one_that_holds_the_unit_also_after_a_building_level_up()
    {
        using var game = Start(Saved(offerings: 2).With(Director.DIRECTOR_LEVEL + 1, 1), amend: table => table.Limit(
            (2, UpgradeLimitNeed.DirectorLevel, 1, 1), (2, UpgradeLimitNeed.UnitLevel, Psalms, 5),
            (10, UpgradeLimitNeed.BuildLevel, Church, 3)));

        Upgrades.BuildingDic[Church].UpgradeBuilding();

        Assert.Equal(UIStatusType.BuildingLimit, Unit().uIStatusType);
        Assert.Equal($"{Unit(Psalms).Name_LanguageId}/5", Unit().GetLimitString());
    }

    /// <summary>
    /// Glass is made to wait for Psalms at level 2. While it is hidden, opening the sheet on it
    /// selects offerings instead. One purchase of Psalms meets the condition, and Glass then
    /// appears as locked, not as bought.
    /// </summary>
    [Fact]
    public void A_hidden_unit_names_the_unit_it_waits_for_and_appears_once_that_unit_of_its_own_building_is_bought_up()
    {
        using var game = Start(money: 10_000, amend: table =>
        {
            var glass = table.Record(Glass);
            (glass.UnitShowNeedPre, glass.UnitShowNeedId, glass.UnitShowNeedValue) =
                (nameof(UnitUIShowNeed.UnitLevel), Psalms, 2);
        });
        Assert.Contains(Unit(Psalms).Name_LanguageId, Upgrades.GetUnlockCondition(Glass, needn: false));

        game.Open(Glass);
        Assert.Equal(Offerings, Upgrades.SelectUnitId);
        Upgrades.UpgradeUnit(Psalms);

        Assert.True(Upgrades.GetUnlockConditionMet(Glass));
        Assert.Equal(UIButtonStatusType.Lock, Unit(Glass).uIButtonStatusType);
    }

    /// <summary>
    /// Pews is set to use a text key with a number at its end, and a reload must look up that same
    /// form. The reload may report missing texts, but only for keys that begin with Unit_Pew; any
    /// other error fails the test.
    /// </summary>
    [Fact]
    public void A_change_of_language_keeps_numbered_keys_and_reaches_the_unlock_description()
    {
        using var game = Start(amend: table => table.Record(Pews).NeedIconNameNumber = true);
        var texts = LanguageManager.Instance.LanguagePackDic;
        (texts["Unit_Pew1"], texts["Building_Library_About"]) = ("Banc", "Des livres");

        Upgrades.ReloadLanguage();

        Assert.Equal(("Banc", "Des livres"), (Unit(Pews).Name_LanguageId, Upgrades.BuildingDic[BuildUnitId.Library].unlockDes));
        Assert.All(game.TakeErrors(), missingText => Assert.Contains("'Unit_Pew", missingText));
    }

    /// <summary>
    /// The crash follows the click on the build button directly, so payment and countdown must both
    /// be saved by then. Of the 240 seconds, 200 pass while the game is closed and have to count,
    /// which leaves about 40 for the last wait of at most 60.
    /// </summary>
    [Fact]
    public void A_building_that_is_paid_for_survives_a_crash_at_once_and_stands_when_its_countdown_ends()
    {
        using var game = Start(Saved().With("Star1", 5), amend: table =>
        {
            var record = table.buildModleData.Single(building => building.BuildingId == BuildUnitId.LiveHouse);
            (record.UnlockCostValue, record.UnlockStarNumber, record.UnlockNeedTime) = ("500", 5, 240);
        }, money: 500);
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.LiveHouseShowTime);
        game.Run(1);
        // A building that is not open yet brings its unlock dialog and must not become the
        // selected one.
        Assert.Equal(UpgradeManager.NoSelection, Upgrades.SelectBuildingId);

        game.Click(UIManager.Instance.GetPanel<UnlockTip>(UIName.UnlockTip).BuildBtn);
        game.CrashAndRestart();
        var liveHouse = Upgrades.BuildingDic[BuildUnitId.LiveHouse];
        Assert.Equal((true, 0), (liveHouse.IsUnlocking, Held(ResourcesType.Money)));

        game.Restart(away: TimeSpan.FromSeconds(200));
        liveHouse = Upgrades.BuildingDic[BuildUnitId.LiveHouse];
        Assert.InRange(liveHouse.buildUnlockTimeText!.FillAmoutNowTime, 200, 210);
        game.RunUntil(() => liveHouse.IsUnlock, withinSeconds: 60);
        Assert.Equal((1, 0), (liveHouse.curLevel, Townsfolk.Saved("1_13_UnlockRemainder")));
        Assert.True(BuildManager.Instance.GetBuild(BuildUnitId.LiveHouse)!.IsUnlock());
    }

    /// <summary>
    /// Each row swaps one piece of the table's text for a broken one: an unknown type, a cost that
    /// is no number, a misspelt name, a wrong separator, a missing array or a text in place of an
    /// id. The error has to name the place, so that whoever edits the table can find it.
    /// </summary>
    [Theory]
    [InlineData("\"UnitTypeId\": 1001, \"Icon\"", "\"UnitTypeId\": 7, \"Icon\"", "unit 100101")]
    [InlineData("\"UpgradeCostValue\": \"0\", \"AddStarExp\"",
        "\"UpgradeCostValue\": \"3/Q\", \"AddStarExp\"", "level rows 100101")]
    [InlineData("\"UnitUpgradeType\": \"Time\"", "\"UnitUpgradeType\": \"Tme\"", "level rows 100301")]
    [InlineData("[\"100101,", "[\"100101;", "building 10, level 1")]
    [InlineData("\"unitTypeDatas\"", "\"unitTypes\"", "seven arrays")]
    [InlineData("\"UnitId\": 100201", "\"UnitId\": \"many\"", "unitData[1]")]
    public void A_faulty_table_is_refused_with_the_name_of_the_record(string sound, string faulty, string record)
    {
        GameContent.Register();
        // If the sound text is no longer in the table, nothing is replaced and no error comes, so
        // a row that has gone stale fails instead of passing unnoticed.
        string table = Resources.Text(TablePath)!.Replace(sound, faulty);
        Resources.Register(TablePath, () => table);

        Assert.Contains(record, Assert.Throws<InvalidDataException>(() => SceneUpgradeData.Load(TablePath)).Message);
        Runtime.Shutdown();
    }
}
