namespace Quorvale.Content;

/// <summary>Low heaps of snow, some round a boulder, that break up open ground.</summary>
public static class Drifts
{
    private static readonly Model[] All =
    [
        new Model()
            .Dome(1.3f, default, Palette.Snow, sides: 7).Stretched(1.3f, 0.36f)
            .Dome(0.8f, new(1.3f, 0, -0.6f), Palette.Snow, sides: 6).Stretched(1.2f, 0.4f),
        new Model()
            .Lathe([(0.75f, 0), (0.8f, 0.35f), (0.45f, 0.75f)], default, Palette.Cobble, sides: 5).Snowy(0.1f, cover: 0.3f)
            .Lathe([(0.42f, 0), (0.25f, 0.35f)], new(-0.5f, 0, -0.8f), Palette.DarkStone, sides: 5).Snowy(0.07f, cover: 0)
            .Dome(1, new(0.6f, 0, 0.3f), Palette.Snow, sides: 6).Stretched(1.2f, 0.3f),
        new Model().Dome(1.7f, default, Palette.Snow, sides: 8).Stretched(1.4f, 0.26f, 0.8f),
    ];

    /// <summary>One of the drifts, for any number.</summary>
    public static Model Of(int variant) => All[(uint)variant % All.Length];
}
