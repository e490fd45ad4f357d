namespace Quorvale.Workbench;

/// <summary>
/// Whose levels a task counts: a unit's, a building's or the whole town's; or the opening of a building that is shut at
/// the start.
/// </summary>
public enum GoalKind
{
    Unit,
    Building,
    Total,
    Opening,
}

/// <summary>What a task asks for, and what the last step towards it costs.</summary>
internal sealed record Goal(GoalKind Kind, int SubjectId, string Name, int Target, double Price);

/// <summary>Walks through the upgrades from cheap to dear and picks the tasks, changing the subject as often as it can.</summary>
internal sealed class TaskChain(Curves economy, TaskCurves terms)
{
    /// <summary>A unit with at least so many levels is only asked for round ones.</summary>
    private const int LongLadder = 40;
    private const int RoundLevel = 5;
    private const int SecondNun = 2;

    /// <summary>Twice the task slots on the main screen: the tasks that are claimed while a sum's task is in view.</summary>
    private const int TasksAhead = 6;

    private static readonly Lazy<List<StarLevelData>> StarLevels = new(() =>
    {
        GameContent.Register();
        return Json.Read<GameSceneData>(Resources.Text(SceneTable + HeadlessGame.WorldId))!.starLevels;
    });

    private const string SceneTable = "GameData/SceneData/game_scene_";

    public List<Goal> Goals()
    {
        var steps = economy.Buildings.SelectMany(UnitLevels).OrderBy(step => step.Price).ToList();
        var first = steps.Single(step =>
            step is { SubjectId: NoviceGuidance.FirstTaskUnit, Target: NoviceGuidance.FirstTaskLevel });
        // The guide hires the first nun next, under the reception's marker, which only a task there puts up.
        var second = steps.Single(step => step is { SubjectId: NoviceGuidance.FirstNunUnit, Target: SecondNun });
        var buildingLevels = economy.Buildings.SelectMany(building => BuildingLevels(building, steps)).ToList();

        var candidates = steps.Where(step => step != second && IsWorthAsking(step, first)).ToList();
        var picked = Spread(candidates, terms.Count - 2 - buildingLevels.Count, steps);
        List<Goal> chain =
        [
            first, second,
            .. picked.Concat(buildingLevels).Concat(Openings(steps)).OrderBy(goal => Due(goal, buildingLevels))
                .ThenBy(goal => goal.Kind is not (GoalKind.Opening or GoalKind.Building)),
        ];
        return [.. chain.Select((goal, index) => goal.Kind == GoalKind.Total ? AskingAhead(goal, chain, index, steps) : goal)];
    }

    /// <summary>
    /// Every level of the building counts towards its sum, those bought before the task came into view too: a sum that
    /// is reached at the task's own price was often met by the time the tasks before it were claimed. The task asks for
    /// the sum at the price of the tasks that come into view after it, and so keeps its place in the chain; but not for
    /// every level that the chain ever asks the building for, which are often all bought by the time the task comes.
    /// </summary>
    private static Goal AskingAhead(Goal goal, List<Goal> chain, int index, List<Goal> steps)
    {
        double later = chain[Math.Min(index + TasksAhead, chain.Count - 1)].Price;
        int ahead = LevelsAt(goal.SubjectId, Math.Max(goal.Price, later), steps);
        return ahead < LevelsAt(goal.SubjectId, chain.Max(each => each.Price), steps) ? goal with { Target = ahead } : goal;
    }

    /// <summary>
    /// A building that is shut at the start is asked to be opened once the town has its star level: its units' first
    /// tasks came only once the town could pay for their levels, and until then no task led the player to its plot, which
    /// stood by as a ruin with its sign.
    /// </summary>
    private IEnumerable<Goal> Openings(List<Goal> steps) =>
        economy.Buildings.Where(building => building.Unlock is not null).Select(building => new Goal(GoalKind.Opening,
            building.Id, building.Name, 1, PriceOfStar(building.Unlock!.Stars, steps)));

    /// <summary>What the last of the levels costs that, bought cheapest first, bring the town to the star level.</summary>
    private double PriceOfStar(int star, List<Goal> steps)
    {
        int experience = StarLevels.Value.Where(level => level.Level < star).Sum(level => level.LvUpExp);
        int levels = (int)Math.Ceiling(experience / (double)economy.StarExperience);
        return steps[Math.Clamp(levels, 1, steps.Count) - 1].Price;
    }

    /// <summary>A level beyond what the building's level allows can only be asked for after the Expand.</summary>
    private double Due(Goal goal, List<Goal> buildingLevels)
    {
        if (goal.Kind != GoalKind.Unit) return goal.Price;

        var building = economy.Buildings.Single(each => each.Id == BuildUnitId.GetBuildingId(goal.SubjectId));
        int level = building.Units.Single(unit => unit.Id == goal.SubjectId).BuildingLevelFor(goal.Target);
        var expansion = buildingLevels.SingleOrDefault(each => each.SubjectId == building.Id && each.Target == level);
        return Math.Max(goal.Price, expansion?.Price ?? 0);
    }

    // A level is never cheaper than the building that it needs, nor than the level before it.
    private IEnumerable<Goal> UnitLevels(BuildingCurve building)
    {
        foreach (var unit in building.Units)
        {
            var ladder = new UnitLadder(economy, building, unit);
            double price = building.Unlock?.Price ?? 0;
            for (int level = 1; level <= unit.MaxLevel; level++)
            {
                int stage = unit.BuildingLevelFor(level) - 1;
                price = Math.Max(price, Math.Max(ladder.Price(level), stage == 0 ? 0 : building.Prices[stage]));
                yield return new Goal(GoalKind.Unit, unit.Id, unit.Name, level, price);
            }
        }
    }

    // A building can rise when each of its units has reached its cap.
    private static IEnumerable<Goal> BuildingLevels(BuildingCurve building, List<Goal> steps) =>
        Enumerable.Range(0, building.Coins.Length)
            .Select(stage => new Goal(GoalKind.Building, building.Id, building.Name, stage + 2, steps
                .Where(step => building.Units.Any(unit => unit.Id == step.SubjectId && unit.Levels[stage] == step.Target))
                .Max(step => step.Price)));

    private bool IsWorthAsking(Goal step, Goal first)
    {
        int mostLevels = economy.Buildings.SelectMany(building => building.Units).Single(unit => unit.Id == step.SubjectId)
            .MaxLevel;
        return step.Target > (step.SubjectId == first.SubjectId ? first.Target : 1)
            && (mostLevels < LongLadder || step.Target % RoundLevel == 0);
    }

    private List<Goal> Spread(List<Goal> candidates, int count, List<Goal> steps)
    {
        List<Goal> picked = [];
        for (int start = 0; picked.Count < count && start < candidates.Count;)
        {
            double share = terms.Reach * Math.Pow((picked.Count + 1.0) / count, terms.Crowding);
            int end = Math.Clamp((int)(share * candidates.Count), start + 1, candidates.Count);
            var goal = candidates[start..end].MinBy(step =>
                picked.FindLastIndex(earlier => earlier.SubjectId == step.SubjectId))!;
            picked.Add((picked.Count + 1) % terms.TotalEvery == 0 ? TotalAt(goal, steps) : goal);
            start = end;
        }
        return picked;
    }

    /// <summary>The sum of the levels that the step's building has when everything up to its price is bought.</summary>
    private Goal TotalAt(Goal step, List<Goal> steps)
    {
        var building = economy.Buildings.Single(each => each.Id == BuildUnitId.GetBuildingId(step.SubjectId));
        return new Goal(GoalKind.Total, building.Id, building.Name, LevelsAt(building.Id, step.Price, steps), step.Price);
    }

    private static int LevelsAt(int buildingId, double price, List<Goal> steps) =>
        steps.Count(step => BuildUnitId.GetBuildingId(step.SubjectId) == buildingId && step.Price <= price);
}
