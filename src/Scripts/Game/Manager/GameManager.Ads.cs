/*
 * Sends each request for a rewarded video one of three ways: paid without a video, paid from the
 * video's callback, or turned down. Both paying ways meet in PayAdReward, which runs the reward
 * and counts it.
 */
using System.Globalization;

namespace Quorvale.Scripts;

// The one door through which every rewarded video is asked for and paid.
public sealed partial class GameManager
{
    private const float AdToastSeconds = 1;

    public void PlayAd(string placement, Action? action)
    {
        // Asked first, so that a player with no ads is paid even when no video is loaded.
        if (ShopManager.Instance.IsNoAds()) PayWithoutVideo(placement, action);
        else if (SDKManager.Instance.haveRewardAd) ShowVideo(placement, action);
        else ReportNoVideo(placement);
    }

    private void PayWithoutVideo(string placement, Action? reward)
    {
        PayAdReward(placement, reward);
        SDKLog.DesignEvent($"no ads:{WorldId}:{placement}");
    }

    private void ShowVideo(string placement, Action? reward)
    {
        string world = WorldId.ToString(CultureInfo.InvariantCulture);
        SDKLog.AdsPlacementEvent(placement);
        SDKLog.GALogRewardAdShow(world, placement);

        // Taken before the video because FirstAd is emptied when the scene is destroyed. The copy
        // keeps those who were subscribed at the request, and later subscribers are not called for
        // this video.
        var listeners = FirstAd;
        AudioManager.instance?.CloseAudio();
        AdsManager.PlayAd(placement, () =>
        {
            PayAdReward(placement, reward);
            SDKLog.GALogRewardAd(world, placement);
            listeners?.Invoke();
            ShowAdToast(G.Ltext.ToastData.Toast_ADS_REWARD_SUCCESSCE);
        });
    }

    /// <summary>
    /// The reward is not kept for later: the player has to ask again once a video has loaded.
    /// </summary>
    private void ReportNoVideo(string placement)
    {
        Log.Debug("Tormo::播放失败，广告还没加载好!");
        SDKLog.DesignEvent($"{GameGAEvent.ADNOTLOAD}:{WorldLog}:{placement}");
        // The answer to the click that asked for the video, which a toast still up must not hold back.
        ToastManager.Answer(Words.Of(G.Ltext.ToastData.Toast_NoAdsYet), AdToastSeconds);
        SDKManager.Instance.SDKRewardLoad();
    }

    private void PayAdReward(string placement, Action? reward)
    {
        reward?.Invoke();
        // Counts separately for each placement and world: the first payment for "Chest" in world 2
        // sets "Chest_Number_2" to 1. A null reward is counted too.
        string counter = $"{placement}_Number_{WorldId}";
        PlayerPrefsDictionary.SetInt(counter, PlayerPrefsDictionary.GetInt(counter, 0) + 1);
    }

    private static void ShowAdToast(string textKey) =>
        ToastManager.Show(Words.Of(textKey), AdToastSeconds, ResourcesType.None);
}
