/*
 * Passes level events on to m_levelReport, which does the reporting. Two pieces of state are kept
 * on the way: a start records the level in mode_Level, which later video events include, and pause
 * and continue switch DrivingPauseLv, which the general pause handler checks.
 */
using KolviSDK.Report.JsonProperties;

namespace KolviSDK;

// The level events. Each takes a record that the caller has filled, and ignores a missing one.
public sealed partial class ReportManager
{
    public void NewReportGameStart(game_start? record)
    {
        if (record is null) return;
        // A record without a level throws before mode_Level is assigned, so the previous level
        // stays in force and nothing is reported.
        mode_Level = record.mode_level ?? throw new ArgumentException("A level start needs its mode_level.", nameof(record));
        m_levelReport.Start(record);
    }

    public void NewReportGameProgress(game_progress? record) => IfPresent(record, m_levelReport.Progress);

    public void NewReportGameFoul(game_foul? record) => IfPresent(record, m_levelReport.Foul);

    public void NewReportGameFail(game_fail? record) => IfPresent(record, m_levelReport.Fail);

    public void NewReportGameRevive(game_revive? record) => IfPresent(record, m_levelReport.Revive);

    public void NewReportGameComplete(game_complete? record) => IfPresent(record, m_levelReport.Complete);

    public void NewReportGameDraw(game_draw? record) => IfPresent(record, m_levelReport.GameDraw);

    public void NewReportGameSkip(game_skip? record) => IfPresent(record, m_levelReport.Skip);

    public void NewReportGamePause(game_pause? record)
    {
        if (record is null) return;
        // While this is true, the general pause event leaves the level alone, so returning to the
        // program does not resume a level that the game itself paused.
        m_levelReport.DrivingPauseLv = true;
        m_levelReport.Pause(record);
    }

    public void NewReportGameContinue(game_continue? record)
    {
        if (record is null) return;
        m_levelReport.DrivingPauseLv = false;
        m_levelReport.Continue(record);
    }

    public void NewReportGameQuit() => m_levelReport.Quit();

    /// <summary>
    /// Spares the one-line methods their own null check. Start, pause and continue do not use it
    /// because they also change state.
    /// </summary>
    private static void IfPresent<T>(T? record, Action<T> report) where T : class
    {
        if (record is not null) report(record);
    }
}
