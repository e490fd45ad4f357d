/*
 * Plain data holders for reporting resource downloads and reads, engine errors, saved user data
 * and online configuration. The download and read records share the resource names, a duration and
 * the user's level, while the engine records have only their own payload.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of downloads and the program's own troubles. Names and order are the wire format.

public sealed class res_downloadstart : NewReportJsonPropertiesBase
{
    public string? gameres_name { get; set; }
    /// <summary>
    /// The leading underscore belongs to the reported name, so the usual naming style must not be
    /// applied here.
    /// </summary>
    public int? _duration { get; set; }
    public string? res_name { get; set; }
    public int? user_level { get; set; }
}

public sealed class res_downloadover : NewReportJsonPropertiesBase
{
    /// <summary>
    /// Declared for finished and failed transfers and for failed reads, but not for
    /// res_downloadstart.
    /// </summary>
    public string? _case { get; set; }
    public string? gameres_name { get; set; }
    public int? _duration { get; set; }
    public string? res_name { get; set; }
    public int? user_level { get; set; }
}

public sealed class res_downloadfail : NewReportJsonPropertiesBase
{
    public string? _case { get; set; }
    public string? gameres_name { get; set; }
    public int? _duration { get; set; }
    public string? res_name { get; set; }
    public int? user_level { get; set; }
}

public sealed class res_read_fail : NewReportJsonPropertiesBase
{
    public string? _case { get; set; }
    public string? gameres_name { get; set; }
    public int? _duration { get; set; }
    public string? res_name { get; set; }
    public int? user_level { get; set; }
}

public sealed class engine_error : NewReportJsonPropertiesBase
{
    public int? engine_error_id { get; set; }
    public string? engine_error_message { get; set; }
}

public sealed class engine_save_userdata : NewReportJsonPropertiesBase
{
    public string? engine_userdata { get; set; }
}

public sealed class engine_online_config : NewReportJsonPropertiesBase
{
    public string? result { get; set; }
}
