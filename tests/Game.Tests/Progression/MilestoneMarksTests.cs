using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>
/// How the milestones tell apart the gifts taken, the one waiting to be taken and the one still ahead, and what the words
/// under the strip say of the gift they show, in each language.
/// </summary>
public sealed class MilestoneMarksTests
{
    private enum Look { Ahead, Ready, Taken, Muddled }

    /// <summary>
    /// Two tasks reach two milestones of three. Opened, the gift shows both as waiting and not as taken, only the first of
    /// them, which it hands over, as ready, and the words under the strip say a gift is waiting, not that it is the next
    /// one, from the click until its box comes. Once both
    /// are paid, they show as taken, and the words name the third gift with the tasks still needed for it.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void Taken_waiting_and_coming_gifts_each_look_their_own_and_the_words_say_which_is_shown(SystemLanguage language)
    {
        using var game = WithMissions(language, [Task(1), Task(2), Task(3)],
            Milestone(91, 1), Milestone(92, 2, reward: "Coin"), Milestone(93, 5, reward: "Money"));
        var (panel, box) = (TaskProgress.Popup, MilstoneRewardPanel.Popup);
        var tips = panel.achievelMission.rewardTipList;
        game.Claim(place: 0);
        game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));

        game.Click(Tasks.gift);
        game.Run(0.2f);
        Assert.Equal([Look.Ready, Look.Ready, Look.Ahead], tips.Select(LookOf));
        Assert.Equal(1, game.VisibleTexts().Count(text => text == Words.Of("task_GiftReady")));
        List<string> said = [];
        while (!box.taskRewardShowPanelObj.ActiveInScene && said.Count < 6 * Clock.FramesPerSecond)
        {
            said.Add(panel.rewardTitleProgress.Text);
            game.Step();
        }
        Assert.Equal([Words.Of("task_GiftWaiting")], said.Distinct());
        TakeBox(game);

        game.Click(Tasks.gift);
        game.RunUntil(() => box.taskRewardShowPanelObj.ActiveInScene, withinSeconds: 4);
        TakeBox(game);
        game.Click(Tasks.gift);
        game.Run(1);

        Assert.Equal([Look.Taken, Look.Taken, Look.Ahead], tips.Select(LookOf));
        Assert.DoesNotContain(Words.Of("task_GiftReady"), game.VisibleTexts());
        string nextGift = Words.Of("task_NextGiftInTasks").Replace("*", "3");
        Assert.Equal(nextGift, panel.rewardTitleProgress.Text);
        Assert.Contains(nextGift, game.VisibleTexts());
        if (language == SystemLanguage.Chinese)
            Assert.DoesNotContain(nextGift + Words.Of("task_GiftWaiting") + Words.Of("task_GiftReady"), char.IsAsciiLetter);
    }

    private static void TakeBox(HeadlessGame game)
    {
        var box = MilstoneRewardPanel.Popup;
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 4);
        game.Click(box.cotinueHideBtn);
        game.Run(1);
    }

    /// <summary>
    /// What the screen draws of a milestone: the mark of a gift waiting, the tick of one taken, and whether its picture is
    /// faded as a taken one's is.
    /// </summary>
    private static Look LookOf(RewardTip tip)
    {
        List<PlacedGraphic> graphics = [];
        Canvas.CollectAll(graphics);
        var drawn = graphics.Where(placed => placed.Alpha * placed.Graphic.Alpha > 0.1f).ToList();
        bool Shows(Node node) => drawn.Any(placed => placed.Graphic.Node.IsWithin(node));
        var picture = drawn.Single(placed => placed.Graphic.Node.IsWithin(tip.showIconTrans!));
        bool faded = picture.Alpha * picture.Graphic.Alpha < 0.75f && picture.IsGrey;
        return (Shows(tip.completeStatus.Child(0)), Shows(tip.completeStatus.Child(2)), faded) switch
        {
            (false, false, false) => Look.Ahead,
            (true, false, false) => Look.Ready,
            (false, true, true) => Look.Taken,
            _ => Look.Muddled,
        };
    }
}
