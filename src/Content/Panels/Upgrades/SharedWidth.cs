namespace Quorvale.Content;

/// <summary>
/// Narrows the children of a row just as far as it takes for all that show to fit, and those the row keeps places for.
/// </summary>
internal sealed class SharedWidth : Component
{
    public float Widest;

    private int fittedCount;

    protected override void OnLateFrame()
    {
        int shown = 0;
        for (int i = 0; i < Node.ChildCount; i++)
            if (Node.Child(i).Active) shown++;
        var row = Node.Require<HorizontalLayout>();
        int fitted = Math.Max(shown, row.PlacesFor);
        if (shown == 0 || fitted == fittedCount) return;

        fittedCount = fitted;
        float gap = row.Spacing;
        float share = (Node.Rect.Width + gap) / fitted - gap;
        foreach (var child in Node.Children) child.Rect.Width = MathF.Min(share, Widest);
    }
}
