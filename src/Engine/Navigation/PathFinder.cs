namespace Quorvale.Engine;

/// <summary>A* over the grid's jutting corners, linked wherever one can see another, so paths come out straightened.</summary>
internal sealed class PathFinder
{
    private const int None = -1;

    private readonly NavGrid grid;
    private readonly Vector2[] corners;
    private readonly int[]?[] neighbours;
    private readonly int[] cameFrom;
    private readonly bool[] isSettled;
    private readonly float[] bestOffer;
    private readonly PriorityQueue<(int Corner, int From, float Walked), float> open = new();

    public PathFinder(NavGrid grid)
    {
        this.grid = grid;
        corners = [.. grid.Corners()];
        neighbours = new int[corners.Length][];
        cameFrom = new int[corners.Length];
        isSettled = new bool[corners.Length];
        bestOffer = new float[corners.Length];
    }

    /// <summary>Appends the bends between two walkable points, and then the goal.</summary>
    public void FindPath(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        if (!TryAddBends(start, goal, path))
        {
            // The very edge of a cell may see no corner; its centre always does.
            path.Add(grid.CentreOfCellAt(start));
            TryAddBends(path[^1], grid.CentreOfCellAt(goal), path);
            path.Add(grid.CentreOfCellAt(goal));
        }
        path.Add(goal);
    }

    private bool TryAddBends(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        if (grid.IsClear(start, goal)) return true;

        int last = Search(start, goal);
        for (int corner = last, at = path.Count; corner != None; corner = cameFrom[corner]) path.Insert(at, corners[corner]);
        return last != None;
    }

    // Sight from the start is only tested for the corners that come up, which spares most of the tests.
    private int Search(Vector2 start, Vector2 goal)
    {
        open.Clear();
        Array.Clear(isSettled);
        Array.Fill(bestOffer, float.PositiveInfinity);
        for (int corner = 0; corner < corners.Length; corner++)
            Offer(corner, None, Vector2.Distance(start, corners[corner]), goal);

        while (open.TryDequeue(out var step, out _))
        {
            var here = corners[step.Corner];
            if (isSettled[step.Corner] || (step.From == None && !grid.IsClear(start, here))) continue;
            isSettled[step.Corner] = true;
            cameFrom[step.Corner] = step.From;
            if (grid.IsClear(here, goal)) return step.Corner;

            foreach (int next in neighbours[step.Corner] ??= SeenFrom(here))
            {
                float walked = step.Walked + Vector2.Distance(here, corners[next]);
                if (!isSettled[next] && walked < bestOffer[next]) Offer(next, step.Corner, bestOffer[next] = walked, goal);
            }
        }
        return None;
    }

    private void Offer(int corner, int from, float walked, Vector2 goal) =>
        open.Enqueue((corner, from, walked), walked + Vector2.Distance(corners[corner], goal));

    private int[] SeenFrom(Vector2 point) => [.. Enumerable.Range(0, corners.Length).Where(i => grid.IsClear(point, corners[i]))];
}
