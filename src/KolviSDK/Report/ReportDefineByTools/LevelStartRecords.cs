/*
 * Holds the field sets for starting a level, playing it, reviving in it and clicking. The first
 * three share a long block of level, activity, score and counter fields in the same relative
 * order, then diverge near the end; the click event keeps only three. The values are snapshots set
 * by the caller: nothing here carries state from a start to a revive, so shared fields must be
 * filled again for each event. Unset fields stay null, which matters in types this wide, where a
 * forgotten assignment raises no error.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of starting and reviving a level. Names and order are the wire format.

public sealed class game_start : NewReportJsonPropertiesBase
{
    /// <summary>
    /// Declared beside mode_level and set separately; game_revive does not have it.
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
    /// <summary>
    /// Appears without a current ui_name, so this event can name the panel before the level but not
    /// the present one.
    /// </summary>
    public string? ui_name_last { get; set; }
    /// <summary>
    /// Only old steps exist in the level events; there is no activity_step_new here to pair with
    /// them.
    /// </summary>
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? mode_level_score { get; set; }
    /// <summary>
    /// The start, current and maximum counts are three plain numbers. An order such as start &lt;=
    /// current &lt;= maximum is not checked here.
    /// </summary>
    public int? mode_startnum { get; set; }
    public int? mode_currentnum { get; set; }
    public int? mode_maxnum { get; set; }
    public int? _duration { get; set; }
    public string? mode_level_answer { get; set; }
    public string? mode_level_name { get; set; }
    public int? mode_level_index { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    public int? mode_level_rangzi { get; set; }
    public string? mode_level_player { get; set; }
    /// <summary>
    /// A single string despite "list" in the name, so the caller has to join the indexes and keep
    /// one separator.
    /// </summary>
    public string? word_index_list { get; set; }
    public int? theme_index { get; set; }
    /// <summary>
    /// Diamond and gold are reported at the start and on revival but not in level_gaming, so a
    /// balance during play has no field.
    /// </summary>
    public int? _current_diamond { get; set; }
    public int? _current_gold { get; set; }
    public int? _vr_mode2 { get; set; }
    public int? model_level_param1 { get; set; }
    public int? model_level_param2 { get; set; }
    public int? model_level_param3 { get; set; }
    public int? model_level_param4 { get; set; }
    public int? model_level_param5 { get; set; }
    public int? model_level_param6 { get; set; }
    /// <summary>
    /// A different field from mode_maxscore above. The same doubling exists for mode_difficulty and
    /// mode_level_difficulty, so check the prefix when assigning.
    /// </summary>
    public int? mode_level_maxscore { get; set; }
    public int? mode_level_maxstar { get; set; }
    public int? mode_level_difficulty { get; set; }
    /// <summary>
    /// Separate from user_level; both are ints, so an accidental swap compiles.
    /// </summary>
    public int? user_group_level { get; set; }
    public string? tip_word { get; set; }
    public int? solution_num { get; set; }
}

/// <summary>
/// Every field here also exists in game_start, in the same relative order. Missing are the previous
/// panel, the balances and the closing block from mode_level_maxscore onward, among others, so one
/// routine can fill the common part but not the whole of game_start.
/// </summary>
public sealed class level_gaming : NewReportJsonPropertiesBase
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
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? mode_level_score { get; set; }
    public int? mode_startnum { get; set; }
    public int? mode_currentnum { get; set; }
    public int? mode_maxnum { get; set; }
    public int? _duration { get; set; }
    public string? mode_level_answer { get; set; }
    public string? mode_level_name { get; set; }
    /// <summary>
    /// Present here and in game_start but not in game_revive, so a revive has to be matched to its
    /// level by mode_level or mode_level_name.
    /// </summary>
    public int? mode_level_index { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    public string? word_index_list { get; set; }
    public int? theme_index { get; set; }
    public int? _vr_mode2 { get; set; }
    /// <summary>
    /// Six numbered values with the "model" prefix; the develop_ events declare only the first
    /// three.
    /// </summary>
    public int? model_level_param1 { get; set; }
    public int? model_level_param2 { get; set; }
    public int? model_level_param3 { get; set; }
    public int? model_level_param4 { get; set; }
    public int? model_level_param5 { get; set; }
    public int? model_level_param6 { get; set; }
}

/// <summary>
/// Shares most of its fields with game_start but is not a subset: it adds player_rank,
/// mode_level_star and mode_level_round, and lacks _vr_mode_level, mode_level_index and the word
/// and theme fields.
/// </summary>
public sealed class game_revive : NewReportJsonPropertiesBase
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
    public int? activity_step_old { get; set; }
    public string? activity_param1 { get; set; }
    public int? mode_level_progress { get; set; }
    public int? activity_step_old2 { get; set; }
    public int? activity_step_old3 { get; set; }
    public string? activity_param2 { get; set; }
    public string? activity_mode3 { get; set; }
    public string? activity_mode2 { get; set; }
    public string? activity_param3 { get; set; }
    public int? mode_level_score { get; set; }
    public int? mode_startnum { get; set; }
    public int? mode_currentnum { get; set; }
    public int? mode_maxnum { get; set; }
    public int? _duration { get; set; }
    public string? mode_level_answer { get; set; }
    public string? mode_level_name { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    public int? _current_diamond { get; set; }
    public int? _current_gold { get; set; }
    public int? _vr_mode2 { get; set; }
    public int? model_level_param1 { get; set; }
    public int? model_level_param2 { get; set; }
    public int? model_level_param3 { get; set; }
    public int? model_level_param4 { get; set; }
    public int? model_level_param5 { get; set; }
    public int? model_level_param6 { get; set; }
    public int? player_rank { get; set; }
    /// <summary>
    /// The star value at the revive; game_start has mode_level_maxstar instead, so reached and
    /// maximum stars come in different events.
    /// </summary>
    public int? mode_level_star { get; set; }
    public int? mode_level_difficulty { get; set; }
    /// <summary>
    /// Gives a round number, not a count of revives; no field here holds such a count.
    /// </summary>
    public int? mode_level_round { get; set; }
}

/// <summary>
/// Has no user_level, _duration or activity fields, so those cannot be read from a click event.
/// </summary>
public sealed class game_click : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public int? mode_difficulty { get; set; }
}
