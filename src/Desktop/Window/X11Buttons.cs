using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Overhears the left button's and the wheel's events on their way to the window library, which keeps only the last
/// state of the button in each frame, and only the last notch of the wheel.
/// </summary>
internal static unsafe class X11Buttons
{
    public const string LibraryName = "libX11.so.6";

    private const int Press = 4, Release = 5, LeftButton = 1, WheelAway = 4, WheelTowards = 5;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static int notches;

    /// <summary>A button event as the X protocol sends it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }

    public static Queue<(bool IsDown, Vector2 At)> Events { get; } = [];

    /// <summary>The wheel's notches away from the player since the last call.</summary>
    public static int TakeNotches()
    {
        int taken = notches;
        notches = 0;
        return taken;
    }

    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display)) return false;

        decode = XESetWireToEvent(display, Press, &Overhear);
        XESetWireToEvent(display, Release, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* wire)
    {
        bool isPress = (wire->Type & 0x7F) == Press;
        if (wire->Button == LeftButton) Events.Enqueue((isPress, new(wire->X, wire->Y)));
        else if (isPress && wire->Button is WheelAway or WheelTowards) notches += wire->Button == WheelAway ? 1 : -1;
        return decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport(LibraryName)]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);
}
