namespace Quorvale.Scripts;

public sealed partial class NoviceGuidance
{
    public bool isTallGuide;
    public int tallId = 1;

    /// <summary>A line is being typed.</summary>
    public bool isOnTalkStep;

    /// <summary>A line is typed out and waits for its time or for a click.</summary>
    public bool isOnWaitNextStep;

    private readonly Dictionary<int, GuideTall> dicGuideTalls = [];
    private string guiderName = "";
    private float stepWaitTime = 1;
    private float waitTimer;
    private bool isAutoNext = true;
    private Action? afterTalkAction;

    public void ShowPlayerTallGuide(string tallStr, Sprite? manSprite = null, Action? finishCallBack = null)
    {
        AudioManager.instance?.Show_UI();
        isOnTalkStep = true;
        // Left running, the wait of a line that is cut short would end its successor before it is read.
        isOnWaitNextStep = false;
        uINovice.TallGuide.PlayGuide_Municipal(guiderName, tallStr, manSprite, finishCallBack + BeginWaiting, 1);
    }

    public void HidePlayerTallGuide()
    {
        AudioManager.instance?.Close_UI();
        uINovice.TallGuide.HideGuide();
    }

    protected override void OnFrame()
    {
        if (!isTallGuide) return;

        var (wasWaiting, wasTalking) = (isOnWaitNextStep, isOnTalkStep);
        bool isTap = IsTap;
        if (isOnWaitNextStep) WaitAfterLine(isTap);
        if (isOnTalkStep && isTap) uINovice.TallGuide.SkipTall();
        // The tap was the guide's: what her line leaves uncovered as it ends, or what lay beneath it, gets none of it.
        if (isTap && (wasWaiting || wasTalking)) Pointer.CancelPress();
    }

    /// <summary>
    /// A press anywhere but on a control that takes it for itself, as a button of a panel above the guide does: one click
    /// goes to one thing.
    /// </summary>
    private bool IsTap => Input.PointerWentDown
        && (Pointer.ClickTarget(Input.PointerPosition) is not { } target || target.IsWithin(uINovice.Node));

    private void Say(Action then)
    {
        afterTalkAction = then;
        ShowPlayerTallGuide(GetTallText());
    }

    private void SayNext(Action then)
    {
        tallId++;
        Say(then);
    }

    private string GetTallText()
    {
        var line = dicGuideTalls[tallId];
        (stepWaitTime, isAutoNext) = (line.waitDuration, line.isAutoNextStep);
        return Words.Of(line.languageId);
    }

    private void BeginWaiting() => (isOnTalkStep, isOnWaitNextStep, waitTimer) = (false, true, 0);

    // The wait after a line is the player's time to read it, so it runs in real seconds: a town sped up from the
    // developer panel does not read any faster.
    private void WaitAfterLine(bool isTap)
    {
        waitTimer = isTap ? stepWaitTime : isAutoNext ? waitTimer + Clock.UnscaledDeltaTime : 0;
        if (waitTimer < stepWaitTime) return;

        var then = afterTalkAction;
        CancelWait();
        then?.Invoke();
    }

    private void CancelWait() => (isOnWaitNextStep, afterTalkAction) = (false, null);

    private void ReportLine() => SDKLog.SDKNoviceGuidanceEvent(tallId);

    private static void ReportStep(int step) => SDKLog.GuidanceEvent($"{step}");
}
