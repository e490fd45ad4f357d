/*
 * Checks that a request for a reward pays once when a video is watched or ads are switched off,
 * and otherwise pays nothing and shows a toast.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class VideoRewardTests
{
    [Theory]
    [InlineData(false, true, 1, "Toast_ADS_REWARD_SUCCESSCE")]
    [InlineData(false, false, 0, "Toast_NoAdsYet")]
    [InlineData(true, false, 1, null)]
    public void A_request_is_paid_if_a_video_plays_or_ads_are_off(bool adsAreOff, bool isLoaded, int pays, string? toastKey)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With("product_no_ads", adsAreOff ? 1 : 0));
        SDKManager.Instance.haveRewardAd = isLoaded;
        int paid = 0;

        // The counter in the preferences must match the payments, so a refused request is not
        // counted either.
        Hub.PlayAd(G.ADS_Money, () => paid++);
        if (isLoaded) game.WatchVideo();
        game.Run(0.5f);

        Assert.Equal((pays, pays), (paid, Preferences.GetInt("Ads_Money_Number_1")));
        Assert.Equal(toastKey is null ? null : LanguageManager.Instance.GetNewLanguage(toastKey),
            Scene.Find<Toast>()?.toastText.Text);
    }
}
