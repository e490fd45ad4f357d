using System.Runtime.InteropServices;
using Quorvale.Desktop;
using Raylib_cs;

namespace Quorvale.Tests;

/// <summary>Holds the driver up with a long pass, as a busy machine does, while the game goes on queuing its drawing.</summary>
internal static partial class SlowDriver
{
    private const uint ColorAndDepth = 0x4100, CommandsComplete = 0x9117, TimeoutExpired = 0x911B;
    private const int Tries = 4, Triangles = 4;

    /// <summary>
    /// Draws a speck on the surface given, which opens a pass, and clears it over and over in that pass, then does the
    /// work given: true if the pass was still being drawn once the work had been queued, which a fence tells.
    /// </summary>
    public static bool Outlasts(Surface surface, Action work)
    {
        for (int attempt = 0, clears = 50; attempt < Tries; attempt++, clears *= 2)
        {
            glFinish();
            surface.BindForFlatDrawing();
            Rlgl.Begin(Triangles);
            Rlgl.Vertex2f(0, 0);
            Rlgl.Vertex2f(1, 0);
            Rlgl.Vertex2f(0, 1);
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
            for (int clear = 0; clear < clears; clear++) glClear(ColorAndDepth);
            nint fence = glFenceSync(CommandsComplete, 0);
            work();
            bool isStillBusy = glClientWaitSync(fence, 0, 0) == TimeoutExpired;
            glDeleteSync(fence);
            if (isStillBusy) return true;
        }
        return false;
    }

    /// <summary>Clears a surface in a pass of its own.</summary>
    public static void ClearAndFlush(Surface surface)
    {
        surface.Bind();
        glClear(ColorAndDepth);
        glFlush();
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFinish();

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();

    [LibraryImport("libGL.so.1")]
    private static partial void glClear(uint buffers);

    [LibraryImport("libGL.so.1")]
    private static partial nint glFenceSync(uint condition, uint flags);

    [LibraryImport("libGL.so.1")]
    private static partial uint glClientWaitSync(nint fence, uint flags, ulong timeout);

    [LibraryImport("libGL.so.1")]
    private static partial void glDeleteSync(nint fence);
}
