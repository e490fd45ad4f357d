/*
 * Clips for patients who stagger, collapse or squirm under treatment, which the Controller in
 * Poses takes in through AilingStates. Each clip starts from a shared base, Stagger, Topple or
 * Lie, and turns further joints on top, so a change to a base shows in all its variants.
 */
using static Quorvale.Content.Bones;

namespace Quorvale.Content;

internal static partial class Poses
{
    private static AnimationState[] AilingStates() =>
    [
        SickWalk("SickWalk_1", 1.1f, (pose, t) => Stagger(pose, t).Arms(forward: 40, inward: 50).Turn(Hips, x: 16)),
        SickWalk("SickWalk_2", 1.2f, (pose, t) => Stagger(pose, t).Turn(RightArm, x: -150, y: -20).Turn(Head, z: 14 * Swing(t))),
        SickWalk("SickWalk_3", 1.3f, (pose, t) => Stagger(pose, t).Arms(forward: 75 + 10 * Swing(t), outward: 10)),
        new("SickFall_1", 0.9f, Loops: false) { Pose = (pose, t) => Topple(pose, t).Arms(forward: 0, outward: 80 * t) },
        new("SickFall_2", 1.1f, Loops: false)
        {
            Pose = (pose, t) => Topple(pose, t).Turn(Hips, y: 360 * Ease.OutQuad.At(t)).Turn(RightArm, z: 150 * t),
        },
        new("SickFall_3", 1, Loops: false)
        {
            Pose = (pose, t) => Topple(pose, t).Turn(LeftLeg, x: -15 * t).Turn(Head, y: 35 * t).Arms(0, 35 * t),
        },
        new("Operation_1_Feedback", 0.7f)
        {
            Pose = (pose, t) => Lie(pose, t).Arms(forward: 25 + 25 * Swing(t)).Turn(LeftLeg, x: -15 - 15 * Swing(t)),
        },
        new("Operation_2_Feedback", 0.9f)
        {
            Pose = (pose, t) => Lie(pose, t).Turn(Head, y: 28 * Swing(t)).Turn(RightLeg, x: -18 - 18 * Swing(t, 2)),
        },
    ];

    /// <summary>
    /// The shared Footfalls fit at any length, since they are shares of the clip and Stagger takes
    /// one Stride per clip.
    /// </summary>
    private static AnimationState SickWalk(string name, float seconds, PoseFunction pose) =>
        new(name, seconds) { Pose = pose, Events = Footfalls };

    private static Pose Stagger(Pose pose, float t) =>
        Stride(pose, t, reach: 26).Turn(Hips, z: 10 * Swing(t)).Move(Hips, x: -0.07f * Swing(t));

    // A patient falls on a heap of straw, so he comes to rest on top of it, his middle over its hollow and his head and feet
    // on its rim, whichever way he has turned.
    private static Pose Topple(Pose pose, float t)
    {
        // The 0 keeps Lie's breathing still during the fall. OutBounce ends at 1, where the hips'
        // z is 0.36 - 0.11 = 0.25.
        float share = Ease.OutBounce.At(t);
        return Lie(pose, 0, share).Move(Hips, y: 0.1f * share, z: -0.11f * share);
    }
}
