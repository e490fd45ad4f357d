using static Quorvale.Content.Bones;

namespace Quorvale.Content;

/// <summary>How one person looks. Everybody shares one chunky body, whose head is a third of its height.</summary>
public sealed record Figure(string Name, Color Coat)
{
    private static readonly Color EyeColor = Color.Hex(0x2A2030);

    /// <summary>Just enough to pick a walker out between two lamps.</summary>
    private static readonly Color NightGlow = Palette.Roomlight.WithAlpha(0.45f);

    public Color Skin { get; init; } = Palette.Skin;
    public Color Trousers { get; init; } = Palette.Walnut;
    public Color? Sleeves { get; init; }
    public Color? Gloves { get; init; }

    /// <summary>A skirt or robe down to the ankles.</summary>
    public Color? Robe { get; init; }

    /// <summary>1 is slim; a good cook is 1.2.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Hair, hats and beards, modelled around the neck.</summary>
    public Action<Model> OnHead { get; init; } = _ => { };

    /// <summary>Scarves, aprons and chains, modelled around the hips.</summary>
    public Action<Model> OnBody { get; init; } = _ => { };

    /// <summary>A template that faces +z with its feet at the origin.</summary>
    public Node ToNode()
    {
        Model arm = Arm(), leg = Leg();
        var body = new CharacterBody
        {
            Body = Torso().ToNode(Hips, at: new(0, HipHeight, 0)),
            Head = Face().ToNode(Head, at: new(0, NeckAboveHips, 0)),
            LeftHand = new Node(LeftHand) { LocalPosition = new(0, -ArmLength, 0) },
            RightHand = new Node(RightHand) { LocalPosition = new(0, -ArmLength, 0) },
            LeftFoot = leg.ToNode(LeftLeg, at: new(-0.14f, 0, 0)),
            RightFoot = leg.ToNode(RightLeg, at: new(0.14f, 0, 0)),
        };
        float shoulder = 0.27f * Girth + 0.07f;
        body.Body.With(
            body.Head, body.LeftFoot, body.RightFoot,
            arm.ToNode(LeftArm, at: new(-shoulder, 0.56f, 0)).With(body.LeftHand),
            arm.ToNode(RightArm, at: new(shoulder, 0.56f, 0)).With(body.RightHand));
        if (Robe is { } robe) body.Body.With(RobeSkirt(robe).ToNode(Skirt));

        return new Node(Name).With(body.Body).With(body)
            .With(new BlobShadow()).With(new Animator { Controller = Poses.Controller });
    }

    /// <summary>The same, carrying what the guests of rooms read and drink.</summary>
    public Node ToGuestNode()
    {
        var guest = ToNode();
        guest.Find(Hips)!.With(HandProps.Book.ToNode(Book, at: new(0, 0.48f, 0.46f), scale: Stowed));
        guest.FindDeep(RightHand)!.With(HandProps.Cup.ToNode(Cup, scale: Stowed));
        return guest;
    }

    private Model Torso() => new Model()
        .Taper(new(0.64f, 0.5f, 0.48f), top: new(0.56f, 0.42f), at: new(0, -0.06f, 0), Coat)
        .Taper(new(0.56f, 0.22f, 0.42f), top: new(0.42f, 0.32f), at: new(0, 0.44f, 0), Coat)
        .Group(OnBody)
        .Widened(Girth);

    private Model RobeSkirt(Color robe) => new Model()
        .Cone(0.46f, 0.42f, at: new(0, -0.38f, 0), robe, top: 0.34f).Stretched(x: Girth, z: 0.86f * Girth);

    private Model Face() => new Model()
        .Box(new(0.66f, 0.6f, 0.6f), at: new(0, 0.3f, 0), Skin, bevel: 0.12f)
        .Box(new(0.1f, 0.08f, 0.07f), at: new(0, 0.22f, 0.32f), Color.Lerp(Skin, Palette.Red, 0.22f))
        .MirroredInX(side => side
            .Patch(new(0.075f, 0.13f), at: new(0.125f, 0.31f, 0.305f), EyeColor)
            .Patch(new(0.1f, 0.06f), at: new(0.17f, 0.18f, 0.305f), Color.Lerp(Skin, Palette.Red, 0.35f)))
        .Group(OnHead)
        .Glimmer(NightGlow, range: 1.5f);

    private Model Arm() => new Model()
        .Taper(new(0.2f, 0.44f, 0.21f), top: new(0.16f, 0.18f), at: new(0, -0.38f, 0), Sleeves ?? Coat.Shaded(0.92f))
        .Box(new(0.16f), at: new(0, -ArmLength + 0.01f, 0), Gloves ?? Skin);

    private Model Leg() => new Model()
        .Block(new(0.2f, 0.36f, 0.21f), at: new(0, -0.36f, 0), Robe ?? Trousers)
        .Taper(new(0.23f, 0.16f, 0.34f), top: new(0.22f, 0.25f), at: new(0, -HipHeight, 0.05f), Palette.Walnut.Shaded(0.6f),
            lean: new(0, -0.04f));
}
