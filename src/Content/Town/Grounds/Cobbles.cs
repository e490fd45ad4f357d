/*
 * Paves the streets with single stones over a bed of packed snow, and makes round pavings on
 * request. Build lays the bed, cuts the whole paved region into rows, asks Stretches where each
 * row is paved and has LayRow fill it, then sets the star on the market square. Heights are small
 * multiples of Layer, so that what is laid later lies on top. The random numbers come from one
 * seeded source that is passed along, so the streets come out the same each time, but an added or
 * dropped draw changes every stone after it.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The streets: flat stones in rows that run on from one street into the next, with snow in their joints.</summary>
public static class Cobbles
{
    private const float RowDepth = 0.68f, Joint = 0.04f;
    private const float ShortestStone = 0.75f, LongestStone = 1.25f;
    private const float Layer = 0.003f;
    private const float StarRadius = 2.9f;

    /// <summary>How far in from a street's edge the snow lies on the stones.</summary>
    private const float Verge = 0.9f;

    private static readonly Color PackedSnow = Color.Hex(0xC8D5EB);

    private static readonly Color[] Stones =
        [.. ((int[])[0xA0AECA, 0x9AA8C5, 0xA7B4CE, 0xA3ABC6, 0x9BADC9, 0xA8B0C8]).Select(code => Color.Hex(code))];

    private static readonly Vector3 MarketSquare = At(6.3f, 13.5f);

    public static Model Build()
    {
        var (streets, random) = (new Model(), new Random(2));
        foreach (var area in GroundsPlan.Cobbled) streets.Flat(area.Size, area.Centre, PackedSnow);

        // Rows are counted from the south edge of all streets together, not of each one, which is
        // what makes them run on from street to street. Aggregate has no starting value and throws
        // if there are no streets.
        var all = GroundsPlan.Cobbled.Aggregate((sum, next) => sum.Including(next));
        for (float z = all.South + RowDepth / 2; z < all.North; z += RowDepth)
            foreach (var (west, east) in Stretches(z))
                LayRow(streets, west, east, z, random);

        return streets.Place(Star(StarRadius), MarketSquare).Light(MarketSquare, Lamplight.WithAlpha(0.7f), range: 4.2f);
    }

    /// <summary>A round of stones in rings, for something to stand on.</summary>
    public static Model Round(float radius)
    {
        var round = new Model().Disc(radius, default, PackedSnow, sides: 20);
        // The first ring has outer equal to radius exactly, as nothing has been subtracted yet, so
        // the comparison picks out the rim. A radius of 2 gives rings at 2 and 1.32 and leaves the
        // middle as snow; a radius of RowDepth or less gives the bare disc.
        for (float outer = radius; outer > RowDepth; outer -= RowDepth)
            AddRing(round, outer, RowDepth, Layer, i => outer == radius ? SnowShade.Varied(i) : Stones[i * 5 % Stones.Length]);
        return round;
    }

    /// <summary>The paved stretches of a line from west to east.</summary>
    private static List<(float West, float East)> Stretches(float z)
    {
        List<(float West, float East)> stretches = [];
        // Sorting by the west edge lets each area be compared with the last stretch alone.
        foreach (var area in GroundsPlan.Cobbled.Where(area => area.South <= z && z <= area.North).OrderBy(area => area.West))
        {
            // Areas that overlap or touch are joined, so no stone is laid twice. Max keeps the
            // longer end when one area lies within another: 0 to 10, 2 to 5 and 10 to 14 become 0
            // to 14.
            if (stretches is [.., var last] && area.West <= last.East)
                stretches[^1] = (last.West, Math.Max(last.East, area.East));
            else
                stretches.Add((area.West, area.East));
        }
        return stretches;
    }

    private static void LayRow(Model streets, float west, float east, float z, Random random)
    {
        for (float from = west, to; from < east; from = to)
        {
            to = from + random.Between(ShortestStone, LongestStone);
            // Stretches the last stone to the end rather than leave a sliver under 0.375. With
            // east at 10, a stone from 8.5 to 9.7 is drawn out to 10.
            if (to > east - ShortestStone / 2) to = east;

            var middle = At((from + to) / 2, z, Layer);
            float snow = SnowOn(middle) + random.Between(-0.12f, 0.12f);
            // A skipped stone leaves the bed showing. Away from the edges snow reaches 0.12 + 0.48
            // + 0.12 = 0.72 at most, so only stones near an edge vanish. Round the star, stones
            // are laid until 0.68 inside its rim, so that no gap opens there.
            if (snow > 0.8f || Vector3.Distance(middle, MarketSquare) < StarRadius - RowDepth) continue;

            var color = Color.Lerp(Stones[random.Next(Stones.Length)], PackedSnow, Math.Max(snow, 0));
            streets.Face(Stone(middle, to - from, random), Vector3.UnitY, color);
        }
    }

    /// <summary>From 0, swept bare, to 1, buried: snow lies in patches, and deeper along the edges where nobody treads.</summary>
    private static float SnowOn(Vector3 spot)
    {
        float patches = MathF.Sin(spot.X * 0.55f + 2 * MathF.Sin(spot.Z * 0.31f)) * MathF.Sin(spot.Z * 0.62f + spot.X * 0.17f);
        Vector3[] around = [At(Verge, 0), At(-Verge, 0), At(0, Verge), At(0, -Verge)];
        // Tests against all the streets, so the seam where two of them meet does not count as an
        // edge.
        bool isAtEdge = around.Any(step => !GroundsPlan.Cobbled.AnyContains(spot + step));
        return (isAtEdge ? 0.5f : 0.12f) + 0.48f * patches;
    }

    /// <summary>A crooked stone with any one corner knocked off, which looks worn enough for three triangles.</summary>
    private static Vector3[] Stone(Vector3 middle, float length, Random random)
    {
        var (x, z, chip) = (length / 2 - Joint, RowDepth / 2 - Joint, random.Between(0.1f, 0.2f));
        // Each axis is 1 or -1, which moves the cut corner to any of the four. The height is 0 in
        // both mirror and corners, and comes from middle.
        var mirror = At(random.Next(2) * 2 - 1, random.Next(2) * 2 - 1);
        Vector3[] corners =
            [At(-x, chip - z), At(chip - x, -z), At(x, Joint - z), At(x - Joint, z), At(Joint - x, z - Joint / 2)];
        foreach (ref var corner in corners.AsSpan()) corner = middle + corner * mirror;
        return corners;
    }

    /// <summary>
    /// Stacks the star from 2 to 5 layers up, above the street stones at 1 layer that reach under
    /// its rim. The short diagonal rays go below the long ones.
    /// </summary>
    private static Model Star(float radius)
    {
        float band = radius * 0.14f, reach = radius - 2 * band;
        var star = new Model().Disc(radius, At(0, 0, 2 * Layer), PackedSnow, sides: 24);
        AddRing(star, radius, band, 3 * Layer, i => Snow.Shaded(0.95f).Varied(i, by: 0.03f));
        AddRing(star, radius - band, band, 3 * Layer, i => Color.Lerp(Slate, Cobble, 0.45f).Varied(i));
        return star
            .Disc(reach - Joint, At(0, 0, 3 * Layer), Color.Lerp(Slate, Cobble, 0.7f), sides: 24)
            .Place(Rays(reach * 0.7f, Snow), At(0, 0, 4 * Layer), yaw: 45)
            .Place(Rays(reach, Straw), At(0, 0, 5 * Layer));
    }

    /// <summary>
    /// Each ray is two triangles that share its centre line, the second darker, so that it looks
    /// folded.
    /// </summary>
    private static Model Rays(float reach, Color color) => new Model().Around(4, ray => ray
        .Flat([(0, 0), (-reach / 5, reach / 5), (0, reach)], default, color)
        .Flat([(0, 0), (reach / 5, reach / 5), (0, reach)], default, color.Shaded(0.87f)));

    private static void AddRing(Model model, float outer, float width, float height, Func<int, Color> colorOf)
    {
        // Rounding down keeps stones at least ShortestStone long at the outer edge: an outer
        // radius of 2.9 gives 24. Small rings still get six.
        int count = Math.Max(6, (int)(outer * MathF.Tau / ShortestStone));
        // Takes 2 * Joint off the width for the gap to the next ring, and the angle of one Joint,
        // measured at the outer edge, off either side of a stone.
        float inner = outer - width + 2 * Joint, half = MathF.PI / count - Joint / outer;
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau * i / count;
            model.Face([On(inner, angle - half), On(outer, angle - half), On(outer, angle + half), On(inner, angle + half)],
                Vector3.UnitY, colorOf(i));
        }

        Vector3 On(float radius, float angle) => At(radius * MathF.Sin(angle), radius * MathF.Cos(angle), height);
    }
}
