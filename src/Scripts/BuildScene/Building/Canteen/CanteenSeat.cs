namespace Quorvale.Scripts;

/// <summary>One table. Groups may share it.</summary>
public sealed class CanteenSeat : CanteenTable<CanteenSeatUseData>
{
    /// <summary>
    /// How far out from the pick-up point a lead walks along the hall to his station: the camera, looking along the hall's
    /// diagonal, draws somebody who passes nearer the counter than this inside whoever waits there.
    /// </summary>
    private const float OutInFrontOfTheCounter = 1;

    /// <summary>Gives out chairs. The followers sit down while the lead fetches the food.</summary>
    public void ArrangeCharacterSeat(CanteenCookSeat TakeSeat, List<Character> characters)
    {
        var lead = characters[0];
        foreach (var member in characters)
        {
            var chair = FreeChair();
            chair.SetUser(member);
            if (member != lead) chair.GoToSeat(null);
        }

        // The pick-up point lies against the counter, a step off the walkable floor. The lead makes for a spot out in front of
        // his station and walks up to the counter from there: making straight for it, he went along the counter's front
        // through everybody who waited at the stations before his.
        var counter = TakeSeat.TakePos.Position;
        var inFront = TakeSeat.TakePos.ToWorld(new Vector3(0, 0, -OutInFrontOfTheCounter));
        lead.NavMove(inFront, () =>
        {
            lead.CleanPath();
            lead.LineMove(counter, () => TakeSeat.StartCook(() =>
            {
                canteen.GetIncome(lead.CList.Count + 1, TakeSeat.Cooker.Node);
                TakeFoodFinish(lead);
            }));
        });
    }

    public void TakeFoodFinish(Character character)
    {
        if (FindOrComplain(character) is not { } leadChair) return;
        leadChair.GoToSeat(() =>
        {
            foreach (var follower in character.CList) FindOrComplain(follower)?.StartToEat(canteen, false);
            leadChair.StartToEat(canteen, true);
        });
    }
}
