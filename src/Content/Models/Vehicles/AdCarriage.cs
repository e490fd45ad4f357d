/*
 * Builds the benefactor's carriage and hands its parts to the adsplane script that runs it. Build
 * puts the tree together, and As(out ...) fills the script's fields along the way, so a part left
 * out of the tree leaves its field unset. The private methods make the passenger, the coffers,
 * their heaps of treasure and the particle effects. Coffers and heaps start hidden and the showers
 * don't play by themselves, so they wait to be set off.
 */
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

/// <summary>The benefactor's carriage, which brings the lump sums into town.</summary>
public static class AdCarriage
{
    private const float Size = 1.15f;
    private const string Lid = "Lid";
    private const float LidOpenDegrees = 75;

    /// <summary>
    /// Shared by coffers and heaps, with the showers one unit above, so that moving it moves them
    /// all together.
    /// </summary>
    private static readonly Vector3 LuggageSpot = new(0, 0.8f, -2.35f);

    /// <summary>
    /// Shut has no pose, so there the lid stays as modelled. Open is answered only in Shut, and
    /// Close only in Opened.
    /// </summary>
    private static readonly AnimationController Coffers = new(
        new("Shut") { Transitions = [Transition.OnTrigger("Open", "Opened")] },
        new("Opened")
        {
            Pose = (pose, _) => pose.Turn(Lid, x: LidOpenDegrees),
            Transitions = [Transition.OnTrigger("Close", "Shut")]
        });

    /// <summary>The script sits on a child, because it destroys its parent when it has driven off.</summary>
    public static Node Build()
    {
        var carriage = new adsplane { speed = 7 };
        // A plain number that the body's LocalScale doesn't reach, so it is scaled by hand to
        // match.
        carriage.carTure.lenght *= Size;
        var seat = new Vector3(0, Vehicles.BenchHeight, -1.35f);
        // Go by the colours, not the field names: planeCoin and Effectmoney are the gold ones,
        // planeGold and Effectcoins the ice-coloured ones. The Vip and VipSeat nodes start on the
        // same spot, so the seat still marks the place if the passenger is moved.
        var body = new Node("Carriage") { Tag = "Plane", LocalScale = new(Size) }.With(
            Vehicles.Coach(Royal, Wine).As(out Node coach),
            Horse.ToNode(Copper, Straw, Royal, at: new(0, 0, Vehicles.HorseAhead))
                .With(new Animator { Controller = Horse.Controller }).As(out carriage.horse),
            new Node("Vip") { LocalPosition = seat }.With(Benefactor().As(out carriage.vipMan)),
            new Node("VipSeat") { LocalPosition = seat }.As(out carriage.vipSeat),
            new Node("VipStand") { LocalPosition = new(-1.7f, 0, -2.4f), LocalEuler = new(0, 225, 0) }.As(out carriage.vipStand),
            Coffer(Walnut).As(out carriage.coinBox),
            Coffer(Royal).As(out carriage.goldBox),
            Heap(Gold).As(out carriage.planeCoin),
            Heap(Ice).As(out carriage.planeGold),
            SnowSpray().As(out carriage.Effectfly),
            Glitter().As(out carriage.EffectStop),
            Shower(Gold).As(out carriage.Effectmoney),
            Shower(Ice).As(out carriage.Effectcoins));

        // Needs the coach captured above. The wheels' loop lasts as long as one trot of the horse.
        carriage.planeani = coach.Add(Timeline.Looping(Horse.TrotSeconds, Vehicles.RollWheels));
        // Half its height of 3 is 1.5, so the box stands on the ground.
        carriage.planeCollider = body.Add(new BoxCollider { Size = new(4.4f, 3, 5.6f), Centre = new(0, 1.5f, -0.2f) });
        return new Node("AdCarriage").With(body.With(new BlobShadow { Size = new(2.2f, 5) }).With(carriage));
    }

    /// <summary>
    /// Uses the first noble, so Cast.Nobles must not be empty. GetOrAdd keeps an animator the
    /// figure already has, and either way it gets the Poses states.
    /// </summary>
    private static Node Benefactor()
    {
        var figure = Cast.Nobles[0].ToNode();
        figure.GetOrAdd<Animator>().Controller = Poses.Controller;
        return figure;
    }

    /// <summary>Its lid is hinged on the side of the bench, so that it opens towards the back.</summary>
    private static Node Coffer(Color wood)
    {
        // The gold bands are 0.02 higher and 0.04 deeper than the wood, so they stand out from it
        // and don't flicker against it.
        var box = new Model()
            .Block(new(1.1f, 0.5f, 0.7f), at: default, wood, bevel: 0.04f)
            .MirroredInX(side => side.Block(new(0.1f, 0.52f, 0.74f), at: new(0.34f, 0, 0), Gold));
        // Modelled from its hinge: the shape is centred 0.35 behind the node's origin, and the
        // node sits 0.35 forward on the rim at 0.5. The lid therefore covers the box when shut and
        // turns about its edge, not its middle.
        var lid = new Model()
            .Taper(new(1.14f, 0.24f, 0.74f), top: new(1.1f, 0.44f), at: new(0, 0, -0.35f), wood)
            .MirroredInX(side => side.Taper(new(0.1f, 0.27f, 0.78f), top: new(0.1f, 0.48f), at: new(0.34f, 0, -0.35f), Gold));
        return box.ToNode("Coffer", LuggageSpot).With(lid.ToNode(Lid, at: new(0, 0.5f, 0.35f)))
            .With(new Animator { Controller = Coffers }).Hidden();
    }

    /// <summary>
    /// The dome starts at 0.48, just under the coffer's rim at 0.5, so the heap seems to fill the
    /// box when both are shown. The three lumps lie at x -0.3, 0 and 0.3.
    /// </summary>
    private static Node Heap(Color treasure) => new Model()
        .Dome(0.32f, at: new(0, 0.48f, 0), treasure, sides: 6).Stretched(x: 1.5f).Glowing(Glow.Always)
        .Repeat(3, new(0.3f, 0, 0), lump => lump.Sphere(0.14f, at: new(-0.3f, 0.7f, -0.1f), treasure, sides: 4))
        .ToNode("Load", LuggageSpot).Hidden();

    private static Node SnowSpray() => Emitter("SnowSpray", new(0, 0.2f, -1.8f), new()
    {
        Looping = true,
        Rate = 12,
        Area = new(1.6f, 0.1f, 0.4f),
        Lifetime = (0.5f, 0.8f),
        Speed = (0.6f, 1.2f),
        Size = (0.3f, 0.5f),
        Growth = 2,
        FadeShare = 0.7f,
        Colors = [Snow, SnowShade],
    });

    /// <summary>
    /// At 9 a second, each lasting 1.15 seconds on average, about ten sparkles are in the air at
    /// once.
    /// </summary>
    private static Node Glitter() => Emitter("Glitter", new(0, 1.2f, -1.2f), new()
    {
        Looping = true,
        Rate = 9,
        Area = new(2.4f, 1, 3.4f),
        Lifetime = (0.9f, 1.4f),
        Speed = (0.8f, 1.6f),
        Size = (0.5f, 0.9f),
        Spin = 120,
        Look = ParticleLook.Sparkle,
        Colors = [Gold, Candle],
    });

    /// <summary>
    /// A single burst of 22, which has to be started by a call. A piece thrown straight up at 9
    /// slows by 12 a second, so it peaks after 0.75 seconds, about 3.4 up, and is gone by 1.3,
    /// while still falling.
    /// </summary>
    private static Node Shower(Color treasure) => Emitter("Shower", LuggageSpot + Vector3.UnitY, new()
    {
        PlayOnEnable = false,
        Bursts = [new(22)],
        Lifetime = (0.9f, 1.3f),
        Speed = (6, 9),
        Spread = 30,
        Acceleration = new(0, -12, 0),
        Size = (0.6f, 1),
        Spin = 240,
        Look = ParticleLook.Sparkle,
        Colors = [treasure, Linen],
    });

    private static Node Emitter(string name, Vector3 at, ParticleSystem system) =>
        new Node(name) { LocalPosition = at }.With(system);
}
