/*
 * Turns the native side's JSON messages into typed events for the game. Most messages go through
 * Answer, which logs the text, parses it and raises the matching event; those without a useful
 * payload go through Notify, which only logs the text. Video messages also go out over
 * MsgDispatcher, and the reward reaches the callback that ShowVide stored. Logins are parsed in
 * two stages, since the account is JSON text inside the JSON answer.
 */
using System.Text.Json;

namespace KolviSDK;

// The native side calls these methods by name, each with one JSON text.
public sealed partial class KolviSDKManager
{
    public event Action? Ads_BannerClick;
    public event Action? Ads_InterstitialShow;
    public event Action? Ads_InterstitialClose;
    public event Action<LoginResult>? Login_CallBack;
    public event Action<SdkResult>? Login_Off;
    public event Action<SdkResult>? Login_Out;
    public event Action<UploadDataResult>? Login_UpLoadData;
    public event Action<DownDataResult>? Login_DownData;
    public event Action<SensitiveInfoResult>? SensitiveInfoResult;
    public event Action<GDPRResult>? ShowGDPRResult;
    public event Action<UpLoadCloudArchiveResult>? UploadCloudArchiveCallBack;
    public event Action<PullCloudArchiveResult>? PullCloudArchiveCallBack;

    /// <summary>
    /// A code of 0 gives true and 1 gives false, the reverse of the other answers. Listeners on the
    /// dispatcher hear it first, then the callback stored by the latest ShowVide call, which may be
    /// null.
    /// </summary>
    public void onVideoRewardedCallback(string data)
    {
        Log.Debug($"收到激励视频onVideoRewardedCallback回调：{data}");
        bool isEarned = Parse<SdkResult>(data).code == SdkResult.RewardEarned;
        MsgDispatcher.SendMessage(GlobalEventType.AdsPlayCallBack, [isEarned]);
        videoPlayAction?.Invoke(isEarned);
    }

    /// <summary>
    /// During store review the text is not even parsed, so buttons keep the state they had.
    /// </summary>
    public void setVideoButtonStatus(string data)
    {
        Log.Debug($"setVideoButtonStatus：{data}");
        if (!IsInStoreReview()) MsgDispatcher.SendMessage(GlobalEventType.VideoButtonStatus, [Parse<VideoStatus>(data).status]);
    }

    public void onBannerClickCallback(string data) => Notify("onBannerClickCallback回调：", data, Ads_BannerClick);

    public void onInterstitialShowCallback(string data) => Notify("onInterstitialShowCallback回调：", data, Ads_InterstitialShow);

    public void onInterstitialCloseCallback(string data) => Notify("onInterstitialCloseCallback回调：", data, Ads_InterstitialClose);

    /// <summary>
    /// Does not use Answer, because that logs the raw text, while a login's text has to pass
    /// through Secrets.MaskToken first.
    /// </summary>
    public void loginCallback(string data)
    {
        Log.Debug($"Login:收到登录回调：[{Secrets.MaskToken(data)}]");
        var result = Parse<LoginResult>(data);
        Log.Debug($"Login:收到登录回调：[{Secrets.MaskToken(result.userInfo)}]");
        // Without userInfo, as a failed login may come, this second parse is skipped, so
        // subscribers must check loginInfo for null.
        if (!string.IsNullOrEmpty(result.userInfo)) result.loginInfo = Parse<LoginInfo>(result.userInfo);
        Login_CallBack?.Invoke(result);
    }

    public void loginOffCallback(string data) => Answer("Login:收到注销回调：", data, Login_Off);

    public void loginOutCallback(string data) => Answer("Login:收到退出回调：", data, Login_Out);

    public void upLoadDataCallBack(string data) => Answer("Login:收到上传信息 回调：", data, Login_UpLoadData);

    public void downDataCallBack(string data) => Answer("Login:收到下载信息 回调：", data, Login_DownData);

    public void checkThirdSensitiveInfoCallback(string data) =>
        Answer("checkThirdSensitiveInfoCallback回调：", data, SensitiveInfoResult);

    public void showGDPRCallback(string data) => Answer("showGDPRCallback回调：", data, ShowGDPRResult);

    public void uploadCloudArchiveCallback(string data) =>
        Answer("上传游戏数据uploadCloudArchiveCallback回调：", data, UploadCloudArchiveCallBack);

    public void pullCloudArchiveCallback(string data) =>
        Answer("下载游戏数据pullCloudArchiveCallback回调：", data, PullCloudArchiveCallBack);

    private static void Notify(string heading, string data, Action? subscribers)
    {
        Log.Debug($"{heading}{data}");
        subscribers?.Invoke();
    }

    /// <summary>
    /// Parsing comes before the null check on subscribers, so malformed text throws even when
    /// nobody listens, and no subscriber sees a half-read result.
    /// </summary>
    private static void Answer<T>(string heading, string data, Action<T>? subscribers)
    {
        Log.Debug($"{heading}[{data}]");
        var result = Parse<T>(data);
        subscribers?.Invoke(result);
    }

    /// <summary>
    /// A null result becomes an exception here, so callers can use the fields without a check.
    /// </summary>
    private static T Parse<T>(string data) => Json.Read<T>(data) ?? throw new JsonException($"The {typeof(T).Name} is empty.");
}
