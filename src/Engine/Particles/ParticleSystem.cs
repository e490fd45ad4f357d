namespace Quorvale.Engine;

/// <summary>
/// Throws particles: in bursts, at a steady rate, or on demand. A particle's whole flight follows from its birth and a seed,
/// so nothing is simulated unless it is drawn, and the game's dice are never touched.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private static readonly List<ParticleSystem> RunningList = [];

    private readonly Queue<Volley> volleys = [];
    private int volleyedParticles;
    private uint nextSeed;
    private double playStart;
    private double playEnd = double.NegativeInfinity;
    private double emittedUntil;

    /// <summary>Particles born together, and where their emitter stood.</summary>
    private readonly record struct Volley(double Birth, int Count, uint Seed, Matrix4x4 Origin);

    public static IReadOnlyList<ParticleSystem> Running => RunningList;

    public bool PlayOnEnable { get; set; } = true;
    public bool Looping { get; set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    public List<Burst> Bursts { get; set; } = [];

    /// <summary>When off, the rate and the bursts are ignored and only <see cref="Emit"/> makes particles.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Whether particles stay behind when the node moves.</summary>
    public bool WorldSpace { get; set; } = true;

    public int MaxParticles { get; set; } = 1000;

    public bool IsPlaying => Clock.PreciseTime < playEnd;

    /// <summary>Starts a cycle now, unless one is playing.</summary>
    public void Play()
    {
        if (IsPlaying) return;

        CatchUp();
        emittedUntil = playStart = Clock.PreciseTime;
        playEnd = Looping ? double.PositiveInfinity : playStart + Duration;
    }

    /// <summary>Makes no more particles; those in flight live on.</summary>
    public void Stop() => playEnd = Math.Min(playEnd, Clock.PreciseTime);

    /// <summary>Removes the particles in flight.</summary>
    public void Clear()
    {
        volleys.Clear();
        volleyedParticles = 0;
        emittedUntil = Clock.PreciseTime;
    }

    /// <summary>Clears the system and plays it from time 0.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Throws so many particles at once from where the node stands now.</summary>
    public void Emit(int count) => Launch(Clock.PreciseTime, count);

    protected override void OnEnable()
    {
        RunningList.Add(this);
        if (nextSeed == 0) nextSeed = (uint)RunningList.Count << 20;
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        RunningList.Remove(this);
        Stop();
        Clear();
    }

    /// <summary>Launches what the rate and the bursts owe since the last look, as far as it would still be alive.</summary>
    private void CatchUp()
    {
        var from = Math.Max(emittedUntil, Clock.PreciseTime - Lifetime.Max) - playStart;
        var until = Math.Min(Clock.PreciseTime, playEnd) - playStart;
        emittedUntil = Clock.PreciseTime;
        if (!EmissionEnabled || until <= from) return;

        for (var index = Math.Ceiling(from * Rate); index < until * Rate; index++) Launch(playStart + index / Rate, 1);

        for (var cycle = Math.Floor(from / Duration); Duration > 0 && cycle * Duration < until; cycle++)
        {
            foreach (var burst in Bursts)
            {
                var due = cycle * Duration + burst.Time;
                if (due >= from && due < until && (Looping || cycle == 0)) Launch(playStart + due, burst.Count);
            }
        }
    }

    private void Launch(double birth, int count)
    {
        while (volleys.TryPeek(out var oldest) && oldest.Birth + Lifetime.Max <= Clock.PreciseTime)
            volleyedParticles -= volleys.Dequeue().Count;

        count = Math.Min(count, MaxParticles - volleyedParticles);
        if (count <= 0) return;

        volleys.Enqueue(new(birth, count, nextSeed, Node.LocalToWorld));
        volleyedParticles += count;
        nextSeed += (uint)count;
    }
}
