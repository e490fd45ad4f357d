namespace Quorvale.Workbench;

/// <summary>Tasks, milestones, chests, directors, a new star level and the mayor, in both languages.</summary>
public sealed class ProgressionShots : IShotSet
{
    private delegate void Shot(string name, float afterSeconds = 0.8f);

    public void Shoot(Studio studio)
    {
        foreach (var language in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.Chinese])
        {
            foreach (var play in (Action<HeadlessGame, Shot>[])[Tasks, ChestsAndDirectors, StarLevel, TownHall])
            {
                using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language }
                    .WithLevel(BuildUnitId.ReceptionNumsNumber, 1).With(G.STAR + HeadlessGame.WorldId, 3));
                play(game, (name, seconds) =>
                {
                    game.Run(seconds);
                    studio.Take($"{name}-{language}".ToLowerInvariant());
                });
            }
        }
    }

    private static void Tasks(HeadlessGame game, Shot take)
    {
        var rows = TasksPanel.OnMainScreen.normalTaskList;
        Grant(ResourcesType.Money, 100_000);
        game.Click(rows[0]);
        take("task-details");

        game.Click("TaskMessage/Go");
        game.Run(1);
        UpgradeManager.instance.UpgradeUnit(NoviceGuidance.FirstTaskUnit);
        take("task-tip");

        UIManager.Instance.HideUI(UIName.UpgradePanel);
        for (int claimed = 0; claimed < 3; claimed++)
        {
            var task = rows[claimed].Mission;
            MissionManager.Instance.UpdateMissionProgress(task.m_conditionType, task.conditionValue1,
                Convert.ToInt32(task.dataId, provider: null));
            if (claimed == 1) take("task-block", afterSeconds: 3);
            else game.Run(3);
            game.Click(rows[claimed]);
        }

        game.Run(1);
        TaskMessage.Open(MissionManager.Instance.m_missionData.curMissionList
            .First(task => task.m_conditionType == MissionConditionType.UpgradeBuildingTotal).id);
        take("task-details-sum");
        game.Click("TaskMessage/Close");

        // The widest task on a building's summed levels, on the first card.
        var card = (TaskItem)rows[0];
        var shown = card.Mission;
        var widest = MissionManager.Instance.m_missionData.curMissionList
            .Where(task => task.m_conditionType == MissionConditionType.UpgradeBuildingTotal)
            .MaxBy(task =>
            {
                card.Fill(task);
                return card.taskDesc.PreferredWidth;
            })!;
        card.Fill(widest);
        take("task-block-widest-sum", afterSeconds: 0.1f);
        card.Fill(shown);

        game.Run(1);
        game.Click("GiftButton");
        take("milestones-ready", afterSeconds: 0.2f);
        take("milestones", afterSeconds: 1.8f);
        take("milestone-reward", afterSeconds: 2.5f);

        // The widest amount that a reward can come to, with the widest of the money units.
        MilstoneRewardPanel.Popup.ShowValue(ResourcesType.Money, 0, new Currency(888.88f, Currency.unit[^1]));
        take("milestone-reward-widest", afterSeconds: 0.1f);

        // The first gift, a chest, once taken: the milestones show it faded under its tick.
        game.Click(MilstoneRewardPanel.Popup.cotinueHideBtn);
        game.Click("OpenChest");
        while (!game.CanClick("ChestPanel/Collect"))
        {
            game.Run(1);
            if (game.CanClick("ChestPanel/Next")) game.Click("ChestPanel/Next");
        }
        game.Click("ChestPanel/Collect");
        // The milestones come back by themselves once the chest is put away.
        take("milestones-taken", afterSeconds: 1);
        game.Click(TaskProgress.Popup.taskProgressHideBtn);

        // Two gifts reached at once: the first says it is ready, then is stamped, while the second waits its turn.
        var milestones = MissionManager.Instance.m_missionData.curAchieveList;
        while (!milestones[2].IsClaimable)
            MissionManager.Instance.UpdateMissionProgress(MissionConditionType.MissionComplete, new Currency(1), MissionManager.NoTarget);
        game.Run(1);
        game.Click("GiftButton");
        take("milestones-two-ready", afterSeconds: 0.2f);
        take("milestones-two-stamped", afterSeconds: 1);
        game.RunUntil(() => MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable, withinSeconds: 5);
        game.Click(MilstoneRewardPanel.Popup.cotinueHideBtn);
        game.Run(2);

        // Further on, the strip has scrolled past the first gifts and rests with the milestones in view whole.
        for (int wait = 0; wait < 20 && UIWindown.IsHasShowUI(); wait++)
        {
            if (game.CanClick("ChestPanel/Next")) game.Click("ChestPanel/Next");
            else if (game.CanClick("ChestPanel/Collect")) game.Click("ChestPanel/Collect");
            else if (MilstoneRewardPanel.Popup.cotinueHideBtn.IsUsable) game.Click(MilstoneRewardPanel.Popup.cotinueHideBtn);
            else if (game.CanClick("OpenChest")) game.Click("OpenChest");
            else if (!MilstoneRewardPanel.Popup.HasGiftToShow && game.CanClick(TaskProgress.Popup.taskProgressHideBtn.Node))
                game.Click(TaskProgress.Popup.taskProgressHideBtn);
            game.Run(1);
        }
        game.Click("GiftButton");
        take("milestones-scrolled", afterSeconds: 1);
        game.Click(TaskProgress.Popup.taskProgressHideBtn);
    }

    private static void ChestsAndDirectors(HeadlessGame game, Shot take)
    {
        foreach (var chest in (ResourcesType[])[ResourcesType.FreeChest, ResourcesType.RareChest, ResourcesType.EpicChest])
        {
            ChestManager.Instance.OpenChest(chest, 1);
            take($"chest-{chest}-closed");
            game.Click("OpenChest");
            // The last cards on their way out, over and beside those dealt before them.
            if (chest == ResourcesType.EpicChest) take("chest-deal", afterSeconds: 2.8f);
            if (chest == ResourcesType.FreeChest) TakeArrival(game, take);
            while (!game.CanClick("ChestPanel/Collect"))
            {
                game.Run(1);
                if (!game.CanClick("ChestPanel/Next")) continue;

                take($"chest-{chest}-reveal");
                game.Click("ChestPanel/Next");
            }
            take($"chest-{chest}-open");
            game.Click("ChestPanel/Collect");
        }
        Directors(game, take);
    }

    /// <summary>The first frames of a new director's reveal, where the director swells in.</summary>
    private static void TakeArrival(HeadlessGame game, Shot take)
    {
        var reveal = UIManager.Instance.GetPanel<ChestPlane>(UIName.ChestPanel).NewCoachAnimator.Node;
        game.RunUntil(() => reveal.ActiveInScene, withinSeconds: 10);
        take("chest-reveal-arrival", afterSeconds: HeadlessGame.FrameSeconds);
    }

    private static void Directors(HeadlessGame game, Shot take)
    {
        var directors = DirectorManager.Instance;
        var epic = directors.directorDict.Values.First(card => card.IsCanUnlock()
            && card.directorData.quality == DirectorQuality.Epic);
        directors.DirectorUpgrade(1);
        directors.DirectorUpgrade(epic.directorData.id);
        game.Click("ManageBtn");
        take("directors", afterSeconds: 1.2f);

        var locked = directors.directorDict.Values.First(card => !card.IsActive());
        var hirable = directors.directorDict.Values.First(card => card.directorState == DirectorState.HoldButLock);
        foreach (var (name, card) in ((string, Director)[])[("rare", directors.directorDict[1]), ("epic", epic),
            ("hirable", hirable), ("locked", locked)])
        {
            UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [card.directorData.id]);
            take($"director-{name}");
            game.Click("DirectorUpgardePanel/Close");
        }

        // Scrolled down, the list names the windows above it.
        var list = UIManager.Instance.GetPanel<DirectorPanel>(UIName.DirectorPanel).AllManagersCountent.Node.Parent!.Rect;
        game.TurnWheel(-5, list.WorldBounds.Centre);
        take("directors-scrolled", afterSeconds: 1);
    }

    private static void StarLevel(HeadlessGame game, Shot take)
    {
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[2].LvUpExp);
        take("star-level", afterSeconds: 2.6f);

        game.Click("StarRewardPlane/Collect");
        game.Run(1);
        // The longest climb that one pop-up shows: every feature at once, as from a save far behind its experience.
        List<string> everything = [.. G.dc.gsd.starLevels.SelectMany(level => level.FunctionDatas), "Diamond:300", "Coin:530"];
        UIManager.Instance.ShowPopUI(UIName.StarRewardPlane, [everything, G.dc.gsd.starLevels.Count - 1, 1]);
        take("star-level-climb", afterSeconds: 2.6f);

        // A level reached at a building's sheet comes over it once the hand rests.
        game.Click("StarRewardPlane/Collect");
        game.Run(1);
        GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.ReceptionNumsNumber);
        game.Run(1);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[StarLevelManager.Instance.curStarLevel - 1].LvUpExp);
        take("star-level-over-sheet", afterSeconds: 3.4f);

        // One that comes while a task's tip and the answer to a click on the sheet are up: neither stays over it.
        game.Click("StarRewardPlane/Collect");
        game.Run(1);
        UpgradeManager.instance.UpgradeUnit(BuildUnitId.ReceptionNumsNumber);
        var card = UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel).SelectUnit;
        ToastManager.Answer(Words.Of(G.Ltext.ToastData.Toast_NO_MONEY), 3, card.Node);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[StarLevelManager.Instance.curStarLevel - 1].LvUpExp);
        take("star-level-over-tip", afterSeconds: 2.6f);
    }

    private static void TownHall(HeadlessGame game, Shot take)
    {
        game.Click("MunicipalBtn");
        take("town-hall", afterSeconds: 4);
        // As a video watched from the hall has paid.
        ToastManager.Show(Words.Of(G.Ltext.ToastData.Toast_ADS_REWARD_SUCCESSCE));
        take("town-hall-toast", afterSeconds: 0.4f);

        MunicipalManager.Instance.AddWeight(
            MissionManager.Instance.m_missionData.curMunicipalList[1].conditionValue1.GetValueInt() + 5, default);
        game.Click("MunicipalPanel/ClaimBtn");
        take("town-hall-claimable", afterSeconds: 1.8f);
    }

    private static void Grant(ResourcesType kind, int amount) =>
        GameManager.Instance.AddResource(kind, new Currency(amount), "Screenshot");
}
