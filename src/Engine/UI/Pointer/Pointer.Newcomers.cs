namespace Quorvale.Engine;

/// <summary>
/// The controls that have just come into sight on something that came of its own accord, as a pop-up's Collect that
/// grows in a second after the pop-up: a hand that taps on at what lay there before meets them before it can see them.
/// </summary>
public static partial class Pointer
{
    /// <summary>Long enough for a control that pops in to stand still, and for a player to take in that it came.</summary>
    private const double NewcomerSeenSeconds = 0.5;

    // When each control of the screen that is in sight came into sight, this frame and the last.
    private static Dictionary<Node, double> inSightSince = [], inSightBefore = [];

    /// <summary>What came of its own accord and is still there: once it has gone, what comes back in its place was asked for.</summary>
    private static readonly List<Node> hosts = [];

    private static double pressBeganAt = double.NegativeInfinity;

    /// <summary>When a press before this frame's last landed on something that came of its own accord.</summary>
    private static double pressedOnHostAt = double.NegativeInfinity;

    private static void HostNewcomers(ReadOnlySpan<Node> nodes)
    {
        hosts.RemoveAll(host => !host.ActiveInScene);
        hosts.AddRange(nodes);
    }

    // Called at the top of a frame, once the standing controls are noted: a control first in sight now was first drawn by
    // the picture just shown, so its moments run from now.
    private static void NoteWhatCameInSight(double now)
    {
        (inSightSince, inSightBefore) = (inSightBefore, inSightSince);
        inSightSince.Clear();
        if (hosts.Count == 0) return;

        hosts.RemoveAll(host => !host.ActiveInScene);

        foreach (var placed in Graphics)
        {
            if (!IsInSight(placed) || !standing.TryGetValue(placed.Graphic, out var stood)
                || stood.Control is not { } control || inSightSince.ContainsKey(control)) continue;

            inSightSince[control] = inSightBefore.TryGetValue(control, out double since) ? since : now;
        }
    }

    private static void NotePressOnHost(Node? hit)
    {
        if (hit is not null && hosts.Exists(hit.IsWithin)) pressedOnHostAt = Clock.PreciseUnscaledTime;
    }

    /// <summary>
    /// The hand has been pressing on what the control came on, since it came: it is busy with that, not with what lay
    /// beneath, so once the control has stood its own half second a press on it is meant for it, however still the hand.
    /// </summary>
    private static bool IsWorkedByTheHand(Node control) =>
        pressedOnHostAt >= arrivedAt && hosts.Exists(control.IsWithin) && Clock.PreciseUnscaledTime >= ArrivedInSightAt(control) + NewcomerSeenSeconds;

    private static bool IsInSight(PlacedGraphic placed)
    {
        var bounds = placed.ScreenBounds;
        return placed.Alpha > 0 && bounds.Width > 0 && bounds.Height > 0 && bounds.Overlaps(placed.Clip);
    }

    /// <summary>
    /// When the control came into sight on something that came of its own accord; never if it is no such control. One
    /// that the last frame laid out comes into sight with the next picture, so it comes now.
    /// </summary>
    private static double ArrivedInSightAt(Node? control)
    {
        if (control is null || !hosts.Exists(control.IsWithin)) return double.NegativeInfinity;
        return inSightSince.TryGetValue(control, out double since) ? since : Clock.PreciseUnscaledTime;
    }

    /// <summary>A press on the control would meet it before it can have been seen, as it has only just come into sight.</summary>
    private static bool IsTooSoonOnNewcomer(Node? hit) =>
        Clock.PreciseUnscaledTime < ArrivedInSightAt(Handlers.NearestPressable(hit)) + NewcomerSeenSeconds;

    /// <summary>The control had not been seen when the press began, so the press was aimed elsewhere and never clicks it.</summary>
    private static bool WasUnseenAtPress(Node control) => ArrivedInSightAt(control) + NewcomerSeenSeconds > pressBeganAt;

    private static void ForgetNewcomers()
    {
        inSightSince.Clear();
        inSightBefore.Clear();
        hosts.Clear();
        (pressBeganAt, pressedOnHostAt) = (double.NegativeInfinity, double.NegativeInfinity);
    }
}
