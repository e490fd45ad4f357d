/*
 * Plain data holders for reporting that a video was started, was watched with success or failed.
 * ReportManager.SendVideo fills them by field name rather than through the properties, which lets
 * one method serve several record types. It takes those names from video_play, so renaming a
 * property there also changes the name used for the other video records. The three types overlap
 * widely but are not equal, so a field added to one does not appear in the others.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of playing a rewarded video. Names and order are the wire format.

public sealed class video_play : NewReportJsonPropertiesBase
{
    public int? _vr_mode_level { get; set; }
    /// <summary>
    /// SendVideo fills this with the level started last, which is 0 as long as no level has been
    /// started.
    /// </summary>
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    public string? ui_name { get; set; }
    /// <summary>
    /// The name passed to the reporting method. SendVideo copies the same value to ReportLable, so
    /// the two agree in records sent that way.
    /// </summary>
    public string? video_name { get; set; }
    /// <summary>
    /// SendVideo refers to this spelling through nameof, so a rename would compile without
    /// complaint and still change the reported field.
    /// </summary>
    public string? ReportLable { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public string? element_name { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    /// <summary>
    /// Stands before activity_mode2 on purpose of the output: sorting these numbered fields would
    /// change the order in which they are reported.
    /// </summary>
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public string? develop_type { get; set; }
    public int? develop_lv { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public string? develop_name { get; set; }
    public string? ui_mode_last { get; set; }
    /// <summary>
    /// Not the same field as video_param1 and video_param2: SendVideo fills those two and leaves
    /// this one alone.
    /// </summary>
    public string? video_param { get; set; }
    public int? _duration { get; set; }
    public string? video_param1 { get; set; }
    public string? video_param2 { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
    public string? main_game_name { get; set; }
    public string? deputy_game_name { get; set; }
}

/// <summary>
/// Has the fields of video_play except main_game_name and deputy_game_name, and adds nine more
/// about the level, combat and user group.
/// </summary>
public sealed class video_success : NewReportJsonPropertiesBase
{
    public int? _vr_mode_level { get; set; }
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    public string? mode_level_skin { get; set; }
    public int? mode_level_error { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
    public string? ui_name { get; set; }
    public string? video_name { get; set; }
    public string? ReportLable { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public string? element_name { get; set; }
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public string? develop_type { get; set; }
    public int? develop_lv { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public string? develop_name { get; set; }
    public string? ui_mode_last { get; set; }
    public string? video_param { get; set; }
    public int? _duration { get; set; }
    public string? video_param1 { get; set; }
    public string? video_param2 { get; set; }
    /// <summary>
    /// Declared only here among the three video records, as is user_group_level, so code shared
    /// with video_fail cannot rely on either.
    /// </summary>
    public int? mode_level_index { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
    public int? user_group_level { get; set; }
}

/// <summary>
/// Has the fields of video_success without mode_level_index and user_group_level. No field is
/// specific to failure, so a cause has to go into one of the general text fields.
/// </summary>
public sealed class video_fail : NewReportJsonPropertiesBase
{
    public int? _vr_mode_level { get; set; }
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    public string? mode_level_skin { get; set; }
    public int? mode_level_error { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
    public string? ui_name { get; set; }
    public string? video_name { get; set; }
    public string? ReportLable { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public string? element_name { get; set; }
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public string? develop_type { get; set; }
    public int? develop_lv { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public string? develop_name { get; set; }
    public string? ui_mode_last { get; set; }
    public string? video_param { get; set; }
    public int? _duration { get; set; }
    /// <summary>
    /// SendVideo writes the caller's second argument here and the third into video_param2. Their
    /// meaning is up to the caller.
    /// </summary>
    public string? video_param1 { get; set; }
    public string? video_param2 { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
}
