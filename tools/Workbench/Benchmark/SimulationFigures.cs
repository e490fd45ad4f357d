/*
 * Steps the game through a day's worth of frames without drawing, and derives from that the game
 * seconds per real second and the bytes allocated per frame.
 */
using System.Diagnostics;

namespace Quorvale.Workbench;

/// <summary>What one whole day of the town costs without a window.</summary>
internal sealed record SimulationFigures(int Characters, double Speed, double BytesPerFrame)
{
    public static SimulationFigures Measure(HeadlessGame game)
    {
        int frames = (int)(FullTown.SecondsInADay * Clock.FramesPerSecond);
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        var watch = Stopwatch.StartNew();
        game.Step(frames);
        double speed = FullTown.SecondsInADay / watch.Elapsed.TotalSeconds;
        // Counts what the process allocated on its threads, whether or not it has been collected
        // since.
        double bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        return new(FullTown.Characters, speed, bytes / frames);
    }
}
