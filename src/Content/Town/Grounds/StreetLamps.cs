namespace Quorvale.Content;

/// <summary>The lamp posts, placed so that each lays a pool of its own and no post stands in front of a door.</summary>
public static class StreetLamps
{
    private static readonly (float X, float Z)[] Spots =
    [
        (-5.3f, -13.8f), (5.3f, -15.2f), (-6.3f, -7.4f), (-2.9f, -25.5f), (-22.4f, -13.4f),
        (-9.6f, 9.1f), (-6, 41.5f), (-14.4f, 12.2f), (3.8f, 21.5f),
        (10.1f, -2.6f), (15, 8.9f), (23, 9.2f), (31.5f, 9.1f),
        (9.2f, 22.5f), (3.8f, 31.5f), (20, 37.15f), (36, 26), (41, 36.6f),
        (3.8f, 42.5f), (32.4f, 47.2f), (34, 42.2f), (3.8f, 53), (9.2f, 60), (9.2f, 72.5f),
        (41, 2.6f), (63.4f, -24), (63.4f, -38), (63.4f, 18), (63.4f, 32), (63.4f, 46),
        (-22.8f, 14), (-27.5f, 36), (-20.5f, 55), (-8, 58.5f), (14, -10.5f), (31.5f, -10.6f), (-38, 18), (-38, 28), (-38, -4),
    ];

    public static IEnumerable<Prop> All => Spots.Select(spot => new Prop(LampPost.Model, spot.X, spot.Z));
}
