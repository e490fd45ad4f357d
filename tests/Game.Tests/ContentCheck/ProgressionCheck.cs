/*
 * Holds the shipped progression tables against each other and against the texts, pictures, figures
 * and units that they name. xUnit makes a new instance for each test, so each has its own game and
 * its own list of faults. Most checks go through Expect or ExpectText, which note a fault and
 * carry on, and Dispose then fails the test with the whole list. The few direct asserts stop their
 * test at once.
 */
using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>What the shipped tasks, directors, chests, mayor and guide must keep to, where a slip would fail silently.</summary>
public sealed class ProgressionCheck : IDisposable
{
    private const int MostPips = 8;
    /// <summary>
    /// An UpgradeUnit task names either a unit or a building in its dataId, and only the length
    /// tells which: six digits are a unit, fewer a building.
    /// </summary>
    private const int UnitIdDigits = 6;

    private static readonly ResourcesType[] Purses = [ResourcesType.Money, ResourcesType.Diamond, ResourcesType.Coin];

    private readonly HeadlessGame game = HeadlessGame.AfterGuide();
    private readonly List<string> faults = [];

    private static MissionData Table => Missions.m_missionData;
    private static UpgradeManager Upgrades => UpgradeManager.instance;

    /// <summary>
    /// The game is closed before the assert, because a failing assert throws and would leave it
    /// running.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_task_table_and_its_texts_are_what_the_curves_give()
    {
        static string Read(string file) => File.ReadAllText(Repository.PathOf(file));
        // Builds the table afresh from the two curve files. The comparisons below are of whole
        // strings, so even a difference in spacing makes the shipped files stale.
        var table = new TaskTable(Curves.Parse(Read(UpgradeTable.CurvesFile)),
            Curves.Parse<TaskCurves>(Read(TaskTable.CurvesFile)));

        Expect(table.ToJson() == Read(TaskTable.TableFile), "The tasks are stale: run ./workbench tables");
        Expect(table.ToTextsJson(Read(TaskTable.NamesFile)) == Read(TaskTable.TextsFile),
            "The task texts are stale: run ./workbench tables");
    }

    [Fact]
    public void Tasks_have_ids_words_pictures_and_rewards_that_work()
    {
        // Ids must be unique across all three lists together, so they are gathered before
        // counting. A count of one is the mission finding itself.
        Mission[] all = [.. Table.curMissionList, .. Table.curAchieveList, .. Table.curMunicipalList];
        Expect(Table.curMissionList.Count >= 100, "There are fewer than 100 tasks");
        foreach (var mission in all)
        {
            Expect(mission.id is >= 10_000_000 and <= 99_999_999 && all.Count(other => other.id == mission.id) == 1,
                $"Id {mission.id} is short or taken");
            Expect(mission.resourcesData is { value: > 0, eType: > ResourcesType.None and <= ResourcesType.EpicChest },
                $"{mission.id} pays nothing");
        }
        foreach (var task in Table.curMissionList)
        {
            Expect(MissionView.Icon(task.icon) is not null, $"Task {task.id} has no picture {task.icon}");
            // A building's summed levels are too many to name on the card beside the building; its meter gives them. A
            // building's first level is its opening, which the words name without a figure.
            bool opening = task.m_conditionType == MissionConditionType.UpgradeUnit && task.dataId.Length < UnitIdDigits
                && task.conditionValue1.GetValueInt() == 1;
            // A text that needs no figure passes an empty placeholder, which every string
            // contains, so only its presence is checked.
            ExpectText(task.desc, task.m_conditionType == MissionConditionType.UpgradeBuildingTotal || opening ? "" : "**");
        }
    }

    [Fact]
    public void Every_task_can_be_read_on_its_card()
    {
        // One card on screen is refilled with each task in turn. A label shrinks to fit its
        // rectangle, so a text that is too long shows up as a font size below 22.
        var card = RowsOnScreen[0];
        foreach (var task in Table.curMissionList)
        {
            card.Fill(task);
            Expect(card.taskDesc.ShownFontSize >= 22, $"\"{card.taskDesc.Text}\" is too long for its card");
        }
    }

    /// <summary>Else "Show me" opens a unit that is held until an Expand that no task has asked for yet.</summary>
    [Fact]
    public void No_task_asks_for_a_level_before_the_expansion_that_it_needs()
    {
        var tasks = Table.curMissionList.Where(task => task.m_conditionType == MissionConditionType.UpgradeUnit).ToList();
        // Finds the task that asks for exactly this building at exactly this level. A smaller
        // priority counts as earlier.
        int Priority(int buildingId, int level) => tasks.FirstOrDefault(task =>
            task.dataId == $"{buildingId}" && task.conditionValue1.GetValueInt() == level)?.priority ?? int.MinValue;

        foreach (var task in tasks.Where(task => task.dataId.Length == UnitIdDigits))
        {
            var unit = Upgrades.UnitDic[int.Parse(task.dataId)];
            int level = task.conditionValue1.GetValueInt();
            // The highest building level demanded by any limit that lies below the level asked
            // for, or 1 when there is none. With limits at unit level 10 for building level 2 and
            // at 20 for 3, a task for level 15 needs 2, while a task for level 10 still needs 1,
            // as the comparison is strict.
            int expansion = UpgradeManager.sceneUpgradeData!.unitUpgradeLimitDic.GetValueOrDefault(unit.m_data.UnitUpgradeLimitId)
                ?.LimitDatas.Where(limit => limit.Kind == UpgradeLimitNeed.BuildLevel && limit.level < level)
                .Max(limit => (int?)limit.UpgradeLimitValue) ?? 1;
            Expect(expansion == 1 || Priority(unit.BuildingId, expansion) < task.priority,
                $"Task {task.id} asks for {task.dataId} at {level} before its building's level {expansion}");
        }
    }

    [Fact]
    public void Milestones_and_candle_goals_rise()
    {
        int[] milestones = Targets(Table.curAchieveList, MissionConditionType.MissionComplete);
        // Pairs each milestone with the one before it, starting from 0: milestones 3, 8 and 15
        // give steps 3, 5 and 7.
        int[] steps = [.. milestones.Zip([0, .. milestones], (target, before) => target - before)];
        Expect(milestones[^1] <= Table.curMissionList.Count, "The last milestone needs more tasks than there are");
        // The steps may repeat but not shrink, so the first is the smallest and the last the
        // largest, and testing those two ends bounds them all.
        Expect(steps[0] >= 2 && steps[^1] <= MostPips && steps.Order().SequenceEqual(steps),
            "The milestone steps shrink or do not fit the pips");
        // Called only for the checks it makes; the targets themselves are not needed.
        Targets(Table.curMunicipalList, MissionConditionType.CollectCandles);

        int[] Targets(List<Mission> goals, MissionConditionType condition)
        {
            int[] targets = [.. goals.Select(goal => goal.conditionValue1.GetValueInt())];
            Expect(goals.All(goal => goal.m_conditionType == condition && goal.dataId == ""), $"Not all goals count {condition}");
            // Removing duplicates before sorting makes the rise strict: 5, 5, 8 fails as surely as
            // 8, 5.
            Expect(targets.Distinct().Order().SequenceEqual(targets), $"The targets of {condition} do not rise");
            return targets;
        }
    }

    [Fact]
    public void Directors_cover_the_town_and_act_on_their_units()
    {
        foreach (int building in Upgrades.BuildingDic.Keys)
            Expect(Directors.GetDirectorsByBuilding(building).Count > 0, $"Building {building} has no director");

        foreach (var director in Directors.DJD.directorDatas)
        {
            string who = $"Director {director.id}";
            Expect(Directors.IsContainsDirector(director.id), $"{who} belongs to no world");
            Expect(Directors.GetSpriteByAtlas(director.headIconName) is not null, $"{who} has no portrait");
            Expect(Resources.Template("Model/" + director.modelName) is not null, $"{who} has no figure");
            Expect(director.employType == ManagerEmployType.allStar
                && director.employCondition <= StarLevelManager.Instance.GetMaxLevel(), $"{who} can never be hired");
            // The sets must match both ways: an effect that no unit has fails, and so does a
            // unit's upgrade type that the director does not list. Order and repeats do not
            // matter.
            Expect(director.EffectUnitId.Select(Upgrades.GetUnitUpgradeType).ToHashSet().SetEquals(director.effect),
                $"{who} has effects that its units lack");
            // The arrays effect, effectExplain and each level's effectValues run in parallel, so
            // their lengths must agree; the time check further down looks a value up by its
            // effect's index.
            Expect(director.effectExplain.Length == director.effect.Length && director.unlockCount > 0, $"{who} is incomplete");
            Expect(director.directorUpgradeData.All(row => row.needExp > 0 && row.effectValues.Length == director.effect.Length),
                $"{who} has a bad level");
            ExpectText(director.NamdLanguageId);
            foreach (string key in director.effectExplain) ExpectText(key, "*");
        }

        // Lists, for each unit, what each director saves on it at the last level in the director's
        // table, where the effect is taken to be strongest.
        var timeSaved = Directors.DJD.directorDatas.Where(director => director.effect.Contains("Time")).SelectMany(director =>
            director.EffectUnitId.Select(unit =>
                (unit, Most: director.directorUpgradeData[^1].effectValues[Array.IndexOf(director.effect, "Time")])));
        // Savings on one unit add up, and 10,000 would leave no time at all: directors with 4,000
        // and 5,000 pass together, two with 5,000 do not.
        foreach (var unit in timeSaved.GroupBy(each => each.unit))
            Expect(unit.Sum(each => each.Most) < 10_000, $"Directors take all the time of unit {unit.Key}");
    }

    [Fact]
    public void Chests_can_be_filled_in_a_new_town()
    {
        var chests = ChestManager.Instance.chestData;
        var rare = ChestData.GetCardIds(DirectorQuality.Rare);
        Expect(rare.Contains(G.dc.gd.baseData.FristCoachId), "The first director is not a rare one on offer at the start");
        Expect(ChestData.GetCardIds(DirectorQuality.Epic).Count > 0, "No epic director is on offer at the start");
        Expect(Panel<ChestPlane>(UIName.ChestPanel).ItemList.Count >= 2 + Directors.directorDict.Count, "Too few card slots");

        foreach (var chest in ((int[])[1, 2, 3]).Select(id => chests.chestDataDic[id]))
        {
            // Counts the chest's rows that give this kind of thing.
            int Rows(ResourcesType kind) => chests.RowsOf(chest).Count(row => row.itemType == kind);
            Expect(chest.RewardIdList.All(chests.chestRewardDic.ContainsKey), $"{chest.name} names a row that does not exist");
            Expect(Rows(ResourcesType.Coin) > 0 && Rows(ResourcesType.Diamond) == 0,
                $"{chest.name} needs coins and can give no diamonds");
            Expect(Rows(ResourcesType.RareCard) <= rare.Count, $"{chest.name} has more rare rows than directors on offer");
            // Both sides are yes-or-no answers: there must be rare rows exactly when the chest
            // promises rare cards. A count without rows could not be filled, and rows without a
            // count would give nothing.
            Expect(Rows(ResourcesType.RareCard) > 0 == chest.rareCardCount > 0, $"{chest.name}'s rare rows and count disagree");
            Expect(Rows(ResourcesType.EpicCard) > 0 == chest.epicCardCount > 0, $"{chest.name}'s epic rows and count disagree");
        }
    }

    [Fact]
    public void The_mayor_has_time_to_finish_each_line()
    {
        foreach (var line in MunicipalManager.Instance.Lines)
        {
            ExpectText(line.value);
            // Half a second plus one second for every 20 characters, so a line of 40 characters
            // must stay longer than 2.5 seconds.
            Expect(line.duration > 0.5f + Words.Of(line.value).Length / 20f, $"The mayor's line {line.id} is cut short");
        }
    }

    [Fact]
    public void The_guide_has_its_lines_its_task_and_one_anchor_for_each_hand()
    {
        var lines = G.dc.gsd.guideTalls!;
        Expect(lines.Select(line => line.id).SequenceEqual(Enumerable.Range(1, 11)), "The guide needs lines 1 to 11");
        Expect(lines.All(line => line.waitDuration >= 1 && line.isAutoNextStep == line.id is >= 4 and <= 8),
            "A guide line waits wrongly");
        lines.ForEach(line => ExpectText(line.languageId));
        Expect(Table.curMissionList[0] is { id: NoviceGuidance.FirstTask, dataId: "110201", conditionValue: "5" } first
            && Purses.Contains(first.resourcesData.eType), "The first task is not the guide's");

        // Sorting by tag makes the comparison independent of the order in the scene, and comparing
        // the whole list catches a missing anchor as well as a doubled one. Inactive anchors are
        // included.
        var anchors = Scene.FindAll<UINoviceFinger>(includeInactive: true).OrderBy(anchor => anchor.fingerTag);
        Assert.Equal(
            ["RecruitingNuns False", "UpgradeFingerGuide False", "TaskCanClick False", "TaskGoClick True"],
            anchors.Select(anchor => $"{anchor.fingerTag} {anchor.isUseParentBtn}"));
    }

    [Fact]
    public void A_guide_line_that_goes_on_by_itself_stays_until_it_is_read_in_every_language()
    {
        float typingSpeed = Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single().TallGuide.TalkSpeed;
        // Taken from the language entries directly, so that each language is checked and not just
        // the one the game is running in.
        var texts = Languages.Entries.ToDictionary(entry => entry.Key, entry => entry.ByLanguage);
        foreach (var line in G.dc.gsd.guideTalls!.Where(line => line.isAutoNextStep))
        {
            foreach (var (language, text) in texts[line.languageId])
            {
                // Typing time plus the wait after it, with white space costing nothing: 40 visible
                // characters at 20 a second and a wait of 3 give 5 seconds.
                float shown = text.Count(c => !char.IsWhiteSpace(c)) / typingSpeed + line.waitDuration;
                Expect(shown >= ReadingTime.Of(text),
                    $"Guide line {line.id} is up {shown:0.0} s in {language}, and takes {ReadingTime.Of(text):0.0} s to read");
            }
        }
    }

    /// <summary>
    /// Fails both for a key without a text and for a text that has lost the mark its figure
    /// replaces.
    /// </summary>
    private void ExpectText(string key, string placeholder = "") =>
        Expect(Words.Of(key) != LanguageManager.MissingText && Words.Of(key).Contains(placeholder),
            $"The text {key} is missing or lacks {placeholder}");

    /// <summary>
    /// Notes the fault and lets the test go on, so one run shows them all. The message is built
    /// even when the check holds, so it must not depend on the check having failed.
    /// </summary>
    private void Expect(bool holds, string fault)
    {
        if (!holds) faults.Add(fault);
    }
}
