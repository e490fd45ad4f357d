using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The congregation and the audience sit where a player expects, and nobody waits inside the furniture.</summary>
public sealed class SeatSpreadTests
{
    private const float Minutes = 5, SecondsBetweenLooks = 0.5f;

    /// <summary>Getting up from a seat, or stepping past one, takes a moment; standing there longer is standing in it.</summary>
    private const float LongestMoment = 1.5f;

    /// <summary>How far somebody may brush into a piece of furniture.</summary>
    private const float Brush = 0.1f;

    private const float Rounding = 0.01f;

    /// <summary>Closer than this, two people who stand still stand in one another.</summary>
    private const float Body = 0.5f;

    /// <summary>
    /// In a grown town no two sitters in the churches or the music hall sit closer than the seats are apart, each family
    /// on a pew sits spread over its seats, and nobody stands still inside a pew, a row, on the stage or in somebody else.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void Families_sit_spread_over_their_seats_and_nobody_stands_in_the_furniture(Grade grade)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        var churches = The<Churches>();
        (Plot Plot, float SeatGap)[] rooms = [(TownPlan.Churches, ChurchesSite.SeatGap), (TownPlan.LiveHouse, LiveHousePlan.PlaceGap)];
        var furniture = rooms.ToDictionary(room => room.Plot, room => FurnitureOf(room.Plot));
        HashSet<string> faults = [];
        Dictionary<Character, float> standingInside = [];
        HashSet<Character> standingNow = [];
        Dictionary<(Character, Character), float> standingTogether = [];
        HashSet<(Character, Character)> together = [];
        int spreadPews = 0;

        for (float seconds = 0; seconds < Minutes * 60; seconds += SecondsBetweenLooks)
        {
            game.Run(SecondsBetweenLooks);
            foreach (var (plot, seatGap) in rooms)
            {
                var inside = CharacterManager.Instance.characters
                    .FindAll(one => one.Node.ActiveInScene && plot.Area.Contains(one.modelParent.Position));
                var seated = inside.FindAll(IsSeated);
                foreach (var one in inside.Where(one => plot == TownPlan.LiveHouse && LiveHousePlan.Stage.Contains(one.Node.Position - plot.Area.Centre)))
                    faults.Add($"A {one.Type} is on the stage at {Spot(plot, one)}");
                foreach (var (one, other) in seated.SelectMany((one, i) => seated.Skip(i + 1).Select(other => (one, other))))
                {
                    float apart = Vector2.Distance(one.Node.Position.XZ(), other.Node.Position.XZ());
                    if (apart < seatGap - Rounding) faults.Add($"{plot.Building}: two sitters {apart:F2} apart at {Spot(plot, one)}");
                }
                var still = inside.Except(seated).Where(IsStandingStill).ToList();
                foreach (var (one, other) in still.SelectMany((one, i) => still.Skip(i + 1).Select(other => (one, other))))
                {
                    if (Vector2.Distance(one.Node.Position.XZ(), other.Node.Position.XZ()) >= Body) continue;
                    together.Add((one, other));
                    if ((standingTogether[(one, other)] = standingTogether.GetValueOrDefault((one, other)) + SecondsBetweenLooks) > LongestMoment)
                        faults.Add($"{plot.Building}: a {one.Type} and a {other.Type} stand in one place at {Spot(plot, one)}");
                }
                foreach (var one in still)
                {
                    if (!furniture[plot].Exists(area => area.Contains(one.modelParent.Position))) continue;
                    standingNow.Add(one);
                    if ((standingInside[one] = standingInside.GetValueOrDefault(one) + SecondsBetweenLooks) > LongestMoment)
                        faults.Add($"{plot.Building}: {one.Type} stands in the furniture at {Spot(plot, one)}");
                }
            }
            foreach (var one in standingInside.Keys.Except(standingNow).ToList()) standingInside.Remove(one);
            foreach (var pair in standingTogether.Keys.Except(together).ToList()) standingTogether.Remove(pair);
            standingNow.Clear();
            together.Clear();
            foreach (var pew in churches.churchesSeats.Where(pew => pew.IsAllRead && pew.FollowCharacter is { CList.Count: > 1 }))
            {
                var spots = pew.FollowCharacter!.CList.ConvertAll(one => one.Node.Position.X);
                float span = spots.Max() - spots.Min();
                if (span < (ChurchesSite.SeatsPerPew - 1) * ChurchesSite.SeatGap - Rounding)
                    faults.Add($"A family of {spots.Count} sits {span:F2} wide on its pew");
                spreadPews++;
            }
        }

        Assert.True(spreadPews > 0);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    private static List<Area> FurnitureOf(Plot plot) => [.. Scene.FindAll<NavObstacle>(includeInactive: true)
        .Where(piece => plot.Area.Contains(piece.Node.Position))
        .Select(piece => Area.Around(piece.Node.Position, piece.Size.X - 2 * Brush, piece.Size.Y - 2 * Brush))];

    private static bool IsSeated(Character one) => one.lastAnimationName is "Sit" or "Movements";

    private static bool IsStandingStill(Character one) => one.lastAnimationName.EndsWith("Idle", StringComparison.Ordinal);

    private static Vector2 Spot(Plot plot, Character one) => (one.modelParent.Position - plot.Area.Centre).XZ();
}
