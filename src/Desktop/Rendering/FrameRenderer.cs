using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>Draws one whole frame of the running game: the town, then the interface over it. It needs an open window.</summary>
public sealed class FrameRenderer
{
    private readonly WorldRenderer world = new();

    public void Draw(Surface surface)
    {
        Screen.FitInto(surface.Width, surface.Height);
        Runtime.PrepareDraw();
        DrawStatistics.Reset();

        world.Draw(surface);
        surface.BindForFlatDrawing();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Waits until the graphics card has caught up, for timing a frame.</summary>
    public static unsafe void Finish() => Gl.Finish();
}
