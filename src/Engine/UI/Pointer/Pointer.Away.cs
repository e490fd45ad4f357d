namespace Quorvale.Engine;

/// <summary>A panel that stands aside for a moment, as a sheet that makes way for the camera, and comes back where it was.</summary>
public static partial class Pointer
{
    private static double awayUntil = double.NegativeInfinity;

    /// <summary>
    /// Tells the pointer that a panel has stepped aside and comes back to its place within the time given, unless
    /// <see cref="CameBack"/> says so sooner. A press that meets nothing of use meanwhile was aimed at the panel: it waits
    /// for it however long it is away, and goes to the button that lies under it once it is back, as a press begun then,
    /// so that a hold begun on the empty spot buys once its button is there.
    /// </summary>
    public static void StepsAside(double forSeconds) => awayUntil = Clock.PreciseUnscaledTime + forSeconds;

    /// <summary>The panel that stepped aside is back in its place: a press that waited for it finds what is under it now.</summary>
    public static void CameBack()
    {
        if (!IsAway) return;

        awayUntil = double.NegativeInfinity;
        if (isPressHeldBack) heldBackUntil = Math.Max(heldBackUntil, Clock.PreciseUnscaledTime + HeldBackSeconds);
    }

    private static bool IsAway => Clock.PreciseUnscaledTime < awayUntil;

    private static void ForgetAway() => awayUntil = double.NegativeInfinity;
}
