/*
 * Holds the login data that KolviSDKManager reads from the bridge's JSON: the list of login
 * channels, and the logged-in user from either a login answer or a direct query. These classes
 * have no logic, and absent texts and objects stay null.
 */
namespace KolviSDK;

/// <summary>A way to log in.</summary>
public sealed class LoginChannelInfo
{
    public int type;
    public int subType;
}

/// <summary>The user who is logged in.</summary>
public sealed class LoginInfo
{
    public string? gameDataDate;
    public string? leaveDay;
    public string? status;
    public string? userId;
    public string? token;
    public List<AccountInfo>? accountInfo;
    /// <summary>
    /// An object here, unlike LoginResult.userInfo, which is text still to be parsed.
    /// </summary>
    public UserInfo? userInfo;

    public sealed class AccountInfo
    {
        public string? openId;
        public int type;
        public int subType;
        public string? name;
        public string? unionId;
    }

    public sealed class UserInfo
    {
        public string? fsLogin;
        public string? deviceId;
        public string? icon;
        public string? loginDays;
        public bool visitorFlag;
        public string? userName;
    }
}
