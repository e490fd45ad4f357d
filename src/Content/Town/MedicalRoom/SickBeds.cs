/*
 * Builds a sickbed in two pieces that share one origin: Of gives all that stands still as a Model,
 * and Bellows gives a Node of its own, because its lung is animated. Stand and StandHeight tie the
 * two together, setting the bellows on top of the nightstand from Of. Spare fills a bay instead,
 * with a pile of bedding for an even index and a drying line for an odd one.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A bed with its screen, rug and bellows, round the middle of the mattress. The pillow is towards +z.</summary>
public static class SickBeds
{
    private const float Width = MedicalRoomPlan.BedWidth, Length = MedicalRoomPlan.BedLength;
    private const float Top = MedicalRoomPlan.MattressHeight;
    private const float StandHeight = 0.62f;
    /// <summary>
    /// The pose in Pumping finds what to stretch by this name, so the lung's node must bear it.
    /// </summary>
    private const string Lung = "Lung";

    /// <summary>The screen stands behind the head of the bed, clear of the way in beside the doctor and of the next bed.</summary>
    private const float ScreenBehind = Length / 2 + 0.5f;

    private static readonly (float X, float Z) Stand = (-1.02f, 0.75f);

    /// <summary>
    /// Walk is the state that pumps: the lung's height follows a full sine wave, 1.5 times at t =
    /// 0.25 and half at 0.75, and is back at 1 when t reaches 1, so that a repeat joins without a
    /// jump.
    /// </summary>
    private static readonly AnimationController Pumping = new(
        new AnimationState("Idle"),
        new AnimationState("Walk", 0.9f) { Pose = (pose, t) => pose.Scale(Lung, 1, 1 + 0.5f * float.SinPi(2 * t), 1) });

    private static readonly Model Hamper = new Model()
        .Cone(0.34f, 0.55f, default, Straw.Shaded(0.88f), sides: 7, top: 0.44f)
        .Dome(0.38f, At(0, 0, 0.55f), Linen, sides: 6).Stretched(1, 0.55f, 1);

    /// <summary>
    /// The bedding is layered so that no two top surfaces coincide: the mattress ends at Top, the
    /// blanket 0.03 above it, its turned-down edge 0.05 and the pillow 0.08. Each cover is also a
    /// little wider than what it covers.
    /// </summary>
    public static Model Of(Grade grade) => new Model()
        .Place(Furnishings.Rug(2.8f, 3.3f, grade.Pick(MedicalRoomWard.Mint, MedicalRoomWard.Mint, Teal),
            grade.Pick(Teal, Linen, Gold)), At(0.1f, -0.2f))
        .Place(Bedstead(grade))
        .Block(new(Width - 0.1f, 0.24f, Length - 0.12f), At(0, 0, Top - 0.24f), Linen, bevel: 0.06f)
        .Block(new(0.85f, 0.1f, 0.5f), At(0, 0.72f, Top - 0.02f), Snow, bevel: 0.04f)
        .Block(new(Width - 0.04f, 0.3f, 1.1f), At(0, -0.48f, Top - 0.27f), grade.Pick(Teal, Teal, Teal.Shaded(0.8f)))
        .Block(new(Width, 0.3f, 0.2f), At(0, 0.02f, Top - 0.25f), grade.Pick(Plaster, Snow, Gold))
        .Place(Screen(grade), At(0, ScreenBehind))
        .Place(Nightstand(grade), At(Stand))
        .Place(Chest(grade), At(-0.05f, -Length / 2 - 0.36f));

    /// <summary>The bellows on the nightstand, which pump during an operation.</summary>
    public static Node Bellows(Grade grade)
    {
        // The foot of the lung is at its origin, so scaling the height leaves it standing on the
        // nightstand; the lid belongs to the same model and rides along.
        var lung = new Model()
            .Lathe([(0.13f, 0), (0.21f, 0.07f), (0.13f, 0.14f), (0.21f, 0.21f), (0.13f, 0.28f)],
                default, grade.Pick(Terracotta, Red, Wine), sides: 6)
            .Cylinder(0.2f, 0.05f, At(0, 0, 0.28f), grade.Pick(Birch, Copper, Gold), sides: 6);
        // The outer node keeps the place and carries the Animator, while the pose stretches its
        // child.
        return Point("Bellows", Stand, y: StandHeight).With(new Animator { Controller = Pumping }).With(lung.ToNode(Lung));
    }

    /// <summary>Laundry heaped in a bed's bay, as it lies in a ward that is still a ruin.</summary>
    public static Model Spare(int index) => index % 2 == 0
        ? new Model()
            .Block(new(1.3f, 0.14f, 1.9f), default, Walnut)
            .Repeat(3, new(0, 0.2f, 0), (pile, i) => pile
                .Block(new(1.1f, 0.2f, 1.7f), At(0, 0, 0.14f), i == 1 ? Teal : Linen, bevel: 0.05f).Turned(yaw: 7 * i - 6))
            .Rod(At(-0.45f, 0.3f, 0.92f), At(0.45f, 0.4f, 0.92f), 0.2f, Teal)
            .Place(Hamper, At(0.9f, -1.3f))
        : new Model()
            .MirroredInZ(end => end.MirroredInX(leg => leg.Beam(At(0.45f, 1), At(0, 1, 1.3f), 0.09f, Walnut)))
            .Beam(At(0, -1.1f, 1.25f), At(0, 1.1f, 1.25f), 0.08f, Walnut)
            .Repeat(2, new(0, 0, 0.95f), (line, i) => line
                .Taper(new(0.6f, 0.85f, 0.82f), top: new(0.1f, 0.82f), At(0, -0.47f, 0.48f), i == 0 ? Linen : Teal))
            .Place(Hamper, At(-0.85f, -0.9f));

    private static Model Bedstead(Grade grade)
    {
        var (frame, knobs) = (grade.Pick(Walnut, Steel, Linen), grade.Pick(Oak, Copper, Gold));
        float head = grade.Pick(1.05f, 1.2f, 1.4f);
        // The knobs sit 0.07 above the tops of their posts: head - 0.03 over head - 0.1, and 0.83
        // over 0.76 at the foot.
        return new Model()
            .Block(new(Width, 0.18f, Length), At(0, 0, Top - 0.4f), frame)
            .Pane(new(Width, head, 0.09f), At(0, Length / 2), grade.Pick(Oak, Teal, Teal),
                grade.Pick(ArchShape.Square, ArchShape.Round, ArchShape.Round))
            .Block(new(Width, 0.42f, 0.08f), At(0, -Length / 2, 0.26f), grade.Pick(Oak, Teal, Linen))
            .MirroredInX(side => side
                .Block(new(0.12f, head - 0.1f, 0.12f), At(Width / 2, Length / 2), frame)
                .Block(new(0.12f, 0.76f, 0.12f), At(Width / 2, -Length / 2), frame)
                .When(grade > Grade.Plain, posts => posts
                    .Sphere(0.1f, At(Width / 2, Length / 2, head - 0.03f), knobs, sides: 5)
                    .Sphere(0.1f, At(Width / 2, -Length / 2, 0.83f), knobs, sides: 5)))
            .When(grade == Grade.Grand, crest => crest
                .Place(MedicalRoomWard.Cross(0.4f, Gold), At(0, Length / 2 - 0.05f, 1.08f)));
    }

    private static Model Screen(Grade grade)
    {
        const float Leaf = 0.66f;
        float height = grade.Pick(1.25f, 1.35f, 1.55f);
        var shape = grade.Pick(ArchShape.Square, ArchShape.Square, ArchShape.Round);
        // The leaves zigzag at 20 degrees. So turned, a leaf of 0.66 spans about 0.62 across,
        // which is the step between them, so their edges meet; another angle or width needs
        // another step. The row starts one step towards -x, which puts the middle leaf at the
        // origin.
        return new Model().Repeat(3, new(Leaf - 0.04f, 0, 0), (screen, i) => screen.Group(
            leaf => leaf
                .Pane(new(Leaf, height, 0.05f), default, grade.Pick(Walnut, Teal, Gold), shape)
                .Pane(new(Leaf - 0.14f, height - 0.32f, 0.08f), At(0, 0, 0.24f),
                    i == 1 && grade != Grade.Better ? Teal : Linen, shape),
            at: At(0.04f - Leaf, 0), yaw: i == 1 ? -20 : 20));
    }

    /// <summary>
    /// The candle stands off towards -z, which leaves the origin free for the bellows.
    /// </summary>
    private static Model Nightstand(Grade grade) => new Model()
        .Block(new(0.54f, StandHeight - 0.06f, 0.74f), At(0, -0.1f), grade.Pick(Oak, Walnut, Teal.Shaded(0.8f)))
        .Block(new(0.62f, 0.06f, 0.84f), At(0, -0.1f, StandHeight - 0.06f), grade.Pick(Birch, Oak, Linen))
        .Place(Furnishings.WaxCandle, At(-0.1f, -0.38f, StandHeight))
        .Light(At(-0.1f, -0.38f, StandHeight + 0.4f), Lamplight, range: 3.4f, halo: 0.4f);

    private static Model Chest(Grade grade) => new Model()
        .Block(new(0.95f, 0.34f, 0.42f), default, grade.Pick(Birch, Oak, Walnut))
        .Block(new(0.5f, 0.09f, 0.34f), At(-0.14f, 0, 0.34f), Linen)
        .Block(new(0.44f, 0.08f, 0.3f), At(-0.12f, 0, 0.43f), Rose).Turned(yaw: 10);
}
