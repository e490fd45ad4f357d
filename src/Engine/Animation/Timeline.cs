namespace Quorvale.Engine;

/// <summary>One clip that loops while the component is enabled, and leaves the model at rest while it is not.</summary>
public sealed class Timeline : Animator
{
    public static Timeline Looping(float seconds, PoseFunction pose) =>
        new() { Controller = new(new AnimationState(nameof(Timeline), seconds) { Pose = pose }) };

    protected override void OnDisable() => Relax();
}
