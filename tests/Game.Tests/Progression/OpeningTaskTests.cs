using System.Globalization;
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A building that is shut at the start is led to by a task once the town's star level lets it open.</summary>
public sealed class OpeningTaskTests
{
    private static List<Mission> Chain => Missions.m_missionData.curMissionList;

    /// <summary>
    /// With the shipped tasks, the town that has bought what the tasks asked for up to the music hall's star level sees,
    /// once its tasks are claimed, a card about the music hall. Its "Show me" brings up the offer to open the ruin, and
    /// the opening bought there and waited for does that task.
    /// </summary>
    [Fact]
    public void Once_the_star_level_lets_the_music_hall_open_a_task_leads_to_its_ruin_and_is_done_by_its_opening()
    {
        const int hall = (int)BuildingType.LiveHouse;
        int stars, claimsBefore;
        using (var table = HeadlessGame.AfterGuide())
        {
            stars = UpgradeManager.instance.BuildingDic[hall].UnlockNeedStartCount;
            claimsBefore = TasksBeforeTheStar(stars);
        }

        using var game = HeadlessGame.Start(GrownTown.AfterTasks(claimsBefore).WithLevel(hall, 0)
            .With(G.STAR + HeadlessGame.WorldId, stars));
        game.Run(1);
        Assert.False(UpgradeManager.instance.BuildingDic[hall].IsUnlock, "The music hall is open before its task.");
        while (RowsOnScreen.Find(row => row.getRewardsBtn.Node.ActiveInScene) is { } done)
        {
            game.Click(done.getRewardsBtn);
            game.Run(1);
            if (IsPopUpOpen(UIName.ChestPanel)) game.SkipThroughChest();
        }

        var card = RowsOnScreen.Find(row => IsAbout(Missions.GetMission(row.m_iTaskID), hall));
        Assert.True(card is not null, $"After {claimsBefore} tasks at star {stars}, the cards are "
            + string.Join(", ", RowsOnScreen.Select(row => row.taskDesc.Text)));
        game.Click(card.openMessageBtn);
        game.Run(1);
        game.Click(TaskMessage.Popup.taskGuide);
        game.Run(2);
        var offer = UIManager.Instance.GetPanel<UnlockTip>(UIName.UnlockTip);
        Assert.True(IsPopUpOpen(UIName.UnlockTip));
        Assert.Equal(hall, offer.curBuildId);

        Grant(ResourcesType.Money, int.MaxValue / 2);
        game.Click(offer.BuildBtn);
        game.RunUntil(() => UpgradeManager.instance.BuildingDic[hall].IsUnlock, withinSeconds: 120);
        game.Run(1);
        Assert.True(card.getRewardsBtn.Node.ActiveInScene, $"\"{card.taskDesc.Text}\", on screen after {claimsBefore} claims, is not done once the hall is open");
    }

    /// <summary>
    /// How many tasks come before the one after which a town holding only the levels that they asked for has earned the
    /// star level: the town buys more than its tasks ask, so it is there by then.
    /// </summary>
    private static int TasksBeforeTheStar(int star)
    {
        var units = UpgradeManager.instance.UnitDic;
        var levels = units.Keys.ToDictionary(unit => unit, _ => 1);
        var starLevels = G.dc.gsd.starLevels;
        int needed = starLevels.Where(level => level.Level < star).Sum(level => level.LvUpExp);
        for (int index = 0; index < Chain.Count; index++)
        {
            var task = Chain[index];
            if (task.m_conditionType == MissionConditionType.UpgradeUnit && levels.ContainsKey(Subject(task)))
                levels[Subject(task)] = Math.Max(levels[Subject(task)], task.conditionValue1.GetValueInt());
            int earned = levels.Sum(unit =>
                Enumerable.Range(1, unit.Value - 1).Sum(level => units[unit.Key].upgradeChargeData.Row(level).AddStarExp));
            if (earned >= needed) return index + 1;
        }
        return Chain.Count;
    }

    private static int Subject(Mission task) => int.Parse(task.dataId, CultureInfo.InvariantCulture);

    private static bool IsAbout(Mission task, int building) =>
        int.TryParse(task.dataId, CultureInfo.InvariantCulture, out int id)
        && (id == building || id > BuildUnitId.Library && BuildUnitId.GetBuildingId(id) == building);
}
