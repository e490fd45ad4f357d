namespace Quorvale.Scripts;

// The double-income banner and the one-shot effects.
public sealed partial class UIEffect
{
    // At rest the banner sits between the Invite button and the foot of a dialog of the usual height, hiding neither.
    private const float BannerRestY = 107;
    private const float BannerAwayY = -160;
    private const float BannerSlideSeconds = 0.22f;
    private const float BannerStaySeconds = 2;
    private const float BannerPoiseSeconds = 0.75f;
    private const float BannerFlightSeconds = 1.25f;
    private const float OneShotSeconds = 3;

    public Node? money;
    public Node? diamond;
    public Node? coin;
    public Node ui_Fx_Money = null!;
    public Vector3 ui_Fx_MoneyBasePos;

    /// <summary>The least time between two one-shot effects of a kind.</summary>
    public float delayTime = 0.15f;

    private readonly List<string> delayTags = [];
    private Routine? bannerSlide;

    protected override void OnCreate() => ui_Fx_Money = Node.Find("UIFx_Money/UIF_MoneySpeed")!;

    public void ShowMoney() => ShowOneShot(nameof(ShowMoney), money);

    public void ShowDiamond() => ShowOneShot(nameof(ShowDiamond), diamond);

    public void ShowCoin() => ShowOneShot(nameof(ShowCoin), coin);

    /// <summary>Slides the banner in from the bottom edge, and out again.</summary>
    public void ShowUI_FxMoneyMove()
    {
        bannerSlide?.Stop();
        bannerSlide = StartRoutine(SlideBanner(ui_Fx_Money.Parent!));
    }

    /// <summary>Slides the banner out before its time, as when the dialog it belongs to closes: it would hide the screen's own buttons.</summary>
    public void TakeBannerAway()
    {
        if (bannerSlide is not { IsDone: false }) return;

        bannerSlide.Stop();
        SlideOut(ui_Fx_Money.Parent!);
    }

    public void ShowUI_FxMoneyMove(Vector3 destination)
    {
        if (ui_Fx_Money.Active) StopAllRoutines();
        StartRoutine(FlyBanner(destination));
    }

    private void ShowOneShot(string tag, Node? template)
    {
        if (template is null || delayTags.Contains(tag)) return;

        delayTags.Add(tag);
        Schedule(delayTime, () => delayTags.Remove(tag));
        var effect = template.Copy(Node);
        effect.SetActive(true);
        effect.Destroy(OneShotSeconds);
        HapticFeedback.Selection();
    }

    private void RevealBanner()
    {
        ui_Fx_Money.Parent!.SetActive(true);
        ui_Fx_Money.SetActive(true);
    }

    private IEnumerator<Wait> SlideBanner(Node slider)
    {
        RevealBanner();
        slider.TweenLocalPosition(new(0, BannerRestY, 0), BannerSlideSeconds).WithEase(Ease.OutCirc);
        yield return Wait.Seconds(BannerStaySeconds);
        SlideOut(slider);
    }

    private void SlideOut(Node slider) => slider.TweenLocalPosition(new(0, BannerAwayY, 0), BannerSlideSeconds)
        .WithEase(Ease.OutCirc).OnComplete(() => ui_Fx_Money.SetActive(false));

    private IEnumerator<Wait> FlyBanner(Vector3 destination)
    {
        ui_Fx_Money.SetActive(false);
        ui_Fx_Money.Position = ui_Fx_MoneyBasePos;
        yield return Wait.Frame;
        RevealBanner();
        yield return Wait.Seconds(BannerPoiseSeconds);
        ui_Fx_Money.TweenPosition(destination, BannerFlightSeconds).WithEase(Ease.OutCirc);
    }
}
