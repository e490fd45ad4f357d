using System.Runtime.CompilerServices;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>
/// The game that ships, played without a window: a driven clock, a seeded random source, a save in memory and injected
/// pointer input. Disposing it throws if an error was logged or a text was missing, and nobody took that.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const int WorldId = 1;
    public const float FrameSeconds = 1f / Clock.FramesPerSecond;

    /// <summary>By then the town is built and the main screen's buttons have come alive.</summary>
    private const float SecondsToSettle = 1.5f;

    private readonly GameSetup setup;
    private readonly List<string> errors = [];

    private HeadlessGame(GameSetup setup)
    {
        this.setup = setup;
        Save = new MemoryPreferenceStore { Values = new(setup.Save), AtLastGoodStart = setup.LastGoodStart };
        Runtime.Shutdown();
        Log.Written += Note;
        Clock.Wall = Wall;
        Dice.Seed(setup.Seed);
    }

    /// <summary>What a restart will read.</summary>
    public MemoryPreferenceStore Save { get; }

    public DrivenWallClock Wall { get; } = new();

    /// <summary>The latest lines of the log, oldest first.</summary>
    public Queue<LogEntry> RecentLog { get; } = [];

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Starts the game and lets it settle; from an empty save that is in the guide.</summary>
    public static HeadlessGame Start(GameSetup? setup = null)
    {
        var game = new HeadlessGame(setup ?? new());
        game.Boot();
        return game;
    }

    /// <summary>A new town whose guide counts as done. It has no nun yet, since the guide recruits the first.</summary>
    public static HeadlessGame AfterGuide(GameSetup? setup = null) =>
        Start((setup ?? new()).With(NoviceGuidance.CompletionKey(WorldId), 1));

    /// <summary>Quits in good order, stays away for a while, and starts again on the same save.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        Wall.Pass(away);
        Boot();
    }

    /// <summary>Starts again on what the last whole frame saved, as after a power cut.</summary>
    public void CrashAndRestart()
    {
        Runtime.Shutdown();
        Boot();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) StepFrame(FrameSeconds);
    }

    /// <summary>Runs one frame that took so many seconds.</summary>
    public void StepFrame(float seconds)
    {
        Wall.Pass(TimeSpan.FromSeconds(seconds));
        Publisher.Step(seconds);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until the condition holds and tells how many seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold in time.</exception>
    public float RunUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds)
                throw new TimeoutException($"Not within {withinSeconds} s: {what}{ErrorReport()}");
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>Hands over the errors logged so far, for a test that expects them.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Log.Written -= Note;
        Clock.Wall = TimeProvider.System;
        if (errors.Count > 0) throw new InvalidOperationException(ErrorReport());
    }

    private void Boot()
    {
        Device.Language = setup.Language;
        LanguageManager.KeyMissed += key => errors.Add($"No text has the key '{key}'.");
        Preferences.Open(Save);
        Publisher = new StandIn(PublisherStore, EventJournal, AnalyticsJournal);
        GameContent.Register();
        setup.BeforeStart?.Invoke();
        Runtime.Start(setup.FirstScene);
        if (setup.Settles) Run(SecondsToSettle);
    }

    private void Note(LogEntry entry)
    {
        const int LinesKept = 2000;
        if (RecentLog.Count == LinesKept) RecentLog.Dequeue();
        RecentLog.Enqueue(entry);
        if (entry.Level == LogLevel.Error) errors.Add(entry.Message);
    }

    private string ErrorReport() =>
        errors.Count == 0 ? "" : $"\nThe game logged {errors.Count} errors:\n{string.Join('\n', errors.Distinct().Take(5))}";
}
