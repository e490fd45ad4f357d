namespace Quorvale.Scripts;

/// <summary>The side on which a group of the main screen slides out.</summary>
public enum MainUIAnimationType
{
    Top,
    Right,
    Left,
    Bottom,
}

/// <summary>A named element of the main screen: a counter, a button, a boost button or a sliding group.</summary>
public sealed class MainUITag : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>The element is a sliding group.</summary>
    public bool IsPanel;
    public Node? MainUITagObj;
    public Label? UIText;
    public Button? UIButton;
    public ExtendImage? ExUIImage;
    public bool IsUnlock;
    public MainUIAnimationType animationType;
    public UiRect SelfRectTransform = null!;

    /// <summary>Where a group rests.</summary>
    public Vector2 StartPos;
    public Tween? MoveTween;

    /// <summary>The element is a boost button, which its boost shows and hides.</summary>
    public bool IsAds;

    private bool isWithdrawn;

    private Node Shown => MainUITagObj ?? Node;

    protected override void OnCreate()
    {
        UIText = Node.Get<Label>();
        UIButton = Node.Get<Button>();
        ExUIImage = Node.Get<ExtendImage>();
        MainUITagObj ??= Node;
        SelfRectTransform = Node.Rect;
        StartPos = SelfRectTransform.AnchoredPosition;
    }

    public void ChangeText(string text) => UIText?.Text = text;

    public void AddButtonClickAction(Action call) => UIButton?.OnClick.AddListener(call);

    public void SetMainObjActive(bool IsActive) => Shown.SetActive(IsActive && !isWithdrawn && (IsPanel || IsUnlock));

    /// <summary>Hides the element of a feature that this world lacks, so that no star level brings it back.</summary>
    public void Withdraw()
    {
        isWithdrawn = true;
        SetMainObjActive(false);
    }

    /// <summary>Slides a group in or out, from wherever it is.</summary>
    public void SetMainObjActiveAnim_Panel(bool IsActive)
    {
        Shown.SetActive(true);
        MoveTween?.Kill();
        MoveTween = SelfRectTransform
            .TweenAnchoredPosition(IsActive ? StartPos : OffScreenPosition(), SlideSeconds)
            .OnComplete(() => MoveTween = null);
    }

    public void MoveToStarPosImmediately() => SelfRectTransform.AnchoredPosition = StartPos;

    public void Unlock()
    {
        IsUnlock = true;
        if (IsAds) GameManager.Instance.mainUI.adsCtrl.UnlockAdsItemByAdsTag(Node.Require<AdsTagbutton>().aDSTag);
        else SetMainObjActive(true);
    }

    private Vector2 OffScreenPosition()
    {
        var far = 2 * SelfRectTransform.SizeDelta;
        return animationType switch
        {
            MainUIAnimationType.Top => StartPos with { Y = far.Y },
            MainUIAnimationType.Right => StartPos with { X = far.X },
            MainUIAnimationType.Left => StartPos with { X = -far.X },
            _ => StartPos with { Y = -far.Y },
        };
    }
}
