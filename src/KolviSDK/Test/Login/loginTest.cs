/*
 * Connects login buttons to the SDK and shows the outcomes on one label. State, supported channels
 * and user info are answered directly, while login, exit, account removal and the upload and
 * download of data report back through five facade events. Those handlers all go through Tell,
 * which picks the success or failure text and writes it to label and log. OnStart and OnDestroy
 * must name the same five handlers, so a new event needs a line in both.
 */
namespace KolviSDK;

/// <summary>Tries logging in and out, and the values that are bound to a login, by hand.</summary>
public sealed class loginTest : TestComponent
{
    public Label m_resultTxt = null!;
    public InputField m_key = null!;
    public InputField m_Value = null!;

    protected override void OnStart()
    {
        Facade.Login_CallBack += LoginCallBack;
        Facade.Login_Out += Login_Out;
        Facade.Login_Off += Login_Off;
        Facade.Login_UpLoadData += upLoadDataCallBack;
        Facade.Login_DownData += downDataCallBack;
    }

    protected override void OnDestroy()
    {
        Facade.Login_CallBack -= LoginCallBack;
        Facade.Login_Out -= Login_Out;
        Facade.Login_Off -= Login_Off;
        Facade.Login_UpLoadData -= upLoadDataCallBack;
        Facade.Login_DownData -= downDataCallBack;
    }

    /// <summary>
    /// Only the state 1 counts as logged in; other numbers read as logged out.
    /// </summary>
    public void Click_LoginState() => m_resultTxt.Text = Sdk.ServerLoginStateStatic() == 1 ? "已登录" : "未登录";

    /// <summary>
    /// The pattern needs a list with at least one entry, so null and an empty list both give the
    /// failure text. Each entry is closed by "||", the last one too: types 1 and 2 with subtypes 0
    /// and 3 read "1-0||2-3||".
    /// </summary>
    public void Click_LoginSupportItemInfo() => m_resultTxt.Text = Facade.LoginSupportItemInfo() is { Count: > 0 } channels
        ? "支持的登录方式有：" + string.Concat(channels.Select(channel => $"{channel.type}-{channel.subType}||"))
        : "获取支持的登录方式失败";

    public void Click_Login() => Sdk.ServerLoginAppStatic();

    public void Click_LoginExit() => Sdk.ServerLoginExitStatic();

    public void Click_LoginOff() => Sdk.DoAccountLoginOffStatic();

    public void Click_ClickBindAccount()
    {
        Log.Info(nameof(Click_ClickBindAccount));
        Sdk.VisitorBindAccount();
    }

    public void Click_GetUserInfo() =>
        m_resultTxt.Text = Facade.LoginGetUserInfo() is { } user ? "用户信息获取成功+" + user.userId : "用户信息获取失败";

    public void Click_UpLoadData() => Sdk.ServerLoginUploadDataStatic(m_key.Text, m_Value.Text);

    public void Click_GetData() => Sdk.ServerLoginGetDataStatic(m_key.Text);

    private void LoginCallBack(LoginResult result)
    {
        Tell(result, "登录成功", "登录失败");
        // Must follow Tell, which overwrites the label. The user id is added to the label alone
        // and stays out of the log line; a missing loginInfo adds nothing.
        if (result.code == SdkResult.Success) m_resultTxt.Text += result.loginInfo?.userId;
    }

    private void Login_Out(SdkResult result) => Tell(result, "退出成功", "退出失败");

    private void Login_Off(SdkResult result) => Tell(result, "注销成功", "注销失败");

    /// <summary>
    /// Both texts are built before Tell chooses one, so the key is shown on failure as well.
    /// </summary>
    private void upLoadDataCallBack(UploadDataResult result) =>
        Tell(result, $"数据Key[{result.key}] 上传成功", $"数据Key[{result.key}] 上传失败");

    private void downDataCallBack(DownDataResult result) =>
        Tell(result, $"数据Key[{result.key}] 下载成功 Value=[{result.value}]", $"数据Key[{result.key}] 下载失败");

    /// <summary>
    /// Anything but Success is told as a failure.
    /// </summary>
    private void Tell(SdkResult result, string success, string failure) =>
        Log.Info(m_resultTxt.Text = result.code == SdkResult.Success ? success : failure);
}
