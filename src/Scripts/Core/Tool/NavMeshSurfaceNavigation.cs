namespace Quorvale.Scripts;

/// <summary>Holds shapes that only serve to mark out the walkable area, and hides them once the scene starts.</summary>
public sealed class NavMeshSurfaceNavigation : Component
{
    protected override void OnStart() => Hide();

    public void Show() => SetChildrenActive(true);

    public void Hide() => SetChildrenActive(false);

    public void NavMeshBake() => Node.Get<NavArea>()?.Rebuild();

    private void SetChildrenActive(bool active)
    {
        foreach (var child in Node.Children) child.SetActive(active);
    }
}
