/*
 * Follows a rewarded video from GameManager.PlayAd to its reward. Ask requests a video whose
 * callback adds a name to paid, and WatchVideo or CloseVideo then ends it. The list therefore
 * shows which request was paid and how often, while Videos.StartedCount tells how many videos
 * began.
 */
namespace Quorvale.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterGuide();
    private readonly List<string> paid = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_watched_to_its_end_pays_once_while_the_town_stands_still()
    {
        Ask("First");
        // RunUntil gives the seconds it took: about 0.2 until the video opens and, below, about 5
        // until it ends.
        Assert.InRange(game.RunUntil(() => game.Publisher.Videos.IsShowing), 0.19f, 0.24f);
        double gameTime = Clock.PreciseTime;
        Assert.Equal((false, true), (Runtime.HasFocus, Runtime.IsPaused));

        Assert.InRange(game.RunUntil(() => !game.Publisher.Videos.IsShowing), 4.98f, 5.04f);
        // In the frame where the video goes, game time has not moved and focus is back, but
        // nothing is paid yet; the reward arrives with the next step.
        Assert.Equal((gameTime, true, false, 0), (Clock.PreciseTime, Runtime.HasFocus, Runtime.IsPaused, paid.Count));
        game.Step();
        Assert.Equal(["First"], paid);
        Assert.Contains(TextOf("Toast_ADS_REWARD_SUCCESSCE"), game.VisibleTexts());

        // A success that no request is waiting for must neither pay "First" again nor pay "Second"
        // in advance.
        Messages.Post("KolviSDKManager", "onVideoRewardedCallback", """{"code":0}""");
        Ask("Second");
        game.WatchVideo();
        Assert.Equal(["First", "Second"], paid);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_click_is_told_to_wait()
    {
        Ask("First");
        game.CloseVideo();
        game.Run(0.5f);
        Assert.Null(Scene.Find("Toast"));

        // Another note is put up first, so the refusal must become visible even when a toast is
        // already showing.
        ToastManager.Show(TextOf("Toast_FamilyOnItsWay"));
        game.Run(0.3f);
        Ask("Second");
        game.Run(0.5f);
        Assert.Contains(TextOf("Toast_NoAdsYet"), game.VisibleTexts());
        game.Run(10);
        Assert.Empty(paid);
    }

    [Fact]
    public void A_refused_request_leaves_the_pending_reward_alone()
    {
        Ask("First");
        game.Step(3);
        // This request comes while the first is still pending. Its callback must not replace the
        // first one, or the video would pay "Second".
        Ask("Second");
        game.WatchVideo();
        game.Run(6);

        Assert.Equal(["First"], paid);
        Assert.Equal(1, game.Publisher.Videos.StartedCount);
    }

    [Fact]
    public void No_press_reaches_the_game_through_a_video()
    {
        int clicks = 0;
        Scene.Add(Kit.ScreenCanvas("Over", Kit.Card(300, 300).Clickable().OnClick(() => clicks++)))
            .Require<Canvas>().SortingOrder = 50;
        Ask("First");
        // The press begins before the video has opened and is released under it, and a whole click
        // follows during the video. Neither may reach the card, although its canvas has a sorting
        // order of 50.
        game.Press(Screen.Bounds.Centre);
        game.Run(0.5f);
        game.Release();
        game.ClickAt(Screen.Bounds.Centre);
        game.WatchVideo();

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Each case has just one reason to refuse: review mode with videos at hand, or no videos
    /// outside review.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void In_review_or_without_videos_the_game_says_so(bool isInReview, bool hasVideos)
    {
        (game.Publisher.IsInReviewMode, game.Publisher.Videos.AreAvailable) = (isInReview, hasVideos);
        game.Step();
        Ask("First");
        game.Run(0.5f);

        Assert.Contains(TextOf("Toast_NoAdsYet"), game.VisibleTexts());
        Assert.Equal(0, game.Publisher.Videos.StartedCount + paid.Count);
    }

    [Fact]
    public void A_video_that_ends_behind_another_window_pays_without_taking_focus()
    {
        Ask("First");
        game.Run(1);
        // The window is minimised during the video, so the reward must come while the game stays
        // paused and without focus.
        game.Publisher.FollowWindow(hasFocus: false, isMinimized: true);
        game.WatchVideo();

        Assert.Equal((1, false, true), (paid.Count, Runtime.HasFocus, Runtime.IsPaused));
    }

    [Fact]
    public void Every_slogan_of_the_interlude_has_its_text()
    {
        for (int video = 0; video < 8; video++)
        {
            Ask("Again");
            // One second is past the opening delay of about 0.2 and well before the end at about
            // 5, so the texts are read while the video shows.
            game.Run(1);
            Assert.DoesNotContain(LanguageManager.MissingText, game.VisibleTexts());
            game.WatchVideo();
        }
    }

    private static string TextOf(string key) => LanguageManager.Instance.GetNewLanguage(key);

    private void Ask(string reward) => GameManager.Instance.PlayAd("Ads_Money", () => paid.Add(reward));
}
