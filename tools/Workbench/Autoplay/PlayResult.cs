using System.Text.Json;

namespace Quorvale.Workbench;

/// <summary>The figures by which the game's pace is judged.</summary>
/// <param name="UnlockMinutes">When each building that stands was opened, by its id.</param>
/// <param name="FinishedMinutes">When the last task, milestone and building level were done; none if they were not.</param>
/// <param name="LongestEarlyWaitSeconds">With nothing to buy or claim, after the guide and within the first half hour.</param>
/// <param name="EstimateRatioMin">Estimated over real earnings, among the star levels that lasted five minutes or more.</param>
/// <param name="Stuck">How often a visitor, a building or the player was found unable to go on.</param>
/// <param name="Errors">The errors in the game's log.</param>
/// <param name="TurnedAway">The share of families, guests and patients who left a queue unserved, after the guide.</param>
/// <param name="CarriagesUnloaded">The share of guests' carriages from which they got out.</param>
public sealed record PlayResult(
    double GuideSeconds, SortedDictionary<int, double> UnlockMinutes, double? FinishedMinutes, double LongestEarlyWaitSeconds,
    double LongestWaitSeconds, double? EstimateRatioMin, double? EstimateRatioMax, int Stuck, int Errors,
    double? TurnedAway, double? CarriagesUnloaded)
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
