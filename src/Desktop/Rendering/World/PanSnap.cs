namespace Quorvale.Desktop;

/// <summary>
/// While the camera moves, shifts the view onto whole pixels of the picture it last rested on, at that picture's depth,
/// so that the kept scenery can be scrolled instead of painted anew. A camera at rest is drawn exactly where it is, and
/// so is one that leaps further than the picture reaches, which is painted anew anyway.
/// </summary>
internal sealed class PanSnap
{
    /// <summary>Panning this far into or out of the picture could take scenery out of the kept depth range.</summary>
    private const float FarthestDrift = 100;

    /// <summary>
    /// The middle of the depth that the views reach moves on only in steps this long, far less than the reach, so that a
    /// camera that pans across the town keeps the depths of its last picture: what the kept scenery hides or shows of
    /// what is drawn over it stays as in a picture painted afresh, after a pan as before.
    /// </summary>
    private const float DepthStep = 50;

    private View anchor;
    private Surface anchorFrame;
    private Matrix4x4 lastExact;
    private View lastAimed;

    public View Aim(in View camera, Surface frame)
    {
        var exact = OnDepthSteps(camera);
        bool isResting = exact.WorldToClip == lastExact;
        lastExact = exact.WorldToClip;
        if (isResting || !CanFollow(exact, frame))
        {
            (anchor, anchorFrame) = (exact, frame);
            return lastAimed = exact;
        }

        var pixel = anchor.PixelOn(frame);
        var shift = (Vector3.Round((exact.Visible.Min - anchor.Visible.Min) / pixel) * pixel) with { Z = 0 };
        return lastAimed = exact.Showing(new(anchor.Visible.Min + shift, anchor.Visible.Max + shift));
    }

    private static View OnDepthSteps(in View view)
    {
        float middle = MathF.Round(view.Visible.Centre.Z / DepthStep) * DepthStep;
        var (min, max) = (view.Visible.Min with { Z = middle - View.DepthReach }, view.Visible.Max with { Z = middle + View.DepthReach });
        return view.Showing(new(min, max));
    }

    private bool CanFollow(in View exact, Surface frame) =>
        frame == anchorFrame && exact.Rotation == anchor.Rotation && exact.LayerMask == anchor.LayerMask &&
        exact.Visible.Size.IsCloseTo(anchor.Visible.Size) &&
        MathF.Abs(exact.Visible.Centre.Z - anchor.Visible.Centre.Z) < FarthestDrift && StaysInSight(exact);

    /// <summary>Whether the view still shares some of the last one's picture.</summary>
    private bool StaysInSight(in View exact)
    {
        var (moved, size) = (Vector3.Abs(exact.Visible.Min - lastAimed.Visible.Min), lastAimed.Visible.Size);
        return moved.X < size.X && moved.Y < size.Y;
    }
}
