/*
 * Poses for singers, dancers and musicians, offered as public methods and not listed in the
 * Controller. Each swings a whole number of times while t goes from 0 to 1, so it can be looped
 * without a jump.
 */
using static Quorvale.Content.Bones;

namespace Quorvale.Content;

internal static partial class Poses
{
    public static void Sing(Pose pose, float t) => pose
        .Turn(LeftArm, x: -40, z: -75 - 30 * Swing(t)).Turn(RightArm, x: -40, z: 75 - 30 * Swing(t))
        .Turn(Hips, y: 14 * Swing(t), z: 5 * Swing(t)).Turn(Head, x: -20, z: 8 * Swing(t));

    /// <summary>
    /// The full turn is over at a third of the clip; the hops go on. Swing(t, 2) is 1 at t = 0.125,
    /// lifting the left leg to -65, and -1 at 0.375, lifting the right one to -65.
    /// </summary>
    public static void Twirl(Pose pose, float t) => pose
        .Turn(Hips, y: 360 * Maths.Clamp01(t * 3)).Move(Hips, y: 0.2f * MathF.Abs(Swing(t, 2)))
        .Arms(forward: 0, outward: 115 + 30 * Swing(t, 2)).Scale(Skirt, 1.3f, 0.85f, 1.3f).Turn(Head, x: -14)
        .Turn(LeftLeg, x: -65 * Math.Max(0, Swing(t, 2))).Turn(RightLeg, x: 65 * Math.Min(0, Swing(t, 2)));

    public static void Strum(Pose pose, float t) => pose
        .Turn(LeftArm, x: -75, y: -25).Turn(RightArm, x: -62 + 16 * Swing(t, 4), y: -35)
        .Turn(Hips, z: 7 * Swing(t)).Turn(Head, x: -10, z: -9 * Swing(t)).Turn(RightLeg, x: -12 - 12 * Swing(t, 2));

    public static void Drum(Pose pose, float t) => pose
        .Arms(forward: 85, inward: 12).Turn(LeftArm, x: 26 * Swing(t, 3)).Turn(RightArm, x: -26 * Swing(t, 3))
        .Turn(Head, x: -8 + 6 * Swing(t, 6));

    public static void PlayKeys(Pose pose, float t) => Sit(pose, t, PewHeight)
        .Arms(forward: 85).Turn(LeftArm, x: 9 * Swing(t, 4), y: 16 * Swing(t))
        .Turn(RightArm, x: -9 * Swing(t, 4), y: 16 * Swing(t))
        .Turn(Hips, z: 7 * Swing(t));
}
