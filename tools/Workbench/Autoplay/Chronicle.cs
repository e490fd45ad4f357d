/*
 * Keeps the timeline and the figures of one game played by the workbench. The constructor takes
 * what the guide left as the starting point and hooks Sample to the game's half-second event; from
 * then on Sample finds waits, openings, star levels and stalls by itself, while the Note methods
 * are told of purchases, claims and trouble. Close unhooks Sample, writes the summary and turns
 * the collected figures into a PlayResult, so it comes last. Times are counted from the start
 * handed in, not from the end of the guide.
 */
using System.Globalization;
using static Quorvale.Workbench.TownState;

namespace Quorvale.Workbench;

/// <summary>Watches a game from the end of the guide on, twice a second, and writes its timeline.</summary>
internal sealed class Chronicle
{
    /// <summary>
    /// At half a second a sample, 60 / 0.5 gives 120.
    /// </summary>
    private const int SamplesPerMinute = (int)(60 / StarStretch.SecondsPerSample);

    private readonly HeadlessGame game;
    private readonly TextWriter timeline;
    private readonly DateTimeOffset start;
    private readonly double guideSeconds;
    private readonly SortedDictionary<int, double> unlockMinutes = [];
    /// <summary>
    /// One for each star level reached. The list begins with one entry, so the last can be read at
    /// any time.
    /// </summary>
    private readonly List<StarStretch> stretches = [new()];
    private readonly StallWatch stalls = new();
    /// <summary>
    /// Counts from the moment this object is made until Close disposes it.
    /// </summary>
    private readonly Turnout turnout = new Turnout().Open();

    /// <summary>With nothing to buy or claim.</summary>
    private readonly WaitWatch waits;

    /// <summary>With nothing bought or claimed, which includes saving up for something better.</summary>
    private readonly WaitWatch pauses;

    /// <summary>
    /// Ids of the tasks looked at so far, so that each is judged only when it first comes into
    /// view.
    /// </summary>
    private readonly HashSet<int> tasksInView = [];
    private int samples, stuck, tasksClaimed, longestOvertaking;

    public Chronicle(HeadlessGame game, DateTimeOffset start, TextWriter timeline)
    {
        (this.game, this.start, this.timeline) = (game, start, timeline);
        // Seconds reads the game and the start, so both must have been assigned by now.
        guideSeconds = Seconds;
        (waits, pauses) = (new(Seconds), new(Seconds));
        // Tasks claimed during the guide count too, or the reckoning in NoteTask would come out
        // too low.
        tasksClaimed = Missions.curMissionList.Count(task => task.IsRewarded);
        // Entered at minute 0, so that Sample does not report them as newly opened.
        foreach (var building in Buildings.Where(building => building.IsUnlock)) unlockMinutes[building.BuildingId] = 0;
        GameManager.halfSecondUpdataAction += Sample;
        Write("the guide is over");
        LookAtNewTasks();
    }

    /// <summary>On the player's own watch, which runs on during a video.</summary>
    public double Seconds => (game.Wall.GetUtcNow() - start).TotalSeconds;

    /// <summary>The saves from just before each building's level-ups, in order.</summary>
    public List<(int Building, GameSetup Town)> Saves { get; } = [];

    /// <summary>
    /// To a tenth of a minute, so 100 seconds read as 1.7.
    /// </summary>
    private double Minutes => Math.Round(Seconds / 60, 1);

    /// <summary>
    /// The entries are copied into a new save, so that those added or replaced later in the game do
    /// not alter the list kept here.
    /// </summary>
    public void KeepSave(int building) => Saves.Add((building, new GameSetup { Save = [.. game.Save.Values] }));

    /// <summary>Something was bought or claimed. Everyday purchases have no line in the timeline.</summary>
    public void NoteDeed(string? line)
    {
        // A deed without a line ends the pause just the same.
        pauses.Look(Seconds, isEvent: true);
        if (line is not null) Write(line);
    }

    public void NoteTask(Mission task)
    {
        // The claims before this one, less the tasks that stand ahead of it in the list. With 7
        // claimed and this task at index 5, at least 2 later ones went first. The count goes up
        // only after it has been used.
        longestOvertaking = Math.Max(longestOvertaking, tasksClaimed++ - Missions.curMissionList.IndexOf(task));
        NoteDeed($"task {Missions.curMissionList.IndexOf(task) + 1}: {task.dataId} at {task.conditionValue}");
        LookAtNewTasks();
    }

    /// <summary>A task that is met before the player has seen it asks for nothing.</summary>
    private void LookAtNewTasks()
    {
        // Add is false for an id already in the set, so the filter also marks the task as seen,
        // whether or not it is complete.
        foreach (var task in MissionManager.Instance.curMissionList.Where(task => tasksInView.Add(task.id)))
            if (task.IsConditionComplete())
                Write($"task {Missions.curMissionList.IndexOf(task) + 1} came already done: {task.desc} at {task.conditionValue}, holding {Holding(task)}");
    }

    /// <summary>What the task counts, as the town has it now.</summary>
    private static int Holding(Mission task)
    {
        int id = int.Parse(task.dataId, CultureInfo.InvariantCulture);
        var upgrades = UpgradeManager.instance;
        if (task.m_conditionType == MissionConditionType.UpgradeBuildingTotal) return upgrades.BuildingDic[id].GetAllUnitLevel();
        // The id may be a building's or a unit's. Buildings are tried first, and what is not found
        // there is taken for a unit.
        return upgrades.BuildingDic.TryGetValue(id, out var building) ? building.curLevel : upgrades.GetUnitLevel(id);
    }

    public void NoteStuck(string what)
    {
        stuck++;
        Write($"STUCK: {what}");
    }

    public PlayResult Close()
    {
        // No sample may come in while the figures are being summed up.
        GameManager.halfSecondUpdataAction -= Sample;
        turnout.Dispose();
        string[] errors = game.TakeErrors();
        // An error that came three times gets one line here but counts as three in the result.
        foreach (string error in errors.Distinct()) Write($"ERROR: {error}");
        WriteSummary();

        // As nullable numbers, an empty list gives no minimum or maximum instead of throwing.
        var ratios = stretches.Where(stretch => stretch.IsLongEnoughToJudge)
            .Select(stretch => (double?)Math.Round(stretch.EstimateRatio, 2)).ToList();
        return new(Math.Round(guideSeconds, 1), unlockMinutes, IsFinished ? Minutes : null, Math.Round(waits.LongestEarly, 1),
            Math.Round(waits.Longest, 1), ratios.Min(), ratios.Max(), stuck, errors.Length,
            turnout.TurnedAway, turnout.CarriagesUnloaded);
    }

    private void Sample()
    {
        const double WaitWorthALine = 40;
        // Sampled even while the wait goes on, but a line is written only once there is something
        // to buy or claim again and the wait was longer than the limit.
        bool isWaitOver = HasSomethingToBuyOrClaim;
        if (waits.Look(Seconds, isWaitOver) is > WaitWorthALine and var waited && isWaitOver) Write($"waited {waited:F0} s");

        // TryAdd succeeds only at the first sample after a building opens, so it both records the
        // minute and keeps the line from being repeated.
        foreach (var building in Buildings)
            if (building.IsUnlock && unlockMinutes.TryAdd(building.BuildingId, Minutes)) Write($"{building.LanguageId} opens");

        // The new stretch must begin before the sample is taken, so that the sample counts towards
        // the new level.
        if (stretches[^1].Level != Stars) BeginStretch();
        stretches[^1].Sample();
        // True once in SamplesPerMinute samples, the first time after a full minute. Each stall
        // found is counted as being stuck.
        if (++samples % SamplesPerMinute == 0) stalls.Look(Minutes).ForEach(NoteStuck);
    }

    private void BeginStretch()
    {
        // The old stretch must end while it is still the last in the list.
        stretches[^1].End();
        stretches.Add(new());
        Write($"star level {Stars}, holding {Held(ResourcesType.Coin)} coins and {Held(ResourcesType.Diamond)} diamonds");
    }

    /// <summary>
    /// Both tables have a row for each stretch. The totals below them are read from the live town,
    /// so they show it as it stands at the call.
    /// </summary>
    private void WriteSummary()
    {
        timeline.WriteLine("\nThe ratios of starLevelRelationConfigs that would have been exact:");
        foreach (var stretch in stretches) timeline.WriteLine(stretch.FittedRow());

        timeline.WriteLine($"\n{StarStretch.Heading}");
        foreach (var stretch in stretches) timeline.WriteLine(stretch);

        timeline.WriteLine($"""

            Tasks: {tasksClaimed} of {Missions.curMissionList.Count}, none overtaken by more than {longestOvertaking} later ones.
            Units at their last level: {Units.Count(unit => unit.IsMaxLevel)} of {Units.Count()}.
            Directors' levels: {string.Join(' ', Directors.Select(director => director.level))}.
            The town's estimate: {GameManager.Instance.GetIncome().GetValueText()} a minute.
            Longest pause between purchases or claims: {pauses.LongestEarly:F0} s early, {pauses.Longest:F0} s in all.
            Turned away: {turnout}.
            """);
    }

    private void Write(string line) => timeline.WriteLine($"{Minutes,6:F1}  {line}");
}
