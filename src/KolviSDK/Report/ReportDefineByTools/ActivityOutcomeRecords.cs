/*
 * Holds the field sets for the ways an activity can end: failure, success, reward, giving up and
 * completion. The types are passive and independent; nothing here links a success to a later
 * completion or stops two outcomes from being filled for one activity, so that choice lies with
 * the caller. They share a core of activity names, modes, parameters, old and new steps, duration
 * and player level, repeated in each type because none inherits from another. The optional blocks
 * around that core differ in content and position, so compare the lists field by field before
 * copying code that fills them.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of how a timed activity ends. Names and order are the wire format.

public sealed class activity_fail : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    /// <summary>
    /// The first step pair is adjacent and puts new before old; the second and third pairs are
    /// split further down.
    /// </summary>
    public int? activity_step_new { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    /// <summary>
    /// Sits between activity_param1 and activity_step_old2, cutting through the activity fields.
    /// activity_success keeps the same place, but activity_reward puts it last.
    /// </summary>
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? activity_step_new2 { get; set; }
    public int? activity_step_new3 { get; set; }
    public int? _duration { get; set; }
    /// <summary>
    /// Keeps the spelling without "b" used by the entry events, so that the same field name serves
    /// both groups.
    /// </summary>
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
}

/// <summary>
/// Extends the fields of activity_fail with _vr_mode_level, skin, error, maximum score, difficulty,
/// mode_currentnum and mode_level_name. A success can therefore be described in more detail than a
/// failure, and code shared by both can rely only on the smaller set.
/// </summary>
public sealed class activity_success : NewReportJsonPropertiesBase
{
    /// <summary>
    /// A separate field from mode_level, not an alias: both are declared, and setting one leaves
    /// the other null.
    /// </summary>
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
    public int? activity_step_new { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? activity_step_new2 { get; set; }
    public int? activity_step_new3 { get; set; }
    /// <summary>
    /// Has no matching mode_startnum or mode_maxnum in this type, although the level events such as
    /// game_start declare all three.
    /// </summary>
    public int? mode_currentnum { get; set; }
    public int? _duration { get; set; }
    public string? mode_level_name { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
}

/// <summary>
/// Adds economy_type to the fields of activity_fail and moves mode_level_progress to the end. No
/// amount or item field is declared, so the size of a reward has no place of its own in this event.
/// </summary>
public sealed class activity_reward : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    /// <summary>
    /// A string, unlike the int economic_type of activity_enter; the two cannot be filled from one
    /// variable without conversion.
    /// </summary>
    public string? economy_type { get; set; }
    public int? activity_step_new { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? activity_step_new2 { get; set; }
    public int? activity_step_new3 { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
    /// <summary>
    /// Comes after _vr_mode2, as in activity_unlock. Moving it up to match activity_fail would
    /// alter the field order of this event.
    /// </summary>
    public int? mode_level_progress { get; set; }
}

/// <summary>
/// Has activity_step_new but not activity_step_new2 or activity_step_new3, while all three old
/// steps are present. Code that fills the steps of the other outcomes in full will not compile
/// against this type.
/// </summary>
public sealed class activity_giveup : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    public int? activity_step_new { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    /// <summary>
    /// A whole number whose unit is not expressed in the type, so the caller must use the same unit
    /// for each event that carries this field.
    /// </summary>
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
}

/// <summary>
/// The largest outcome type. Besides the activity core it takes item, economy, panel, element,
/// video and game fields, so one completion can describe several contexts; those that do not apply
/// can stay null. It lacks mode_level_progress, mode_currentnum and mode_level_name, so it is not a
/// superset of activity_success.
/// </summary>
public sealed class activity_complete : NewReportJsonPropertiesBase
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
    /// <summary>
    /// Three item numbers with separate meanings to the reader of the event; nothing here checks
    /// item_number against item_count.
    /// </summary>
    public int? item_number { get; set; }
    public int? item_count { get; set; }
    public int? item_id { get; set; }
    /// <summary>
    /// Placed between item_id and item_type1, which splits the item fields; it is easily missed
    /// when that block is edited.
    /// </summary>
    public int? mode_difficulty { get; set; }
    public int? item_type1 { get; set; }
    public string? economy_type { get; set; }
    /// <summary>
    /// The panel name and ui_name_last are declared apart, and neither is derived from the other,
    /// so the caller has to remember the earlier panel itself.
    /// </summary>
    public string? ui_name { get; set; }
    public string? video_name { get; set; }
    public int? game_total { get; set; }
    /// <summary>
    /// Only the last game name is declared, with no matching current game name beside it.
    /// </summary>
    public string? game_name_last { get; set; }
    public string? ui_name_last { get; set; }
    public int? activity_step_new { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public string? element_type { get; set; }
    public string? element_name { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    /// <summary>
    /// From here the order falls back in line with activity_success, except that mode_currentnum
    /// and mode_level_name are left out.
    /// </summary>
    public int? activity_step_new2 { get; set; }
    public int? activity_step_new3 { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
}
