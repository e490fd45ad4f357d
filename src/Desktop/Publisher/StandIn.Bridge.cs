/*
 * Answers the game's calls to the native helper, which name a method by a string and pass loose
 * arguments. Call first tries the queries it answers itself, then three groups of commands, which
 * each report whether they knew the name, and last a table of facts. Commands give null back, and
 * a name that none of them knows ends in an exception, so a new method needs an entry in just one
 * of these places.
 */
namespace Quorvale.Desktop;

// The native helper's methods, by name.
public sealed partial class StandIn : INativeBridge
{
    // The video queries come every frame, so their answers are boxed once.
    private static readonly object Yes = true, No = false, Zero = 0, One = 1;

    /// <summary>
    /// The class name serves only the exception; the method name alone picks the answer.
    /// </summary>
    public object? Call(string className, string method, params ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "isVideoReadyStatic": return Videos.IsReady ? Yes : No;
            case "getDesignModeStatic": return IsInReviewMode ? One : Zero;
            case "isInterstitialReadyStatic": return IsInterstitialReady;
            // Readiness is checked again at the moment of showing: if it fails, the answer is
            // false and neither a page nor a callback follows.
            case "showInterstitialResult": return IsInterstitialReady && placeholders.ShowInterstitial();
            case "serverLoginGetUserInfoStatic": return profile.UserInfo;
        }

        // The groups act as they match, so the first that knows the name does the work and the
        // rest are not asked.
        if (TryRecord(method, arguments) || TryShow(method, arguments) || TryKeep(method, arguments)) return null;
        // Null from the table means an unknown name, so no fact may itself be null.
        return Fact(method) ?? throw new MissingMethodException(className, method);
    }

    private bool IsInterstitialReady => !pages.IsAnyOpen && !Videos.IsShowing;

    /// <summary>
    /// The arms share no common type, so each value is boxed as its own: 0L stays a long and 0 an
    /// int, and a caller that unboxes the wrong one gets an InvalidCastException.
    /// </summary>
    private object? Fact(string method) => method switch
    {
        "getPackageName" => Device.PackageName,
        "getVersionName" => Device.AppVersion,
        "isInstallVersion" => facts.IsInstallVersion,
        "getDeviceId" => facts.DeviceId,
        "getAppChannel" => "desktop",
        "isFirstStartVer" => facts.IsFirstStartOfVersion,
        "getStartNum" => facts.StartCount,
        "getDaysByFirstLaunch" => facts.DaysSinceFirstLaunch,
        "getFirstInstallTime" => facts.FirstLaunchMilliseconds,
        "getDurationTimeStatic" => (int)Clock.PreciseUnscaledTime,
        "getSystemLanguage" => (int)AppFacts.Language,
        "serverLoginStateStatic" => profile.IsLoggedIn ? 1 : 0,
        "serverLoginSupportItemInfoStatic" => LocalProfile.Channels,

        // The region is unknown, so the strictest rules apply.
        "isRequestLocationInEeaOrUnknownStatic" => true,
        "getNetworkTypeStatic" => "none",
        "getServerTimeStatic" or "getServerTimeByServerTimeZoneStatic" => 0L,
        "getOnlineConfigParams" or "getShareUrl" => "",
        "getAppChannelId" or "getNetworkingStateStatic" or "isAllowedUserNotificationStatic" or "getATTrackStateStatic"
            or "getUnderAgeLimitLevelStatic" or "getNotchHeightStatic" or "getBottomNotchHeightStatic" => 0,
        _ => null,
    };

    /// <summary>
    /// Arguments are read by position, so a call with too few throws an IndexOutOfRangeException.
    /// </summary>
    private bool TryRecord(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "onNewEvent": events.Record(method, Text(arguments[0]), Text(arguments[1])); break;
            case "onNewEventOnlyOnce": events.RecordOnce(method, Text(arguments[0]), Text(arguments[1])); break;
            // Formatted rather than read as text, so a number survives: 3 is recorded as "3", and
            // null as empty text.
            case "trackVideoStatic" or "onEnterGame": events.Record(method, $"{arguments[0]}", ""); break;
            case "tavoGameStart": events.Record(method, "", ""); break;
            default: return false;
        }
        return true;
    }

    private bool TryShow(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "showVideoStatic": Videos.Show(); break;
            // Only a boxed int of 2 matches; any other value or type, null included, puts the
            // banner at the bottom.
            case "showBannerStatic": placeholders.ShowBanner(atTop: arguments[0] is 2); break;
            case "hideBannerStatic": placeholders.HideBanner(); break;
            case "gotoTermsServiceStatic": pages.ShowDocument("Publisher_Terms"); break;
            case "gotoPrivacyPolicyStatic": pages.ShowDocument("Publisher_Privacy"); break;
            case "showGDPRDialogStatic": consent.Ask(); break;
            case "showToast": pages.ShowToast(Text(arguments[0])); break;
            case "showExitDialog": pages.AskToQuit(); break;
            case "checkThirdSensitiveInfoStatic": Answers.SendNoTextCheck(); break;
            // Known but without effect, so that the game's call does not end in the exception.
            case "vibrateStatic" or "cancelUserNotificationInfoStatic": break;
            case "jumpToAppSetting" or "showEvaluate" or "shareApp" or "showFeedback" or "gotoAppStore" or "jumpLeisureSubject"
                or "visitorBindAccount" or "serverLoginGetUnionCodeStatic" or "showAllowedUserNotificationStatic"
                or "showAllowedUserATTrackStatic" or "showEligibleAgeAlertStatic" or "createUserNotificationInfoStatic":
                pages.ShowUnavailable();
                break;
            default: return false;
        }
        return true;
    }

    private bool TryKeep(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "serverLoginAppStatic": profile.AskToLogIn(); break;
            case "serverNoUiLoginAppStatic": profile.LogInSilently(Text(arguments[0]), Text(arguments[1])); break;
            case "loginDismissDialog": profile.DismissQuestion(); break;
            case "serverLoginExitStatic": profile.LogOut(); break;
            case "doAccountLoginOffStatic": profile.Delete(); break;
            case "serverLoginUploadDataStatic": profile.Store(Text(arguments[0]), Text(arguments[1])); break;
            case "serverLoginGetDataStatic": profile.Fetch(Text(arguments[0])); break;
            case "uploadCloudArchive": archive.Store(Text(arguments[0]), Text(arguments[1])); break;
            case "pullCloudArchive": archive.Fetch(Text(arguments[0])); break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Null or anything that is not a string, such as the number 7, becomes empty text instead of
    /// failing.
    /// </summary>
    private static string Text(object? argument) => argument as string ?? "";
}
