/*
 * Plain data holders for reporting the steps of a login, from the request to its outcome, with no
 * logic of their own. They fit ReportManager.GetNewReportJsonData, which hands out a reusable
 * instance, and OnNewEvent, which turns the filled record into an event id and JSON. The
 * properties are nullable, so a value nobody filled in stays distinct from a real 0.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of logging in. Names and order are the wire format.

public sealed class tcp_delay : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? login_delaytime { get; set; }
    public string? login_ip { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_register : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? login_result { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_bind : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Has the same two fields as login_bind but must stay a type of its own, because ReportManager
/// keeps its reusable records by type name.
/// </summary>
public sealed class login_success : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_request : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? login_result { get; set; }
    public int? login_delaytime { get; set; }
    public int? user_level { get; set; }
    public int? login_type { get; set; }
}

public sealed class login_fail : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public string? login_errormsg { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_enterfsm : NewReportJsonPropertiesBase
{
    public string? login_fsmname { get; set; }
    public string? login_uid { get; set; }
    public int? login_result { get; set; }
    public int? login_delaytime { get; set; }
    public int? user_level { get; set; }
    public string? login_verify { get; set; }
    public int? login_sendtime { get; set; }
    public int? login_receivetime { get; set; }
    public int? login_interval1 { get; set; }
    public int? login_interval2 { get; set; }
}

public sealed class login_leavefsm : NewReportJsonPropertiesBase
{
    public string? login_fsmname { get; set; }
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_sdk : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public string? login_errormsg { get; set; }
    public int? login_result { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_startserver : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    /// <summary>
    /// A separate field from login_uid. The spelling is part of the reported name, so correcting it
    /// would change the output.
    /// </summary>
    public string? login_usreid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_server : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public string? login_errormsg { get; set; }
    public int? login_result { get; set; }
    /// <summary>
    /// A number rather than a bool: null means not filled in, which is not the same as 0.
    /// </summary>
    public int? login_isnewplayer { get; set; }
    public int? login_isnewdevice { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_nethttperror : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? login_errorcode { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Holds a pair of ids and declares no user_level, so code that fills user_level on login records
/// cannot treat this one alike.
/// </summary>
public sealed class login_userid_change : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public string? login_lastuid { get; set; }
}

public sealed class login_ReportGameNetInfo : NewReportJsonPropertiesBase
{
    /// <summary>
    /// Text here, whereas login_result in the records above is a number, so a value cannot be
    /// passed from one to the other without conversion.
    /// </summary>
    public string? result { get; set; }
    public string? login_errormsg { get; set; }
    public int? login_errorcode { get; set; }
    public int? login_time { get; set; }
    public int? login_nettype { get; set; }
    public string? login_url { get; set; }
}
