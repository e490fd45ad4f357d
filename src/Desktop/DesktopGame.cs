using System.Globalization;
using System.Runtime.InteropServices;
using Quorvale.Content;

namespace Quorvale.Desktop;

/// <summary>The game on this computer: its window, its sound, and its files in one folder.</summary>
public sealed class DesktopGame(string dataPath)
{
    public const string FirstFrameLine = "The town is in the window.";
    public const string WindowGoneLine = "The window was destroyed from outside; the town is saved and the game quits.";

    private const float SecondsToReadARefusal = 4;

    public string FirstScene { get; init; } = GameContent.FirstScene;

    /// <summary>Runs after the content is registered and before the first scene loads.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Plays until the player quits, and gives the process's exit code.</summary>
    public int Run()
    {
        LargeAllocations.MapEachOnItsOwn();
        // Whether a window can open is asked while the folder and the log open, and the window's icon, which takes
        // longer to paint than the window does to open, is painted meanwhile.
        Display.AskAhead();
        _ = WindowIcon.Painting;
        Device.Language = DisplayLanguage.Of(CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        // Modelling takes about as long as opening the save and the window does, so the grounds and the buildings are
        // modelled on threads of their own meanwhile. The looks that the town may show later follow while it starts,
        // and the game builds any that it wants sooner itself. The first scene's tables are read ahead beside them.
        Task.Run(Town.PrepareGrounds);
        var modelling = Task.Run(Town.Prepare);
        modelling.ContinueWith(_ => Town.PrepareLooks(), TaskContinuationOptions.OnlyOnRanToCompletion);
        Task.Run(GameContent.ReadTablesAhead);
        try
        {
            using var folder = new DataFolder(dataPath);
            using var log = new LogFile(folder);
            return Start(folder, modelling);
        }
        catch (CannotStartException refusal)
        {
            // Without its folder the game has no log to write to.
            modelling.Wait();
            Refuse(refusal);
            return 1;
        }
    }

    private int Start(DataFolder folder, Task modelling)
    {
        // Checking the table and opening the save take about as long as opening the window, so they go on beside it.
        // The window stays hidden until the save is open, so that a refusal is all that the player sees.
        var opening = Task.Run(() => OpenSave(folder));
        var keptSize = new KeptWindowSize(folder);
        try
        {
            using var window = OpenWindow(opening, keptSize.Read());
            using var save = opening.GetAwaiter().GetResult();
            window.Show();
            Play(folder, save, window, keptSize, modelling);
            keptSize.Write(window.Size);
            return 0;
        }
        catch (CannotStartException refusal)
        {
            modelling.Wait();
            // The log is the running copy's too, and a second start is no fault of the game.
            if (refusal.IsAnotherCopyRunning) Log.Warning(refusal.Message);
            else Log.Error(refusal.Message);
            Refuse(refusal);
            return 1;
        }
    }

    private static SaveFile OpenSave(DataFolder folder) =>
        GameContent.FindFault() is { } fault ? throw new CannotStartException(fault) : new SaveFile(folder);

    /// <summary>Opens the window hidden. Where none can open, that is the refusal, and the save is let go first.</summary>
    private static GameWindow OpenWindow(Task<SaveFile> opening, (int Width, int Height)? keptSize)
    {
        try
        {
            if (Display.FindProblem() is { } problem) throw CannotStartException.NoWindow(problem);
            return GameWindow.Open(shown: false, keptSize);
        }
        catch
        {
            LetGo(opening);
            throw;
        }
    }

    private static void LetGo(Task<SaveFile> opening)
    {
        try
        {
            opening.GetAwaiter().GetResult().Dispose();
        }
        catch (CannotStartException)
        {
            // Without a window, the reason that the save gives cannot be told.
        }
    }

    private void Play(DataFolder folder, SaveFile save, GameWindow window, KeptWindowSize keptSize, Task modelling)
    {
        // Opening the sound device takes about as long as making the renderer, and needs no window.
        var speaking = Task.Run(() => new Speakers());
        using var events = new JournalFile(folder.FileNamed(JournalFile.EventsName));
        using var analytics = new JournalFile(folder.FileNamed(JournalFile.AnalyticsName));
        var publisher = new StandIn(new LedgerFile(folder.FileNamed(LedgerFile.FileName)), events, analytics);
        var loop = new FrameLoop(window);
        using var speakers = speaking.GetAwaiter().GetResult();
        using var terminated = StopOn(PosixSignal.SIGTERM, loop);
        using var interrupted = StopOn(PosixSignal.SIGINT, loop);
        loop.Step = seconds =>
        {
            publisher.FollowWindow(window.HasFocus, window.IsMinimized);
            publisher.Step(seconds);
            speakers.Silence(publisher.Videos.IsShowing);
            if (!window.IsMinimized) keptSize.Follow(window.Size, seconds);
            if (save.Troubles.TryDequeue(out var trouble)) Notice.Show(trouble.ToPlayersWords());
        };
        loop.Shown = () => NoteTheFirstFrameOfTheTown(loop);

        modelling.Wait();
        Device.DataFolder = folder.Path;
        Dice.Seed(Random.Shared.Next());
        Preferences.Open(save);
        GameContent.Register();
        BeforeStart?.Invoke();
        Runtime.Start(FirstScene);
        loop.Run();
        if (window.IsGone) Log.Info(WindowGoneLine);
        Runtime.Quit();
    }

    private static void NoteTheFirstFrameOfTheTown(FrameLoop loop)
    {
        if (Camera.Main is null) return;
        Log.Info(FirstFrameLine);
        loop.Shown = null;
    }

    // Somebody who started the game from a file manager sees no console, so the reason shows in a window too.
    private static void Refuse(CannotStartException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        if (refusal.IsAboutTheWindow)
        {
            SystemAlert.Show(refusal.Message);
            return;
        }

        try
        {
            ShowInAWindow(refusal.Message);
        }
        catch (CannotStartException noWindow)
        {
            Console.Error.WriteLine(noWindow.Message);
            SystemAlert.Show($"{refusal.Message}\n{noWindow.Message}");
        }
    }

    private static void ShowInAWindow(string reason)
    {
        if (Display.FindProblem() is { } problem) throw CannotStartException.NoWindow(problem);

        using var window = GameWindow.Open();
        var notice = Notice.Show(reason);
        notice.Require<Canvas>().Schedule(SecondsToReadARefusal, Runtime.RequestQuit);
        notice.GetInChildren<Button>()!.OnClick.AddListener(Runtime.RequestQuit);
        new FrameLoop(window).Run();
        Runtime.Shutdown();
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, FrameLoop loop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            loop.Stop();
        });
}
