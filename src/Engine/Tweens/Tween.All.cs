/*
 * Creates tweens and drives those in the shared list Playing. The main loop calls AdvanceAll once
 * a frame, after the routines and before the late steps, so a value that a tween writes is there
 * for the late steps to read. The bulk calls pick tweens from the same list by their target.
 */
namespace Quorvale.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> Playing = [];

    static Tween() => Runtime.AtShutdown(Playing.Clear);

    /// <summary>Tweens any number. The start value is read when the tween begins to play.</summary>
    public static Tween To(SceneObject? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(target, read, write, end, seconds, float.Lerp);

    public static Tween To(SceneObject? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, read, write, end, seconds, Vector2.Lerp);

    public static Tween To(SceneObject? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, read, write, end, seconds, Vector3.Lerp);

    /// <summary>
    /// Slerp turns at an even speed along the arc, which a plain blend of the components would not.
    /// </summary>
    public static Tween To(SceneObject? target, Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(target, read, write, end, seconds, Quaternion.Slerp);

    public static Tween To(SceneObject? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new ValueTween<Color>(target, read, write, end, seconds, Color.Lerp);

    /// <summary>Calls back after a while, unless the target is gone by then.</summary>
    public static Tween Delay(SceneObject? target, float seconds, Action call) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(call);

    /// <summary>Kills the target's tweens, except those that a sequence has taken over.</summary>
    public static void KillAll(SceneObject target) => ForEachOf(target, static tween => tween.Kill());

    /// <summary>
    /// Paused tweens stay in the list, and AdvanceAll skips them until they are resumed.
    /// </summary>
    public static void PauseAll(SceneObject target) => ForEachOf(target, static tween => tween.Pause());

    public static void ResumeAll(SceneObject target) => ForEachOf(target, static tween => tween.Resume());

    internal static void AdvanceAll()
    {
        // A tween added by a callback during this pass is first advanced in the next frame.
        // Removal waits until after the loop, so no index shifts under it.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            // Comes before advancing, so that nothing is written to a destroyed target. A tween
            // without a target has no such end.
            if (tween.Target is { IsDestroyed: true }) tween.Kill();
            // A tween in a sequence is moved by the sequence through Seek; advancing it here as
            // well would move it twice.
            if (tween is { IsActive: true, IsPaused: false, IsInSequence: false }) tween.Advance();
        }
        // Tweens that a sequence took over leave the list for good, as the sequence holds them
        // itself.
        Playing.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    private static void ForEachOf(SceneObject target, Action<Tween> act)
    {
        // The action must not add to Playing or remove from it, because a list that changes makes
        // its foreach throw.
        foreach (var tween in Playing)
            if (tween.Target == target && !tween.IsInSequence) act(tween);
    }
}
