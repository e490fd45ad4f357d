namespace Quorvale.Scripts;

/// <summary>A fixed walking line: its children are its points, in order.</summary>
public sealed class LinePath : Component
{
    public int id;

    public Vector3[] GetPath() => GetPath(0);

    /// <summary>The points from the one at that index to the end.</summary>
    public Vector3[] GetPath(int index) => [.. Node.Children.Skip(index).Select(point => point.Position)];

    public List<Vector3> GetPathList() => [.. GetPath()];

    public Vector3[] GetReversePath() => [.. Enumerable.Reverse(GetPath())];

    public Node GetFirstPoint() => Node.ChildCount == 0 ? Node : Node.Children[0];

    public Node GetEndPoint() => Node.ChildCount == 0 ? Node : Node.Children[^1];

    public Vector3 GetFirstDirection() => GetFirstPoint().Euler;

    public Vector3 GetLastDirection() => GetEndPoint().Euler;
}
