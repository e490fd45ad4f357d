namespace Quorvale.Scripts;

/// <summary>Whether a place is free, promised to somebody on the way, or taken.</summary>
public enum SeatState
{
    Nothing,
    Idle,
    Going,
    Using,
}

/// <summary>One place and whoever has it: a spot in a queue, and the base of the buildings' seats.</summary>
public class QueueSeat
{
    public const float ArrivalRadius = 0.2f;

    public SeatState seatState = SeatState.Idle;
    public Node seat = null!;
    public Node? user;

    public void AddUser(Node user)
    {
        this.user = user;
        seatState = SeatState.Going;
    }

    public void Vacate()
    {
        user = null;
        seatState = SeatState.Idle;
    }

    /// <summary>How far the user is from the place; endlessly far when there is none.</summary>
    public float ArriveDistance() => user is null ? float.PositiveInfinity : Vector3.Distance(user.Position, seat.Position);

    public bool IsArrvie() => ArriveDistance() <= ArrivalRadius;
}

/// <summary>A place at which a whole group watches one show.</summary>
public sealed class ProjectSeat : QueueSeat
{
    public int count;
    public List<Character> characters = [];
    public float time;
    public float playTime = 5;
    public Bar? bar;
}
