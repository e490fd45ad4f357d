namespace Quorvale.Scripts;

/// <summary>A badge that says something waits behind a button. It hides by alpha, and lets taps through.</summary>
public sealed class RedDot : Component
{
    public RedDotTag redDotTag;
    public ResultCallBack<bool>? statusCallback;

    private CanvasGroup? m_cCanvasGroup;

    private CanvasGroup Group => m_cCanvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    protected override void OnCreate() => Group.BlocksPointer = false;

    protected override void OnEnable() => Register();

    public void Register()
    {
        Node.SetActive(true);
        RedDotMgr.Instance.AddRedDot(redDotTag, this);
        UpdateStatus(statusCallback?.Invoke() ?? false);
    }

    public void UpdateStatus()
    {
        if (statusCallback is null) Log.Error($"红点 {redDotTag} 没有注册监听的事件");
        else UpdateStatus(statusCallback());
    }

    public void UpdateStatus(bool status) => Group.Alpha = status ? 1 : 0;
}
