/*
 * Gives the SDK layer a complete set of do-nothing operations, so callers can use a bridge without
 * testing for null. KolviSDKManager starts with a plain instance and InitSDK swaps in the real
 * one. A platform class overrides what it supports; whatever it leaves alone answers null, false
 * or 0. Queries return at once, while void requests such as login or video have their outcome
 * delivered later to the manager's callback methods. With these defaults no such message is ever
 * set off, so a waiting caller hears nothing.
 */
namespace KolviSDK;

/// <summary>
/// Every operation of the native SDK, each doing nothing. Answers that take time come later, as messages to
/// <see cref="KolviSDKManager"/>.
/// </summary>
public class ISDK
{
    /// <summary>
    /// Null here means that no platform answers, so callers of the text queries must be ready for
    /// it.
    /// </summary>
    public virtual string? GetPackageName() => null;

    public virtual string? GetVersionName() => null;

    public virtual bool IsInstallVersion() => false;

    public virtual string? GetDeviceId() => null;

    public virtual string? GetIDFA() => null;

    public virtual string? GetAppChannel() => null;

    public virtual int GetAppChannelId() => 0;

    public virtual bool IsFirstStartVer() => false;

    public virtual int GetStartNum() => 0;

    public virtual int GetDaysByFirstLaunch() => 0;

    public virtual long GetFirstInstallTime() => 0;

    public virtual int GetDurationTimeStatic() => 0;

    public virtual int GetSystemLanguage() => 0;

    public virtual int GetNetworkingStateStatic() => 0;

    public virtual string? GetNetworkTypeStatic() => null;

    public virtual void JumpToAppSetting() { }

    public virtual long GetServerTimeByServerTimeZoneStatic() => 0;

    public virtual long GetServerTimeStatic() => 0;

    public virtual void ShowBannerStatic(int pos) { }

    public virtual void HideBannerStatic() { }

    /// <summary>
    /// KolviSDKManager passes its game field here, which holds the game's name together with its
    /// mode, and not game_name.
    /// </summary>
    public virtual bool IsInterstitialReadyStatic(string? game, string? mtype) => false;

    /// <summary>
    /// KolviSDKManager.ShowInterstitial drops this result; showing and closing are learnt from the
    /// Ads_InterstitialShow and Ads_InterstitialClose events.
    /// </summary>
    public virtual bool ShowInterstitialResult(string? game, string? insertName, string? mtype) => false;

    /// <summary>
    /// The default false makes KolviSDKManager.IsVideoReady false as well, so no video is offered
    /// before InitSDK.
    /// </summary>
    public virtual bool IsVideoReadyStatic() => false;

    public virtual void TrackVideoStatic(int mtype) { }

    /// <summary>
    /// The flag is a VideFlag cast to int, so Flag1 arrives as 0 and Flag3 as 2. An override needs
    /// onVideoRewardedCallback to be called afterwards, or the caller's callback never runs.
    /// </summary>
    public virtual void ShowVideoStatic(int flag) { }

    /// <summary>
    /// InitSDK calls this as soon as the bridge is in place, which makes it the first call a new
    /// bridge gets from the manager.
    /// </summary>
    public virtual void OnEnterGame(string? gameName) { }

    public virtual int ServerLoginStateStatic() => 0;

    /// <summary>
    /// JSON text, which the manager reads as a list of LoginChannelInfo.
    /// </summary>
    public virtual string? ServerLoginSupportItemInfoStatic() => null;

    public virtual void ServerLoginAppStatic() { }

    public virtual void ServerNoUiLoginAppStatic(string? atype, string? openId, string? unionPassword) { }

    public virtual void ServerLoginGetUnionCodeStatic(string? atype, string? enumber) { }

    public virtual void ServerLoginExitStatic() { }

    public virtual void DoAccountLoginOffStatic() { }

    /// <summary>
    /// JSON text of one LoginInfo, the same shape that a login answer carries in its userInfo.
    /// </summary>
    public virtual string? ServerLoginGetUserInfoStatic() => null;

    public virtual void ServerLoginUploadDataStatic(string? keyInfo, string? valueInfo) { }

    public virtual void ServerLoginGetDataStatic(string? keyInfo) { }

    public virtual void LoginDismissDialog() { }

    public virtual void OnNewEvent(string? eventId, string? jsonProperties) { }

    public virtual void OnNewEventOnlyOnce(string? eventId, string? jsonProperties) { }

    public virtual void GotoTermsServiceStatic() { }

    public virtual void GotoPrivacyPolicyStatic() { }

    public virtual void CheckThirdSensitiveInfoStatic(int etype, string? checkInfo, string? scenestr) { }

    public virtual string? GetOnlineConfigParams(string? param) => null;

    public virtual bool IsRequestLocationInEeaOrUnknownStatic() => false;

    public virtual void ShowGDPRDialogStatic() { }

    public virtual void VibrateStatic(long milliseconds, int shakeLevel) { }

    public virtual void ShowToast(string? msg) { }

    public virtual void TavoGameStart() { }

    public virtual void ShowEvaluate() { }

    public virtual string? GetShareUrl() => null;

    public virtual int IsAllowedUserNotificationStatic() => 0;

    public virtual void ShowAllowedUserNotificationStatic() { }

    public virtual void CancelUserNotificationInfoStatic() { }

    public virtual void CreateUserNotificationInfoStatic(string? title, string? content, string? dateStr, int type) { }

    public virtual int GetATTrackStateStatic() => 0;

    public virtual void ShowAllowedUserATTrackStatic() { }

    public virtual int GetUnderAgeLimitLevelStatic() => 0;

    public virtual void ShowEligibleAgeAlertStatic() { }

    public virtual int GetNotchHeightStatic() => 0;

    public virtual int GetBottomNotchHeightStatic() => 0;

    /// <summary>
    /// The manager takes 1 as store review, which hides videos and drops button updates. The
    /// default 0 therefore leaves both working.
    /// </summary>
    public virtual int GetDesignModeStatic() => 0;

    public virtual void ShareApp(int Sharetype, string? title, string? content, string? imgFile, string[]? Args, int count) { }

    public virtual void ShowFeedback() { }

    public virtual void GotoAppStore(string? packageName) { }

    public virtual void JumpLeisureSubject() { }

    public virtual void ShowExitDialog() { }

    public virtual void UploadCloudArchive(string? key, string? value) { }

    public virtual void PullCloudArchive(string? key) { }

    public virtual void VisitorBindAccount() { }
}
