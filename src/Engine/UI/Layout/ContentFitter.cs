namespace Quorvale.Engine;

/// <summary>Sizes a rectangle to the layout or the label on its node.</summary>
public sealed class ContentFitter : LayoutRule
{
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Beyond this width a label wraps or shrinks instead of growing.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    internal void Fit(LayoutGroup? group)
    {
        var rect = Node.Rect;
        var label = Node.Get<Label>();
        if (FitsWidth) rect.Width = MathF.Min(group?.PreferredSize.X ?? label?.PreferredWidth ?? rect.Width, MaxWidth);
        if (FitsHeight) rect.Height = group?.PreferredSize.Y ?? label?.PreferredHeight ?? rect.Height;
    }
}
