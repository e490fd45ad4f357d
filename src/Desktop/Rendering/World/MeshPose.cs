namespace Quorvale.Desktop;

/// <summary>A mesh at a place in the world. It writes its faces into batches, leaving out those turned away.</summary>
internal readonly record struct MeshPose(Mesh Mesh, Matrix4x4 Matrix)
{
    // A face's glow as Town.vert reads it: 0 to 100 is a fixed strength.
    private const float FullGlow = 100, GlowsWithTheNight = -1;

    public Extent Extent => Mesh.Extent.Transformed(Matrix);

    /// <summary>Writes the faces seen along a direction; see-through ones go to <c>glass</c>, if given.</summary>
    public void Write(ReadOnlySpan<Mesh.Face> faces, Vector3 looking, PolygonBatch solid, PolygonBatch? glass = null,
        ReadOnlySpan<Material> materials = default)
    {
        var matrix = Matrix;
        var forNormals = Mesh.NormalMatrix(matrix);
        var lookingLocally = Vector3.TransformNormal(looking, Matrix4x4.Transpose(forNormals));
        var corners = Mesh.Corners;
        float nightGlow = materials.IsEmpty ? GlowsWithTheNight : LampGlow(materials[0]);
        int slotOfTheRest = Mesh.HasSlots ? -1 : 0;

        foreach (ref readonly var face in faces)
        {
            if (!(Vector3.Dot(face.Normal, lookingLocally) < 0)) continue;

            var color = face.Color.ToVector();
            int slot = Math.Max(face.Slot, slotOfTheRest);
            if ((uint)slot < materials.Length && materials[slot] is { } material) color *= material.Tint.ToVector();
            if ((color.W < 1 ? glass : solid) is not { } batch) continue;

            var normal = Vector3.Normalize(Vector3.TransformNormal(face.Normal, forNormals));
            float glow = face.Glow switch { Glow.Never => 0, Glow.Always => FullGlow, _ => nightGlow };
            uint packedColor = WorldVertex.PackColor(color);
            uint detail = WorldVertex.PackBytes(new(normal * sbyte.MaxValue, glow));
            var polygon = batch.AddPolygon(face.Count);
            for (int i = 0; i < polygon.Length; i++)
                polygon[i] = new(Vector3.Transform(corners[face.First + i], matrix), packedColor, detail);
        }
    }

    public ReadOnlySpan<Mesh.Face> FacesOf(in Mesh.Patch patch) => Mesh.Faces.Slice(patch.First, patch.Count);

    private static float LampGlow(Material? material) =>
        material?.GetFloat(Material.LampStrength, otherwise: -1) is >= 0 and var strength
            ? Math.Min(strength, 1) * FullGlow
            : GlowsWithTheNight;
}
