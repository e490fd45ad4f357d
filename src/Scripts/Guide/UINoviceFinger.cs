namespace Quorvale.Scripts;

/// <summary>Marks a place in the interface at which the guide's hand can point.</summary>
public sealed class UINoviceFinger : Component
{
    public UINoviceFingerTag fingerTag;

    /// <summary>Only a click near the anchor counts, not one anywhere on the screen.</summary>
    public bool isUseAreaClick;

    /// <summary>The click area takes the size given here and follows the anchor.</summary>
    public bool isSetArea;

    public float width = 100;
    public float heith = 100;
    public Vector3 offset;

    /// <summary>The size of the control that the hand points at, which its ring frames; none for a place in the town.</summary>
    public Vector2 frame;

    /// <summary>The click is passed on to the button on the parent node.</summary>
    public bool isUseParentBtn;

    public void ExecuteEvent()
    {
        if (isUseParentBtn) Node.Parent?.Get<Button>()?.OnClick.Invoke();
    }

    protected override void OnStart() => UINoviceGuidance.AddUIFinger(this);

    protected override void OnDestroy() => UINoviceGuidance.RemoveFinger(this);
}
