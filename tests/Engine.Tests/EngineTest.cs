/*
 * Collects every error message the engine logs during a test and asserts at disposal that none is
 * left. The constructor subscribes Note, and a test that expects an error removes it through
 * TakeErrors. Dispose shuts the runtime down while Note still listens, so errors raised by
 * teardown count as well.
 */
namespace Quorvale.Engine.Tests;

/// <summary>Gives a test an empty engine, and fails it for any error in the log that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest() => Log.Written += Note;

    public void Dispose()
    {
        Runtime.Shutdown();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        // Comes last because a failed assertion throws, which would skip the unsubscription and
        // leave this instance attached to the static event.
        Assert.Empty(errors);
    }

    protected static void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Frame();
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it was {actual}.");

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry.Message);
    }
}
