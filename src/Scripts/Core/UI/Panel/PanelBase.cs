namespace Quorvale.Scripts;

/// <summary>A screen or dialog. The framework only moves it between layers: it shows and hides its own content.</summary>
public class PanelBase : Component
{
    public CanvasGroup? canvasGroup;
    public bool isInit;
    public bool isActive;

    public CanvasGroup CanvasGroup => canvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    public virtual void Init() { }

    public virtual void ShowPanel() { }

    public virtual void ShowPanel(object[] paramArray) { }

    public virtual void HidePanel() { }

    public virtual string GetName() => UIName.Null;
}
