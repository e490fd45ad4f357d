namespace Quorvale.Content;

/// <summary>Sizes and places a piece. A new piece is centred in its parent; x runs right and y runs up.</summary>
public static class Placement
{
    public static Node At(this Node node, float x, float y) => node.Shape(rect => rect.AnchoredPosition = new(x, y));

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, float width)
    {
        node.Get<ContentFitter>()?.FitsWidth = false;
        return node.Shape(rect => rect.Width = width);
    }

    public static Node Tall(this Node node, float height)
    {
        node.Get<ContentFitter>()?.FitsHeight = false;
        return node.Shape(rect => rect.Height = height);
    }

    /// <summary>Pins one of the piece's nine points to the same point of its parent, shifted by x and y.</summary>
    public static Node Anchor(this Node node, Alignment point, float x = 0, float y = 0) =>
        node.Shape(rect => rect.AnchorMin = rect.AnchorMax = rect.Pivot = point.ToPoint()).At(x, y);

    /// <summary>Puts the piece's centre on one of its parent's nine points, as for a badge on a corner.</summary>
    public static Node Astride(this Node node, Alignment point, float x = 0, float y = 0) =>
        node.Anchor(point, x, y).Pivoted(Alignment.Center);

    public static Node AnchorTop(this Node node, float inset = 0, float x = 0) => node.Anchor(Alignment.Top, x, -inset);

    public static Node AnchorBottom(this Node node, float inset = 0, float x = 0) => node.Anchor(Alignment.Bottom, x, inset);

    public static Node AnchorLeft(this Node node, float inset = 0, float y = 0) => node.Anchor(Alignment.Left, inset, y);

    public static Node AnchorRight(this Node node, float inset = 0, float y = 0) => node.Anchor(Alignment.Right, -inset, y);

    public static Node AnchorTopLeft(this Node node, float left = 0, float top = 0) => node.Anchor(Alignment.TopLeft, left, -top);

    public static Node AnchorTopRight(this Node node, float right = 0, float top = 0) =>
        node.Anchor(Alignment.TopRight, -right, -top);

    public static Node AnchorBottomLeft(this Node node, float left = 0, float bottom = 0) =>
        node.Anchor(Alignment.BottomLeft, left, bottom);

    public static Node AnchorBottomRight(this Node node, float right = 0, float bottom = 0) =>
        node.Anchor(Alignment.BottomRight, -right, bottom);

    /// <summary>Chooses the point that the piece's position names, and that it scales and turns about.</summary>
    public static Node Pivoted(this Node node, Alignment point) => node.Shape(rect => rect.Pivot = point.ToPoint());

    public static Node Stretch(this Node node, float inset = 0) => node.Stretch(inset, inset, inset, inset);

    /// <summary>Fills the parent, less a distance from each side.</summary>
    public static Node Stretch(this Node node, float left, float top, float right, float bottom) => node.Sized(0).Shape(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
    });

    /// <summary>Fills the parent's width and keeps the height and the vertical anchor.</summary>
    public static Node StretchAcross(this Node node, float inset = 0) => node.Wide(0).Shape(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
        rect.SizeDelta = rect.SizeDelta with { X = -2 * inset };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = inset - 2 * inset * rect.Pivot.X };
    });

    /// <summary>Turns the piece anticlockwise.</summary>
    public static Node Tilted(this Node node, float degrees) => node.Shape(_ => node.LocalEuler = new(0, 0, degrees));

    public static Node Zoomed(this Node node, float scale) => node.Shape(_ => node.LocalScale = new(scale));

    /// <summary>Keeps the piece out of its parent's row, column or grid.</summary>
    public static Node Floating(this Node node) => node.With(new IgnoresLayout());

    private static Node Shape(this Node node, Action<UiRect> change)
    {
        change(node.Rect);
        return node;
    }
}
