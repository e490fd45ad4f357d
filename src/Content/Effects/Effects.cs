/*
 * Builds the town's effects in code as node templates; Manager makes one set of them and hands it
 * to the fields of an EffectManager. The particle effects go through Emitter, which hangs one
 * ParticleSystem on a named node, while a footprint is a flat mesh. Bursts throw a fixed number of
 * particles at once, whereas BuildingWork and Inspiration loop at a steady rate. BuildingWork
 * stands apart from the manager because its area depends on the plot it is asked for.
 */
namespace Quorvale.Content;

/// <summary>The town's short effects: coins, sparkles, smoke and footprints.</summary>
public static class Effects
{
    /// <summary>The money burst is thrown at five times its authored size.</summary>
    private const float MoneyBurstScale = 0.2f;

    /// <summary>
    /// One array serves the sparkles of building work, coin bursts, level-ups and inspiration, so a
    /// change here shows in all four.
    /// </summary>
    private static readonly Color[] Golds = [Palette.Gold, Palette.Candle, Color.Hex(0xFFF1B8)];
    private static readonly Color[] Festive = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Rose, Palette.Blue];

    /// <summary>
    /// CoinBurst, Smoke and Footprint run anew for each field, so no two fields share a node. The
    /// two feet differ in name and in the sign of their 8 degree turn.
    /// </summary>
    public static Node Manager() => GameScenes.Holding(new EffectManager
    {
        buildMoney = CoinBurst(MoneyBurstScale),
        cash = CoinBurst(1),
        buildLevelUp = LevelUp(),
        smoke = Smoke("Smoke", Palette.Linen, Palette.SnowShade),
        recycleSmoke = Smoke("RecycleSmoke", Palette.Stone, Palette.DarkStone),
        inspireBuff = Inspiration(),
        footprintLeft = Footprint("FootprintLeft", toeOut: -8),
        footprintRight = Footprint("FootprintRight", toeOut: 8),
    });

    /// <summary>Dust and sparks that rise from a plot, of the given width and depth, for as long as they are shown.</summary>
    public static Node BuildingWork(Vector2 plot) => new Node("BuildingWork").With(
        Emitter("Dust", new()
        {
            Looping = true,
            Rate = 10,
            Area = plot.OnGround(1),
            Lifetime = (1.6f, 2.4f),
            Speed = (0.8f, 1.6f),
            Size = (1.2f, 2),
            Growth = 2,
            FadeShare = 0.7f,
            Colors = [Palette.Linen.WithAlpha(0.8f), Palette.SnowShade.WithAlpha(0.6f)],
        }),
        Emitter("Sparks", new()
        {
            Looping = true,
            Rate = 16,
            Area = plot.OnGround(3),
            Lifetime = (0.8f, 1.4f),
            Speed = (1.5f, 3),
            Size = (0.5f, 1),
            Spin = 120,
            Look = ParticleLook.Sparkle,
            Colors = Golds,
        }));

    /// <summary>
    /// The scale multiplies speed, acceleration and size, but leaves lifetimes, angles, drag and
    /// counts alone, so both coin bursts keep one shape and timing. At 1 the slowest coin leaves at
    /// 4.5 against a pull of 17, at 0.2 it leaves at 0.9 against 3.4, and both quotients are about
    /// 0.26. A new length added here needs the factor too.
    /// </summary>
    private static Node CoinBurst(float scale) => new Node("CoinBurst").With(
        Emitter("Coins", new()
        {
            Bursts = [new(7)],
            Mesh = Coin(),
            Lifetime = (0.7f, 0.9f),
            Speed = (4.5f * scale, 6.5f * scale),
            Spread = 48,
            Acceleration = new(0, -17 * scale, 0),
            Size = (1.1f * scale, 1.35f * scale),
            Spin = 540,
            FadeShare = 0.3f,
        }),
        Emitter("Glints", new()
        {
            Bursts = [new(3)],
            Lifetime = (0.4f, 0.6f),
            Speed = (2 * scale, 4 * scale),
            Spread = 70,
            Drag = 3,
            Size = (0.5f * scale, 0.8f * scale),
            Look = ParticleLook.Sparkle,
            Colors = Golds,
        }));

    /// <summary>
    /// Each cylinder starts half its height below the origin, so the coin spins about its middle.
    /// The inner one is 0.02 thicker and stands 0.01 proud of both faces, which keeps the two golds
    /// out of one plane.
    /// </summary>
    private static Mesh Coin() => new Model()
        .Cylinder(radius: 0.24f, height: 0.07f, at: new(0, -0.035f, 0), Palette.Gold, sides: 8).Glowing(Glow.Always)
        .Cylinder(radius: 0.16f, height: 0.09f, at: new(0, -0.045f, 0), Color.Hex(0xFFE07A), sides: 8).Glowing(Glow.Always)
        .ToMesh();

    /// <summary>
    /// The three emitters burst together but end in turn: the single flash after exactly 0.45, as
    /// both ends of its range are equal, the stars by 1.1 and the confetti by 1.3. The confetti
    /// mesh is white so that the Festive colours tint it unaltered.
    /// </summary>
    private static Node LevelUp() => new Node("LevelUp").With(
        Emitter("Flash", new()
        {
            Bursts = [new(1)],
            Lifetime = (0.45f, 0.45f),
            Speed = (2, 2),
            Size = (2, 2),
            Growth = 2.2f,
            FadeShare = 0.8f,
            Look = ParticleLook.Glow,
            Colors = [Palette.Candle.WithAlpha(0.5f)],
        }),
        Emitter("Stars", new()
        {
            Bursts = [new(8)],
            Area = new(1.4f, 0.4f, 1.4f),
            Lifetime = (0.7f, 1.1f),
            Speed = (4, 9),
            Spread = 50,
            Drag = 2.5f,
            Size = (0.8f, 1.5f),
            Spin = 160,
            Look = ParticleLook.Sparkle,
            Colors = Golds,
        }),
        Emitter("Confetti", new()
        {
            Bursts = [new(9)],
            Mesh = new Model().Box(size: new(0.24f, 0.03f, 0.14f), at: default, Color.White).Glowing(Glow.Always).ToMesh(),
            Lifetime = (0.9f, 1.3f),
            Speed = (7, 11),
            Spread = 42,
            Drag = 2.5f,
            Acceleration = new(0, -3.5f, 0),
            Size = (1.3f, 1.8f),
            Spin = 480,
            Colors = Festive,
        }));

    /// <summary>
    /// The wide spread throws the puffs outwards, drag brakes them, and the slight upward
    /// acceleration then lets them drift up as they grow.
    /// </summary>
    private static Node Smoke(string name, params Color[] colors) => Emitter(name, new()
    {
        Bursts = [new(9)],
        Area = new(0.5f, 0.2f, 0.5f),
        Lifetime = (0.6f, 1),
        Speed = (2.5f, 4.5f),
        Spread = 85,
        Drag = 3.5f,
        Acceleration = new(0, 1.2f, 0),
        Size = (0.5f, 0.8f),
        Growth = 1.9f,
        FadeShare = 0.6f,
        Colors = colors,
    });

    /// <summary>
    /// Lifetime, speed and spread are not set here, so this effect follows the defaults of
    /// ParticleSystem and changes with them.
    /// </summary>
    private static Node Inspiration() => Emitter("Inspiration", new()
    {
        Looping = true,
        Rate = 6,
        Area = new(0.9f, 1, 0.9f),
        Size = (0.3f, 0.5f),
        Look = ParticleLook.Sparkle,
        Colors = Golds,
    });

    private static Node Footprint(string name, float toeOut)
    {
        // The toe points along +z. The stretched ball reaches back to about -0.08, where the heel
        // begins, and both lie 0.01 up so as not to flicker against the ground. The turn goes on
        // this child, which leaves the outer node's own rotation free.
        var sole = new Model()
            .Disc(radius: 0.11f, at: new(0, 0.01f, 0.06f), Palette.SnowShade, sides: 6).Stretched(z: 1.3f)
            .Disc(radius: 0.08f, at: new(0, 0.01f, -0.16f), Palette.SnowShade, sides: 6)
            .ToNode("Sole", yaw: toeOut);
        // The renderer exists only once ToNode has made it, so the shadow is switched off here and
        // not on the model.
        sole.Require<MeshRenderer>().CastsShadow = false;
        return new Node(name).With(sole);
    }

    private static Node Emitter(string name, ParticleSystem system) => new Node(name).With(system);
}
