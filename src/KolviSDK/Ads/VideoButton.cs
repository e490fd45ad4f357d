/*
 * Runs a rewarded-video button from display to result. Enabling it sends the display report and,
 * unless it is a Condition button, starts DelayReport, which reports creation and perhaps
 * readiness. Status messages reach SetButtonState, which decides whether a click plays a video. An
 * accepted click goes through OnClcikVideoBtn to ShowVide, and the result returns in
 * VideoCallBack. Both locks open only through the frame check or a release.
 */
namespace KolviSDK;

/// <summary>A button for rewarded videos: it follows their availability, reports itself and throttles clicks.</summary>
public sealed class VideoButton : Component
{
    public const int PLAYVIDEOCD = 5;
    public const int CLICKBTNCD = 1;

    private const float SecondsBetweenEnables = 0.5f;
    private const int SecondsBeforeReport = 1;

    /// <summary>
    /// Static, so a video started by one button holds back the others too, while clickLock belongs
    /// to a single button.
    /// </summary>
    private static readonly VideoLock playLock = VideoLock.AfterPlay(PLAYVIDEOCD);

    /// <summary>Gets the result of each video.</summary>
    public Signal<bool> m_videoPlayCallBack = new();

    /// <summary>Gets each accepted click, and whether a video could play.</summary>
    public Signal<bool> m_btnOnClick = new();

    /// <summary>Sends the display report whenever the button is enabled.</summary>
    public bool AutoCallBtnShow = true;

    private readonly VideoLock clickLock = VideoLock.AfterClick(CLICKBTNCD);
    private BtnReportState btnReportState;
    private double nextEnableTime;
    private bool isDestroy;

    static VideoButton() => Runtime.AtShutdown(playLock.Release);

    public BtnState btnstate { get; set; }
    public BtnShowType BtnType { get; set; } = BtnShowType.SingleShow;
    public VideFlag Flag { get; set; }
    public string Video_name { get; set; } = "";
    public string Video_param1 { get; set; } = "";
    public string Video_param2 { get; set; } = "";

    private static ISDK Bridge => KolviSDKManager.I.Sdk;

    protected override void OnCreate()
    {
        if (BtnType == BtnShowType.Condition) Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        // A refused enable skips the reports and leaves the window as it was: enabled at 10.0, the
        // button refuses at 10.3 and accepts from 10.5.
        if (Clock.PreciseTime < nextEnableTime)
        {
            Log.Info("激励视频多次激活，CD未好");
            return;
        }

        nextEnableTime = Clock.PreciseTime + SecondsBetweenEnables;
        if (AutoCallBtnShow) VideoBtnShow(true);
        if (BtnType != BtnShowType.Condition) StartRoutine(DelayReport(SecondsBeforeReport));
    }

    protected override void OnStart()
    {
        MsgDispatcher.AddEventListener(GlobalEventType.VideoButtonStatus, VideoButtonStatus);
        if (BtnType != BtnShowType.Condition)
            SetButtonState(KolviSDKManager.I.IsVideoReady() ? BtnState.Active : BtnState.ActiveNotClick);
    }

    protected override void OnFrame() => CheckClickVideoBtnCD();

    /// <summary>
    /// Fresh signals drop the subscribers, so a video that ends after the button is gone tells none
    /// of them.
    /// </summary>
    protected override void OnDestroy()
    {
        (isDestroy, m_videoPlayCallBack, m_btnOnClick) = (true, new(), new());
        MsgDispatcher.RemoveEventListener(GlobalEventType.VideoButtonStatus, VideoButtonStatus);
    }

    public void SetButtonState(BtnState btnState)
    {
        btnstate = btnState;
        // Only Hide touches the node; the other states do not show a hidden button.
        if (btnState == BtnState.Hide) Node.SetActive(false);
        // Needs the Create state, which the report itself ends, so repeated Active messages report
        // readiness once per creation.
        if (btnState == BtnState.Active && btnReportState == BtnReportState.Create) VideoIsReadyReport();
    }

    public void VideoButtonStatus(object[]? Args)
    {
        // Expects a BtnState number first and ignores what follows it. Null, empty or undefined
        // values, such as 3, change nothing.
        if (isDestroy) MsgDispatcher.RemoveEventListener(GlobalEventType.VideoButtonStatus, VideoButtonStatus);
        else if (Args is [int status, ..] && Enum.IsDefined((BtnState)status)) SetButtonState((BtnState)status);
    }

    public void OnClcikVideoBtn()
    {
        if (playLock.Refuses() || clickLock.Refuses()) return;

        clickLock.Take();
        VideoClickReport();
        // Handlers run before the state is read again below, so one that changes btnstate also
        // decides whether the video plays.
        m_btnOnClick.Invoke(btnstate == BtnState.Active);
        if (btnstate != BtnState.Active)
        {
            Bridge.ShowToast(SdkLang.I.Get("sdk_noadstips"));
            return;
        }

        // Taken only once a video is about to be shown: a click without one costs the 1-second
        // lock, not the 5-second one.
        playLock.Take();
        ReportManager.I.NewReportVideoPlay(Video_name, Video_param1, Video_param2);
        KolviSDKManager.I.ShowVide(Flag, VideoCallBack);
    }

    public void VideoCallBack(bool i)
    {
        if (BtnType == BtnShowType.MultipleShow)
        {
            btnReportState = BtnReportState.None;
            // The result may arrive when the button is destroyed or hidden, so the routine starts
            // only on a live, active node. The result reports below are sent regardless.
            if (!isDestroy && Node.ActiveInScene) StartRoutine(DelayReport(SecondsBeforeReport));
        }

        if (i) ReportManager.I.NewReportVideoSuccess(Video_name, Video_param1, Video_param2);
        else ReportManager.I.NewReportVideoFail(Video_name, Video_param1, Video_param2);
        m_videoPlayCallBack.Invoke(i);
    }

    /// <summary>
    /// Refuses checks only whether an end is set, not whether it has passed, so waiting locks
    /// depend on this call each frame.
    /// </summary>
    public void CheckClickVideoBtnCD()
    {
        clickLock.ReleaseIfOver();
        playLock.ReleaseIfOver();
    }

    public void VideoBtnShow(bool IsAvailable)
    {
        bool isReady = Bridge.IsVideoReadyStatic();
        if (!IsAvailable) ReportManager.I.NewReportVideoUnable(Video_name);
        else if (isReady) ReportManager.I.NewReportVideoShow(Video_name, Video_param1, Video_param2);
        else ReportManager.I.NewReportVideoNoAds(Video_name);
    }

    public void VideoClickReport()
    {
        ReportManager.I.TrackVideo(VideoTracking.Clicked);
        ReportManager.I.NewReportVideoClick(Video_name, Video_param1, Video_param2);
    }

    public void CreateVideoReport()
    {
        ReportManager.I.TrackVideo(VideoTracking.Created);
        btnReportState = BtnReportState.Create;
    }

    public void VideoIsReadyReport()
    {
        ReportManager.I.TrackVideo(VideoTracking.Ready);
        btnReportState = BtnReportState.Ready;
    }

    /// <summary>
    /// Creation goes first because it sets the state back to Create. If no video is ready yet, that
    /// state remains and a later Active message sends the readiness report.
    /// </summary>
    public IEnumerator<Wait> DelayReport(int n)
    {
        yield return Wait.Seconds(n);
        CreateVideoReport();
        if (Bridge.IsVideoReadyStatic()) VideoIsReadyReport();
    }
}
