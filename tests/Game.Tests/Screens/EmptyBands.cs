namespace Quorvale.Tests;

/// <summary>The empty bands of a dialog: the heights between the rows of what it shows, and under the last one.</summary>
public static class EmptyBands
{
    /// <summary>A band no taller than this reads as a margin.</summary>
    public const float Margin = 48;

    /// <summary>
    /// The tallest band in the dialog, from the top of its content down to its inner bottom edge, and where it lies:
    /// whatever of it is in sight, but the frame itself and what hangs over its top edge (title, close button).
    /// </summary>
    public static (float Height, string Below) Tallest(Node dialog, float rim = 28)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var frame = graphics.Single(placed => placed.Graphic.Node == dialog).ScreenBounds;
        float inner = frame.Min.Y + rim, top = frame.Max.Y - rim;
        var rows = graphics
            .Where(placed => placed.Graphic.Node != dialog && placed.Graphic.Node.IsWithin(dialog))
            .Where(placed => placed.Alpha * placed.Graphic.Color.A > 0 && placed.ScreenBounds is { Width: > 0, Height: > 0 })
            .Where(placed => placed.Graphic is not Label label || !string.IsNullOrWhiteSpace(label.Text))
            .Where(placed => placed.Graphic is not Image image || image.Sprite is not null)
            .Select(placed => (Box: placed.ScreenBounds, placed.Graphic.Node.Name))
            .Where(row => row.Box.Max.Y <= top && row.Box.Min.Y >= inner - 1)
            .OrderByDescending(row => row.Box.Max.Y).ToList();

        (float Height, string Below) tallest = (0, "");
        float reached = rows.Count > 0 ? rows[0].Box.Min.Y : top;
        string last = rows.Count > 0 ? rows[0].Name : "the top";
        foreach (var (box, name) in rows.Skip(1))
        {
            if (reached - box.Max.Y > tallest.Height) tallest = (reached - box.Max.Y, last);
            if (box.Min.Y < reached) (reached, last) = (box.Min.Y, name);
        }
        if (reached - inner > tallest.Height) tallest = (reached - inner, last);
        return tallest;
    }
}
