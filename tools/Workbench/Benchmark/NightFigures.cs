using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>
/// Frames over the busiest place at the widest zoom in the dark, where walking lanterns relight the kept scenery, and
/// on average how much of it each frame painted again, how much of that in colour alone, and how many samples the
/// repainting shaded: figures that a busy machine does not distort. The samples are counted in frames after the timed
/// ones, as counting waits for the graphics card.
/// </summary>
internal sealed record NightFigures(
    FrameTimes Times, double RepaintedShare, double RepaintedTriangles, double RelitShare, double ShadedSamples)
{
    public static NightFigures Measure(HeadlessGame game)
    {
        using var window = new TimedWindow(game);
        DrawingFigures.LookAtTheBusiestPlace(window);
        BuildingShots.LetNightFall(game);
        window.Play(DrawingFigures.FramesToSettle);

        var frames = window.Play(DrawingFigures.FramesAnHour);
        DrawStatistics.CountsShading = true;
        var counted = window.Play(DrawingFigures.FramesToSettle);
        DrawStatistics.CountsShading = false;

        double share = frames.Average(frame => frame.RepaintedPixels) / (TimedWindow.Width * TimedWindow.Height);
        double relit = frames.Sum(frame => frame.RelitPixels) / Math.Max(frames.Sum(frame => (double)frame.RepaintedPixels), 1);
        var figures = new NightFigures(FrameTimes.Of(frames), share, frames.Average(frame => frame.RepaintedTriangles), relit,
            counted.Average(frame => frame.RepaintedSamples));
        Console.WriteLine($"At night: {figures.Times}, repainting {share:P1} of the view ({relit:P0} of it in colour alone), " +
            $"{figures.RepaintedTriangles:F0} triangles and {figures.ShadedSamples:F0} samples shaded");
        return figures;
    }
}
