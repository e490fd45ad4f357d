/*
 * Keeps one of three particle systems playing and swaps it once ChangeTime seconds have gathered.
 * The frame timer and outside callers both switch through ChangeSnow.
 */
namespace Quorvale.Scripts;

/// <summary>Lets the snow fall lightly and normally by turns. Heavy snow comes only when asked for.</summary>
public sealed class SnowFXMgr : Component
{
    public const int Toggle = -1, Light = 0, Normal = 1, Heavy = 2;

    private float NowTime;
    private ParticleSystem? NowParticleSystem;

    public ParticleSystem SnowMax = null!;
    public ParticleSystem SnowNormal = null!;
    public ParticleSystem SnowMin = null!;
    public float ChangeTime = 30;
    public int NowSnow;

    public void ChangeSnow(int change)
    {
        // Toggle turns Light into Normal and anything else into Light, so heavy snow also gives
        // way to light when its time is up.
        NowSnow = change != Toggle ? change : NowSnow == Light ? Normal : Light;
        // Restarting the count gives snow that was asked for its full ChangeTime.
        NowTime = 0;
        NowParticleSystem?.Stop();
        NowParticleSystem = NowSnow switch
        {
            Light => SnowMin,
            Normal => SnowNormal,
            Heavy => SnowMax,
            _ => null,
        };
        NowParticleSystem?.Play();
    }

    protected override void OnCreate() => ChangeSnow(Light);

    protected override void OnFrame()
    {
        NowTime += Clock.DeltaTime;
        if (NowTime >= ChangeTime) ChangeSnow(Toggle);
    }
}
