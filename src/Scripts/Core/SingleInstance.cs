namespace Quorvale.Scripts;

/// <summary>A manager that a scene has one of. The first use finds it in the scene, or else makes it.</summary>
public abstract class SingleInstance<T> : Component where T : Component, new()
{
    private static T? instance;

    public static T Instance => instance.IsAlive()
        ? instance
        : instance = Scene.Find<T>() ?? Scene.Create("Singleton of " + typeof(T).Name).Add<T>();

    /// <summary>Whether no live instance has been asked for yet. Asking this never makes one.</summary>
    public static bool IsNull() => !instance.IsAlive();

    public virtual void Init() { }
}
