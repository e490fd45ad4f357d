/*
 * Plain data holders for reporting the start of the program, the modes played and the time spent.
 * ReportManager.StartMineGame sends start_first and then start, and StartGameModel sends
 * mode_start. The two timers of ReportManager then send gaming for the whole session and
 * mode_gaming for the current mode. ReportManager fills only a few of the fields itself, and the
 * rest stay nullable so that they can be left out.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of the first start, game modes and the player's level. Names and order are the wire format.

public sealed class @start : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? mode_level_skin { get; set; }
    public int? mode_level_error { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
    public int? game_total { get; set; }
    public string? game_name_last { get; set; }
    public int? _duration { get; set; }
    /// <summary>
    /// The spelling recurs in the other records that have this field, and in the output, so it must
    /// not be corrected in one place.
    /// </summary>
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    public string? game_lang { get; set; }
}

public sealed class @gaming : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    /// <summary>
    /// Whole seconds since the previous report, not a running total. Reports of 30 and 12 stand for
    /// 42 seconds played.
    /// </summary>
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

public sealed class start_first : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public int? game_total { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

public sealed class mode_start : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    /// <summary>
    /// The one field StartGameModel fills itself, with the mode being entered.
    /// </summary>
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
    public string? game_name_last { get; set; }
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public int? mode_level_score { get; set; }
    public int? mode_startnum { get; set; }
    public int? mode_currentnum { get; set; }
    public int? mode_maxnum { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Sent by the mode timer through SendInMode, which adds the name of the mode that is current at
/// that moment.
/// </summary>
public sealed class mode_gaming : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
    public int? mode_startnum { get; set; }
    public int? mode_currentnum { get; set; }
    public int? mode_maxnum { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Declares no fields of its own, so it carries only what its base class provides.
/// </summary>
public sealed class user_level_update : NewReportJsonPropertiesBase;
