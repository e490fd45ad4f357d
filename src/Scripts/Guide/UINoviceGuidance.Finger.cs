namespace Quorvale.Scripts;

public sealed partial class UINoviceGuidance
{
    /// <summary>How far the ring stands out round a control that it frames.</summary>
    private const float FrameMargin = 10;

    /// <summary>How far inside a control's lower rim the fingertip touches it.</summary>
    private const float FingertipInside = 14;

    private static readonly Dictionary<UINoviceFingerTag, UINoviceFinger> dicUINoviceFinger = [];
    private static UINoviceGuidance? uINovice;

    public Button btnClick = null!;
    public Button btnArea = null!;
    public Node handGuide = null!;

    /// <summary>The tag that the hand points at, or will as soon as its anchor exists.</summary>
    public UINoviceFingerTag curShowFingerTag;

    private readonly Dictionary<UINoviceFingerTag, Action> dicUIFingerAction = [];
    private Button? curUseBtn;
    private Action? showFinger;
    private Action? hideFinger;
    private float curDelay;

    static UINoviceGuidance() => Runtime.AtShutdown(() =>
    {
        dicUINoviceFinger.Clear();
        uINovice = null;
    });

    private UINoviceFinger? Anchor =>
        curShowFingerTag == UINoviceFingerTag.None ? null : dicUINoviceFinger.GetValueOrDefault(curShowFingerTag);

    /// <summary>Whether the guide's hand is out, pointing at anything.</summary>
    public static bool IsHandOut => uINovice is { handGuide.ActiveInScene: true };

    /// <summary>Whether the hand is out and points at the task marker over the building.</summary>
    public static bool PointsAtMarkerOf(int buildingId) =>
        uINovice is { handGuide.ActiveInScene: true, Anchor: { } anchor }
        && anchor.Node.Get<TaskMarkerAnchor>() is { } marker && (int)marker.building == buildingId;

    public static void AddUIFinger(UINoviceFinger finger)
    {
        dicUINoviceFinger[finger.fingerTag] = finger;
        if (uINovice?.Anchor == finger) uINovice.ShowFingerStatus(finger);
    }

    public static void RemoveFinger(UINoviceFinger finger)
    {
        if (dicUINoviceFinger.GetValueOrDefault(finger.fingerTag) == finger) dicUINoviceFinger.Remove(finger.fingerTag);
    }

    /// <summary>The action stays registered until another replaces it.</summary>
    public void AddFingerAction(UINoviceFingerTag fingerTag, Action click) => dicUIFingerAction[fingerTag] = click;

    public void ShowFinger(UINoviceFingerTag fingerTag, Action? showCallback, Action? hideCallback, float delayClick)
    {
        (curShowFingerTag, showFinger, hideFinger, curDelay) = (fingerTag, showCallback, hideCallback, delayClick);
        SetBlocksRaycasts(true);
        if (Anchor is { } anchor) ShowFingerStatus(anchor);
    }

    public void HideFinger(UINoviceFingerTag fingerTag)
    {
        handGuide.SetActive(false);
        curUseBtn?.Node.SetActive(false);
    }

    public void AllBtnOnClick()
    {
        if (Anchor is not { } anchor) return;

        anchor.ExecuteEvent();
        var clickAction = dicUIFingerAction.GetValueOrDefault(anchor.fingerTag);
        if (clickAction is not null) HideFinger(anchor.fingerTag);
        curShowFingerTag = UINoviceFingerTag.None;
        clickAction?.Invoke();
        RunOnce(ref hideFinger);
    }

    protected override void OnStart()
    {
        uINovice = this;
        WireHolds();
        WirePointingBack();
    }

    // Late, so that the hand does not trail behind an anchor that a tween is moving.
    protected override void OnLateFrame()
    {
        if (Anchor is { } anchor && curUseBtn is { } button) Follow(anchor, button);
    }

    private void ShowFingerStatus(UINoviceFinger anchor)
    {
        StopPointingBack();
        var button = curUseBtn = anchor.isUseAreaClick ? btnArea : btnClick;
        if (anchor.isUseAreaClick) button.Node.Position = anchor.Node.Position;
        button.Node.SetActive(true);
        handGuide.SetActive(true);
        Follow(anchor, button);
        RunOnce(ref showFinger);

        button.Interactable = curDelay <= 0;
        if (!button.Interactable) Schedule(curDelay, () => button.Interactable = true);
    }

    private void Follow(UINoviceFinger anchor, Button button)
    {
        if (anchor.isSetArea)
        {
            button.Node.Rect.Size = new Vector2(anchor.width, anchor.heith);
            button.Node.Position = anchor.Node.Position + anchor.offset;
        }
        (handGuide.Position, handGuide.Rotation, handGuide.LocalScale) =
            (anchor.Node.Position, anchor.Node.Parent?.Rotation ?? Quaternion.Identity, anchor.Node.LocalScale);
        PlaceHand(anchor, handGuide.Find("Finger")!);
    }

    // A control is framed by the ring, and the fingertip touches its lower rim with the hand below it, clear of its words;
    // a place in the town has the ring round the fingertip. The anchor's own tilt is the hand's.
    private void PlaceHand(UINoviceFinger anchor, Node finger)
    {
        bool frames = anchor.frame != Vector2.Zero;
        var tip = frames ? new Vector3(0, FingertipInside - anchor.frame.Y / 2, 0) : Vector3.Zero;
        (finger.LocalPosition, finger.LocalRotation, finger.LocalScale) = (tip, anchor.Node.LocalRotation, new(handSwell));
        beckon.Node.LocalPosition = tip;
        beckonFrame.Node.LocalPosition = Vector3.Zero;
        if (frames) beckonFrame.Node.Rect.Size = anchor.frame + new Vector2(2 * FrameMargin);
        isFraming = frames;
        var ring = handGuide.Find("Ripple")!;
        ring.Find("Round")!.SetActive(!frames);
        if (ring.Find("Frame") is not { } frame) return;

        frame.SetActive(frames);
        if (frames) frame.Rect.Size = anchor.frame + new Vector2(2 * FrameMargin);
    }

    private static void RunOnce(ref Action? slot)
    {
        var action = slot;
        slot = null;
        action?.Invoke();
    }
}
