namespace Quorvale.Desktop;

/// <summary>Draws one whole frame of the running game: the town, then the interface over it. It needs an open window.</summary>
public sealed class FrameRenderer
{
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer canvases;
    private OffscreenPicture? frame;

    /// <summary>
    /// A renderer for still pictures, such as screenshots, paints every frame exactly where the camera is; the game's
    /// own holds a moving camera on whole pixels, which lets the scenery scroll.
    /// </summary>
    public FrameRenderer(bool scrollsWhilePanning = true)
    {
        world = new(scrollsWhilePanning);
        canvases = new(world.TextureOf, world.Touched);
    }

    public unsafe void Draw(Surface surface)
    {
        Screen.FitInto(surface.Width, surface.Height);
        Runtime.PrepareDraw();
        DrawStatistics.Reset();

        // A grown atlas goes with the pictures of the old size, at the cost of painting what the interface shows once
        // more: a window that widened while it held one, as just after a chest's reveal, would hold both at their
        // largest until the atlas had had its calm.
        bool isResized = frame is { Surface: var old } && (old.Width, old.Height) != (surface.Width, surface.Height);
        if (isResized) canvases.ShrinkAtlas();
        canvases.BeginFrame();
        if (isResized) LetGoOfPictures(surface);
        else if (DriverMemory.IsOwed) DriverMemory.HandBack(surface);
        OffscreenPicture.Fit(ref frame, surface.Width, surface.Height);
        world.Draw(frame.Surface);

        // A software driver fills pixels on other cores only once flushed: the town's last triangles go there while
        // the interface is gathered here.
        Gl.Flush();
        frame.Surface.BindForFlatDrawing();
        canvases.Draw(surface.Width, surface.Height);
        frame.Surface.CopyTo(surface, Gl.ColorBit);
    }

    /// <summary>
    /// Gives back every picture that the next frame can make again, as while the window is minimised and nothing is drawn.
    /// That frame then paints everything afresh.
    /// </summary>
    public void LetGo(Surface window)
    {
        world.LetGoOfCameraPictures();
        canvases.LetGoOfAtlas();
        LetGoOfPictures(window);
    }

    /// <summary>
    /// The pictures as large as the window go before those of its new size are made: else both would be held at once,
    /// and a wider window would briefly take the memory of two.
    /// </summary>
    private void LetGoOfPictures(Surface window)
    {
        frame?.Dispose();
        frame = null;
        world.LetGoOfStillPicture();
        DriverMemory.HandBack(window);
    }

    /// <summary>Waits until the graphics card has caught up, for timing a frame.</summary>
    public static unsafe void Finish() => Gl.Finish();
}
