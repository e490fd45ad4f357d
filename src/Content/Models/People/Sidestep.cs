namespace Quorvale.Content;

/// <summary>How far <see cref="ElbowRoom"/> shows a person's figure beside the spot where the rules have them.</summary>
public sealed class Sidestep : Component
{
    private const float Speed = 1.7f;

    /// <summary>
    /// Somebody who has stopped comes back onto her own spot this much faster: a family walks up a line as one clump drawn
    /// strung out along the way, and the first to reach her place was still drawn on the next one when the next of them
    /// came up to it, so that the two figures passed through each other.
    /// </summary>
    private const float StoppedFaster = 2;

    /// <summary>How fast a figure shown off the walkable ground comes back onto it, in metres a second.</summary>
    private const float BackOntoTheGround = 4;

    /// <summary>Enough to bring a sidestep of a metre back within a few centimetres of the walker's own spot.</summary>
    private const int MostHalvings = 5;

    public Character character = null!;

    /// <summary>Where the rules had the person when last asked, and how far from there the figure should be.</summary>
    public Vector2 Spot, Wanted;

    public bool IsWalking;

    /// <summary>How many looks running the person has stood still.</summary>
    public int LooksStill;

    /// <summary>The way the person went since the last look, of length 1 while walking and 0 at rest.</summary>
    public Vector2 Heading;

    private Vector2 shown;

    public bool IsAtRest => shown == default && Wanted == default;

    /// <summary>How far the person still walks straight on before she stops or turns.</summary>
    public float LeftOfTheWalk()
    {
        var here = Node.Position;
        var next = character.actorMove ? character.actor.GetLastPos()
            : character.actorNav.NavToLinePath() is [_, var corner, ..] ? corner : here;
        return Vector2.Distance(here.XZ(), next.XZ());
    }

    /// <summary>How far the person still walks, round every corner, before her walk ends.</summary>
    public float LeftToGo()
    {
        if (!character.actorMove) return character.actorNav.NavMeshPathDistance();
        var (left, from) = (0f, Node.Position);
        foreach (var point in character.actor.pathNode) (left, from) = (left + Vector2.Distance(from.XZ(), point.XZ()), point);
        return left;
    }

    public bool IsOnFoot => Node.Active
        && character.lastAnimationName is "" or Character.Idle or Character.Walk or Character.ShiverIdle or Character.ShiverWalk;

    public void Ease()
    {
        var left = Wanted - shown;
        float distance = left.Length(), step = (IsWalking || LooksStill == 0 ? Speed : StoppedFaster * Speed) * Clock.DeltaTime;
        shown = distance <= step ? Wanted : shown + left * (step / distance);

        // Off the ground, the figure comes back onto it quickly, but by steps: put back at once, it was seen to leap.
        var onTheGround = shown;
        for (int halving = 0; halving < MostHalvings && IsOffTheGround(onTheGround); halving++) onTheGround /= 2;
        var back = onTheGround - shown;
        float most = BackOntoTheGround * Clock.DeltaTime;
        shown = back.Length() <= most ? onTheGround : shown + back * (most / back.Length());
        character.modelParent.LocalPosition = Vector3.Transform(shown.OnGround(0), Quaternion.Conjugate(Node.Rotation));
    }

    /// <summary>
    /// Whether the sidestep would show the figure off the walkable ground, in a wall, where the person stands on it. The
    /// sidestep was wanted from where the person was at the last look, and a walker may since have come up to a wall.
    /// </summary>
    private bool IsOffTheGround(Vector2 aside) =>
        aside != default && NavArea.Current is { } area
        && area.Contains(Node.Position with { Y = 0 }) && !area.Contains((Node.Position.XZ() + aside).OnGround(0));
}
