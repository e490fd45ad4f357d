using KolviSDK;

namespace Quorvale.Desktop;

/// <summary>Plays an interlude where a phone would play an advertisement. Only its end earns the reward.</summary>
public sealed class RewardedVideos
{
    /// <summary>As long as the game's play lock, so that a click on a locked button is told that no video is ready.</summary>
    private const float SecondsBetweenStarts = 5;

    private const int NotEarned = 1;

    private Node? interlude;
    private double startTime = double.NegativeInfinity;

    public float Seconds { get; set; } = 5;

    /// <summary>When off, no video is ever ready.</summary>
    public bool AreAvailable
    {
        get;
        set
        {
            field = value;
            UpdateReadiness();
        }
    } = true;

    public bool IsReady { get; private set; } = true;
    public bool IsShowing => interlude is not null;

    /// <summary>How many have been started in this run.</summary>
    public int StartedCount { get; private set; }

    private double SecondsSinceStart => Clock.PreciseUnscaledTime - startTime;

    internal void Show()
    {
        if (!IsReady)
        {
            Answer(NotEarned);
            return;
        }

        startTime = Clock.PreciseUnscaledTime;
        interlude = Pages.Raise(Interlude.Build(StartedCount++, Seconds, onClose: () => End(NotEarned)), Pages.VideoOrder);
        UpdateReadiness();
    }

    internal void Update()
    {
        if (IsShowing && SecondsSinceStart >= Seconds) End(SdkResult.RewardEarned);
        UpdateReadiness();
    }

    private void End(int code)
    {
        if (interlude is null) return;
        Pages.Remove(ref interlude);
        Answer(code);
    }

    private void UpdateReadiness()
    {
        bool isReady = AreAvailable && !IsShowing && SecondsSinceStart >= SecondsBetweenStarts;
        if (IsReady == isReady) return;

        IsReady = isReady;
        var state = isReady ? BtnState.Active : BtnState.ActiveNotClick;
        Answers.Send(nameof(KolviSDKManager.setVideoButtonStatus), new { status = (int)state });
    }

    private static void Answer(int code) => Answers.Send(nameof(KolviSDKManager.onVideoRewardedCallback), new { code });
}
