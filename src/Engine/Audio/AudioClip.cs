namespace Quorvale.Engine;

/// <summary>
/// A mono sound, perhaps in a few takes that a speaker may choose among so that a repeated sound is never quite the same.
/// The samples are made when a speaker first needs them, perhaps on the speaker's own thread.
/// </summary>
public sealed class AudioClip : IAsset
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]>[] takes;

    public AudioClip(string name, Func<float[]> synthesise)
        : this(name, takes: 1, _ => synthesise())
    {
    }

    /// <summary>The clip whose take of each number the function plays.</summary>
    public AudioClip(string name, int takes, Func<int, float[]> synthesiseTake)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(takes, 1);
        Name = name;
        this.takes = [.. Enumerable.Range(0, takes).Select(take => new Lazy<float[]>(() => synthesiseTake(take)))];
    }

    public string Name { get; }

    public int TakeCount => takes.Length;

    /// <summary>The first take, from -1 to 1.</summary>
    public float[] Samples => Take(0);

    public float[] Take(int index) => takes[index].Value;

    public override string ToString() => Name;
}
