using System.Runtime.Intrinsics;

namespace Quorvale.Desktop;

/// <summary>A corner in world space. <c>Detail</c> packs a face's normal and glow, or a spot's corner and shape.</summary>
internal readonly record struct WorldVertex(Vector3 Position, uint Color, uint Detail)
{
    public static uint PackColor(Vector4 color) => PackBytes(Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255);

    public static uint PackBytes(Vector4 values)
    {
        var words = Vector128.ConvertToInt32Native(Vector128.Round(values.AsVector128())).AsByte();
        return Vector128.Shuffle(words, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }
}

/// <summary>Convex polygons gathered for one draw call.</summary>
internal sealed class PolygonBatch
{
    private WorldVertex[] vertices = new WorldVertex[4096];
    private int[] indices = new int[3 * 4096];
    private int vertexCount;
    private int indexCount;

    public ReadOnlySpan<WorldVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Clear() => vertexCount = indexCount = 0;

    /// <summary>Adds a polygon and gives its corners to be filled in.</summary>
    public Span<WorldVertex> AddPolygon(int corners)
    {
        if (vertexCount + corners > vertices.Length)
        {
            Array.Resize(ref vertices, 2 * (vertexCount + corners));
            Array.Resize(ref indices, 3 * vertices.Length);
        }

        int first = vertexCount;
        for (int corner = 2; corner < corners; corner++)
        {
            indices[indexCount++] = first;
            indices[indexCount++] = first + corner - 1;
            indices[indexCount++] = first + corner;
        }
        vertexCount += corners;
        return vertices.AsSpan(first, corners);
    }
}
