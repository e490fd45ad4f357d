/*
 * Compares each look at the town with what earlier looks remembered, and reports whoever or
 * whatever has stood still too long. Look drains two lazy iterators, which update the memory as
 * they run. A reported stall gets a time of positive infinity, which keeps it from being named
 * again.
 */
namespace Quorvale.Workbench;

/// <summary>Looks for parts of the town that have stopped: a visitor who never leaves, a building that is never paid.</summary>
internal sealed class StallWatch
{
    private const double LongestVisitMinutes = 30;
    private const double LongestUnpaidMinutes = 20;

    private readonly Till till = new Till().Open();
    private readonly Dictionary<int, (int Payments, double Minute)> lastPaid = [];
    private Dictionary<Character, double> arrivals = [];

    /// <summary>Names each stall once, when it is first seen.</summary>
    public List<string> Look(double minute) => [.. Lingerers(minute), .. UnpaidBuildings(minute)];

    private IEnumerable<string> Lingerers(double minute)
    {
        // Rebuilt at each look: known visitors keep their first minute, new ones get the present
        // one, and those who have left drop out.
        arrivals = Scene.FindAll<Character>()
            .Where(person => person.Type is CharacterType.Civilian or CharacterType.VIP or CharacterType.patient)
            .ToDictionary(visitor => visitor, visitor => arrivals.GetValueOrDefault(visitor, minute));
        // The list is copied first because the loop writes to the dictionary that it comes from.
        foreach (var visitor in arrivals.Keys.Where(visitor => minute - arrivals[visitor] > LongestVisitMinutes).ToList())
        {
            arrivals[visitor] = double.PositiveInfinity;
            yield return $"a {visitor.Type} at {visitor.Node.Position:F0} has not left in {LongestVisitMinutes} minutes";
        }
    }

    private IEnumerable<string> UnpaidBuildings(double minute)
    {
        foreach (int id in Till.EarningBuildings.Where(UpgradeManager.instance.GetBuildUnlock))
        {
            // A first sight or a new payment restarts the clock, also for a building already
            // reported, which can then be named again if it stalls anew.
            if (!lastPaid.TryGetValue(id, out var last) || last.Payments < till.PaymentsOf(id))
            {
                lastPaid[id] = (till.PaymentsOf(id), minute);
            }
            else if (minute - last.Minute > LongestUnpaidMinutes)
            {
                lastPaid[id] = (last.Payments, double.PositiveInfinity);
                yield return $"building {id} has not been paid in {LongestUnpaidMinutes} minutes";
            }
        }
    }
}
