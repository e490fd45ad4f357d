/*
 * Shows one line of talk at a time. PlayGuide_Municipal activates the node, opens portrait and
 * bubble if IsShow is still false, and then has TallText type the line and report its end through
 * the given callback. Activation puts the dialog back to its closed state, so the opening plays
 * again after HideGuide, while further lines in an open dialog are typed straight away.
 */
namespace Quorvale.Scripts;

/// <summary>A portrait and a speech bubble in which a line is typed out.</summary>
public sealed class PlayerTallGuide : Component
{
    private const float HurriedSpeed = 100;

    public static readonly Vector2 BubbleRest = new(0, 31);
    private static readonly Vector2 BubbleStart = new(-100, 200);

    public Node Arrow = null!;
    public UiRect Man = null!;
    public UiRect TallWindow = null!;
    public Label NameText = null!;
    public TrendsText TallText = null!;

    /// <summary>The dialog has begun to open since it was last activated.</summary>
    public bool IsShow;

    public float ShowTime = 0.25f;

    /// <summary>Characters a second.</summary>
    public float TalkSpeed = 20;

    private Tween? opening;

    public void PlayGuide_Municipal(string Name, string TallStr, Sprite? ManSprite, Action? FinishCallBack, float ManSize)
    {
        // Comes first because activation runs OnEnable, which closes the dialog and clears IsShow;
        // done later, it would undo the steps below.
        Node.SetActive(true);
        TallText.m_ShowSpeed = TalkSpeed;
        Arrow.SetActive(false);
        NameText.Text = Name;
        if (ManSprite is not null) ShowPortrait(ManSprite);
        ClearText();

        if (!IsShow) opening = Open(ManSize);
        IsShow = true;
        // Typing waits for an opening that is still running, so no text is typed into a bubble
        // that is still growing.
        if (opening is { IsActive: true }) opening.OnComplete(Type);
        else Type();

        void Type()
        {
            TallText.m_FinishCallBack = FinishCallBack;
            TallText.Play(TallStr);
        }
    }

    public void SkipTall()
    {
        AudioManager.instance?.Select_UI();
        // Hurries only the current line, since the next one sets TalkSpeed again.
        TallText.m_ShowSpeed = HurriedSpeed;
    }

    public void HideGuide() => Node.SetActive(false);

    protected override void OnEnable()
    {
        Man.Node.LocalScale = TallWindow.Node.LocalScale = Vector3.Zero;
        TallWindow.AnchoredPosition = BubbleStart;
        ClearText();
        TallText.m_ShowSpeed = TalkSpeed;
        IsShow = false;
    }

    protected override void OnDisable() => opening?.Kill();

    /// <summary>
    /// The portrait grows first, then the bubble grows and slides together, so with a ShowTime of
    /// 0.25 the opening takes 0.5 seconds.
    /// </summary>
    private Sequence Open(float portraitScale) => new Sequence(this)
        .Append(Man.Node.TweenScale(portraitScale, ShowTime))
        .Append(TallWindow.Node.TweenScale(1, ShowTime))
        .Join(TallWindow.TweenAnchoredPosition(BubbleRest, ShowTime));

    private void ShowPortrait(Sprite portrait)
    {
        var image = Man.Node.Require<Image>();
        image.Sprite = portrait;
        image.SetNativeSize();
    }

    private void ClearText() => TallText.Node.Require<Label>().Text = "";
}
