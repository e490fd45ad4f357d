namespace Quorvale.Desktop;

/// <summary>What the last frame asked of the graphics card, and how much of the kept scenery it painted again.</summary>
public static class DrawStatistics
{
    public static int Calls { get; private set; }
    public static int Triangles { get; private set; }

    /// <summary>The pixels of the kept scenery repainted, counted once for each region that covers them.</summary>
    public static long RepaintedPixels { get; private set; }

    /// <summary>The triangles given to the driver to repaint the kept scenery.</summary>
    public static int RepaintedTriangles { get; private set; }

    /// <summary>The pixels copied between the kept scenery and the frame, either way.</summary>
    public static long KeptPixelsCopied { get; private set; }

    /// <summary>The pixels of the interface's atlas that the driver holds now, none while it has no texture.</summary>
    public static long AtlasPixels { get; internal set; }

    public static void CountCall(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal static void CountRepaint(long pixels, int triangles) =>
        (RepaintedPixels, RepaintedTriangles) = (RepaintedPixels + pixels, RepaintedTriangles + triangles);

    internal static void CountKeptCopy(long pixels) => KeptPixelsCopied += pixels;

    internal static void Reset() =>
        (Calls, Triangles, RepaintedPixels, RepaintedTriangles, KeptPixelsCopied) = (0, 0, 0, 0, 0);
}
