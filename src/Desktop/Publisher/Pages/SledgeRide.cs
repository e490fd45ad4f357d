/*
 * Works out the scene afresh before each draw from the real time since its creation, so dropped
 * frames leave no error behind. The share of the ride gives the distance travelled, which moves
 * everything but the snow's fall. The nodes, Seconds and StageSize have to be set before the first
 * draw.
 */
using System.Globalization;

namespace Quorvale.Desktop;

/// <summary>Moves the interlude's pieces in real time, since game time stands still while it shows.</summary>
internal sealed class SledgeRide : Component
{
    private const float RideLength = 2100;
    private const float BrakingShare = 0.3f;
    private const float HopLength = 300;
    private const float HopHeight = 34;
    private const float HopTilt = 7;
    private const float GoldenRatio = 0.618034f;

    private static readonly Vector2 SledgeStart = new(-130, -126);
    private static readonly Vector2 ConventEnd = new(165, -248);

    public Label countdown = null!;
    public Image progress = null!;
    public Node farHills = null!, woods = null!, drifts = null!, convent = null!, sledge = null!, spray = null!, snow = null!;

    private double startTime;

    public float Seconds { get; init; }
    public Vector2 StageSize { get; init; }

    protected override void OnCreate() => startTime = Clock.PreciseUnscaledTime;

    protected override void OnBeforeDraw()
    {
        float elapsed = (float)(Clock.PreciseUnscaledTime - startTime), share = Maths.Clamp01(elapsed / Seconds);
        // Rounded up: 1.2 seconds into 5 leave 3.8 and show 4, and 0 appears only at the end.
        countdown.Text = MathF.Ceiling(Seconds * (1 - share)).ToString(CultureInfo.InvariantCulture);
        progress.FillAmount = share;

        // Full speed at first, then an even braking that ends at the convent's door.
        float braking = Maths.InverseLerp(1 - BrakingShare, 1, share);
        // Braking takes the speed evenly from 1 to 0. The divisor makes the ride end exactly at
        // its length: 2100 * (1 - 0.15) / 0.85 = 2100.
        float travelled = RideLength * (share - BrakingShare * braking * braking / 2) / (1 - BrakingShare / 2);
        Slide(farHills, travelled / 8);
        Slide(woods, travelled / 2);
        Slide(drifts, travelled);
        convent.LocalPosition = new(ConventEnd.X + RideLength - travelled, ConventEnd.Y, 0);
        Hop(travelled, speed: 1 - braking);
        LetSnowFall(elapsed, travelled);
    }

    /// <summary>
    /// The distance wraps at one stage width, so a panorama must repeat at that width to hide the
    /// jump.
    /// </summary>
    private void Slide(Node panorama, float distance) => panorama.LocalPosition = new(-(distance % StageSize.X), 0, 0);

    private void Hop(float travelled, float speed)
    {
        var (rise, climb) = MathF.SinCos(travelled % HopLength / HopLength * MathF.PI);
        sledge.LocalPosition = new(SledgeStart.X, SledgeStart.Y + HopHeight * rise * speed, 0);
        // Sine times cosine peaks at a half, hence the doubling: at full speed the tilt is 7 a
        // quarter through a hop, 0 at its top and -7 at three quarters.
        sledge.LocalEuler = new(0, 0, HopTilt * 2 * climb * rise * speed);
        spray.LocalScale = new(speed * (1 - rise / 2));
    }

    private void LetSnowFall(float elapsed, float travelled)
    {
        for (int i = 0; i < snow.ChildCount; i++)
        {
            float nearness = 1 + i % 4;
            float x = i * GoldenRatio - travelled * nearness / 4 / StageSize.X, y = i * i * GoldenRatio - elapsed * nearness / 16;
            var share = new Vector2(Maths.Repeat(x, 1), Maths.Repeat(y, 1)) - new Vector2(0.5f);
            snow.Child(i).LocalPosition = new(share * StageSize, 0);
        }
    }
}
