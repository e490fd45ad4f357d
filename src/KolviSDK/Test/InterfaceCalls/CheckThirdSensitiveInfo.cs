/*
 * Sends a typed text to the SDK and waits for the facade's event to bring the verdict, which
 * ShowResult puts on the label. The handler is attached from OnStart to OnDestroy.
 */
namespace KolviSDK;

/// <summary>Has a typed text checked, and shows the verdict.</summary>
public sealed class CheckThirdSensitiveInfo : TestComponent
{
    private const int TextKind = 1;

    public Label reulText = null!;

    protected override void OnStart() => Facade.SensitiveInfoResult += ShowResult;

    protected override void OnDestroy() => Facade.SensitiveInfoResult -= ShowResult;

    public void CheckText(InputField input) => Sdk.CheckThirdSensitiveInfoStatic(TextKind, input.Text, "");

    /// <summary>Only texts can be checked.</summary>
    public void CheckImage(InputField input) { }

    /// <summary>
    /// The arms are tried in order, so levelFlag only counts once the request has completed. A
    /// completed result without data, or with the flag off, falls to the last arm.
    /// </summary>
    private void ShowResult(SensitiveInfoResult result) => reulText.Text = result switch
    {
        { code: not SensitiveInfoResult.Completed } => "检测不通过！！！,网络请求失败",
        { data.levelFlag: true } => "检测通过：合规！！",
        _ => "检测不通过！！！",
    };
}
