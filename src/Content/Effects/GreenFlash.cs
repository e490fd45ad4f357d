namespace Quorvale.Content;

/// <summary>
/// The flash of a unit that gains a level: a green light on the floor round its footprint, whose soft halo spreads and
/// fades among rising sparkles. It stays at the feet, so the cooks, pews and beds it marks stand clear above it.
/// </summary>
public sealed class GreenFlash : Component
{
    /// <summary>The top of every part of the flash above its floor; a visitor's shoes are taller.</summary>
    public const float Height = GlowBand.Lift + GlowBand.Thickness;

    private const float EdgeWidth = 0.09f;
    private const float HaloWidth = 0.22f;
    private const float HaloSpread = 0.35f;
    private const float HaloThickness = 0.025f;
    private const float RiseShare = 0.12f;
    private const float FirstStrength = 0.5f;
    private const float PoolStrength = 0.28f;
    private const float EdgeStrength = 0.95f;
    private const float HaloStrength = 0.4f;

    private static readonly Color Green = Color.Hex(0x6CFF5A);

    public MeshRenderer pool = null!;
    public GlowBand edge = null!;
    public GlowBand halo = null!;
    public ParticleSystem sparkles = null!;

    private double shownAt;
    private bool hasSparkled;

    public static Node Manager() => GameScenes.Holding(new UpgradeGreenFxMgr { UpgradeFxObj = Template() });

    protected override void OnEnable() => (shownAt, hasSparkled) = (Clock.PreciseTime, false);

    protected override void OnLateFrame()
    {
        if (!hasSparkled) Sparkle();
    }

    protected override void OnBeforeDraw()
    {
        float progress = Maths.Clamp01((float)(Clock.PreciseTime - shownAt) / UpgradeGreenFxMgr.FlashSeconds);
        // Half lit at once, so that the click is answered in the very frame it buys the level.
        float strength = progress < RiseShare
            ? float.Lerp(FirstStrength, 1, Ease.OutCubic.At(progress / RiseShare))
            : 1 - Ease.InOutCubic.At((progress - RiseShare) / (1 - RiseShare));
        var size = new Vector2(Node.LocalScale.X, Node.LocalScale.Z);

        pool.Material.Tint = Green.WithAlpha(PoolStrength * strength);
        edge.Fit(size, EdgeWidth, outset: 0, Green.WithAlpha(EdgeStrength * strength));
        halo.Fit(size, HaloWidth, HaloSpread * Ease.OutCubic.At(progress), Green.WithAlpha(HaloStrength * strength));
    }

    // The sparkles spread over the stretched place, but must not be stretched themselves.
    private void Sparkle()
    {
        hasSparkled = true;
        sparkles.Node.LocalScale = Vector3.One / Node.LocalScale;
        sparkles.Area = Node.LocalScale;
        sparkles.Restart();
    }

    // One unit square, which the marker stretches over the place.
    private static Node Template()
    {
        var flash = new GreenFlash();
        flash.sparkles = new ParticleSystem
        {
            PlayOnEnable = false,
            Bursts = [new(7)],
            Lifetime = (0.6f, 0.95f),
            Speed = (1.5f, 3),
            Spread = 0,
            Size = (0.5f, 0.9f),
            Spin = 120,
            Look = ParticleLook.Sparkle,
            Colors = [Green, Color.Lerp(Green, Color.White, 0.6f)],
        };
        var pool = Shadowless(new Model().Flat(Vector2.One, new(0, GlowBand.Lift, 0), Color.White).Glowing(Glow.Always), "Pool")
            .As(out flash.pool);
        return new Node(nameof(GreenFlash)).With(flash).With(
            pool,
            GlowBand.Under("Halo", out flash.halo, HaloThickness),
            GlowBand.Under("Edge", out flash.edge),
            new Node("Sparkles").With(flash.sparkles));
    }

    private static Node Shadowless(Model model, string name) =>
        new Node(name).With(new MeshRenderer { Mesh = model.ToMesh(), CastsShadow = false });
}
