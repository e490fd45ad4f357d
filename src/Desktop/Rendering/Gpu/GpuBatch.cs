/*
 * Keeps one vertex array with its vertex and index buffers on the graphics card, and draws
 * triangles from them. The constructor records the vertex layout once; Fill uploads a PolygonBatch
 * and empties it, after which Draw can render runs of the indices any number of times. Stream
 * joins both steps for geometry of a single frame. All batches share one count of triangles drawn
 * since the last flush. The caller sets the shader and its uniforms before drawing.
 */
using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>A <see cref="PolygonBatch"/> on the graphics card, drawn in one call.</summary>
internal sealed unsafe class GpuBatch : IDisposable
{
    /// <summary>A software driver fills pixels on other cores only once flushed, and meanwhile this one can go on.</summary>
    private const int TrianglesPerFlush = 8_000;

    private static int unflushedTriangles;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexCount;

    public GpuBatch()
    {
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        // Loaded while the vertex array is bound, so the array remembers this index buffer and
        // Fill need not bind it again.
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, false);
        // The layout must match WorldVertex: position at byte 0, colour at 12 scaled from bytes to
        // 0..1, detail at 16 as signed bytes kept unscaled.
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(WorldVertex), 0);
        Rlgl.SetVertexAttribute(1, 4, Gl.UnsignedByte, true, sizeof(WorldVertex), sizeof(Vector3));
        Rlgl.SetVertexAttribute(2, 4, Gl.Byte, false, sizeof(WorldVertex), sizeof(Vector3) + sizeof(uint));
        for (uint attribute = 0; attribute < 3; attribute++) Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Takes over the batch's polygons and empties it.</summary>
    public void Fill(PolygonBatch batch, uint usage = Gl.StaticDraw)
    {
        indexCount = batch.Indices.Length;
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (WorldVertex* vertices = batch.Vertices)
            Gl.BufferData(Gl.VertexBuffer, batch.Vertices.Length * sizeof(WorldVertex), vertices, usage);
        fixed (int* indices = batch.Indices) Gl.BufferData(Gl.IndexBuffer, indexCount * sizeof(int), indices, usage);
        batch.Clear();
    }

    /// <summary>Draws some runs of its indices.</summary>
    public void Draw(ReadOnlySpan<Range> runs)
    {
        if (runs.IsEmpty) return;

        int* counts = stackalloc int[runs.Length];
        nint* offsets = stackalloc nint[runs.Length];
        int triangles = 0;
        for (int i = 0; i < runs.Length; i++)
        {
            (int first, counts[i]) = runs[i].GetOffsetAndLength(indexCount);
            // The driver wants byte offsets: a run from index 300 starts at byte 1200.
            offsets[i] = first * sizeof(int);
            triangles += counts[i] / 3;
        }
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawRuns(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs.Length);
        DrawStatistics.CountCall(triangles);

        if ((unflushedTriangles += triangles) < TrianglesPerFlush) return;
        unflushedTriangles = 0;
        Gl.Flush();
    }

    /// <summary>Draws polygons that last for this frame only, and empties their batch.</summary>
    public void Stream(PolygonBatch batch)
    {
        if (batch.Indices.IsEmpty) return;
        Fill(batch, Gl.StreamDraw);
        // Full slices hold 24,000 indices, or 8,000 triangles, so each reaches the flush limit:
        // 60,000 indices go as 24,000, 24,000 and 12,000.
        for (int first = 0; first < indexCount; first += 3 * TrianglesPerFlush)
            Draw([first..Math.Min(first + 3 * TrianglesPerFlush, indexCount)]);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
