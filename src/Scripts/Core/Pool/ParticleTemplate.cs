/*
 * Plays particle bursts from one shared copy of each template instead of a new copy per burst. The
 * static Emit overloads go through Warm, which finds or makes the template's emitter in a static
 * dictionary, and end in the instance Emit, which moves that node and fires its systems. The first
 * emission runs Init, which readies the systems and records their burst sizes.
 */
namespace Quorvale.Scripts;

/// <summary>The one emitter of a particle template, which is moved to wherever a burst is wanted.</summary>
public sealed class ParticleTemplate : Component
{
    private const int MostParticles = 1000;

    private static readonly Dictionary<Node, ParticleTemplate> PrefabToParticleTempDir = [];
    private static Node? ParticleTemplateRoot;
    private static Node? moneyRoot;

    private ParticleSystem[]? tempPars;
    /// <summary>
    /// Runs parallel to tempPars: the count at an index belongs to the system at that index.
    /// </summary>
    private int[] emitCount = [];

    static ParticleTemplate() => Runtime.AtShutdown(Clear);

    /// <summary>The template's emitter, made on first use.</summary>
    public static ParticleTemplate Warm(Node template)
    {
        if (PrefabToParticleTempDir.TryGetValue(template, out var emitter))
        {
            if (emitter.IsAlive()) return emitter;
            // A destroyed emitter can still be listed. It is logged, then replaced below.
            Log.Error("null particle template.");
        }
        return PrefabToParticleTempDir[template] = template.Copy(HolderFor(template)).GetOrAdd<ParticleTemplate>();
    }

    public static void Emit(Node template, Vector3 position, Quaternion rotation, Vector3 scale) =>
        Warm(template).Emit(position, rotation, scale);

    public static void Emit(Node template, Node at) => Emit(template, at.Position, at.Rotation, at.WorldScale);

    public static void Emit(Node template, Vector3 position) => Emit(template, position, Quaternion.Identity);

    public static void Emit(Node template, Vector3 position, Quaternion rotation) =>
        Emit(template, position, rotation, Vector3.One);

    /// <summary>Forgets every emitter and destroys none.</summary>
    public static void Clear() => PrefabToParticleTempDir.Clear();

    public void Emit(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (tempPars is null) Init();

        (Node.Position, Node.Rotation, Node.LocalScale) = (position, rotation, scale);
        for (int i = 0; i < tempPars!.Length; i++) tempPars[i].Emit(emitCount[i]);
    }

    /// <summary>Takes each system's first burst as its size, and stops it from emitting unasked.</summary>
    public void Init()
    {
        tempPars = [.. Node.GetAllInChildren<ParticleSystem>()];
        // A system whose bursts are 30 and 10 emits 30 each time, and one without bursts emits 1.
        emitCount = Array.ConvertAll(tempPars, system => system.Bursts is [var first, ..] ? first.Count : 1);
        // World space lets particles in flight stay put when the node moves to the next burst.
        foreach (var system in tempPars)
        {
            (system.WorldSpace, system.MaxParticles, system.EmissionEnabled) = (true, MostParticles, false);
            system.Clear();
        }
    }

    protected override void OnDestroy()
    {
        // The emitter doesn't know its template, so it searches by value. If a successor has
        // already taken its entry, nothing matches and the successor stays listed.
        if (PrefabToParticleTempDir.FirstOrDefault(entry => entry.Value == this).Key is { } template)
            PrefabToParticleTempDir.Remove(template);
    }

    private static Node HolderFor(Node template)
    {
        // The root is checked first because moneyRoot is created under it.
        if (!ParticleTemplateRoot.IsAlive()) ParticleTemplateRoot = Scene.Create(nameof(ParticleTemplateRoot));
        if (!moneyRoot.IsAlive()) moneyRoot = ParticleTemplateRoot.AddChild(nameof(moneyRoot));
        return template == EffectManager.Instance.buildMoney ? moneyRoot : ParticleTemplateRoot;
    }
}
