/*
 * Runs an iterator of waits as a coroutine on the main loop. Begin runs it up to its first
 * unfinished wait and then lists it in Running. From there the pass after each fixed step resumes
 * those that wait for such a step, and the pass after the frame's steps resumes the others once
 * their wait is over.
 */
namespace Quorvale.Engine;

/// <summary>A timed sequence that the main loop resumes. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long frameOfWait;
    private double deadline;

    static Routine() => Runtime.AtShutdown(Running.Clear);

    internal Routine(IEnumerator<Wait> steps, string? name) => (this.steps, Name) = (steps, name);

    public string? Name { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Begin()
    {
        Guard.Run(this, static routine => routine.Resume());
        if (!IsDone) Running.Add(this);
    }

    internal static void ResumeAfterFixedStep()
    {
        // Routines begun during this pass are appended behind the count and left alone. Finished
        // ones stay listed until the frame pass removes them, so the indexes hold.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { IsDone: false, wait.Kind: Wait.Kinds.FixedStep } due)
                Guard.Run(due, static routine => routine.Resume());
    }

    internal static void ResumeAfterFrameStep()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (!Running[i].IsDone) Guard.Run(Running[i], static routine => routine.ResumeIfDue());
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void ResumeIfDue()
    {
        // A wait begun in this frame is not tested before the next: a routine that yields
        // Wait.Frame in frame 10 goes on in frame 11.
        if (frameOfWait == Clock.FrameCount) return;
        try
        {
            if (!IsWaitOver()) return;
        }
        catch
        {
            // A condition that throws ends its routine, or it would throw again every frame.
            Stop();
            throw;
        }
        Resume();
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        Wait.Kinds.Frame => true,
        Wait.Kinds.Seconds => Clock.PreciseTime >= deadline,
        Wait.Kinds.RealSeconds => Clock.PreciseUnscaledTime >= deadline,
        Wait.Kinds.Condition => ((Func<bool>)wait.Subject!)(),
        Wait.Kinds.Routine => ((Routine)wait.Subject!).IsDone,
        _ => false,
    };

    private void Resume()
    {
        bool isWaiting = false;
        try
        {
            while (!IsDone && !isWaiting)
            {
                // When nested steps run out, their caller goes on in the same loop, without losing
                // a frame.
                if (steps.MoveNext()) isWaiting = BeginWait(steps.Current);
                else if (callers?.Count > 0) steps = callers.Pop();
                else break;
            }
        }
        finally
        {
            // Still false if the steps ran out or threw, so either way the routine is done and
            // whoever waits for it can go on.
            if (!isWaiting) Stop();
        }
    }

    private bool BeginWait(Wait next)
    {
        if (next.Kind == Wait.Kinds.Steps)
        {
            (callers ??= []).Push(steps);
            steps = (IEnumerator<Wait>)next.Subject!;
            return false;
        }

        wait = next;
        frameOfWait = Clock.FrameCount;
        // Half a second begun at time 2 ends at 2.5, on the real clock for RealSeconds and on the
        // scaled one otherwise.
        deadline = (next.Kind == Wait.Kinds.RealSeconds ? Clock.PreciseUnscaledTime : Clock.PreciseTime) + next.Duration;
        // A condition or routine that is already finished costs no frame, whereas Seconds(0) still
        // waits for the next one.
        return next.Kind is not (Wait.Kinds.Condition or Wait.Kinds.Routine) || !IsWaitOver();
    }
}
