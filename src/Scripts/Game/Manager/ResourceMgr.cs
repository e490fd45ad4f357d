namespace Quorvale.Scripts;

/// <summary>Loads templates and other resources, and holds the atlas of the unit icons.</summary>
public sealed class ResourceMgr : SingleInstance<ResourceMgr>
{
    public SpriteAtlas UnitIcon = null!;

    /// <summary>A copy of the template at that path, or nothing if there is none.</summary>
    public static Node? LoadInstantiateUI(string name, Node parent) => Resources.Template(name)?.Copy(parent);

    public static T? Load<T>(string pathOrAB, string resName) where T : class => Resources.Load<T>($"{pathOrAB}/{resName}");

    protected override void OnCreate() => UnitIcon = Resources.Load<SpriteAtlas>("SpriteAtlas/UnitIcon")!;
}
