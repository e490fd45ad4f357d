namespace Quorvale.Scripts;

/// <summary>One chair at a common table.</summary>
public sealed class CanteenSeatUseData() : CanteenChair(SeatDepth, seatHeight: 0.3f)
{
    /// <summary>How far along the chair's forward direction its user sits.</summary>
    public const float SeatDepth = 0.5f;

    private const float SecondsUntilLeaving = 1;
    private const float SecondsUntilFree = 2;

    public void SetUser(Character character) => (m_Character, IsUse) = (character, true);

    public void StartToEat(Canteen canteen, bool IsLead)
    {
        var user = m_Character!;
        user.IsFinishEat = true;
        ServeFood(user);
        user.cProp?.ShowPropHideOther(PropName.Spoon);

        float seconds = canteen.EatTime;
        if (Canteen.IsGuidedMeal)
        {
            NoviceGuidance.Instance.CutOffCtr();
            CameraManager.Instance.CameraFollowStop();
            seconds = G.dc.gd.baseData.NoviceGuidanceEatTime;
        }

        bar.Over(user);
        bar.SetBar(0, 1, seconds, () =>
        {
            GetUp(user);
            user.PlayAnimation("Strong Gesture", 0);
            Service.After(SecondsUntilFree, () => Free(user));
            if (IsLead) Service.After(SecondsUntilLeaving, () => canteen.GoToOutPos(user));
        });
    }

    private void Free(Character user)
    {
        (m_Character, IsUse) = (null, false);
        var guide = NoviceGuidance.Instance;
        if (guide.isFinishGuide || user.Node != guide.civilian) return;

        guide.eatFinished = true;
        guide.guideSpeedMul = 1;
    }
}
