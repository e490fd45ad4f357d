namespace Quorvale.Scripts;

/// <summary>A boost's button on the main screen, with the bar that drains while its offer waits.</summary>
public sealed class AdsTagbutton : Component, IPressWhereItStoodHandler
{
    /// <summary>Long enough for a hand that was on its way to the column to have clicked.</summary>
    private const float EmptySlotSeconds = 0.8f;

    /// <summary>How faint an offer grows over its last second, so that it no longer looks like something to click.</summary>
    private const float LeavingAlpha = 0.3f;

    private const float LeavingSeconds = 1;

    private Tween? fade;

    public ADSTag aDSTag;
    public int dataId;

    /// <summary>The reading bar; its parent is the bar's frame.</summary>
    public Image Progress = null!;
    public Button buttonShow = null!;

    /// <summary>The group of the button's face, which fades as the offer's time runs out; none on a button without a countdown.</summary>
    public CanvasGroup? Face;

    /// <summary>The offer's time is up, and its button stands empty in its place for a moment.</summary>
    public bool IsOver { get; private set; }

    // The offer's time ran out and its button has gone, until it shows again.
    private bool hasGone;

    public void ShowOffer(bool isShown)
    {
        IsOver = hasGone = false;
        ShowLeaving(false);
        ShowFace(true);
        buttonShow.Node.SetActive(isShown);
        Progress.Node.Parent!.SetActive(isShown);
    }

    /// <summary>
    /// Takes the offer away whose time is up. Its button empties but keeps its place until the pointer has been off the
    /// column a moment: the offers below would slide under a hand on its way to one of them, and a click on the empty
    /// place meanwhile hears that the offer is over.
    /// </summary>
    public void Withdraw()
    {
        IsOver = true;
        ShowFace(false);
        StartRoutine(CloseUp());
    }

    /// <summary>The face is fading, or has faded, as the offer's time runs out.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Fades the face over the offer's last second, or brings it back whole.</summary>
    public void ShowLeaving(bool isLeaving)
    {
        IsLeaving = isLeaving;
        if (Face is null) return;

        fade?.Kill();
        fade = null;
        if (isLeaving) fade = Face.TweenAlpha(LeavingAlpha, LeavingSeconds);
        else Face.Alpha = 1;
    }

    private IEnumerator<Wait> CloseUp()
    {
        var column = buttonShow.Node.Parent ?? buttonShow.Node;
        yield return Wait.RealSeconds(EmptySlotSeconds);
        // The column closes up only while the hand is idle, so that a hand on its way to it finds the spots kept.
        yield return Wait.Until(() => !Pointer.IsOn(column) && Pointer.IsHandIdle);
        if (!IsOver) yield break;

        ShowOffer(false);
        hasGone = true;
    }

    /// <summary>A press that comes just after the button has gone was aimed at it, and hears that the offer is over.</summary>
    public void OnPressWhereItStood(PointerEvent pointer)
    {
        if (hasGone) ToastManager.Answer(Words.Of(AdsCtrl.OfferOverKey));
    }

    private void ShowFace(bool isShown)
    {
        for (int i = 0; i < buttonShow.Node.ChildCount; i++) buttonShow.Node.Child(i).SetActive(isShown);
    }
}
