namespace Quorvale.Desktop;

/// <summary>Draws one whole frame of the running game: the town, then the interface over it. It needs an open window.</summary>
public sealed class FrameRenderer
{
    private readonly WorldRenderer world = new();
    private readonly InterfaceRenderer canvases;

    public FrameRenderer() => canvases = new(world.TextureOf);

    public void Draw(Surface surface)
    {
        Screen.FitInto(surface.Width, surface.Height);
        Runtime.PrepareDraw();
        DrawStatistics.Reset();

        world.Draw(surface);
        surface.BindForFlatDrawing();
        canvases.Draw(surface.Width, surface.Height);
    }

    /// <summary>Waits until the graphics card has caught up, for timing a frame.</summary>
    public static unsafe void Finish() => Gl.Finish();
}
