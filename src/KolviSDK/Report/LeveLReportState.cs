namespace KolviSDK;

/// <summary>Where a level stands, as far as its reports are concerned.</summary>
public enum LeveLReportState
{
    LvNoStart = 0,
    LvCanRevive = 1,
    LvQuit = 2,

    /// <summary>Never assigned: from here up a level is under way.</summary>
    TempNone = 100,
    LvRunning = 101,
    LvPause = 102,
}
