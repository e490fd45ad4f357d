/*
 * Plays the task panel of a headless game by clicks and simulated time, then checks its rows,
 * pips, pay and save. Most tests swap in a few small tasks and milestones through WithMissions;
 * the last two run the shipped ones in a grown town. Claiming a task advances the milestones, and
 * once one is reached the red dot lights and the gift opens the box that pays it. Pop-ups and rows
 * need time to move, so clicks are followed by Run or RunUntil before the next step relies on
 * them. Restart and CrashAndRestart show what had already reached the save.
 */
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class TaskPanelTests
{
    /// <summary>
    /// A pip counts once its image is fully opaque, so one still fading in is left out.
    /// </summary>
    private static int FilledPips => Tasks.progressParent.Count(pip => pip.Require<Image>().Alpha == 1);

    [Fact]
    public void The_next_task_takes_the_claimed_place_while_a_second_click_there_does_nothing_and_the_order_survives()
    {
        // Three rows fit, so task 4 waits its turn. Task 2 needs a single step ("1 / 1") and is
        // the one that can be claimed.
        using var game = WithMissions([Task(1, "5"), Task(2), Task(3, "6"), Task(4, "7")]);
        Assert.Equal([127, 375, 623], RowsOnScreen.Select(row => row.Node.Rect.AnchoredPosition.X));
        Assert.Equal(["1 / 5", "1 / 1", "1 / 6"], RowsOnScreen.Select(row => row.progressStr.Text));
        // The point is taken before the first click, so that the second click hits the same place
        // on the screen whatever row stands there by then.
        var spot = game.PointOn(RowsOnScreen[1].getRewardsBtn.Node)!.Value;

        game.ClickAt(spot);
        game.Step();
        game.ClickAt(spot);
        // Seven coins are the pay of one claim. The second click neither paid again nor opened the
        // details of the task that moved in.
        Assert.Equal((7, false), (Held(ResourcesType.Coin), UIWindown.IsHasShowUI()));
        Assert.Equal([1, 4, 3], TasksOnScreen);
        // The rows need this time to come to rest, 248 apart again (127, 375, 623).
        game.Run(0.8f);
        Assert.Equal([127, 375, 623], RowsOnScreen.Select(row => row.Node.Position.X));

        game.Click(RowsOnScreen[1].openMessageBtn);
        Assert.True(UIWindown.IsHasShowUI());
        // The crash comes with the details still open, so the order read next can come only from
        // what was saved at the claim.
        game.CrashAndRestart();
        Assert.Equal([1, 4, 3], TasksOnScreen);
    }

    /// <summary>
    /// The milestones and a task's details drop to the same place on the screen in a window taller than the column as in
    /// the usual one, and stay there, within reach of their button, when the window goes back to its usual shape.
    /// </summary>
    [Fact]
    public void The_task_sheets_land_in_their_place_and_close_after_the_window_changed_shape()
    {
        using var game = HeadlessGame.AfterGuide();
        // Faults are gathered rather than asserted one by one, so a single run reports on all six
        // openings: two sheets in three window shapes.
        List<string> faults = [];
        // What opens a sheet is a function because it is looked up anew for each click, while the
        // close button is fetched once, when this array is built.
        foreach (var (open, close, name) in new (Func<Node>, Button, string)[]
                 {
                     (() => Tasks.gift.Node, TaskProgress.Popup.taskProgressHideBtn, UIName.TaskProgress),
                     (() => RowsOnScreen[0].openMessageBtn.Node, TaskMessage.Popup.taskMessageHideBtn, UIName.TaskMessage),
                 })
        {
            var sheet = close.Node.Parent!;
            // Set in the first round, opened at 750 x 1334, and kept as the measure for the two
            // rounds after it.
            Vector2? usualPlace = null;
            foreach (var (width, height) in new[] { (750, 1334), (100, 1600), (750, 1334) })
            {
                Screen.FitInto(width, height);
                game.Run(1);
                game.Click(open());
                game.Run(1);
                usualPlace ??= PlaceOn(sheet);
                // The window returns to its usual shape while the sheet is open, so a sheet opened
                // at 100 x 1600 is measured and closed at 750 x 1334.
                Screen.FitInto(750, 1334);
                game.Run(1);
                if (Vector2.Distance(PlaceOn(sheet), usualPlace.Value) > 1)
                    faults.Add($"{name} opened in {width} x {height} stands at {PlaceOn(sheet)}, not at {usualPlace}");
                if (!game.CanClick(close.Node)) faults.Add($"{name} opened in {width} x {height} cannot be closed");
                else game.Click(close);
                game.Run(1);
                if (UIWindown.IsHasShowUI()) faults.Add($"{name} opened in {width} x {height} stays open");
                // A sheet that would not close is put away, so that the next try begins on the town.
                UIManager.Instance.HideUI(name);
                game.Run(1);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // The place is measured from the centre of the screen, so that it can be compared between
        // rounds.
        static Vector2 PlaceOn(Node sheet) => sheet.Rect.WorldBounds.Centre - Screen.Bounds.Centre;
    }

    [Fact]
    public void The_details_lead_to_the_unit_or_to_its_locked_building_but_nowhere_for_a_total()
    {
        // One task for each outcome: the first leads to a unit that can be bought, the second to
        // one in a locked building, the third counts a total and leads nowhere.
        using var game = WithMissions(
            [Task(1, "5"), Task(2, "5", subject: BuildUnitId.MedicalRoomIncome),
                Task(3, "50", "UpgradeBuildingTotal", BuildUnitId.Churches)]);

        ShowDetails(2);
        Assert.False(game.CanClick("TaskMessage/Go"));
        game.Click("TaskMessage/Close");
        game.Run(0.3f);

        ShowDetails(1);
        game.Click("TaskMessage/Go");
        Assert.True(IsPopUpOpen(UIName.UnlockTip));
        UIManager.Instance.HideUI(UIName.UnlockTip);
        game.Run(1);

        ShowDetails(0);
        game.Click("TaskMessage/Go");
        game.Run(1);
        // Go must have selected the unit of the task, or this click would not bring Offerings to
        // level 2.
        game.Click("UpgradeButton");
        Assert.Equal(2, UpgradeManager.instance.GetUnitLevel(Offerings));

        void ShowDetails(int place)
        {
            game.Click(RowsOnScreen[place].openMessageBtn);
            game.Run(0.25f);
        }
    }

    /// <summary>
    /// A task for the reception's next level leads to a unit that can still be bought towards it, not to one held at its
    /// cap; once every unit stands where the level asks, it leads to the first, beside which the level-up is offered.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8, 1, 1, 1, 1 }, 100201)]
    [InlineData(new[] { 8, 20, 1, 1, 1 }, 100301)]
    [InlineData(new[] { 8, 20, 6, 10, 3 }, 100101)]
    public void The_details_of_a_building_level_lead_to_what_can_still_be_bought_towards_it(int[] levels, int shown)
    {
        // The tables are registered before the start, so the game loads one task, the reception at
        // level 2, and no milestones that could get in the way.
        var setup = new GameSetup
        {
            BeforeStart = () => Resources.Register("GameData/mission_data", () => $$"""
                { "missionsGroup": [{ "id": 1, "missions": [{{Task(1, "2", subject: (int)BuildingType.Reception)}}] }],
                  "achieveMissionGroup": [{ "id": 1, "missions": [] }] }
                """),
        };
        // The position in the array gives the unit: index 0 is 100101, index 1 is 100201, index 2
        // is 100301. With levels 8, 20, 1, 1, 1 the first two have reached their caps, so 100301
        // is expected.
        foreach (var (index, level) in levels.Index()) setup = setup.WithLevel(100101 + 100 * index, level);
        using var game = HeadlessGame.AfterGuide(setup);

        game.Click(RowsOnScreen[0].openMessageBtn);
        game.Run(0.25f);
        game.Click("TaskMessage/Go");
        game.Run(1);

        Assert.Equal(shown, UpgradeManager.instance.SelectUnitId);
        var unit = UpgradeManager.instance.UnitDic[shown];
        // 100101 is expected only where no unit can be bought further, so its button is excused
        // from being Normal. Any other unit must really be open to purchase.
        Assert.True(shown == 100101 || unit.uIButtonStatusType == UIButtonStatusType.Normal, $"{shown} is {unit.uIButtonStatusType}");
    }

    [Fact]
    public void Claims_fill_the_pips_and_one_opening_of_the_gift_pays_one_milestone()
    {
        // Seven tasks that can be claimed at once, against milestones at 3, 6 and 9 claims.
        using var game = WithMissions([.. Enumerable.Range(1, 7).Select(id => Task(id))], Milestone(91, 3), Milestone(92, 6),
            Milestone(93, 9));
        game.Claim(place: 0);
        game.Claim(place: 0);
        // Two claims of the three that the first milestone needs: three pips, two of them filled,
        // and no red dot yet.
        Assert.Equal((3, 2, false), (Tasks.progressParent.Count, FilledPips, Tasks.redot.Active));

        // The claimable row is searched for again each time, because a claim changes which tasks
        // are on screen.
        for (int i = 0; i < 5; i++) game.Claim(place: RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        Assert.True(Tasks.redot.Active);
        // Seven claims fill two of the three parts and a third of the last, (7 - 6) / 3, so the
        // bar stands at (2 + 1/3) / 3, about 0.778.
        Assert.Equal((2 + 1 / 3f) / 3, TaskProgress.Popup.achievelMission.progress.FillAmount, tolerance: 0.001f);

        // Two milestones are due, yet each opening pays one: 7 diamonds after the first, 14 after
        // the second.
        foreach (int paid in (int[])[7, 14])
        {
            game.Click(Tasks.gift);
            game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable, withinSeconds: 5);
            Assert.Contains("+7", game.VisibleTexts());
            Assert.Equal(paid, Held(ResourcesType.Diamond));
            game.Click("MilestoneReward/Continue");
            game.Run(1);
        }
        // Both milestones are paid and counted. The seventh claim is left over as one filled pip
        // towards the third, which is not reached, so the dot is out.
        Assert.Equal((14, 2, 1, false),
            (Held(ResourcesType.Diamond), Preferences.GetInt("Milestonenum1"), FilledPips, Tasks.redot.Active));
    }

    [Fact]
    public void After_a_gift_the_milestones_call_the_reward_that_they_show_the_next_gift()
    {
        // The two milestones differ in reward, so the icon tells whether the pop-up has moved on
        // to the second.
        using var game = WithMissions([Task(1), Task(2), Task(3)], Milestone(91, 1), Milestone(92, 3, reward: "Coin"));
        game.Claim(place: 0);
        game.Click(Tasks.gift);
        game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable, withinSeconds: 5);
        game.Click(MilstoneRewardPanel.Popup.cotinueHideBtn);
        game.Run(1);

        game.Click(Tasks.gift);
        game.Run(1);

        var popup = TaskProgress.Popup;
        // Single also fails when two icons are lit at once or none is.
        var shown = popup.iconSpritesProgress.Single(icon => icon.iconObj.ActiveInScene).rewardType;
        Assert.Equal((ResourcesType.Coin, "7"), (shown, popup.rewardValueProgress.Text));
        // One claim is made and the second milestone stands at three, so the star in the phrase
        // becomes 2.
        Assert.Equal(Words.Of("task_NextGiftInTasks").Replace("*", "2"), popup.rewardTitleProgress.Text);
        Assert.Contains(popup.rewardTitleProgress.Text, game.VisibleTexts());
    }

    /// <summary>
    /// Both cases must end with the same possessions: in one the game crashes while the box is up,
    /// in the other the chest is opened by the tap and the game restarts normally.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_that_the_milestone_box_shows_is_owned_with_its_contents_and_only_the_tap_reveals_it(bool crashes)
    {
        using var game = WithMissions([Task(1), Task(2), Task(3)], Milestone(91, 1, reward: "FreeChest"));
        game.Claim(place: 0);
        string cardsBefore = Cards();
        var box = MilstoneRewardPanel.Popup;
        game.Click(Tasks.gift);
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 5);
        // Taken before the tap. The milestone is already claimed and the cards have changed, so
        // the later reveal has nothing left to grant.
        var shown = Owned();
        Assert.Equal((true, 7), (shown.IsClaimed, shown.Chests));
        Assert.NotEqual(cardsBefore, shown.Cards);
        Assert.False(IsPopUpOpen(UIName.ChestPanel));

        if (crashes) game.CrashAndRestart();
        else
        {
            game.Click(box.cotinueHideBtn);
            Assert.True(IsPopUpOpen(UIName.ChestPanel));
            game.SkipThroughChest();
            game.Restart();
        }

        // Equal means that neither the crash lost the contents nor the reveal or the restart
        // granted them a second time.
        Assert.Equal(shown, Owned());

        static (bool IsClaimed, int Chests, string Cards) Owned() =>
            (Missions.GetMission(91).IsRewarded, Held(ResourcesType.FreeChest), Cards());

        // Levels and experience are joined into one text, so that the tuples of Owned compare by
        // content.
        static string Cards() => string.Join(", ", Directors.directorDict.Values.Select(card => $"{card.level}/{card.exp}"));
    }

    [Fact]
    public void A_crash_during_the_stamp_keeps_the_stamped_milestone_paid_and_counted_once()
    {
        using var game = WithMissions([Task(1), Task(2), Task(3)], Milestone(91, 1), Milestone(92, 2, reward: "Coin"));
        game.Claim(place: 0);
        game.Click(Tasks.gift);
        game.Run(1);
        // One second in, the reward is not yet on show, so the crash falls within the stamp.
        Assert.False(MilstoneRewardPanel.Popup.taskRewardShowPanelObj.Active);

        game.CrashAndRestart();
        Assert.True(Missions.GetMission(91).IsRewarded);
        Assert.Equal(1, Preferences.GetInt("Milestonenum1"));
        Assert.False(Tasks.redot.Active, "The gift calls for a milestone already paid.");
        game.Claim(RowsOnScreen.FindIndex(row => row.getRewardsBtn.Node.ActiveInScene));
        // Read after the task is claimed, since tasks pay coins too. The 7 added below are then
        // the milestone's alone.
        int coins = Held(ResourcesType.Coin);
        var box = MilstoneRewardPanel.Popup;
        game.Click(Tasks.gift);
        game.RunUntil(() => box.cotinueHideBtn.IsUsable, withinSeconds: 5);

        // The title and the counter both say 2, so the first milestone was counted once, before
        // the crash, and not again after it.
        Assert.Equal(("Milestone 2 reached!", 2), (box.taskRewardProgressTitle.Text, Preferences.GetInt("Milestonenum1")));
        Assert.Equal(coins + 7, Held(ResourcesType.Coin));
    }

    [Fact]
    public void Closing_the_milestones_before_the_stamp_starts_no_claim()
    {
        using var game = WithMissions([Task(1), Task(2), Task(3)], Milestone(91, 1));
        game.Claim(place: 0);

        game.Click(Tasks.gift);
        // No time passes between the click and the closing, so the stamp has not come down yet.
        UIManager.Instance.HideUI(UIName.TaskProgress);
        // Long enough for a claim left running behind the closed pop-up to show itself in the
        // counter.
        game.Run(4);

        Assert.Equal(0, Preferences.GetInt("Milestonenum1"));
        // The milestone is still unpaid, and the gift goes on calling for it.
        Assert.True(Tasks.redot.Active);
    }

    [Fact]
    public void Claimed_newest_first_the_shipped_tasks_never_offer_two_about_the_same_thing_at_once()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));

        for (int claim = 0; claim < 60; claim++)
        {
            // Two tasks are about the same thing when both their condition type and their data id
            // agree. The same condition on another unit is allowed.
            var subjects = Missions.curMissionList.Select(task => $"{task.conditionTypeStr} of {task.dataId}").ToList();
            Assert.True(subjects.Distinct().Count() == subjects.Count, $"After {claim} claims: {string.Join(", ", subjects)}");

            // The highest priority number stands for the newest task. Taking it first leaves the
            // older ones on offer, the order in which duplicates are likeliest to meet.
            var newest = Missions.curMissionList.MaxBy(task => task.priority)!;
            game.Click(Assert.Single(RowsOnScreen, row => row.m_iTaskID == newest.id).getRewardsBtn);
            // A chest opens over the panel and must be gone before the next row can be clicked.
            if (IsPopUpOpen(UIName.ChestPanel)) game.SkipThroughChest();
            game.Run(0.9f);
        }
    }

    [Fact]
    public void In_a_finished_town_every_shipped_task_and_milestone_pays_what_it_shows_and_the_block_shrinks()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        // The height with tasks in the block, against 84 at the end when none is left.
        Assert.Equal(235, Tasks.Node.Rect.Height);

        foreach (var task in Missions.m_missionData.curMissionList)
        {
            // Tasks are claimed in the order of the list, so each must already have moved onto the
            // screen, exactly once, when its turn comes.
            var row = Assert.Single(RowsOnScreen, row => row.m_iTaskID == task.id);
            ClickAndExpect(row.getRewardsBtn, task, shown: row.rewardDesc.Text);
            if (!Tasks.redot.Active) continue;

            var box = MilstoneRewardPanel.Popup;
            // This call opens the box and pays, so the text of the box is read only after it. The
            // first claimable milestone is picked before the click, while it is still unpaid.
            string paid = PaidAsTheBoxShows(Missions.m_missionData.curAchieveList.First(each => each.IsClaimable));
            // The first character of the text is its plus sign, which the amount gathered from the
            // payments does not have.
            Assert.Equal(box.taskRewardcount.Text[1..], paid);
            game.Click(box.cotinueHideBtn);
            if (IsPopUpOpen(UIName.ChestPanel)) game.SkipThroughChest();
            game.Run(0.9f);
        }

        Assert.All(Missions.m_missionData.curAchieveList, milestone => Assert.True(milestone.IsRewarded));
        Assert.Equal(84, Tasks.Node.Rect.Height);
        Assert.Contains("All done!", game.VisibleTexts());

        // The town earns while the box comes in, so the milestone's pay is told apart by its channel.
        string PaidAsTheBoxShows(Mission milestone)
        {
            var paid = new Currency(0);
            Action<ResourcesType, Currency, string> note = (_, amount, channel) =>
            {
                if (channel.EndsWith($"{milestone.id}", StringComparison.Ordinal)) paid += amount;
            };
            // Listens only while the box comes in, and adds up payments whose channel ends in the
            // id of this milestone.
            Hub.ResourceAdded += note;
            game.Click(Tasks.gift);
            game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable, withinSeconds: 5);
            Hub.ResourceAdded -= note;
            return paid.GetValueText();
        }

        void ClickAndExpect(Button claim, Mission mission, string shown)
        {
            // A reward of the Income kind arrives as money, so the money balance is the one to
            // compare.
            var kind = mission.resourcesData.eType == ResourcesType.Income ? ResourcesType.Money : mission.resourcesData.eType;
            // The town must not earn during the click.
            Clock.TimeScale = 0;
            game.Step(frames: 3);
            // A copy, so that the click cannot change the figure to compare with.
            var before = G.dc.GetItems($"{kind}").Clone();
            game.Click(claim);
            // Time must run again before the chest and the rows can move.
            Clock.TimeScale = 1;
            // The gain is compared as formatted text, the same form in which the row shows it.
            Assert.Equal(shown, Currency.GetDistanceValue(G.dc.GetItems($"{kind}"), before).GetValueText());
            if (IsPopUpOpen(UIName.ChestPanel)) game.SkipThroughChest();
            game.Run(0.9f);
        }
    }
}
