/*
 * Sends level, resource and consent events through ReportManager, SDKLog and the window state, and
 * compares what reaches the journals. NewReports reads the event journal from where its last call
 * stopped, so a test calls it once and drops the result to pass over earlier lines. Timed builds
 * an expected report with a duration, and Id cuts a report down to its name.
 */
using KolviSDK;
using KolviSDK.Report.JsonProperties;

namespace Quorvale.Tests;

public sealed class ReportTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterGuide();
    private int linesRead;

    private static ReportManager Reports => ReportManager.I;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_town_reports_its_start_its_running_time_and_each_absence()
    {
        game.Run(34);
        game.Publisher.FollowWindow(hasFocus: false, isMinimized: false);
        game.Run(3);
        game.Publisher.FollowWindow(hasFocus: true, isMinimized: false);

        // The timer reports 30 seconds by itself and the remaining 5 when the focus goes, which
        // makes the 35 that the other timed reports carry. The 3 seconds away are not counted, so
        // the two reports on return still say 35. Item reports are left out of the comparison.
        Assert.Equal(
            [
                """game_start {"mode_level":1,"game_name":"Quorvale"}""",
                Timed("level_gaming", 30), Timed("game_background", 35), Timed("level_gaming", 5), Timed("game_pause", 35),
                Timed("game_foreground", 35), Timed("game_continue", 35),
            ],
            NewReports().Where(report => !report.StartsWith("item_", StringComparison.Ordinal)));
        Assert.Contains($"{Device.AppVersion}({Device.AppVersionCode})\tdesign\tworld_1enter", game.AnalyticsJournal.Lines);
    }

    [Fact]
    public void The_level_timer_runs_on_after_the_window_was_minimised()
    {
        game.Publisher.FollowWindow(hasFocus: false, isMinimized: true);
        NewReports();
        game.Publisher.FollowWindow(hasFocus: true, isMinimized: false);
        // One second more than the 30 after which the level timer reports.
        game.Run(31);

        // Except also removes duplicates, so this checks which reports came and in what order they
        // first appeared, not how often.
        Assert.Equal(["game_continue", "game_foreground", "level_gaming"], NewReports().Select(Id).Except(["item_get"]));
    }

    [Fact]
    public void Level_events_out_of_order_become_order_errors()
    {
        NewReports();
        // No failure precedes this revival, so it becomes login_nethttperror; the same call after
        // the failure below is accepted as game_revive.
        Reports.NewReportGameRevive(Reports.GetNewReportJsonData<game_revive>());
        Reports.NewReportGameFail(Reports.GetNewReportJsonData<game_fail>());
        game.Run(5);
        Reports.NewReportGameRevive(Reports.GetNewReportJsonData<game_revive>());
        // Quitting is reported as game_pause, which is why the following continue is in order.
        Reports.NewReportGameQuit();
        Reports.NewReportGameContinue(Reports.GetNewReportJsonData<game_continue>());
        SDKLog.SDKLogGameComplete(1);
        // The level is already complete, so the second completion becomes an order error.
        SDKLog.SDKLogGameComplete(1);

        var reports = NewReports();
        Assert.Equal(
            "login_nethttperror level_gaming game_fail game_revive game_pause game_continue game_complete login_nethttperror",
            string.Join(' ', reports.Select(Id)));
        // The 5 seconds between failure and revival do not count towards the level's duration.
        Assert.Contains(Timed("game_complete", 1), reports);
        Assert.Equal(["上报不合规：关卡未开始LvNoStart"], game.TakeErrors());
    }

    [Fact]
    public void Gains_and_shop_spends_are_reported_in_each_records_own_order()
    {
        NewReports();
        // Seven calls give four reports. The star experience and one of the two Diamond spends
        // leave none, and of the two building upgrades only the one to level 2 is reported. The
        // amount is shortened, 12,345 to 12.35K.
        SDKLog.SDKResourcesAddLogEvent(ResourcesType.RareCard, new(12_345), "Chest", 3);
        SDKLog.SDKResourcesAddLogEvent(ResourcesType.StarEXP, new(1), "Upgrade", 3);
        SDKLog.SDKResourcesUseLogEvent(ResourcesType.Diamond, new(5), "UpgradeUnit", 3);
        SDKLog.SDKResourcesUseLogEvent(ResourcesType.Diamond, new(5), "Coin2", 3);
        SDKLog.SDKUpgradeBuildEvent(11, 1, ResourcesType.Coin, "9");
        SDKLog.SDKUpgradeBuildEvent(11, 2, ResourcesType.Coin, "9");
        SDKLog.SDKNoviceGuidanceEvent(4);

        // Quotes, opening braces and the closing game name are stripped to keep the expected text
        // readable; the order of the fields is still compared.
        Assert.Equal(
            [
                "item_get mode_level:1,item_id:0,activity_step_old:6,activity_param1:RareCard,mode_level_progress:3,"
                + "activity_param2:12.35K",
                "item_cost mode_level:1,activity_step_old:3,activity_param1:Diamond,mode_level_progress:3,activity_param2:5",
                "activity_reward mode_level:1,activity_name:BuildingUpgrade,activity_step_old:11,activity_param1:Coin,"
                + "activity_param2:9,mode_level_progress:2",
                "activity_reward activity_name:Newbie,activity_step_old:4",
            ],
            NewReports().Select(report => report.Replace("\"", "").Replace("{", "").Replace(",game_name:Quorvale}", "")));
        Assert.Equal("", new user_level_update().ToJson());
    }

    [Fact]
    public void Declining_stops_both_journals_also_in_later_runs()
    {
        SDKManager.JumpGDPRStatic();
        game.Run(0.3f);
        game.Click("Publisher_Consent/No");
        // Counted after the refusal, so lines written before it do not matter; the restart and
        // both calls after it must add nothing to either journal.
        int lines = game.EventJournal.Lines.Count + game.AnalyticsJournal.Lines.Count;

        game.Restart();
        SDKLog.Login(2);
        SDKLog.SDKShopOpenEvent();

        Assert.Equal(lines, game.EventJournal.Lines.Count + game.AnalyticsJournal.Lines.Count);
    }

    /// <summary>Closing the consent dialog answers nothing: the choice made before, or the default, holds.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_consent_dialog_leaves_the_journals_as_they_were(bool declinedBefore)
    {
        if (declinedBefore)
        {
            SDKManager.JumpGDPRStatic();
            game.Run(0.3f);
            game.Click("Publisher_Consent/No");
        }
        SDKManager.JumpGDPRStatic();
        game.Run(0.3f);
        game.Click("Publisher_Consent/Close");
        game.Run(0.3f);
        int lines = game.EventJournal.Lines.Count;

        Assert.DoesNotContain(Words.Of("Publisher_Consent"), game.VisibleTexts());
        game.Restart();
        SDKLog.Login(2);
        // After an earlier refusal the count must stand still; without one, the restart and login
        // must add lines, which also shows that these steps do write when allowed.
        Assert.Equal(declinedBefore, lines == game.EventJournal.Lines.Count);
    }

    /// <summary>
    /// With two dollar signs only double braces insert a value, so the single braces of the JSON
    /// stand as they are.
    /// </summary>
    private static string Timed(string id, int seconds) =>
        $$"""{{id}} {"mode_level":1,"_duration":{{seconds}},"game_name":"Quorvale"}""";

    private static string Id(string report) => report.Split(' ')[0];

    private List<string> NewReports()
    {
        var lines = game.EventJournal.Lines.Skip(linesRead).Select(line => line.Split('\t')).ToList();
        // The position moves past lines of other methods too, since it is an index into the whole
        // journal and not a count of the reports returned.
        linesRead += lines.Count;
        // The tab-separated fields are the method, the report's name and its JSON.
        return [.. lines.Where(fields => fields[0] == "onNewEvent").Select(fields => $"{fields[1]} {fields[2]}")];
    }
}
