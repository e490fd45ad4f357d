namespace Quorvale.Desktop;

/// <summary>
/// Stands in for the publisher's phone SDK. Each operation either happens on this computer or says that it cannot;
/// nothing is sent anywhere. It drives the game's frames, because a video makes the game stand still.
/// </summary>
public sealed partial class StandIn
{
    private readonly AppFacts facts;
    private readonly Consent consent;
    private readonly EventSink events;
    private readonly LocalAnalytics analytics;
    private readonly LocalProfile profile;
    private readonly Archive archive;
    private readonly Pages pages = new();
    private readonly Placeholders placeholders;

    private bool windowHasFocus = true;
    private bool windowIsMinimized;
    private bool gameStandsStill;

    /// <summary>Counts a start of the program and becomes the device's bridge and analytics client.</summary>
    public StandIn(IPreferenceStore store, IJournal eventJournal, IJournal analyticsJournal)
    {
        var ledger = new Ledger(store);
        facts = new(ledger);
        consent = new(ledger, pages);
        events = new(eventJournal, consent, ledger);
        analytics = new(analyticsJournal, consent);
        profile = new(ledger, pages, facts.DeviceId);
        archive = new(ledger);
        placeholders = new(pages);
        (Device.Bridge, Device.Analytics) = (this, analytics);
    }

    public RewardedVideos Videos { get; } = new();

    /// <summary>A store's review, during which the SDK offers no videos.</summary>
    public bool IsInReviewMode { get; set; }

    /// <summary>Runs a frame of the game, or lets the time pass under a video.</summary>
    public void Step(float realSeconds)
    {
        FollowVideo();
        if (gameStandsStill) Runtime.Idle(realSeconds);
        else Runtime.Frame(realSeconds);
        Videos.Update();
        FollowVideo();
    }

    /// <summary>Passes the window's state on to the game, as soon as no video hides it.</summary>
    public void FollowWindow(bool hasFocus, bool isMinimized)
    {
        if ((hasFocus, isMinimized) == (windowHasFocus, windowIsMinimized)) return;
        (windowHasFocus, windowIsMinimized) = (hasFocus, isMinimized);
        TellGame();
    }

    private void FollowVideo()
    {
        if (gameStandsStill == Videos.IsShowing) return;
        gameStandsStill = Videos.IsShowing;
        Pointer.CancelPress();
        TellGame();
    }

    // Focus goes first and comes back last: the SDK layer counts on that order.
    private void TellGame()
    {
        bool isPaused = windowIsMinimized || gameStandsStill, hasFocus = windowHasFocus && !isPaused;
        if (!hasFocus) Runtime.SetFocus(false);
        Runtime.SetPaused(isPaused);
        Runtime.SetFocus(hasFocus);
        if (hasFocus) return;

        events.Flush();
        analytics.Flush();
    }
}
