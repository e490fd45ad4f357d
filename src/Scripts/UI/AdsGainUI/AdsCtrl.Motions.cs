namespace Quorvale.Scripts;

public sealed partial class AdsCtrl
{
    private const float DialogSeconds = 0.2f;
    private const float WatchButtonSwell = 1.2f;
    private const float PressSeconds = 0.1f;
    private const float PressedShare = 0.8f;
    private const float ColumnSeconds = 0.3f;
    private const float RaisedColumnY = -103;

    /// <summary>The column of boost buttons.</summary>
    public UiRect adsParent = null!;
    public Vector3 startAdsPosition;

    /// <summary>Brings up a boost dialog, whose second child is its card, and draws the eye to the watch button.</summary>
    public void ADSUIaniTrue(Node panel, Button adGainBtn, Button? noGainBtn)
    {
        var card = panel.Child(1);
        card.KillTweens();
        panel.SetActive(false);
        card.LocalScale = Vector3.Zero;
        card.TweenScale(1, DialogSeconds).OnComplete(() =>
        {
            // It comes whole, a moment after what called it: a press as it comes was aimed at what it covers.
            panel.SetActive(true);
            Pointer.Arrived(panel);
            var buttons = new Sequence(panel)
                .Append(adGainBtn.Node.TweenScale(WatchButtonSwell, DialogSeconds))
                .Append(adGainBtn.Node.TweenScale(1, DialogSeconds));
            if (noGainBtn is not null) buttons.Append(noGainBtn.Node.TweenScale(1, DialogSeconds));
        });
    }

    public void ADSUIaniFalse(Node panel)
    {
        var card = panel.Child(1);
        card.KillTweens();
        card.TweenScale(0, DialogSeconds).OnComplete(() => panel.SetActive(false));
    }

    public void BTNPerform(Node btn, float scale)
    {
        new Sequence(btn)
            .Append(btn.TweenScale(PressedShare * scale, PressSeconds).WithEase(Ease.Linear))
            .Append(btn.TweenScale(scale, PressSeconds).WithEase(Ease.Linear));
        HapticFeedback.Selection();
    }

    public void SlideDown() => adsParent.TweenAnchoredPosition(new(0, startAdsPosition.Y), ColumnSeconds);

    public void WipeUp() => adsParent.TweenAnchoredPosition(new(0, RaisedColumnY), ColumnSeconds);
}
