namespace Quorvale.Content;

/// <summary>Something to do in a room: the state played, where, and facing which way.</summary>
public sealed record Activity(string State, (float X, float Z) Spot, float Yaw)
{
    /// <summary>The lift that puts a sitter on a seat 0.5 high.</summary>
    public const float OntoChair = 0.3f;

    /// <summary>How high the guest is lifted, for a seat or a bed.</summary>
    public float Lift { get; init; }

    /// <summary>Where the guest stands before and after, if the spot itself is on a piece of furniture.</summary>
    public (float X, float Z)? Beside { get; init; }
}

/// <summary>
/// Where guests go in a <see cref="SideRoom"/>, in its own numbers. They walk straight from wherever they are, so the floor
/// between the middle, the stroll and the places beside the activities has to be clear.
/// </summary>
public sealed record RoomPlan((float X, float Z) Middle, (float X, float Z)[] Stroll, params Activity[] Activities);
