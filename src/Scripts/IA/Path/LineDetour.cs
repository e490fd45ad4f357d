namespace Quorvale.Scripts;

/// <summary>
/// A way on foot to a place at the back of a line that keeps clear of everybody who already has a place in it, so that
/// a newcomer walks round the line and not through it. Found on a fine grid over the walkable ground near the line.
/// </summary>
internal static class LineDetour
{
    private const float Cell = 0.25f;

    /// <summary>How far round the line and the walker the search looks for a way.</summary>
    private const float Margin = 2.5f;

    /// <summary>A walker keeps this far from the middle of a place that is taken, which leaves room for both bodies.</summary>
    private const float KeepOff = 0.85f;

    /// <summary>Stepping by somebody costs this much more than open ground, so it is done only where there is no way round.</summary>
    private const float CrowdedCost = 20;

    /// <summary>
    /// Passing within a berth kept as drawn costs this much more than open ground, on top of how near: without it, a way
    /// that only grazes the berth costs next to nothing more and cuts into it. Where there is no room for the berth, as in a
    /// lane, the step off the ground still decides where the way goes.
    /// </summary>
    private const float WithinTheBerth = 4;

    /// <summary>
    /// Where a line runs on past the walkable ground, the way leaves it, as a straight walk would, but as late as it can.
    /// </summary>
    private const float OffTheGroundCost = 50;

    /// <summary>How far from a start off the ground the way may still be off it, on its way onto the ground.</summary>
    private const float StepOntoTheGround = 1.5f;

    /// <summary>Beyond this many cells the line is too far from the walker for a way round to be worth the search.</summary>
    private const int MostCells = 40_000;

    private const float SightStep = 0.1f;

    private static readonly (int X, int Y, float Length)[] Steps =
    [
        (1, 0, 1), (-1, 0, 1), (0, 1, 1), (0, -1, 1),
        (1, 1, MathF.Sqrt(2)), (1, -1, MathF.Sqrt(2)), (-1, 1, MathF.Sqrt(2)), (-1, -1, MathF.Sqrt(2)),
    ];

    /// <summary>
    /// The corners of a clear way from the start to the goal, the goal last, or null when there is none to find. With
    /// nobody in the line, the way is sought only where the straight walk would leave the ground, as past a wall's end.
    /// </summary>
    public static Vector3[]? Find(Vector3 start, Vector3 goal, IReadOnlyList<Vector3> taken) => Find(start, goal, taken, drawn: null);

    /// <summary>
    /// As <see cref="Find(Vector3, Vector3, IReadOnlyList{Vector3})"/>, keeping also, where there is room, the berth
    /// <paramref name="drawn"/> from each taken place as the camera draws them.
    /// </summary>
    public static Vector3[]? Find(Vector3 start, Vector3 goal, IReadOnlyList<Vector3> taken, Berth? drawn)
    {
        if (NavArea.Current is not { } ground) return null;

        var grid = new Field(start, goal, taken, ground, drawn);
        if (grid.Width * grid.Height > MostCells || taken.Count == 0 && grid.IsStraightClear()) return null;

        var cells = grid.Search();
        return cells is null ? null : grid.Straighten(cells, goal);
    }

    /// <summary>The grid of one search: what each cell costs to cross, and the way found.</summary>
    private sealed class Field
    {
        private readonly Vector2 origin, start, goal;
        private readonly IReadOnlyList<Vector3> taken;
        private readonly NavArea ground;
        private readonly float heightOfGoal;
        private readonly Berth? drawn;

        /// <summary>The taken places round which the berth as drawn is kept.</summary>
        private readonly List<Vector3> keptClearOf;

        /// <summary>Whether the walk ends off the ground, as where a line runs on past it.</summary>
        private readonly bool endsOffTheGround;

        /// <summary>Whether the walk starts off the ground, from which it steps onto the ground nearby.</summary>
        private readonly bool startsOffTheGround;

        public readonly int Width, Height;

        public Field(Vector3 start, Vector3 goal, IReadOnlyList<Vector3> taken, NavArea ground, Berth? drawn)
        {
            (this.start, this.goal, this.taken, this.ground, heightOfGoal) = (start.XZ(), goal.XZ(), taken, ground, goal.Y);
            this.drawn = drawn;
            keptClearOf = drawn is { } berth ? [.. taken.Where(place => berth.IsKeptRound(place, this.goal))] : [];
            var (low, high) = (Vector2.Min(this.start, this.goal), Vector2.Max(this.start, this.goal));
            foreach (var place in taken) (low, high) = (Vector2.Min(low, place.XZ()), Vector2.Max(high, place.XZ()));
            origin = low - new Vector2(Margin);
            (startsOffTheGround, endsOffTheGround) = (!ground.Contains(this.start.OnGround(0)), !ground.Contains(this.goal.OnGround(0)));
            Width = (int)MathF.Ceiling((high.X - low.X + 2 * Margin) / Cell) + 1;
            Height = (int)MathF.Ceiling((high.Y - low.Y + 2 * Margin) / Cell) + 1;
        }

        /// <summary>The cells of the cheapest way, from the start's cell to the goal's, or null.</summary>
        public List<int>? Search()
        {
            var (from, to) = (IndexOf(start), IndexOf(goal));
            var walked = new float[Width * Height];
            var cameFrom = new int[Width * Height];
            var cost = new float[Width * Height];
            for (int i = 0; i < cost.Length; i++) (walked[i], cameFrom[i], cost[i]) = (float.PositiveInfinity, -1, -1);

            var open = new PriorityQueue<int, float>();
            walked[from] = 0;
            open.Enqueue(from, 0);
            while (open.TryDequeue(out int cell, out float priority))
            {
                if (cell == to) return Trace(cameFrom, to);
                if (priority - Distance(cell, to) > walked[cell] + 1e-4f) continue;

                var (x, y) = (cell % Width, cell / Width);
                foreach (var (dx, dy, length) in Steps)
                {
                    var (nx, ny) = (x + dx, y + dy);
                    if (nx < 0 || ny < 0 || nx >= Width || ny >= Height) continue;

                    int next = ny * Width + nx;
                    float price = CostOf(next, cost, to);
                    float total = walked[cell] + length * Cell * price;
                    if (total >= walked[next]) continue;
                    (walked[next], cameFrom[next]) = (total, cell);
                    open.Enqueue(next, total + Distance(next, to));
                }
            }
            return null;
        }

        /// <summary>Keeps only the corners of the way, where nothing lies between them.</summary>
        public Vector3[] Straighten(List<int> cells, Vector3 end)
        {
            var corners = new List<Vector3>();
            var at = start;
            int reached = 0;
            while (reached < cells.Count - 1)
            {
                int farthest = reached + 1;
                for (int i = cells.Count - 1; i > farthest; i--)
                    if (IsClear(at, CentreOf(cells[i])))
                    {
                        farthest = i;
                        break;
                    }

                reached = farthest;
                at = reached == cells.Count - 1 ? goal : CentreOf(cells[reached]);
                if (reached < cells.Count - 1) corners.Add(at.OnGround(heightOfGoal));
            }
            corners.Add(end);
            return [.. corners];
        }

        private List<int> Trace(int[] cameFrom, int to)
        {
            var cells = new List<int>();
            for (int cell = to; cell >= 0; cell = cameFrom[cell]) cells.Add(cell);
            cells.Reverse();
            return cells;
        }

        /// <summary>What a unit of ground costs: off the walkable ground or beside a taken place it is dear.</summary>
        private float CostOf(int cell, float[] known, int to)
        {
            if (known[cell] >= 0) return known[cell];
            var centre = CentreOf(cell);
            float price = cell == to || ground.Contains(centre.OnGround(0)) ? 1 : MayLeaveTheGroundAt(centre) ? OffTheGroundCost : float.PositiveInfinity;
            price += CrowdedCost * Math.Max(0, 1 - NearestTaken(centre) / KeepOff);
            if (drawn is { } berth && NearestAsDrawn(centre, berth) is var apart && apart < berth.KeepOff)
                price += CrowdedCost * (1 - apart / berth.KeepOff) + WithinTheBerth;
            return known[cell] = price;
        }

        /// <summary>Dearer the nearer, so that a walker who sets out beside somebody first moves away from them.</summary>
        private float NearestTaken(Vector2 point)
        {
            float nearest = float.PositiveInfinity;
            foreach (var place in taken) nearest = Math.Min(nearest, Vector2.DistanceSquared(point, place.XZ()));
            return MathF.Sqrt(nearest);
        }

        private float NearestAsDrawn(Vector2 point, Berth berth)
        {
            float nearest = float.PositiveInfinity;
            foreach (var place in keptClearOf) nearest = Math.Min(nearest, berth.ApartSquared(point, place.XZ()));
            return MathF.Sqrt(nearest);
        }

        /// <summary>Off the ground only near an end that is off it: a way between two spots on it never crosses a wall.</summary>
        private bool MayLeaveTheGroundAt(Vector2 point) =>
            endsOffTheGround || startsOffTheGround && Vector2.Distance(point, start) <= StepOntoTheGround;

        public bool IsStraightClear() => IsClear(start, goal);

        /// <summary>Within the step off somebody on the ground, or within the berth kept as drawn.</summary>
        private bool IsBeside(Vector2 point) =>
            NearestTaken(point) < KeepOff || drawn is { } berth && NearestAsDrawn(point, berth) < berth.KeepOff;

        private bool IsClear(Vector2 from, Vector2 to)
        {
            bool offGround = !ground.Contains(from.OnGround(0)) && !ground.Contains(to.OnGround(0));
            int samples = (int)(Vector2.Distance(from, to) / SightStep) + 1;
            for (int i = 1; i <= samples; i++)
            {
                var point = Vector2.Lerp(from, to, i / (float)samples);
                if (IsBeside(point) || !ground.Contains(point.OnGround(0)) && !offGround) return false;
            }
            return true;
        }

        private int IndexOf(Vector2 point)
        {
            var local = (point - origin) / Cell;
            return Math.Clamp((int)MathF.Round(local.Y), 0, Height - 1) * Width + Math.Clamp((int)MathF.Round(local.X), 0, Width - 1);
        }

        private Vector2 CentreOf(int cell) => origin + new Vector2(cell % Width, cell / Width) * Cell;

        private float Distance(int cell, int to) => Vector2.Distance(CentreOf(cell), CentreOf(to));
    }
}
