/*
 * Checks how the game counts time away, days, weeks, logins and played minutes, and how night and
 * snow follow its running time. Two clocks matter: the wall clock, which a test moves with
 * Wall.Pass or a restart that takes a time span, and game time, which moves with Run. After a jump
 * of the wall clock a test runs the game for a little over a second, so that the managers can
 * notice the jump. Handlers for days and weeks are added after the last restart and before the
 * jump they should count.
 */
using System.Collections.Immutable;
using System.Globalization;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class TimeTests
{
    /// <summary>
    /// The cases lie on both sides of 60 and 300 seconds: 30 is below both, 200 is noticed but not
    /// paid, and 400 passes both.
    /// </summary>
    [Theory]
    [InlineData(30, false, false)]
    [InlineData(200, true, false)]
    [InlineData(400, true, true)]
    public void Time_away_is_noticed_after_a_minute_and_paid_after_five(int seconds, bool isNoticed, bool isOffered)
    {
        using var game = HeadlessGame.AfterGuide();
        bool noticed = false;
        GameTimeManager.OfflineRefreshAction += _ => noticed = true;

        game.Wall.Pass(TimeSpan.FromSeconds(seconds));
        game.Run(1.1f);

        Assert.Equal((isNoticed, isOffered), (noticed, IsPopUpOpen(UIName.OfflinePanel)));
    }

    [Fact]
    public void A_long_absence_is_offered_after_a_restart_and_again_after_a_reload()
    {
        using var game = HeadlessGame.AfterGuide();
        game.Restart(TimeSpan.FromHours(1));
        Assert.True(IsPopUpOpen(UIName.OfflinePanel));

        // The reward has not been taken, so the reload must offer it again although no further
        // hour has passed.
        Hub.ReloadLevel();
        game.Run(1.5f);

        Assert.True(IsPopUpOpen(UIName.OfflinePanel));
    }

    [Fact]
    public void Neither_the_guide_nor_a_clock_set_back_earns_time_away_and_the_stamp_follows_the_clock_back()
    {
        using (var guided = HeadlessGame.Start())
        {
            guided.Restart(TimeSpan.FromHours(1));
            Assert.False(IsPopUpOpen(UIName.OfflinePanel));
        }

        using var game = HeadlessGame.AfterGuide();
        game.Wall.Pass(TimeSpan.FromHours(-1));
        game.Run(2);

        Assert.False(IsPopUpOpen(UIName.OfflinePanel));
        long now = GameTimeManager.GetNowTimeStamp();
        // The saved stamp must have gone back with the clock. One that stayed where it was would
        // lie almost 3,600 seconds above now and fall outside the range.
        Assert.InRange(long.Parse(Preferences.GetString("last_update_time_stamp"), CultureInfo.InvariantCulture), now - 1, now);
    }

    [Fact]
    public void Days_and_weeks_turn_at_midnight_and_on_monday()
    {
        using var game = HeadlessGame.AfterGuide();
        Assert.Equal(new DateTime(2026, 1, 12), GameTimeManager.GetWeekenTime());
        Assert.Equal("1768348800", Preferences.GetString("first_login_time"));
        // Four days, 14 hours and 59 minutes are left until Monday, so the game begins on a
        // Wednesday at about nine in the morning. The jumps below count from there.
        Assert.Equal("04:14:59", GameTimeManager.GetToNextWeekWithDay());
        game.Run(10);
        int days = 0, weeks = 0;
        GameTimeManager.DailyRefreshAction += () => days++;
        GameTimeManager.Instance.AddWeekAction(() => weeks++);

        game.Wall.Pass(TimeSpan.FromDays(4));
        game.Run(1.1f);
        // Four days on it is Sunday: days skipped in one jump raise the daily refresh once, not
        // four times, and the week has not turned yet.
        Assert.Equal((1, 0), (days, weeks));
        Assert.InRange(GameTimeManager.Instance.onlineIntradayTime, 0, 1);
        // The new day sets the time online today back to zero, but this count goes on: the 10
        // seconds run before the jump, the 1.1 after it and the start itself.
        Assert.InRange(Preferences.GetInt("s_day_time"), 11, 13);

        game.Wall.Pass(TimeSpan.FromDays(1));
        game.Run(1.1f);
        // One more day reaches Monday, so day and week turn together. Five days after the first,
        // the day index is 6.
        Assert.Equal((2, 1, 6), (days, weeks, GameTimeManager.GetTodayIndex()));
    }

    [Fact]
    public void Stamps_saved_under_a_clock_fifty_years_ahead_count_as_now_once_it_is_put_right()
    {
        using var game = HeadlessGame.AfterGuide();
        var ahead = TimeSpan.FromDays(50 * 365.25);
        game.Restart(ahead);
        // Taking the reward closes the offer that the jump ahead earned, so that an offer seen
        // after the clock is put right could not be left over from it.
        UIManager.Instance.GetPanel<OfflinePanel>(UIName.OfflinePanel).GetReward();
        game.Run(1.1f);

        game.Restart(-ahead);
        Assert.False(IsPopUpOpen(UIName.OfflinePanel));
        // Logins are read after the clock is back. The day that passes during play and the restart
        // three hours later may together add just one.
        int days = 0, logins = Preferences.GetInt("actual_login_day");
        GameTimeManager.DailyRefreshAction += () => days++;
        game.Wall.Pass(TimeSpan.FromDays(1));
        game.Run(1.1f);
        Assert.Equal(1, days);

        game.Restart(TimeSpan.FromHours(3));
        Assert.True(IsPopUpOpen(UIName.OfflinePanel));
        Assert.Equal(logins + 1, Preferences.GetInt("actual_login_day"));
    }

    [Fact]
    public void A_calendar_saved_by_a_clock_far_ahead_counts_as_today_and_days_and_weeks_turn_again()
    {
        using var game = HeadlessGame.AfterGuide();
        const string In2100 = "4102444800";
        // The stamps are planted in a running game and are met by the restart below, as if an
        // earlier session had saved them.
        foreach (string key in (string[])["first_login_time", "max_login_time", "next_week_update_time_stamp"])
            Preferences.SetString(key, In2100);
        Preferences.SetInt("game_login_day", 27_000);
        game.Restart(TimeSpan.FromHours(1));
        int days = 0, weeks = 0;
        GameTimeManager.DailyRefreshAction += () => days++;
        GameTimeManager.Instance.AddWeekAction(() => weeks++);

        game.Wall.Pass(TimeSpan.FromDays(1));
        game.Run(1.1f);
        // The count is kept between the jumps to show that the first day already turns. The seven
        // days that follow add one more refresh and cross one Monday.
        int daysAfterOne = days;
        game.Wall.Pass(TimeSpan.FromDays(7));
        game.Run(1.1f);

        Assert.Equal((1, 2), (daysAfterOne, days));
        Assert.Equal(1, weeks);
    }

    [Fact]
    public void Only_days_with_a_start_are_counted_as_logins()
    {
        using var game = HeadlessGame.AfterGuide();
        game.Restart(TimeSpan.FromHours(2));
        Assert.Equal(1, Preferences.GetInt("last_day_tag"));

        game.Restart(TimeSpan.FromDays(9));

        // Nine days later the tag is 2 and not 10, because days without a start do not count.
        Assert.Equal((2, 2), (Preferences.GetInt("last_day_tag"), Preferences.GetInt("actual_login_day")));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    [InlineData(25, true)]
    [InlineData(55, false)]
    [InlineData(110, false)]
    [InlineData(120, true)]
    public void Minutes_played_are_reported_ever_more_sparsely(int minute, bool isReported)
    {
        // The saved count begins two seconds short of the minute, so a run of three seconds
        // crosses it: for minute 20 it goes from 1,198 past 1,200.
        using var game = HeadlessGame.AfterGuide(new GameSetup().With("s_day_time", minute * 60 - 2));

        game.Run(3);

        // The tab in front and the match at the end of the line compare the whole field, and the
        // count shows that the minute is reported once.
        Assert.Equal(isReported ? 1 : 0, game.AnalyticsJournal.Lines.Count(line => line.EndsWith($"\tOnline:{minute}")));
    }

    [Fact]
    public void Seconds_played_stop_at_the_most_an_int_holds_and_a_count_below_zero_is_damage()
    {
        // The day count is one below the top of an int, so three more seconds would overflow it.
        // The total of -7 is damage, to be replaced by 500 from the last good start.
        var counts = ImmutableDictionary<string, object>.Empty.Add("s_day_time", int.MaxValue - 1).Add("s_all_time", -7)
            .Add("game_login_day", 1);
        var lastGood = ImmutableDictionary<string, object>.Empty.Add("s_all_time", 500);
        using var game = HeadlessGame.AfterGuide(new GameSetup { Save = counts, LastGoodStart = lastGood });

        game.Run(3);
        GameTimeManager.Instance.ApplicationFocus(false);

        var time = GameTimeManager.Instance;
        Assert.Equal((int.MaxValue, int.MaxValue), (time.allPlayTime, Preferences.GetInt("s_day_time")));
        // The total goes on from 500 by the few seconds played, and the damaged number is kept as
        // text under a key of its own.
        Assert.InRange(Preferences.GetInt("s_all_time"), 501, 505);
        Assert.Equal("-7", Preferences.GetString("s_all_time_damaged"));
        Assert.True(time.AllOnlineMinute > 0);
    }

    /// <summary>
    /// Fractions are dropped, not rounded: 59.9 stays at 59 seconds. 3,725 is 3,600 + 120 + 5, or
    /// 62 minutes and 5 seconds. Hours do not roll over into days, so 360,000 gives 100 hours.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:00:59", "00:59")]
    [InlineData(3725, "01:02:05", "62:05")]
    [InlineData(360_000, "100:00:00", "6000:00")]
    public void Durations_read_as_clock_faces(float seconds, string withHours, string withMinutes) =>
        Assert.Equal((withHours, withMinutes),
            (GameTimeManager.GetTimeWithHours(seconds), GameTimeManager.GetTimeWithMinute(seconds)));

    [Fact]
    public void Night_falls_and_lifts_on_time_and_the_lamps_follow_it()
    {
        using var game = HeadlessGame.AfterGuide();
        var lamp = Scene.Add(new Node("Lamp").With(new MeshRenderer()).With(new OutRoomLight())).Require<MeshRenderer>().Material;
        float Lit() => lamp.GetFloat(Material.LampStrength);

        game.RunUntil(() => Lit() > 0, withinSeconds: 600);
        Assert.Equal(495, Clock.Time, tolerance: 1);
        // RunUntil returns the seconds it took: the lamps begin at 495 and reach full strength 45
        // seconds later, at about 540.
        Assert.Equal(45, game.RunUntil(() => Lit() == 1, withinSeconds: 60), tolerance: 1);
        Assert.Equal(1, ShaderGlobals.GetFloat(ShaderGlobals.NightValue));

        game.RunUntil(() => Lit() < 1, withinSeconds: 600);
        Assert.Equal(945, Clock.Time, tolerance: 1);
        // From 945 this leads to about 1,085, where the lamps are out and the game's own clock
        // reads eight.
        game.Run(140);
        Assert.Equal(0, Lit());
        Assert.StartsWith("08:", GameTimeCtrl.Instance.TimeString);
    }

    [Fact]
    public void Light_and_normal_snow_take_turns()
    {
        using var game = HeadlessGame.AfterGuide();
        var snow = Scene.Find<SnowFXMgr>()!;
        foreach (bool isLight in (bool[])[true, false, true])
        {
            // Light and normal snow change places after 30 seconds, and the heaviest stays off in
            // the three turns looked at.
            Assert.Equal((isLight, !isLight, false), (snow.SnowMin.IsPlaying, snow.SnowNormal.IsPlaying, snow.SnowMax.IsPlaying));
            game.Run(30);
        }
    }
}
