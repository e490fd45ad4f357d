/*
 * Tells of clicks too short for a once-a-frame look at the button to catch, by asking the system
 * itself. Each look uses up what it reports, and elsewhere than on Windows and macOS the answer is
 * false.
 */
using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>Asks Windows or macOS whether the left button was pressed since the last look, however briefly.</summary>
internal sealed class SystemButton
{
    private const int Left = 1, Right = 2, ButtonsAreSwapped = 23;

    private uint presses = OperatingSystem.IsMacOS() ? CGEventSourceCounterForEventType(0, Left) : 0;

    public bool WasPressed()
    {
        // GetAsyncKeyState goes by the physical buttons, so swapped ones make the right button the
        // main one.
        if (OperatingSystem.IsWindows())
            return (GetAsyncKeyState(GetSystemMetrics(ButtonsAreSwapped) == 0 ? Left : Right) & 1) != 0;
        if (!OperatingSystem.IsMacOS()) return false;

        uint before = presses;
        // A press and release between two looks still moves the counter.
        presses = CGEventSourceCounterForEventType(0, Left);
        return presses != before;
    }

    [DllImport("user32.dll")]
    private static extern short GetAsyncKeyState(int key);

    [DllImport("user32.dll")]
    private static extern int GetSystemMetrics(int index);

    [DllImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static extern uint CGEventSourceCounterForEventType(int source, int eventType);
}
