/*
 * Builds a jointed horse out of simple solids and moves it by posing its nodes by name. ToNode
 * hangs the neck, tail and legs on the body, so whatever moves the body carries them along. Trot
 * is the shared gait: Controller plays it as "Walk" for a lone horse, while Vehicles.Carriage
 * calls it from its own timeline, together with the wheels.
 */
using static Quorvale.Content.Poses;

namespace Quorvale.Content;

/// <summary>A stout little horse in harness, 2 long, facing +z.</summary>
public static class Horse
{
    /// <summary>
    /// Also the length of the carriage's loop, so a change here alters how fast its wheels turn.
    /// </summary>
    public const float TrotSeconds = 0.55f;

    /// <summary>
    /// Poses look nodes up by these names, so ToNode must use the same ones. The coach in the same
    /// carriage has a node called plain "Body".
    /// </summary>
    private const string Body = "HorseBody";
    private const string Neck = "HorseNeck";
    private const string Tail = "HorseTail";
    /// <summary>
    /// Used twice, to lift the body and to drop the hoof, so that the hoof's underside comes to
    /// 0.72 - 0.72 = 0, the ground.
    /// </summary>
    private const float LegLength = 0.72f;

    /// <summary>In a trot, the legs that stand diagonally opposite move together.</summary>
    private static readonly (string Name, float X, float Z, float Beat)[] Legs =
    [
        ("ForeLeft", -0.2f, 0.45f, 1), ("ForeRight", 0.2f, 0.45f, -1),
        ("HindLeft", -0.2f, -0.45f, -1), ("HindRight", 0.2f, -0.45f, 1),
    ];

    /// <summary>For a horse that is driven by itself, with the states "Idle" and "Walk".</summary>
    public static AnimationController Controller { get; } = new(
        new("Idle", 3) { Pose = (pose, t) => pose.Turn(Neck, x: 8 + 8 * Swing(t)).Turn(Tail, z: 20 * Swing(t, 2)) },
        new("Walk", TrotSeconds) { Pose = Trot });

    /// <summary>
    /// The origin is on the ground between the legs. One leg model serves all four places, and its
    /// top is the node's origin, so a turn about x swings it from the body.
    /// </summary>
    public static Node ToNode(Color coat, Color mane, Color blanket, Vector3 at)
    {
        var leg = new Model()
            .Taper(new(0.15f, 0.64f, 0.16f), top: new(0.22f, 0.28f), at: new(0, -0.56f, 0), coat)
            .Block(new(0.2f, 0.16f, 0.22f), at: new(0, -LegLength, 0), Palette.Iron);
        var tail = new Model().Sphere(0.13f, at: new(0, -0.28f, -0.1f), mane, sides: 5).Stretched(y: 2.8f).Turned(pitch: 20);

        return new Node("Horse") { LocalPosition = at }.With(
            Barrel(coat, blanket).ToNode(Body, at: new(0, LegLength, 0)).With(
            [
                Head(coat, mane, blanket).ToNode(Neck, at: new(0, 0.4f, 0.5f)),
                tail.ToNode(Tail, at: new(0, 0.52f, -0.68f)),
                .. Legs.Select(place => leg.ToNode(place.Name, at: new(place.X, 0, place.Z))),
            ]));
    }

    public static void Trot(Pose pose, float t)
    {
        // Beat flips the sign for one diagonal pair: when Swing gives 0.5, ForeLeft and HindRight
        // turn by 16 degrees and the other two by -16.
        foreach (var leg in Legs) pose.Turn(leg.Name, x: 32 * leg.Beat * Swing(t));
        pose.Move(Body, y: 0.04f * Swing(t, 2)).Turn(Neck, x: 5 * Swing(t, 2)).Turn(Tail, x: 25, z: 12 * Swing(t));
    }

    /// <summary>
    /// Each layer is a little wider than the one beneath, 0.66, 0.72, then 0.74, so that blanket
    /// and band stand out from the coat instead of sharing its faces.
    /// </summary>
    private static Model Barrel(Color coat, Color blanket) => new Model()
        .Box(new(0.66f, 0.66f, 1.4f), at: new(0, 0.27f, 0), coat, bevel: 0.16f)
        .Box(new(0.72f, 0.48f, 0.62f), at: new(0, 0.4f, -0.08f), blanket, bevel: 0.1f)
        .Box(new(0.74f, 0.07f, 0.6f), at: new(0, 0.2f, -0.08f), Palette.Gold);

    /// <summary>
    /// ToNode passes the blanket's colour as the plume, so noseband, plume and blanket match.
    /// </summary>
    private static Model Head(Color coat, Color mane, Color plume) => new Model()
        .Taper(new(0.42f, 0.66f, 0.5f), top: new(0.32f, 0.34f), at: new(0, -0.08f, 0), coat, lean: new(0, 0.22f))
        .Box(new(0.12f, 0.74f, 0.18f), at: new(0, 0.4f, -0.1f), mane).Turned(pitch: 24)
        .Group(head => head
            .Box(new(0.38f, 0.38f, 0.5f), at: default, coat, bevel: 0.08f)
            .Box(new(0.3f, 0.28f, 0.3f), at: new(0, -0.04f, 0.35f), Color.Lerp(coat, Palette.Rose, 0.35f), bevel: 0.06f)
            .Box(new(0.34f, 0.32f, 0.05f), at: new(0, -0.03f, 0.27f), plume)
            .Sphere(0.07f, at: new(0, 0.36f, -0.04f), plume, sides: 5).Stretched(y: 2.4f)
            .MirroredInX(side => side
                .Cone(0.07f, 0.2f, at: new(0.12f, 0.16f, -0.14f), coat, sides: 4)
                .Box(new(0.02f, 0.08f, 0.07f), at: new(0.19f, 0.05f, 0.08f), Palette.Habit)),
            at: new(0, 0.66f, 0.36f)).Turned(pitch: 22);
}
