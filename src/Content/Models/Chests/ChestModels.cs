/*
 * Builds three chests, the camera that pictures them and the two motions they share, all under one
 * hidden stage. Stage gives each chest its colours and passes the list to a ChestBox; Chest joins
 * a Trunk and a Lid and adds an Animator. The poses find their parts by the node names "Trunk" and
 * "Lid", so those names must match in both places. The chests face -z, towards the camera.
 */
namespace Quorvale.Content;

/// <summary>The three chests, on a little stage of their own whose camera draws them into the chest panel.</summary>
public static class ChestModels
{
    public const string PictureName = "Chest";

    /// <summary>The layer that only the stage's camera draws.</summary>
    public const int Layer = 9;

    /// <summary>
    /// The trunk's outer size, from which the lid, the trim and the hinge are measured.
    /// </summary>
    private const float Width = 2.4f;
    private const float Depth = 1.6f;
    private const float Height = 1.05f;
    private const float LidOpenDegrees = 108;
    private const int LidFacets = 6;
    private const float LiningThickness = 0.04f;

    /// <summary>The cloth inside the lid, which the open lid turns to the player.</summary>
    private static readonly Color Lining = Palette.Wine.Shaded(0.85f);

    /// <summary>
    /// One controller serves all three chests. The trigger that leaves the idle state has the same
    /// name as the state it leads to, and the open state has no transition of its own, so nothing
    /// here leads back to idle.
    /// </summary>
    private static readonly AnimationController Motions = new(
        new AnimationState(ChestBox.Idle, Seconds: 1.4f)
        {
            Pose = Fidget,
            Transitions = [Transition.OnTrigger(ChestBox.Open, ChestBox.Open)],
        },
        new AnimationState(ChestBox.Open, Seconds: 0.9f, Loops: false) { Pose = BurstOpen });

    public static Node Stage()
    {
        List<ChestModel> chests =
        [
            new(ResourcesType.FreeChest, Chest(Palette.Oak, trim: Palette.Steel, gem: null)),
            new(ResourcesType.RareChest, Chest(Palette.Blue, trim: Palette.Gold, gem: Palette.Ice)),
            new(ResourcesType.EpicChest, Chest(Palette.Royal.Shaded(1.3f), trim: Palette.Gold, gem: Palette.Red)),
        ];
        // The camera sits 10 back from its boom, so turning the boom swings it round a point 1.15
        // above the floor. The mask has the single bit of Layer set, which is why the stage's
        // nodes must be moved to that layer.
        var camera = new Node("Camera") { LocalPosition = new(0, 0, -10) }
            .With(new Camera { Size = 2.3f, LayerMask = 1 << Layer })
            .With(new CameraPicture { PictureName = PictureName, Pixels = 900 });
        var stage = new Node(nameof(ChestBox))
            .With(new Node("Boom") { LocalPosition = new(0, 1.15f, 0), LocalEuler = new(22, -24, 0) }.With(camera))
            .With(chests.Select(chest => chest.Box))
            .With(new ChestBox { chestModels = chests });

        // This must follow the building of the whole tree, since a node added later would keep its
        // own layer and be missing from the picture.
        foreach (var node in stage.Subtree()) node.Layer = Layer;
        // The chests are already hidden by now, so without includeInactive their renderers would
        // be passed over.
        foreach (var renderer in stage.GetAllInChildren<MeshRenderer>(includeInactive: true)) renderer.CastsShadow = false;
        return stage.Hidden();
    }

    /// <summary>
    /// The lid is a child of the trunk, so it hops and squashes with it. Its node stands at the top
    /// of the back edge, which makes a turn about x swing it on the hinge.
    /// </summary>
    private static Node Chest(Color wood, Color trim, Color? gem) => new Node("Chest")
        .With(Trunk(wood, trim, gem).ToNode("Trunk").With(Lid(wood, trim, gem).ToNode("Lid", at: new(0, Height, Depth / 2))))
        .With(new Animator { Controller = Motions })
        .Hidden();

    /// <summary>
    /// The three planks lighten upwards by shades of 0.86, 0.93 and 1. The mirrored groups give the
    /// front its twin at the back and one end its twin at the other, while the lock plate is on the
    /// front alone. A chest without a gem gets a smaller iron knob there.
    /// </summary>
    private static Model Trunk(Color wood, Color trim, Color? gem) => new Model()
        .Repeat(3, new(0, Height / 3, 0), (planks, row) => planks
            .Block(new(Width, Height / 3, Depth), default, wood.Shaded(0.86f + 0.07f * row), bevel: 0.03f))
        .MirroredInZ(side => side
            .Box(new(Width + 0.12f, 0.16f, 0.16f), new(0, Height - 0.04f, Depth / 2 - 0.02f), trim, bevel: 0.03f)
            .Box(new(Width + 0.12f, 0.18f, 0.16f), new(0, 0.09f, Depth / 2 - 0.02f), trim, bevel: 0.03f)
            .MirroredInX(corner => corner
                .Block(new(0.28f, Height, 0.28f), new(Width / 2 - 0.08f, 0, Depth / 2 - 0.08f), trim, bevel: 0.04f)
                .Sphere(0.06f, new(Width / 2 - 0.08f, Height / 2, Depth / 2 + 0.06f), trim.Shaded(0.7f))))
        .MirroredInX(end => end
            .Box(new(0.16f, 0.16f, Depth), new(Width / 2 - 0.02f, Height - 0.04f, 0), trim, bevel: 0.03f)
            .Box(new(0.16f, 0.18f, Depth), new(Width / 2 - 0.02f, 0.09f, 0), trim, bevel: 0.03f)
            .Tube(0.22f, 0.07f, 0.07f, new(Width / 2 + 0.08f, 0.52f, 0), trim).Turned(roll: 90))
        .Box(new(0.6f, 0.66f, 0.14f), new(0, Height - 0.26f, -Depth / 2 - 0.08f), trim, bevel: 0.06f)
        .Sphere(gem is null ? 0.1f : 0.2f, new(0, Height - 0.24f, -Depth / 2 - 0.14f), gem ?? Palette.Iron, sides: 6)
        .Stretched(z: 0.5f)
        .Place(Treasure(), new(0, Height, 0));

    /// <summary>
    /// The seven coins run from x -0.84 to 0.84 and follow the mound: the middle one lies at 0.3,
    /// the outermost at 0.15. Their roll goes from 42 to -42 degrees, so they lean away from the
    /// centre on both sides, and odd ones sit 0.4 further back.
    /// </summary>
    private static Model Treasure() => new Model()
        .Dome(0.7f, default, Palette.Gold).Stretched(x: 1.55f, y: 0.45f).Glowing(Glow.Always)
        .Repeat(7, new(0.28f, 0, 0), (coins, index) => coins
            .Cylinder(0.17f, 0.06f, new(-0.84f, 0.3f - 0.05f * Math.Abs(index - 3), index % 2 * 0.4f - 0.35f),
                Palette.Candle.Varied(index, by: 0.15f))
            .Turned(pitch: -25, roll: 14 * (3 - index)));

    // The hinge is the lid's origin.
    private static Model Lid(Color wood, Color trim, Color? gem)
    {
        // Everything is shifted by half the depth or more towards -z to keep the hinge at the
        // origin. The trim bands use radii 0.07 and 0.05 larger than the wood, so they stand out
        // from it.
        var lid = new Model()
            .Extrude(Vault(Depth / 2), Width, new(0, 0, -Depth / 2), wood).Turned(yaw: 90)
            .MirroredInX(half => half.Extrude(Vault(Depth / 2 + 0.07f), 0.3f, new(Width / 2 - 0.08f, -0.01f, -Depth / 2), trim)
                .Turned(yaw: 90))
            .Box(new(Width, 0.16f, 0.14f), new(0, 0.1f, -Depth - 0.01f), trim, bevel: 0.03f)
            .Extrude(Vault(Depth / 2 + 0.05f), 0.36f, new(0, -0.01f, -Depth / 2), trim).Turned(yaw: 90)
            .Box(new(Width - 0.2f, LiningThickness, Depth - 0.16f), new(0, -LiningThickness / 2, -Depth / 2), Lining,
                bevel: 0.01f);
        return gem is not { } jewel
            ? lid
            : lid.MirroredInX(half => half.Sphere(0.13f, new(0.62f, 0.46f, -Depth + 0.2f), jewel, sides: 6));
    }

    /// <summary>
    /// Half a circle in six flat facets, given as seven corners from angle 0 to pi and flattened to
    /// 0.85 of its height. A radius of 0.8 starts at (0.8, 0) and peaks at (0, 0.68).
    /// </summary>
    private static (float X, float Y)[] Vault(float radius) =>
    [
        .. Enumerable.Range(0, LidFacets + 1).Select(corner => MathF.PI * corner / LidFacets)
            .Select(angle => (radius * MathF.Cos(angle), 0.85f * radius * MathF.Sin(angle))),
    ];

    private static void Fidget(Pose pose, float time)
    {
        // The sine's negative half is cut to 0, so the chest stirs in the first half of the loop
        // and rests in the second. At 0.25 it is at its liveliest, 0.12 up with the lid 5 degrees
        // open. Both ends are still, so the loop has no jump.
        float vigour = MathF.Max(MathF.Sin(time * MathF.Tau), 0);
        pose.Move("Trunk", y: 0.12f * vigour).Turn("Trunk", z: 4 * vigour * MathF.Sin(time * 4 * MathF.Tau))
            .Turn("Lid", x: 5 * vigour);
    }

    private static void BurstOpen(Pose pose, float time)
    {
        const float Crouched = 0.45f;
        // Halfway through the crouch the squash peaks at 0.18, making the trunk 0.82 high and 1.09
        // wide and deep. It is back to 0 at 0.45, just as the leap begins.
        float squash = 0.18f * MathF.Sin(Maths.InverseLerp(0, Crouched, time) * MathF.PI);
        float flung = Maths.InverseLerp(Crouched, 1, time);
        // The leap is highest, 0.25, halfway through the fling and lands at its end. OutBack
        // carries the lid past 108 degrees before it settles there.
        pose.Scale("Trunk", 1 + squash / 2, 1 - squash, 1 + squash / 2)
            .Move("Trunk", y: 0.25f * MathF.Sin(flung * MathF.PI))
            .Turn("Lid", x: LidOpenDegrees * Ease.OutBack.At(flung));
    }
}
