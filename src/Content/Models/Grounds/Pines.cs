namespace Quorvale.Content;

/// <summary>Snow-capped pines from 2 to 7 units tall. A forest needs hundreds, so they are kept very cheap.</summary>
public static class Pines
{
    private const int Sides = 7;

    public static readonly Model[] All =
    [
        Pine(height: 5.6f, radius: 1.7f, tiers: 3, Palette.Pine),
        Pine(height: 4.2f, radius: 1.4f, tiers: 3, Palette.YoungPine),
        Pine(height: 7f, radius: 1.95f, tiers: 4, Palette.Pine),
        Pine(height: 2.4f, radius: 0.95f, tiers: 2, Palette.YoungPine),
        Pine(height: 4.9f, radius: 1.45f, tiers: 3, Palette.Pine.Shaded(1.1f)),
    ];

    /// <summary>One of the pines, for any number.</summary>
    public static Model Of(int variant) => All[(uint)variant % All.Length];

    private static Model Pine(float height, float radius, int tiers, Color needles)
    {
        float trunk = height * 0.13f, step = (height - trunk) / (tiers + 0.55f);
        var pine = new Model().Cylinder(radius * 0.16f, trunk, default, Palette.Walnut, sides: 4);
        for (int tier = 0; tier < tiers; tier++)
        {
            float reach = radius * (1 - 0.72f * tier / tiers);
            float rise = step * (tier == tiers - 1 ? 1.55f : 1.9f);
            pine.Place(Bough(reach, rise, needles.Shaded(1 + 0.07f * tier)), new(0, trunk + step * tier, 0), yaw: tier * 26);
        }
        return pine;
    }

    // The snow is a second cone, half a side round, whose corners hang down over the needles as tongues.
    private static Model Bough(float reach, float rise, Color needles) => new Model()
        .Cone(reach, rise, default, needles, Sides)
        .Cone(reach * 0.76f, rise * 0.74f, new(0, rise * 0.3f, 0), Palette.Snow, Sides).Turned(yaw: 180f / Sides);
}
