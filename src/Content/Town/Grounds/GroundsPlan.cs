using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>How the land round the town's plan is divided: what is walled, cobbled, trodden, open or wooded.</summary>
public static class GroundsPlan
{
    public const float AdLaneWidth = 3;
    private const float AdGapBerth = 1.5f;

    /// <summary>The gap's berth on its east side, where the church's line goes out through it beside the road.</summary>
    private const float ChurchLineBerth = 2;

    /// <summary>Within the town wall, whose east side is the carriage road.</summary>
    public static readonly Area Walled = new(-36, TownPlan.SouthGate.Z, TownPlan.CarriageRoad.West, TownPlan.NorthGate.Z);

    /// <summary>Only here is the snow modelled and do things cast shadows: the wider it is, the softer all shadows get.</summary>
    public static readonly Area Foreground = new(-66, -56, 102, 94);

    /// <summary>The forest fills this, which is more than the widest window shows.</summary>
    public static readonly Area World = new(-124, -104, 152, 142);

    /// <summary>Between the church's court and its side door: too narrow for snow and two kerbs.</summary>
    private static readonly Area ChurchCorner = new(1.5f, 17, 4.75f, 18.15f);

    /// <summary>The paving inside the gates. Outside them the roads are trodden snow.</summary>
    public static readonly Area[] Cobbled =
    [
        .. TownPlan.Paving.Select(area =>
            area with { South = Math.Max(area.South, Walled.South - 2), North = Math.Min(area.North, Walled.North + 2) }),
        ChurchCorner,
    ];

    public static readonly Area SouthTrack = TownPlan.SouthRoad with { North = Walled.South - 2 };
    public static readonly Area NorthTrack = TownPlan.NorthRoad with { South = Walled.North + 2 };

    public static readonly Area AdRoad = TownPlan.AdArrival.Concat(TownPlan.AdDeparture)
        .Select(spot => Area.Around(At(spot), AdLaneWidth, AdLaneWidth)).Aggregate((all, next) => all.Including(next));

    /// <summary>
    /// The gap in the town wall for the ad carriage. Its posts stand well off the lanes, so that the camera never shows
    /// one standing in the carriage as it goes by, nor the church's line walking through one.
    /// </summary>
    public static readonly Area AdGap =
        AdRoad.Grown(AdGapBerth) with { East = TownPlan.ChurchLineOnward[1].X + AdGapBerth + ChurchLineBerth };

    /// <summary>Where people leave footprints.</summary>
    public static readonly Area[] FreshSnow = [SouthTrack, NorthTrack, TownPlan.PatientField];

    /// <summary>Where people walk and carts drive, and where buildings and their yards stand. No prop may.</summary>
    public static readonly Area[] InUse =
    [
        .. TownPlan.Paving, .. TownPlan.Plots.Select(plot => plot.Area), AdRoad, TownPlan.CarriageRoad, TownPlan.CarriageYard,
        TownPlan.HandcartYard, TownPlan.HandcartLane, TownPlan.PatientField,
    ];

    /// <summary>
    /// What the buildings put up outside their plots: the bell tower, the observatory, the notice board, the sick bay.
    /// </summary>
    public static readonly Area[] Annexes =
        [Area.Around(-11, 35, 5, 5), Area.Around(44, 62.2f, 6, 6), Area.Around(5.3f, -9.4f, 2, 3), new(-49, -2, -32, 12)];

    private static readonly Area[] Clearings = [Walled, TownPlan.CarriageYard, TownPlan.PatientField, new(-20, -34, 14, -20)];

    /// <summary>How far a point is from open ground, or 0 on it.</summary>
    public static float DepthInForest(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var clearing in Clearings) nearest = Math.Min(nearest, clearing.DistanceTo(point));
        return nearest;
    }

    /// <summary>A number from about -1 to 1 that swells and sinks gently over the land.</summary>
    public static float Swell(Vector3 at) =>
        (MathF.Sin(at.X * 0.23f + 2 * MathF.Sin(at.Z * 0.11f)) + MathF.Sin(at.Z * 0.27f + 2 * MathF.Sin(at.X * 0.13f + 1))) / 2;

    public static bool AnyContains(this Area[] areas, Vector3 point, float margin = 0)
    {
        foreach (ref readonly var area in areas.AsSpan())
        {
            if (point.X >= area.West - margin && point.X <= area.East + margin &&
                point.Z >= area.South - margin && point.Z <= area.North + margin) return true;
        }
        return false;
    }

    public static float Between(this Random random, float lowest, float highest) =>
        float.Lerp(lowest, highest, random.NextSingle());
}
