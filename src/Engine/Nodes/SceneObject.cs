using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame, or of the first frame that ends after the delay.</summary>
    public void Destroy(float afterSeconds = 0) => Scene.DestroyLater(this, afterSeconds);

    internal abstract void DestroyNow();
}

/// <summary>The one test of whether a reference still leads anywhere.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };
}
