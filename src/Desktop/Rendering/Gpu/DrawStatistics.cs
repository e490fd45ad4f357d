namespace Quorvale.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public static class DrawStatistics
{
    public static int Calls { get; private set; }
    public static int Triangles { get; private set; }

    public static void CountCall(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal static void Reset() => Calls = Triangles = 0;
}
