namespace Quorvale.Engine;

/// <summary>The scene's one walkable area, derived at its creation from every floor and obstacle in the scene.</summary>
public sealed class NavArea : Component
{
    /// <summary>How far the middle of a walker stays from an obstacle.</summary>
    public const float Clearance = 0.3f;

    private NavGrid grid = null!;
    private PathFinder finder = null!;

    public static NavArea? Current { get => field.IsAlive() ? field : null; private set; }

    public void Rebuild()
    {
        grid = new(Scene.FindAll<NavFloor>(includeInactive: true), Scene.FindAll<NavObstacle>(includeInactive: true), Clearance);
        finder = new(grid);
    }

    public bool Contains(Vector3 point) => grid.HeightAt(point.XZ()) is not null;

    /// <summary>The nearest walkable point as seen from above, if one lies within the radius.</summary>
    public Vector3? Nearest(Vector3 point, float radius = float.PositiveInfinity) =>
        grid.Nearest(point.XZ(), radius) is { } nearest ? OnFloor(nearest, 0) : null;

    internal Vector3 OnFloor(Vector2 point, float heightOffTheArea) => point.OnGround(grid.HeightAt(point) ?? heightOffTheArea);

    internal void FindPath(Vector2 start, Vector2 goal, List<Vector2> path) => finder.FindPath(start, goal, path);

    protected override void OnCreate()
    {
        Current = this;
        Rebuild();
    }
}
