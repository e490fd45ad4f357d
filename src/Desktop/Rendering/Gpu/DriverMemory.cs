using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Desktop;

/// <summary>
/// When the memory of deleted pictures and textures comes back. A software driver frees one only as it reuses the passes
/// that drew with it, and it reuses a spare pass only when every pass before it is still busy: one that drew a picture
/// and was not needed since keeps the picture however long the game goes on.
/// </summary>
internal static class DriverMemory
{
    /// <summary>
    /// How many passes a burst goes through. The driver makes a spare one only when all are busy, and the game's own
    /// frames keep a handful at most: the bursts are what make more, so this many are all there can be.
    /// </summary>
    private const int Passes = 32;

    /// <summary>
    /// How many bytes the first pass of a burst clears, which is long enough for the rest to be queued behind it on a
    /// calm machine. A busy one may stall the queuing in between: each try after that clears four times as much.
    /// </summary>
    private const long BlockingBytes = 64L << 20;

    /// <summary>
    /// Each clear in the long pass is a command in every square of the surface, and the driver keeps the blocks that
    /// held them for other uses: more would make the hand-back itself hold memory.
    /// </summary>
    private const int MostBlockingClears = 64;

    private const int Tries = 4;

    /// <summary>Whether anything large has been deleted since the driver last gave memory back.</summary>
    public static bool IsOwed { get; private set; }

    public static void NoteDeleted() => IsOwed = true;

    /// <summary>
    /// Has the driver give back the memory of what was deleted so far. A long pass is begun, and the rest of a burst is
    /// queued behind it, so that each of those takes the next pass in turn and lets go of what it held. Whether the long
    /// pass outlasted the queuing is asked of a fence: if not, the burst may have skipped some passes, and it is tried
    /// again with a longer one. It clears the surface given, which must be drawn over afresh. The driver's smaller blocks
    /// freed with them go back from the C library's heap after.
    /// </summary>
    public static unsafe void HandBack(Surface cleared)
    {
        long surfaceBytes = Math.Max(1L, (long)cleared.Width * cleared.Height * 4);
        long blocking = BlockingBytes;
        bool isWhole = false;
        cleared.BindForFlatDrawing();
        for (int attempt = 0; attempt < Tries && !isWhole; attempt++, blocking *= 4)
        {
            // Every pass is idle now, so the long one takes the first and the others follow it in order.
            Gl.Finish();
            LeaveNoTextureBound();
            int clears = (int)Math.Clamp(blocking / surfaceBytes, 1, MostBlockingClears);
            for (int clear = 0; clear < clears; clear++) Gl.Clear(Gl.ColorBit);
            nint longPass = Gl.FenceSync(Gl.CommandsComplete, 0);

            for (int pass = 1; pass < Passes; pass++)
            {
                Gl.Clear(Gl.ColorBit);
                Gl.Flush();
            }
            isWhole = Gl.ClientWaitSync(longPass, 0, 0) == Gl.TimeoutExpired;
            Gl.DeleteSync(longPass);
        }
        Gl.Finish();
        LargeAllocations.GiveBackFreePages();
        IsOwed = false;
    }

    /// <summary>
    /// Draws a speck in the top left corner with the window library's own white pixel: the driver keeps the textures of
    /// the last drawing bound, and a deleted one would be held with them. The speck also opens the pass that the clears
    /// after it go into, as only a drawing does.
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
