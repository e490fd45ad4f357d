namespace Quorvale.Scripts;

/// <summary>One table. Groups may share it.</summary>
public sealed class CanteenSeat : CanteenTable<CanteenSeatUseData>
{
    /// <summary>
    /// How far out from the counter a lead comes, to the far side of the walk along it, before he steps in to his station's
    /// pick-up point.
    /// </summary>
    private const float InFrontOfTheCounter = 0.8f;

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

        // The pick-up point lies against the counter, a step off the walkable floor. The lead comes to a spot out in front of
        // it and takes the last steps straight in: walking to it down the counter, he passed a hand's breadth from each lead
        // who waited at the stations before his, and was drawn through them.
        var counter = TakeSeat.TakePos.Position;
        var outward = (counter - TakeSeat.EndPos.Position) with { Y = 0 };
        var before = counter + Vector3.Normalize(outward) * InFrontOfTheCounter;
        lead.NavMove(before, () =>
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
