/*
 * Lays stones along the sides of the areas in GroundsPlan.Cobbled and gathers them in one model.
 * Build hands each side to LayEdge, which cuts it into stones, drops those that do not border snow
 * and has AddStone draw the rest. One seeded Random serves them all, so the result repeats, but a
 * changed area alters the draws for the stones after it.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The stones along every edge where cobbles meet snow, and the tongues of snow that have crept over them.</summary>
public static class Kerbs
{
    private const float StoneLength = 1.25f, Width = 0.34f, Height = 0.12f, Joint = 0.06f;
    private const float ShareSnowedOver = 0.17f;

    private static readonly Color Granite = Color.Hex(0x8C98B4);
    private static readonly Area[] Plots = [.. TownPlan.Plots.Select(plot => plot.Area)];

    private static readonly Model Tongue = new Model()
        .Lathe([(1, 0), (0.72f, 0.15f)], default, Snow, sides: 8).Stretched(z: 0.6f)
        .Lathe([(0.55f, 0), (0.3f, 0.11f)], At(0.95f, 0.1f), Snow, sides: 6).Stretched(z: 0.65f);

    public static Model Build()
    {
        var (kerbs, random) = (new Model(), new Random(3));
        foreach (var (index, area) in GroundsPlan.Cobbled.Index())
        {
            // Anticlockwise on a map with north up, so that LayEdge finds the outside by a right
            // turn: on the south side (1, 0) becomes (0, -1).
            Vector3[] corners =
                [At(area.West, area.South), At(area.East, area.South), At(area.East, area.North), At(area.West, area.North)];
            for (int side = 0; side < corners.Length; side++)
                LayEdge(kerbs, corners[side], corners[(side + 1) % corners.Length], GroundsPlan.Cobbled[..index], random);
        }
        return kerbs;
    }

    private static void LayEdge(Model kerbs, Vector3 from, Vector3 to, Area[] kerbedAlready, Random random)
    {
        // Rounded up, so a step is at most StoneLength: a side 3.25 long gets 3 stones, 1.083
        // apart.
        int count = (int)MathF.Ceiling(Vector3.Distance(from, to) / StoneLength);
        var (step, along) = ((to - from) / count, Vector3.Normalize(to - from));
        var outward = At(along.Z, -along.X) * Width / 2;
        var (halfLength, halfWidth) = (Vector3.Abs(step - along * Joint) / 2, Vector3.Abs(outward));
        for (int i = 0; i < count; i++)
        {
            var edge = from + step * (i + 0.5f);
            bool meetsSnow = !GroundsPlan.InUse.AnyContains(edge + outward) && !GroundsPlan.Cobbled.AnyContains(edge + outward);
            // Where an earlier area shares this edge its own stones lie here, and a second row
            // would coincide with them.
            if (!meetsSnow || kerbedAlready.AnyContains(edge - outward)) continue;

            AddStone(kerbs, edge + outward, halfLength, halfWidth, Granite.Shaded(random.Between(0.92f, 1.1f)));
            if (random.NextSingle() > ShareSnowedOver || Plots.AnyContains(edge, margin: 2)) continue;
            // The half turn, drawn at random, swaps the ends, so the smaller lobe lies now on one
            // side and now on the other.
            float yaw = (along.X == 0 ? East : North) + random.Next(2) * 180 + random.Between(-12, 12);
            kerbs.Place(Tongue, edge + outward * 1.4f, yaw, random.Between(0.85f, 1.35f));
        }
    }

    // The camera sees only the top and the long side that faces south or west.
    private static void AddStone(Model kerbs, Vector3 middle, Vector3 halfLength, Vector3 halfWidth, Color color)
    {
        // LayEdge passes absolute halves, so taking halfWidth away leads south or west whichever
        // way the edge ran.
        var (left, right) = (middle - halfWidth - halfLength, middle - halfWidth + halfLength);
        var (up, back) = (At(0, 0, Height), 2 * halfWidth);
        kerbs.Face([left, right, right + up, left + up], -halfWidth, color)
            .Face([left + up, right + up, right + up + back, left + up + back], Vector3.UnitY, color);
    }
}
