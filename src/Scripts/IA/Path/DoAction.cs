namespace Quorvale.Scripts;

/// <summary>Something a guest does in a room: an animation, where it plays, and perhaps a line that leads there.</summary>
public sealed class DoAction(string playName, Node playPoint, LinePath? linePath) : Component
{
    public string playName = playName;
    public Node playPoint = playPoint;
    public LinePath? linePath = linePath;

    private DoAction() : this("", null!, null) { }

    public Vector3 GetFirstPos(Vector3 defaultPos) => linePath?.GetFirstPoint().Position ?? defaultPos;

    public Vector3 GetLastPos(Vector3 defaultPos) => linePath?.GetEndPoint().Position ?? defaultPos;
}
