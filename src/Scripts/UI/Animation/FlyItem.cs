/*
 * Plays one pooled icon's trip from a start point to a target and then hands it back to its pool.
 * Show stores the trip and starts Fly, whose timed steps end in Land; Land can also be called
 * early to cut the trip short. A full trip takes the delay plus 0.8 seconds, 0.3 of hang and 0.5
 * of flight.
 */
namespace Quorvale.Scripts;

/// <summary>One icon of a burst: it springs out onto a ring, hangs a moment and flies to its figure.</summary>
public sealed class FlyItem : Component
{
    private const float SpreadSeconds = 0.8f;
    private const float GrowSeconds = 0.2f;
    private const float HangSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float LandingSeconds = 0.3f;

    /// <summary>
    /// Shared by all icons and seeded with a constant, so each run draws the same sequence.
    /// </summary>
    private static readonly Random Scatter = new(1);

    public float range = 50;
    public float minRang = 20;
    public float endScale = 1;
    public bool isHasParticleSystem;

    private Vector3 startPos;
    private Vector3 endPos;
    private string poolName = "";
    private float delay;
    private Action? endCallback;

    public void Show(string poolName, Vector3 start, Vector3 end, float delay, Action? endCallback)
    {
        (this.poolName, startPos, endPos, this.delay, this.endCallback) = (poolName, start, end, delay, endCallback);
        Node.SetActive(true);
        Node.Position = start;
        Node.LocalScale = Vector3.Zero;
        if (isHasParticleSystem) RestartParticles();
        StartRoutine(Fly());
    }

    private void RestartParticles()
    {
        foreach (var particles in Node.GetAllInChildren<ParticleSystem>()) particles.Restart();
    }

    private IEnumerator<Wait> Fly()
    {
        var spread = Node.TweenPosition(PointOnRing(), SpreadSeconds);
        Node.TweenScale(1, GrowSeconds);
        yield return Wait.Seconds(delay + HangSeconds);

        // With a delay of 0 the spread is cut off after 0.3 of its 0.8 seconds; left alive, it
        // would compete with the flight for the position.
        spread.Kill();
        Node.TweenPosition(endPos, FlightSeconds).WithEase(Ease.InOutCubic);
        // Starts 0.2 seconds into the flight, so that both end together at 0.5.
        Node.TweenScale(endScale, LandingSeconds).WithDelay(FlightSeconds - LandingSeconds);
        yield return Wait.Seconds(FlightSeconds);

        Land();
    }

    /// <summary>Ends the flight where it is, as if the icon had come to its figure.</summary>
    public void Land()
    {
        // On an early landing this stops Fly from landing the icon a second time.
        StopAllRoutines();
        Guard.Run(endCallback);
        endCallback = null;
        // A tween left running could still move the icon after the pool has it back.
        Node.KillTweens();
        Node.SetActive(false);
        PoolManager.Instance.RemoveGameObject(poolName, Node);
    }

    private Vector3 PointOnRing()
    {
        var (sine, cosine) = MathF.SinCos(Scatter.NextSingle() * MathF.Tau);
        // With the default ring of 20 to 50, a draw of 0.5 gives a radius of 35.
        return startPos + new Vector3(cosine, sine, 0) * float.Lerp(minRang, range, Scatter.NextSingle());
    }
}
