namespace Quorvale.Engine;

/// <summary>The main loop, as a window, a test or the workbench drives it.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];

    /// <summary>What the game asks for; the program that drives the loop keeps the pace.</summary>
    public static int TargetFrameRate { get; set; } = Clock.FramesPerSecond;

    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Loads the first scene at once.</summary>
    public static void Start(string scene)
    {
        Scene.Load(scene);
        Scene.FinishFrame();
    }

    /// <summary>Runs one frame that took so many real seconds.</summary>
    public static void Frame(float realSeconds = 1f / Clock.FramesPerSecond)
    {
        Messages.Deliver();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Pointer.Dispatch();

        while (Clock.TryBeginFixedStep())
        {
            Steps.Fixed.Run();
            Physics.Step();
            Routine.ResumeAfterFixedStep();
        }
        Clock.EndFixedSteps();

        Steps.Frame.Run();
        Routine.ResumeAfterFrameStep();
        Tween.AdvanceAll();
        Steps.Late.Run();
        Scene.FinishFrame();
        Layout.Settle();
        Preferences.Commit();
    }

    /// <summary>Lets real time pass while the game stands still under a video. Input reaches only the interface.</summary>
    public static void Idle(float realSeconds)
    {
        Clock.PassRealTime(realSeconds);
        Messages.Deliver();
        Input.BeginFrame();
        Pointer.Dispatch();
        Preferences.Commit();
    }

    /// <summary>Does the work that only serves the picture. Call it before drawing.</summary>
    public static void PrepareDraw()
    {
        Steps.Draw.Run();
        Layout.Settle();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        Broadcast(component => component.OnFocusChanged(hasFocus));
        if (!hasFocus) Preferences.Flush();
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused) return;
        IsPaused = isPaused;
        Broadcast(component => component.OnPauseChanged(isPaused));
    }

    /// <summary>Asks the program that drives the loop to quit after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the game in good order: tells every component, saves, and shuts down.</summary>
    public static void Quit()
    {
        SetFocus(false);
        Broadcast(component => component.OnQuit());
        Preferences.Flush();
        Shutdown();
    }

    /// <summary>Registers the reset of some class-wide state, to run at every shutdown of this process.</summary>
    public static void AtShutdown(Action reset)
    {
        // A program may build templates on a second thread while it starts.
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>Drops the game without saving and resets all class-wide state, so that another can start.</summary>
    public static void Shutdown()
    {
        Scene.Reset();
        Steps.Reset();
        for (int i = 0; i < Resets.Count; i++) Resets[i]();
        (HasFocus, IsPaused, IsQuitRequested, TargetFrameRate) = (true, false, false, Clock.FramesPerSecond);
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Scene.FindAll<Component>())
            if (component.IsAwake) Guard.Run(component, hook);
    }
}
