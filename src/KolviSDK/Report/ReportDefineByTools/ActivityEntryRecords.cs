/*
 * Holds the field sets of the activity events from warm-up through unlock, entry, start and reset,
 * plus four smaller live-activity events. Each type is a plain property bag on
 * NewReportJsonPropertiesBase with no methods, defaults or checks, so whoever raises the event
 * fills in what it knows and the rest stays null. The types are sealed and repeat their common
 * fields, so a change to a shared field has to be carried through them by hand. Position counts as
 * well as spelling, and the same field can sit at different places in two types, so sorting the
 * properties would change the output.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of opening, entering and starting a timed activity. Names and order are the wire format.

public sealed class activity_warmup : NewReportJsonPropertiesBase
{
    /// <summary>
    /// Nullable so that an unset level stays null and can be told from a level of 0; the same holds
    /// for the other numbers in these types.
    /// </summary>
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    public string? activity_param1 { get; set; }
    public string? activity_param2 { get; set; }
    /// <summary>
    /// Stands before activity_mode2, against the numbering. The other non-live types here repeat
    /// that order, so do not swap the two.
    /// </summary>
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    /// <summary>
    /// Spelled without the "b" that combat_attribute has. The spelling is part of the output, so
    /// correcting it would rename the field for whatever reads the events.
    /// </summary>
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    /// <summary>
    /// The leading underscore belongs to the field name; it does not mark a private member.
    /// </summary>
    public int? _vr_mode2 { get; set; }
}

/// <summary>
/// Carries the fields of activity_warmup and adds the step numbers, _duration and
/// mode_level_progress. The additions are interleaved with the old fields rather than appended, so
/// the two lists cannot be matched by position.
/// </summary>
public sealed class activity_unlock : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    /// <summary>
    /// The new and old steps are independent values: nothing here derives one from the other or
    /// checks that new is at least old, so the caller must set both.
    /// </summary>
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
    /// Declared well after activity_step_old2 and activity_step_old3, so the second and third step
    /// pairs are split, unlike the first pair, which is adjacent.
    /// </summary>
    public int? activity_step_new2 { get; set; }
    public int? activity_step_new3 { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
    /// <summary>
    /// Last in this type, whereas activity_enter has the same field between mode_level_error and
    /// mode_maxscore. Copying a block of properties from one type to the other would move it.
    /// </summary>
    public int? mode_level_progress { get; set; }
}

/// <summary>
/// The widest type of this group: it has the fields of activity_unlock and adds skin, error,
/// maximum score, difficulty, index and economic_type.
/// </summary>
public sealed class activity_enter : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    public string? mode_level_skin { get; set; }
    public int? mode_level_error { get; set; }
    public int? mode_level_progress { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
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
    /// <summary>
    /// A number, declared apart from the other mode_level fields; activity_start has no index but
    /// carries mode_level_name, a string, in the same place after _duration.
    /// </summary>
    public int? mode_level_index { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
    /// <summary>
    /// An int named economic_type. Other events, such as activity_reward, use a string named
    /// economy_type, so the two are different fields in both name and type and a value cannot be
    /// passed from one to the other unchanged.
    /// </summary>
    public int? economic_type { get; set; }
}

/// <summary>
/// Close to activity_enter but not a copy: mode_level_progress, activity_step_new2,
/// activity_step_new3, mode_level_index and economic_type are absent, and mode_level_name is added.
/// Code that fills both must treat these fields separately.
/// </summary>
public sealed class activity_start : NewReportJsonPropertiesBase
{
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
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? _duration { get; set; }
    public string? mode_level_name { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
}

/// <summary>
/// Has the three old step numbers but no new ones, so a reset can report only the steps that were
/// held before it.
/// </summary>
public sealed class activity_reset : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_param { get; set; }
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public string? activity_father_name { get; set; }
    public int? user_level { get; set; }
    public int? _vr_mode2 { get; set; }
}

/// <summary>
/// The four live_activity types declare the same five fields in the same order, so only the type
/// tells one event from another. A field added to one of them has to be added to the other three to
/// keep them alike.
/// </summary>
public sealed class live_activity_start : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    /// <summary>
    /// There is no plain activity_mode in the live types; the numbering starts at 1, and here
    /// activity_mode2 follows in natural order.
    /// </summary>
    public string? activity_mode1 { get; set; }
    public string? activity_mode2 { get; set; }
    public int? _vr_mode2 { get; set; }
    /// <summary>
    /// A string, so an identifier with letters or leading zeros keeps its exact form.
    /// </summary>
    public string? game_id { get; set; }
}

/// <summary>
/// Same shape as live_activity_start; picking the wrong type still compiles and fills every field,
/// so the mistake would show only in the reported event.
/// </summary>
public sealed class live_activity_click : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_mode2 { get; set; }
    public int? _vr_mode2 { get; set; }
    public string? game_id { get; set; }
}

/// <summary>
/// Carries no counter or progress value, so several updates of one activity can have equal field
/// values here.
/// </summary>
public sealed class live_activity_update : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_mode2 { get; set; }
    public int? _vr_mode2 { get; set; }
    public string? game_id { get; set; }
}

/// <summary>
/// Has no result or duration field, unlike the activity_ types that end an activity.
/// </summary>
public sealed class live_activity_complete : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode1 { get; set; }
    public string? activity_mode2 { get; set; }
    public int? _vr_mode2 { get; set; }
    public string? game_id { get; set; }
}
