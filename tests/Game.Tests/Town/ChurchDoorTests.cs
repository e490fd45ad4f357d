using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>Where the line's head, the nuns going in and those who pass the church meet at its front door.</summary>
public sealed class ChurchDoorTests
{
    /// <summary>A line that winds off the paving is walked up over the snow and through the wall beside the door.</summary>
    [Fact]
    public void Every_place_of_the_church_line_stands_on_the_walkable_ground()
    {
        using var game = QuietTown();
        var ground = NavArea.Current!;
        var off = The<Churches>().CivilianQueues.queueSeats.Select(place => place.seat.Position)
            .Where(spot => !ground.Contains(spot)).Select(spot => (spot - TownPlan.Churches.Area.Centre).XZ().ToString("F1"));
        Assert.Empty(off);
    }
}
