namespace Quorvale.Content;

/// <summary>Narrows the children of a row just as far as it takes for all that show to fit.</summary>
internal sealed class SharedWidth : Component
{
    public float Widest;

    private int fittedVersion = -1;

    protected override void OnLateFrame()
    {
        if (fittedVersion == Node.ChildrenVersion) return;

        fittedVersion = Node.ChildrenVersion;
        float gap = Node.Require<HorizontalLayout>().Spacing;
        float share = (Node.Rect.Width + gap) / Math.Max(Node.Children.Count(child => child.Active), 1) - gap;
        foreach (var child in Node.Children) child.Rect.Width = MathF.Min(share, Widest);
    }
}
