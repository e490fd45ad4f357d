namespace Quorvale.Desktop;

/// <summary>What the last frame asked of the graphics card, and how much of the kept scenery it painted again.</summary>
public static class DrawStatistics
{
    public static int Calls { get; private set; }
    public static int Triangles { get; private set; }

    /// <summary>The pixels of the kept scenery repainted, counted once for each region that covers them.</summary>
    public static long RepaintedPixels { get; private set; }

    /// <summary>Of those, the pixels repainted in colour alone against the depth kept, each shaded once.</summary>
    public static long RelitPixels { get; private set; }

    /// <summary>The triangles given to the driver to repaint the kept scenery.</summary>
    public static int RepaintedTriangles { get; private set; }

    /// <summary>
    /// Of those, the samples that passed the test for depth and so were shaded, counted only while
    /// <see cref="CountsShading"/> holds: each count waits for the graphics card.
    /// </summary>
    public static long RepaintedSamples { get; private set; }

    /// <summary>Whether repainting the kept scenery counts <see cref="RepaintedSamples"/>.</summary>
    public static bool CountsShading { get; set; }

    public static void CountCall(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal static void CountRepaint(long pixels, int triangles, bool isRelit, ulong samples)
    {
        RepaintedSamples += (long)samples;
        (RepaintedPixels, RepaintedTriangles) = (RepaintedPixels + pixels, RepaintedTriangles + triangles);
        if (isRelit) RelitPixels += pixels;
    }

    internal static void Reset() =>
        (Calls, Triangles, RepaintedPixels, RepaintedTriangles, RelitPixels, RepaintedSamples) = (0, 0, 0, 0, 0, 0);
}
