namespace Quorvale.Scripts;

/// <summary>
/// How one user of a queue, a person or a vehicle, is made to go through some points: after the walk under way, or, where
/// the user can turn, instead of what is left of it.
/// </summary>
public sealed class QueueMove(Action<Vector3[]> move, Action<Vector3[]>? turn = null)
{
    public void MoveToSeat(Vector3[] points) => move(points);

    /// <summary>Sends the user on from where it is now, dropping the rest of its walk where it can.</summary>
    public void TurnToSeat(Vector3[] points) => (turn ?? move)(points);
}
