/*
 * Before a draw, sets rotation from the clock, and scale and height from a shared sine wave of 1.2
 * seconds; a property at zero skips its part.
 */
namespace Quorvale.Content;

/// <summary>Keeps an ornament turning, pulsing or bobbing. It only moves while it is drawn.</summary>
public sealed class IdleMotion : Component
{
    private const float SecondsPerBeat = 1.2f;

    private float lift;

    public float DegreesPerSecond { get; set; }
    public float Swell { get; set; }
    public float Bob { get; set; }

    protected override void OnBeforeDraw()
    {
        float beat = (float)Math.Sin(Clock.PreciseTime / SecondsPerBeat * Math.Tau);
        if (DegreesPerSecond != 0) Node.LocalEuler = new(0, 0, (float)(-Clock.PreciseTime * DegreesPerSecond % 360));
        if (Swell != 0) Node.LocalScale = new(1 + Swell * beat);
        if (Bob == 0) return;

        // Adds only the change since the last draw, so shifts made elsewhere survive: from a lift
        // of 2 to 5 adds 3.
        Node.LocalPosition += Vector3.UnitY * (Bob * beat - lift);
        lift = Bob * beat;
    }
}
