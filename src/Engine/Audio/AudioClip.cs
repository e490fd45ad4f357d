namespace Quorvale.Engine;

/// <summary>A mono sound. Its samples are made when a speaker first needs them, perhaps on the speaker's own thread.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise) : IAsset
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
