/*
 * Turns button clicks into ad requests and puts what comes back on one label. OnCreate hides the
 * video panel, and OnStart subscribes to three ad events of the facade and schedules the panel to
 * appear a second later. The show requests give no result here, so what follows them reaches the
 * label through those events. OnDestroy takes the same three handlers off, or the facade would
 * keep calling a component that is gone.
 */
namespace KolviSDK;

/// <summary>Tries the banner, the interstitial and two video buttons by hand.</summary>
public sealed class AdsManagerTest : TestComponent
{
    private const int BannerAtBottom = 1;
    private const int BannerAtTop = 2;
    private const string InterstitialType = "0";
    private const float SecondsBeforeVideoButtons = 1;

    public Label m_resultTxt = null!;
    public Node m_videoPlan = null!;

    protected override void OnCreate() => m_videoPlan.SetActive(false);

    protected override void OnStart()
    {
        Facade.Ads_BannerClick += ClickBanner;
        Facade.Ads_InterstitialShow += InterstitialShow;
        Facade.Ads_InterstitialClose += InterstitialClose;
        Schedule(SecondsBeforeVideoButtons, () => m_videoPlan.SetActive(true));
    }

    protected override void OnDestroy()
    {
        Facade.Ads_BannerClick -= ClickBanner;
        Facade.Ads_InterstitialShow -= InterstitialShow;
        Facade.Ads_InterstitialClose -= InterstitialClose;
    }

    /// <summary>
    /// Choice answers 0 when no toggle is on or its name is no number from 0 to 2, and Max lifts
    /// that to the bottom position. A toggle named "2" gives 2; one named "7" gives 0 and so 1.
    /// </summary>
    public void ShowBanner(ToggleGroup group) => Sdk.ShowBannerStatic(Math.Max(Choice(group, BannerAtTop), BannerAtBottom));

    public void HideBanner() => Sdk.HideBannerStatic();

    public void ClickCheckInterstitialIsReady() =>
        m_resultTxt.Text = Facade.IsInterstitialReadyStatic(InterstitialType) ? "插屏已准备好" : "插屏未准备好";

    public void ClickInterstitialShow() => Facade.ShowInterstitial("Interstitial_01", InterstitialType);

    /// <summary>
    /// The assignment is itself the argument, so label and log get the same text.
    /// </summary>
    public void ClickBanner() => Log.Info(m_resultTxt.Text = "Banner被点击");

    public void InterstitialShow() => Log.Info("触发" + (m_resultTxt.Text = "插屏展示回调"));

    public void InterstitialClose() => Log.Info("触发" + (m_resultTxt.Text = "插屏关闭回调"));

    public void ClickSingleVideo(bool canPlay) => m_resultTxt.Text = $"点击Single类型视频按钮,是否能够播放视频：{canPlay}";

    public void VideoPlaySingleVideo(bool succeeded) => m_resultTxt.Text = $"Single类型视频播放完成，是否播放成功{succeeded}";

    public void ClickMultipleVideo(bool canPlay) => m_resultTxt.Text = $"点击Multiple类型视频按钮,是否能够播放视频：{canPlay}";

    public void VideoPlayMultipleVideo(bool succeeded) => m_resultTxt.Text = $"Multiple类型视频播放完成，是否播放成功{succeeded}";
}
