/*
 * Fills the free ground of the world with plants, rocks and snow, and returns them as props. Grow
 * first lines the ends of two roads with pines, then walks the world in squares and lets Sow
 * choose: one shared grove for a deep square, or else a pine, some undergrowth or nothing at each
 * of sixteen spots. What is in the way is gathered once in taken; grown things are not added to
 * it, and only the grid keeps them apart. All draws share one seeded random, so their order
 * decides the outcome.
 */
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>
/// Sows the pines, bushes, rocks and drifts on whatever ground is left, square by square. Near the town each is placed by
/// itself, so that it hides nothing; a square of deep forest is one of a few shared groves.
/// </summary>
public sealed class Forest(IEnumerable<Prop> placed)
{
    private const int SpotsAcross = 4;
    private const float Spacing = 3.7f, SquareWidth = SpotsAcross * Spacing, Stray = 0.45f * Spacing;
    private const float DepthOfGroves = 12, DepthOfFullGrowth = 7;
    private const float ShareOfGaps = 0.1f;

    /// <summary>How far north and east a thing hides the ground, for each unit of its height.</summary>
    private const float HiddenPerHeight = 0.55f;

    private static readonly Model[] Groves = [.. Enumerable.Range(0, 5).Select(Grove)];
    /// <summary>
    /// Things listed twice come up twice as often: half of the eight entries are drifts.
    /// </summary>
    private static readonly Model[] Undergrowth =
        [Drifts.Of(0), Drifts.Of(1), Drifts.Of(2), Drifts.Of(0), Shrubs.Box, Shrubs.Holly, Shrubs.Tuft, Pines.Of(3)];

    /// <summary>
    /// Belongs to the instance and is not reset, so a second Grow on the same Forest gives a
    /// different result.
    /// </summary>
    private readonly Random random = new(7);

    private readonly Area[] taken =
        [.. GroundsPlan.InUse, .. GroundsPlan.Annexes, .. placed.Concat(Gateways.All).Select(prop => prop.Covers.Grown(-0.4f))];

    public IEnumerable<Prop> Grow()
    {
        List<Prop> grown = [.. Screen(GroundsPlan.AdRoad, scale: 1.7f), .. Screen(GroundsPlan.SouthTrack, scale: 1.1f)];
        var world = GroundsPlan.World;
        for (float x = world.West; x < world.East; x += SquareWidth)
            for (float z = world.South; z < world.North; z += SquareWidth)
                Sow(At(x, z), grown);
        return grown;
    }

    /// <summary>Tall pines round the south-west corner of a road's end, so that the camera cannot see that it ends.</summary>
    private static IEnumerable<Prop> Screen(Area road, float scale)
    {
        var (west, south) = (road.West - 1.2f, road.South - 1.3f);
        return Along(2, (west, south + 5), (west, south), (road.East, south))
            .Select((spot, i) => new Prop(Pines.Of(2), spot.X, spot.Z, Yaw: i * 50, scale + 0.15f * MathF.Sin(i * 2.4f)));
    }

    private static Model Grove(int seed)
    {
        var (grove, random) = (new Model(), new Random(seed));
        foreach (var spot in Spots(default, random))
        {
            var plant =
                random.NextSingle() < ShareOfGaps ? Drifts.Of(random.Next()) : Pines.Frosted[random.Next(Pines.Frosted.Length)];
            grove.Place(plant, spot, random.Next(360), random.Between(0.9f, 1.55f));
        }
        return grove;
    }

    /// <summary>
    /// Offsets run from -1.5 to 1.5 spacings, or 5.55, and straying adds at most 1.665, so a spot
    /// stays within the 7.4 of its half square. The sequence is lazy: its draws mix with those the
    /// caller makes for each spot, and turning it into a list first would change the forest.
    /// </summary>
    private static IEnumerable<Vector3> Spots(Vector3 middle, Random random) =>
        Enumerable.Range(0, SpotsAcross * SpotsAcross).Select(i =>
        middle + (At(i % SpotsAcross, i / SpotsAcross) - At(1, 1) * (SpotsAcross - 1) / 2f) * Spacing +
        At(random.Between(-Stray, Stray), random.Between(-Stray, Stray)));

    private void Sow(Vector3 middle, List<Prop> grown)
    {
        const float Reach = SquareWidth / 2 + 1;
        if (GroundsPlan.DepthInForest(middle) > DepthOfGroves && !taken.AnyContains(middle, Reach) &&
            !Brook.IsNear(middle, Reach + 2))
        {
            // Quarter turns keep the square grove lined up with its neighbours.
            grown.Add(new(Groves[random.Next(Groves.Length)], middle.X, middle.Z, random.Next(4) * 90));
            return;
        }

        foreach (var spot in Spots(middle, random))
            if ((PineAt(spot) ?? UndergrowthAt(spot)) is { } prop) grown.Add(prop);
    }

    private Prop? PineAt(Vector3 spot)
    {
        float growth = Maths.Clamp01(GroundsPlan.DepthInForest(spot) / DepthOfFullGrowth);
        // The chance of a pine rises with depth: 3.5 into the forest growth is 0.5, which with no
        // swell gives 80 in 100. A null lets Sow try undergrowth on the same spot.
        if (random.NextSingle() > 0.3f + growth + 0.45f * GroundsPlan.Swell(spot) || !IsFree(spot, margin: 1.7f)) return null;

        var kinds = random.NextSingle() < growth / 2 ? Pines.Frosted : Pines.All;
        var pine = new Prop(kinds[random.Next(kinds.Length)], spot.X, spot.Z, random.Next(360),
            random.Between(0.75f, 1.1f) + 0.3f * growth);
        // A pine 4 high at scale 1 hides ground up to 2.2 north and east of it. That point and the
        // one halfway are tested, but only where growth is below 1; farther in, pines may stand
        // before anything.
        var hidden = At(1, 1) * pine.Model.Extent.Max.Y * pine.Scale * HiddenPerHeight;
        bool isInTheWay = growth < 1 && (taken.AnyContains(spot + hidden) || taken.AnyContains(spot + hidden / 2, margin: 0.5f));
        return isInTheWay ? null : pine;
    }

    private Prop? UndergrowthAt(Vector3 spot) => random.NextSingle() < 0.9f && IsFree(spot, margin: 1.9f)
        ? new(Undergrowth[random.Next(Undergrowth.Length)], spot.X, spot.Z, random.Next(360), random.Between(0.7f, 1))
        : null;

    /// <summary>
    /// Covers only fixed obstacles, each with its own margin; the brook's stays 1.2 whatever the
    /// caller asks for.
    /// </summary>
    private bool IsFree(Vector3 spot, float margin) =>
        !taken.AnyContains(spot, margin) && !TownWall.IsNear(spot, margin) && !Brook.IsNear(spot, 1.2f) &&
            !Tracks.IsOnAFootpath(spot);
}
