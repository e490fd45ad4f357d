/*
 * Holds the field sets for adverts shown between screens: requests, lack of network, selection,
 * display, click and close. The types are independent and carry no shared advert identifier, so
 * the events of one advert cannot be joined by a key declared here. Several have identical fields
 * and differ only by type, which means the compiler will not catch a mix-up in how they are
 * filled.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of adverts between two screens. Names and order are the wire format.

public sealed class inters_click : NewReportJsonPropertiesBase
{
    /// <summary>
    /// The prefix of this type is "inters" while the others use "insert"; a search for one prefix
    /// misses the other.
    /// </summary>
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Same four fields as inters_click. In spite of its name it has no mode_level; the only level is
/// the player's.
/// </summary>
public sealed class insert_show_level : NewReportJsonPropertiesBase
{
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Shares its seven fields and their order with insert_nonet and insert_select, so a change to one
/// should be checked against the other two.
/// </summary>
public sealed class insert_all : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? video_name { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// The lack of a connection is expressed by the type alone; there is no error code or reason field.
/// </summary>
public sealed class insert_nonet : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? video_name { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// video_name is the only field that describes the advert, as in the two types above.
/// </summary>
public sealed class insert_select : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? video_name { get; set; }
    public int? _duration { get; set; }
    public int? comat_effectiveness { get; set; }
    public string? combat_attribute { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Departs from the three preceding types: it has no comat_effectiveness or combat_attribute, and
/// adds progress, video_param1 and two game names.
/// </summary>
public sealed class insert_show : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
    public string? video_name { get; set; }
    public int? mode_level_progress { get; set; }
    public int? _duration { get; set; }
    public string? video_param1 { get; set; }
    public int? user_level { get; set; }
    /// <summary>
    /// Declared together with deputy_game_name at the end; the two are independent, and either may
    /// be null.
    /// </summary>
    public string? main_game_name { get; set; }
    public string? deputy_game_name { get; set; }
}

/// <summary>
/// The shortest type here, with no video_name or _duration, so neither the advert nor its viewing
/// time can be given on close.
/// </summary>
public sealed class insert_close : NewReportJsonPropertiesBase
{
    public int? mode_level { get; set; }
    public string? mode_name { get; set; }
}
