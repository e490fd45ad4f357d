/*
 * Plain data holders for reporting how a saved game is compared, downloaded and uploaded during
 * login. They are filled by the caller and sent through ReportManager like the other records, and
 * hold no logic. Many share the same two fields, the user's id and level, so there the type alone
 * tells which step took place.
 */
namespace KolviSDK.Report.JsonProperties;

// The events of matching the saved game with an account. Names and order are the wire format.

public sealed class login_focusupdate : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_focusupload : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_syndata_actionsuccess : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_syndata_fsmsuccess : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// Request, success and fail are three types with equal fields, and nothing in them links an
/// outcome to its request except the user's id.
/// </summary>
public sealed class login_download_request : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_download_success : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

/// <summary>
/// There is no field for a message or code, unlike login_fail, so the cause of a failed download
/// cannot be given in this record.
/// </summary>
public sealed class login_download_fail : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_upload_request : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_upload_success : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_upload_fail : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_startsyndata : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public int? login_isnewplayer { get; set; }
    public int? login_isfocusupdate { get; set; }
    public int? login_delaytime { get; set; }
    public int? user_level { get; set; }
    public string? login_verify { get; set; }
}

/// <summary>
/// The mixed upper and lower case in this name and the next ones is significant: ReportManager
/// looks records up by the exact type name.
/// </summary>
public sealed class login_SynDatachangeuser : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public string? login_lastuid { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_synData_needUpdateData : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    /// <summary>
    /// A single text, not a list, so a caller with several keys has to join them before filling it
    /// in.
    /// </summary>
    public string? login_keys { get; set; }
    public int? user_level { get; set; }
}

public sealed class login_syndata_needuploaddata : NewReportJsonPropertiesBase
{
    public string? login_uid { get; set; }
    public string? login_keys { get; set; }
    public int? user_level { get; set; }
}
