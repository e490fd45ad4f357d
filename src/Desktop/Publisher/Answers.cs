using System.Text.Json;
using KolviSDK;

namespace Quorvale.Desktop;

/// <summary>Queues answers for the SDK's facade. The engine delivers them between frames.</summary>
internal static class Answers
{
    public static void Send(string method, object answer) =>
        Messages.Post(KolviSDKManager.adsObjName, method, JsonSerializer.Serialize(answer));

    public static void Send(string method) => Send(method, new { });

    /// <summary>The code of every answer but a video's, which counts the other way round.</summary>
    public static int Code(bool succeeded) => succeeded ? SdkResult.Success : SdkResult.Failure;

    public static void SendNoTextCheck() => Send(
        nameof(KolviSDKManager.checkThirdSensitiveInfoCallback),
        new { code = "503", msg = "no checking service", data = new { levelFlag = false } });
}
