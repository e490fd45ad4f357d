using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>Finds out whether a window can open. The window library crashes where it cannot, so it must not be asked.</summary>
public static class Display
{
    private static nint probed;
    private static Task<string?>? asking;

    /// <summary>
    /// Starts finding the problem on another thread, for the next <see cref="FindProblem"/> to take its answer: making
    /// the driver's first drawing context takes as long as opening the game's folder and its log.
    /// </summary>
    public static void AskAhead() => asking ??= Task.Run(Ask);

    /// <summary>One line for the player about why no window can open, or null if one can.</summary>
    public static string? FindProblem()
    {
        var answer = asking;
        asking = null;
        return answer is null ? Ask() : answer.GetAwaiter().GetResult();
    }

    private static unsafe string? Ask()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad(X11Buttons.LibraryName, out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out nint gl))
            return $"{Device.ProductName} needs the X11 and OpenGL libraries (on Debian: libx11-6, libgl1, libgl1-mesa-dri).";

        // The connection stays open until the window has one of its own: a virtual screen resets itself when its last
        // client leaves.
        if (probed == 0) probed = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (probed == 0) return $"{Device.ProductName} needs a desktop to open its window on, and found no display.";

        return OpenGlProbe.CanDraw(x11, gl, probed) ? null : NoOpenGl;
    }

    /// <summary>
    /// Closes the connection that <see cref="FindProblem"/> asked on, once the window holds its own. The graphics driver
    /// keeps a whole renderer for each connection that has drawn, and a software one runs a thread for every core.
    /// </summary>
    public static unsafe void LetGoOfTheProbe()
    {
        if (probed == 0 || !NativeLibrary.TryLoad(X11Buttons.LibraryName, out nint x11)) return;
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(probed);
        probed = 0;
    }

    /// <summary>What to tell the player when the graphics driver cannot give the window what it draws with.</summary>
    public static string NoOpenGl =>
        $"{Device.ProductName} could not open its window: the graphics driver offers no OpenGL {OpenGlProbe.Version} or newer. "
        + "Updating the graphics driver may help; in a virtual machine, turn on 3D acceleration.";
}
