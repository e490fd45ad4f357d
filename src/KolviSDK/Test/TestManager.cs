namespace KolviSDK;

/// <summary>Starts the SDK for the test scenes, in place of a game. The first one made outlives all scene loads.</summary>
public sealed class TestManager : Component
{
    private static bool created;

    public ELangType LangType = ELangType.EN;
    public string gameName = "";

    static TestManager() => Runtime.AtShutdown(() => (created, I) = (false, null));

    public static TestManager? I { get; private set; }

    public bool Initialized { get; private set; }

    protected override void OnCreate()
    {
        if (created)
        {
            Log.Warning("场景里面有多个，删除后创建的一个");
            Node.Destroy();
            return;
        }
        (created, I, Initialized, Node.Persists) = (true, this, true, true);
    }

    // A second copy lasts until the end of the frame, and so is started too.
    protected override void OnStart()
    {
        if (Initialized) KolviSDKManager.I.InitSDK(LangType, gameName);
    }
}
