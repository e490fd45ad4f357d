/*
 * Turns the goals that TaskChain picks into two JSON documents: the mission table, with its tasks
 * and milestones, and the sentences that describe the tasks. The chain is worked out once, at
 * construction, and a goal's position in it then decides its priority, its turn among the rewards
 * and their size. Rows and sentences meet through TextKey.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvale.Workbench;

/// <summary>Spells the task chain out as the mission table that the game reads, and as the tasks' texts.</summary>
public sealed class TaskTable(Curves economy, TaskCurves terms)
{
    public const string CurvesFile = "src/Content/Curves/tasks.json";
    public const string TableFile = "src/Content/Resources/GameData/mission_data.json";
    public const string TextsFile = "src/Content/Resources/Texts/TaskGoals.json";
    public const string NamesFile = "src/Content/Resources/Texts/Upgrades.json";

    private const int FirstMilestoneId = 90_000_001;

    private readonly List<Goal> goals = new TaskChain(economy, terms).Goals();

    public string ToJson() => RowsOnLines.Write(JsonSerializer.SerializeToNode(new
    {
        missionsGroup = new[] { new { id = HeadlessGame.WorldId, missions = goals.Select(TaskRecord) } },
        achieveMissionGroup = new[] { new { id = HeadlessGame.WorldId, missions = MilestoneTargets().Select(MilestoneRecord) } },
    })!);

    /// <summary>A sentence for every subject, made from its name in the upgrade texts.</summary>
    public string ToTextsJson(string namesJson)
    {
        var names = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(namesJson)!;
        // Tasks that differ only in their target share one sentence. An asterisk in a name goes
        // out as "$$", so that it can't be taken for part of the wording's "**".
        var texts = goals.DistinctBy(TextKey).OrderBy(TextKey, StringComparer.Ordinal).ToDictionary(TextKey, goal =>
            terms.Wording[goal.Kind].ToDictionary(wording => wording.Key, wording =>
                wording.Value.Replace("@", NameOf(goal, wording.Key, names).Replace("*", "$$"))));
        return RowsOnLines.WriteTexts(texts);
    }

    /// <summary>
    /// Any gap in the short names, from a missing table to a missing language, falls through to the
    /// upgrade texts. A name or language that is missing there too throws.
    /// </summary>
    private string NameOf(Goal goal, string language, Dictionary<string, Dictionary<string, string>> names) =>
        terms.ShortNames?.GetValueOrDefault(goal.Kind)?.GetValueOrDefault(goal.Name)?.GetValueOrDefault(language)
        ?? names[NameKey(goal)][language];

    private static string TextKey(Goal goal) => $"Task_{goal.Kind}_{goal.Name}";

    private static string NameKey(Goal goal) => (goal.Kind == GoalKind.Unit ? "Unit_" : "Building_") + goal.Name;

    private object TaskRecord(Goal goal, int index) => new
    {
        id = IdOf(goal, index),
        priority = index,
        PreconditionId = EarlierOfTheSame(goal, index) is { } earlier ? IdOf(goals[earlier], earlier) : 0,
        desc = TextKey(goal),
        // An opening is reported as the building's first level.
        conditionTypeStr = goal.Kind == GoalKind.Total
            ? nameof(MissionConditionType.UpgradeBuildingTotal)
            : nameof(MissionConditionType.UpgradeUnit),
        conditionValue = $"{goal.Target}",
        dataId = $"{goal.SubjectId}",
        icon = goal.Name,
        resourcesData = Reward(index == 0 ? terms.FirstReward : terms.Rewards[(index - 1) % terms.Rewards.Length], index),
    };

    /// <summary>The subject's id, padded to six digits, and two more that count its tasks.</summary>
    private int IdOf(Goal goal, int index) =>
        goal.SubjectId * (goal.Kind == GoalKind.Unit ? 100 : 1_000_000)
        + goals.Take(index + 1).Count(earlier => earlier.SubjectId == goal.SubjectId);

    /// <summary>A task waits for the claim of the one before it about the same thing, so that no two are on offer at once.</summary>
    private int? EarlierOfTheSame(Goal goal, int index)
    {
        // The kind counts here but not in IdOf: a building's Total and Building tasks share one
        // run of ids, yet neither waits for the other.
        int earlier = goals.GetRange(0, index).FindLastIndex(other => other.Kind == goal.Kind && other.SubjectId == goal.SubjectId);
        return earlier < 0 ? null : earlier;
    }

    private IEnumerable<int> MilestoneTargets()
    {
        // The step grows before it is added: from 3, with a longest step of 5, the targets are 3,
        // 7, 12 and 17. The last one may fall short of the chain's end.
        for (int step = terms.FirstMilestoneStep, target = step; target <= goals.Count; target += step)
        {
            yield return target;
            step = Math.Min(step + 1, terms.LongestMilestoneStep);
        }
    }

    /// <summary>
    /// A milestone is paid at the rate of the task whose number it asks for: the target counts
    /// tasks from 1, Reward from 0.
    /// </summary>
    private object MilestoneRecord(int target, int index) => new
    {
        id = FirstMilestoneId + index,
        conditionTypeStr = nameof(MissionConditionType.MissionComplete),
        conditionValue = $"{target}",
        resourcesData = Reward(
            target == MilestoneTargets().Last()
                ? terms.LastMilestoneReward
                : terms.MilestoneRewards[index % terms.MilestoneRewards.Length],
            target - 1),
    };

    private object Reward(RewardCurve curve, int task)
    {
        const int Thousand = 1000;
        // The share runs from 0 to 1. TaskChain puts two fixed tasks in front, so the divisor is
        // at least 1.
        double amount = double.Lerp(curve.First, curve.Last, task / (goals.Count - 1.0));
        if (curve.Type == ResourcesType.Money) amount = ToTwoDigits(amount * goals[task].Price);

        // A division leaves at least 10, so the two digits of a money amount survive the rounding
        // to an integer: 2,469,134 becomes 2,500,000, then 2500 with unit 2.
        int unit = 1;
        for (; amount >= 10 * Thousand; unit++) amount /= Thousand;
        return new { type = $"{curve.Type}", value = (int)Math.Round(amount), unit = Currency.unit[unit] };
    }

    private static double ToTwoDigits(double amount) =>
        double.Parse(amount.ToString("E1", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
