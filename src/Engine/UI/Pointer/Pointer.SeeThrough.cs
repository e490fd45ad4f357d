namespace Quorvale.Engine;

/// <summary>The buttons that show through a see-through cover, and act on the click that the cover takes.</summary>
public static partial class Pointer
{
    /// <summary>The usable button that shows through a see-through cover at a point of the screen, if one does.</summary>
    public static Node? ButtonShowingThrough(Vector2 point) =>
        ButtonThrough(Handlers.Nearest(TopHit(point)?.Node, PointerAction.Click), point);

    /// <summary>Whether a click where the pointer is now would reach the node, directly or through a see-through cover.</summary>
    public static bool IsOn(Node node)
    {
        var point = Input.PointerPosition;
        var target = TargetAt(point);
        return target?.IsWithin(node) == true || ButtonThrough(target, point)?.IsWithin(node) == true;
    }

    // Other covers between, such as the mask that keeps the town from the main screen, are as clear as this one.
    private static Node? ButtonThrough(Node? cover, Vector2 point)
    {
        if (cover?.Get<SeeThroughCover>() is null) return null;

        Layout.Settle();
        Canvas.CollectAll(Graphics);
        for (int i = Graphics.FindIndex(placed => placed.Graphic.Node == cover) - 1; i >= 0; i--)
        {
            var placed = Graphics[i];
            if (!placed.Catches(point) || placed.Graphic.Node.Get<WindowCover>() is not null) continue;

            var target = Handlers.Nearest(placed.Graphic.Node, PointerAction.Click);
            return target?.Get<Control>() is { IsUsable: true } ? target : null;
        }
        return null;
    }
}
