using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Workbench;

/// <summary>
/// The economy in short. Prices climb evenly, in orders of magnitude, through each building's levels, and what a unit
/// earns follows from what its level cost.
/// </summary>
/// <param name="Pace">What a service pays, by the price of its unit's level, from cheap to dear.</param>
/// <param name="EvolveMultiples">What the first and the second evolve step multiply the income by.</param>
/// <param name="EvolvePrice">An evolve step costs so many times the level before it.</param>
/// <param name="StarExperience">What every level bought gives.</param>
/// <param name="SteepestStep">
/// Within one building level, no level costs more than so many times the one before it. A unit with few levels to a
/// building level, such as staff or a decoration, then has them all early in it rather than one now and then at a leap.
/// </param>
public sealed record Curves(
    PacePoint[] Pace, double[] EvolveMultiples, double EvolvePrice, int StarExperience, double SteepestStep,
    CountdownTerms Countdown, BuildingCurve[] Buildings)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Curves Parse(string json) => Parse<Curves>(json);

    /// <summary>Reads any file of curves, which may hold comments but no unknown settings.</summary>
    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)!;
}

/// <summary>
/// A level of this price pays this share of it for every service. Halving the share doubles the time that the player
/// spends among such prices. Between two points the share changes in equal factors.
/// </summary>
public sealed record PacePoint(double Price, double Share);

/// <summary>How the countdown of a new building can be shortened.</summary>
public sealed record CountdownTerms(int SecondsPerVideo, int Videos, int SecondsPerDiamond);

/// <param name="Name">The stem of its text keys.</param>
/// <param name="Prices">
/// What a unit's level costs when the building opens, and at the end of each of its levels, unless the steepest step
/// keeps it lower. An earning unit kept lower begins the next level where it ended.
/// </param>
/// <param name="Coins">The price of each level-up.</param>
/// <param name="Stars">The star level that each level-up needs.</param>
/// <param name="Units">In the order of the upgrade panel.</param>
/// <param name="Unlock">Left out for a building that is open from the start.</param>
public sealed record BuildingCurve(
    int Id, string Name, double[] Prices, int[] Coins, int[] Stars, UnitCurve[] Units, UnlockTerms? Unlock = null);

/// <summary>What it takes to put a building up.</summary>
public sealed record UnlockTerms(double Price, int Stars, int Seconds);

/// <param name="Name">Its icon, and the stem of its text keys.</param>
/// <param name="Levels">
/// Its cap at each level of the building, which is also what that level asks of it. It is hidden while its cap is 0.
/// </param>
/// <param name="Free">It starts at level 1.</param>
/// <param name="Price">A factor on its prices.</param>
/// <param name="Worth">A factor on its income, to make up for how seldom it is paid.</param>
/// <param name="Values">What it gives at level 1 and at its last level, unless it earns.</param>
/// <param name="Evolve">The levels at which it gets its better and its grand look.</param>
/// <param name="After">It appears when the unit before it reaches this level, and its prices begin there.</param>
/// <param name="Director">A level that it cannot pass without a director.</param>
public sealed record UnitCurve(
    int Id, string Name, UpgradeChargeType Kind, int[] Levels, bool Free = false, double Price = 1, double Worth = 1,
    double[]? Values = null, int[]? Evolve = null, int After = 0, DirectorGate? Director = null)
{
    public int TypeId => Id / 100;
    public int MaxLevel => Levels[^1];

    /// <summary>The building level at which a level of the unit is bought.</summary>
    public int BuildingLevelFor(int level) => Array.FindIndex(Levels, cap => cap >= level) + 1;
}

/// <summary>Holds a unit at a level until a director has reached one.</summary>
public sealed record DirectorGate(int AtLevel, int Id, int Level);
