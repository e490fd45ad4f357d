namespace Quorvale.Content;

/// <summary>
/// The flash of a unit that gains a level: a green light over its footprint that rises and fades among sparkles.
/// </summary>
public sealed class GreenFlash : Component
{
    private const float Height = 1.5f;
    private const float Strength = 0.7f;

    private static readonly Color Green = Color.Hex(0x6CFF5A);

    public MeshRenderer glow = null!;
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
        glow.Node.LocalScale = new(1, float.Lerp(0.1f, Height, Ease.OutCubic.At(progress)), 1);
        glow.Material.Tint = Green.WithAlpha(Strength * (1 - progress));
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
        var block = new Model().Block(Vector3.One, at: new(0, 0.03f, 0), Color.White).Glowing(Glow.Always);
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
        return new Node(nameof(GreenFlash)).With(flash).With(
            block.ToNode("Glow").As(out flash.glow).Set<MeshRenderer>(glow => glow.CastsShadow = false),
            new Node("Sparkles").With(flash.sparkles));
    }
}
