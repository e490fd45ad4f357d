using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Long lines for a test to watch: a building that serves nobody, and groups sent to its door.</summary>
internal static class HeldLines
{
    /// <summary>The waiting line of a building that, from now on, serves nobody, how a group comes to it and where.</summary>
    public static (CQueue Line, Action<Character> Arrive, (float X, float Z) Door) Hold(string building)
    {
        switch (building)
        {
            case nameof(Canteen):
                var canteen = The<Canteen>();
                canteen.CookSeats.Clear();
                return (canteen.CivilianQueues, canteen.InBuilding, TownPlan.Canteen.Entrance);
            case nameof(LiveHouse):
                var hall = The<LiveHouse>();
                hall.CivilianSeat.Clear();
                return (hall.CivilianQueues, hall.InBuilding, TownPlan.LiveHouse.Entrance);
            default:
                var churches = The<Churches>();
                churches.churchesSeats.Clear();
                return (churches.CivilianQueues, churches.InBuilding, TownPlan.Churches.Entrance);
        }
    }

    /// <summary>A nun leading a family, who have come to the building's door.</summary>
    public static Character Group(int members, (float X, float Z) door)
    {
        Character One(CharacterType type) =>
            CharacterManager.Instance.CreateCharacter(Points.At(door), type, -1).Require<Character>();

        var nun = One(CharacterType.Nun);
        nun.CList.AddRange(Enumerable.Range(0, members).Select(_ => One(CharacterType.Civilian)));
        nun.CList[0].CList.AddRange(nun.CList.Skip(1));
        return nun;
    }

    /// <summary>Counts on how long each of what holds now has held since it last did not.</summary>
    public static void Last<T>(Dictionary<T, float> lasting, IEnumerable<T> now) where T : notnull
    {
        var holding = now.ToHashSet();
        foreach (var gone in lasting.Keys.Where(one => !holding.Contains(one)).ToList()) lasting.Remove(gone);
        foreach (var one in holding) lasting[one] = lasting.GetValueOrDefault(one) + HeadlessGame.FrameSeconds;
    }
}
