namespace Quorvale.Engine;

/// <summary>Sweeps a slanted band of light across the graphic on its node, again and again.</summary>
public sealed class Shine : Component
{
    private const float HalfWidth = 0.16f;
    private const float Slant = 0.35f;
    private const float SweepSeconds = 0.9f;
    private const float RestSeconds = 1.8f;

    public bool IsPlaying { get; set; } = true;

    /// <summary>How bright the band is, from 0 to 1. A stopped shine shows nothing, whatever its strength.</summary>
    public float Strength { get; set; } = FullStrength;

    public static float FullStrength => 0.6f;

    /// <summary>Plays, with the usual strength if it had been turned down to nothing.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (Strength <= 0) Strength = FullStrength;
    }

    /// <summary>How far a point of the graphic, given as shares of its size, is from the band: it is lit from -1 to 1.</summary>
    public float DistanceFromBand(Vector2 share)
    {
        float progress = (float)(Clock.PreciseTime % (SweepSeconds + RestSeconds)) / SweepSeconds;
        return (float.Lerp(share.X, 1 - share.Y, Slant) - float.Lerp(-HalfWidth, 1 + HalfWidth, progress)) / HalfWidth;
    }
}
