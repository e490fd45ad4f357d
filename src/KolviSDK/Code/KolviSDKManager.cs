namespace KolviSDK;

/// <summary>The one way into the SDK, and the node to which the native side sends its answers.</summary>
public sealed partial class KolviSDKManager : Component
{
    /// <summary>
    /// The native side addresses its messages to this node name, so changing it here alone would
    /// cut off the answers.
    /// </summary>
    public const string adsObjName = "KolviSDKManager";

    private const int StoreReviewMode = 1;
    private const float SecondsBetweenVideos = 4;
    private const float SecondsBeforeVideo = 0.2f;

    private static KolviSDKManager? m_Instance;

    /// <summary>Does nothing at all until <see cref="InitSDK"/> has run.</summary>
    public ISDK sdkInterface = new();

    public ELangType langType;
    public string? game_name;
    public string? mode_name;

    /// <summary>The game's name and its mode, as interstitials want them.</summary>
    public string? game;

    /// <summary>
    /// A point in time, not a length: the moment from which the next video may be asked for.
    /// </summary>
    private double ShowVideoInterval;
    private Action<bool>? videoPlayAction;

    /// <summary>
    /// A destroyed instance counts as missing, so the component is added again, to the named node
    /// if that still exists.
    /// </summary>
    public static KolviSDKManager I => m_Instance.IsAlive()
        ? m_Instance
        : m_Instance = (Scene.Find(adsObjName) ?? Scene.Add(new Node(adsObjName) { Persists = true })).Add<KolviSDKManager>();

    public ISDK Sdk => sdkInterface;
    public ELangType LangType => langType;
    public string? GameName => game_name;
    public string? ModeName { get => mode_name; set => mode_name = value; }

    protected override void OnFrame() => ReportManager.I.Update();

    public void InitSDK(ELangType sdkLangType, string gameName, ISDK? sdk = null)
    {
        (game_name, langType) = (gameName, sdkLangType);
        // Without an argument the Android bridge is taken on every platform, so IOSSDK has to be
        // passed in explicitly.
        sdkInterface = sdk ?? new AndroidSDK();
        if (sdk is null) Log.Debug("SDK初始化完成,自动设置渠道SDK接口");
        sdkInterface.OnEnterGame(gameName);
        Log.Debug("SDK初始化完成");
    }

    public bool IsVideoReady() => !IsInStoreReview() && sdkInterface.IsVideoReadyStatic();

    /// <summary>Asks for a video. One too soon after the last is ignored, but its callback gets that one's answer.</summary>
    public void ShowVide(VideFlag videFlag, Action<bool>? CallBack)
    {
        videoPlayAction = CallBack;
        // A request at 100.0 s sets the limit to 104.0: one at 103.9 is dropped, one at 104.0 goes
        // through. Unscaled time keeps a slowed or stopped game from stretching the wait.
        if (Clock.PreciseUnscaledTime < ShowVideoInterval) return;

        ShowVideoInterval = Clock.PreciseUnscaledTime + SecondsBetweenVideos;
        StartRoutine(StartVideo(videFlag));
    }

    public bool IsInterstitialReadyStatic(string InterstType) => sdkInterface.IsInterstitialReadyStatic(game, InterstType);

    public void ShowInterstitial(string insertName, string insertType) =>
        sdkInterface.ShowInterstitialResult(game, insertName, insertType);

    public List<LoginChannelInfo>? LoginSupportItemInfo() =>
        Json.Read<List<LoginChannelInfo>>(sdkInterface.ServerLoginSupportItemInfoStatic());

    public LoginInfo? LoginGetUserInfo() => Json.Read<LoginInfo>(sdkInterface.ServerLoginGetUserInfoStatic());

    /// <summary>
    /// Asks the bridge on each call and keeps no copy, so a changed mode takes effect at once.
    /// </summary>
    private bool IsInStoreReview()
    {
        bool isInReview = sdkInterface.GetDesignModeStatic() == StoreReviewMode;
        if (isInReview) Log.Debug("审核状态下不处理视频按钮回调：");
        return isInReview;
    }

    private IEnumerator<Wait> StartVideo(VideFlag flag)
    {
        yield return Wait.RealSeconds(SecondsBeforeVideo);
        // Listeners get this message before the native call, so they can prepare while the video
        // is not yet up.
        MsgDispatcher.SendMessage(GlobalEventType.ShowAdsVideo);
        sdkInterface.ShowVideoStatic((int)flag);
    }
}
