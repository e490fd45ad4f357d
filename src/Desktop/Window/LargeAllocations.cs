using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Has the C library map every large block on its own, so that freeing it gives the memory back at once. By default the
/// bar rises to the largest block freed so far, and the pictures that the graphics library makes after that land in its
/// heap, whose middle it never gives back unless asked to.
/// </summary>
public static unsafe class LargeAllocations
{
    /// <summary>Smaller than any picture as large as the window, larger than what a frame streams to the graphics card.</summary>
    public const int MappedFrom = 4 << 20;

    /// <summary>
    /// How many heaps the C library keeps for the threads that allocate from it. By default it makes one more for each
    /// thread that finds the others in use, up to eight for each core, and each keeps the memory freed into it for its
    /// own thread: a software driver's many threads held some megabytes that way that none of them used again.
    /// </summary>
    public const int Heaps = 2;

    private const int MmapThreshold = -3, ArenaMax = -8;

    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>True where the C library took the settings. Call it before the window opens, and so its threads start.</summary>
    public static bool MapEachOnItsOwn()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return false;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint address)) return false;
        var setting = (delegate* unmanaged<int, int, int>)address;
        return setting(MmapThreshold, MappedFrom) == 1 & setting(ArenaMax, Heaps) == 1;
    }

    /// <summary>
    /// Hands back the whole free pages in the middle of the C library's heaps. The driver compiles its shaders there and
    /// frees the compiler's working memory in small blocks between ones that stay, so the heap keeps its size however
    /// little of it is used. It walks every free block, so it is for moments when much was freed, or seldom. True where
    /// it gave any back.
    /// </summary>
    public static bool GiveBackFreePages() => Trim != null && Trim(0) == 1;

    private static delegate* unmanaged<nuint, int> FindTrim()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return null;
        return NativeLibrary.TryGetExport(library, "malloc_trim", out nint address) ? (delegate* unmanaged<nuint, int>)address : null;
    }
}
