using static Quorvale.Content.Bones;

namespace Quorvale.Content;

internal static partial class Poses
{
    /// <summary>The rules lift a sitter most of the way onto a chair, and a rider all the way onto a carriage's bench.</summary>
    private const float ChairAboveOrigin = 0.2f;
    private const float PewHeight = 0.5f;

    private static AnimationState[] RestingStates() =>
    [
        new("Sit", 3) { Pose = (pose, t) => Sit(pose, t).Arms(forward: 35) },
        new("Seat", 3) { Pose = (pose, t) => Sit(pose, t, seatHeight: 0).Arms(forward: 35).Turn(Head, y: 20 * Swing(t)) },
        new("Movements", 2.6f) { Pose = Pray },
        new("SitRead", 4) { Pose = (pose, t) => Read(Sit(pose, t), t) },
        new("SitTea", 3) { Pose = SipTea },
        new("Sleep", 3) { Pose = (pose, t) => Lie(pose, t).Turn(Head, y: 18) },
        new("BedLie", 2) { Pose = (pose, t) => Lie(pose, t).Turn(Head, y: 20 * Swing(t)) },
    ];

    private static Pose Sit(Pose pose, float t, float seatHeight = ChairAboveOrigin) => pose
        .Move(Hips, y: seatHeight + 0.08f - HipHeight).Move(Head, y: 0.012f * Swing(t)).Turn(Head, x: -8)
        .Turn(LeftLeg, x: -72 + 5 * Swing(t, 2)).Turn(RightLeg, x: -72 - 5 * Swing(t, 2))
        .Turn(Skirt, x: -75).Scale(Skirt, 0.85f, 1, 0.5f);

    private static void Pray(Pose pose, float t) =>
        Sit(pose, t, PewHeight).Arms(forward: 100, inward: 36).Turn(Hips, x: 7 + 6 * Swing(t)).Turn(Head, x: 14 + 6 * Swing(t));

    private static void SipTea(Pose pose, float t) => Sit(pose, t)
        .Turn(LeftArm, x: -35).Turn(RightArm, x: -92 - 20 * Swing(t), y: -25).Scale(Cup, 1 / Stowed);

    /// <summary>On the back, head towards -z, with the middle of the body over the origin.</summary>
    private static Pose Lie(Pose pose, float t, float share = 1) => pose
        .Turn(Hips, x: -90 * share).Move(Hips, y: (0.24f - HipHeight) * share, z: 0.36f * share)
        .Scale(Hips, 1, 1, 1 + 0.03f * Swing(t)).Scale(Skirt, 1, 1, 1 - 0.35f * share).Turn(Head, x: 10 * share);
}
