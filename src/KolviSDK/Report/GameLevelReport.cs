/*
 * Runs a level's reports as a state machine: a start opens it, play events need it running, and a
 * fail, completion, draw, pause or departure closes or suspends it. Public methods take the game's
 * records, while GameFocus, GamePause and the timer produce records of their own through
 * Automatic. Nearly all of them end in Send, which stamps the duration and passes the record to
 * ReportManager. A call in the wrong state is not sent; an error event goes out instead, except
 * for Skip, which is still sent. Update must be called regularly for the timer to advance.
 */
using KolviSDK.Report.JsonProperties;
using static KolviSDK.LeveLReportState;

namespace KolviSDK;

public sealed partial class ReportManager
{
    /// <summary>Keeps a level's events in their proper order, times the level, and reports its pauses by itself.</summary>
    private sealed class GameLevelReport
    {
        private readonly ReportManager reports;
        private readonly Timer lvTimer;
        private LeveLReportState m_LvReportState;
        /// <summary>
        /// The level fixed at Start, so automatic events keep naming it even if the current level
        /// number changes meanwhile.
        /// </summary>
        private int lvId;

        public GameLevelReport(ReportManager reports) => (this.reports, lvTimer) = (reports, new(ReportGameLvTimes));

        /// <summary>The game itself paused the level, so the program's pauses leave it alone.</summary>
        public bool DrivingPauseLv { get; set; }

        /// <summary>
        /// True for running and paused only. After a fail, an end or a departure, focus and pause
        /// changes produce no events.
        /// </summary>
        private bool IsUnderWay => m_LvReportState >= TempNone;

        public void Update()
        {
            if (m_LvReportState == LvRunning) lvTimer.Update();
        }

        public void Start(game_start record)
        {
            Log.Debug("上报关卡开始");
            DrivingPauseLv = false;
            // Pausing reports the old level's remaining time, so it has to come before lvId
            // changes, or that time would be credited to the new level.
            if (m_LvReportState == LvRunning) lvTimer.Pause();
            lvTimer.Start();
            (m_LvReportState, lvId) = (LvRunning, mode_Level);
            reports.SendInMode(record);
        }

        public void Progress(game_progress record) => SendWhileRunning("上报关卡进度", record, then: LvRunning);

        public void Foul(game_foul record) => SendWhileRunning("上报关卡Foul", record, then: LvRunning);

        public void Fail(game_fail record) => SendWhileRunning("上报关卡失败", record, then: LvCanRevive);

        public void Complete(game_complete record) => SendWhileRunning("上报关卡完成", record, then: LvNoStart);

        public void GameDraw(game_draw record) => SendWhileRunning("上报关卡平局", record, then: LvNoStart);

        public void Pause(game_pause record)
        {
            // A refused pause means the game holds no pause of its own, so the flag is taken back.
            if (!SendWhileRunning("上报关卡暂停", record, then: LvPause)) DrivingPauseLv = false;
        }

        /// <summary>
        /// Allowed only directly after a fail. The timer continues instead of starting anew, so the
        /// durations that follow include the time before the fail.
        /// </summary>
        public void Revive(game_revive record)
        {
            Log.Debug("上报关卡复活");
            if (m_LvReportState != LvCanRevive)
            {
                ReportError("上报不合规：复活必须在失败上报后面");
                return;
            }
            DrivingPauseLv = false;
            Resume(record);
        }

        public void Continue(game_continue record)
        {
            Log.Debug("上报关卡继续");
            // LvQuit is accepted too, which lets a player return to a level that was left.
            if (m_LvReportState is LvQuit or LvPause) Resume(record);
            else ReportError($"上报不合规：继续上报 状态不对[{m_LvReportState}]");
        }

        public void Skip(game_skip record)
        {
            // A level that is not running can still be skipped: the event goes out with duration
            // 0, past SendInMode, and the state stays as it was.
            if (m_LvReportState != LvRunning)
            {
                record._duration = 0;
                reports.OnNewEvent(record);
                return;
            }
            lvTimer.Pause();
            (DrivingPauseLv, m_LvReportState) = (false, LvNoStart);
            Send(record, lvTimer.TotalTime);
        }

        /// <summary>Leaving counts as a pause, and has no event of its own.</summary>
        public void Quit()
        {
            // A failed level keeps LvCanRevive here, so leaving does not rule out a later revive.
            if (!IsUnderWay) return;

            Log.Debug("上报关卡离开");
            if (m_LvReportState == LvRunning) Pause();
            m_LvReportState = LvQuit;
        }

        public void GameFocus(bool IsFocus)
        {
            if (!IsUnderWay) return;

            if (IsFocus) LVGameForeground();
            else LVGameBackground();
        }

        /// <summary>
        /// Does not look at DrivingPauseLv, so the caller has to. A pause on top of a pause would
        /// be refused and reported as an error.
        /// </summary>
        public void GamePause(bool IsPause)
        {
            if (!IsUnderWay) return;

            if (IsPause) Pause();
            else Continue();
        }

        private void Pause() => Pause(Automatic<game_pause>());

        private void Continue() => Continue(Automatic<game_continue>());

        private void LVGameForeground()
        {
            Log.Debug($"m_LvReportState={m_LvReportState}");
            Log.Debug("上报关卡前台");
            Send(Automatic<game_foreground>(), lvTimer.TotalTime);
        }

        private void LVGameBackground()
        {
            Log.Debug("上报关卡后台");
            Send(Automatic<game_background>(), lvTimer.TotalTime);
        }

        /// <summary>
        /// Sends the seconds of this step, where other events carry the total. With a step of 30 s,
        /// a pause at 70 s gives 10 here and then 70 in game_pause.
        /// </summary>
        private void ReportGameLvTimes(int time, int TotleTimes) => Send(Automatic<level_gaming>(), time);

        /// <summary>The cached record for this level, with whatever else its last user left in it.</summary>
        private T Automatic<T>() where T : NewReportJsonPropertiesBase, new()
        {
            var record = reports.GetNewReportJsonData<T>(ClearProperties: false);
            record.SetField(nameof(level_gaming.mode_level), lvId);
            return record;
        }

        private bool SendWhileRunning(string logLine, NewReportJsonPropertiesBase record, LeveLReportState then)
        {
            Log.Debug(logLine);
            if (!CheckLvRunning()) return false;

            // PauseLv leaves LvPause behind, so the wanted state must be set after it. The order
            // also puts the remaining play time ahead of the closing event.
            if (then != LvRunning) PauseLv(true);
            m_LvReportState = then;
            Send(record, lvTimer.TotalTime);
            return true;
        }

        private void Resume(NewReportJsonPropertiesBase record)
        {
            PauseLv(false);
            Send(record, lvTimer.TotalTime);
        }

        /// <summary>Pausing also reports the part of a step that has gathered.</summary>
        private void PauseLv(bool IsPause)
        {
            m_LvReportState = IsPause ? LvPause : LvRunning;
            if (IsPause) lvTimer.Pause();
            else lvTimer.Continue();
        }

        /// <summary>
        /// Overwrites whatever duration the caller put in the record; a record without that field
        /// is left unchanged.
        /// </summary>
        private void Send(NewReportJsonPropertiesBase record, int seconds)
        {
            record.SetField(nameof(level_gaming._duration), seconds);
            reports.SendInMode(record);
        }

        private bool CheckLvRunning()
        {
            if (m_LvReportState == LvRunning) return true;

            string complaint = $"上报不合规：关卡未开始{m_LvReportState}";
            Log.Error(complaint);
            ReportError(complaint);
            return false;
        }

        private void ReportError(string ErrorMsg)
        {
            var record = reports.GetNewReportJsonData<login_nethttperror>();
            // The complaint travels in the login_uid field of a login_nethttperror event, so it
            // shows up among those events.
            record.login_uid = ErrorMsg;
            reports.NewReport_login_nethttperror(record);
        }
    }
}
