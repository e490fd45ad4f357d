namespace Quorvale.Scripts;

/// <summary>Where the meshes of a node and its children are drawn.</summary>
public static class Drawn
{
    /// <summary>The middle of the top of everything drawn of a node; the node itself if nothing is drawn.</summary>
    public static Vector3 Top(Node node)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in node.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { Extent.IsEmpty: false } mesh) continue;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? mesh.Extent.Min.X : mesh.Extent.Max.X,
                    (corner & 2) == 0 ? mesh.Extent.Min.Y : mesh.Extent.Max.Y, (corner & 4) == 0 ? mesh.Extent.Min.Z : mesh.Extent.Max.Z);
                var world = Vector3.Transform(local, renderer.Node.LocalToWorld);
                (low, high) = (Vector3.Min(low, world), Vector3.Max(high, world));
            }
        }
        if (low.X > high.X) return node.Position;
        return new Vector3((low.X + high.X) / 2, high.Y, (low.Z + high.Z) / 2);
    }
}
