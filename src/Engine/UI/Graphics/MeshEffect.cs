namespace Quorvale.Engine;

/// <summary>Reworks the mesh of the graphic on its node each time that mesh is built.</summary>
public abstract class MeshEffect : Component
{
    public abstract void ModifyMesh(UiMesh mesh);

    /// <summary>Call it after changing a setting of the effect.</summary>
    public void InvalidateMesh() => Node?.Get<Graphic>()?.InvalidateMesh();

    protected override void OnEnable() => InvalidateMesh();

    protected override void OnDisable() => InvalidateMesh();
}
