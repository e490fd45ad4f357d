using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>
/// When the memory of deleted pictures and textures comes back. A software driver frees one only as it reuses the passes
/// that drew with it, and it reuses its spare passes only when the first are still busy.
/// </summary>
internal static class DriverMemory
{
    /// <summary>Eight flushes sufficed where fewer left half of a window's pictures held.</summary>
    private const int FlushesUntilFreed = 16;

    /// <summary>Whether anything large has been deleted since the driver last gave memory back.</summary>
    public static bool IsOwed { get; private set; }

    public static void NoteDeleted() => IsOwed = true;

    /// <summary>
    /// Has the driver give back the memory of what was deleted so far. A burst of flushes goes through the spare passes;
    /// waiting for it to end lets the next drawing begin again in the first, so that no spare pass keeps the pictures
    /// drawn next, as it would keep a chest's or a large atlas until the next burst. It clears the surface given, which
    /// must be drawn over afresh.
    /// </summary>
    public static unsafe void HandBack(Surface cleared)
    {
        cleared.Bind();
        LeaveNoTextureBound();
        for (int flush = 0; flush < FlushesUntilFreed; flush++)
        {
            Gl.Clear(Gl.ColorBit);
            Gl.Flush();
        }
        Gl.Finish();
        IsOwed = false;
    }

    /// <summary>
    /// Draws a speck with the window library's own white pixel: the driver keeps the textures of the last drawing bound,
    /// and a deleted one would be held with them.
    /// </summary>
    private static void LeaveNoTextureBound()
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)Gl.Triangles);
        Rlgl.Vertex2f(0, 0);
        Rlgl.Vertex2f(1, 0);
        Rlgl.Vertex2f(0, 1);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }
}
