namespace Quorvale.Scripts;

/// <summary>What common and VIP chairs share: walking up, sitting down and getting up again.</summary>
public abstract class CanteenChair(float seatDepth, float seatHeight)
{
    /// <summary>How far against the chair's forward direction its user stands before sitting down.</summary>
    public const float Approach = 0.7f;

    /// <summary>
    /// Where the user stands on getting up: a step back from the chair and out past the end of its table. Straight back,
    /// or aside towards the table's middle, he would stand in the way of whoever sits down back to back at the next table,
    /// whose figure settles from behind its chair into it. The step back is no longer than the one he came up to the chair
    /// by: a longer one took him within reach of whoever sits behind him.
    /// </summary>
    private const float StepBack = 0.7f, StepAside = 0.6f;

    private const float SecondsToSit = 0.2f;
    private const float SecondsToSettle = 0.5f;

    /// <summary>Its first child is the food.</summary>
    public Node SeatObj = null!;
    public Character? m_Character;
    public Bar bar = null!;
    public bool IsUse;

    public void GoToSeat(Action? action)
    {
        if (m_Character is not { } user)
        {
            Log.Error("座位人物为NULL");
            return;
        }

        user.NavMove(SeatObj.Ahead(-Approach), () =>
        {
            user.actorNav.CloseNavMeshAgent();
            Service.After(SecondsToSit, () => Sit(user));
            if (action is not null) Service.After(SecondsToSettle, action);
        });
    }

    protected void ServeFood(Character user)
    {
        SeatObj.Child(0).SetActive(true);
        user.SetAnimationBool("Eating", true);
    }

    protected void GetUp(Character user)
    {
        SeatObj.Child(0).SetActive(false);
        user.Node.Position = PlaceToStand(user);
        user.PlayAnimation("Idle", 0);
        user.SetAnimationBool("Eating", false);
        user.cProp?.HideAllProp();
    }

    protected virtual Vector3 PlaceToStand(Character user) => SeatObj.Ahead(-StepBack) + OutwardOfTable() * StepAside;

    private Vector3 OutwardOfTable() =>
        SeatObj.Parent is { } table && Vector3.Dot(SeatObj.Position - table.Position, SeatObj.Right) < 0 ? -SeatObj.Right : SeatObj.Right;

    private void Sit(Character user)
    {
        user.PlayAnimation("Sit", 0);
        user.Node.Position = SeatObj.Ahead(seatDepth) + Vector3.UnitY * seatHeight;
        user.Node.Forward = SeatObj.Forward;
    }
}
