/*
 * Listens to the game's ServicePaid event between Open and Close, and keeps the sum and the number
 * of payments for each building. The totals outlive Close, so they can be read afterwards.
 */
namespace Quorvale.Workbench;

/// <summary>Adds up what the buildings are really paid for their services. Rewards do not count.</summary>
internal sealed class Till
{
    /// <summary>
    /// A channel that is missing here makes Ring throw, so a new kind of service income needs an
    /// entry.
    /// </summary>
    private static readonly Dictionary<string, int> BuildingOfChannel = new()
    {
        ["ReceptionIncome"] = BuildUnitId.Reception,
        ["ChurchesIncome"] = BuildUnitId.Churches,
        ["CanteenIncome"] = BuildUnitId.Canteen,
        ["LiveHouseIncome"] = BuildUnitId.LiveHouse,
        ["MedicalRoomIncome"] = BuildUnitId.MedicalRoom,
        ["VipRoomIncome"] = BuildUnitId.VIPDormitory,
        ["LibraryIncome"] = BuildUnitId.Library,
    };

    private readonly Dictionary<int, double> money = [];
    private readonly Dictionary<int, int> payments = [];

    public static IEnumerable<int> EarningBuildings => BuildingOfChannel.Values;

    public double Total => money.Values.Sum();

    public double MoneyOf(int building) => money.GetValueOrDefault(building);

    public int PaymentsOf(int building) => payments.GetValueOrDefault(building);

    /// <summary>
    /// Returns itself so that a field can be created and opened in one expression. A second call
    /// would subscribe Ring twice and count each payment double.
    /// </summary>
    public Till Open()
    {
        GameManager.Instance.ServicePaid += Ring;
        return this;
    }

    public void Close() => GameManager.Instance.ServicePaid -= Ring;

    private void Ring(Currency amount, string channel)
    {
        int building = BuildingOfChannel[channel];
        money[building] = MoneyOf(building) + amount.GetValueFloat();
        payments[building] = PaymentsOf(building) + 1;
    }
}
