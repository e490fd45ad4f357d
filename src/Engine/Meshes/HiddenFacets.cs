namespace Quorvale.Engine;

/// <summary>
/// Finds the facets of a model that no eye can see: those inside a closed, convex, opaque shape of it, or lying on such a
/// shape's surface and facing into it. A crowd sheds many of them, such as a head's crown under its hair.
/// </summary>
internal static class HiddenFacets
{
    /// <summary>How far a corner may stray outside a solid, for the arithmetic of turned and scaled parts.</summary>
    private const float Slack = 2e-5f;

    /// <summary>How far past its middle, along its normal, a facet on a solid's surface is tested for facing inwards.</summary>
    private const float Probe = 1e-4f;

    /// <summary>How far from nothing the facets' areas along their normals may add up to, for a surface to be closed.</summary>
    private const float LeastClosure = 1e-4f;

    /// <summary>The facets without the hidden ones. <paramref name="shapeStarts"/> are where its shapes begin, in order.</summary>
    public static List<Facet> Without(List<Facet> facets, IReadOnlyList<int> shapeStarts)
    {
        var solids = SolidsAmong(facets, shapeStarts);
        if (solids.Count == 0) return facets;

        var grid = new Grid(solids);
        var kept = new List<Facet>(facets.Count);
        for (var i = 0; i < facets.Count; i++)
            if (!IsHidden(i, facets[i], grid.Near(facets[i].Corners[0]))) kept.Add(facets[i]);
        return kept;
    }

    private static bool IsHidden(int index, in Facet facet, List<Solid> near)
    {
        foreach (var solid in near)
            if (!solid.Owns(index) && solid.Hides(facet)) return true;
        return false;
    }

    private static List<Solid> SolidsAmong(List<Facet> facets, IReadOnlyList<int> shapeStarts)
    {
        var solids = new List<Solid>();
        for (var shape = 0; shape < shapeStarts.Count; shape++)
        {
            var (first, end) = (shapeStarts[shape], shape + 1 < shapeStarts.Count ? shapeStarts[shape + 1] : facets.Count);
            if (Solid.Of(facets, first, end) is { } solid) solids.Add(solid);
        }

        return solids;
    }

    /// <summary>The solids filed by the cubes of space that they reach into, so that each facet meets only its neighbours.</summary>
    private sealed class Grid
    {
        private const float Cube = 2;
        private const int MostCubes = 512;

        private static readonly List<Solid> None = [];

        private readonly Dictionary<(int, int, int), List<Solid>> cubes = [];
        private readonly List<Solid> large = [];

        public Grid(List<Solid> solids)
        {
            foreach (var solid in solids)
            {
                var (from, to) = (CubeOf(solid.Extent.Min - new Vector3(Slack)), CubeOf(solid.Extent.Max + new Vector3(Slack)));
                if ((long)(to.X - from.X + 1) * (to.Y - from.Y + 1) * (to.Z - from.Z + 1) > MostCubes)
                {
                    large.Add(solid);
                    continue;
                }

                for (var x = from.X; x <= to.X; x++)
                    for (var y = from.Y; y <= to.Y; y++)
                        for (var z = from.Z; z <= to.Z; z++)
                            (cubes.TryGetValue((x, y, z), out var list) ? list : cubes[(x, y, z)] = []).Add(solid);
            }

            foreach (var list in cubes.Values) list.AddRange(large);
        }

        /// <summary>The solids that could hold a point.</summary>
        public List<Solid> Near(Vector3 point) => cubes.GetValueOrDefault(CubeOf(point)) ?? (large.Count > 0 ? large : None);

        private static (int X, int Y, int Z) CubeOf(Vector3 point)
        {
            var cube = point / Cube;
            return ((int)MathF.Floor(cube.X), (int)MathF.Floor(cube.Y), (int)MathF.Floor(cube.Z));
        }
    }

    /// <summary>A shape that is closed, convex and opaque, as the planes of its facets.</summary>
    private sealed class Solid
    {
        private readonly int first, end;
        private readonly (Vector3 Normal, float Offset)[] planes;

        private Solid(int first, int end, (Vector3, float)[] planes, Extent extent) =>
            (this.first, this.end, this.planes, Extent) = (first, end, planes, extent);

        public Extent Extent { get; }

        public static Solid? Of(List<Facet> facets, int first, int end)
        {
            if (end - first < 4) return null;

            var (planes, extent, enclosed, area) = (new (Vector3, float)[end - first], Extent.Empty, Vector3.Zero, 0f);
            for (var i = first; i < end; i++)
            {
                var facet = facets[i];
                if (facet.Color.A < 1) return null;

                var size = Polygons.AreaVector(facet.Corners).Length();
                (enclosed, area) = (enclosed + facet.Normal * size, area + size);
                planes[i - first] = (facet.Normal, Vector3.Dot(facet.Normal, facet.Corners[0]));
                extent = extent.Including(Extent.Around(facet.Corners));
            }

            // A closed surface encloses its inside: its facets' areas, each along its normal, add up to nothing.
            if (enclosed.Length() > LeastClosure * area) return null;

            var solid = new Solid(first, end, planes, extent);
            for (var i = first; i < end; i++)
                foreach (var corner in facets[i].Corners)
                    if (!solid.Holds(corner, Slack)) return null;
            return solid;
        }

        public bool Owns(int facet) => facet >= first && facet < end;

        public bool Hides(in Facet facet)
        {
            var reach = Extent.Grown(new(Slack));
            foreach (var corner in facet.Corners)
                if (Vector3.Clamp(corner, reach.Min, reach.Max) != corner || !Holds(corner, Slack)) return false;

            return Holds(facet.Centre + facet.Normal * Probe, -Probe / 2);
        }

        private bool Holds(Vector3 point, float slack)
        {
            foreach (var (normal, offset) in planes)
                if (Vector3.Dot(normal, point) - offset > slack) return false;
            return true;
        }
    }
}
