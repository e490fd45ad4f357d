namespace Quorvale.Engine;

// How particles fly and look. Lengths are in the node's space, so an effect grows with its node's scale.
public sealed partial class ParticleSystem
{
    private const float AppearShare = 0.08f;

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);

    /// <summary>A puff's diameter, or the scale of the <see cref="Mesh"/>.</summary>
    public (float Min, float Max) Size { get; set; } = (0.3f, 0.3f);

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The box round the node in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Degrees by which a particle may stray from the node's up: 0 is a jet, 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>Gravity and wind, along the world's axes.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>How quickly the launch speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The last share of life, over which a puff fades and a mesh shrinks away.</summary>
    public float FadeShare { get; set; } = 0.4f;

    public ParticleLook Look { get; set; }

    /// <summary>Drawn for each particle in place of the <see cref="Look"/>: a coin, a scrap of confetti.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Weather: the particles repeat, <see cref="Area"/>'s x apart, over all that the camera sees.</summary>
    public bool FillsView { get; set; }

    /// <summary>Appends the particles that are alive at this moment.</summary>
    public void CollectParticles(List<Particle> into)
    {
        CatchUp();
        foreach (var volley in volleys)
        {
            var age = (float)(Clock.PreciseTime - volley.Birth);
            if (age >= Lifetime.Max) continue;

            var origin = WorldSpace ? volley.Origin : Node.LocalToWorld;
            for (var i = 0u; i < volley.Count; i++)
            {
                var luck = new Luck(volley.Seed + i);
                var lived = age / luck.Within(Lifetime);
                if (lived < 1) into.Add(Fly(ref luck, origin, age, lived));
            }
        }
    }

    private Particle Fly(ref Luck luck, in Matrix4x4 origin, float age, float lived)
    {
        var start = (new Vector3(luck.Next(), luck.Next(), luck.Next()) - new Vector3(0.5f)) * Area;
        var travelled = luck.Within(Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var local = start + luck.Direction(Spread) * travelled;
        if (Sway > 0) local.X += Sway * MathF.Sin(age * (1 + luck.Next()) + luck.Next() * MathF.Tau);

        var scale = origin.X.Length();
        var position = Vector3.Transform(local, origin) + Acceleration * (scale * age * age / 2);
        var size = luck.Within(Size) * float.Lerp(1, Growth, lived) * scale;
        var color = Colors[(int)(luck.Next() * Colors.Length)];
        var presence = Math.Min(Math.Min(lived / AppearShare, (1 - lived) / Math.Max(FadeShare, 1e-4f)), 1);
        var turn = float.DegreesToRadians(Spin * age);
        return Mesh is null
            ? new(position, size, color.WithAlpha(color.A * presence), Vector3.UnitZ, turn)
            : new(position, size * presence, color, luck.Direction(180), luck.Next() * MathF.Tau + turn);
    }

    /// <summary>The random numbers of one particle, the same every time it is looked at.</summary>
    private struct Luck(uint seed)
    {
        private uint state = seed * 0x9E3779B9;

        public float Next()
        {
            state = state * 747796405 + 2891336453;
            var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
            return (((word >> 22) ^ word) >> 8) / (float)(1 << 24);
        }

        public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());

        public Vector3 Direction(float spread)
        {
            var up = float.Lerp(1, float.CosPi(spread / 180), Next());
            var (sine, cosine) = MathF.SinCos(Next() * MathF.Tau);
            var outward = MathF.Sqrt(Math.Max(0, 1 - up * up));
            return new(sine * outward, up, cosine * outward);
        }
    }
}
