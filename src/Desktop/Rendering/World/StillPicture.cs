using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>
/// The scenery as the resting camera sees it, with its depth. It is kept from frame to frame and repainted only where
/// something has changed, so that most frames draw nothing but what moves.
/// </summary>
internal sealed class StillPicture(Scenery scenery, Changes changes)
{
    /// <summary>While the light fades, one band is repainted each frame. None falls more than a shade behind.</summary>
    private const int Bands = 12;

    /// <summary>With more regions than this, painting everything once is quicker.</summary>
    private const int MostRegions = 20;

    private OffscreenPicture? kept;
    private (Matrix4x4 View, Surface Frame, Daylight Light) last;
    private bool isUpToDate;
    private int staleBands;
    private int nextBand;

    /// <summary>Sets the graphics card to work on what has changed, with the shader that is in use.</summary>
    public unsafe void Begin(Surface frame, in View view, in Daylight daylight)
    {
        if ((view.WorldToClip, frame) != (last.View, last.Frame) || !daylight.IsCloseTo(last.Light))
        {
            Paint(frame, view, view.Visible, daylight);
            isUpToDate = false;
        }
        else
        {
            OffscreenPicture.Fit(ref kept, frame.Width, frame.Height);
            Repair(kept.Surface, view, daylight);
        }
        last = (view.WorldToClip, frame, daylight);
        Gl.Flush();
    }

    /// <summary>After this the frame shows the scenery. A moving camera has painted it there already.</summary>
    public void Finish(Surface frame)
    {
        if (isUpToDate) kept!.Surface.CopyTo(frame, Gl.ColorBit | Gl.DepthBit);
    }

    private void Repair(Surface surface, in View view, in Daylight daylight)
    {
        if (daylight != last.Light) staleBands = Bands;
        if (!isUpToDate || changes.Regions.Count > MostRegions) changes.AddEverything();
        isUpToDate = true;

        foreach (var region in changes.Regions) Paint(surface, view, region, daylight);
        if (staleBands > 0) Paint(surface, view, TakeStaleBand(view.Visible), daylight);
    }

    private Extent TakeStaleBand(in Extent visible)
    {
        (staleBands, nextBand) = (staleBands - 1, (nextBand + 1) % Bands);
        float height = visible.Size.Y / Bands, bottom = visible.Min.Y + nextBand * height;
        return new(visible.Min with { Y = bottom }, visible.Max with { Y = bottom + height });
    }

    private void Paint(Surface surface, in View view, in Extent region, in Daylight daylight)
    {
        Rlgl.EnableScissorTest();
        var painted = surface.Scissor(region, view.Visible);
        surface.ClearForSolids(new(daylight.OnSnow, 1));
        scenery.Draw(view, painted);
        Rlgl.DisableScissorTest();
    }
}
