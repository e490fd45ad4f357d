using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// A tile's faces on the graphics card, in short runs, so that a region draws only the runs that reach into it.
/// </summary>
internal sealed class MergedFaces : IDisposable
{
    /// <summary>
    /// A region repainted under a walking lantern takes only the runs that reach into it, and a software driver sets up
    /// every triangle that it is given, however little of it falls inside. Shorter runs cost only their reach in memory.
    /// </summary>
    private const int IndicesInARun = 3 * 4;

    private static readonly List<Range> Chosen = [];

    private readonly GpuBatch batch = new();
    private readonly Reach[] runs;
    private readonly int indexCount;

    /// <summary>Where a run lies in the view's seen space, seen along z.</summary>
    private readonly record struct Reach(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(in Extent region) =>
            Min.X <= region.Max.X && Max.X >= region.Min.X && Min.Y <= region.Max.Y && Max.Y >= region.Min.Y;
    }

    /// <summary>Takes over the polygons and empties their batch.</summary>
    public MergedFaces(PolygonBatch polygons, in View view)
    {
        indexCount = polygons.Indices.Length;
        runs = new Reach[(indexCount + IndicesInARun - 1) / IndicesInARun];
        for (int i = 0; i < runs.Length; i++)
        {
            var seen = Extent.Empty;
            foreach (int index in polygons.Indices[IndicesOf(i)])
                seen = seen.Including(Vector3.Transform(polygons.Vertices[index].Position, view.WorldToSeen));
            runs[i] = new(seen.Min.XY(), seen.Max.XY());
        }
        batch.Fill(polygons);
    }

    public void DrawIn(in Extent region)
    {
        Chosen.Clear();
        for (int i = 0; i < runs.Length; i++)
        {
            if (!runs[i].Overlaps(region)) continue;
            var indices = IndicesOf(i);
            if (Chosen is [.., var last] && last.End.Equals(indices.Start)) Chosen[^1] = last.Start..indices.End;
            else Chosen.Add(indices);
        }
        batch.Draw(CollectionsMarshal.AsSpan(Chosen));
    }

    public void Dispose() => batch.Dispose();

    private Range IndicesOf(int run) => (run * IndicesInARun)..Math.Min((run + 1) * IndicesInARun, indexCount);
}
