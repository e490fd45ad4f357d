/*
 * Holds the field sets for showing and using interface elements, opening and closing panels,
 * sorting the game list, and handling mail. Each type only carries values; pairing an open with
 * its close, or a use with its result, is left to the caller and rests on equal values such as
 * ui_name. The panel and element types also carry level or activity context to a varying extent,
 * while the mail types hold one identifier and nothing else.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of panels, their elements and the mail. Names and order are the wire format.

public sealed class element_show : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    /// <summary>
    /// The only interface name in this event: despite the type's name, there is no element_type or
    /// element_name to say which element was shown.
    /// </summary>
    public string? ui_name { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// The fullest panel event. It records the previous panel as well as the new one, which ui_close
/// does not, so the path between panels can be read only from the opening events.
/// </summary>
public sealed class ui_open : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
    public string? mode_level_skin { get; set; }
    public int? mode_level_error { get; set; }
    public int? mode_maxscore { get; set; }
    public int? mode_difficulty { get; set; }
    public string? ui_name { get; set; }
    /// <summary>
    /// Not the same field as ui_last_name three lines below. Both are strings and both are
    /// declared, so setting one does not fill the other.
    /// </summary>
    public string? ui_name_last { get; set; }
    public string? ui_mode { get; set; }
    public string? ui_mode_last { get; set; }
    public string? ui_last_name { get; set; }
    public int? _duration { get; set; }
    public string? res_name { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Drops the previous-panel, score, skin, error and difficulty fields of ui_open; ui_name and
/// ui_mode remain for matching a close to its open.
/// </summary>
public sealed class ui_close : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
    public string? ui_name { get; set; }
    public string? ui_mode { get; set; }
    public int? _duration { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Has no activity_mode, which element_result does have, and adds the score and progress of the
/// level.
/// </summary>
public sealed class element_use : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_param { get; set; }
    public int? mode_maxscore { get; set; }
    public string? ui_name { get; set; }
    public string? element_type { get; set; }
    public string? element_name { get; set; }
    public int? mode_level_progress { get; set; }
    /// <summary>
    /// A count supplied by the caller; nothing here increments it, so a new instance starts at null
    /// rather than 0.
    /// </summary>
    public int? element_usetimes { get; set; }
    public string? element_event { get; set; }
    public int? _duration { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Reports the outcome of an element use. It repeats the element fields of element_use but omits
/// mode_maxscore and mode_level_progress.
/// </summary>
public sealed class element_result : NewReportJsonPropertiesBase
{
    /// <summary>
    /// First in the order, ahead of the level fields. It is free text, so the set of allowed values
    /// is not enforced here.
    /// </summary>
    public string? result { get; set; }
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
    public string? ui_name { get; set; }
    public string? element_type { get; set; }
    public string? element_name { get; set; }
    public int? element_usetimes { get; set; }
    public string? element_event { get; set; }
    public int? _duration { get; set; }
    public int? user_level { get; set; }
}

public sealed class game_ui_sort : NewReportJsonPropertiesBase
{
    /// <summary>
    /// One string rather than a list, so a sequence of games must be joined into text before it is
    /// set.
    /// </summary>
    public string? game_sort { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Like the two mail types below, it holds only mail_id and lacks even user_level; the type alone
/// separates checking, deleting and receiving.
/// </summary>
public sealed class mail_check : NewReportJsonPropertiesBase
{
    public string? mail_id { get; set; }
}

public sealed class mail_delete : NewReportJsonPropertiesBase
{
    public string? mail_id { get; set; }
}

public sealed class mail_receive : NewReportJsonPropertiesBase
{
    public string? mail_id { get; set; }
}
