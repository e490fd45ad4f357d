namespace Quorvale.Workbench;

/// <summary>The task chain in short. What the tasks ask for follows from the prices of the upgrades.</summary>
/// <param name="Count">The number of tasks about levels. A task to open each building that is shut at the start comes on top.</param>
/// <param name="Reach">The share of all upgrades, cheapest first, over which the tasks are spread.</param>
/// <param name="Crowding">Above 1, the early tasks lie closer together than the late ones.</param>
/// <param name="TotalEvery">One task in so many asks for the sum of a building's levels.</param>
/// <param name="FirstReward">For the guide's task. No chest: it would open under the guide's mask.</param>
/// <param name="Rewards">The other tasks take turns with these.</param>
/// <param name="FirstMilestoneStep">The tasks up to the first milestone. Each step is one longer, up to the longest.</param>
/// <param name="Wording">The sentence of each kind of goal by language, with "@" for the name and "**" for the target.</param>
/// <param name="ShortNames">
/// By kind of goal, subject and language, a shorter name where the usual one leaves the sentence too wide for its card.
/// </param>
public sealed record TaskCurves(
    int Count, double Reach, double Crowding, int TotalEvery, RewardCurve FirstReward, RewardCurve[] Rewards,
    int FirstMilestoneStep, int LongestMilestoneStep, RewardCurve[] MilestoneRewards, RewardCurve LastMilestoneReward,
    Dictionary<GoalKind, Dictionary<string, string>> Wording,
    Dictionary<GoalKind, Dictionary<string, Dictionary<string, string>>>? ShortNames = null);

/// <summary>
/// A reward that changes evenly from the start of the chain to its end. Money is counted in multiples of the price of the
/// task's last level, and income in minutes.
/// </summary>
public sealed record RewardCurve(ResourcesType Type, double First, double Last);
