/*
 * Gathers figures from the moment of its construction until End, while a till counts the real
 * payments. Sample adds up the crowd and the game's own income estimate; ToString and FittedRow
 * turn these sums into averages and ratios. Both need at least one sample, because they divide by
 * the sample count or look up the estimates.
 */
using static Quorvale.Workbench.TownState;

namespace Quorvale.Workbench;

/// <summary>The time spent at one star level: what the town earned, what the game thought it did, and how full it was.</summary>
internal sealed class StarStretch
{
    /// <summary>
    /// Sample must be called once per this much game time, for Minutes and the estimates count
    /// samples and read no clock: 600 samples make 5 minutes.
    /// </summary>
    public const double SecondsPerSample = 0.5;
    private const double ShortestJudgedMinutes = 5;

    private readonly Till till = new Till().Open();
    /// <summary>
    /// Money that the game's estimate promised so far, by building, in the same unit as the till's
    /// takings.
    /// </summary>
    private readonly Dictionary<int, double> estimated = [];
    private readonly StarLevelRelationConfig ratios = GameManager.Instance.StarRelationData;
    private readonly int levelsAtFirst = LevelsOwned;
    private double pews, atReception, atChurch, atCanteen;
    private int samples, levels;

    /// <summary>
    /// Read once at construction, so the row keeps its star level after the town has gained
    /// another.
    /// </summary>
    public int Level { get; } = Stars;
    public double Minutes => samples * SecondsPerSample / 60;

    /// <summary>Shorter ones see too few pay-outs to tell.</summary>
    public bool IsLongEnoughToJudge => Minutes >= ShortestJudgedMinutes;

    /// <summary>
    /// Above 1 the game promised more than was paid: 1200 estimated against 1000 taken gives 1.2.
    /// </summary>
    public double EstimateRatio => estimated.Values.Sum() / till.Total;

    private static int LevelsOwned => Units.Sum(unit => unit.curlevel);

    public void Sample()
    {
        samples++;
        // Kept from the latest sample, so the row does not change with units bought after it.
        levels = LevelsOwned - levelsAtFirst;
        SampleEstimate();

        // These are running sums of heads, which ToString divides by the number of samples.
        var church = Building<Churches>(BuildUnitId.Churches);
        pews += church.churchesSeats.Count(pew => pew.HaveOne);
        atChurch += church.CivilianQueues.GetSeatUseNumber();
        atReception += Building<Reception>(BuildUnitId.Reception).CivilianQueues.Sum(queue => queue.GetSeatUseNumber());
        atCanteen += Building<Canteen>(BuildUnitId.Canteen).CivilianQueues.GetSeatUseNumber();
    }

    /// <summary>
    /// Takes the till off the game's event; the sums stay readable.
    /// </summary>
    public void End() => till.Close();

    /// <summary>
    /// The columns must stay in step with the widths in ToString. Families are the reception's
    /// payments a minute, and the last part repeats for each building that was paid.
    /// </summary>
    public static string Heading =>
        "star minutes s/level  a minute estimate | "
        + "families pews | queue at 10, 11, 12 | payments a minute and share of the money";

    /// <summary>
    /// Twelve minutes with 8 levels bought make 90 seconds a level; with none bought, the divisor
    /// is 1 and the whole time is shown.
    /// </summary>
    public override string ToString() =>
        $"{Level,4} {Minutes,7:F1} {Minutes * 60 / Math.Max(levels, 1),7:F1} "
        + $"{till.Total / Minutes,9:0.0e0} {EstimateRatio,8:F2} | "
        + $"{till.PaymentsOf(BuildUnitId.Reception) / Minutes,8:F1} {pews / samples,4:F1} | "
        + $"{atReception / samples,9:F1} {atChurch / samples,4:F1} {atCanteen / samples,4:F1} | "
        + string.Join(' ', Till.EarningBuildings.Where(id => till.PaymentsOf(id) > 0).Select(id =>
            $"{id}: {till.PaymentsOf(id) / Minutes,4:F1} {100 * till.MoneyOf(id) / till.Total,2:F0}%"));

    /// <summary>The row of the scene table that would have made each building's estimate exact.</summary>
    public string FittedRow()
    {
        (string Name, int Building, float Now)[] terms =
        [
            (nameof(ratios.ReceptionRatio), BuildUnitId.Reception, ratios.ReceptionRatio),
            (nameof(ratios.ChurchesRatio), BuildUnitId.Churches, ratios.ChurchesRatio),
            (nameof(ratios.CanteenRatio), BuildUnitId.Canteen, ratios.CanteenRatio),
            (nameof(ratios.LiveHouseRatio), BuildUnitId.LiveHouse, ratios.LiveHouseRatio),
            (nameof(ratios.MedicalRoomRatio), BuildUnitId.MedicalRoom, ratios.MedicalRoomRatio),
            (nameof(ratios.VIPDormitoryRatio), BuildUnitId.VIPDormitory, ratios.VIPDormitoryRatio),
            (nameof(ratios.LibraryRatio), BuildUnitId.Library, ratios.LibraryRatio),
        ];
        // Scales each ratio by money paid over money estimated: a ratio of 0.8 with 900 paid and
        // 1200 estimated becomes 0.6. Buildings without a payment are left out, as they would come
        // out as 0.
        var fitted = terms.Where(term => till.PaymentsOf(term.Building) > 0).Select(term =>
            $"\"{term.Name}\": {term.Now * till.MoneyOf(term.Building) / estimated[term.Building]:0.###}");
        return $"{{ {string.Join(", ", fitted.Prepend($"\"Level\": {Level}"))} }}";
    }

    private void SampleEstimate()
    {
        GameManager.Instance.GetIncomeUI(out _, out _, out var reception, out var churches, out var canteen, out var liveHouse,
            out var guestHouse, out var library, out var medicalRoom, out _);
        Add(BuildUnitId.Reception, reception);
        Add(BuildUnitId.Churches, churches);
        Add(BuildUnitId.Canteen, canteen);
        Add(BuildUnitId.LiveHouse, liveHouse);
        Add(BuildUnitId.MedicalRoom, medicalRoom);
        Add(BuildUnitId.VIPDormitory, guestHouse);
        Add(BuildUnitId.Library, library);

        // Turns a rate per minute into the share of one sample: 1200 a minute adds 1200 * 0.5 / 60
        // = 10.
        void Add(int building, Currency perMinute) =>
            estimated[building] = estimated.GetValueOrDefault(building) + perMinute.GetValueFloat() * SecondsPerSample / 60;
    }
}
