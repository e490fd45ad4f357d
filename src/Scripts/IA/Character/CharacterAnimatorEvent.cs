/*
 * Turns the foot events of an animation into footprints, but only while the character's footprint
 * flag is set, which CharacterTrigger does on entering the footprint layer and undoes on leaving
 * it.
 */
namespace Quorvale.Scripts;

/// <summary>Hears the footfalls of the walk animations and leaves prints in the snow.</summary>
public sealed class CharacterAnimatorEvent : Component, IAnimationEventReceiver
{
    public const string LeftFoot = "LeftFoot";
    public const string RightFoot = "RightFoot";

    private const float HalfStance = 0.2f;

    public Character character = null!;
    public Vector3 offset;

    public void OnAnimationEvent(string name)
    {
        if (!character.footprint) return;

        var middle = Node.Position + offset;
        // Each foot lands 0.2 to its own side, so left and right prints lie 0.4 apart.
        var toRight = Node.Right * HalfStance;
        if (name == LeftFoot) EffectManager.Instance.GetFootprintLeft(middle - toRight, Node.Rotation);
        else if (name == RightFoot) EffectManager.Instance.GetFootprintRight(middle + toRight, Node.Rotation);
    }
}
