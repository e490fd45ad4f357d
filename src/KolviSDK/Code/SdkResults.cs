namespace KolviSDK;

/// <summary>A native answer. For a video 0 means that the reward was earned; for all else 1 is success and 0 failure.</summary>
public class SdkResult
{
    public const int Failure = 0;
    public const int Success = 1;
    public const int RewardEarned = 0;

    public int code;
}

/// <summary>How video buttons shall look, as a value of <see cref="BtnState"/>.</summary>
public sealed class VideoStatus
{
    public int status;
}

/// <summary>The outcome of a login, with the account if it succeeded.</summary>
public sealed class LoginResult : SdkResult
{
    /// <summary>A <see cref="LoginInfo"/> as JSON text, which the facade reads into <see cref="loginInfo"/>.</summary>
    public string? userInfo;

    public LoginInfo? loginInfo;
}

/// <summary>The outcome of storing a value under the player's account.</summary>
public sealed class UploadDataResult : SdkResult
{
    public string? key;
}

/// <summary>The outcome of fetching a value from the player's account.</summary>
public sealed class DownDataResult : SdkResult
{
    public string? key;
    public string? value;
}

/// <summary>The outcome of storing an archive.</summary>
public sealed class UpLoadCloudArchiveResult : SdkResult
{
    public string? key;
    public string? msg;
}

/// <summary>The outcome of fetching an archive.</summary>
public sealed class PullCloudArchiveResult : SdkResult
{
    public string? key;
    public string? value;
    public string? msg;
}

/// <summary>The outcome of a text check. Only a completed one has a verdict.</summary>
public sealed class SensitiveInfoResult
{
    public const string Completed = "200";

    public string? code;
    public string? msg;
    public Result? data;

    public sealed class Result
    {
        public string? riskDescription;
        public string? requestId;

        /// <summary>True when the text passes.</summary>
        public bool levelFlag;
    }
}

/// <summary>The answer to a question about the player's consent.</summary>
public sealed class GDPRResult
{
    public int status;
}
