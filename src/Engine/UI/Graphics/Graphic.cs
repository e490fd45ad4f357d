namespace Quorvale.Engine;

/// <summary>Something visible in a node's rectangle. Its mesh is built when it is drawn, and only after a change.</summary>
public abstract class Graphic : Component
{
    private UiMesh? mesh;
    private Box2 meshBox;
    private bool isMeshStale = true;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops at this graphic. A transparent one catches it too.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Drains the colour from the graphic.</summary>
    public bool Grey { get; set; }

    /// <summary>Brightens the graphic towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public UiRect Rect => Node.Rect;

    /// <summary>What the graphic fills, in its node's space.</summary>
    public Box2 Box => Node.Get<WindowCover>() is { Enabled: true } cover ? cover.LocalBox : Rect.Bounds;

    public UiMesh Mesh
    {
        get
        {
            mesh ??= new UiMesh();
            if (isMeshStale || meshBox != Box) Rebuild(mesh);
            return mesh;
        }
    }

    public void InvalidateMesh() => isMeshStale = true;

    /// <summary>Adds the graphic's triangles to an empty mesh.</summary>
    protected virtual void BuildMesh(UiMesh mesh) => mesh.AddQuad(Box.Min, Box.Max, Color, Vector2.Zero, Vector2.One);

    /// <summary>Stores a setting that the mesh depends on, and tells whether it changed.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return false;
        setting = value;
        InvalidateMesh();
        return true;
    }

    private void Rebuild(UiMesh target)
    {
        (isMeshStale, meshBox) = (false, Box);
        target.Clear();
        BuildMesh(target);
        for (int i = 0; i < Node.Components.Count; i++)
            if (Node.Components[i] is MeshEffect { Enabled: true } effect) effect.ModifyMesh(target);
    }
}
