using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Has the C library map every large block on its own, so that freeing it gives the memory back at once. By default the
/// bar rises to the largest block freed so far, and the pictures that the graphics library makes after that land in its
/// heap, whose middle it never gives back.
/// </summary>
public static unsafe class LargeAllocations
{
    /// <summary>Smaller than any picture as large as the window, larger than what a frame streams to the graphics card.</summary>
    public const int MappedFrom = 4 << 20;

    private const int MmapThreshold = -3;

    /// <summary>True where the C library took the setting. Call it before the window opens.</summary>
    public static bool MapEachOnItsOwn()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return false;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint address)) return false;
        return ((delegate* unmanaged<int, int, int>)address)(MmapThreshold, MappedFrom) == 1;
    }
}
