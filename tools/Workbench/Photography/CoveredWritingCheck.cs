namespace Quorvale.Workbench;

/// <summary>
/// Finds the town's writing that a button of the interface cuts: a sign over a building, or a word of the town, that is
/// read only in part because a button lies across it. Writing that a panel or a button hides whole is not read at all, and so is no fault;
/// nor is a figure that rises from a spot of the town and fades within a second or two, as a family's pay does.
/// </summary>
public static class CoveredWritingCheck
{
    private const float FaintestAlpha = 0.5f;

    /// <summary>Less than this, in the screen's units, is a touch of edges and not a cut.</summary>
    private const float Touch = 2;

    /// <summary>Every cut sign and word in view, with the button that cuts it.</summary>
    public static List<string> FaultsInView()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var shown = graphics.Where(IsInView).ToList();
        var covers = shown.Where(placed => !placed.IsInWorld && placed.Graphic is Image).Select(placed => placed.ScreenBounds).ToList();
        var buttons = Buttons(shown);
        List<string> faults = [];
        foreach (var placed in shown.Where(IsWriting))
        {
            var text = placed.Graphic is Label label ? TextBox(label, placed) : placed.ScreenBounds;
            if (covers.Any(cover => Hides(cover, text))) continue;
            if (buttons.FirstOrDefault(button => Cuts(button.Box, text)) is { Button: { } button })
                faults.Add($"{Describe(placed.Graphic)} lies under {button.Node.Path}: {placed.Graphic.Node.Path}");
        }
        return faults;
    }

    /// <summary>
    /// What each button of the interface in view covers: its face and the plates on it, but not the light or the glow
    /// that shines round it, through which the town is still read.
    /// </summary>
    public static List<(Button Button, Box2 Box)> Buttons(List<PlacedGraphic> shown) =>
    [
        .. shown.Where(placed => !placed.IsInWorld && placed.Graphic is Image { Sprite.Name: not ("Rays" or "Glow") })
            .Select(placed => (Button: placed.Graphic.Node.GetInParents<Button>(), Box: placed.ScreenBounds))
            .Where(part => part.Button is not null)
            .GroupBy(part => part.Button!)
            .Select(parts => (parts.Key, parts.Select(part => part.Box).Aggregate((all, box) => all.Union(box)))),
    ];

    public static bool IsInView(PlacedGraphic placed) =>
        placed.Alpha * placed.Graphic.Alpha > FaintestAlpha && placed.ScreenBounds.Overlaps(placed.Clip)
        && placed.Graphic.Node.Get<WindowCover>() is null;

    // Every piece of a sign tells, its plate and its pictures as much as its words; elsewhere in the town only words do.
    private static bool IsWriting(PlacedGraphic placed) => placed.IsInWorld && placed.Graphic switch
    {
        Label { Text: "" } => false,
        Label label => !IsRisingFigure(label.Node),
        Image { Sprite.Name: "Rays" or "Glow" } => false,
        _ => placed.Graphic.Node.GetInParents<Canvas>() is { FadesUnderInterface: true },
    };

    private static string Describe(Graphic graphic) => graphic is Label label ? $"\"{label.Text}\"" : $"the sign's {graphic.Node.Name}";

    /// <summary>Whether the node is part of a figure that rises from a spot of the town and is soon gone.</summary>
    public static bool IsRisingFigure(Node node) => node.GetInParents<Overlay>() is { Rises: true };

    private static bool Hides(Box2 cover, Box2 text) =>
        cover.Min.X <= text.Min.X && cover.Min.Y <= text.Min.Y && cover.Max.X >= text.Max.X && cover.Max.Y >= text.Max.Y;

    private static bool Cuts(Box2 cover, Box2 text)
    {
        var under = cover.Intersect(text);
        return under.Width > Touch && under.Height > Touch;
    }

    /// <summary>The part of the label's box that its text fills, across.</summary>
    public static Box2 TextBox(Label label, PlacedGraphic placed)
    {
        var box = placed.ScreenBounds;
        float width = box.Width * MathF.Min(1, label.PreferredWidth / label.Rect.Width);
        float left = box.Min.X + (box.Width - width) * label.Alignment.ToPoint().X;
        return new(new(left, box.Min.Y), new(left + width, box.Max.Y));
    }
}
