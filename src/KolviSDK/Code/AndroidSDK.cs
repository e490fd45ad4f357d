/*
 * Exposes the Java helper's operations as typed methods that hold no state. Those that return a
 * value go through Ask, the rest through Call, and the compiler passes the method's own name along
 * as the operation. Renaming a method here therefore changes which Java method is called.
 * Arguments cross in the order they are listed, and without a bridge queries return their type's
 * default.
 */
namespace KolviSDK;

/// <summary>Calls the native helper's method of the same name for each operation, through the host's bridge.</summary>
public sealed partial class AndroidSDK : ISDK
{
    public override string? GetPackageName() => Ask<string>();

    public override string? GetVersionName() => Ask<string>();

    /// <summary>
    /// False also stands for a missing bridge or a null answer, as with the other yes-or-no
    /// queries.
    /// </summary>
    public override bool IsInstallVersion() => Ask<bool>();

    public override string? GetDeviceId() => Ask<string>();

    public override string? GetAppChannel() => Ask<string>();

    public override int GetAppChannelId() => Ask<int>();

    public override bool IsFirstStartVer() => Ask<bool>();

    public override int GetStartNum() => Ask<int>();

    public override int GetDaysByFirstLaunch() => Ask<int>();

    /// <summary>
    /// The bridge must answer with a boxed long here; a boxed int would fail the cast in Ask.
    /// </summary>
    public override long GetFirstInstallTime() => Ask<long>();

    public override int GetDurationTimeStatic() => Ask<int>();

    public override int GetSystemLanguage() => Ask<int>();

    public override int GetNetworkingStateStatic() => Ask<int>();

    public override string? GetNetworkTypeStatic() => Ask<string>();

    public override void JumpToAppSetting() => Call();

    public override long GetServerTimeByServerTimeZoneStatic() => Ask<long>();

    public override long GetServerTimeStatic() => Ask<long>();

    /// <summary>
    /// Logged takes its label from the argument's expression, so position 1 appears as pos[1], and
    /// renaming the parameter changes the log.
    /// </summary>
    public override void ShowBannerStatic(int pos) => Call([Logged(pos)]);

    public override void HideBannerStatic() => Call();

    public override bool IsInterstitialReadyStatic(string? game, string? mtype) => Ask<bool>([Logged(game), Logged(mtype)]);

    public override bool ShowInterstitialResult(string? game, string? insertName, string? mtype) =>
        Ask<bool>([Logged(game), Logged(insertName), Logged(mtype)]);

    /// <summary>
    /// VideoButton asks this before its display report and again in its delayed report, so without
    /// a bridge it reports that there are no ads.
    /// </summary>
    public override bool IsVideoReadyStatic() => Ask<bool>();

    public override void TrackVideoStatic(int mtype) => Call([Logged(mtype)]);

    /// <summary>
    /// The wider gap affects only the log line, not what crosses the bridge.
    /// </summary>
    public override void ShowVideoStatic(int flag) => Call([Logged(flag)], gap: "  ");

    public override void OnEnterGame(string? gameName) => Call([Logged(gameName)]);

    public override int ServerLoginStateStatic() => Ask<int>();

    public override string? ServerLoginSupportItemInfoStatic() => Ask<string>();

    public override void ServerLoginAppStatic() => Call();

    /// <summary>
    /// The password crosses as the third argument but stays out of the log, so keep it in Secret
    /// when changing this call.
    /// </summary>
    public override void ServerNoUiLoginAppStatic(string? atype, string? openId, string? unionPassword) =>
        Call([Logged(atype), Logged(openId), Secret(unionPassword)]);

    public override void ServerLoginGetUnionCodeStatic(string? atype, string? enumber) => Call([Logged(atype), Logged(enumber)]);

    public override void ServerLoginExitStatic() => Call();

    public override void DoAccountLoginOffStatic() => Call();

    public override string? ServerLoginGetUserInfoStatic() => Ask<string>();

    public override void ServerLoginUploadDataStatic(string? keyInfo, string? valueInfo) =>
        Call([Logged(keyInfo), Logged(valueInfo)]);

    /// <summary>
    /// Call discards the bridge's result, so the data cannot come back through this method, unlike
    /// the user info above, which Ask returns.
    /// </summary>
    public override void ServerLoginGetDataStatic(string? keyInfo) => Call([Logged(keyInfo)]);

    public override void LoginDismissDialog() => Call();

    public override void OnNewEvent(string? eventId, string? jsonProperties) => Call([Logged(eventId), Logged(jsonProperties)]);

    /// <summary>
    /// Nothing here remembers which events were sent: each call crosses the bridge, and only the
    /// Java method's name sets it apart from OnNewEvent.
    /// </summary>
    public override void OnNewEventOnlyOnce(string? eventId, string? jsonProperties) =>
        Call([Logged(eventId), Logged(jsonProperties)]);

    public override void GotoTermsServiceStatic() => Call();

    public override void GotoPrivacyPolicyStatic() => Call();

    public override void CheckThirdSensitiveInfoStatic(int etype, string? checkInfo, string? scenestr) =>
        Call([Logged(etype), Logged(checkInfo), Logged(scenestr)]);

    public override string? GetOnlineConfigParams(string? param) => Ask<string>([Logged(param)]);

    public override bool IsRequestLocationInEeaOrUnknownStatic() => Ask<bool>();

    public override void ShowGDPRDialogStatic() => Call();

    public override void VibrateStatic(long milliseconds, int shakeLevel) => Call([Logged(milliseconds), Logged(shakeLevel)]);

    public override void ShowToast(string? msg) => Call([Logged(msg)]);

    public override void TavoGameStart() => Call();

    public override void ShowEvaluate() => Call();

    public override string? GetShareUrl() => Ask<string>();

    /// <summary>
    /// A number rather than a bool, so a caller sees 0 both when the helper answers 0 and when
    /// there is no bridge.
    /// </summary>
    public override int IsAllowedUserNotificationStatic() => Ask<int>();

    public override void ShowAllowedUserNotificationStatic() => Call();

    public override void CancelUserNotificationInfoStatic() => Call();

    /// <summary>
    /// The date crosses as the text it was given; nothing here parses or checks it.
    /// </summary>
    public override void CreateUserNotificationInfoStatic(string? title, string? content, string? dateStr, int type) =>
        Call([Logged(title), Logged(content), Logged(dateStr), Logged(type)]);

    public override int GetATTrackStateStatic() => Ask<int>();

    public override void ShowAllowedUserATTrackStatic() => Call();

    public override int GetUnderAgeLimitLevelStatic() => Ask<int>();

    public override void ShowEligibleAgeAlertStatic() => Call();

    public override int GetNotchHeightStatic() => Ask<int>();

    public override int GetBottomNotchHeightStatic() => Ask<int>();

    public override int GetDesignModeStatic() => Ask<int>();

    /// <summary>
    /// Args crosses as a single argument holding the array, not spread out, so six values are sent.
    /// The log shows the array's type name instead of its items.
    /// </summary>
    public override void ShareApp(int Sharetype, string? title, string? content, string? imgFile, string[]? Args, int count) =>
        Call([Logged(Sharetype), Logged(title), Logged(content), Logged(imgFile), Logged(Args), Logged(count)]);

    public override void ShowFeedback() => Call();

    public override void GotoAppStore(string? packageName) => Call([Logged(packageName)]);

    public override void JumpLeisureSubject() => Call();

    public override void ShowExitDialog() => Call();

    public override void UploadCloudArchive(string? key, string? value) => Call([Logged(key), Logged(value)]);

    /// <summary>
    /// Returns nothing to the caller, since Call drops whatever the bridge answers.
    /// </summary>
    public override void PullCloudArchive(string? key) => Call([Logged(key)]);

    public override void VisitorBindAccount() => Call();
}
