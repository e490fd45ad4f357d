using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// A tile's faces on the graphics card, in short runs, so that a region draws only the runs that reach into it.
/// </summary>
internal sealed class MergedFaces : IDisposable
{
    private const int IndicesInARun = 3 * 24;

    private static readonly List<Range> Chosen = [];

    private readonly GpuBatch batch = new();
    private readonly (Range Indices, Extent Seen)[] runs;

    /// <summary>Takes over the polygons and empties their batch.</summary>
    public MergedFaces(PolygonBatch polygons, in View view)
    {
        int count = polygons.Indices.Length;
        runs = new (Range, Extent)[(count + IndicesInARun - 1) / IndicesInARun];
        for (int i = 0; i < runs.Length; i++)
        {
            var (indices, seen) = ((i * IndicesInARun)..Math.Min((i + 1) * IndicesInARun, count), Extent.Empty);
            foreach (int index in polygons.Indices[indices])
                seen = seen.Including(Vector3.Transform(polygons.Vertices[index].Position, view.WorldToSeen));
            runs[i] = (indices, seen);
        }
        batch.Fill(polygons);
    }

    public void DrawIn(in Extent region)
    {
        Chosen.Clear();
        foreach (var (indices, seen) in runs)
        {
            if (!seen.OverlapsInXY(region)) continue;
            if (Chosen is [.., var last] && last.End.Equals(indices.Start)) Chosen[^1] = last.Start..indices.End;
            else Chosen.Add(indices);
        }
        batch.Draw(CollectionsMarshal.AsSpan(Chosen));
    }

    public void Dispose() => batch.Dispose();
}
