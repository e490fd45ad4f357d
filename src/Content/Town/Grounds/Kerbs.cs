using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The stones along every edge where cobbles meet snow, and the tongues of snow that have crept over them.</summary>
public static class Kerbs
{
    private const float StoneLength = 0.95f, Width = 0.32f, Height = 0.1f;
    private const float ShareSnowedOver = 0.17f;

    private static readonly Model Tongue = new Model()
        .Lathe([(1, 0), (0.72f, 0.13f)], default, Snow, sides: 8).Stretched(z: 0.6f)
        .Lathe([(0.55f, 0), (0.3f, 0.11f)], At(0.95f, 0.1f), Snow, sides: 6).Stretched(z: 0.65f);

    public static Model Build()
    {
        var (kerbs, random) = (new Model(), new Random(3));
        foreach (var (index, area) in GroundsPlan.Cobbled.Index())
        {
            Vector3[] corners = [At(area.West, area.South), At(area.East, area.South), At(area.East, area.North), At(area.West, area.North)];
            for (int side = 0; side < corners.Length; side++)
                LayEdge(kerbs, corners[side], corners[(side + 1) % corners.Length], GroundsPlan.Cobbled[..index], random);
        }
        return kerbs;
    }

    private static void LayEdge(Model kerbs, Vector3 from, Vector3 to, Area[] kerbedAlready, Random random)
    {
        int count = (int)MathF.Ceiling(Vector3.Distance(from, to) / StoneLength);
        var (step, along) = ((to - from) / count, Vector3.Normalize(to - from));
        var outward = At(along.Z, -along.X) * Width / 2;
        var size = Vector3.Abs(step - along * 0.05f) + Vector3.Abs(outward * 2) + At(0, 0, Height);
        for (int i = 0; i < count; i++)
        {
            var edge = from + step * (i + 0.5f);
            if (GroundsPlan.InUse.AnyContains(edge + outward) || kerbedAlready.AnyContains(edge - outward)) continue;

            kerbs.Block(size, edge + outward, Stone.Shaded(random.Between(0.98f, 1.12f)));
            if (random.NextSingle() > ShareSnowedOver) continue;
            float yaw = (along.X == 0 ? East : North) + random.Next(2) * 180 + random.Between(-12, 12);
            kerbs.Place(Tongue, edge + outward * 1.4f, yaw, random.Between(0.85f, 1.35f));
        }
    }
}
