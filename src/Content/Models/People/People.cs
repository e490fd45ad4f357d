/*
 * Builds the node trees that a CharacterManager is given to work with: character and director
 * templates, hand props and figures from the Cast. Manager is the way in and calls the builders
 * below it; Director passes a DirectorAI through Template, so both templates have the same
 * children, trigger and solid box. Props and auras are left inactive and the solid box disabled,
 * so they take no part until something switches them on.
 */
namespace Quorvale.Content;

/// <summary>The templates that the town's characters are made from.</summary>
public static class People
{
    /// <summary>Keeps people's own triggers out of the way of the vehicles' lookout.</summary>
    private const int TriggerLayer = 20;

    public static Node Manager() => new Node(nameof(CharacterManager)).With(new CharacterManager
    {
        characterPrefab = Template(new Character()),
        directorPrefab = Director(),
        CProp = Props(),
        CivilianModels = [.. Cast.Travellers.Select(figure => figure.ToNode())],
        VIPModels = [.. Cast.Nobles.Select(figure => figure.ToGuestNode())],
        PatientModels = [.. Cast.Patients.Select(figure => figure.ToNode())],
        NumsModels = Cast.Nun.ToNode(),
        vipNumsModels = [.. Cast.CourtNuns.Select(figure => figure.ToNode())],
        CanteenCookerModels = [.. Cast.Cooks.Select(figure => figure.ToNode())],
        doctorPrefab = Cast.Doctor.ToNode(),
        nursePrefab = Cast.Nurse.ToNode(),
    }).With(new ElbowRoom());

    public static Node Props()
    {
        // The flame is a child of the lantern, 0.35 below its origin, so it moves and hides with
        // it. Held renames only the outer node.
        var lantern = HandProps.Lantern.ToNode()
            .With(HandProps.LanternFlame.ToNode("Light", at: new(0, -0.35f, 0)).With(new OutRoomLight()));
        var holder = new CProp
        {
            PropList =
            [
                Held(PropName.Lantern, lantern),
                Held(PropName.Pen, HandProps.Quill.ToNode(), tilt: -20),
                Held(PropName.Candle, HandProps.Taper.ToNode()),
                Held(PropName.Spoon, HandProps.Spoon.ToNode(), tilt: 30),
                Held(PropName.Fork, HandProps.Fork.ToNode()),
                Held(PropName.Knife, HandProps.Knife.ToNode(), hand: BodyType.LeftHand),
                Held(PropName.ladle, HandProps.Ladle.ToNode(), tilt: 140),
            ],
        };
        // The nodes hung here are the very ones in PropList, so switching on an entry's Prop shows
        // a node of this tree.
        return new Node("Props").With(holder).With(holder.PropList.Select(held => held.Prop));
    }

    /// <summary>
    /// Changes the prop it is given: names it after the enum value, spelling and all, and hides it.
    /// HeldForward cancels the lift of the arm, so tilt is the lean that remains: the quill gets 80
    /// - 20 = 60 degrees, the ladle 80 + 140 = 220.
    /// </summary>
    private static CPropData Held(PropName name, Node prop, float tilt = 0, BodyType hand = BodyType.RightHand)
    {
        prop.Name = name.ToString();
        prop.SetActive(false);
        return new() { PropName = name, Prop = prop, bodyType = hand, Rota = new(Poses.HeldForward + tilt, 0, 0) };
    }

    private static Node Template(Character character)
    {
        // Reaches from 0.1 below the ground to 1.7 above it (0.8 less and plus 0.9). Shifts bind
        // tighter than |, so the mask has one bit for each of the two layers.
        var feeler = new BoxCollider
        {
            IsTrigger = true,
            Size = new(0.3f, 1.8f, 0.3f),
            Centre = new(0, 0.8f, 0),
            TouchLayers = 1 << CharacterTrigger.RoomLayer | 1 << CharacterTrigger.FootprintLayer,
        };
        // Character and trigger point at each other, and the feeler goes on the Trigger node too,
        // so each template needs a Character of its own.
        character.characterTrigger = new CharacterTrigger { character = character, boxCollider = feeler };

        // The solid box is for carriages to stop at. It starts off, or riders would stop their own.
        return new Node("Character") { Tag = Character.Tag }
            .With(new Node("ModelParent"))
            .With(new Node("Trigger") { Layer = TriggerLayer }.With(feeler).With(character.characterTrigger))
            .With(new BoxCollider { Size = new(0.6f, 1.8f, 0.6f), Centre = new(0, 0.9f, 0), Enabled = false })
            .With(character).With(new Sidestep { character = character });
    }

    private static Node Director()
    {
        var director = new DirectorAI
        {
            QuiltyFxList = [Aura("Rare", Palette.Ice, points: 6), Aura("Epic", Palette.Candle, points: 10)],
        };
        // The rings in the list are also the children, Rare at index 0 and Epic at 1.
        return Template(director).With(director.QuiltyFxList);
    }

    /// <summary>How far the tips of the rays of a director's ring of light reach from the middle of her feet.</summary>
    public const float AuraReach = 1.05f;

    /// <summary>A slowly turning ring of light round a director's feet.</summary>
    private static Node Aura(string name, Color color, int points)
    {
        var ring = new Model()
            .Tube(0.75f, 0.08f, 0.02f, at: new(0, 0.06f, 0), color, sides: 16).Glowing(Glow.Always)
            .Around(points, ray => ray.Flat([(-0.11f, 0.8f), (0.11f, 0.8f), (0, AuraReach)], at: new(0, 0.08f, 0), color))
            .Glowing(Glow.Always);
        // Finds the ring by its node name, so the two strings must match. It turns 360 degrees in
        // nine seconds, 40 a second, and ends as it began, so the loop has no jump.
        var aura = new Node(name).With(ring.ToNode("Ring")).With(Timeline.Looping(9, (pose, t) => pose.Turn("Ring", y: 360 * t)));
        // Child 0 is the ring because it is added first.
        aura.Child(0).Require<MeshRenderer>().CastsShadow = false;
        aura.SetActive(false);
        return aura;
    }
}
