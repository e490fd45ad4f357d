namespace Quorvale.Scripts;

/// <summary>Runs an action later, for callers that have no node of their own to wait on. It ends with its scene.</summary>
public sealed class MonoHelper : Component
{
    private static MonoHelper? ins;

    public static MonoHelper Instance => ins.IsAlive()
        ? ins
        : ins = (Scene.Find(nameof(MonoHelper)) ?? Scene.Create(nameof(MonoHelper))).GetOrAdd<MonoHelper>();

    public static void DelayAction(float time, Action? action) => Instance.Delay(time, action);

    /// <summary>Asks the status at once and then every frame, and acts the first time it holds.</summary>
    public static void DelayAction(ResultCallBack<bool> status, Action? action) => Instance.Delay(status, action);

    public void Delay(float time, Action? action) => StartRoutine(After(Wait.Seconds(time), action));

    public void Delay(ResultCallBack<bool> status, Action? action) => StartRoutine(After(Wait.Until(status.Invoke), action));

    public void DestoryObj(SceneObject item) => item.Destroy();

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
