namespace Quorvale.Tests;

/// <summary>A quarter of an hour of an attentive player's game from an empty save, played once for all its tests.</summary>
public sealed class QuarterOfAnHour
{
    public QuarterOfAnHour() => Result = Playthrough.Play(TimeSpan.FromMinutes(15), seed: 1, watchesVideos: false, Timeline).Result;

    public StringWriter Timeline { get; } = new();

    public PlayResult Result { get; }
}

public sealed class PlaythroughTests(QuarterOfAnHour play) : IClassFixture<QuarterOfAnHour>
{
    [Fact]
    public void An_attentive_player_is_kept_busy_for_a_quarter_of_an_hour_and_opens_the_live_house()
    {
        Assert.True(play.Result is { Stuck: 0, Errors: 0, GuideSeconds: < 180, LongestEarlyWaitSeconds: <= 45 }, $"{play.Timeline}");
        Assert.Contains(BuildUnitId.LiveHouse, play.Result.UnlockMinutes.Keys);
        Assert.All(["is hired", "milestone 1", "Reception rises"], deed => Assert.Contains(deed, $"{play.Timeline}"));
    }

    /// <summary>Every level of the building counts, those bought before the task came into view too.</summary>
    [Fact]
    public void No_task_for_a_building_s_sum_of_levels_is_met_before_it_comes_into_view()
    {
        var metBefore = $"{play.Timeline}".Split('\n').Where(line => line.Contains("came already done: Task_Total_"));

        Assert.Empty(metBefore);
    }
}
