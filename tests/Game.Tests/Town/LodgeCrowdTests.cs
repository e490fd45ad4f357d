using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The nobles and their nuns at the guest house, in the yard, at the door, in the hall and on the way out.</summary>
public sealed class LodgeCrowdTests
{
    /// <summary>
    /// In a grown town of each grade, with a carriage every few seconds for long enough that parties come back from their
    /// tours, wait for a room and for their carriage: whoever of the guests and their nuns stands, at the door, at a station,
    /// outside the rooms or at the pick-up line, stands where the camera draws them clear of one another, not half inside the
    /// one beside or before. One who moves up may stop for a moment close behind the one ahead as that one sets off.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void The_guests_who_wait_at_the_house_are_drawn_clear_of_one_another(Grade grade)
    {
        const float Minutes = 12;
        const float CarriageEvery = 3;
        const float MovingUp = 2;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        The<VIPDormitory>().vipCreatDelay = CarriageEvery;
        var plot = TownPlan.VIPDormitory.Area;
        var grounds = new Area(plot.West - 2, TownPlan.GuestWalk.South, TownPlan.GuestWalk.East, plot.North);

        new Crowd(grounds)
        {
            Counts = (one, other) => IsLodgers(one) && IsLodgers(other) && !Crowd.IsWalking(one) && !Crowd.IsWalking(other),
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = MovingUp,
        }.Watch(game, Minutes);
    }

    private static bool IsLodgers(Character one) => one.Type is CharacterType.VIP or CharacterType.VIPNun;
}
