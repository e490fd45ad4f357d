/*
 * Assembles carriages and handcarts from models, named nodes and a looping timeline that starts
 * switched off. Coach makes the body and axles, Carriage adds a horse and seats, and Handcart adds
 * a porter taken from the cast. RollWheels turns the axles by name, with t going from 0 to 1 in a
 * loop: the front wheels turn 240 degrees and the rear 180, so that rims of radius 0.42 and 0.58
 * cover nearly the same ground, about 1.76 and 1.82.
 */
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

/// <summary>Carriages and handcarts. Each faces +z and has its origin in the middle of its whole length.</summary>
public static partial class Vehicles
{
    /// <summary>
    /// Just under the top of the seat cushion in CoachBody, which is at 0.7 + 0.36 = 1.06. Move the
    /// two together.
    /// </summary>
    public const float BenchHeight = 1.05f;
    public const float HorseAhead = 1.35f;

    /// <summary>
    /// These tie the nodes to RollWheels. The handcart has a RearAxle only, so RollWheels also runs
    /// on a tree without a FrontAxle.
    /// </summary>
    private const string FrontAxle = "FrontAxle";
    private const string RearAxle = "RearAxle";
    /// <summary>
    /// Must stay even, because Axle lays Spokes / 2 bars right across the wheel: 6 gives three bars
    /// and six spokes, but 5 would give two bars and four spokes. RollWheels derives its angles
    /// from it too.
    /// </summary>
    private const int Spokes = 6;

    /// <summary>
    /// One instance shared by every coach and by the manager's idle look.
    /// </summary>
    private static readonly Material LampsLow = new("Lamps, standing") { Tint = Lamplight };
    private static readonly Material LampsHigh = new("Lamps, driving") { Tint = Candle };

    /// <summary>An open carriage without its horse: shafts, a bench at z -1.35 and a luggage board behind it.</summary>
    public static Node Coach(Color lacquer, Color cushions) => new Node("Coach").With(
        new Node("Body").With(new MeshRenderer { Mesh = CoachBody(lacquer, cushions).ToMesh(), Materials = [LampsLow] }),
        Axle(radius: 0.42f, track: 1.7f, Gold).ToNode(FrontAxle, at: new(0, 0.42f, -0.2f)),
        Axle(radius: 0.58f, track: 1.8f, Gold).ToNode(RearAxle, at: new(0, 0.58f, -1.5f)));

    /// <summary>A whole number of spokes passes in each clip, so the loop does not show.</summary>
    public static void RollWheels(Pose pose, float t) =>
        pose.Turn(FrontAxle, x: t * 4 * 360 / Spokes).Turn(RearAxle, x: t * 3 * 360 / Spokes);

    /// <summary>
    /// The lacquer also colours the horse's blanket, so that horse and coach match. The timeline is
    /// on the outer node, from where its poses reach both the horse's parts and the axles.
    /// </summary>
    public static Node Carriage(Color lacquer, Color cushions, Color horse, Color mane)
    {
        var seats = new Node("BusSeat");
        seats.AddChild("Left", at: new(-0.38f, BenchHeight, -1.35f));
        seats.AddChild("Right", at: new(0.38f, BenchHeight, -1.35f));

        return new Node("Carriage")
            .With(Coach(lacquer, cushions), Horse.ToNode(horse, mane, lacquer, at: new(0, 0, HorseAhead)), seats)
            .With(new BlobShadow { Size = new(2.2f, 5) })
            .With(AtRest(Timeline.Looping(Horse.TrotSeconds, (pose, t) =>
            {
                // Trot and RollWheels turn different nodes, so one pose can take both in either
                // order.
                Horse.Trot(pose, t);
                RollWheels(pose, t);
            })));
    }

    /// <summary>A stretcher on two wheels with the porter who pushes it. The patient lies on its child "Seat".</summary>
    public static Node Handcart()
    {
        // Bedding and "Seat" follow this height, but the handles and the axle have fixed heights
        // and must be adjusted by hand.
        const float StretcherHeight = 0.78f;
        var stretcher = new Model()
            .Box(new(0.95f, 0.1f, 1.95f), at: new(0, StretcherHeight - 0.15f, 0.5f), Oak)
            .Box(new(0.85f, 0.12f, 1.85f), at: new(0, StretcherHeight - 0.05f, 0.5f), Linen, bevel: 0.04f)
            .Box(new(0.87f, 0.13f, 0.6f), at: new(0, StretcherHeight - 0.045f, 1.05f), Teal, bevel: 0.04f)
            .MirroredInX(side => side.Beam(new(0.4f, 0.62f, -0.3f), new(0.36f, 0.9f, -0.9f), 0.07f, Walnut));

        // Only the hips and what hangs from them are used, not the figure's outer node. A figure
        // without that bone would fail at the next line.
        var porter = Cast.Porter.ToNode().Find(Bones.Hips)!;
        // Added to the position, not set, so that the hips keep their own height while the porter
        // moves back behind the handles.
        porter.LocalPosition += new Vector3(0, 0, -1.2f);
        // Turns the hanging arms forward, 68 degrees up towards the handles.
        foreach (string arm in (string[])[Bones.LeftArm, Bones.RightArm]) porter.Find(arm)!.LocalEuler = new(-68, 0, 0);

        return new Node("Handcart")
            .With(
                stretcher.ToNode("Stretcher"),
                Axle(radius: 0.4f, track: 1.14f, Teal).ToNode(RearAxle, at: new(0, 0.4f, 0.5f)),
                new Node("Seat") { LocalPosition = new(0, StretcherHeight, 0.5f) },
                porter)
            .With(new BlobShadow { Size = new(1.5f, 3.2f) })
            .With(AtRest(Timeline.Looping(0.5f, (pose, t) => RollWheels(Poses.Stride(pose, t, reach: 40), t))));
    }

    /// <summary>
    /// Changes the timeline it is given and returns the same one, so that it can wrap the call in
    /// With. Nothing moves until Enabled is set.
    /// </summary>
    private static Timeline AtRest(Timeline timeline)
    {
        timeline.Enabled = false;
        return timeline;
    }

    /// <summary>
    /// A Block is placed by its base: the floor starts at 0.58, is 0.12 thick, and carries the
    /// cushion at 0.7. The side panel's outline is drawn flat and then turned by 90 degrees, so its
    /// 1.8 ends up at the back, z -1.8. Only the lamp glass is put in slot 0, the slot Coach fills
    /// with LampsLow, so a change of that material leaves the paintwork alone.
    /// </summary>
    private static Model CoachBody(Color lacquer, Color cushions) => new Model()
        .Block(new(1.45f, 0.12f, 2.2f), at: new(0, 0.58f, -0.95f), Walnut)
        .Block(new(1.4f, 0.36f, 0.62f), at: new(0, 0.7f, -1.35f), cushions, bevel: 0.07f)
        .Block(new(1.4f, 0.62f, 0.14f), at: new(0, 1, -1.68f), cushions, bevel: 0.05f)
        .Block(new(1.56f, 1, 0.1f), at: new(0, 0.66f, -1.8f), lacquer)
        .Rod(new(-0.82f, 1.68f, -1.78f), new(0.82f, 1.68f, -1.78f), 0.09f, Gold)
        .Block(new(1.5f, 0.6f, 0.08f), at: new(0, 0.66f, 0.1f), lacquer).Turned(pitch: 16)
        .Rod(new(-0.78f, 1.25f, 0.27f), new(0.78f, 1.25f, 0.27f), 0.06f, Gold)
        .Block(new(1.2f, 0.08f, 0.5f), at: new(0, 0.72f, -2.08f), Walnut)
        .MirroredInX(side => side
            .Extrude(
                [(1.8f, 0), (1.8f, 0.95f), (1.45f, 0.7f), (1, 0.62f), (0.8f, 0.22f),
                    (0.25f, 0.22f), (-0.22f, 0.55f), (-0.08f, 0)],
                depth: 0.08f, at: new(0.75f, 0.66f, 0), lacquer).Turned(yaw: 90)
            .Box(new(0.1f, 0.07f, 1.9f), at: new(0.76f, 0.68f, -0.86f), Gold)
            .Beam(new(0.44f, 0.66f, 0.1f), new(0.4f, 1, 1.75f), 0.06f, Walnut)
            .Taper(new(0.2f, 0.1f, 0.2f), top: new(0.04f), at: new(0.78f, 1.52f, 0.27f), Gold)
            .Block(new(0.15f, 0.22f, 0.15f), at: new(0.78f, 1.3f, 0.27f), Color.White).Glowing().InSlot(0))
        .Light(new(0, 1.4f, 0.27f), Lamplight, range: 3.5f);

    /// <summary>
    /// The wheel is built lying flat about the y axis, then rolled by 90 degrees to stand with its
    /// axle along x, and mirrored for the other side. The origin is at hub height, so callers place
    /// the node at y = radius for the rim to touch the ground. The bars are turned by 0, 60 and 120
    /// degrees, and the rim has two sides to each spoke.
    /// </summary>
    private static Model Axle(float radius, float track, Color spokes) => new Model().MirroredInX(side => side
        .Group(wheel => wheel
            .Tube(radius, 0.08f, 0.09f, at: new(0, -0.045f, 0), Walnut, sides: 2 * Spokes)
            .Cylinder(0.09f, 0.16f, at: new(0, -0.08f, 0), spokes, sides: Spokes)
            .Repeat(Spokes / 2, default, (pair, i) =>
                pair.Box(new(2 * radius - 0.1f, 0.05f, 0.05f), at: default, spokes).Turned(yaw: 360f / Spokes * i)),
            at: new(track / 2, 0, 0)).Turned(roll: 90));
}
