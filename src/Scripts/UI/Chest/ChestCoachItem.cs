/*
 * Carries one chest prize from the pile to its place and then turns it over. An Init overload
 * chooses the director or the resource face and hides the front, ShowMoveScale flies the card, and
 * OpenCard or ClickEndOpenCard turns it. Whether Bg is active records how far the turn has got, so
 * a hurried turn can take over from a slow one. IsOpenCard on the ChestPlane tells its routine
 * when a slow turn is over.
 */
namespace Quorvale.Scripts;

/// <summary>One card that flies out of a chest face down and is then turned.</summary>
public sealed class ChestCoachItem : Component
{
    private const float FlightSeconds = 0.5f;
    private const float HalfTurnSeconds = 0.5f;
    private const float HurriedHalfTurnSeconds = 0.05f;
    private const float SecondsBeforeReveal = 0.5f;
    private const float HurriedSecondsBeforeReveal = 0.1f;

    /// <summary>
    /// At 90 degrees the card is edge on, so the front can be switched on unseen.
    /// </summary>
    private static readonly Vector3 EdgeOn = new(0, 90, 0);

    /// <summary>The card's front, which holds both faces.</summary>
    public Node Bg = null!;

    public Label Number = null!;
    public Node FX_Star1 = null!;
    public Node FX_Star2 = null!;
    public Node FX_Star3 = null!;
    public Node m_Director = null!;
    public Node m_Res = null!;
    public DirectorPanelItem DirectorPanelItem = null!;
    public ResIcon resIcon = null!;

    public ChestPlane chestPlane = null!;

    /// <summary>The director's id, or 0 for a resource.</summary>
    public int RewardId;

    /// <summary>The sign before a count, "×3": a capital X reads as a letter.</summary>
    private const string Times = "×";

    public int Quality;
    public bool IsNew;

    private Tween? OpenTween;
    private Tween? MoveTween;
    private Tween? ScaleTween;

    public void Init(int Id, bool IsNew, int number)
    {
        LieFaceDown(m_Director, Times + number);
        (RewardId, this.IsNew, Quality) = (Id, IsNew, (int)DirectorManager.Instance.GetDirectorQuality(Id));
        DirectorPanelItem.ShowCard(Id, NeedStatue: false, Lock: false);
    }

    public void Init(ResourcesType resType, Currency number)
    {
        LieFaceDown(m_Res, Times + number.GetValueText());
        (RewardId, IsNew, Quality) = (0, false, 0);
        resIcon.ShowIcon(resType);
    }

    public void ShowMoveScale(Vector2 from, Vector2 to, float scale, float delay, Action? onLanded)
    {
        // Places the card at full size before its delay runs, so cards still waiting stand as the
        // pile. With 0.25 s between cards, the third waits 0.5 s and lands at 1 s.
        KillMoveScale(from, 1);
        MoveTween = Node.Rect.TweenAnchoredPosition(to, FlightSeconds).WithDelay(delay).OnComplete(onLanded);
        ScaleTween = Node.TweenScale(scale, FlightSeconds).WithDelay(delay);
    }

    /// <summary>Shows the card in a place at once.</summary>
    public void KillMoveScale(Vector2 place, float scale)
    {
        MoveTween?.Kill();
        ScaleTween?.Kill();
        Node.SetActive(true);
        Node.Rect.AnchoredPosition = place;
        Node.LocalScale = new Vector3(scale);
    }

    public void OpenCard()
    {
        // Set before the turn starts, because TurnSlowly waits right after this call for the flag
        // to fall.
        chestPlane.IsOpenCard = true;
        Turn(HalfTurnSeconds, SecondsBeforeReveal);
    }

    /// <summary>Finishes the turn in a hurry, from wherever it has got to.</summary>
    public void ClickEndOpenCard() => Turn(HurriedHalfTurnSeconds, HurriedSecondsBeforeReveal);

    public void FXStarPlay()
    {
        if (Quality == (int)DirectorQuality.Epic) FX_Star3.SetActive(true);
        else if (Quality == (int)DirectorQuality.Rare) FX_Star2.SetActive(true);
    }

    public void EndJudgeIsNew(float delay)
    {
        // ShowAllItem waits at a new card until this reveal is dismissed. RewardId is read when
        // the delay ends, not now.
        if (IsNew) GameManager.Instance.DelayAction(delay, () => chestPlane.ShowWhitePlane(RewardId));
    }

    private void LieFaceDown(Node face, string count)
    {
        // Only the chosen face stays active. Bg goes dark with the rest, so the next Turn starts
        // from its first half.
        foreach (var part in new[] { m_Director, m_Res, FX_Star1, FX_Star2, FX_Star3, Bg }) part.SetActive(part == face);
        Number.Text = count;
    }

    private void Turn(float halfSeconds, float secondsBeforeReveal)
    {
        OpenTween?.Kill();
        var turn = new Sequence(this);
        // A front already showing means the card is past edge on, so only the second half is left.
        // From the start, a slow turn takes 0.5 + 0.5 s and a hurried one 0.05 + 0.05 s.
        if (!Bg.Active) turn.Append(Node.TweenLocalEuler(EdgeOn, halfSeconds)).AppendCallback(() => Bg.SetActive(true));
        OpenTween = turn.Append(Node.TweenLocalEuler(Vector3.Zero, halfSeconds)).OnComplete(() =>
        {
            FXStarPlay();
            chestPlane.IsOpenCard = false;
            EndJudgeIsNew(secondsBeforeReveal);
        });
    }
}
