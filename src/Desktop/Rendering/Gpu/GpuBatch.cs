using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>A <see cref="PolygonBatch"/> on the graphics card, drawn in one call.</summary>
internal sealed unsafe class GpuBatch : IDisposable
{
    /// <summary>A software driver fills pixels on other cores only once flushed, and meanwhile this one can go on.</summary>
    private const int TrianglesPerFlush = 12_000;

    private static int unflushedTriangles;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexCount;

    public GpuBatch()
    {
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, false);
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

    public void Draw()
    {
        if (indexCount == 0) return;
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
        DrawStatistics.CountCall(indexCount / 3);

        if ((unflushedTriangles += indexCount / 3) < TrianglesPerFlush) return;
        unflushedTriangles = 0;
        Gl.Flush();
    }

    /// <summary>Draws polygons that last for this frame only, and empties their batch.</summary>
    public void Stream(PolygonBatch batch)
    {
        if (batch.Indices.IsEmpty) return;
        Fill(batch, Gl.StreamDraw);
        Draw();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
