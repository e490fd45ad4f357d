namespace Quorvale.Tests;

/// <summary>Small mission tables, and short ways of looking at tasks, directors and chests.</summary>
internal static class ProgressionProbes
{
    public const int Offerings = BuildUnitId.ChurchesIncome;

    public static MissionManager Missions => MissionManager.Instance;
    public static TasksPanel Tasks => TasksPanel.OnMainScreen;
    public static DirectorManager Directors => DirectorManager.Instance;

    /// <summary>A town whose buttons for the directors and the mayor are there.</summary>
    public static GameSetup Famous => new GameSetup().With("Star1", 3);

    public static List<TaskItem> RowsOnScreen => [.. Tasks.normalTaskList.Cast<TaskItem>().OrderBy(row => row.Node.Position.X)];

    public static int[] TasksOnScreen => [.. RowsOnScreen.Select(row => row.m_iTaskID)];

    public static T Panel<T>(string name) where T : PanelBase => UIManager.Instance.GetPanel<T>(name);

    /// <summary>
    /// What the view of a strip of milestones shows in part: a milestone's words, medallion, picture or marks that the
    /// edge of the view cuts. The glows and the links of the track may run off the edge.
    /// </summary>
    public static List<string> CutMilestones(IEnumerable<Node> milestones, IEnumerable<Node> mayRunOff)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var icons = milestones.ToList();
        var free = mayRunOff.ToList();
        return
        [
            .. from placed in graphics
               let node = placed.Graphic.Node
               where icons.Exists(node.IsWithin) && !free.Exists(node.IsWithin)
               where placed.Graphic is Label { Text.Length: > 0 } or Image { Sprite: not null }
               where placed.Alpha * placed.Graphic.Alpha > 0.5f && node.ActiveInScene
               let box = placed.Graphic is Label label ? CoveredWritingCheck.TextBox(label, placed) : placed.ScreenBounds
               where placed.ScreenBounds.Overlaps(placed.Clip) && !(box.Min.X >= placed.Clip.Min.X - 0.5f && box.Max.X <= placed.Clip.Max.X + 0.5f)
               select $"{(placed.Graphic as Label)?.Text ?? (placed.Graphic as Image)!.Sprite!.Name} of {node.Path} at {box} in {placed.Clip}",
        ];
    }

    public static string Task(
        int id, string target = "1", string condition = "UpgradeUnit", int subject = Offerings, string reward = "Coin",
        int after = 0) =>
        $$"""
        { "id": {{id}}, "PreconditionId": {{after}}, "conditionTypeStr": "{{condition}}", "conditionValue": "{{target}}",
          "dataId": "{{(subject == 0 ? "" : subject)}}", "desc": "Task_Unit_Offering", "icon": "Offering",
          "resourcesData": { "type": "{{reward}}", "value": 7 } }
        """;

    public static string Milestone(int id, int target, string reward = "Diamond") =>
        Task(id, $"{target}", "MissionComplete", subject: 0, reward: reward);

    public static HeadlessGame WithMissions(string[] tasks, params string[] milestones) =>
        WithMissions(SystemLanguage.English, tasks, milestones);

    public static HeadlessGame WithMissions(SystemLanguage language, string[] tasks, params string[] milestones) =>
        HeadlessGame.AfterGuide(new()
        {
            Language = language,
            BeforeStart = () => Resources.Register("GameData/mission_data", () => $$"""
            { "missionsGroup": [{ "id": 1, "missions": [{{string.Join(',', tasks)}}] }],
              "achieveMissionGroup": [{ "id": 1, "missions": [{{string.Join(',', milestones)}}] }] }
            """),
        });

    public static void Claim(this HeadlessGame game, int place)
    {
        game.Click(RowsOnScreen[place].getRewardsBtn);
        game.Run(1);
    }

    /// <summary>
    /// Clicks through a chest's opening, and tells which directors were revealed. The milestones that come back after a
    /// chest that one of them paid are closed too, unless the caller is to look at them.
    /// </summary>
    public static List<string> SkipThroughChest(this HeadlessGame game, bool leaveMilestonesOpen = false)
    {
        var panel = Panel<ChestPlane>(UIName.ChestPanel);
        List<string> revealed = [];
        game.Click(panel.IdleWaitClickBtn);
        game.Click(panel.SpeedUpBtn);
        while (true)
        {
            game.RunUntil(() => panel.CloseUI.IsUsable || panel.NewCoachNextBtn.IsUsable, withinSeconds: 1);
            if (panel.CloseUI.IsUsable) break;

            revealed.Add(panel.NewCoachName.Text);
            game.Click(panel.NewCoachNextBtn);
        }
        game.Click(panel.CloseUI);
        if (!leaveMilestonesOpen && TaskProgress.Popup.taskProgressObj.ActiveInScene)
        {
            game.Run(0.5f);
            game.Click(TaskProgress.Popup.taskProgressHideBtn);
            game.Run(0.5f);
        }
        return revealed;
    }
}
