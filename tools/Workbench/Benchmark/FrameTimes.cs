namespace Quorvale.Workbench;

/// <summary>
/// The median and slowest frames of a run, the processor time of a frame on average, all told and of the thread that
/// drives the window, and the most that one frame asked of the graphics card.
/// </summary>
internal readonly record struct FrameTimes(
    double Median, double Percentile99, double Processor, double Driving, int Calls, int Triangles)
{
    public static FrameTimes Of(IReadOnlyList<TimedFrame> frames)
    {
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        return new(times[times.Length / 2], times[times.Length * 99 / 100], frames.Average(frame => frame.ProcessorMilliseconds),
            frames.Average(frame => frame.DrivingMilliseconds), frames.Max(frame => frame.Calls), frames.Max(frame => frame.Triangles));
    }

    public override string ToString() =>
        $"median {Median:F1} ms, p99 {Percentile99:F1} ms, processor {Processor:F1} ms (driving thread {Driving:F1}), " +
        $"{Calls} calls, {Triangles} triangles";
}
