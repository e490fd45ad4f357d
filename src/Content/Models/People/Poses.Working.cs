/*
 * Clips for people at work: cooking, reading, browsing and treating patients, which the Controller
 * in Poses takes in through WorkingStates. Operation_1 and Operation_2 last 0.7 and 0.9 seconds,
 * as long as the patients' feedback clips of the same numbers, so a length should be changed in
 * both places.
 */
using static Quorvale.Content.Bones;

namespace Quorvale.Content;

internal static partial class Poses
{
    private static AnimationState[] WorkingStates() =>
    [
        new("Cook", 1.1f) { Pose = Stir },
        new("Chop", 0.45f)
        {
            Pose = (pose, t) => pose.Arms(forward: 70, inward: 15).Turn(RightArm, x: -20 - 25 * Swing(t)).Turn(Head, x: 10),
        },
        new("Read", 4) { Pose = Read },
        new("Browse", 3) { Pose = Browse },
        new("Ponder", 4)
        {
            Pose = (pose, t) => pose.Turn(RightArm, x: -120, y: -40).Turn(LeftArm, x: -55, y: 55)
                .Turn(Head, x: -8, z: 10 * Swing(t)),
        },
        new("Warm", 2) { Pose = (pose, t) => pose.Arms(forward: 85, inward: 14 + 12 * Swing(t, 3)).Turn(Hips, x: 7) },
        new("Operation", 1.6f)
        {
            Pose = (pose, t) => pose.Arms(forward: 70 + 12 * Swing(t), inward: 18).Turn(Head, x: 6, y: 16 * Swing(t)),
        },
        new("Operation_1", 0.7f)
        {
            Pose = (pose, t) => pose.Arms(forward: 95 - 14 * Swing(t), inward: 28).Turn(Hips, x: 16 + 9 * Swing(t)),
        },
        new("Operation_2", 0.9f) { Pose = Bind },
    ];

    /// <summary>
    /// The quarter cycle added to t sets the sideways swing a quarter ahead of the lift, so the
    /// hand goes round in a ring and not to and fro on a line.
    /// </summary>
    private static void Stir(Pose pose, float t) => pose
        .Turn(RightArm, x: -100 + 12 * Swing(t), y: -18 + 18 * Swing(t + 0.25f)).Turn(LeftArm, z: -30)
        .Turn(Hips, x: 5, y: 6 * Swing(t + 0.25f));

    private static void Read(Pose pose, float t) =>
        pose.Arms(forward: 72, inward: 8).Turn(Head, x: 10, y: 9 * Swing(t, 3)).Scale(Book, 1 / Stowed);

    /// <summary>
    /// The hips go between 0 and 0.08 up, never below their usual height.
    /// </summary>
    private static void Browse(Pose pose, float t) => pose
        .Turn(RightArm, x: -145, y: 25 * Swing(t)).Turn(Head, x: -20, y: 20 * Swing(t))
        .Move(Hips, y: 0.04f + 0.04f * Swing(t, 2));

    private static void Bind(Pose pose, float t) => pose
        .Arms(forward: 90, inward: 16).Turn(LeftArm, x: 24 * Swing(t)).Turn(RightArm, x: -24 * Swing(t)).Turn(Hips, x: 14);
}
