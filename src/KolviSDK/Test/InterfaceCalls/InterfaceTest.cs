/*
 * Lets a tester call the SDK's argument-free operations one by one from buttons. Handlers for
 * operations that answer something pass the value to Show, which writes it on the label. Handlers
 * for operations that only do something pass the method itself to Run, which blanks the label and
 * then calls it. The label is the only state, so it reflects the latest click.
 */
using System.Globalization;

namespace KolviSDK;

/// <summary>One button handler for each bridge operation that needs no argument.</summary>
public sealed class InterfaceTest : TestComponent
{
    public Label resulText = null!;

    public void Click1() => Show(Sdk.GetPackageName());

    public void Click2() => Show(Sdk.GetVersionName());

    public void Click3() => Show(Sdk.IsInstallVersion());

    public void Click4() => Show(Sdk.GetDeviceId());

    public void Click5() => Show(Sdk.GetIDFA());

    public void Click6() => Show(Sdk.GetAppChannel());

    public void Click7() => Show(Sdk.GetAppChannelId());

    public void Click8() => Show(Sdk.IsFirstStartVer());

    public void Click9() => Show(Sdk.GetStartNum());

    public void Click10() => Show(Sdk.GetDaysByFirstLaunch());

    public void Click11() => Show(Sdk.GetFirstInstallTime());

    /// <summary>
    /// The value is read once, at the click; the label does not follow later changes.
    /// </summary>
    public void Click12() => Show(Sdk.GetDurationTimeStatic());

    public void Click13() => Show(Sdk.GetSystemLanguage());

    public void Click14() => Show(Sdk.GetNetworkingStateStatic());

    public void Click15() => Show(Sdk.GetNetworkTypeStatic());

    /// <summary>
    /// The method is handed over uncalled, so that Run can clear the label first. Writing the call
    /// with its parentheses here would not compile as an Action.
    /// </summary>
    public void Click16() => Run(Sdk.JumpToAppSetting);

    public void Click17() => Show(Sdk.GetServerTimeByServerTimeZoneStatic());

    public void Click18() => Show(Sdk.GetServerTimeStatic());

    public void Click53() => Run(Sdk.GotoTermsServiceStatic);

    public void Click54() => Run(Sdk.GotoPrivacyPolicyStatic);

    public void Click57() => Show(Sdk.IsRequestLocationInEeaOrUnknownStatic());

    public void Click58() => Run(Sdk.ShowGDPRDialogStatic);

    public void Click61() => Run(Sdk.TavoGameStart);

    public void Click62() => Run(Sdk.ShowEvaluate);

    public void Click63() => Show(Sdk.GetShareUrl());

    public void Click64() => Show(Sdk.IsAllowedUserNotificationStatic());

    public void Click65() => Run(Sdk.ShowAllowedUserNotificationStatic);

    public void Click68() => Show(Sdk.GetATTrackStateStatic());

    public void Click69() => Run(Sdk.ShowAllowedUserATTrackStatic);

    public void Click70() => Show(Sdk.GetUnderAgeLimitLevelStatic());

    public void Click71() => Run(Sdk.ShowEligibleAgeAlertStatic);

    public void Click72() => Show(Sdk.GetNotchHeightStatic());

    public void Click73() => Show(Sdk.GetBottomNotchHeightStatic());

    public void Click74() => Show(Sdk.GetDesignModeStatic());

    public void Click76() => Run(Sdk.ShowFeedback);

    public void Click78() => Run(Sdk.JumpLeisureSubject);

    public void Click79() => Run(Sdk.ShowExitDialog);

    /// <summary>
    /// Accepts whatever type an operation returns, boxing numbers and booleans. The invariant
    /// culture keeps the text the same on each device: 1.5 reads "1.5" even where a comma is usual,
    /// and true reads "True". A null result gives an empty label.
    /// </summary>
    private void Show(object? result) => resulText.Text = Convert.ToString(result, CultureInfo.InvariantCulture) ?? "";

    private void Run(Action operation)
    {
        // Cleared before the call, so that an answer left by an earlier click is not taken for the
        // outcome of this one, even if the operation throws.
        resulText.Text = "";
        operation();
    }
}
