namespace KolviSDK;

/// <summary>Tells the native side that the game has finished starting.</summary>
public sealed class TestMain : TestComponent
{
    protected override void OnStart() => Sdk.TavoGameStart();
}

/// <summary>A button's way to another scene.</summary>
public sealed class GoScene : Component
{
    public string m_sceneName = "";

    public void ClickGoScene() => Scene.Load(m_sceneName);
}

/// <summary>A button's way to close a panel: the one that is set, or else its own parent.</summary>
public sealed class ClosePlan : Component
{
    public Node? m_gameObject;

    public void ClickClose()
    {
        Log.Info("Close");
        (m_gameObject ?? Node.Parent)?.SetActive(false);
    }
}
