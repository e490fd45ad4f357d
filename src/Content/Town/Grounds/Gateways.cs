using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// What stands over the roads: the town's gates, and the bridges, barns and tunnels in which travellers come and go unseen.
/// </summary>
public static class Gateways
{
    public static readonly Prop Footbridge = new(Bridges.Covered, TownPlan.SouthGate.X, -33.5f);

    public static readonly Prop CarriageBridge =
        new(Bridges.Covered, TownPlan.CarriageRoad.Centre.X, TownPlan.CarriageQueue[^1].Z, Scale: 1.6f);

    public static readonly Prop[] All =
    [
        Footbridge, CarriageBridge,
        new(Ramparts.Gate, TownPlan.SouthGate.X, TownPlan.SouthGate.Z),
        new(Ramparts.Gate, TownPlan.NorthGate.X, TownPlan.NorthGate.Z),
        new(HayBarn.Model, TownPlan.PatientField.Centre.X, 32.9f),
        new(HayBarn.Model, TownPlan.PatientField.Centre.X, -11.6f, South),
        new(Crag.WithTunnel, TownPlan.NorthGate.X, 78),
        new(Crag.WithTunnel, TownPlan.CarriageRoad.Centre.X - 0.3f, 62, Scale: 1.25f),
    ];
}
