namespace Quorvale.Desktop;

/// <summary>The outlines that Spot.frag knows.</summary>
internal enum SpotShape
{
    Puff,
    Glow,
    Sparkle,
    Shade,
    Pool,
}

/// <summary>Soft-edged quads gathered for one draw call: puffs, halos, blob shadows and pools of light.</summary>
internal sealed class Spots
{
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly ShaderProgram shader = new("Spot");
    private readonly PolygonBatch batch = new();
    private readonly GpuBatch stream = new();

    /// <summary>Adds a spot that reaches from its centre along two vectors.</summary>
    public void Add(SpotShape shape, Vector3 centre, Vector3 across, Vector3 along, Vector4 color)
    {
        uint packedColor = WorldVertex.PackColor(color);
        var polygon = batch.AddPolygon(Corners.Length);
        for (int i = 0; i < Corners.Length; i++)
        {
            var corner = Corners[i];
            uint detail = WorldVertex.PackBytes(new(corner, (int)shape, 0));
            polygon[i] = new(centre + across * corner.X + along * corner.Y, packedColor, detail);
        }
    }

    public void AddLying(SpotShape shape, Vector3 centre, float radius, Vector4 color) =>
        Add(shape, centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, color);

    /// <summary>Notes where the spots gathered so far will be drawn. They write no depth.</summary>
    public void Touch(TouchedTiles touched, in Matrix4x4 worldToClip) =>
        touched.Touch(batch, worldToClip, TouchedTiles.Buffers.Color);

    public void Draw(in Matrix4x4 worldToClip)
    {
        if (batch.Indices.IsEmpty) return;
        shader.Use();
        shader.Set("worldToClip", worldToClip);
        stream.Stream(batch);
    }
}
