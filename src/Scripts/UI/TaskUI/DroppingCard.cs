namespace Quorvale.Scripts;

/// <summary>Drops a pop-up's card in from above the screen, and takes it back up.</summary>
internal sealed class DroppingCard(Node root, Node card)
{
    private const float DropSeconds = 0.22f;
    private const float LiftSeconds = 0.12f;
    private const float FadeOutSeconds = 0.05f;

    private static readonly Vector3 Above = new(0, 1000, 0);

    private readonly Vector3 restingPlace = card.Position;
    private readonly CanvasGroup fader = card.GetOrAdd<CanvasGroup>();

    public void Drop(float fadeSeconds = DropSeconds)
    {
        Halt();
        root.SetActive(true);
        card.Position = restingPlace + Above;
        card.SetActive(true);
        fader.TweenAlpha(1, fadeSeconds);
        card.TweenPosition(restingPlace, DropSeconds).WithEase(Ease.OutCirc);
    }

    public void Lift()
    {
        Halt();
        fader.TweenAlpha(0, FadeOutSeconds);
        card.TweenPosition(restingPlace + Above, LiftSeconds).OnComplete(() =>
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
