using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>
/// The scenery as the camera sees it, with its depth. It is kept from frame to frame and repainted only where something
/// has changed; a camera moved by whole pixels scrolls it and paints only the strips that come into view.
/// </summary>
internal sealed class StillPicture(Scenery scenery, Changes changes)
{
    /// <summary>While the light fades, one band is repainted each frame. None falls more than a shade behind.</summary>
    private const int Bands = 12;

    /// <summary>With more regions than this, painting everything once is quicker.</summary>
    private const int MostRegions = 20;

    /// <summary>How near a whole number of pixels a move must be for the picture to scroll by it.</summary>
    private const float WholePixel = 1e-3f;

    private OffscreenPicture? kept;
    private (View View, Surface Frame, Daylight Light) last;
    private bool isScrolledIntoFrame;
    private int staleBands;
    private int nextBand;

    /// <summary>
    /// Where the frame has been drawn into since it last matched the kept picture, or where the kept picture has been
    /// repainted since: only these squares are copied into the next frame.
    /// </summary>
    public TouchedTiles Touched { get; } = new();

    /// <summary>Sets the graphics card to work on what has changed, with the shader that is in use.</summary>
    public unsafe void Begin(Surface frame, in View view, in Daylight daylight)
    {
        OffscreenPicture.Fit(ref kept, frame.Width, frame.Height);
        Touched.Fit(frame.Width, frame.Height);
        isScrolledIntoFrame = false;
        if (frame != last.Frame) Touched.TouchEverything();
        if (frame != last.Frame || !daylight.IsCloseTo(last.Light) || PixelsMoved(view, frame) is not { } moved)
            changes.AddEverything();
        else if (moved != (0, 0)) Scroll(moved, view, frame, daylight);

        var painted = isScrolledIntoFrame ? frame : kept.Surface;
        Repair(painted, view, daylight);
        last = (view, frame, daylight);
        Gl.Flush();
    }

    /// <summary>Disposes of the picture; the next one made is painted in full, even if it is of the same size.</summary>
    public void LetGo()
    {
        kept?.Dispose();
        kept = null;
        last = last with { Frame = default };
    }

    /// <summary>
    /// After this the frame shows the scenery. A copy waits for the painting that it copies, which the graphics card
    /// does meanwhile: whatever the processor can do in between belongs before this. The frame takes back only the
    /// squares that were drawn over or repainted.
    /// </summary>
    public void Finish(Surface frame)
    {
        if (!isScrolledIntoFrame)
        {
            Touched.CopyTouched(kept!.Surface, frame);
            return;
        }
        frame.CopyTo(kept!.Surface, Gl.ColorBit | Gl.DepthBit);
        Touched.Clear();
    }

    /// <summary>By how many whole pixels the view has moved across the last one, if it has only moved so.</summary>
    private (int X, int Y)? PixelsMoved(in View view, Surface frame)
    {
        var before = last.View;
        if (view.WorldToClip == before.WorldToClip) return (0, 0);
        if (view.Rotation != before.Rotation || view.LayerMask != before.LayerMask) return null;
        if (!view.Visible.Size.IsCloseTo(before.Visible.Size) || view.Visible.Min.Z != before.Visible.Min.Z) return null;

        var pixels = (view.Visible.Min - before.Visible.Min) / view.PixelOn(frame);
        var whole = Vector3.Round(pixels);
        if (MathF.Abs(pixels.X - whole.X) > WholePixel || MathF.Abs(pixels.Y - whole.Y) > WholePixel) return null;
        if (MathF.Abs(whole.X) >= frame.Width || MathF.Abs(whole.Y) >= frame.Height) return null;
        return ((int)whole.X, (int)whole.Y);
    }

    /// <summary>
    /// Scrolls the kept picture into the frame, whose last picture is drawn over in full anyway: a surface cannot be
    /// copied onto itself, and a spare one would take as much memory again as the kept picture.
    /// </summary>
    private unsafe void Scroll((int X, int Y) moved, in View view, Surface frame, in Daylight daylight)
    {
        var (from, to) = (kept!.Surface, frame);
        to.Bind();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from.Framebuffer);
        var (sourceX, sourceY) = (Math.Max(moved.X, 0), Math.Max(moved.Y, 0));
        var (targetX, targetY) = (Math.Max(-moved.X, 0), Math.Max(-moved.Y, 0));
        var (width, height) = (from.Width - Math.Abs(moved.X), from.Height - Math.Abs(moved.Y));
        Gl.Blit(sourceX, sourceY, sourceX + width, sourceY + height, targetX, targetY, targetX + width, targetY + height,
            Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
        isScrolledIntoFrame = true;
        foreach (var strip in Uncovered(moved, view, to)) Paint(to, view, strip, daylight);
    }

    /// <summary>The strips along the edges that the scrolled picture leaves bare.</summary>
    private static IEnumerable<Extent> Uncovered((int X, int Y) moved, View view, Surface surface)
    {
        var (all, pixel) = (view.Visible, view.PixelOn(surface));
        float across = Math.Abs(moved.X) * pixel.X, up = Math.Abs(moved.Y) * pixel.Y;
        if (moved.X > 0) yield return all with { Min = all.Min with { X = all.Max.X - across } };
        if (moved.X < 0) yield return all with { Max = all.Max with { X = all.Min.X + across } };
        if (moved.Y > 0) yield return all with { Min = all.Min with { Y = all.Max.Y - up } };
        if (moved.Y < 0) yield return all with { Max = all.Max with { Y = all.Min.Y + up } };
    }

    private void Repair(Surface surface, in View view, in Daylight daylight)
    {
        if (daylight != last.Light) staleBands = Bands;
        if (changes.Regions.Count > MostRegions) changes.AddEverything();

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
        var (x, y, width, height) = surface.PixelsAround(region, view.Visible);
        Touched.Touch(x, y, x + width, y + height, TouchedTiles.Buffers.ColorAndDepth);
        surface.ClearForSolids(new(daylight.OnSnow, 1));
        int before = DrawStatistics.Triangles;
        scenery.Draw(view, painted);
        DrawStatistics.CountRepaint((long)width * height, DrawStatistics.Triangles - before);
        Rlgl.DisableScissorTest();
    }
}
