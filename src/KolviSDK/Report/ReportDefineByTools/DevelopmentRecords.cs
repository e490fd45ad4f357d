/*
 * Holds the field sets for tools, for the develop_ events that try, unlock, use or level up an
 * upgrade, and for skins. The types contain data only: no step checks that an unlock came before a
 * use, and no field is computed from another. All of them carry _duration, comat_effectiveness,
 * combat_attribute and user_level, and the rest varies by family. The develop_ types are close
 * variants of one list, so a field added to one usually raises the question whether the other
 * three need it at the same position.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of unlocking, using and improving tools, skins and upgrades. Names and order are the wire format.

public sealed class tools_unlock : NewReportJsonPropertiesBase
{
    /// <summary>
    /// These four fields are the whole event: it has no tool name or identifier of its own, and no
    /// level.
    /// </summary>
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Adds the level, its mode and _case to the four common fields.
/// </summary>
public sealed class tools_fail : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    /// <summary>
    /// The underscore is part of the field name. Without it, "case" would also be a C# keyword and
    /// would need an @ prefix to compile.
    /// </summary>
    public string? _case { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Has no _case, but reports how far the level had come when the tool was used, through the score
/// and progress fields.
/// </summary>
public sealed class tools_use : NewReportJsonPropertiesBase
{
    public int? _vr_mode_level { get; set; }
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public int? mode_maxscore { get; set; }
    /// <summary>
    /// Distinct from mode_progress on the next line: both are plain numbers, so swapping them
    /// compiles without any warning.
    /// </summary>
    public int? mode_level_progress { get; set; }
    public int? mode_progress { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// The smallest develop_ type; the other three contain all of its fields and add their own.
/// </summary>
public sealed class develop_trail : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? economy_type { get; set; }
    public int? mode_level_progress { get; set; }
    public string? develop_type { get; set; }
    /// <summary>
    /// A single level with no old and new pair, so the event cannot show by itself whether the
    /// value was taken before or after a change; callers have to be consistent.
    /// </summary>
    public int? develop_lv { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public string? develop_name { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    /// <summary>
    /// The prefix here is "model", not "mode" as in mode_level. Both spellings occur in the same
    /// type, so search for each of them when renaming or filling fields.
    /// </summary>
    public int? model_level_param1 { get; set; }
    public int? model_level_param2 { get; set; }
    public int? model_level_param3 { get; set; }
}

/// <summary>
/// The fields of develop_trail in the same order, with mode_maxscore and mode_difficulty inserted
/// after mode_level. Every later field is therefore two places further on than in develop_trail.
/// </summary>
public sealed class develop_unlock : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
    public string? economy_type { get; set; }
    public int? mode_level_progress { get; set; }
    public string? develop_type { get; set; }
    public int? develop_lv { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public string? develop_name { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
    public int? model_level_param1 { get; set; }
    public int? model_level_param2 { get; set; }
    public int? model_level_param3 { get; set; }
}

/// <summary>
/// Adds the item fields to those of develop_trail, so that an event can name both the upgrade and
/// the item involved. It has no mode_name, unlike develop_levelup.
/// </summary>
public sealed class develop_use : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public int? item_id { get; set; }
    public int? item_type1 { get; set; }
    public string? economy_type { get; set; }
    public int? mode_level_progress { get; set; }
    public string? item_game { get; set; }
    public string? item_system { get; set; }
    public string? develop_type { get; set; }
    public int? develop_lv { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    /// <summary>
    /// The item types are scattered: item_type1 stands near the top, 2 and 3 here, 4 and 5 after
    /// item_name. Each is a separate number, and a gap is allowed because unset ones stay null.
    /// </summary>
    public int? item_type2 { get; set; }
    public int? item_type3 { get; set; }
    public string? develop_name { get; set; }
    public int? _duration { get; set; }
    public string? item_name { get; set; }
    public int? item_type4 { get; set; }
    public int? item_type5 { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    /// <summary>
    /// An int, so it can hold values only up to 2,147,483,647; a larger or non-numeric identifier
    /// does not fit.
    /// </summary>
    public int? item_uid { get; set; }
    public int? user_level { get; set; }
    /// <summary>
    /// Only this develop_ type has a fourth develop type, and it stands after user_level, away from
    /// the first three.
    /// </summary>
    public string? develop_type4 { get; set; }
    public int? model_level_param1 { get; set; }
    public int? model_level_param2 { get; set; }
    public int? model_level_param3 { get; set; }
}

/// <summary>
/// Matches develop_use except that mode_name is added after mode_level and develop_type4 is
/// missing. Code that fills both types can share the remaining fields.
/// </summary>
public sealed class develop_levelup : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public int? item_id { get; set; }
    public int? item_type1 { get; set; }
    public string? economy_type { get; set; }
    public int? mode_level_progress { get; set; }
    public string? item_game { get; set; }
    public string? item_system { get; set; }
    public string? develop_type { get; set; }
    /// <summary>
    /// The level reached and the level left cannot both be given, since this is the only develop
    /// level field even for a level-up.
    /// </summary>
    public int? develop_lv { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public int? item_type2 { get; set; }
    public int? item_type3 { get; set; }
    public string? develop_name { get; set; }
    public int? _duration { get; set; }
    public string? item_name { get; set; }
    public int? item_type4 { get; set; }
    public int? item_type5 { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? item_uid { get; set; }
    public int? user_level { get; set; }
    public int? model_level_param1 { get; set; }
    public int? model_level_param2 { get; set; }
    public int? model_level_param3 { get; set; }
}

/// <summary>
/// Describes the skin through item fields and develop_type2; there is no develop_type or
/// develop_name, and no mode_level.
/// </summary>
public sealed class skin_unlock : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public int? item_number { get; set; }
    public int? item_count { get; set; }
    public int? item_id { get; set; }
    public string? item_system { get; set; }
    /// <summary>
    /// Stands alone here, so its number does not imply that a first develop type is present.
    /// </summary>
    public string? develop_type2 { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Has none of the item fields of skin_unlock, so the skin in use has no identifier field of its
/// own.
/// </summary>
public sealed class skin_use : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}
