using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Hears the X server say that the window is gone, as when something outside destroys it, so that the game can save
/// and quit as it does on the close button. Without this, the first drawing call that names the lost window ends the
/// program at once from inside the X library.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3, BadDrawable = 9;

    /// <summary>Where the connection keeps the base and the mask of the ids that it makes, as the X library lays it out.</summary>
    private const int ResourceBaseOffset = 40, ResourceMaskOffset = 48;

    private static delegate* unmanaged<nint, ErrorEvent*, int> earlier;
    private static nuint ownBase, ownMask;
    private static volatile bool isWindowGone;
    private static bool isListening;

    /// <summary>An error as the X library hands it to its handler.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    /// <summary>True once the server has said that the window no longer exists.</summary>
    public static bool IsWindowGone => isWindowGone;

    /// <summary>Starts listening on the current drawing context's connection. Elsewhere than on X it does nothing.</summary>
    public static void Listen()
    {
        if (isListening || !OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display)) return;
        ownBase = *(nuint*)(display + ResourceBaseOffset);
        ownMask = *(nuint*)(display + ResourceMaskOffset);
        earlier = XSetErrorHandler(&Hear);
        XSetIOErrorHandler(&HearTheConnectionLost);

        // Older X libraries end the program on a lost connection whatever its handler does.
        if (NativeLibrary.TryLoad(X11Buttons.LibraryName, out var library)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExitHandler))
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(
                display, &LetTheConnectionGo, 0);
        isListening = true;
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display, ErrorEvent* error)
    {
        // The game never uses a window of its own after destroying it, so a window of its own that is not there was
        // destroyed by someone else: the window, or the drawing context's drawable within it. Letting go of what was
        // built on the lost window then fails in the drawing extension's own words, which are as harmless.
        bool isOwn = (error->ResourceId & ~ownMask) == ownBase;
        if (isOwn && (error->ErrorCode is BadWindow or BadDrawable || isWindowGone))
        {
            isWindowGone = true;
            return 0;
        }

        return earlier is null ? 0 : earlier(display, error);
    }

    /// <summary>The server cut the connection, as when the window's owner is killed from outside: the window is gone.</summary>
    [UnmanagedCallersOnly]
    private static int HearTheConnectionLost(nint display)
    {
        isWindowGone = true;
        return 0;
    }

    /// <summary>Goes on without the connection, where the X library would end the program.</summary>
    [UnmanagedCallersOnly]
    private static void LetTheConnectionGo(nint display, nint state) => isWindowGone = true;

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport(X11Buttons.LibraryName)]
    private static extern delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [DllImport(X11Buttons.LibraryName)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
