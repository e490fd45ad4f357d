using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>Finds out whether a window can open. The window library crashes where it cannot, so it must not be asked.</summary>
public static class Display
{
    /// <summary>One line for the player about why no window can open, or null if one can.</summary>
    public static unsafe string? FindProblem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad(X11Buttons.LibraryName, out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            return $"{Device.ProductName} needs the X11 and OpenGL libraries (on Debian: libx11-6, libgl1, libgl1-mesa-dri).";

        // The connection stays open: a virtual screen resets itself when its last client leaves.
        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        return display == 0 ? $"{Device.ProductName} needs a desktop to open its window on, and found no display." : null;
    }
}
