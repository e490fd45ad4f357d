namespace Quorvale.Scripts;

/// <summary>A button's feel: it shrinks while it is held, or bounces once when it is clicked.</summary>
public sealed class BtnAni : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float time = 0.08f;

    private static readonly Color pressColor = Color.Bytes(200, 200, 200);

    /// <summary>True shrinks while held; false bounces on the click.</summary>
    public bool isPressing = true;

    /// <summary>Scaled and tinted in place of the button, if set.</summary>
    public Node? scaleElement;

    public float ratio = 0.9f;

    private Button? BTN;
    private Image? colorImg;
    private Vector3 baseScale;
    private bool isOnBtn;
    private bool isHeld;

    private bool IsInteractable => BTN is { Interactable: true };

    // By its start a button that pops in is already scaled down, and a press would shrink it to that for good.
    protected override void OnCreate() => baseScale = (scaleElement ?? Node).LocalScale;

    protected override void OnStart()
    {
        BTN = Node.Require<Button>();
        colorImg = scaleElement?.Get<Image>();
        if (!isPressing) BTN.OnClick.AddListener(AnitoButton);
    }

    protected override void OnDestroy() => BTN?.OnClick.RemoveAllListeners();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isPressing && IsInteractable) ShowHeld(true);
    }

    // Also when the button was disabled under the finger, or it would stay shrunk.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (isHeld) ShowHeld(false);
    }

    public void AnitoButton()
    {
        if (isPressing || !IsInteractable || isOnBtn) return;

        isOnBtn = true;
        new Sequence(Node).Append(Scale(Node, baseScale * ratio)).Append(Scale(Node, baseScale))
            .OnComplete(() => isOnBtn = false);
    }

    public void Amplify() => Scale(Node, new(ratio));

    public void Reduce() => Scale(Node, Vector3.One);

    private void ShowHeld(bool held)
    {
        isHeld = held;
        colorImg?.Color = held ? pressColor : Color.White;
        Scale(scaleElement ?? Node, held ? baseScale * ratio : baseScale);
    }

    private static Tween Scale(Node node, Vector3 scale) => node.TweenScale(scale, time).WithEase(Ease.Linear);
}
