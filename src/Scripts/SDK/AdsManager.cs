namespace Quorvale.Scripts;

/// <summary>Holds the reward of the video that is playing, and pays it in the frame after the video was watched.</summary>
public sealed partial class AdsManager : Component
{
    private static AdsManager? instance;

    /// <summary>The pending reward, dropped when the video fails.</summary>
    public static Action? successCallback;

    public bool isSuccessCallback;

    /// <summary>A video was asked for and its reward waits for the answer.</summary>
    public static bool IsVideoOut => successCallback is not null;

    static AdsManager() => Runtime.AtShutdown(() => successCallback = null);

    public static AdsManager Instance => instance.IsAlive() ? instance : Scene.Create(nameof(AdsManager)).Add<AdsManager>();

    protected override void OnCreate()
    {
        if (!instance.IsAlive()) instance = this;
        Node.Persists = true;
    }

    protected override void OnFrame()
    {
        if (isInitInterstitialAdTime) InterstitialAdTime += Clock.DeltaTime;
        if (!isSuccessCallback) return;

        var reward = successCallback;
        (isSuccessCallback, successCallback) = (false, null);
        reward?.Invoke();
    }

    /// <summary>Asks for a video that pays the reward. A refused request leaves the pending reward as it was.</summary>
    public static void PlayAd(string placement, Action? action)
    {
        if (Instance.ShowRewardedVideo(placement)) successCallback = action;
    }

    /// <summary>Tells whether the request went out.</summary>
    public bool ShowRewardedVideo(string placement) => SDKManager.Instance.SDKRewardAd(placement);

    public bool IsAdReady() => true;
}
