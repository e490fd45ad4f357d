using System.Runtime.InteropServices;

namespace Quorvale.Tests;

/// <summary>This process's resident memory and its peak, as Linux counts them, in bytes.</summary>
internal static class ResidentMemory
{
    private const string Status = "/proc/self/status";

    public static long Peak => Read("VmHWM:");

    public static long Current => Read("VmRSS:");

    /// <summary>Starts the peak again from the present size, and gives that size.</summary>
    public static long ResetPeak()
    {
        // Writing 5 there resets the peak.
        File.WriteAllText("/proc/self/clear_refs", "5");
        return Current;
    }

    /// <summary>
    /// The resident memory once the driver has drawn all it was given, so that it has let go of the pictures freed
    /// meanwhile, and the collector has compacted its heap and handed back every page it can: what the pictures hold
    /// stands out from whatever the managed code allocated and let go.
    /// </summary>
    public static long Settled()
    {
        glFinish();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Current;
    }

    [DllImport("libGL.so.1")]
    private static extern void glFinish();

    /// <summary>The resident memory of another process.</summary>
    public static long Of(int process) => Read("VmRSS:", $"/proc/{process}/status");

    private static long Read(string key, string status = Status)
    {
        string line = File.ReadLines(status).First(line => line.StartsWith(key, StringComparison.Ordinal));
        return long.Parse(line[key.Length..].Trim().Split(' ')[0]) * 1024;
    }
}
