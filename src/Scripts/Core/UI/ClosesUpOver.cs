namespace Quorvale.Scripts;

/// <summary>
/// Shortens a dialog by a line's room while the line shows nothing, so that no empty band stands where it would be. The
/// dialog keeps its middle: what hangs from its top comes down, and what stands on its bottom comes up, by half each.
/// </summary>
public sealed class ClosesUpOver : Component
{
    public Node Line = null!;

    /// <summary>How much shorter the dialog is without the line.</summary>
    public float Room;

    private float fullHeight = float.NaN;

    protected override void OnLateFrame()
    {
        if (float.IsNaN(fullHeight)) fullHeight = Node.Rect.Height;
        float height = ShowsNothing() ? fullHeight - Room : fullHeight;
        if (Node.Rect.Height != height) Node.Rect.Height = height;
    }

    // A line whose whole row is hidden takes its room with it, as the dialog shows some other state.
    private bool ShowsNothing() =>
        Line.Parent is { ActiveInScene: true } && (!Line.Active || Line.Get<Label>() is { Text: "" });
}
