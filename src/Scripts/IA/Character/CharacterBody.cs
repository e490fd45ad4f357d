namespace Quorvale.Scripts;

/// <summary>The parts of a body that can hold a prop.</summary>
public enum BodyType
{
    Head,
    Body,
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

/// <summary>Names the parts of a body model.</summary>
public sealed class CharacterBody : Component
{
    public Node LeftHand = null!;
    public Node RightHand = null!;
    public Node LeftFoot = null!;
    public Node RightFoot = null!;
    public Node Head = null!;
    public Node Body = null!;

    public Node GetObj(BodyType bodyType) => bodyType switch
    {
        BodyType.Body => Body,
        BodyType.LeftHand => LeftHand,
        BodyType.RightHand => RightHand,
        BodyType.LeftFoot => LeftFoot,
        BodyType.RightFoot => RightFoot,
        _ => Head,
    };

    /// <summary>Authoring aid: finds the parts among the bones under the model's first child, by their names.</summary>
    public void SetBodyObj()
    {
        var skeleton = Node.Child(0);
        Body = skeleton.FindDeep("Hips") ?? Body;
        Head = skeleton.FindDeep(nameof(Head)) ?? Head;
        LeftFoot = skeleton.FindDeep(nameof(LeftFoot)) ?? LeftFoot;
        RightFoot = skeleton.FindDeep(nameof(RightFoot)) ?? RightFoot;
        LeftHand = skeleton.FindDeep(nameof(LeftHand)) ?? LeftHand;
        RightHand = skeleton.FindDeep(nameof(RightHand)) ?? RightHand;
    }
}
