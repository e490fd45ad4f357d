namespace Quorvale.Workbench;

/// <summary>
/// Whole frames over the busiest place at the widest zoom: at every hour of a day with the camera at rest, the hour
/// whose median is slowest, and a pan.
/// </summary>
internal sealed record DrawingFigures(FrameTimes Day, FrameTimes WorstHour, FrameTimes Pan)
{
    private const int Hours = 24;
    public const int FramesAnHour = 90;

    /// <summary>After a leap in time, which no player sees, whatever has moved takes this long to be merged again.</summary>
    public const int FramesToSettle = 30;

    private const float SearchStep = 8;

    private static readonly Vector3 PanStep = new(-0.05f, 0, -0.05f);

    public static DrawingFigures Measure(HeadlessGame game)
    {
        using var window = new TimedWindow(game);
        LookAtTheBusiestPlace(window);

        List<TimedFrame> day = [];
        var worstHour = default(FrameTimes);
        for (int hour = 0; hour < Hours; hour++)
        {
            game.Run(FullTown.SecondsInADay / Hours - (FramesToSettle + FramesAnHour) * HeadlessGame.FrameSeconds);
            window.Play(FramesToSettle);
            var frames = window.Play(FramesAnHour);
            var times = FrameTimes.Of(frames);
            Console.WriteLine($"{GameTimeCtrl.Instance.TimeString}  {times}, repainting {RepaintedShare(frames):P1} of the view");
            if (times.Median > worstHour.Median) worstHour = times;
            day.AddRange(frames);
        }
        var (wholeDay, pan) = (FrameTimes.Of(day), FrameTimes.Of(PlayAPan(window)));
        Console.WriteLine($"Over the day: {wholeDay}\nThe worst hour: {worstHour}\nWhile panning: {pan}");
        return new(wholeDay, worstHour, pan);
    }

    /// <summary>How much of the kept scenery a frame painted again, on average.</summary>
    public static double RepaintedShare(IReadOnlyList<TimedFrame> frames) =>
        frames.Average(frame => frame.RepaintedPixels) / (TimedWindow.Width * TimedWindow.Height);

    private static TimedFrame[] PlayAPan(TimedWindow window) =>
    [
        .. Enumerable.Range(0, FramesAnHour).SelectMany(_ =>
        {
            CameraManager.Instance.cameraRoot.Position += PanStep;
            return window.Play(frames: 1);
        }),
    ];

    public static void LookAtTheBusiestPlace(TimedWindow window)
    {
        var camera = CameraManager.Instance;
        var reach = camera.minBoundary;
        var places = from x in Between(reach.X, reach.Y) from z in Between(reach.Z, reach.W) select new Vector3(x, 0, z);
        window.Play(FramesToSettle);
        var busiest = places.MaxBy(place =>
        {
            GrownTown.LookAt(place, camera.maxSize);
            return window.Play(frames: 1)[0].Triangles;
        });
        GrownTown.LookAt(busiest, camera.maxSize);
        Console.WriteLine($"The busiest view is over x {busiest.X:F0}, z {busiest.Z:F0}.");
    }

    private static IEnumerable<float> Between(float from, float to)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling((to - from) / SearchStep));
        return Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps));
    }
}
