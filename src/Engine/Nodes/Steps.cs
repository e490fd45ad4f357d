/*
 * Keeps, for each recurring hook, a list of the components that override it, so a phase calls only
 * those. Enlist queues an unstarted component and adds it to the lists it lacks; Run starts the
 * queued ones, calls the hook on the running members, then sweeps out the stopped. A component's
 * Listed flags mirror its memberships, so adding and sweeping must keep both in step.
 */
using System.Reflection;

namespace Quorvale.Engine;

/// <summary>The recurring hooks of a component, as a set.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Fixed = 1,
    Frame = 2,
    Late = 4,
    Draw = 8,
}

/// <summary>The running components of each phase. A component is only listed for the hooks that it overrides.</summary>
internal sealed class Steps(Phases phase, string hookName, Action<Component> hook)
{
    public static readonly Steps Fixed = new(Phases.Fixed, nameof(Component.OnFixedStep), c => c.OnFixedStep());
    public static readonly Steps Frame = new(Phases.Frame, nameof(Component.OnFrame), c => c.OnFrame());
    public static readonly Steps Late = new(Phases.Late, nameof(Component.OnLateFrame), c => c.OnLateFrame());
    public static readonly Steps Draw = new(Phases.Draw, nameof(Component.OnBeforeDraw), c => c.OnBeforeDraw());

    private const int SlackBeforeSweep = 256;

    /// <summary>
    /// Must stay below the four instances: static fields initialise in textual order, and earlier
    /// it would hold nulls.
    /// </summary>
    private static readonly Steps[] All = [Fixed, Frame, Late, Draw];
    private static readonly Dictionary<Type, Phases> PhasesByType = [];
    private static readonly Queue<Component> WaitingToStart = [];
    private static readonly Queue<Component> WaitingToStartLast = [];

    private readonly List<Component> members = [];
    private int countAfterSweep;
    private bool isWalking;

    public static void Enlist(Component component)
    {
        if (!component.IsStarted) (component.StartsLast ? WaitingToStartLast : WaitingToStart).Enqueue(component);

        // A component that stopped and runs again before a sweep is still listed, so masking out
        // Listed prevents a second entry and a doubled hook call.
        var missing = PhasesOf(component.GetType()) & ~component.Listed;
        foreach (var steps in All) steps.AddIfAmong(missing, component);
    }

    /// <summary>
    /// The ordinary queue is tried again before each start, so components enlisted by a Start still
    /// precede those that start last.
    /// </summary>
    public static void StartNewcomers()
    {
        while (WaitingToStart.TryDequeue(out var component) || WaitingToStartLast.TryDequeue(out component)) component.Start();
    }

    public static void Reset()
    {
        WaitingToStart.Clear();
        WaitingToStartLast.Clear();
        foreach (var steps in All) steps.members.Clear();
    }

    public void Run()
    {
        StartNewcomers();
        isWalking = true;
        // The count is fixed beforehand, so members added by a hook wait for this phase's next
        // run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            var component = members[i];
            if (component is { IsRunning: true, IsStarted: true }) Guard.Run(component, hook);
        }
        isWalking = false;
        Sweep();
    }

    private void AddIfAmong(Phases phases, Component component)
    {
        if ((phases & phase) == 0) return;
        // Without a window the draw list never runs, and would keep everything that ever joined it.
        if (!isWalking && members.Count > 2 * countAfterSweep + SlackBeforeSweep) Sweep();
        members.Add(component);
        component.Listed |= phase;
    }

    /// <summary>
    /// Compacts in place, keeping order: with B stopped, A, B, C becomes A, C. Clearing the flag
    /// lets Enlist add B again.
    /// </summary>
    private void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning) component.Listed &= ~phase;
            else if (kept++ != i) members[kept - 1] = component;
        }
        members.RemoveRange(kept, members.Count - kept);
        countAfterSweep = kept;
    }

    private static Phases PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var phases)) return phases;
        // After a failed lookup phases is None, so the union starts empty.
        foreach (var steps in All) phases |= steps.PhaseIfOverriddenBy(type);
        return PhasesByType[type] = phases;
    }

    private Phases PhaseIfOverriddenBy(Type type) =>
        type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component)
            ? Phases.None
            : phase;
}
