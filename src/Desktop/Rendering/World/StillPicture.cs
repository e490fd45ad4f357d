using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>
/// The scenery as the camera sees it, with its depth. It is kept from frame to frame and repainted only where something
/// has changed; a camera moved by whole pixels scrolls it and paints only the strips that come into view.
/// </summary>
/// <remarks>
/// It scrolls in place: the picture wraps round, and only where the frame's bottom left corner lies in it moves. What
/// leaves the view on one side is painted over by what comes in on the other, so a pan copies nothing but the frame.
/// In the window's own picture, watched frame by frame, a camera that comes to rest between whole pixels of the picture
/// it panned across has it painted anew a band a frame, as the light's fading is, rather than all in the one frame that
/// it stops on. A picture painted for stills repaints in full whatever moved.
/// </remarks>
internal sealed class StillPicture(Scenery scenery, Changes changes, bool isWatched)
{
    /// <summary>While the light fades, one band is repainted each frame. None falls more than a shade behind.</summary>
    private const int Bands = 12;

    /// <summary>With more regions than this, painting everything once is quicker.</summary>
    private const int MostRegions = 20;

    /// <summary>How near a whole number of pixels a move must be for the picture to scroll by it.</summary>
    private const float WholePixel = 1e-3f;

    private OffscreenPicture? kept;
    private (View View, Surface Frame, Daylight Light) last;

    /// <summary>The frame being drawn, which holds the edges of a region while it is painted.</summary>
    private Surface frame;

    /// <summary>Where the frame's bottom left pixel lies in the kept picture, which wraps round at its edges.</summary>
    private (int X, int Y) origin;

    /// <summary>The bands of the view, from the bottom, painted for a view that lay a part of a pixel away from the one now.</summary>
    private readonly bool[] bandsOffTheView = new bool[Bands];
    private int nextBand, bandsStillToTurn;
    private bool isPaintedAfresh;

    /// <summary>
    /// Where the frame has been drawn into since it last matched the kept picture, or where the kept picture has been
    /// repainted since: only these squares are copied into the next frame.
    /// </summary>
    public TouchedTiles Touched { get; } = new();

    /// <summary>Sets the graphics card to work on what has changed, with the shader that is in use.</summary>
    public unsafe void Begin(Surface frame, in View view, in Daylight daylight)
    {
        this.frame = frame;
        OffscreenPicture.Fit(ref kept, frame.Width, frame.Height);
        Touched.Fit(frame.Width, frame.Height);
        if (frame != last.Frame) Touched.TouchEverything();
        var moved = frame == last.Frame && daylight.IsCloseTo(last.Light) ? PixelsMoved(view, frame) : null;
        if (moved is not { } pixels) PaintEverythingAfresh();
        else if (WholePixels(pixels, frame) is { } whole) Scroll(whole, view, daylight);
        else if (isWatched && MathF.Abs(pixels.X) < 1 && MathF.Abs(pixels.Y) < 1) Settle(frame);
        else PaintEverythingAfresh();

        Repair(view, daylight);
        last = (view, frame, daylight);
        Gl.Flush();
    }

    /// <summary>Disposes of the picture; the next one made is painted in full, even if it is of the same size.</summary>
    public void LetGo()
    {
        kept?.Dispose();
        kept = null;
        last = last with { Frame = default };
        origin = (0, 0);
    }

    /// <summary>
    /// After this the frame shows the scenery. A copy waits for the painting that it copies, which the graphics card
    /// does meanwhile: whatever the processor can do in between belongs before this. The frame takes back only the
    /// squares that were drawn over or repainted.
    /// </summary>
    public void Finish(Surface frame) => Touched.CopyTouched(kept!.Surface, frame, origin);

    /// <summary>By how many pixels across and up the view has moved over the last one, if it has only moved so.</summary>
    private Vector2? PixelsMoved(in View view, Surface frame)
    {
        var before = last.View;
        if (view.WorldToClip == before.WorldToClip) return Vector2.Zero;
        if (view.Rotation != before.Rotation || view.LayerMask != before.LayerMask) return null;
        if (!view.Visible.Size.IsCloseTo(before.Visible.Size) || view.Visible.Min.Z != before.Visible.Min.Z) return null;
        return ((view.Visible.Min - before.Visible.Min) / view.PixelOn(frame)).XY();
    }

    /// <summary>The move in whole pixels, if it is one and the picture still shows some of what it showed.</summary>
    private static (int X, int Y)? WholePixels(Vector2 pixels, Surface frame)
    {
        var whole = Vector2.Round(pixels);
        if (MathF.Abs(pixels.X - whole.X) > WholePixel || MathF.Abs(pixels.Y - whole.Y) > WholePixel) return null;
        if (MathF.Abs(whole.X) >= frame.Width || MathF.Abs(whole.Y) >= frame.Height) return null;
        return ((int)whole.X, (int)whole.Y);
    }

    /// <summary>
    /// Scrolls the kept picture in place by moving where the frame starts in it, and paints the strips that come into
    /// view over what has left it. The frame takes all of it back.
    /// </summary>
    private void Scroll((int X, int Y) moved, in View view, in Daylight daylight)
    {
        if (moved == (0, 0)) return;
        var size = (kept!.Surface.Width, kept.Surface.Height);
        origin = (Wrapped(origin.X + moved.X, size.Width), Wrapped(origin.Y + moved.Y, size.Height));
        if (moved.Y != 0) ScrollBands(moved.Y, size.Height);
        Touched.TouchEverything();
        foreach (var strip in Uncovered(moved, view, kept.Surface)) Paint(view, strip, daylight);
    }

    private static int Wrapped(int at, int length) => ((at % length) + length) % length;

    /// <summary>
    /// Has every band painted anew for a view that lies a part of a pixel away, one a frame. The picture is first taken
    /// back to start at the frame's bottom left, through the frame, which shows all of it then: what is painted from now
    /// on falls on the very pixels that a picture painted afresh has.
    /// </summary>
    private void Settle(Surface frame)
    {
        Array.Fill(bandsOffTheView, true);
        if (origin == (0, 0)) return;

        Touched.TouchEverything();
        Touched.CopyTouched(kept!.Surface, frame, origin);
        frame.CopyTo(kept.Surface, Gl.ColorBit | Gl.DepthBit);
        DrawStatistics.CountKeptCopy((long)frame.Width * frame.Height);
        origin = (0, 0);
    }

    /// <summary>
    /// A band that scrolls up or down holds what its neighbours showed: it counts as painted off the view if any of them
    /// was, and the strip that comes into view as painted now.
    /// </summary>
    private void ScrollBands(int movedUp, int height)
    {
        float bandHeight = (float)height / Bands;
        Span<bool> offTheView = stackalloc bool[Bands];
        bandsOffTheView.CopyTo(offTheView);
        for (int band = 0; band < Bands; band++)
        {
            int from = (int)MathF.Floor((band * bandHeight + movedUp) / bandHeight);
            int to = (int)MathF.Floor(((band + 1) * bandHeight - 1 + movedUp) / bandHeight);
            bool isOff = false;
            for (int source = Math.Max(from, 0); source <= Math.Min(to, Bands - 1); source++) isOff |= offTheView[source];
            bandsOffTheView[band] = isOff;
        }
    }

    /// <summary>A picture painted in full starts unwrapped, as one painted for the first time.</summary>
    private void PaintEverythingAfresh()
    {
        origin = (0, 0);
        isPaintedAfresh = true;
        changes.AddEverything();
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

    private void Repair(in View view, in Daylight daylight)
    {
        if (changes.Regions.Count > MostRegions) PaintEverythingAfresh();

        foreach (var region in changes.Regions) Paint(view, region, daylight);
        if (isPaintedAfresh) Array.Clear(bandsOffTheView);
        var inTurn = NextBandInTurn(daylight);
        if ((BandOffTheView() ?? inTurn) is { } band) PaintBand(band, view, daylight);
        isPaintedAfresh = false;
    }

    /// <summary>The bands in turn, one a frame, for as many frames after the light last moved as there are.</summary>
    private int? NextBandInTurn(in Daylight daylight)
    {
        if (daylight != last.Light) bandsStillToTurn = Bands;
        if (bandsStillToTurn == 0) return null;
        bandsStillToTurn--;
        return (nextBand + 1) % Bands;
    }

    /// <summary>The first band after the last one painted that was painted for a view a part of a pixel away.</summary>
    private int? BandOffTheView()
    {
        for (int step = 1; step <= Bands; step++)
            if (bandsOffTheView[(nextBand + step) % Bands]) return (nextBand + step) % Bands;
        return null;
    }

    private void PaintBand(int band, in View view, in Daylight daylight)
    {
        (nextBand, bandsOffTheView[band]) = (band, false);
        var visible = view.Visible;
        float height = visible.Size.Y / Bands, bottom = visible.Min.Y + band * height;
        Paint(view, new(visible.Min with { Y = bottom }, visible.Max with { Y = bottom + height }), daylight);
    }

    /// <summary>
    /// Paints a region of the view into the kept picture, as the frame is to show it: where the region wraps round the
    /// picture's edges, each piece is painted with the view set off by the picture's width or height.
    /// </summary>
    private void Paint(in View view, in Extent region, in Daylight daylight)
    {
        var surface = kept!.Surface;
        var (x, y, width, height) = surface.PixelsAround(region, view.Visible);
        Touched.Touch(x, y, x + width, y + height, TouchedTiles.Buffers.ColorAndDepth);
        int before = DrawStatistics.Triangles;

        // The pixels round the region may reach past the frame's edges, and must not wrap round into it.
        var (left, bottom) = (Math.Max(x, 0), Math.Max(y, 0));
        var (right, top) = (Math.Min(x + width, surface.Width), Math.Min(y + height, surface.Height));
        foreach (int offsetX in (int[])[origin.X, origin.X - surface.Width])
            foreach (int offsetY in (int[])[origin.Y, origin.Y - surface.Height])
            {
                int fromX = Math.Max(left + offsetX, 0), toX = Math.Min(right + offsetX, surface.Width);
                int fromY = Math.Max(bottom + offsetY, 0), toY = Math.Min(top + offsetY, surface.Height);
                if (fromX >= toX || fromY >= toY) continue;

                var edges = EdgesBelowAndLeft(fromX, fromY, toX, toY);
                KeepInFrame(edges);
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(fromX, fromY, toX - fromX, toY - fromY);
                surface.ClearForSolids(new(daylight.OnSnow, 1));
                Rlgl.Viewport(offsetX, offsetY, surface.Width, surface.Height);
                var piece = (fromX - offsetX, fromY - offsetY, toX - fromX, toY - fromY);
                scenery.Draw(view, surface.Reach(piece, region, view.Visible));
                Rlgl.DisableScissorTest();
                TakeBackFromFrame(edges);
            }
        DrawStatistics.CountRepaint((long)width * height, DrawStatistics.Triangles - before);
    }

    /// <summary>
    /// The column of pixels just left of a piece of the kept picture and the row just below it, where they lie in it. A
    /// software driver that samples each pixel four times lets small triangles that reach over the scissor's left or
    /// bottom edge shade some samples of these pixels too, which were never cleared: such a pixel, where a face's edge
    /// crossed it, came out a shade off, as no picture painted afresh has it. They are put back as they were.
    /// </summary>
    private static (int FromX, int FromY, int ToX, int ToY)[] EdgesBelowAndLeft(int fromX, int fromY, int toX, int toY) =>
        [(fromX - 1, Math.Max(fromY - 1, 0), fromX, toY), (Math.Max(fromX - 1, 0), fromY - 1, toX, fromY)];

    /// <summary>
    /// Copies the edges round a piece into the frame, where the frame shows them. Whatever the frame held there is
    /// either the same already or on a square that it takes back from the kept picture.
    /// </summary>
    private void KeepInFrame((int FromX, int FromY, int ToX, int ToY)[] edges) => CopyEdges(edges, toFrame: true);

    private void TakeBackFromFrame((int FromX, int FromY, int ToX, int ToY)[] edges) => CopyEdges(edges, toFrame: false);

    private void CopyEdges((int FromX, int FromY, int ToX, int ToY)[] edges, bool toFrame)
    {
        var picture = kept!.Surface;
        var (from, to) = toFrame ? (picture, frame) : (frame, picture);
        to.Bind();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from.Framebuffer);
        foreach (var (fromX, fromY, toX, toY) in edges)
        {
            if (fromX < 0 || fromY < 0 || fromX >= toX || fromY >= toY) continue;

            // The frame starts at the origin in the picture, which wraps round: an edge may lie at both its sides.
            for (int x = fromX; x < toX; x = NextWrap(x, toX, origin.X))
                for (int y = fromY; y < toY; y = NextWrap(y, toY, origin.Y))
                {
                    var (width, height) = (NextWrap(x, toX, origin.X) - x, NextWrap(y, toY, origin.Y) - y);
                    var inPicture = (X: x, Y: y);
                    var inFrame = (X: Wrapped(x - origin.X, picture.Width), Y: Wrapped(y - origin.Y, picture.Height));
                    var (source, target) = toFrame ? (inPicture, inFrame) : (inFrame, inPicture);
                    Blit(source, target, width, height);
                }
        }
        picture.Bind();
    }

    private static unsafe void Blit((int X, int Y) source, (int X, int Y) target, int width, int height) =>
        Gl.Blit(source.X, source.Y, source.X + width, source.Y + height, target.X, target.Y, target.X + width,
            target.Y + height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);

    /// <summary>Where a run of the kept picture from a point next crosses the frame's wrapping edge, or its end.</summary>
    private static int NextWrap(int at, int end, int origin) => at < origin && origin < end ? origin : end;
}
