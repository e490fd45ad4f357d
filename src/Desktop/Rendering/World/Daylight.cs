namespace Quorvale.Desktop;

/// <summary>The light of the hour: a warm sun from the viewer's left and a cool sky, both tinted by the sky's colour.</summary>
internal readonly record struct Daylight(Vector3 ToSun, Vector3 Tint, float Night)
{
    private const float UsualYaw = 45;
    private const float MoonStrength = 0.7f;
    private const float FastestFade = 0.0012f;

    public static readonly Vector3 Snow = new(0.894f, 0.929f, 0.98f);

    private static readonly Vector3 UsualToSun = Vector3.Normalize(new(-0.66f, 0.8f, 0.22f));
    private static readonly Vector3 ShadeOnTheGround = new(0.765f, 0.825f, 0.925f);

    /// <summary>How a flat surface in the open is lit.</summary>
    public Vector3 OnOpenGround => Vector3.Lerp(ShadeOnTheGround, Vector3.One, SunStrength) * Tint;

    public Vector3 OnSnow => Snow * OnOpenGround;

    private float SunStrength => float.Lerp(1, MoonStrength, Night);

    public static Daylight Noon(in View view)
    {
        float yaw = float.RadiansToDegrees(MathF.Atan2(-view.Right.Z, view.Right.X));
        return new(Vector3.Transform(UsualToSun, Rotations.Yaw(MathF.Round(yaw) - UsualYaw)), Vector3.One, 0);
    }

    public static Daylight Now(in View view) => Noon(view) with
    {
        Tint = ShaderGlobals.GetColor(ShaderGlobals.SkyColor).ToVector().AsVector3(),
        Night = Maths.Clamp01(ShaderGlobals.GetFloat(ShaderGlobals.NightValue)),
    };

    /// <summary>Whether the two differ no more than two frames of a sunset do.</summary>
    public bool IsCloseTo(in Daylight other) => Vector4.Distance(new(Tint, Night), new(other.Tint, other.Night)) < FastestFade;

    public void ApplyTo(ShaderProgram shader)
    {
        shader.Set("toSun", ToSun);
        shader.Set("tint", Tint);
        shader.Set("sunStrength", SunStrength);
        shader.Set("night", Night);
    }
}
