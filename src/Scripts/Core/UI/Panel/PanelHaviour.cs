namespace Quorvale.Scripts;

/// <summary>The layer of the interface on which a panel lies.</summary>
public enum UIStateTag
{
    Nothing,
    Top,
    Popup,
    Panel,
    Buttom,
}

/// <summary>One showing of a panel: how it comes on screen, how it leaves, and the place it goes back to.</summary>
public sealed class PanelHaviour
{
    public readonly Node panelTransform;
    public readonly Node? parentTransform;
    public readonly UIStateTag uiStateTag;
    public readonly int index;
    public Action? showPanel;
    public Action HidePanel;

    public PanelHaviour(Node tf, Action? showPanel, Action? HidePanel, UIStateTag uiStateTag)
    {
        (panelTransform, parentTransform, index) = (tf, tf.Parent, tf.SiblingIndex);
        this.showPanel = showPanel;
        this.HidePanel = HidePanel + Hide;
        this.uiStateTag = uiStateTag;
    }

    public void Hide()
    {
        panelTransform.SetParent(parentTransform);
        panelTransform.SiblingIndex = index;
    }
}
