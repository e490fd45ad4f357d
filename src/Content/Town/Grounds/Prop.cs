using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A model that stands somewhere on the grounds. Props of one model share its mesh.</summary>
public readonly record struct Prop(Model Model, float X, float Z, float Yaw = 0, float Scale = 1)
{
    /// <summary>The ground under it and under all that overhangs.</summary>
    public Area Covers
    {
        get
        {
            var pose = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw));
            var (min, max) = Model.Extent.Transformed(pose);
            return new Area(min.X, min.Z, max.X, max.Z).Moved(At(X, Z));
        }
    }

    public Node ToNode()
    {
        var node = Model.ToNode(nameof(Prop), At(X, Z), Yaw, Scale);
        node.Require<MeshRenderer>().CastsShadow = GroundsPlan.Foreground.Contains(At(X, Z));
        return node;
    }
}
