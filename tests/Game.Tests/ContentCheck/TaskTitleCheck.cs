using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>Every task of the shipped table reads on one line, at its full size, on its card and on the tip that slides in.</summary>
public sealed class TaskTitleCheck
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void Every_task_reads_on_one_line_on_its_card_and_its_tip(SystemLanguage language)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        var card = RowsOnScreen[0];
        var tip = Scene.FindAll<MissonItem>(includeInactive: true).First();

        List<string> broken = [];
        foreach (var task in Missions.m_missionData.curMissionList)
            foreach (var (row, words) in new (TaskItemBase, Label)[] { (card, card.taskDesc), (tip, tip.taskDesc) })
            {
                row.Fill(task);
                if (words.LineCount > 1 || words.ShownFontSize < words.FontSize)
                    broken.Add($"\"{words.Text}\" on the {row.GetType().Name}: {words.PreferredWidth:0} of {words.Rect.Width:0}");
            }
        Assert.True(broken.Count == 0, $"{broken.Count} do not fit:\n{string.Join('\n', broken.Distinct().Take(40))}");
    }

    /// <summary>
    /// A task on a building's summed levels says that it counts levels, in words a new player knows: "Reception 48" reads
    /// as a count of receptions, "Reception ΣLv.48" asks him to know the sign of a sum, and "Reception: 48 Lv." beside
    /// "Nuns Lv.3" reads as a level the building itself should reach. It names the count it asks for, as the meter does.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, " levels")]
    [InlineData(SystemLanguage.Chinese, "级")]
    public void A_task_on_a_buildings_summed_levels_says_that_it_counts_levels(SystemLanguage language, string levels)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        var card = RowsOnScreen[0];

        var totals = Missions.m_missionData.curMissionList
            .Where(task => task.m_conditionType == MissionConditionType.UpgradeBuildingTotal).ToList();
        Assert.NotEmpty(totals);
        foreach (var task in totals)
        {
            card.Fill(task);
            string target = $"{task.conditionValue1.GetValueInt()}";
            Assert.EndsWith(levels, card.taskDesc.Text);
            Assert.Contains(target, card.taskDesc.Text, StringComparison.Ordinal);
            Assert.DoesNotContain("Lv", card.taskDesc.Text, StringComparison.Ordinal);
            Assert.EndsWith($"/ {target}", MissionView.Progress(task).Text);
            Assert.True(card.taskDesc.Text.All(letter => letter < 0x370 || letter >= 0x3000), card.taskDesc.Text);
        }
    }

    /// <summary>
    /// A task that follows another on the same building or unit takes the same card, often in the same place: were the two
    /// worded alike, the player would read one task whose reward had changed.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void No_two_tasks_of_the_chain_read_alike(SystemLanguage language)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        var card = RowsOnScreen[0];

        var alike = Missions.m_missionData.curMissionList.GroupBy(task =>
            {
                card.Fill(task);
                return card.taskDesc.Text;
            })
            .Where(same => same.Count() > 1)
            .Select(same => $"\"{same.Key}\": {string.Join(", ", same.Select(task => $"{task.id} for {MissionReward.Worth(task.resourcesData)} {task.resourcesData.eType}"))}")
            .ToList();
        Assert.True(alike.Count == 0, $"{alike.Count} titles name several tasks:\n{string.Join('\n', alike.Take(10))}");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void Every_task_tip_stays_in_until_it_is_read(SystemLanguage language)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        var tips = MissionTipsPanel.Panel;
        var tip = (MissonItem)tips.missionTipsList[0];

        List<string> hurried = [];
        foreach (var task in Missions.m_missionData.curMissionList)
        {
            tip.Fill(task);
            float reading = ReadingTime.Of($"{tip.taskDesc.Text} {tip.progressStr.Text}");
            if (reading > tips.downCd) hurried.Add($"\"{tip.taskDesc.Text}\" takes {reading:0.0} s to read");
        }
        Assert.True(hurried.Count == 0, $"{hurried.Count} tips of {tips.downCd} s go too soon:\n{string.Join('\n', hurried.Distinct().Take(20))}");
    }
}
