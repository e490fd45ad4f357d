namespace Quorvale.Scripts;

/// <summary>Drops a pop-up's card in from above the screen, and takes it back up.</summary>
internal sealed class DroppingCard(Node root, Node card)
{
    private const float DropSeconds = 0.22f;
    private const float LiftSeconds = 0.12f;
    private const float FadeOutSeconds = 0.05f;

    private static readonly Vector2 Above = new(0, 1000);

    // Kept as the offset from the card's anchor, not as a place on the screen: the window may change shape between one
    // drop and the next, or during one, and the card must come down where its anchor now puts it.
    private readonly Vector2 restingPlace = card.Rect.AnchoredPosition;
    private readonly CanvasGroup fader = card.GetOrAdd<CanvasGroup>();

    public void Drop(float fadeSeconds = DropSeconds)
    {
        Halt();
        root.SetActive(true);
        card.Rect.AnchoredPosition = restingPlace + Above;
        card.SetActive(true);
        fader.TweenAlpha(1, fadeSeconds);
        card.Rect.TweenAnchoredPosition(restingPlace, DropSeconds).WithEase(Ease.OutCirc);
    }

    /// <summary>
    /// Takes the card out of sight at once for what comes in its place, and lifts it away unseen: as it faded, what came
    /// was drawn with the card's title still on it.
    /// </summary>
    public void GiveWay()
    {
        Lift();
        fader.KillTweens();
        fader.Alpha = 0;
    }

    public void Lift()
    {
        Halt();
        fader.TweenAlpha(0, FadeOutSeconds);
        card.Rect.TweenAnchoredPosition(restingPlace + Above, LiftSeconds).OnComplete(() =>
        {
            card.SetActive(false);
            root.SetActive(false);
        });
    }

    private void Halt()
    {
        card.KillTweens();
        fader.KillTweens();
    }
}
