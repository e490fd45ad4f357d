namespace Quorvale.Engine;

/// <summary>The rules' one random source. Looks never draw from it, so a seed replays alike with and without a window.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    private static Random source = new(0);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From the lower bound up to but without the upper one; the lower bound if there is no room.</summary>
    public static int Range(int lowest, int limit) => limit <= lowest ? lowest : source.Next(lowest, limit);

    /// <summary>Both bounds can come up.</summary>
    public static float Range(float lowest, float highest) =>
        lowest + (highest - lowest) * (source.Next(FloatSteps + 1) / (float)FloatSteps);

    public static T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];
}
