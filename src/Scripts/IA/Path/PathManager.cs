namespace Quorvale.Scripts;

/// <summary>A set of walking lines, looked up by id.</summary>
public sealed class PathManager : Component
{
    public List<LinePath> rubbishPaths = [];

    public Vector3[]? GetPath(int id) => Expect(rubbishPaths.Find(path => path.id == id), id)?.GetPath();

    public Vector3[]? GetReversePath(int id) => Expect(rubbishPaths.Find(path => path.id == id), id)?.GetReversePath();

    /// <summary>The angles of the first or last point. Of several paths with one id, the last one counts here.</summary>
    public Vector3 GetDirection(int id, bool first)
    {
        if (Expect(rubbishPaths.FindLast(path => path.id == id), id) is not { } found) return Vector3.UnitZ;
        return first ? found.GetFirstDirection() : found.GetLastDirection();
    }

    public int GetPathCount() => rubbishPaths.Count;

    public int[] GetPathId() => [.. rubbishPaths.Select(path => path.id)];

    private static LinePath? Expect(LinePath? path, int id)
    {
        if (path is null) Log.Info($"没有这条路线 pathId：{id}");
        return path;
    }
}
