namespace Quorvale.Desktop;

/// <summary>What the picture remembers about one mesh renderer from frame to frame.</summary>
internal sealed class Drawable(MeshRenderer renderer, Census census)
{
    private int poseVersion = -1;

    public MeshRenderer Renderer { get; } = renderer;

    /// <summary>The census that follows it, until that forgets it.</summary>
    public Census? Census { get; set; } = census;

    /// <summary>Someone who walks or drives about on a blob shadow, and is not worth merging when they pause.</summary>
    public bool Wanders { get; } = renderer.Node.GetInParents<BlobShadow>() is not null;

    public MeshPose Pose { get; private set; }
    public Extent SeenExtent { get; private set; }
    public double LastMoved { get; set; } = double.NegativeInfinity;
    public long LastNoticed { get; set; }

    /// <summary>The tiles that it is merged into; none while it is drawn loose.</summary>
    public List<SceneryTile> Tiles { get; } = [];

    /// <summary>Where in the world it stood when it was merged.</summary>
    public Extent MergedExtent { get; set; }

    /// <summary>The pose in which the shadow map shows it, if it does.</summary>
    public MeshPose? ShadowPose { get; set; }

    /// <summary>Reads the renderer's mesh and pose, and tells whether either changed.</summary>
    public bool Refresh(Mesh mesh, in View view)
    {
        var node = Renderer.Node;
        if (poseVersion == node.PoseVersion && mesh == Pose.Mesh) return false;

        poseVersion = node.PoseVersion;
        if (mesh == Pose.Mesh && node.LocalToWorld == Pose.Matrix) return false;

        Pose = new(mesh, node.LocalToWorld);
        SeenExtent = mesh.Extent.Transformed(Pose.Matrix * view.WorldToSeen);
        return true;
    }
}
