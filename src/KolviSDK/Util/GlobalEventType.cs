/*
 * Holds the keys under which MsgDispatcher stores its handlers. A listener and a sender meet only
 * if they pass equal strings, compared exactly and with case, so both should use these constants
 * instead of literals. Sending a name without listeners does nothing. Two constants with one value
 * would share their handlers, so each value has to stay distinct.
 */
namespace KolviSDK;

/// <summary>The names of the events on the <see cref="MsgDispatcher"/>. Most are only reserved.</summary>
public static class GlobalEventType
{
    public const string VideoButtonStatus = "VideoButtonStatus";
    /// <summary>
    /// Many values carry a "GF_" prefix that the constant's name lacks. Code that passes the bare
    /// name "ApplicationWillResignActive" as a string would therefore miss this event.
    /// </summary>
    public const string ApplicationWillResignActive = "GF_ApplicationWillResignActive";
    public const string ShowAdsVideo = "GF_ShowAdsVideo";
    public const string AdsPlayCallBack = "GF_AdsPlayCallBack";
    public const string ShowInterst = "GF_ShowInterst";
    public const string GlobalVolumeChange = "GlobalVolumeChange";
    /// <summary>
    /// Separate from NewGamePause below: a handler on one is not run by a message to the other.
    /// </summary>
    public const string GamePause = "GamePause";
    public const string NewGamePause = "GF_NewGamePause";
    public const string GameFocus = "GF_GameFocus";
    public const string PreLoadStart = "PreLoadStart";
    public const string AudioPlayStart = "AudioPlayStart";
    public const string AudioPlayEnd = "AudioPlayEnd";
    public const string SceneLoadOver = "SceneLoadOver";
    public const string EnterGame = "EnterGame";
    public const string ReadyExitGame = "ReadyExitGame";
    public const string MineGameExitLogic = "MineGameExitLogic";
    public const string ExitGame = "ExitGame";
    public const string BackGameCollection = "BackGameCollection";
    public const string AndroidBackKey = "AndroidBackKey";
    public const string AppChangeTestMode = "AppChangeTestMode";
    public const string OpenUI = "OpenUI";
    public const string CloseUI = "CloseUI";
    public const string GameEnterNewDay = "GameEnterNewDay";
    public const string CutoverLoginSuccess = "GF_CutoverLoginSuccess";
    /// <summary>
    /// Here and in the next constant the prefix is part of the name too, so nameof gives the same
    /// text as the value; for HttpWebRequestError it would not.
    /// </summary>
    public const string GF_UIButtonClick = "GF_UIButtonClick";
    public const string GF_CloseBefore = "GF_CloseBefore";
    public const string HttpWebRequestError = "GF_HttpWebRequestError";
    public const string HttpServerErrorCode = "GF_HttpServerErrorCode";
    public const string ReceiveServerTime = "GF_ReceiveServerTime";
    public const string ReceiveLogin = "GF_ReceiveLogin";
    public const string ReceiveLoginOut = "GF_ReceiveLoginOut";
    public const string ReceiveGameDataVer = "GF_ReceiveGameDataVer";
    public const string LoginSynDataOver = "GF_LoginSynDataOver";
    public const string ReceiveDataUploaded = "GF_ReceiveDataUploaded";
    public const string ReceiveGetOtherGameData = "GF_ReceiveGetOtherGameData";
    public const string ReceiveUserAttachment = "GF_ReceiveUserAttachment";
    public const string ServerBindOver = "GF_ServerBindOver";
    /// <summary>
    /// Constants are copied into the assemblies that use them, so after changing a value,
    /// assemblies that refer to it must be rebuilt too.
    /// </summary>
    public const string LoginForcedbind = "GF_LoginForcedbind";
}
