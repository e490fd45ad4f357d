namespace Quorvale.Scripts;

/// <summary>One table. Groups may share it.</summary>
public sealed class CanteenSeat : CanteenTable<CanteenSeatUseData>
{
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

        // The pick-up point lies against the counter, a step off the walkable floor, and the lead takes that last step straight.
        var counter = TakeSeat.TakePos.Position;
        lead.NavMove(counter, () =>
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
