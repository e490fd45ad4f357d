namespace Quorvale.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void An_attentive_player_is_kept_busy_for_a_quarter_of_an_hour_and_opens_the_live_house()
    {
        var timeline = new StringWriter();

        var result = Playthrough.Play(TimeSpan.FromMinutes(15), seed: 1, watchesVideos: false, timeline).Result;

        Assert.True(result is { Stuck: 0, Errors: 0, GuideSeconds: < 180, LongestEarlyWaitSeconds: <= 45 }, $"{timeline}");
        Assert.Contains(BuildUnitId.LiveHouse, result.UnlockMinutes.Keys);
        Assert.All(["is hired", "milestone 1", "Reception rises"], deed => Assert.Contains(deed, $"{timeline}"));
    }
}
