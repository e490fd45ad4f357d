/*
 * Drives ReportManager from buttons, so that each kind of report can be sent without playing a
 * game. OnStart reports the start of the game before a mode or level button is used. Most level
 * buttons ask the manager for a new record of the matching type and hand it straight back to the
 * sending method; start and foul fill in one field in between.
 */
using KolviSDK.Report.JsonProperties;

namespace KolviSDK;

/// <summary>Sends the mode and level reports by hand.</summary>
public sealed class reportTest : TestComponent
{
    private static ReportManager Reports => ReportManager.I;

    protected override void OnStart() => Reports.StartMineGame();

    public void mode_level() => Reports.StartGameModel("Level");

    public void mode_PVP() => Reports.StartGameModel("PVP");

    public void mode_Customize() => Reports.StartGameModel("Customize");

    /// <summary>
    /// Leaving a mode uses the same call as entering one, with NoMode as the mode.
    /// </summary>
    public void mode_quit() => Reports.StartGameModel(ReportManager.NoMode);

    public void lv_GameStart(InputField input)
    {
        var record = Reports.GetNewReportJsonData<game_start>();
        // Text that is no whole number is reported as level 0.
        record.mode_level = NumberIn(input.Text);
        Reports.NewReportGameStart(record);
    }

    public void lv_GameQuit() => Reports.NewReportGameQuit();

    public void lv_GameProgress() => Reports.NewReportGameProgress(Reports.GetNewReportJsonData<game_progress>());

    public void lv_GameFail() => Reports.NewReportGameFail(Reports.GetNewReportJsonData<game_fail>());

    public void lv_GameComplete() => Reports.NewReportGameComplete(Reports.GetNewReportJsonData<game_complete>());

    public void lv_GameDraw() => Reports.NewReportGameDraw(Reports.GetNewReportJsonData<game_draw>());

    public void lv_GameRevive() => Reports.NewReportGameRevive(Reports.GetNewReportJsonData<game_revive>());

    public void lv_GameFoul()
    {
        var record = Reports.GetNewReportJsonData<game_foul>();
        record.activity_name = "游戏犯规1";
        Reports.NewReportGameFoul(record);
    }
}
