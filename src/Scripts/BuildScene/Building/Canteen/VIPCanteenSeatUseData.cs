/*
 * Serves one VIP guest's meal: SetUser claims the chair for him and his nun, StartToEat runs the
 * bar, and its end makes him get up, frees the chair and, for the last guest, sends the nun out.
 */
namespace Quorvale.Scripts;

/// <summary>One chair at the VIP table.</summary>
public sealed class VIPCanteenSeatUseData() : CanteenChair(SeatDepth, seatHeight: 0.1f)
{
    /// <summary>How far along the chair's forward direction its guest sits.</summary>
    public const float SeatDepth = 0.25f;

    private const float SecondsUntilLeaving = 0.6f;
    private const float SecondsUntilFree = 1.2f;

    public Character? m_Nun;

    public void SetUser(Character character, Character nun) => (m_Character, m_Nun, IsUse) = (character, nun, true);

    public void StartToEat(Canteen canteen, bool IsLast)
    {
        var (guest, nun) = (m_Character!, m_Nun!);
        ServeFood(guest);
        guest.cProp?.ShowProp(PropName.Fork);
        guest.cProp?.ShowProp(PropName.Knife);

        bar.Over(guest);
        bar.SetBar(0, 1, canteen.EatTime, () =>
        {
            GetUp(guest);
            // The guest is forgotten at once, so GetSeat no longer finds him here, but IsUse holds
            // the chair back from FreeChair for another 1.2 seconds.
            m_Character = null;
            Service.After(SecondsUntilFree, () => IsUse = false);
            if (IsLast) Service.After(SecondsUntilLeaving, () => canteen.GoToOutPos(nun));
        });
    }
}
