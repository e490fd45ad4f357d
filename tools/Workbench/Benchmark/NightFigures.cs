namespace Quorvale.Workbench;

/// <summary>
/// Frames over the busiest place at the widest zoom in the dark, where walking lanterns relight the kept scenery, and
/// on average how much of it each frame painted again: figures that a busy machine does not distort.
/// </summary>
internal sealed record NightFigures(FrameTimes Times, double RepaintedShare, double RepaintedTriangles)
{
    public static NightFigures Measure(HeadlessGame game)
    {
        using var window = new TimedWindow(game);
        DrawingFigures.LookAtTheBusiestPlace(window);
        BuildingShots.LetNightFall(game);
        window.Play(DrawingFigures.FramesToSettle);

        var frames = window.Play(DrawingFigures.FramesAnHour);
        double share = DrawingFigures.RepaintedShare(frames);
        var figures = new NightFigures(FrameTimes.Of(frames), share, frames.Average(frame => frame.RepaintedTriangles));
        Console.WriteLine($"At night: {figures.Times}, repainting {share:P1} of the view and {figures.RepaintedTriangles:F0} triangles");
        return figures;
    }
}
