/*
 * Decides whether an advert between two screens is due: its type must be switched on, and more
 * than aimInterstitialAdTime must have passed on the clock that OnFrame advances. That clock
 * stands still until InitInterstitialTime has been called. When an advert is due,
 * ShowInterstitialVideo only sets the clock back to zero; the loading and banner methods do
 * nothing.
 */
namespace Quorvale.Scripts;

/// <summary>The occasions for an advert between two screens.</summary>
public enum InterstitialType
{
    inter_tip,
    inter_task,
    inter_taskgroup,
    inter_star,
    inter_upgradebuilding,
}

// The gate that would pace interstitials. The game shows none, and no banner either.
public sealed partial class AdsManager
{
    private readonly Dictionary<InterstitialType, int> interstitialSwitch = [];
    private float InterstitialAdTime;
    private float aimInterstitialAdTime = 15;
    private bool isInitInterstitialAdTime;

    /// <summary>
    /// A type that was never set reads as 0 and so is off.
    /// </summary>
    public bool GetInterstitialSwitch(InterstitialType type) => interstitialSwitch.GetValueOrDefault(type) == 1;

    public void SetInterstitialSwitch(InterstitialType type, int value) => interstitialSwitch[type] = value;

    public void InitInterstitialTime(float time) => (aimInterstitialAdTime, isInitInterstitialAdTime) = (time, true);

    public void ResetInterstitialAdTime() => InterstitialAdTime = 0;

    public void ShowInterstitialVideo(string placement, InterstitialType type)
    {
        if (!GetInterstitialSwitch(type)) Log.Info("这个点没有开启插屏：" + placement);
        else if (InterstitialAdTime > aimInterstitialAdTime) ResetInterstitialAdTime();
    }

    public void Init() { }

    public void TryShowInsertAd() { }

    public void ShowBannerVideo() { }

    public void LoadInterstitialAd() { }

    public void LoadRewardedAd() { }
}
