using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Asks the X server for the drawing context that the window library will ask for. Where there is none, the library
/// crashes inside its own start-up instead of saying so.
/// </summary>
internal static unsafe class OpenGlProbe
{
    private const int Major = 3, Minor = 3;

    private const int RenderType = 0x8011, RgbaBit = 1, DrawableType = 0x8010, WindowBit = 1, DoubleBuffer = 5;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfileBit = 1;

    private static int errorsSeen;

    public static string Version => $"{Major}.{Minor}";

    /// <summary>Makes a context of the version the window library wants on the open display, and lets it go.</summary>
    public static bool CanDraw(nint x11, nint gl, nint display)
    {
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)Export(x11, "XSetErrorHandler");
        var earlier = setErrorHandler(&NoteError);
        try
        {
            return MakesContext(x11, gl, display);
        }
        finally
        {
            setErrorHandler((delegate* unmanaged<nint, nint, int>)earlier);
        }
    }

    private static bool MakesContext(nint x11, nint gl, nint display)
    {
        var defaultScreen = (delegate* unmanaged<nint, int>)Export(x11, "XDefaultScreen");
        var sync = (delegate* unmanaged<nint, int, int>)Export(x11, "XSync");
        var free = (delegate* unmanaged<nint, int>)Export(x11, "XFree");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)Export(gl, "glXChooseFBConfig");
        var destroyContext = (delegate* unmanaged<nint, nint, void>)Export(gl, "glXDestroyContext");
        var procAddress = (delegate* unmanaged<byte*, nint>)Export(gl, "glXGetProcAddressARB");

        int* wanted = stackalloc int[] { RenderType, RgbaBit, DrawableType, WindowBit, DoubleBuffer, 1, 0 };
        int count = 0;
        nint* configs = chooseConfig(display, defaultScreen(display), wanted, &count);
        if (configs is null || count == 0) return false;

        fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
        {
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)procAddress(name);
            int* asked = stackalloc int[] { MajorVersion, Major, MinorVersion, Minor, ProfileMask, CoreProfileBit, 0 };
            errorsSeen = 0;
            nint context = create is null ? 0 : create(display, configs[0], 0, 1, asked);
            sync(display, 0);
            free((nint)configs);
            if (context != 0) destroyContext(display, context);
            return context != 0 && errorsSeen == 0;
        }
    }

    private static nint Export(nint library, string name) => NativeLibrary.GetExport(library, name);

    // Without a handler of our own, an error such as a refused context ends the process.
    [UnmanagedCallersOnly]
    private static int NoteError(nint display, nint error)
    {
        errorsSeen++;
        return 0;
    }
}
