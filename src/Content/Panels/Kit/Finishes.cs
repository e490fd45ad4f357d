namespace Quorvale.Content;

/// <summary>Changes how a piece looks, moves and meets the pointer.</summary>
public static class Finishes
{
    private const float PressedScale = 0.94f;

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node Faded(this Node node, float alpha) => node.Set<Graphic>(graphic => graphic.Alpha = alpha);

    /// <summary>Gives the piece a canvas group, through which it fades as a whole.</summary>
    public static Node Fadable(this Node node, float alpha = 1) => node.With(new CanvasGroup { Alpha = alpha });

    /// <summary>
    /// Keeps the things that a row or column lines up where they are when one comes or goes, for as long as is asked,
    /// so that none slides under the pointer.
    /// </summary>
    public static Node KeepingPlaces(this Node node, KeptPlaces howLong = KeptPlaces.WhilePressed)
    {
        node.Require<LineLayout>().KeepsPlaces = howLong;
        return node;
    }

    /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
    public static Node Aligned(this Node node, Alignment alignment)
    {
        node.Get<Label>()?.Alignment = alignment;
        node.Get<LayoutGroup>()?.ChildAlignment = alignment;
        return node;
    }

    public static Node Padded(this Node node, float horizontal, float vertical) =>
        node.Set<LayoutGroup>(group => group.Padding = new Edges(horizontal, vertical));

    /// <summary>Lets a label wrap in a box of this height.</summary>
    public static Node Wrapped(this Node node, float height) => node.Tall(height).Set<Label>(label => label.Wraps = true);

    /// <summary>Makes a label just as wide as its text, up to the width it has now. For labels in a row.</summary>
    public static Node Hugging(this Node node) => node.With(new ContentFitter { FitsWidth = true, MaxWidth = node.Rect.Width });

    /// <summary>Makes any piece a button; a bare group gets an invisible face.</summary>
    public static Node Clickable(this Node node, bool squashes = true)
    {
        (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
        node.Add<Button>();
        return squashes ? node.With(new BtnAni { ratio = PressedScale }) : node;
    }

    /// <summary>Lets the pointer through the piece and all that is in it so far.</summary>
    public static Node ClickThrough(this Node node)
    {
        foreach (var graphic in node.GetAllInChildren<Graphic>(includeInactive: true)) graphic.CatchesPointer = false;
        return node;
    }

    public static Node Clipped(this Node node) => node.With(new ClipRect());

    public static Node Shining(this Node node) => node.With(new Shine());

    public static Node Spinning(this Node node, float degreesPerSecond = 18) =>
        node.With(new IdleMotion { DegreesPerSecond = degreesPerSecond });

    public static Node Pulsing(this Node node, float swell = 0.07f) => node.With(new IdleMotion { Swell = swell });

    public static Node Bobbing(this Node node, float height = 6) => node.With(new IdleMotion { Bob = height });

    /// <summary>Pops the piece up whenever it is shown. Only for pieces whose scale no script tweens.</summary>
    public static Node EasingIn(this Node node) => node.With(new EaseIn());
}
