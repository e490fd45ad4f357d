namespace Quorvale.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the steps up to their first wait. They end for good when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps, name);
        if (!Node.ActiveInScene || hasSaidFarewell)
        {
            Log.Error($"A routine cannot start on the inactive {this}.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutine(string name)
    {
        if (routines is null) return;
        foreach (var routine in routines)
            if (routine.Name == name) routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls back after scaled seconds, even if the node is hidden by then, but not if it is destroyed.</summary>
    public Tween Schedule(float seconds, Action call) => Tween.Delay(this, seconds, call);
}
