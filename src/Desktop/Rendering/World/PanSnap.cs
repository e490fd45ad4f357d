namespace Quorvale.Desktop;

/// <summary>
/// While the camera moves, shifts the view onto whole pixels of the picture it last rested on, at that picture's depth,
/// so that the kept scenery can be scrolled instead of painted anew. A camera at rest is drawn exactly where it is.
/// </summary>
internal sealed class PanSnap
{
    /// <summary>Panning this far into or out of the picture could take scenery out of the kept depth range.</summary>
    private const float FarthestDrift = 100;

    private View anchor;
    private Surface anchorFrame;
    private Matrix4x4 lastExact;

    public View Aim(in View exact, Surface frame)
    {
        bool isResting = exact.WorldToClip == lastExact;
        lastExact = exact.WorldToClip;
        if (isResting || !CanFollow(exact, frame))
        {
            (anchor, anchorFrame) = (exact, frame);
            return exact;
        }

        var pixel = anchor.PixelOn(frame);
        var shift = (Vector3.Round((exact.Visible.Min - anchor.Visible.Min) / pixel) * pixel) with { Z = 0 };
        return exact.Showing(new(anchor.Visible.Min + shift, anchor.Visible.Max + shift));
    }

    private bool CanFollow(in View exact, Surface frame) =>
        frame == anchorFrame && exact.Rotation == anchor.Rotation && exact.LayerMask == anchor.LayerMask &&
        exact.Visible.Size.IsCloseTo(anchor.Visible.Size) &&
        MathF.Abs(exact.Visible.Centre.Z - anchor.Visible.Centre.Z) < FarthestDrift;
}
