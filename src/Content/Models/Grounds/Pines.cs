namespace Quorvale.Content;

/// <summary>Snow-capped pines from 2 to 7 units tall. A forest needs hundreds, so they are kept very cheap.</summary>
public static class Pines
{
    private const int Branches = 5;

    public static readonly Model[] All =
    [
        Pine(height: 5.6f, radius: 1.7f, tiers: 3, Palette.Pine),
        Pine(height: 4.2f, radius: 1.4f, tiers: 3, Palette.YoungPine),
        Pine(height: 7f, radius: 1.95f, tiers: 4, Palette.Pine),
        Pine(height: 2.4f, radius: 0.95f, tiers: 2, Palette.YoungPine),
        Pine(height: 4.9f, radius: 1.45f, tiers: 3, Palette.Pine.Shaded(1.1f)),
    ];

    /// <summary>Paler and plainer ones for the deep forest, which must not draw the eye from the town.</summary>
    public static readonly Model[] Frosted =
    [
        Pine(height: 5.8f, radius: 1.8f, tiers: 3, Color.Hex(0x4A8579)),
        Pine(height: 4.2f, radius: 1.6f, tiers: 2, Color.Hex(0x62998C)),
        Pine(height: 6.6f, radius: 1.8f, tiers: 3, Color.Hex(0x3B7370)),
        Pine(height: 5f, radius: 1.6f, tiers: 3, Color.Hex(0x6C9DA3)),
    ];

    /// <summary>One of the pines, for any number.</summary>
    public static Model Of(int variant) => All[(uint)variant % All.Length];

    private static Model Pine(float height, float radius, int tiers, Color needles)
    {
        float trunk = height * 0.12f, step = (height - trunk) / (tiers + 0.25f);
        var pine = new Model().Cylinder(radius * 0.16f, trunk * 1.5f, default, Palette.Walnut, sides: 4);
        for (int tier = 0; tier < tiers; tier++)
        {
            var bough = Bough(radius * (1 - 0.8f * tier / tiers), step * 1.25f, needles.Shaded(1 + 0.08f * tier));
            pine.Place(bough, new(0, trunk + step * tier, 0), yaw: tier * 180f / Branches);
        }
        return pine;
    }

    /// <summary>A skirt of needles under a cap of snow, whose edge hangs down in tongues.</summary>
    private static Model Bough(float reach, float rise, Color needles)
    {
        var (sine, cosine) = float.SinCosPi(1f / Branches);
        var (ahead, aside) = (Vector3.UnitZ * reach, new Vector3(sine, 0, cosine) * reach);
        var (peak, tongue, bay) = (At(default, 1), At(ahead * 0.8f, 0.32f), At(aside * 0.7f, 0.42f));
        return new Model().Around(Branches, branch => branch.MirroredInX(side => side
            .Face([peak, tongue, bay], Vector3.UnitY, Palette.Snow)
            .Face([tongue, At(ahead, -0.04f), At(aside * 0.95f, 0.01f), bay], ahead + aside, needles)));

        Vector3 At(Vector3 outward, float share) => outward with { Y = rise * share };
    }
}
