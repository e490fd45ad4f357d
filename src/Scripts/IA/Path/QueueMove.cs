namespace Quorvale.Scripts;

/// <summary>How one user of a queue, a person or a vehicle, is made to go through some points.</summary>
public sealed class QueueMove(Action<Vector3[]> move)
{
    public void MoveToSeat(Vector3[] points) => move(points);
}
