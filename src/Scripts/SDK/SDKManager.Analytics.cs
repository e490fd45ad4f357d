/*
 * Starts the analytics client and passes the game's events on to it. GAInit, run from OnCreate,
 * writes the build strings and stores the first-run dimensions before it initializes the client;
 * the instance methods then forward one event each. With no client they send nothing.
 */
namespace Quorvale.Scripts;

public sealed partial class SDKManager
{
    private const string DateDimension = "dateTime";
    private const string SecondDimensionKey = "GADimension02";
    private const string ThirdDimensionKey = "GADimension03";

    private static readonly string[] FirstRunDimensions = [DateDimension, "scene2", "rest"];

    /// <summary>Gives the analytics client its build string and starts it. A second call does no harm.</summary>
    public static void GAInit()
    {
        var builds = Device.Analytics?.Builds ?? [];
        // Every entry gets the same string: version 1.2 with code 34 gives "1.2(34)".
        for (int i = 0; i < builds.Count; i++) builds[i] = $"{AppMgr.GetAppVersion()}({AppMgr.GetAppVersionCode()})";

        // Find returns the first match, so the array's order decides when several apply; with no
        // match nothing is stored.
        if (Array.Find(FirstRunDimensions, AppMgr.IsCustom) is { } dimension) StoreFirstRunDimensions(dimension);
        Device.Analytics?.Initialize();
    }

    public void SentEventLog(string eventName) => Device.Analytics?.DesignEvent(eventName);

    public void GALogRewardAd(string curlevel, string placement) =>
        Device.Analytics?.AdEvent(AdAction.RewardReceived, AdKind.RewardedVideo, curlevel, placement);

    public void GALogRewardAdShow(string curlevel, string placement) =>
        Device.Analytics?.AdEvent(AdAction.Show, AdKind.RewardedVideo, curlevel, placement);

    public void GALogStart(string curLevel) => Device.Analytics?.ProgressionEvent(ProgressionStatus.Start, curLevel);

    public void GALogComplete(string curLevel) => Device.Analytics?.ProgressionEvent(ProgressionStatus.Complete, curLevel);

    public void GALogFail(string curLevel) => Device.Analytics?.ProgressionEvent(ProgressionStatus.Fail, curLevel);

    public void AddResourcesEvent(string currency, float amount, string itemId) =>
        Device.Analytics?.ResourceEvent(ResourceFlow.Source, currency, amount, "Earn", itemId);

    public void DeleteResourcesEvent(string currency, float amount, string itemId) =>
        Device.Analytics?.ResourceEvent(ResourceFlow.Sink, currency, amount, "Consume", itemId);

    public void GASetCustom(string dimension, int index)
    {
        // An index outside 1 to 3 is dropped silently.
        if (index is >= 1 and <= 3) Device.Analytics?.SetCustomDimension(index, dimension);
    }

    private static void StoreFirstRunDimensions(string dimension)
    {
        // The dimension's own name is the key that marks it as stored, so later starts keep the
        // values of the first.
        if (PlayerPrefsDictionary.GetInt(dimension) == 1) return;

        int day = Clock.Now.Day;
        // The day of the month is split into its digits: the 7th gives "0" and "7", the 23rd "2"
        // and "3".
        var (second, third) = dimension == DateDimension ? ($"{day / 10}", $"{day % 10}") : (dimension, "default");
        PlayerPrefsDictionary.SetInt(dimension, 1);
        PlayerPrefsDictionary.SetString(SecondDimensionKey, second);
        PlayerPrefsDictionary.SetString(ThirdDimensionKey, third);
    }
}
