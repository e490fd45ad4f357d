/*
 * Rasterises floors and obstacles into one flat array of heights, stored row by row, in which
 * negative infinity marks a closed cell. The constructor does all the writing: it sizes the grid,
 * paints floors and then obstacles, and closes everything outside the largest region. Afterwards
 * the heights are only read, by point lookups, the outward search in Nearest, the line walk in
 * IsClear and the scan for corners.
 */
namespace Quorvale.Engine;

/// <summary>The walkable ground as square cells. Only the largest connected region is kept, so all is within reach.</summary>
internal sealed class NavGrid
{
    private const float CellSize = 0.25f;
    private const float Blocked = float.NegativeInfinity;

    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly float[] heights;

    public NavGrid(List<NavFloor> floors, List<NavObstacle> obstacles, float clearance)
    {
        // A blocked rim spares every walk over the cells a test of the bounds.
        var extent = floors.Select(floor => floor.Extent(2 * CellSize)).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
        // CellAt reads origin, so it must be set before the cells are counted. A lone floor from x
        // = 0 to 4 has an extent from -0.5 to 4.5, which gives origin -1 and 26 columns, with the
        // floor starting at column 4.
        origin = new Vector2(MathF.Floor(extent.Min.X), MathF.Floor(extent.Min.Y));
        (columns, rows) = CellAt(extent.Max + Vector2.One);
        heights = new float[columns * rows];
        Array.Fill(heights, Blocked);

        // Later paint overwrites earlier, so floors go from low to high and obstacles come after
        // them.
        foreach (var floor in floors.OrderBy(floor => floor.Node.Position.Y)) Paint(floor, 0, floor.Node.Position.Y);
        foreach (var obstacle in obstacles) Paint(obstacle, clearance, Blocked);
        KeepLargestRegion();
    }

    public float? HeightAt(Vector2 point) => CellAt(point) is var (x, y) && IsOpen(x, y) ? heights[y * columns + x] : null;

    public Vector2 CentreOfCellAt(Vector2 point) => CellAt(point) is var (x, y) ? Centre(x, y) : default;

    /// <summary>The cells that lie diagonally off a jutting corner: the only places where a shortest walk bends.</summary>
    public IEnumerable<Vector2> Corners()
    {
        for (int y = 1; y < rows - 1; y++)
            for (int x = 1; x < columns - 1; x++)
                if (IsOpen(x, y) && (Juts(x, y, 1, 1) || Juts(x, y, 1, -1) || Juts(x, y, -1, 1) || Juts(x, y, -1, -1)))
                    yield return Centre(x, y);
    }

    public Vector2? Nearest(Vector2 point, float radius)
    {
        if (HeightAt(point) is not null) return point;

        var (column, row) = CellAt(point);
        (column, row) = (Math.Clamp(column, 0, columns - 1), Math.Clamp(row, 0, rows - 1));
        Vector2? nearest = null;
        // Each hit shrinks the radius, which ends the search early without missing a closer cell:
        // a hit 0.3 away still lets ring 2 run (0.25) but not ring 3 (0.5).
        for (int ring = 0; (ring - 1) * CellSize <= radius && ring < Math.Max(columns, rows); ring++)
        {
            for (int y = row - ring; y <= row + ring; y++)
            {
                // Inner rows meet the ring only at its two ends. Ring 0 takes the first branch, so
                // the stride is never 0.
                int stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    if (!IsOpen(x, y) || Vector2.Distance(point, Centre(x, y)) >= radius) continue;
                    nearest = Centre(x, y);
                    radius = Vector2.Distance(point, nearest.Value);
                }
            }
        }
        return nearest;
    }

    /// <summary>Whether every cell that the straight line between two walkable points crosses is walkable.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, y) = CellAt(from);
        var (endX, endY) = CellAt(to);
        var along = to - from;
        int stepX = along.X < 0 ? -1 : 1, stepY = along.Y < 0 ? -1 : 1;
        // Both vectors hold fractions of the line: one unit along x from a cell's centre gives
        // next.X = 0.125 and crossing.X = 0.25.
        var crossing = new Vector2(CellSize) / Vector2.Abs(along);
        var next = Vector2.Abs(Centre(x, y) + new Vector2(stepX, stepY) * (CellSize / 2) - from) / Vector2.Abs(along);

        while (x != endX || y != endY)
        {
            // An axis that has reached its end cell is not stepped again, so rounding cannot carry
            // the walk past the goal. The walk stays in the rectangle between both cells, so the
            // index below is in range as long as both lie on the grid.
            if (y == endY || (x != endX && next.X < next.Y)) (x, next.X) = (x + stepX, next.X + crossing.X);
            else (y, next.Y) = (y + stepY, next.Y + crossing.Y);
            if (heights[y * columns + x] == Blocked) return false;
        }
        return true;
    }

    private (int X, int Y) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Y - origin.Y) / CellSize));

    private Vector2 Centre(int x, int y) => origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    private bool IsOpen(int x, int y) => (uint)x < columns && (uint)y < rows && heights[y * columns + x] != Blocked;

    private bool Juts(int x, int y, int dx, int dy) => !IsOpen(x + dx, y + dy) && IsOpen(x + dx, y) && IsOpen(x, y + dy);

    private void Paint(NavShape shape, float margin, float height)
    {
        Vector2 centre = shape.Node.Position.XZ(), right = shape.Node.Right.XZ(), forward = shape.Node.Forward.XZ();
        var half = shape.Size / 2 + new Vector2(margin);
        var (left, bottom) = CellAt(shape.Extent(margin).Min);
        var (last, top) = CellAt(shape.Extent(margin).Max);
        for (int y = Math.Max(bottom, 0); y <= Math.Min(top, rows - 1); y++)
        {
            for (int x = Math.Max(left, 0); x <= Math.Min(last, columns - 1); x++)
            {
                var offset = Centre(x, y) - centre;
                // The loops cover the upright box around a turned shape, so each cell's centre is
                // measured along the shape's own axes.
                if (MathF.Abs(Vector2.Dot(offset, right)) <= half.X && MathF.Abs(Vector2.Dot(offset, forward)) <= half.Y)
                    heights[y * columns + x] = height;
            }
        }
    }

    private void KeepLargestRegion()
    {
        int[] regionOf = new int[heights.Length];
        int largest = 0, largestSize = 0;
        for (int cell = 0; cell < heights.Length; cell++)
        {
            if (heights[cell] == Blocked || regionOf[cell] != 0) continue;
            int size = Flood(cell, regionOf);
            if (size > largestSize) (largest, largestSize) = (cell, size);
        }
        for (int cell = 0; cell < heights.Length; cell++)
            if (regionOf[cell] != largest) heights[cell] = Blocked;
    }

    // A region is named after its first cell, which is never 0 because the rim is blocked.
    private int Flood(int first, int[] regionOf)
    {
        Stack<int> open = new([first]);
        regionOf[first] = first;
        int size = 0;
        for (; open.TryPop(out int cell); size++)
        {
            // Open cells never lie on the rim, so these indices stay in range. Cells that touch
            // only at a corner belong to separate regions.
            foreach (int neighbour in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - columns, cell + columns])
            {
                if (heights[neighbour] == Blocked || regionOf[neighbour] != 0) continue;
                // Marking on push rather than on pop keeps a cell from entering the stack, and the
                // size, twice.
                regionOf[neighbour] = first;
                open.Push(neighbour);
            }
        }
        return size;
    }
}
