namespace Quorvale.Engine;

/// <summary>Game time, real time and the wall clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FixedDeltaTime = 0.02f;

    /// <summary>After a stall the game catches up this much at most.</summary>
    private const float LongestFrame = 1f / 3;

    private static double realTime;
    private static double realTimeOfLastFrame;
    private static double fixedStepDebt;
    private static float frameDeltaTime;

    static Clock() => Runtime.AtShutdown(() =>
    {
        PreciseTime = realTime = realTimeOfLastFrame = fixedStepDebt = 0;
        DeltaTime = frameDeltaTime = UnscaledDeltaTime = 0;
        FrameCount = 0;
        TimeScale = 1;
    });

    /// <summary>Scaled seconds of this frame, or of the fixed step while one runs.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds since the last frame, however many.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    public static float Time => (float)PreciseTime;
    public static double PreciseTime { get; private set; }
    public static double PreciseUnscaledTime => realTime;
    public static float TimeScale { get; set; } = 1;
    public static long FrameCount { get; private set; }

    /// <summary>Where the date and time of day come from.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Wall.GetLocalNow().DateTime;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    internal static void PassRealTime(float seconds) => realTime += seconds;

    internal static void BeginFrame(float realSeconds)
    {
        PassRealTime(realSeconds);
        UnscaledDeltaTime = (float)(realTime - realTimeOfLastFrame);
        realTimeOfLastFrame = realTime;

        DeltaTime = frameDeltaTime = Math.Min(realSeconds, LongestFrame) * TimeScale;
        PreciseTime += frameDeltaTime;
        fixedStepDebt += frameDeltaTime;
        FrameCount++;
    }

    internal static bool TryBeginFixedStep()
    {
        if (fixedStepDebt < FixedDeltaTime) return false;
        fixedStepDebt -= FixedDeltaTime;
        DeltaTime = FixedDeltaTime;
        return true;
    }

    internal static void EndFixedSteps() => DeltaTime = frameDeltaTime;
}
