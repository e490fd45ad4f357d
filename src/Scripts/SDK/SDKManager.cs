/*
 * Starts the publisher's SDK and then analytics when the manager is created, and reports the game
 * as started in OnStart. Each frame it notes whether a video is ready and lets go of locks whose
 * time is over. A video request must pass both locks and find a video ready; its outcome comes
 * back later through TakeVideoAnswer, which leaves it in AdsManager and reports success or
 * failure.
 */
using KolviSDK;

namespace Quorvale.Scripts;

/// <summary>The game's end of the publisher's SDK: starts it, and throttles the requests for rewarded videos.</summary>
public sealed partial class SDKManager : SingleInstance<SDKManager>
{
    public const int PLAYVIDEOCD = 5;
    public const int CLICKBTNCD = 1;

    private const string GuestAccountType = "-1";

    private static readonly VideoLock playLock = VideoLock.AfterPlay(PLAYVIDEOCD);

    /// <summary>Whether a video was ready at the last frame.</summary>
    public bool haveRewardAd;

    private readonly VideoLock clickLock = VideoLock.AfterClick(CLICKBTNCD);

    /// <summary>
    /// Static field initializers run before this body, so playLock already exists here. It belongs
    /// to the class, not to an instance, and is let go at shutdown.
    /// </summary>
    static SDKManager() => Runtime.AtShutdown(playLock.Release);

    private static ISDK Bridge => KolviSDKManager.I.sdkInterface;

    protected override void OnCreate()
    {
        InitSDK();
        GAInit();
    }

    protected override void OnStart()
    {
        Node.Persists = true;
        GameInitFinish();
    }

    protected override void OnFrame() => CheckClickVideoBtnCD();

    public void InitSDK() => KolviSDKManager.I.InitSDK(GetLangType(), Device.ProductName);

    public void GameInitFinish() => Bridge.TavoGameStart();

    public ELangType GetLangType() => Device.Language switch
    {
        SystemLanguage.French => ELangType.Fr,
        SystemLanguage.German => ELangType.Ge,
        SystemLanguage.Japanese => ELangType.JA,
        SystemLanguage.Korean => ELangType.KO,
        SystemLanguage.Portuguese => ELangType.Po,
        SystemLanguage.Russian => ELangType.RU,
        SystemLanguage.Spanish => ELangType.SP,
        SystemLanguage.ChineseSimplified => ELangType.ZH_CN,
        SystemLanguage.ChineseTraditional => ELangType.ZH_TW,
        _ => ELangType.EN,
    };

    /// <summary>
    /// The locks are released only from here, apart from shutdown, so a manager that gets no frames
    /// would leave them to their own timing.
    /// </summary>
    public void CheckClickVideoBtnCD()
    {
        haveRewardAd = KolviSDKManager.I.IsVideoReady();
        clickLock.ReleaseIfOver();
        playLock.ReleaseIfOver();
    }

    /// <summary>Asks for a rewarded video, and tells whether the request went out.</summary>
    public bool SDKRewardAd(string placement)
    {
        if (playLock.Refuses() || clickLock.Refuses()) return false;

        // Taken before the readiness check, so a click that finds no video still starts the click
        // cooldown. The play lock is taken only further down: a request that fails here does not
        // hold back the next one for the longer time.
        clickLock.Take();
        if (!KolviSDKManager.I.IsVideoReady())
        {
            Log.Info("广告没准备好");
            ToastManager.Show("No Ads!");
            return false;
        }

        VideoClickReport(placement);
        playLock.Take();
        ReportManager.I.NewReportVideoPlay(placement, "", "");
        // The true returned below means only that the video was asked for. Whether the reward was
        // earned is known when this callback runs.
        KolviSDKManager.I.ShowVide(VideFlag.Flag1, isEarned => TakeVideoAnswer(placement, isEarned));
        return true;
    }

    public void VideoClickReport(string Param)
    {
        ReportManager.I.TrackVideo(VideoTracking.Clicked);
        ReportManager.I.NewReportVideoClick(Param, "", "");
    }

    /// <summary>The native side loads its videos unasked.</summary>
    public void SDKRewardLoad() { }

    public static void JumpTermsServiceStatic() => Bridge.GotoTermsServiceStatic();

    public static void JumpPrivacyPolicyStatic() => Bridge.GotoPrivacyPolicyStatic();

    public static void JumpGDPRStatic() => Bridge.ShowGDPRDialogStatic();

    /// <summary>Whether consent rules apply where the player is.</summary>
    public static bool IsGDPR() => Bridge.IsRequestLocationInEeaOrUnknownStatic();

    public void Login() => Bridge.ServerNoUiLoginAppStatic(GuestAccountType, Bridge.GetDeviceId(), "");

    public static int GetAppVersionCode() => Device.AppVersionCode;

    public void SDKCallback(string data) => AudioManager.instance?.OpenAudio();

    private static void TakeVideoAnswer(string placement, bool isEarned)
    {
        AdsManager.Instance.isSuccessCallback = isEarned;
        // An unearned video drops the pending callback, so it cannot be run later for a reward
        // that was not earned; an earned one leaves it in place.
        if (!isEarned) AdsManager.successCallback = null;
        if (isEarned) ReportManager.I.NewReportVideoSuccess(placement, "", "");
        else ReportManager.I.NewReportVideoFail(placement, "", "");
    }
}
