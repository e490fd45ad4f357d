/*
 * Animates the figures: Controller ties each state name to a pose function, which receives a Pose
 * and the clip's progress t from 0 to 1 and chains turns, moves and scalings of bones. The
 * resting, working and ailing states come from the other parts of the class. ShowParameters is the
 * Controller's overlay and poses whatever the animator's parameters ask for, timed by the clock
 * and not by t.
 */
using static Quorvale.Content.Bones;

namespace Quorvale.Content;

/// <summary>
/// Everything a figure can do. A negative turn about x lifts a limb forward; a positive one bows the head or the hips.
/// </summary>
internal static partial class Poses
{
    /// <summary>How far an arm is lifted to hold something; props are tilted back by as much.</summary>
    public const float HeldForward = 80;

    /// <summary>
    /// One stride is two steps, so a foot falls every 0.31 seconds. Walk and ShiverWalk share it
    /// and so keep the same pace.
    /// </summary>
    private const float StrideSeconds = 0.62f;

    /// <summary>
    /// Swing is 1 at 0.25 and -1 at 0.75, where Stride has the left and then the right leg furthest
    /// forward.
    /// </summary>
    private static readonly (float, string)[] Footfalls =
        [(0.25f, CharacterAnimatorEvent.LeftFoot), (0.75f, CharacterAnimatorEvent.RightFoot)];

    /// <summary>
    /// Static fields are set in the order they are written, so Footfalls must stay above this one:
    /// the states built here, and those SickWalk makes for AilingStates, would otherwise be given
    /// null.
    /// </summary>
    public static readonly AnimationController Controller = new(
    [
        new("Idle", 2.4f) { Pose = Idle },
        new("Walk", StrideSeconds) { Pose = Walk, Events = Footfalls },
        new("ShiverIdle", 2) { Pose = (pose, t) => Shiver(Breathe(pose, t), t * 14) },
        new("ShiverWalk", StrideSeconds) { Pose = (pose, t) => Shiver(Stride(pose, t, reach: 30), t * 4), Events = Footfalls },
        new("Stand", 1.6f) { Pose = Wave },
        new("Strong", 1.5f) { Pose = Stretch },
        new("Strong Gesture", 1.2f) { Pose = Flex },
        .. RestingStates(),
        .. WorkingStates(),
        .. AilingStates(),
    ])
    {
        Overlay = ShowParameters,
    };

    /// <summary>Swings between -1 and 1, so many times in a clip.</summary>
    public static float Swing(float progress, float times = 1) => MathF.Sin(progress * times * MathF.Tau);

    /// <summary>
    /// The hips are highest, at 0.06, as the legs pass each other, and lowest, at 0.06 - 0.09 =
    /// -0.03, when they are furthest apart. Arms are left to the caller.
    /// </summary>
    public static Pose Stride(Pose pose, float t, float reach) => pose
        .Turn(LeftLeg, x: -reach * Swing(t)).Turn(RightLeg, x: reach * Swing(t))
        .Move(Hips, y: 0.06f - 0.09f * MathF.Abs(Swing(t)))
        .Turn(Hips, x: 4, y: 5 * Swing(t)).Turn(Skirt, z: 5 * Swing(t));

    /// <summary>Both arms alike: forward, out to the sides, and in towards each other.</summary>
    public static Pose Arms(this Pose pose, float forward, float outward = 0, float inward = 0) =>
        pose.Turn(LeftArm, -forward, inward, -outward).Turn(RightArm, -forward, -inward, outward);

    private static Pose Breathe(Pose pose, float t) =>
        pose.Move(Head, y: 0.012f * Swing(t)).Arms(forward: 0, outward: 7 + 2 * Swing(t));

    private static void Idle(Pose pose, float t) => Breathe(pose, t).Turn(Head, x: -8, y: 12 * Swing(t));

    /// <summary>
    /// Each arm swings against the leg on its own side.
    /// </summary>
    private static void Walk(Pose pose, float t) => Stride(pose, t, reach: 38)
        .Arms(forward: 0, outward: 9).Turn(LeftArm, x: 34 * Swing(t)).Turn(RightArm, x: -34 * Swing(t)).Turn(Head, x: -10);

    /// <summary>
    /// A tremble of 1 is one whole tremor. ShiverIdle makes 14 in 2 seconds and ShiverWalk 4 in
    /// 0.62, so both shake six or seven times a second, and whole numbers let the clips loop
    /// smoothly.
    /// </summary>
    private static void Shiver(Pose pose, float tremble) => pose
        .Arms(forward: 72, inward: 52).Move(Head, y: -0.05f).Turn(Head, z: 3 * Swing(tremble))
        .Move(Hips, x: 0.018f * Swing(tremble));

    private static void Wave(Pose pose, float t) =>
        Breathe(pose, t).Turn(RightArm, z: 135 + 20 * Swing(t, 3)).Turn(Head, x: -12, z: 6);

    private static void Stretch(Pose pose, float t) => pose
        .Arms(forward: 0, outward: 140 + 14 * Swing(t, 2)).Turn(Head, x: -16).Move(Hips, y: 0.18f * MathF.Abs(Swing(t)));

    private static void Flex(Pose pose, float t) => pose
        .Turn(RightArm, z: 140 + 18 * Swing(t, 2)).Turn(LeftArm, z: -28).Turn(Hips, x: -5, z: 4 * Swing(t)).Turn(Head, x: -14);

    // What the rules switch on and off beside the state. These run on the clock, since they outlast any one clip.
    private static void ShowParameters(Pose pose)
    {
        var animator = pose.Animator;
        // Seconds, shifted by where the figure stands so that neighbours don't move in step. The
        // remainder keeps the float precise. The wrap at 60 doesn't show because each rate used
        // below makes whole swings in a minute, such as 0.8 * 60 = 48; a new rate must do so too.
        float beat = (float)((Clock.PreciseTime + animator.Node.Position.X) % 60);
        if (animator.GetBool("vip")) pose.Turn(Head, x: -6);
        if (animator.GetBool("TakeLantern"))
            pose.Hold(RightArm).Turn(RightArm, x: -HeldForward, y: 18).Turn(RightHand, x: 7 * Swing(beat, 1.6f));
        if (animator.GetBool("Writing")) Write(pose, beat);
        if (animator.GetBool("Eating")) Eat(pose, beat);
        // Zero, like anything below it, means off, here and for LiveHouse.
        if (animator.GetInt("Shiver") is > 0 and var variant) WarmUp(pose, beat, variant);
        if (animator.GetInt("LiveHouse") is > 0 and var figure) Dance(pose, beat, figure);
    }

    private static Pose FreeArms(this Pose pose) => pose.Hold(LeftArm).Hold(RightArm);

    private static void Write(Pose pose, float beat) => pose.FreeArms().Hold(Head)
        .Arms(HeldForward, inward: 14).Turn(RightArm, x: 4 * Swing(beat, 5), y: 12 * Swing(beat, 1.5f)).Turn(Head, x: 10);

    private static void Eat(Pose pose, float beat) => pose.FreeArms()
        .Arms(HeldForward, inward: 10).Turn(RightArm, x: -22 - 22 * Swing(beat, 0.8f), y: -16 - 16 * Swing(beat, 0.8f))
        .Turn(Head, x: 5 * Swing(beat, 2.4f));

    private static void WarmUp(Pose pose, float beat, int variant)
    {
        // Variant 1 rubs the hands together; any other shakes the head, with the hips turning
        // slightly the other way.
        if (variant == 1)
            pose.FreeArms().Arms(forward: 85, inward: 36)
                .Turn(LeftArm, x: 10 * Swing(beat, 5)).Turn(RightArm, x: -10 * Swing(beat, 5));
        else pose.Turn(Head, y: 22 * Swing(beat, 4)).Turn(Hips, y: -8 * Swing(beat, 4));
    }

    private static void Dance(Pose pose, float beat, int figure)
    {
        pose.FreeArms().Move(Hips, y: 0.07f * MathF.Abs(Swing(beat)));
        switch (figure)
        {
            case 1:
                pose.Arms(forward: 105, inward: 20 + 18 * Swing(beat, 2));
                break;
            case 2:
                pose.Arms(forward: 0, outward: 145).Turn(Hips, z: 14 * Swing(beat));
                break;
            default:
                // The arms take turns: a quarter into the beat the left is at -55 and the right at
                // -165. Figures from 3 up all come here.
                pose.Turn(LeftArm, x: -110 + 55 * Swing(beat), z: -15).Turn(RightArm, x: -110 - 55 * Swing(beat), z: 15)
                    .Turn(Head, x: 10 * Swing(beat, 2));
                break;
        }
    }
}
