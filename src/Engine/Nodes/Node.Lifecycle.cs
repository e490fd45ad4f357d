/*
 * Keeps the cached ActiveInScene flags in step with what decides them, and takes subtrees apart.
 * RefreshActivity first has MarkActivity flip the flags down the tree and collect the components,
 * then lets these react. DestroyNow uses that path to stop the subtree before farewells, detaching
 * and the final marks.
 */
namespace Quorvale.Engine;

public sealed partial class Node
{
    private bool isBeingDestroyed;

    private bool ShouldBeActive => InScene && Active && !isBeingDestroyed && (Parent?.ActiveInScene ?? true);

    // All flags change before any hook runs, so a hook finds the whole subtree in its new state.
    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive) return;
        var affected = ListPool<Component>.Rent();
        MarkActivity(affected);
        foreach (var component in affected) component.RefreshState();
        ListPool<Component>.Return(affected);
    }

    internal void MarkActivity(List<Component> affected)
    {
        // A child whose state stays as it was, such as one with Active false, ends the walk for
        // its subtree.
        if (ActiveInScene == ShouldBeActive) return;
        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children) child.MarkActivity(affected);
    }

    internal override void DestroyNow()
    {
        if (isBeingDestroyed || IsDestroyed) return;
        isBeingDestroyed = true;
        RefreshActivity();

        var nodes = Subtree();
        // From here on SetParent ignores these nodes, so a hook cannot move one out.
        foreach (var node in nodes) node.isBeingDestroyed = true;
        // The inner loop counts by index because a farewell hook may add components, which would
        // break an enumeration.
        foreach (var node in nodes)
            for (int i = 0; i < node.components.Count; i++) node.components[i].SayFarewell();

        Detach();
        // Listed again, since a hook may have added to it.
        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components) component.IsDestroyed = true;
        }
    }

    internal Node CopyBare() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        Active = Active,
        localPosition = localPosition,
        localRotation = localRotation,
        localScale = localScale,
        localEuler = localEuler,
    };
}
