namespace Quorvale.Content;

/// <summary>Narrows the children of a row just as far as it takes for all that show to fit.</summary>
internal sealed class SharedWidth : Component
{
    public float Widest;

    private int fittedCount;

    protected override void OnLateFrame()
    {
        int shown = 0;
        for (int i = 0; i < Node.ChildCount; i++)
            if (Node.Child(i).Active) shown++;
        if (shown == 0 || shown == fittedCount) return;

        fittedCount = shown;
        float gap = Node.Require<HorizontalLayout>().Spacing;
        float share = (Node.Rect.Width + gap) / shown - gap;
        foreach (var child in Node.Children) child.Rect.Width = MathF.Min(share, Widest);
    }
}
