/*
 * Puts a tinted copy of each vertex ahead of the graphic's own in the stream, whenever the mesh is
 * rebuilt.
 */
namespace Quorvale.Engine;

/// <summary>Lays a dark, shifted copy of a graphic under it.</summary>
public sealed class Shadow : MeshEffect
{
    public Color Color
    {
        get;
        set
        {
            field = value;
            InvalidateMesh();
        }
    } = new(0, 0, 0, 0.5f);

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            InvalidateMesh();
        }
    } = new(0, -2);

    public override void ModifyMesh(UiMesh mesh)
    {
        var vertices = mesh.Vertices;
        // The count is taken before the list grows, so copies are not copied again. Originals move
        // to the end in order, which keeps the triangles whole.
        for (int i = 0, count = vertices.Count; i < count; i++)
        {
            var vertex = vertices[i];
            vertices.Add(vertex);
            vertices[i] = vertex with { Position = vertex.Position + Offset, Color = Color.WithAlpha(Color.A * vertex.Color.A) };
        }
    }
}
