using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Tells the player something through the operating system's own dialog, for when the game's window cannot open.
/// Somebody who started the game from a file manager sees no console.
/// </summary>
internal static partial class SystemAlert
{
    private const uint ErrorIcon = 0x10;

    public static void Show(string message)
    {
        try
        {
            if (OperatingSystem.IsWindows()) _ = MessageBoxW(0, message, Device.ProductName, ErrorIcon);
            else if (OperatingSystem.IsMacOS()) AskTheFinder(message);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException
            or System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // The console and the log have it already.
        }
    }

    private static void AskTheFinder(string message)
    {
        var alert = new ProcessStartInfo("osascript") { UseShellExecute = false };
        alert.ArgumentList.Add("-e");
        alert.ArgumentList.Add($"display alert \"{Quoted(Device.ProductName)}\" message \"{Quoted(message)}\" as critical");
        Process.Start(alert)?.WaitForExit();
    }

    private static string Quoted(string text) => text.Replace("\\", "\\\\").Replace("\"", "\\\"");

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
